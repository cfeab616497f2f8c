/*
 * Carries the answers of the friend calls to their callbacks, as filled by ZelkFriendsModule.
 */
namespace Zelk.Friends;

public sealed class ZelkGetFriendsResult : ZelkBaseResult
{
    public List<ProfileEntity> Friends { get; set; } = [];
    /// <summary>
    /// The backend's limit on the list; 0 for shared friends, where no limit applies.
    /// </summary>
    public int MaxValue { get; set; }
    /// <summary>
    /// The number of profiles in this answer, equal to Friends.Count.
    /// </summary>
    public int CurrentCount { get; set; }
}

public sealed class ZelkSendFriendsRequestResult : ZelkBaseResult
{
    public string? FriendID { get; set; }
}

public sealed class ZelkActionWithFriendResult : ZelkBaseResult
{
    public string? FriendID { get; set; }
}

public sealed class ZelkCheckFriendshipResult : ZelkBaseResult
{
    public string? FriendID { get; set; }
    public bool ExistAsAcceptedFriend { get; set; }
    public bool ExistAsRequestedFriend { get; set; }
    public bool WaitForProfileAccept { get; set; }
}
