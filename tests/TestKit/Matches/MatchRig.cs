using System.Net;
using Engine.Networking;
using Engine.Networking.Transports;
using Game.Content;
using Game.Events;
using Game.Hosting;
using Game.Modes;
using Game.Players;
using Game.Session;

namespace TestKit.Matches;

/// <summary>The real backend, a dedicated server and signed-in clients, on one virtual clock.</summary>
public sealed class MatchRig : IDisposable
{
    private readonly bool usesSockets;

    /// <param name="map">Every match starts on it; a random one when absent.</param>
    /// <param name="usesSockets">Real UDP on loopback in place of the in-memory network.</param>
    public MatchRig(
        MatchMode mode = MatchMode.Duel,
        LineQuality? line = null,
        string? map = null,
        bool usesSockets = false,
        Func<EngineOptions, EngineOptions>? configureServer = null)
    {
        this.usesSockets = usesSockets;
        Backend = new TestBackend(World);
        Network = new TestNetwork(World, line);
        StartServer(mode, map, configureServer);
    }

    public TestWorld World { get; } = new();

    public TestBackend Backend { get; }

    public TestNetwork Network { get; }

    public EngineInstance Server { get; private set; } = null!;

    public List<MatchPlayer> Players { get; } = [];

    /// <summary>The server's session handler.</summary>
    public MultiplayerHandler Session => OnServer(() => MultiplayerHandler.instance!);

    public OneVersusOne Duel => (OneVersusOne)Session.activeGameMode!;

    public GunGame Ladder => (GunGame)Session.activeGameMode!;

    public int Port => OnServer(() => NetworkManager.Current!.Transport.Udp.Port);

    /// <summary>Alice and Bob in a duel whose first round has just started.</summary>
    public static MatchRig InDuel(LineQuality? line = null, string? map = null, Func<EngineOptions, EngineOptions>? configureClients = null)
    {
        var rig = new MatchRig(MatchMode.Duel, line, map);
        rig.Join("Alice", configureClients);
        rig.Join("Bob", configureClients);
        rig.AwaitRound();
        return rig;
    }

    /// <summary>Starts a server, which becomes the rig's <see cref="Server"/>.</summary>
    public void StartServer(MatchMode mode, string? map = null, Func<EngineOptions, EngineOptions>? configure = null)
    {
        Server = Backend.AddServer(configure: configure);
        GameContent.Install();
        UseNetwork(Server);
        DedicatedServer.Start(mode, port: 0, IPAddress.Loopback);
        if (map is not null)
            NetworkManager.Current!.Server.LoadGlobalScene(map);
    }

    /// <summary>Signs a player in, and leaves them in a bare lobby.</summary>
    public MatchPlayer SignIn(string name, Func<EngineOptions, EngineOptions>? configure = null)
    {
        var engine = Backend.AddPlayer(name, configure);
        UseNetwork(engine);
        Players.Add(new MatchPlayer(World, engine));
        Players[^1].UseBareLobby();
        return Players[^1];
    }

    /// <summary>Signs a player in, and steps until the server has checked their ticket.</summary>
    public MatchPlayer Join(string name, Func<EngineOptions, EngineOptions>? configure = null) => Join(SignIn(name, configure));

    public MatchPlayer Join(MatchPlayer player)
    {
        player.Connect(Port);
        World.RunUntil(() => Session.GetPlayer(player.ClientId) is { authenticatedUser: true });
        return player;
    }

    /// <summary>Steps until every player is alive, armed and free to move.</summary>
    public void AwaitRound() => World.RunUntil(() => Players.All(player => player.CanFight), seconds: 25);

    /// <summary>The server's copy of a player.</summary>
    public PlayerStateHandler HubOf(MatchPlayer player) => Session.GetPlayer(player.ClientId)!.Hub!;

    /// <summary>Puts a player somewhere on every peer at once.</summary>
    public void Teleport(MatchPlayer player, Vector3 position)
    {
        var id = player.ClientId;
        foreach (var engine in Players.Select(peer => peer.Engine).Prepend(Server))
        {
            using var scope = engine.Enter();
            var controller = MultiplayerHandler.instance!.GetPlayer(id)!.Hub!.playerController;
            (controller.characterMovement.Position, controller.characterMovement.Velocity) = (position, Vector3.Zero);
            controller.SetPlayerPositionOnServer(position);
        }
    }

    /// <summary>A kill without the walk: the killer's client reports head shots until the victim is dead.</summary>
    public void Slay(MatchPlayer killer, MatchPlayer victim)
    {
        var hit = new LocalHitData { networkItemId = killer.Hub.ActiveItem!.Id, hitPlayerId = victim.ClientId, hitPartName = "head.x" };
        World.RunUntil(() =>
        {
            killer.Do(() => MatchChannels.Current.LocalHit.Raise(hit));
            return victim.Hub.dead;
        });
    }

    public T OnServer<T>(Func<T> read)
    {
        using var scope = Server.Enter();
        return read();
    }

    public void OnServer(Action action)
    {
        using var scope = Server.Enter();
        action();
    }

    public void Dispose() => World.Dispose();

    private void UseNetwork(EngineInstance engine)
    {
        if (!usesSockets)
            engine.Provide<ITransportSource>(Network);
    }
}
