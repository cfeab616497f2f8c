/*
 * Measures the backend's speed with two benchmarks that report ratios, so that the machine's own
 * speed matters less. The first starts the backend as a process, fills the global chat over HTTP
 * and compares the rate of polls with the rate of the IP echo endpoint. The second fills two test
 * backends through their database, with 100 and with 100,000 players, and times the same two reads
 * on both. Set-up has to finish before the timing starts, since the reads depend on the rows that
 * it leaves.
 */
using System.Diagnostics;
using System.Text;
using LocalBackend.Frame;
using LocalBackend.Leaderboards;
using TestKit;
using Xunit;

namespace Benchmarks;

/// <summary>Chat polls a second against the real backend process, as a share of its emptiest endpoint's rate.</summary>
internal sealed class BackendReadBenchmark : IBenchmark
{
    /// <summary>
    /// Each connection is a loop that sends its next request only after the last response, so at
    /// most 16 requests are open at once.
    /// </summary>
    private const int Connections = 16;
    private const int WarmUpRounds = 3;
    /// <summary>
    /// An odd number, so that the sorted rounds have a middle one: index 5 / 2 = 2 of 0 to 4.
    /// </summary>
    private const int Rounds = 5;

    /// <summary>A client polls twice a second and says every ten seconds that it is online, which is a write.</summary>
    private const int PollsAHeartbeat = 20;

    private static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(1);

    public IEnumerable<Figure> Run()
    {
        using var world = new TestWorld();
        using var backend = new BackendProcess(world.Folder("backend"));
        var player = backend.SignIn("reader");
        // Writes as many messages as one poll asks for, so that a poll fetches a full page; the
        // assertion below proves it before anything is timed.
        for (var i = 0; i < ZelkConstants.ChatCompareCount; i++)
        {
            var message = new { ChatID = ZelkConstants.ChatGlobalID, MessageBody = $"Anyone for a duel? Round {i}." };
            backend.SignIn($"writer {i}").Call(AzureFunctions.SendMessageToChatMethod, message);
        }

        var poll = new { ChatID = ZelkConstants.ChatGlobalID, Count = ZelkConstants.ChatCompareCount };
        Assert.Equal(poll.Count, player.Call<FunctionChatMessagesResult>(AzureFunctions.GetMessagesFromChatMethod, poll).Messages.Count);
        // Both bodies are serialised once, which keeps the client's own work out of the measured
        // rate.
        var read = Body(AzureFunctions.GetMessagesFromChatMethod, poll);
        var write = Body(AzureFunctions.UpdateProfileOnlineStateMethod, new { OnlineThreshold = 60_000 });

        HttpRequestMessage Empty(int number) => new(HttpMethod.Get, SettingsFiles.IpEchoPath);
        // Out of 21 requests one is the heartbeat: number 0 writes, 1 to 20 read, 21 writes again.
        // The message is built anew for each request because HttpClient refuses to send the same
        // one twice.
        HttpRequestMessage Poll(int number) => new(HttpMethod.Post, "CloudScript/ExecuteFunction")
        {
            Content = new ByteArrayContent(number % (PollsAHeartbeat + 1) == 0 ? write : read),
            Headers = { { ServiceHeaders.EntityToken, player.EntityToken } },
        };

        // In turns, and the median, so that other load on the machine falls on both alike.
        List<double> shares =
        [
            .. Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => Rate(backend.Http, Poll) / Rate(backend.Http, Empty)),
        ];
        // The rate of Poll includes the heartbeats, so 20 / 21 of it are real polls. A median
        // ratio of 0.42 becomes 0.40, which is reported as 40 %.
        var share = shares.Skip(WarmUpRounds).Order().ElementAt(Rounds / 2) * PollsAHeartbeat / (PollsAHeartbeat + 1);
        return [Figure.AtLeast("backend-read", share * 100, "%", 20)];
    }

    private static byte[] Body(string function, object request) =>
        Encoding.UTF8.GetBytes(JsonPlugin.ToJson(new { FunctionName = function, FunctionParameter = request }));

    /// <summary>
    /// The time is checked only before a request, so those under way when the second ends are still
    /// awaited and counted. Dividing by the time that really passed, not by RoundLength, makes up
    /// for that. A failed status throws, so that quick error replies cannot raise the rate.
    /// </summary>
    private static double Rate(HttpClient http, Func<int, HttpRequestMessage> request)
    {
        var watch = Stopwatch.StartNew();
        var counts = Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => Task.Run(async () =>
        {
            var count = 0;
            for (; watch.Elapsed < RoundLength; count++)
            {
                using var response = await http.SendAsync(request(count));
                response.EnsureSuccessStatusCode();
            }

            return count;
        }))).Result;
        return counts.Sum() / watch.Elapsed.TotalSeconds;
    }
}

