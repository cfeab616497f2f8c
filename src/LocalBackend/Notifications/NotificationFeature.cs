/*
 * Offers the inbox to players and to the rest of the backend. Functions let an owner list, read,
 * remove and claim notifications or send one to a friend, while a hook and two events add them
 * from elsewhere. Events name a notification in notifications.json, which Authored looks up; the
 * profile event adds it to one inbox, and the title event announces it to everyone. An hourly job
 * drops what has expired.
 */
using LocalBackend.Friends;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Notifications;

internal sealed class NotificationFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<NotificationsData>("notifications.json", (data, check) =>
        {
            // Events refer to notifications by ID, and Authored takes the first match.
            check.Unique(data.NotificationsList.Select(notification => notification.ID));
            data.NotificationsList.ForEach(notification => check.Reward(notification.ID, notification.Reward));
        });

        setup.Function<FunctionGetNotificationsRequest>(GetNotificationsMethod, Rights.Owner, List);
        // Counting goes through All, so announcements not yet copied in are received and counted
        // too.
        setup.Function(GetNotificationBadgeMethod, Rights.Owner, call =>
            new FunctionBadgeResult { Count = Own(call).All().Count(notification => !notification.ReadAndRewarded()) });
        setup.Function<FunctionIDRequest>(ReadNotificationMethod, Rights.Owner, (call, request) =>
            new FunctionModifyNotificationResult { Notification = Own(call).MarkRead(request.ID) });
        setup.Function<FunctionIDRequest>(RemoveNotificationMethod, Rights.Owner, (call, request) =>
            new FunctionModifyNotificationResult { Notification = Own(call).Remove(request.ID) });
        setup.Function<FunctionIDRequest>(ClaimNotificationRewardMethod, Rights.Owner, Claim);
        setup.Function<FunctionSendNotificationToProfileRequest>(SendNotificationToProfileMethod, Rights.Owner, Send);

        setup.Hooks.SendToInbox += (call, profileId, notification) => new Inbox(call, profileId).Add(notification);
        setup.OnProfileEvent<ProfileSendNotificationEvent>(ProfileEventType.SEND_NOTIFICATION, (call, profileId, command) =>
            new Inbox(call, profileId).Add(Authored(call, command.NotificationID)));
        setup.OnTitleEvent<TaskSendNotificationEvent>(TaskEventType.SEND_NOTIFICATION, (call, command) =>
            Inbox.Announce(call, Authored(call, command.NotificationID)));
        setup.Every(TimeSpan.FromHours(1), DropExpired);
    }

    private static Inbox Own(Call call) => new(call, call.ProfileId);

    private static ZelkNotification Authored(Call call, string? id) =>
        call.Content<NotificationsData>().NotificationsList.Find(notification => notification.ID == id)
        ?? throw new Refusal(ErrorCode.NOTIFICATION_NOT_FOUND, $"The title has no notification named {id}.");

    /// <summary>
    /// A PROFILE request returns everything, announcements included; any other kind returns only
    /// the global ones. A null or empty category, like ALL_CATEGORY, filters nothing. The limit
    /// applies after the filters, so MaxCount 5 means five matching entries, and zero or less falls
    /// back to the inbox maximum.
    /// </summary>
    private static FunctionGetNotificationsResult List(Call call, FunctionGetNotificationsRequest request) => new()
    {
        Notifications =
        [
            .. Own(call).All()
                .Where(entry => request.Request == NotificationRequest.PROFILE || entry.Target == NotificationTarget.GLOBAL)
                .Where(entry => request.Category is null or "" or NotificationsData.ALL_CATEGORY || entry.Category == request.Category)
                .Take(request.MaxCount > 0 ? request.MaxCount : NotificationsData.MAX_NOTIFICATIONS_LENGTH),
        ],
    };

    /// <summary>
    /// Require refuses an id that is not in the caller's own inbox before the reward is looked at.
    /// </summary>
    private static FunctionClaimNotificationRewardResult Claim(Call call, FunctionIDRequest request)
    {
        var notification = Own(call).Require(request.ID);
        Refusal.Unless(notification.HasReward, ErrorCode.REWARD_NOT_FOUND, "That notification has no reward.");
        Refusal.Unless(!notification.Rewarded, ErrorCode.ALREADY_REWARDED, "You have already claimed that reward.");
        // Initializers run in the order written, so the notification is marked as rewarded before
        // the reward is granted. A repeated claim then stops at the check above.
        return new FunctionClaimNotificationRewardResult
        {
            Notification = Own(call).MarkRead(request.ID, rewarded: true),
            RewardResult = call.Rewards.Grant(call.ProfileId, notification.Reward),
        };
    }

    /// <summary>
    /// Delivers a notification written by the caller, once the receiver, the reward, the
    /// relationship and the lengths have been checked in turn.
    /// </summary>
    private static FunctionSendNotificationResult Send(Call call, FunctionSendNotificationToProfileRequest request)
    {
        var receiverId = call.Profiles.Require(request.ToProfileID);
        var template = request.NotificationTemplate ?? throw Refusal.Invalid("The notification is missing.");
        // A missing reward gives null and an empty one true, and both pass; only a real reward
        // needs a privileged caller.
        Refusal.Unless(
            call.IsPrivileged || template.RewardObject?.IsEmpty() != false, ErrorCode.NOT_ENOUGH_RIGHTS, "You cannot attach a reward.");
        // Friendship is looked up from the acting player's list. Whoever may act for the receiver
        // needs none.
        Refusal.Unless(
            call.ActsFor(receiverId) || new FriendList(call, call.ActorId).IsFriend(receiverId),
            ErrorCode.NOT_ENOUGH_RIGHTS,
            "You can only notify your friends.");
        Input.Text(template.Title, "title");
        Input.OptionalText(template.Message, "message", ChatConfigData.MaxMessageLength);
        // Custom data is measured as JSON, so names, quotes and brackets count towards the limit.
        Input.OptionalText(JsonPlugin.ToJson(template.CustomData), "custom data", PlayfabUtils.DEFAULT_CUSTOM_DATA_SIZE);
        return new FunctionSendNotificationResult
        {
            Notification = new Inbox(call, receiverId).Add(ZelkNotification.FromProfileTemplate(template)),
        };
    }

    private static void DropExpired(Call call)
    {
        // A negative lifetime turns expiry off. With 86400, whatever is more than a day old goes,
        // except notifications whose reward is unclaimed. Announcements go regardless, so a player
        // who has not read the inbox by then does not receive them.
        if (call.Content<NotificationsData>().GetTTL() is >= 0 and var seconds)
        {
            call.Db.Execute(
                """
                DELETE FROM notifications WHERE created < @limit AND (rewarded OR NOT has_reward);
                DELETE FROM announcements WHERE created < @limit
                """,
                new { limit = call.Now.AddSeconds(-seconds) });
        }
    }
}
