namespace Zelk.UI.Utils;

public static class DateTexts
{
    /// <summary>A UTC instant as the lists show it, on the player's clock.</summary>
    public static string ToLocalStamp(this DateTime utc) => Clock.ToLocal(utc).ToString("MM/dd/yyyy H:mm");
}
