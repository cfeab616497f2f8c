/*
 * Builds the small network that the tests of players and weapons share, and the helpers to act in
 * it. The constructor starts the server, connects the clients one after the other, spawns a player
 * for each connection, and then makes the shooter's engine current and starts to record its claims
 * and shots. Input helpers such as Hold and AimAt act on the current engine and step the whole
 * world, while OnEveryPeer and PlayerOn enter other engines for a moment and return to the one
 * before. Items are not sent over the network here: Give creates the same item on each peer.
 */
using Engine.Inputs;
using Engine.Networking;
using Engine.Networking.Transports;
using Engine.Physics;
using Engine.Rendering;
using Game.Content;
using Game.Content.Players;
using Game.Content.Scenery;
using Game.Content.Weapons;
using Game.Events;
using Game.Items;
using Game.Players;
using TestKit;

namespace Game.Tests.Players;

/// <summary>
/// A dedicated server and two clients on open ground, without a session or a game mode. The shooter stands at the origin and
/// faces the target, ten metres along z. The shooter's engine is the current one.
/// </summary>
public abstract class FiringRange : IDisposable
{
    private readonly MemoryNetwork wires = new();
    private int nextItemId;

    protected FiringRange()
    {
        Server = AddPeer("server", isServer: true);
        Shooter = AddPeer("shooter");
        // The shooter has to be connected before the target is added. Connection 0 is placed at
        // the origin, and PlayerOn takes the lowest owner id for the shooter.
        World.Step(3);
        Target = AddPeer("target");
        World.Step(3);

        using (Server.Enter())
        {
            var server = NetworkManager.Current!.Server;
            for (var i = 0; i < 2; i++)
            {
                var place = Vector3.Forward * 10 * i;
                var spawned = server.Spawn(PlayerTemplate.Player, place, Quaternion.Identity, server.Connections[i]);
                spawned.Require<PlayerControllerTovrin>().SetPlayerPositionOnServer(place);
            }
        }

        // Gives the spawned players time to appear on the clients.
        World.Run(0.2f);
        // Must come before the subscriptions, since MatchChannels.Current follows the current
        // engine.
        Shooter.MakeCurrent();
        MatchChannels.Current.LocalHit.onEventRaised += hit => Claims.Add((LocalHitData)hit);
        MatchChannels.Current.GunFired.onEventRaised += _ => Shots++;
    }

    protected static InputDevices Devices => InputDevices.Current;

    /// <summary>
    /// Its engines stay in the order of creation: server, shooter, target.
    /// </summary>
    protected TestWorld World { get; } = new();

    protected EngineInstance Server { get; }

    protected EngineInstance Shooter { get; }

    protected EngineInstance Target { get; }

    /// <summary>The hits that the shooter's client has claimed.</summary>
    protected List<LocalHitData> Claims { get; } = [];

    protected int Shots { get; private set; }

    /// <summary>The shooter, on its own client.</summary>
    protected PlayerStateHandler Me => ShooterOn(Shooter);

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PlayerStateHandler ShooterOn(EngineInstance peer) => PlayerOn(peer, 0);

    protected static PlayerStateHandler TargetOn(EngineInstance peer) => PlayerOn(peer, 1);

    /// <summary>
    /// Builds in the current engine alone. A wall that every peer should collide with has to go
    /// through OnEveryPeer.
    /// </summary>
    protected static void AddWall(Vector3 center, Vector3 size)
    {
        var wall = new SceneObject("Wall");
        (wall.Transform.Position, wall.Transform.LocalScale) = (center, size);
        wall.Add(new BoxCollider());
        wall.Add(new Hittable { hitEffect = Impacts.Surface });
        wall.AddMesh(Mesh.Cube, Material.Patterned(SurfacePattern.Bricks, Color.Hex(0xB9A98E)));
    }

    protected void OnEveryPeer(Action<EngineInstance> action)
    {
        foreach (var peer in World.Engines)
        {
            using (peer.Enter())
                action(peer);
        }
    }

    /// <summary>Hands the shooter an item on every peer, waits out any equipping, and returns the shooter's own copy.</summary>
    protected T Give<T>(Template<T> type, Func<EngineInstance, PlayerStateHandler>? to = null) where T : Item
    {
        // Taken once, before the loop, so that all peers know the item by the same id.
        var id = nextItemId++;
        T? own = null;
        OnEveryPeer(peer =>
        {
            var (item, holder) = (type.Instantiate(), (to ?? ShooterOn)(peer));
            item.networkData = new ItemNetworkData { itemId = id, ownerId = holder.OwnerId };
            holder.AddItem(item);
            // The copy in the shooter's engine is returned even when another player holds the
            // item.
            own = peer == Shooter ? item : own;
        });
        World.Run(0.5f);
        return own!;
    }

    protected void Hold(Key key, float seconds) => Hold(down => Devices.SetKey(key, down), seconds);

    protected void Tap(Key key) => Hold(key, 0.04f);

    protected void PullTrigger(float seconds = 0.02f) => Hold(down => Devices.SetMouseButton(MouseButton.Left, down), seconds);

    protected void AimAt(Vector3 point)
    {
        // Brings the pitch into the range around zero, so that 350 becomes -10. Looking up is
        // negative.
        var angles = Rotations.Look(point - Me.playerController.lookTarget.Position).ToEuler();
        (Me.mouseLook.xRotation, Me.mouseLook.yRotation) = (MathX.DeltaAngle(0, angles.X), angles.Y);
        World.Step(2);
    }

    private static PlayerStateHandler PlayerOn(EngineInstance peer, int index)
    {
        // The scope ends on return, so the caller's engine is current again. A player who hasn't
        // spawned on this peer makes ElementAt throw.
        using var scope = peer.Enter();
        return SceneObject.FindComponents<PlayerStateHandler>().OrderBy(player => player.OwnerId).ElementAt(index);
    }

    private void Hold(Action<bool> press, float seconds)
    {
        press(true);
        World.Run(seconds);
        press(false);
        // One more frame, so that the release is seen before the test goes on.
        World.Step();
    }

    /// <summary>
    /// Expects the new engine to be the current one after AddEngine, as all that follows is built
    /// in it. The network starts last, when the ground and the map are in place. The server has to
    /// be added before any client.
    /// </summary>
    private EngineInstance AddPeer(string name, bool isServer = false)
    {
        var engine = World.AddEngine(name, options => options with { IsHeadless = isServer });
        GameContent.Install();
        // One metre thick and centred at -0.5, so the ground's surface lies at height 0.
        AddWall(Vector3.Down * 0.5f, new Vector3(400, 1, 400));
        var volume = Outdoors.Build(SkyStyle.Noon, new Bounds(Vector3.Zero, new Vector3(40, 10, 40)));
        new SceneObject("Map").Add(new SceneGameplayData { volume = volume });

        var network = new SceneObject("Network").Add(new NetworkManager(new MultiplexTransport(new MemoryTransport(wires))));
        if (isServer)
            network.Server.Start();
        else
            network.Client.Start();
        return engine;
    }
}
