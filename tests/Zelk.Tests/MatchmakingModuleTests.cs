/*
 * Runs the matchmaking module against a test backend, with simulated time moved on by world.Run.
 * The constructor subscribes to status changes and match starts before any search, so the two
 * lists hold Alice's whole history for the test. Search starts a player's ticket, and the polling
 * that follows needs further frames. Some tests use the backend's Intercept hook to read or
 * replace single requests.
 */
using System.Net;
using TestKit;
using static Zelk.Matchmaking.MatchmakingStatus;

namespace Zelk.Tests;

public sealed class MatchmakingModuleTests : IDisposable
{
    private readonly TestWorld world = new() { FrameLength = 0.1f };
    private readonly TestBackend backend;
    private readonly EngineInstance alice;
    private readonly List<MatchmakingStatus> statuses = [];
    private readonly List<ZelkStartMatchResult> matches = [];

    public MatchmakingModuleTests()
    {
        backend = new TestBackend(world);
        alice = backend.AddPlayer("Alice");
        alice.Module<ZelkMatchmakingModule>().OnStatusChanged += statuses.Add;
        alice.Module<ZelkMatchmakingModule>().OnMatchStart += matches.Add;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATicketCarriesTheChosenRegionAndLeadsToOneAnnouncedMatch()
    {
        ZelkPlayerAttributes? sent = null;
        backend.Intercept = request =>
        {
            if (request.RequestUri!.AbsolutePath == "/Match/CreateMatchmakingTicket")
            {
                var ticket = JsonPlugin.FromJson<CreateMatchmakingTicketRequest>(request.Content!.ReadAsStringAsync().Result);
                // Bob's ticket passes through this hook too, so only the first one, Alice's, is
                // kept.
                sent ??= JsonPlugin.FromJson<ZelkPlayerAttributes>(ticket.Creator!.Attributes!.EscapedDataObject!);
            }

            // Null lets the request go on to the backend, so the hook only reads it.
            return null;
        };
        // The region set with true becomes ActiveRegion, but the latencies of both are sent.
        MatchmakingHelperMethods.SetRegionLatency(Region.EuropeWest, false);
        MatchmakingHelperMethods.SetRegionLatency(Region.AsiaEast, true);
        Search(alice);
        // Alice polls alone for a while, so WaitingForMatch is seen before Bob makes the pair
        // complete.
        world.Run(5);
        var bob = backend.AddPlayer("Bob");
        Search(bob);
        world.Run(20);

        Assert.Equal(
            ("AsiaEast", "defaultmmfilterv1", "127.0.0.1", 1),
            (sent!.ActiveRegion, sent.CustomFilter, sent.PlayerIP, sent.LevelDifference));
        Assert.Equal(["EuropeWest", "AsiaEast"], sent.Latencies.Select(entry => entry.region));
        Assert.Equal([CreateTicket, WaitingForMatch, Matched], statuses);
        Assert.Equal([alice.ProfileId(), bob.ProfileId()], Assert.Single(matches).Players.Select(player => player.ProfileID));
    }

    [Fact]
    public void AMatchThatCannotBeFetchedEndsTheSearch()
    {
        // Ticket calls still work, so the failure comes only after the players are paired. The
        // status then returns to None without passing through Matched.
        backend.Intercept = request => request.RequestUri!.AbsolutePath == "/Match/GetMatch" ? new(HttpStatusCode.BadGateway) : null;
        Search(alice);
        Search(backend.AddPlayer("Bob"));
        world.Run(10);

        Assert.Equal([CreateTicket, None], statuses);
        Assert.Empty(matches);
    }

    [Fact]
    public void PollingOutlastsAnOutageAndEndsWhenTheTicketIsGone()
    {
        Search(alice);
        // The ticket already exists, so only polling meets the outage. Failed polls leave the
        // status alone; the answer of the restarted backend, which no longer has the ticket, ends
        // the search.
        backend.Stop();
        world.Run(20);
        Assert.Equal([CreateTicket], statuses);

        backend.Start();
        world.Run(5);
        Assert.Equal([CreateTicket, Canceled, None], statuses);
    }

    /// <summary>
    /// Returns when FindMatch has reported success, which is before a match is found.
    /// </summary>
    private void Search(EngineInstance player) => world.Succeed<ZelkFindMatchResult>(done =>
        player.Module<ZelkMatchmakingModule>().FindMatch(new ZelkFindMatchRequest { QueueName = "1v1" }, done, ""));
}
