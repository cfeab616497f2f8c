/*
 * Plain carriers for the inbox operations: callers fill the requests, and ZelkNotificationModule
 * fills the results from backend answers.
 */
namespace Zelk.Notifications;

public sealed class ZelkGetNotificationsRequest
{
    public NotificationRequest Request { get; set; }
    /// <summary>
    /// Passed to the backend unchanged, null included.
    /// </summary>
    public string? SpecificCategory { get; set; }
}

public sealed class ZelkSendNotificationRequest
{
    public string? ToProfileID { get; set; }
    public ProfileNotificationTemplate? NotificationTemplate { get; set; }
}

public sealed class ZelkGetNotificationsResult : ZelkBaseResult
{
    /// <summary>
    /// Starts as an empty list, so an unfilled result can still be enumerated.
    /// </summary>
    public List<ZelkNotification> Notifications { get; set; } = [];
}

public sealed class ZelkModifyNotificationResult : ZelkBaseResult
{
    public ZelkNotification? Notification { get; set; }
}

public sealed class ZelkClaimNotificationRewardResult : ZelkBaseResult
{
    public GrantRewardResult? RewardResult { get; set; }
    public ZelkNotification? Notification { get; set; }
}

public sealed class ZelkSendNotificationResult : ZelkBaseResult
{
    public ZelkNotification? Notification { get; set; }
}
