using System.Diagnostics;
using System.Net.NetworkInformation;
using Engine.Networking;
using Game.Content;
using Game.Content.Lobby;
using TestKit;

namespace App.Tests;

/// <summary>Clients against the real backend process and the real server processes that it starts, over real sockets.</summary>
public sealed class HostedMatchTests : IDisposable
{
    private const float Patience = 120;

    private readonly TestWorld world = new() { FrameLength = 1f / 30 };
    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private readonly BackendProcess backend;

    public HostedMatchTests()
    {
        backend = world.Own(new BackendProcess(world.Folder("backend"), "--server-command", BackendProcess.Executable("App")));
        world.Stepped += KeepToRealTime;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ADuelAndThenALadderAreEnteredByClicksAndNoServerOutlivesAKilledBackend()
    {
        (LobbyPlayer alice, LobbyPlayer bob) = (Enter("Alice"), Enter("Bob"));
        alice.Ui.Click("Duel");
        bob.Ui.Click("Duel");
        int duelPort = AwaitPlay(alice, bob);

        alice.Ui.Press(Engine.Inputs.Key.Escape);
        alice.Ui.Click("Leave match");
        alice.Ui.Click("Ladder");
        int ladderPort = AwaitPlay(alice);
        Assert.NotEqual(duelPort, ladderPort);
        Assert.True(IsListening(ladderPort));

        backend.Kill();
        world.RunUntil(() => !IsListening(duelPort) && !IsListening(ladderPort), Patience);
    }

    private static bool IsListening(int port) =>
        IPGlobalProperties.GetIPGlobalProperties().GetActiveUdpListeners().Any(listener => listener.Port == port);

    private LobbyPlayer Enter(string name)
    {
        EngineInstance engine = world.AddEngine(name);
        engine.Provide(backend.Settings.WithoutSecrets());
        GameContent.Install();
        world.Succeed<ZelkLoginResult>(done => engine.Module<ZelkAuthModule>().LoginWithCustomID(name, done));
        engine.MakeCurrent();
        SceneLoader.LoadNow(LobbyScene.Name);
        return new LobbyPlayer(engine, new UiDriver(world, engine));
    }

    /// <summary>Waits until the players can move in one match, moves them, and answers its server's port.</summary>
    private int AwaitPlay(params LobbyPlayer[] players)
    {
        world.RunUntil(() => players.All(player => player.CanFight && player.PlayersSeen == players.Length), Patience);
        Array.ForEach(players, player => player.AssertWalks(() => world.Run(0.6f)));
        players[0].Engine.MakeCurrent();
        return NetworkManager.Current!.Transport.Udp.Port;
    }

    /// <summary>The other processes live in real time, so the clients' time may fall behind it but never run ahead.</summary>
    private void KeepToRealTime()
    {
        TimeSpan left = TimeSpan.FromSeconds(world.FrameLength) - sinceLastFrame.Elapsed;
        Thread.Sleep(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        sinceLastFrame.Restart();
    }
}
