/*
 * Follows searches from the lobby to a running match, and checks that failed or cancelled ones
 * leave the player able to search again. The rig turns each server that the backend starts into an
 * engine, so a match here is really joined and walked in. AssertAllPlay confirms a successful
 * road, and AssertCanSearch confirms recovery from a failed one. Waits are in simulated time, so
 * the order and spacing of clicks decide which searches overlap.
 */
using Engine.Inputs;
using Game.Matchmaking;
using TestKit;

namespace Game.Tests.Lobby;

/// <summary>From a click in the lobby to a player moving in a match, and what is left when that goes wrong.</summary>
public sealed class RoadsIntoAMatchTests : IDisposable
{
    private const string Searching = "Searching for an opponent";

    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TwoPlayersDuelAndThenShareALadderThoughTheyAskedSecondsApart()
    {
        LobbyPlayer[] players = [rig.Enter("Alice"), rig.Enter("Bob")];
        players[0].Ui.Click("Duel");
        players[0].Ui.Wait(3);
        Screenshots.Save(players[0].Engine, "lobby-searching");
        players[1].Ui.Click("Duel");
        players[1].Ui.See("Opponent found");
        AssertAllPlay(players, withinSeconds: 30);

        // Ending the process makes the rig remove the server's engine, which sends both players to
        // the screen with the way back.
        rig.Backend.Servers[0].HasExited = true;
        Array.ForEach(players, player => player.Ui.Click("Back to lobby"));

        players[0].Ui.Click("Ladder");
        players[0].Ui.Wait(4.5f);
        players[1].Ui.Click("Ladder");
        AssertAllPlay(players, withinSeconds: 35);
        Assert.Equal(["duel", "ladder"], rig.Backend.Servers.Select(server => server.Plan.Mode));
    }

    /// <summary>
    /// Alice hosts with 9 before anyone presses 0 to join, and she joins her own match too. The
    /// backend must have started no server.
    /// </summary>
    [Fact]
    public void LocalPlayIsHostedAndJoinedWithTheKeysThatTheScreenNames()
    {
        LobbyPlayer[] players = [rig.Enter("Alice"), rig.Enter("Bob")];
        Array.ForEach(players, player => player.Ui.Click("Local play"));
        players[0].Ui.Press(Key.Digit9);
        Array.ForEach(players, player => player.Ui.Press(Key.Digit0));

        AssertAllPlay(players, withinSeconds: 30);
        Assert.Empty(rig.Backend.Servers);
    }

    /// <summary>
    /// Cancelling after 0 seconds covers a search whose ticket may still be on its way. If Alice's
    /// duel ticket outlived the cancel, Bob's search would be paired with it and a server would
    /// appear.
    /// </summary>
    [Theory]
    [InlineData("Duel", 0)]
    [InlineData("Duel", 1)]
    [InlineData("Ladder", 1)]
    public void ACancelledSearchLeadsToNoMatch(string mode, float secondsBeforeCancelling)
    {
        (var alice, var bob) = (rig.Enter("Alice"), rig.Enter("Bob"));
        alice.Ui.Click(mode);
        alice.Ui.Wait(secondsBeforeCancelling);
        alice.Ui.Click("Cancel");
        bob.Ui.Click("Duel");
        alice.Ui.Wait(12);

        Assert.Empty(rig.Backend.Servers);
        AssertCanSearch(alice);
    }

    /// <summary>
    /// Only Alice gives a room code. If codes were ignored the two would be paired, and her search
    /// wouldn't end with the notice.
    /// </summary>
    [Fact]
    public void DifferentRoomCodesNeverMeetAndTheSearchEndsByItself()
    {
        (var alice, var bob) = (rig.Enter("Alice"), rig.Enter("Bob"));
        alice.Ui.Type("Room code, to duel a friend", "owls");
        alice.Ui.Click("Duel");
        bob.Ui.Click("Duel");
        alice.Ui.Wait(30);

        alice.Ui.SeePart("No opponent was found");
        alice.Ui.Click("OK");
        AssertCanSearch(alice);
    }

    [Fact]
    public void AServerThatNeverStartsEndsTheSearch()
    {
        // Set before anyone searches, so the first server is already caught by it.
        rig.ServersCrash = true;
        LobbyPlayer[] players = [rig.Enter("Alice"), rig.Enter("Bob")];
        Array.ForEach(players, player => player.Ui.Click("Duel"));
        players[0].Ui.Wait(18);

        players[0].Ui.SeePart("The match server did not start");
        players[0].Ui.Click("OK");
        AssertCanSearch(players[0]);
    }

    [Fact]
    public void WithTheBackendAwayBothSearchesSaySoAndWorkOnceItIsBack()
    {
        var alice = rig.Enter("Alice");
        alice.Ui.Click("Duel");
        alice.Ui.Wait(1);
        // The backend goes away in the middle of a search, and Cancel must still work without it.
        rig.Backend.Stop();
        alice.Ui.Wait(6);
        alice.Ui.Click("Cancel");

        foreach ((var mode, var message) in new[] { ("Duel", "could not be reached"), ("Ladder", "is not available") })
        {
            alice.Ui.Click(mode);
            alice.Ui.SeePart(message);
            alice.Ui.Click("OK");
        }

        rig.Backend.Start();
        AssertCanSearch(alice);
        // AssertCanSearch leaves its search running, so it has to be cancelled before another mode
        // is chosen. The ladder then starts with Alice alone.
        alice.Ui.Click("Cancel");
        alice.Ui.Click("Ladder");
        AssertAllPlay([alice], withinSeconds: 30);
    }

    /// <summary>
    /// The ports must be a list. In the second row they are a single object, so nothing is kept,
    /// not even the readable address, and only the two separating spaces remain.
    /// </summary>
    [Theory]
    [InlineData("""Public IP: 10.0.0.7, Ports Mapping: [{"external": 31500}, {"external": 7}], Match ID: m-1""", "10.0.0.7 m-1 31500,7")]
    [InlineData("""Public IP: 10.0.0.7, Ports Mapping: {"external": 31500}""", "  ")]
    public void ServerDetailsAreReadBetweenTheirMarkers(string text, string expected)
    {
        rig.World.AddEngine();
        var parsed = TovrinMatchmaking.ParseCombinedData(text);
        Assert.Equal(expected, $"{parsed.PublicIP} {parsed.MatchID} {string.Join(',', parsed.ports)}");
    }

    /// <summary>
    /// Checks the ticket as well as the screen, because the text alone doesn't show that the
    /// backend accepted the search.
    /// </summary>
    private static void AssertCanSearch(LobbyPlayer player)
    {
        player.Ui.Click("Duel");
        player.Ui.Wait(1);
        Assert.True(player.Ui.Shows(Searching));
        Assert.NotEqual("", player.Engine.Module<ZelkMatchmakingModule>().ActiveTicketID);
    }

    private void AssertAllPlay(LobbyPlayer[] players, float withinSeconds)
    {
        // Each player must see as many players as were passed in, which fails if they ended up in
        // separate matches.
        rig.World.RunUntil(() => players.All(player => player.CanFight && player.PlayersSeen == players.Length), withinSeconds);
        Array.ForEach(players, player => player.AssertWalks(() => rig.World.Run(0.6f)));
    }
}
