/*
 * Covers friendships, notifications and leaderboards as the players see them. Other players,
 * friendships and scores are put in place through the backend, and the steps under test are then
 * clicked on the screens of Alice and Bob. The last test needs no screen: it calls the text
 * helpers directly under a clock set to another time zone.
 */
using TestKit;
using Zelk.UI.Friends;
using Zelk.UI.Leaderboards;
using Zelk.UI.Notifications;
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.UI.Tests;

public sealed class FriendJourneys : SocialJourney
{
    [Fact]
    public void AFriendRequestIsSentFromABoardAndAccepted()
    {
        // Carol is made a friend of both, so that Bob's card has a shared friend to show Alice.
        var carol = Backend.SignIn("Carol");
        Backend.Title.Call(ForceAddFriendMethod, new { ProfileID = carol.Id, FriendProfileID = Player.ProfileId() });
        Backend.Title.Call(ForceAddFriendMethod, new { ProfileID = carol.Id, FriendProfileID = Other.ProfileId() });

        Alice.Click("Leaderboards");
        Alice.Click("Top players");
        Alice.In<LeaderboardUser>("Bob").Click("Avatar");
        Alice.In<SharedFriendUI>().See("Carol");
        Alice.SavePicture("player-card");
        Alice.Click("Add friend");
        Alice.See("Request sent");

        Bob.Click("Friends");
        Bob.Click("REQUESTED");
        Bob.See("Alice");
        Bob.SavePicture("friend-requests");
        Bob.Click("Accept");
        Bob.See("Nobody is waiting for your answer");
        Bob.Click("FRIENDS");
        Bob.In<FriendUI>("Alice").See("Online");
        Bob.SavePicture("friends");
        Bob.Click("ONLINE");
        // In throws or waits if there is no such row, so this line is itself a check that Alice is
        // listed.
        Bob.In<FriendUI>("Alice");
        Assert.Single(Bob.All<FriendUI>());
    }

    [Fact]
    public void TheWelcomeRewardIsClaimedOnceAndTheNotificationRemoved()
    {
        Alice.Click("Notifications");
        Alice.Click("Welcome to Tovrin");
        Alice.SavePicture("notifications");
        Alice.Click("Claim");
        Alice.See("Claimed");
        Assert.Equal(1250, Balance("GD"));
        // Claiming also counts as reading, so the unread dot is gone.
        Assert.False(Alice.Find<NotificationSlot>().UnreadDot.Visible);
        Alice.Click("Remove");
        Alice.See("Your inbox is empty");
    }

    [Fact]
    public void ABoardShowsTheOwnRowLast()
    {
        string[] names = ["Viper", "Nomad", "Kestrel", "Juno", "Rook", "Mako", "Ember", "Sable"];
        // The scores fall by 7 from 400 to 400 - 51 * 7 = 43. They stay above Alice's 3, which
        // puts her behind all 52 others.
        foreach (var place in Enumerable.Range(0, 52))
            Score(Backend.SignIn(place < names.Length ? names[place] : $"Player {place}").Id, 400 - (place * 7));

        Score(Player.ProfileId(), 3);
        Alice.Click("Leaderboards");
        Alice.Click("This week");
        Alice.SeePart("End in ");
        Alice.SavePicture("leaderboard");
        var rows = Alice.Find<PlayerLeaderboardScroller>().List;
        // The board holds the best 50 and then Alice's own row, 51 in all. Positions count from 0,
        // so 52 is the place shown as 53 below.
        Assert.Equal((51, "Alice", 52), (rows.Count, rows[^1].DisplayName, rows[^1].StatisticPosition));

        Alice.Click("Around me");
        Alice.In<LeaderboardUser>("Alice").See("53");
        Alice.SavePicture("leaderboard-around");

        void Score(string profileId, int kills) =>
            Backend.Title.Call(AddStatisticMethod, new { ProfileID = profileId, StatisticName = "1v1 Most Kills", StatisticValue = kills });
    }

    [Fact]
    public void AResetCountsDownInUtcWhileChatShowsLocalTime()
    {
        World.AddEngine("east", options => options with { Clock = World.Clock.InZone(TimeSpan.FromHours(9)) });
        // 76 hours are 3 days and 4 hours. The zone's nine hours must not enter here, since both
        // ends are in UTC.
        Assert.Equal("End in 3 Days 04:00:00", LeaderboardTXTHandler.GetNextResetNotification(Clock.UtcNow.AddHours(76)));
        // A reset that is already past shows zeros, not a negative time.
        Assert.Equal("00:00:00", LeaderboardTXTHandler.GetNextResetNotification(Clock.UtcNow.AddHours(-1)));
        // The chat adds the zone's nine hours: 13:05:09 becomes 22:05:09.
        Assert.Equal("[<b>22:05:09</b>]", UI.Chat.ChatUtils.MarkDate(new DateTime(2030, 3, 2, 13, 5, 9)));
    }
}
