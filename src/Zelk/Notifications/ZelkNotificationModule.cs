/*
 * Runs the signed-in player's inbox on top of FabNotification. Each operation reads the current
 * ProfileID, sends the request and lets Reply or a similar helper convert the backend answer into
 * a result for the callback. Reading, removing and claiming also raise events from steps attached
 * to that reply, so listeners hear of them when the answer arrives, not when the call is made.
 * Init must have run first, since it sets both collaborators.
 */
namespace Zelk.Notifications;

/// <inheritdoc cref="INotificationCenter"/>
public sealed class ZelkNotificationModule : ZelkModule, INotificationCenter
{
    public event Action<GrantRewardResult?>? OnRewardCollected;
    public event Action<ZelkNotification?>? OnReadNotification;
    public event Action<ZelkNotification?>? OnRemoveNotification;

    private IFabNotification FabNotification { get; set; } = null!;
    private IProfile Profile { get; set; } = null!;

    protected override void Init()
    {
        Profile = Get<ZelkProfileModule>();
        FabNotification = FabExecuter.Get<FabNotification>();
    }

    /// <summary>
    /// Callers choose the category and the kind of request but not the count, which is fixed by the
    /// shared maximum.
    /// </summary>
    public void GetNotificationList(ZelkGetNotificationsRequest request, Action<ZelkGetNotificationsResult>? callback) =>
        FabNotification.GetNotifications(
            Profile.ProfileID, NotificationsData.MAX_NOTIFICATIONS_LENGTH, request.SpecificCategory, request.Request,
            Reply(callback, (FunctionGetNotificationsResult answer) => new() { Notifications = answer.Notifications }));

    /// <summary>
    /// The lambda looks up the event when the answer arrives, so handlers added after the call are
    /// still reached and having none is harmless.
    /// </summary>
    public void MarkNotificationAsRead(string instanceID, Action<ZelkModifyNotificationResult>? callback) =>
        FabNotification.ReadNotification(Profile.ProfileID, instanceID, ModifyReply(callback, read => OnReadNotification?.Invoke(read)));

    /// <summary>
    /// The reward is applied in the before step and announced in the after step, so
    /// OnRewardCollected handlers run once the grant has been handled.
    /// </summary>
    public void ClaimNotificationReward(string instanceID, Action<ZelkClaimNotificationRewardResult>? callback) =>
        FabNotification.ClaimNotificationReward(Profile.ProfileID, instanceID, Reply(callback,
            (FunctionClaimNotificationRewardResult answer) => new()
            {
                RewardResult = answer.RewardResult,
                Notification = answer.Notification,
            },
            before: result => ApplyOriginGrant(result.RewardResult),
            after: result => OnRewardCollected?.Invoke(result.RewardResult)));

    public void RemoveNotification(string instanceID, Action<ZelkModifyNotificationResult>? callback) =>
        FabNotification.RemoveNotification(
            Profile.ProfileID, instanceID, ModifyReply(callback, gone => OnRemoveNotification?.Invoke(gone)));

    public void GetNotificationBadge(Action<ZelkBadgeResult>? callback) =>
        FabNotification.GetNotificationBadge(Profile.ProfileID, BadgeReply(callback));

    public void SendNotificationToProfile(ZelkSendNotificationRequest request, Action<ZelkSendNotificationResult>? callback) =>
        FabNotification.SendNotificationToProfile(Profile.ProfileID, request.ToProfileID, request.NotificationTemplate,
            Reply(callback, (FunctionSendNotificationResult answer) => new() { Notification = answer.Notification }));

    /// <summary>
    /// Shared by reading and removing, whose answers have the same shape. Being static, it cannot
    /// reach the events, so the caller passes in the one to raise.
    /// </summary>
    private static FunctionReply ModifyReply(Action<ZelkModifyNotificationResult>? callback, Action<ZelkNotification?> announce) =>
        Reply(callback, (FunctionModifyNotificationResult answer) => new() { Notification = answer.Notification },
            before: result => announce(result.Notification));
}
