/*
 * Checks how players get into a match and out of it again, including the ways that go wrong:
 * refused tickets, idle connections, dropped clients, dead servers and local play. MatchRig runs
 * the server, the clients and a fake backend in one simulated world, so long waits pass by running
 * that world's clock. The tests act through a client's interface, its engine or a bare transport,
 * then look at the screens, the server's session and, where a time limit matters, the state
 * shortly before and after it.
 */
using System.Net;
using Engine.Inputs;
using Engine.Networking;
using Engine.Networking.Transports;
using Game.Modes;
using Game.Session;
using Services;
using TestKit.Matches;

namespace Game.Tests.Matches;

public sealed class SessionTests
{
    /// <summary>
    /// Each name selects exactly one of the branches in the test below; a name without a branch
    /// would let an honest player in and fail the test.
    /// </summary>
    public static TheoryData<string> Intruders => ["another's id", "unknown ticket", "expired ticket", "wrong key"];

    [Theory]
    [MemberData(nameof(Intruders))]
    public void SomeoneWhoFailsTheTicketCheckNeitherPlaysNorEndsTheMatchByLeaving(string trick)
    {
        using var rig = new MatchRig();
        var intruder = rig.SignIn("Mallory");
        var identity = intruder.Read(() => WebApi.Current.Context!);
        // The id becomes Alice's while the ticket stays the intruder's own, so the two no longer
        // belong together.
        if (trick == "another's id")
            identity.PlayFabId = rig.Backend.SignIn("Alice").Id;
        if (trick == "unknown ticket")
            identity.ClientSessionTicket = "made up";
        // Alice joins only after this jump, so her own ticket is fresh and just the intruder's has
        // run out.
        if (trick == "expired ticket")
            rig.World.Clock.Advance(TimeSpan.FromDays(1001));
        if (trick == "wrong key")
        {
            // The client gets the public half of a newly made key pair, which does not match the
            // backend's.
            using var rsa = System.Security.Cryptography.RSA.Create(1024);
            intruder.Engine.Provide(rig.Backend.ClientSettings with { JoinPublicKey = rsa.ToXmlString(false) });
        }

        intruder.Connect(rig.Port);
        var alice = rig.Join("Alice");
        rig.World.Run(7);
        // Alice must not have been matched with the intruder: the duel still waits, and she is the
        // only player who passed the check.
        Assert.Equal(OneVersusOne.VersusGameState.WaitingForPlayers, rig.Duel.State);
        Assert.Single(rig.Session.players, player => player.authenticatedUser);

        // The intruder may already have been cut off or may still be connected, and each case
        // offers a different button.
        intruder.Ui.Click(intruder.Ui.Shows("Connection lost") ? "Back to lobby" : "Leave");
        rig.Players.Remove(intruder);
        var bob = rig.Join("Bob");
        rig.AwaitRound();

        // The gap in the ids leaves nobody unspawned.
        Assert.Equal((1, 2), (alice.ClientId, bob.ClientId));
        Assert.True(Vector3.Distance(alice.Position, bob.Position) > 10);
        Assert.True(Vector3.Distance(alice.Position, bob.ViewOf(alice)!.Transform.Position) < 1);
    }

    [Fact]
    public void AConnectionThatNeverAsksToJoinIsDroppedAndThePlayerStays()
    {
        using var rig = new MatchRig(MatchMode.Ladder);
        var alice = rig.Join("Alice");
        var transport = rig.Network.CreateTransport();
        transport.Port = (ushort)rig.Port;
        using var idler = transport.Connect(new SilentPeer());
        // The collection is fetched once and read again later, so the checks depend on it
        // following the server's changes.
        var connections = rig.OnServer(() => NetworkManager.Current!.Server.Connections);

        // After 55 seconds the idler is still connected and after 65 it is gone, so the limit lies
        // between the two.
        rig.World.Run(55);
        Assert.Equal(2, connections.Count);
        rig.World.Run(10);
        Assert.Equal(alice.ClientId, Assert.Single(connections).ClientId);
        Assert.True(alice.CanFight);
    }

    [Fact]
    public void APlayerWhoLeavesAbortsTheDuelAndTheServerDeletesItsDeploymentAndQuits()
    {
        var environment = new Dictionary<string, string>
        {
            ["ARBITRIUM_DELETE_URL"] = "http://host.test/self",
            ["ARBITRIUM_DELETE_TOKEN"] = "t",
        };
        using var rig = new MatchRig(configureServer: options => options with { Environment = environment.GetValueOrDefault });
        var deletions = new List<string>();
        // Only DELETE requests are caught. Address and Authorization header are stored as one
        // string, so a single comparison covers both.
        rig.Backend.Intercept = request =>
        {
            if (request.Method != HttpMethod.Delete)
                return null;
            deletions.Add($"{request.RequestUri} {request.Headers.GetValues("Authorization").Single()}");
            return new HttpResponseMessage(HttpStatusCode.OK);
        };
        var (alice, bob) = (rig.Join("Alice"), rig.Join("Bob"));
        rig.AwaitRound();

        var latecomer = rig.SignIn("Carol");
        // The duel already has its two players, so Carol is turned away, and her failed attempt
        // must not end it for them.
        latecomer.Connect(rig.Port);
        latecomer.Ui.See("Connection lost");
        Assert.False(rig.Duel.HasEnded);

        // Bob's whole engine is removed, so he disappears without going through the regular exit.
        rig.World.Remove(bob.Engine);
        alice.Ui.See("Match aborted");
        rig.World.Run(14);
        Assert.Equal(MatchExit.LobbyScene, alice.SceneName);
        Assert.Empty(alice.Read(() => NetworkObject.All));
        // Alice is back in the lobby before the server asks for its deletion, so the request must
        // not come too early.
        Assert.Empty(deletions);

        rig.World.Run(10);
        // The request falls between 14 and 24 seconds after Bob's loss and goes out before the
        // server quits. The token is sent bare, with no scheme in front of it.
        Assert.Equal("http://host.test/self t", deletions[0]);
        Assert.False(rig.Server.IsDisposed);
        rig.World.RunUntil(() => rig.Server.IsDisposed, seconds: 2);
    }

