/*
 * Contract for listing, reading, claiming, removing and sending notifications, where results come
 * back through callbacks and three of the operations also raise an event for other listeners.
 */
namespace Zelk.Notifications;

/// <summary>The player's inbox. Notifications are named by their instance id.</summary>
public interface INotificationCenter
{
    /// <summary>
    /// The reward may be null, so handlers have to check it before use.
    /// </summary>
    event Action<GrantRewardResult?>? OnRewardCollected;
    event Action<ZelkNotification?>? OnReadNotification;
    event Action<ZelkNotification?>? OnRemoveNotification;

    void GetNotificationList(ZelkGetNotificationsRequest request, Action<ZelkGetNotificationsResult>? callback);
    void MarkNotificationAsRead(string instanceID, Action<ZelkModifyNotificationResult>? callback);
    void ClaimNotificationReward(string instanceID, Action<ZelkClaimNotificationRewardResult>? callback);
    void RemoveNotification(string instanceID, Action<ZelkModifyNotificationResult>? callback);
    void GetNotificationBadge(Action<ZelkBadgeResult>? callback);
    /// <summary>
    /// Sending has no matching event; the callback alone reports it.
    /// </summary>
    void SendNotificationToProfile(ZelkSendNotificationRequest request, Action<ZelkSendNotificationResult>? callback);
}
