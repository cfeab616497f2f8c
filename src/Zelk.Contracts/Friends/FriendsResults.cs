namespace Zelk.Contracts.Friends;

/// <summary>A list of profiles by id, and how long it may grow.</summary>
public sealed class FunctionFriendsResult
{
    public int Max { get; set; }
    public Dictionary<string, ProfileEntity> Profiles { get; set; } = [];
}

public sealed class FunctionFriendRequestResult
{
    public string? FriendProfileID { get; set; }
}

public sealed class FunctionCheckFriendshipResult
{
    public string? FriendProfileID { get; set; }
    public bool IsFriend { get; set; }
    public bool IsInRequestList { get; set; }
    public bool WaitForProfileAccept { get; set; }
}
