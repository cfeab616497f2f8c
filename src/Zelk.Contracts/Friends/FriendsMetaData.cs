/*
 * Holds the two friend limits. A plain new instance leaves both at 0, so start from Default(),
 * which gives 80 friends and 20 waiting requests.
 */
namespace Zelk.Contracts.Friends;

/// <summary>The title's limits on friends and on waiting friend requests.</summary>
public sealed class FriendsMetaData
{
    public const int MAX_FRIEND_VALUE = 800;
    public const int MAX_REQUESTED_VALUE = 200;
    public const int MAX_FRIEND_DEFAULT = 80;
    public const int MAX_REQUESTED_DEFAULT = 20;

    public int MaxFriend { get; set; }
    public int MaxRequested { get; set; }

    public static FriendsMetaData Default() => new() { MaxFriend = MAX_FRIEND_DEFAULT, MaxRequested = MAX_REQUESTED_DEFAULT };
}
