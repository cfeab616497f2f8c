/*
 * Adds a second profile's id or profile constraints to the base request, whose ProfileID stays the
 * subject of the call.
 */
namespace Zelk.Contracts.Friends;

public sealed class FunctionFriendsRequest : FunctionBaseRequest
{
    public string? FriendProfileID { get; set; }
}

public class FunctionGetFriendsListRequest : FunctionBaseRequest
{
    public ZelkProfileConstraints? Constraints { get; set; }
}

public sealed class FunctionGetSharedFriendsRequest : FunctionGetFriendsListRequest
{
    public string? WithProfileID { get; set; }
}
