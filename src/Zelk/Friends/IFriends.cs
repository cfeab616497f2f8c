/*
 * Defines the friend operations for the signed-in player; GetProfileFriends can also list the
 * friends of another profile.
 */
namespace Zelk.Friends;

/// <summary>The player's friends and friend requests. The events carry the other player's profile id.</summary>
public interface IFriends
{
    /// <summary>
    /// Raised by AcceptFriend, just before OnFriendAdded.
    /// </summary>
    event Action<string>? OnFriendAccepted;
    event Action<string>? OnFriendDeclined;
    /// <summary>
    /// Raised by AcceptFriend as well as ForceAddFriend, so a listener to both events hears an
    /// acceptance twice.
    /// </summary>
    event Action<string>? OnFriendAdded;

    /// <summary>
    /// Null constraints load the avatar, and the online status if the profile configuration enables
    /// it.
    /// </summary>
    void GetFriends(ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback);
    void GetProfileFriends(string? profileID, ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback);
    void GetRequestedFriends(ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback);
    void CheckFriendship(string profileID, Action<ZelkCheckFriendshipResult>? callback);
    void SendFriendsRequest(string profileID, Action<ZelkSendFriendsRequestResult>? callback);
    /// <summary>
    /// Raises none of the three events; use the callback to learn of the removal.
    /// </summary>
    void RemoveFriend(string profileID, Action<ZelkActionWithFriendResult>? callback);
    void DeclineFriendRequest(string profileID, Action<ZelkActionWithFriendResult>? callback);
    void AcceptFriend(string profileID, Action<ZelkActionWithFriendResult>? callback);
    void ForceAddFriend(string profileID, Action<ZelkActionWithFriendResult>? callback);
    void GetFriendsBadge(Action<ZelkBadgeResult>? callback);
    void GetSharedFriendsWithProfile(string profileID, ZelkProfileConstraints? constraints, Action<ZelkGetFriendsResult>? callback);
}