    [Fact]
    public void ADuelWhoseSecondPlayerNeverComesIsGivenUp()
    {
        using var rig = new MatchRig();
        var alice = rig.Join("Alice");
        alice.Ui.Press(Key.Escape);
        alice.Ui.Click("Done");
        // Closing the menu during the wait must leave the cursor free, as there is no fight yet to
        // lock it for.
        Assert.False(alice.Read(() => Cursor.IsLocked));
        // Forty seconds are not enough to give up: the waiting notice must still be there before
        // the abort appears.
        rig.World.Run(40);
        Assert.True(alice.Ui.Shows("Waiting for your opponent"));
        alice.Ui.See("Match aborted");
    }

    [Fact]
    public void NobodyIsStrandedByAServerThatIsMissingOrDies()
    {
        using var rig = MatchRig.InDuel();
        var alice = rig.Players[0];
        var port = rig.Port;

        rig.World.Remove(rig.Server);
        alice.Ui.See("Connection lost");
        rig.World.Step();
        alice.Ui.SavePicture("connection-lost");
        Assert.False(alice.Read(() => Cursor.IsLocked));
        alice.Ui.Click("Back to lobby");
        rig.World.RunUntil(() => alice.SceneName == MatchExit.LobbyScene);

        // The first port is the one the removed server used. The second lies above 65,535, the
        // highest port there is, and must lead to the same message and not to an exception.
        foreach (var unreachable in (int[])[port, 70_000])
        {
            alice.Connect(unreachable);
            alice.Ui.See("Could not connect");
            alice.Ui.Click("Back to lobby");
            rig.World.RunUntil(() => alice.SceneName == MatchExit.LobbyScene);
            // A failed attempt must not leave a network manager behind, or the next one would
            // start on top of it.
            Assert.Null(alice.Read(() => NetworkManager.Current));
        }
    }

    [Fact]
    public void LeavingInSlowMotionDoesNotSlowTheLobbyDown()
    {
        using var rig = MatchRig.InDuel();
        var alice = rig.Players[0];
        rig.Slay(alice, rig.Players[1]);
        // The test leaves only once the kill has slowed time down; leaving earlier would prove
        // nothing about the reset.
        rig.World.RunUntil(() => alice.Read(() => Time.Scale) < 1);

        alice.Engine.Post(MatchExit.ToLobby);
        rig.World.Step(3);

        Assert.Equal((MatchExit.LobbyScene, 1), (alice.SceneName, alice.Read(() => Time.Scale)));
    }

    [Fact]
    public void InLocalPlayOnePlayerHostsWithTheSettingsInTheDataFolder()
    {
        using var rig = new MatchRig();
        // Only Alice gets a data folder with server settings in it, which is what lets her host.
        var host = rig.SignIn("Alice", options => options with { DataFolder = Path.Combine(rig.Backend.DataFolder, "player-1") });
        var guest = rig.SignIn("Bob");
        foreach (var player in rig.Players)
            player.Do(() => new SceneObject("Local").Add<LocalPlayFromLobby>().StartNetworkInitScene());

        guest.Ui.See("Local play");
        // The same key that starts the server for Alice only shows Bob the name of the settings
        // file he would need.
        guest.Ui.Press(Key.Digit9);
        guest.Ui.SeePart("server-settings.json");
        guest.Ui.SavePicture("local-play");

        host.Ui.Press(Key.Digit9);
        host.Ui.SeePart("The server is running");
        guest.Ui.Press(Key.Digit0);
        host.Ui.Press(Key.Digit0);
        rig.AwaitRound();

        guest.Kill(host);
        rig.World.Run(1);
        rig.AwaitRound();
        host.Kill(guest);
        // Each has won one round; the number in the message counts the rounds played and not
        // Alice's wins.
        host.Ui.See("Alice takes round 2");
        Assert.Equal(2, host.Read(() => MultiplayerHandler.instance!.players.Count));
        Assert.DoesNotContain("failed to add leaderboard statistic point", rig.World.LogLines);
    }

    [Fact]
    public void ALocalServerThatNobodyJoinsLeadsBackToTheLobbyAndDoesNotEndTheGame()
    {
        using var rig = new MatchRig();
        // Longer frames get through the 74 seconds below in about 740 steps.
        rig.World.FrameLength = 0.1f;
        var host = rig.SignIn("Alice", options => options with { DataFolder = rig.Backend.DataFolder });
        host.Do(() => new SceneObject("Local").Add<LocalPlayFromLobby>().StartNetworkInitScene());
        host.Ui.Click("Start the server");

        rig.World.Run(44);
        host.Ui.See("The server has closed");
        // The server lives within the host's own game here, so its end must leave that game
        // running and in the lobby.
        rig.World.Run(30);
        Assert.Equal(MatchExit.LobbyScene, host.SceneName);
    }

    /// <summary>
    /// Listens to a link without ever answering, so that the server sees a connection that is open
    /// but never asks to join.
    /// </summary>
    private sealed class SilentPeer : ILinkListener
    {
        public void Opened(ILink link) { }

        public void Received(ILink link, ReadOnlySpan<byte> packet, Channel channel) { }

        public void Closed(ILink? link) { }
    }
}
