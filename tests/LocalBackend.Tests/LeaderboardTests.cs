/*
 * Checks leaderboards in two ways: through the calls that a signed-in player makes, and on Ranking
 * itself inside Backend.Run. The first two tests feed in scores and compare the names and places
 * that Board and Rows return. The others set Ranking against a plain sorted list, and count the
 * database steps of a poll and two pages in a small and a large crowd.
 */
using LocalBackend.Chat;
using LocalBackend.Frame;
using LocalBackend.Leaderboards;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class LeaderboardTests : SocialTest
{
    [Fact]
    public void PlacesStartAtZeroTiesGoToTheEarlierAndTheOwnRowIsAlwaysGiven()
    {
        // Carol reaches 3 before Bob, so she wins the tie, and her later score of 0 costs her
        // neither points nor place: Carol 0, Bob 1, Alice 2.
        Score(Carol.Id, 3);
        Score(Bob.Id, 3);
        Score(Alice.Id, 1);
        Score(Carol.Id, 0);
        Befriend(Alice, Bob);

        var top = Board(GetLeaderboardMethod, Kills, 2);
        Assert.Equal([("Carol", 0), ("Bob", 1)], Rows(top));
        Assert.Equal(2, top.ProfileEntry!.StatisticPosition);
        // Three rows are asked for but two come, since nobody stands below Alice. The friends
        // board after it leaves Carol out and counts places anew, which moves Bob from 1 to 0.
        Assert.Equal([("Bob", 1), ("Alice", 2)], Rows(Board(GetLeaderboardAroundProfileMethod, Kills, 3)));
        Assert.Equal([("Bob", 0), ("Alice", 1)], Rows(Board(GetFriendsLeaderboardMethod, Kills, 9)));
    }

    [Fact]
    public void AWeeklyBoardStartsAnewAlsoWhenTheBackendWasDown()
    {
        Score(Alice.Id, 4);
        var before = Board(GetLeaderboardMethod, "Weekly Kills", 9);
        Assert.Equal((4, DayOfWeek.Monday), (before.ProfileEntry!.StatisticValue, before.NextReset!.Value.DayOfWeek));

        // With the backend stopped first, none is running when the week ends. Seven days cross one
        // Monday, so the version must be 1 and the board empty.
        Backend.Stop();
        Wait(TimeSpan.FromDays(7));
        Backend.Start();
        var after = Board(GetLeaderboardMethod, "Weekly Kills", 9);
        Assert.Equal((0, 1), (after.Leaderboard.Count, after.Version));
        Assert.Single(Board(GetLeaderboardMethod, Kills, 9).Leaderboard);
    }

    [Fact]
    public void PlacesAndPagesAgreeWithSortingAfterManyChanges() => Backend.Run(call =>
    {
        var random = new Random(5);
        int[] values = [0, 0, 0, 0, 1, 2, 300, -7, 70_000, int.MaxValue, int.MinValue];
        List<string> owners = [.. Enumerable.Range(0, 900).Select(_ => call.Owners.Create(ZelkEntityType.CLAN))];
        List<(string Id, int Value)> arrivals = [];
        for (var step = 0; step < 2000; step++)
        {
            (string Id, int Value) change = (owners[random.Next(owners.Count)], values[random.Next(values.Length)]);
            call.StatisticsOf(change.Id).Set("score", change.Value);
            // A value that is set again keeps its old place among ties; a different one sends the
            // owner to the back.
            if (!arrivals.Contains(change))
            {
                arrivals.RemoveAll(row => row.Id == change.Id);
                arrivals.Add(change);
            }
        }

        call.Owners.Delete(arrivals[0].Id);
        // OrderByDescending is stable, so equal values stay in order of arrival. Skip(1) drops the
        // deleted owner, and the rows behind it move up.
        List<RankedRow> sorted =
        [
            .. arrivals.Skip(1).OrderByDescending(row => row.Value).Select((row, place) => new RankedRow(row.Id, place, row.Value)),
        ];
        var board = new Ranking(call, ZelkEntityType.CLAN, "score");
        Assert.Equal(sorted, sorted.Select(row => board.RowOf(row.OwnerId)));
        Assert.Equal(sorted, Enumerable.Range(0, 20).SelectMany(page => board.Page(page * 47, 47)));
    });

    [Fact]
    public void PollsAndPagesCostNoMoreAmongAHundredThousand()
    {
        Score(Alice.Id, 1);
        var few = StepsAfterAdding(0, 100);
        var many = StepsAfterAdding(100, 100_000);
        Assert.True(many < few * 4, $"{few} steps of the database among 100, {many} among 100,000");
    }

    private static IEnumerable<(string, int)> Rows(FunctionGetLeaderboardResult board) =>
        board.Leaderboard.Select(row => (row.DisplayName, row.StatisticPosition));

    private FunctionGetLeaderboardResult Board(string function, string name, int count) =>
        Alice.Call<FunctionGetLeaderboardResult>(function, new { StatisticName = name, MaxCount = count });

    /// <summary>Adds players ahead of Alice, each with a message, and counts the work of a poll and two pages.</summary>
    private long StepsAfterAdding(int from, int to) => Backend.Run(call =>
    {
        var board = new Ranking(call, ZelkEntityType.PLAYER, Kills);
        call.Db.Execute(
            """
            CREATE TEMP TABLE crowd AS WITH RECURSIVE n(i) AS (
                SELECT @from UNION ALL SELECT i + 1 FROM n WHERE i + 1 < @to) SELECT i FROM n;
            INSERT INTO owners (id, kind) SELECT i, 0 FROM crowd;
            INSERT INTO statistics SELECT i, @Kills, 0, 2, @key + i - @from FROM crowd;
            INSERT INTO chat_messages (chat_id, kind, content, created) SELECT iif(i % 2, @Global, i), 0, 'hello', 0 FROM crowd;
            DROP TABLE crowd
            """,
            new { from, to, Kills, Global, key = board.NextKey(2) });
        // Counts the reads alone, not the inserts above. With 100 players ahead, Alice's place is
        // 100, because places start at zero.
        return call.Db.CountSteps(() =>
        {
            Assert.Equal(10, new ChatRoom(call, Global).Latest(10).Count);
            Assert.Equal(50, board.Page(0, 50).Count);
            Assert.Equal(to, board.Around(Alice.Id, 50)[^1].Place);
        });
    });
}
