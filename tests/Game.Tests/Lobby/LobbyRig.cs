/*
 * Joins the simulated backend, the network and the game engines into one world that lobby tests
 * can step. Enter signs a player in and opens the lobby. After every world step, FollowBackend
 * compares the backend's server processes with the running engines and starts or removes engines
 * to match. Players and servers get the same network, which is how they reach each other.
 */
using System.Net;
using Engine.Networking.Transports;
using Game.Content;
using Game.Content.Lobby;
using Game.Hosting;
using Game.Session;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Lobby;

/// <summary>Players in the real lobby, and an engine for each match server that the backend starts.</summary>
internal sealed class LobbyRig : IDisposable
{
    private readonly Dictionary<TestServerProcess, EngineInstance> servers = [];
    private readonly TestNetwork network;

    public LobbyRig()
    {
        World.FrameLength = 1f / 30;
        Backend = new TestBackend(World);
        network = new TestNetwork(World, null);
        World.Stepped += FollowBackend;
    }

    public TestWorld World { get; } = new();

    public TestBackend Backend { get; }

    /// <summary>While set, every server that the backend starts dies at once.</summary>
    public bool ServersCrash { get; set; }

    public LobbyPlayer Enter(string name)
    {
        // The folder depends on the name alone, so a player who enters again finds the same local
        // data.
        var engine = Backend.AddPlayer(name, options => options with { DataFolder = Path.Combine(Backend.DataFolder, name) });
        engine.Provide<ITransportSource>(network);
        SceneLoader.LoadNow(LobbyScene.Name);
        World.Step(3);
        return new LobbyPlayer(engine, new UiDriver(World, engine));
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Keeps process and engine in agreement both ways: an engine that left the world marks its
    /// process as exited, and an exited process has its engine removed. A process that exits before
    /// it was started never gets an engine.
    /// </summary>
    private void FollowBackend()
    {
        foreach (var process in Backend.Servers)
        {
            if (servers.TryGetValue(process, out var engine))
            {
                process.HasExited |= !World.Engines.Contains(engine);
                if (process.HasExited && World.Engines.Contains(engine))
                    World.Remove(engine);
            }
            else if (!(process.HasExited |= ServersCrash))
            {
                servers[process] = Start(process);
            }
        }
    }

    private EngineInstance Start(TestServerProcess process)
    {
        var engine = Backend.AddServer(configure: options =>
            options with { Environment = process.Plan.Environment.GetValueOrDefault });
        GameContent.Install();
        engine.Provide<ITransportSource>(network);
        DedicatedServer.Start(Enum.Parse<MatchMode>(process.Plan.Mode, ignoreCase: true), process.Plan.Port, IPAddress.Loopback);
        // Set only after the server has started, so nobody is told to connect to a port that isn't
        // open yet.
        process.IsListening = true;
        return engine;
    }
}
