/*
 * Holds the texts for leaving a tournament and for the place reached in it.
 */
namespace Zelk.UI.Utils;

public static class TournamnetTXTHandler
{
    public const string WarningTitle = "Warning";
    public const string LeaveWarning = "Are you sure you want to leave the tournament";

    public static string GetPlaceText(int position) => $"You finished in {position} place";
}
