/*
 * Builds the texts for a calendar's state and for the name of a day.
 */
namespace Zelk.UI.Calendars;

public static class CalendarTXTHandler
{
    public const string NotAvailableText = "Not Available";
    public const string PositionPrefix = "Day ";

    /// <summary>A calendar's end date is on the player's wall clock.</summary>
    public static string GetNotification(CalendarInstance calendar) =>
        calendar.IsAvailable ? TasksTXTHandler.GetNextResetDateNotification(calendar.EndDate) : NotAvailableText;

    /// <summary>
    /// Positions count from zero and days from one, so position 0 reads "Day 1" and position 6 "Day
    /// 7".
    /// </summary>
    public static string GetPositionText(CalendarPosition position) => PositionPrefix + (position.Position + 1);
}
