/*
 * Plays through the lobby with two clients to show that each match gets a server of its own and
 * that these servers end with the backend. Enter signs a player in and opens the lobby, and
 * AwaitPlay waits for a working match and returns the server's port. The ports are what the test
 * later watches to see the servers go.
 */
using System.Net.NetworkInformation;
using Engine.Networking;
using Game.Content.Lobby;
using TestKit;
using TestKit.Matches;

namespace App.Tests;

/// <summary>Clients against the real backend process and the real server processes that it starts, over real sockets.</summary>
public sealed class HostedMatchTests : IDisposable
{
    private const float Patience = 120;

    private readonly RealServices services = new(framesPerSecond: 30);

    private TestWorld World => services.World;

    public void Dispose() => services.Dispose();

    [Fact]
    public void ADuelAndThenALadderAreEnteredByClicksAndNoServerOutlivesAKilledBackend()
    {
        (var alice, var bob) = (Enter("Alice"), Enter("Bob"));
        alice.Ui.Click("Duel");
        bob.Ui.Click("Duel");
        var duelPort = AwaitPlay(alice, bob);

        // Only Alice leaves, so Bob still holds the duel while the ladder starts.
        alice.Ui.Press(Engine.Inputs.Key.Escape);
        alice.Ui.Click("Leave match");
        alice.Ui.Click("Ladder");
        var ladderPort = AwaitPlay(alice);
        Assert.NotEqual(duelPort, ladderPort);
        // Shows that a live server is seen as listening, without which the wait after the kill
        // could pass for nothing.
        Assert.True(IsListening(ladderPort));

        services.Backend.Kill();
        World.RunUntil(() => !IsListening(duelPort) && !IsListening(ladderPort), Patience);
    }

    /// <summary>
    /// Looks at the whole machine's UDP listeners, because the servers are separate processes.
    /// </summary>
    private static bool IsListening(int port) =>
        IPGlobalProperties.GetIPGlobalProperties().GetActiveUdpListeners().Any(listener => listener.Port == port);

    private LobbyPlayer Enter(string name)
    {
        var engine = services.SignIn(name);
        SceneLoader.LoadNow(LobbyScene.Name);
        return new LobbyPlayer(engine, new UiDriver(World, engine));
    }

    /// <summary>Waits until the players can move in one match, moves them, and answers its server's port.</summary>
    private int AwaitPlay(params LobbyPlayer[] players)
    {
        World.RunUntil(() => players.All(player => player.CanFight && player.PlayersSeen == players.Length), Patience);
        Array.ForEach(players, player => player.AssertWalks(() => World.Run(0.6f)));
        services.AssertServersLoadNoGraphics();
        // NetworkManager.Current goes by the current engine, so the first player's is chosen
        // before the port is read.
        players[0].Engine.MakeCurrent();
        return NetworkManager.Current!.Transport.Udp.Port;
    }
}