/// <summary>A chat poll and a leaderboard page with 100,000 players and messages, against 100. The slower of the two counts.</summary>
internal sealed class BackendGrowthBenchmark : IBenchmark
{
    private const string Statistic = "1v1 Most Kills";
    private const int Chats = 10;
    private const int Samples = 2000;

    public IEnumerable<Figure> Run()
    {
        using TestWorld smallWorld = new(), largeWorld = new();
        // Both calls return their reads in the same order, which lets Zip compare chat with chat
        // and board with board.
        var small = Reads(smallWorld, 100);
        var large = Reads(largeWorld, 100_000);
        return [Figure.AtMost("backend-growth", small.Zip(large, Ratio).Max(), "x", 2)];
    }

    /// <summary>Fills a backend, and gives its two reads: the last ten messages, and ten rows from the middle of the board.</summary>
    private static Action[] Reads(TestWorld world, int players)
    {
        var backend = new TestBackend(world);
        var reader = backend.SignIn("Reader");
        backend.Run(call => Fill(call, reader.Id, players));

        var page = new { StatisticName = Statistic, StartPostion = players / 2, MaxCount = 10 };
        Assert.Equal(10, reader.Call<FunctionGetLeaderboardResult>(AzureFunctions.GetLeaderboardMethod, page).Leaderboard.Count);
        // Room 0 holds a tenth of the messages: 10 with 100 players, just enough for the read, and
        // 10,000 with 100,000. Both backends therefore return equally many rows, and only the data
        // behind them differs.
        return
        [
            () => reader.Execute(AzureFunctions.GetMessagesFromChatMethod, new { ChatID = "room 0", Count = 10 }),
            () => reader.Execute(AzureFunctions.GetLeaderboardMethod, page),
        ];
    }

    /// <summary>Gives every player an account, a message and a score. Rows go in by the batch: one by one would take minutes.</summary>
    private static void Fill(Call call, string readerId, int players)
    {
        // The reader has signed in already, so its own id takes the middle place instead of a new
        // one.
        var ids = Enumerable.Range(0, players).Select(i => i == players / 2 ? readerId : call.NewId()).ToList();
        var kind = ZelkEntityType.PLAYER;
        // json_each turns the list into rows, with the index from 0 as key and the id as value. OR
        // IGNORE passes over rows that exist already, such as the reader's.
        call.Db.Execute(
            """
            INSERT OR IGNORE INTO owners (id, kind) SELECT value, @kind FROM json_each(@ids);
            INSERT OR IGNORE INTO accounts (id, entity_id, display_name, created)
            SELECT value, value, 'Player ' || key, @Now FROM json_each(@ids);
            INSERT INTO chat_messages (chat_id, sender_id, kind, content, created)
            SELECT 'room ' || (key % @Chats), value, 0, 'Player ' || key, @Now FROM json_each(@ids)
            """,
            new { ids = JsonPlugin.ToJson(ids), kind, Chats, call.Now });

        // The fixed seed gives the same scores on every run.
        var random = new Random(1);
        var ranking = new Ranking(call, kind, Statistic);
        // Scores run from 1 to 500, so 100,000 players make groups of about 200 that share a
        // score. NextKey is asked once for a group, and each row adds its index to that key, which
        // keeps the keys within the group distinct.
        foreach (var tied in ids.GroupBy(_ => 1 + random.Next(500)))
        {
            call.Db.Execute(
                "INSERT INTO statistics SELECT value, @Statistic, @kind, @score, @firstKey + key FROM json_each(@ids)",
                new { ids = JsonPlugin.ToJson(tied.ToList()), Statistic, kind, score = tied.Key, firstKey = ranking.NextKey(tied.Key) });
        }
    }

    /// <summary>
    /// Large and small are timed in pairs, so that a busy machine slows both. The median of 2,000
    /// pairs leaves out the slow first calls and stray pauses, so there is no separate warm-up.
    /// </summary>
    private static double Ratio(Action small, Action large)
    {
        static double Time(Action read)
        {
            var started = Stopwatch.GetTimestamp();
            read();
            return Stopwatch.GetElapsedTime(started).TotalSeconds;
        }

        return Enumerable.Range(0, Samples).Select(_ => Time(large) / Time(small)).Order().ElementAt(Samples / 2);
    }
}
