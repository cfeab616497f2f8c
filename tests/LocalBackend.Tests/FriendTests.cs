/*
 * Checks friendships and inbox announcements from the side of each player involved. Requests and
 * removals are made by one player and then read back from the other's list, and the announcement
 * test depends on time passing between sign-up and announcement.
 */
using LocalBackend.Notifications;
using TestKit;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class FriendTests : SocialTest
{
    [Fact]
    public void FriendshipIsSymmetricAndWithinItsLimits()
    {
        Backend.Instance.Content.Get<FriendsMetaData>().MaxFriend = 1;
        Carol.Call(SendFriendRequestMethod, new { FriendProfileID = Alice.Id });
        Alice.Call(SendFriendRequestMethod, new { FriendProfileID = Bob.Id });
        // Two requests that cross make a friendship without anyone accepting. That fills Alice's
        // limit of one, so Carol's earlier request has to wait.
        Bob.Call(SendFriendRequestMethod, new { FriendProfileID = Alice.Id });
        Assert.Equal([Bob.Id], FriendsOf(Alice));
        Assert.Equal([Alice.Id], FriendsOf(Bob));
        Assert.Equal(ErrorCode.FRIENDS_LIMIT_REACHED, Alice.Refused(AcceptFriendRequestMethod, new { FriendProfileID = Carol.Id }));

        Bob.Call(RemoveFriendMethod, new { FriendProfileID = Alice.Id });
        // Bob's removal freed the place on Alice's side as well, and Carol's request survived the
        // earlier refusal.
        Alice.Call(AcceptFriendRequestMethod, new { FriendProfileID = Carol.Id });
        Assert.Equal([Carol.Id], FriendsOf(Alice));
        Assert.Empty(FriendsOf(Bob));
    }

    [Fact]
    public void AnAnnouncementReachesEachEarlierPlayerOnce()
    {
        Wait(TimeSpan.FromMinutes(1));
        Backend.Run(call => Inbox.Announce(call, new ZelkNotification { Title = "News" }));
        Wait(TimeSpan.FromMinutes(1));

        Assert.Equal(["News", "Welcome to Tovrin"], InboxOf(Alice).Select(notification => notification.Title));
        // The announcement must not be delivered again once removed. The newcomer, who signed up
        // after it, has only the welcome.
        Alice.Call(RemoveNotificationMethod, new { ID = InboxOf(Alice)[0].InstanceID });
        Assert.Single(InboxOf(Alice));
        Assert.Single(InboxOf(Backend.SignIn("Newcomer")));
    }

    private static IEnumerable<string> FriendsOf(TestCaller player) =>
        player.Call<FunctionFriendsResult>(GetFriendsListMethod).Profiles.Keys;
}
