/*
 * Supplies the badges for clans, friends, notifications and private messages. As ModuleBadge types
 * they ask their module for a count when enabled and again after the events named in Listen. The
 * clan badge picks its count by display mode, and the notification badge adds up two counts that
 * arrive separately. The friends badge can also ask at intervals.
 */
namespace Zelk.UI.Badges;

public enum ClanBadgeMode
{
    ALL,
    REQUESTS,
    INVATIONS,
}

public sealed class ClanBadge : ModuleBadge
{
    public ClanBadgeMode DisplayMode { get; init; }

    private static IClan ZelkClan => ZelkModule.Get<ZelkClanModule>();

    protected override bool ListensForLife => true;

    /// <summary>
    /// The clan answer holds two counts rather than one, so it goes to CheckState instead of
    /// OnGetBadge.
    /// </summary>
    protected override void Ask() => ZelkClan.GetClanBadge(CheckState);

    protected override void Listen()
    {
        var module = ZelkClan;
        AskOn<ZelkCreateClanResult>(ask => module.OnCreateClan += ask, ask => module.OnCreateClan -= ask);
        AskOn<ZelkJoinToClanResult>(ask => module.OnJoinClan += ask, ask => module.OnJoinClan -= ask);
        // This event carries no argument and so takes the AskOn overload for a plain Action.
        AskOn(ask => module.OnLeaveClan += ask, ask => module.OnLeaveClan -= ask);
        AskOn(ask => module.OnDisbandClan += ask, ask => module.OnDisbandClan -= ask);
        AskOn<ZelkAcceptDeclineClanRequestResult>(ask => module.OnProfileAccepted += ask, ask => module.OnProfileAccepted -= ask);
        AskOn<ZelkAcceptDeclineClanRequestResult>(ask => module.OnProfileDeclined += ask, ask => module.OnProfileDeclined -= ask);
        AskOn<ZelkDeclineInviteResult>(ask => module.OnDeclineInvation += ask, ask => module.OnDeclineInvation -= ask);
        AskOn<ZelkJoinToClanResult>(ask => module.OnProfileAcceptInvation += ask, ask => module.OnProfileAcceptInvation -= ask);
    }

    private void CheckState(ZelkGetClanBadgeResult result)
    {
        // A failed answer leaves the last count on show.
        if (result.IsSuccess)
        {
            // With 2 invitations and 3 requests, ALL shows 5, REQUESTS 3 and INVATIONS 2.
            UpdateCount(DisplayMode switch
            {
                ClanBadgeMode.ALL => result.InvationsCount + result.RequestsCount,
                ClanBadgeMode.REQUESTS => result.RequestsCount,
                ClanBadgeMode.INVATIONS => result.InvationsCount,
                _ => 0,
            });
        }
    }
}

/// <summary>The one badge that can poll: nothing tells the client of a new friend request.</summary>
public sealed class FriendsBadge : ModuleBadge
{
    private static IFriends Friends => ZelkModule.Get<ZelkFriendsModule>();

    protected override void Ask() => Friends.GetFriendsBadge(OnGetBadge);

    /// <summary>
    /// Called by the polling routine after each wait of IntervalMiliseconds.
    /// </summary>
    protected override void OnUpdateInterval() => Ask();

    protected override void Listen()
    {
        var module = Friends;
        AskOn<string>(ask => module.OnFriendAccepted += ask, ask => module.OnFriendAccepted -= ask);
        AskOn<string>(ask => module.OnFriendDeclined += ask, ask => module.OnFriendDeclined -= ask);
        // Starts polling only if UpdateLogic is UPDATE_WITH_INTERVAL. Listen runs at each enable
        // here, because ListensForLife is false, so polling resumes after OnDisable has stopped
        // it.
        StartUpdateInterval();
    }
}

/// <summary>Unread notifications and unread private messages together.</summary>
public sealed class NotificationBadge : ModuleBadge
{
    /// <summary>
    /// The two halves are kept apart because their answers come separately and in either order.
    /// With 3 notifications and 2 dialogs on a new badge, it shows 3 or 2 after the first answer
    /// and 5 after the second.
    /// </summary>
    private int NotificationsCount;
    private int DialogsCount;

    private static INotificationCenter Notifications => ZelkModule.Get<ZelkNotificationModule>();

    private static IZelkChat Chat => ZelkModule.Get<ZelkChatModule>();

    protected override void Ask()
    {
        GetNotificationsBadge();
        GetDialogsBadge();
    }

    protected override void Listen()
    {
        var (inbox, chat) = (Notifications, Chat);
        // Each event recounts only the half it can change, in place of the full Ask.
        AskOn<GrantRewardResult?>(ask => inbox.OnRewardCollected += ask, ask => inbox.OnRewardCollected -= ask, GetNotificationsBadge);
        AskOn<ZelkNotification?>(ask => inbox.OnReadNotification += ask, ask => inbox.OnReadNotification -= ask, GetNotificationsBadge);
        AskOn<ChatDialogEntry>(ask => chat.OnUnreadMessageClear += ask, ask => chat.OnUnreadMessageClear -= ask, GetDialogsBadge);
    }

    private void GetNotificationsBadge() => Notifications.GetNotificationBadge(OnGetNotificationBadge);

    private void GetDialogsBadge() => Chat.GetProfileDialogBadge(OnGetDialogBadge);

    private void OnGetNotificationBadge(ZelkBadgeResult result) => Store(ref NotificationsCount, result);

    private void OnGetDialogBadge(ZelkBadgeResult result) => Store(ref DialogsCount, result);

    /// <summary>
    /// Takes the half to replace by reference, so both answers share one path. A failed answer
    /// changes neither the half nor the shown sum.
    /// </summary>
    private void Store(ref int count, ZelkBadgeResult result)
    {
        if (result.IsSuccess)
        {
            // Must be stored before the sum is taken, or the badge would show the old half.
            count = result.Count;
            UpdateCount(NotificationsCount + DialogsCount);
        }
    }
}

public sealed class UnreadMessageBadge : ModuleBadge
{
    private static IZelkChat ZelkChat => ZelkModule.Get<ZelkChatModule>();

    protected override void Ask() => ZelkChat.GetProfileDialogBadge(OnGetBadge);

    protected override void Listen()
    {
        var module = ZelkChat;
        AskOn<ChatDialogEntry>(ask => module.OnUnreadMessageClear += ask, ask => module.OnUnreadMessageClear -= ask);
    }
}
