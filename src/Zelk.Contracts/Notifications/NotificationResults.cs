/*
 * Carries the answers of the notification functions, mostly the notification concerned.
 */
namespace Zelk.Contracts.Notifications;

public sealed class FunctionGetNotificationsResult
{
    public List<ZelkNotification> Notifications { get; set; } = [];
}

public sealed class FunctionModifyNotificationResult
{
    public ZelkNotification? Notification { get; set; }
}

public sealed class FunctionClaimNotificationRewardResult
{
    /// <summary>
    /// Stands apart from the notification, so a caller can read what was granted without looking
    /// into the notification's Reward.
    /// </summary>
    public GrantRewardResult? RewardResult { get; set; }
    public ZelkNotification? Notification { get; set; }
}

public sealed class FunctionSendNotificationResult
{
    public ZelkNotification? Notification { get; set; }
}

public sealed class FunctionGetNotificationLastUpdateResult
{
    /// <summary>
    /// Nullable, so that no update stays apart from a tick count of 0.
    /// </summary>
    public long? LastUpdateTicks { get; set; }
}
