/*
 * Runs the friend operations of the signed-in player and announces their outcome. A call takes the
 * player's ID from Profile at that moment, goes out through FabFriends, and comes back through one
 * of the reply builders at the end of the class. ListReply shapes profile lists, while ActionReply
 * shapes single-friend actions and raises the matching events. No friend list is cached, so
 * listeners must read again after an event. Init must run first to set the three services.
 */
namespace Zelk.Friends;

/// <inheritdoc cref="IFriends"/>
public sealed class ZelkFriendsModule : ZelkModule, IFriends
{
    public event Action<string>? OnFriendAccepted;
    public event Action<string>? OnFriendDeclined;
    public event Action<string>? OnFriendAdded;

    private IFabFriends FabFriends { get; set; } = null!;
    private IProfile Profile { get; set; } = null!;
    private ProfileConfigData ProfileConfig { get; set; } = null!;

    protected override void Init()
    {
        FabFriends = FabExecuter.Get<FabFriends>();
        Profile = Get<ZelkProfileModule>();
        ProfileConfig = ZelkScriptable.Get<ProfileConfigData>();
    }

    public void GetFriends(ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback) =>
        GetProfileFriends(Profile.ProfileID, constraints, callback);

    /// <summary>
    /// The ID is passed on as given; null is not replaced by the player's own.
    /// </summary>
    public void GetProfileFriends(string? profileID, ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback) =>
        FabFriends.GetFriendsList(profileID, constraints ?? GetDefaultProfileConstraints(), ListReply(callback));

    public void GetRequestedFriends(ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback) =>
        FabFriends.GetRequestedFriendsList(Profile.ProfileID, constraints ?? GetDefaultProfileConstraints(), ListReply(callback));

    /// <summary>
    /// Renames the answer's flags: IsFriend becomes ExistAsAcceptedFriend, and IsInRequestList
    /// becomes ExistAsRequestedFriend.
    /// </summary>
    public void CheckFriendship(string profileID, Action<ZelkCheckFriendshipResult>? callback) =>
        FabFriends.CheckFriendship(Profile.ProfileID, profileID, Reply(callback, (FunctionCheckFriendshipResult answer) => new()
        {
            FriendID = answer.FriendProfileID,
            ExistAsAcceptedFriend = answer.IsFriend,
            ExistAsRequestedFriend = answer.IsInRequestList,
            WaitForProfileAccept = answer.WaitForProfileAccept,
        }));

    public void SendFriendsRequest(string profileID, Action<ZelkSendFriendsRequestResult>? callback) =>
        FabFriends.SendFriendsRequest(Profile.ProfileID, profileID,
            Reply(callback, (FunctionFriendRequestResult answer) => new() { FriendID = answer.FriendProfileID }));

    /// <summary>
    /// Passes no announcement, so a removal reaches the callback but raises no event.
    /// </summary>
    public void RemoveFriend(string profileID, Action<ZelkActionWithFriendResult>? callback) =>
        FabFriends.RemoveFriend(Profile.ProfileID, profileID, ActionReply(callback));

    public void DeclineFriendRequest(string profileID, Action<ZelkActionWithFriendResult>? callback) =>
        FabFriends.DeclineFriend(Profile.ProfileID, profileID, ActionReply(callback, id => OnFriendDeclined?.Invoke(id)));

    public void AcceptFriend(string profileID, Action<ZelkActionWithFriendResult>? callback) =>
        FabFriends.AcceptFriend(Profile.ProfileID, profileID, ActionReply(callback, id =>
        {
            // An acceptance is also an addition, so both events are raised, in this order.
            // Listeners that only track new friends need OnFriendAdded alone.
            OnFriendAccepted?.Invoke(id);
            OnFriendAdded?.Invoke(id);
        }));

    public void ForceAddFriend(string profileID, Action<ZelkActionWithFriendResult>? callback) =>
        FabFriends.ForceAddFriend(Profile.ProfileID, profileID, ActionReply(callback, id => OnFriendAdded?.Invoke(id)));

    public void GetFriendsBadge(Action<ZelkBadgeResult>? callback) => FabFriends.GetFriendsBadge(Profile.ProfileID, BadgeReply(callback));

    /// <summary>
    /// The player is the first profile and profileID the one compared with. The limit is left out,
    /// as it does not describe an overlap of two lists.
    /// </summary>
    public void GetSharedFriendsWithProfile(
        string profileID, ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback) =>
        FabFriends.GetSharedFriends(
            Profile.ProfileID, profileID, constraints ?? GetDefaultProfileConstraints(), ListReply(callback, hasLimit: false));

    /// <summary>
    /// Built anew for a call without constraints, so a change of EnableOnlineStatus counts from the
    /// next call.
    /// </summary>
    private ZelkProfileConstraints GetDefaultProfileConstraints() =>
        new() { LoadAvatar = true, LoadOnlineStatus = ProfileConfig.EnableOnlineStatus };

    /// <summary>
    /// Takes the profiles from the answer's dictionary and drops its keys. With 3 profiles and a
    /// Max of 50, CurrentCount is 3 and MaxValue 50, or 0 when hasLimit is false.
    /// </summary>
    private static FunctionReply ListReply(Action<ZelkGetFriendsResult>? callback, bool hasLimit = true) =>
        Reply(callback, (FunctionFriendsResult answer) => new()
        {
            Friends = [.. answer.Profiles.Values],
            CurrentCount = answer.Profiles.Count,
            MaxValue = hasLimit ? answer.Max : 0,
        });

    /// <summary>
    /// The announced ID comes from the backend's answer, not from the argument of the call. It is
    /// raised as the before step, ahead of the caller's callback.
    /// </summary>
    private static FunctionReply ActionReply(Action<ZelkActionWithFriendResult>? callback, Action<string>? announce = null) =>
        Reply(callback, (FunctionFriendRequestResult answer) => new() { FriendID = answer.FriendProfileID },
            before: result => announce?.Invoke(result.FriendID ?? ""));
}
