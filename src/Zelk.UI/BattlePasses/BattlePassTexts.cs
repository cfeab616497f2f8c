/*
 * Holds the battle pass texts and builds those that contain a level or a time.
 */
namespace Zelk.UI.BattlePasses;

public static class BattlePassTXTHandler
{
    public const string PurchaseTitle = "Success Purchase";
    public const string PurchaseBody = "Congratulations! you have successfully purchased a ticket.";
    public const string TasksNotEnableTitle = "Tasks is not enabled for you. Purchase ticket to unlock tasks";
    public const string BankSlotTitle = "Available at ";

    /// <summary>
    /// The index is printed as given, with nothing added: 5 gives "Available at 5".
    /// </summary>
    public static string GetBankSlotTitle(int levelIndex) => BankSlotTitle + levelIndex;
}

public static class BattlePassUtils
{
    public static string GetFrameTimeLabel(DateTime utcEndDate) => TasksTXTHandler.GetNextResetUTCDateNotification(utcEndDate);

    /// <summary>
    /// Must be local time, because Clock.LocalNow is subtracted from it; a UTC date would be off by
    /// the zone's offset.
    /// </summary>
    public static string GetRewardLimitLabel(DateTime localDate) => "Available in " + Countdown.Format(localDate - Clock.LocalNow);
}
