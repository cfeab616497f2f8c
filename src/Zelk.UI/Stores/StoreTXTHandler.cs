/*
 * Builds the store's limit texts and shows the popup after a purchase. The reset text subtracts
 * local time from the date, so callers pass local time, not UTC; for AllTime the date is ignored.
 */
namespace Zelk.UI.Stores;

public static class StoreTXTHandler
{
    public const string NotAvailable = "Not available";

    /// <summary>
    /// Day with 3 left gives "Available today : 3"; an unlisted period gives just "3".
    /// </summary>
    public static string GetLimitationNotification(DatePeriod period, int left) => period switch
    {
        DatePeriod.Day => "Available today : ",
        DatePeriod.Week => "Available this week : ",
        DatePeriod.Month => "Available this month : ",
        DatePeriod.Year => "Available this year : ",
        DatePeriod.AllTime => "Available all the time : ",
        _ => "",
    } + left;

    /// <summary>The countdown to a date on the player's wall clock.</summary>
    public static string GetNextResetLimitNotification(DateTime resetDate, DatePeriod period) =>
        period == DatePeriod.AllTime ? NotAvailable : "Available in " + Countdown.Format(resetDate - Clock.LocalNow);

    internal static void ShowPurchased() =>
        PopupViewer.ShowSimplePopup("Success Purchase", "Congratulations! you have successfully purchased an item.");
}
