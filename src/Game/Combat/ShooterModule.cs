/*
 * Carries gunshots and grenade throws from the acting player's client to the server and on to the
 * other peers. A local channel event becomes a server call, which the server ignores if its player
 * id is not the sender's. A shot is then only relayed for its remote effects, while a throw spawns
 * the grenade on the server and, after a short delay, removes the spent item from the thrower's
 * hub. The item's thrownInstance blocks a second throw in the meantime.
 */
using Engine.Networking;
using Engine.Physics;
using Game.Events;
using Game.Items;
using Game.Players;
using Game.Session;

namespace Game.Combat;

/// <summary>Relays shots, so that the other players see and hear them, and executes throws on the server.</summary>
public sealed class ShooterModule : NetworkComponent
{
    /// <summary>In metres a second.</summary>
    private const float MostInheritedSpeed = 6;
    private const float HotbarRemovalDelay = 0.2f;

    /// <summary>In metres ahead of the thrower's eye: where a grenade appears, and where its flight begins.</summary>
    private const float SpawnReach = 0.35f, ThrowReach = 0.5f;
    private const float GrenadeRadius = 0.1f;

    public MultiuseGameEvent gunFiredEvent = MatchChannels.Current.GunFired;
    public MultiuseGameEvent throwEvent = MatchChannels.Current.Throw;

    private readonly ServerCall<(int ItemId, int PlayerId)> networkShot;
    private readonly ServerCall<(int ItemId, int PlayerId, Vector3 Velocity)> networkThrow;
    /// <summary>
    /// The owner comes first here but second in broadcastShot; both are ints, so a swapped pair
    /// would still compile.
    /// </summary>
    private readonly ClientCall<(int OwnerId, int ItemId)> removeItem;
    private readonly ClientCall<(int ItemId, int OwnerId)> broadcastShot;

    public ShooterModule()
    {
        networkShot = RegisterServerCall<(int ItemId, int PlayerId)>((sender, shot) =>
        {
            if (shot.PlayerId == sender.ClientId)
                NetworkShot(shot.ItemId, shot.PlayerId);
        });
        networkThrow = RegisterServerCall<(int ItemId, int PlayerId, Vector3 Velocity)>((sender, call) =>
        {
            if (call.PlayerId == sender.ClientId)
                NetworkThrow(call.ItemId, call.PlayerId, call.Velocity);
        });
        // RunOnServer makes the server drop the item as well, so that its copy of the hub agrees
        // with the clients'.
        removeItem = RegisterClientCall<(int OwnerId, int ItemId)>(call => RemoveItem(call.OwnerId, call.ItemId), CallOptions.RunOnServer);
        broadcastShot = RegisterClientCall<(int ItemId, int OwnerId)>(shot => BroadcastShot(shot.ItemId, shot.OwnerId));
    }

    private static MultiplayerHandler? mh => MultiplayerHandler.instance;

    protected override void OnEnable()
    {
        // Paired with OnDisable: a handler left on the channel would be added again at the next
        // enabling, and one shot would be sent twice.
        gunFiredEvent.onEventRaised += OnLocalGunFired;
        throwEvent.onEventRaised += OnLocalThrow;
    }

    protected override void OnDisable()
    {
        gunFiredEvent.onEventRaised -= OnLocalGunFired;
        throwEvent.onEventRaised -= OnLocalThrow;
    }

    private static PlayerStateHandler? HubOf(int playerId) => mh?.GetPlayer(playerId)?.Hub;

    private static void RemoveItem(int ownerId, int itemId)
    {
        if (HubOf(ownerId) is not { } hub || hub.GetItem(itemId) is not { } item)
        {
            Log.Info("item is null on remove");
            return;
        }

        // Only the thrower's client saw the throw; elsewhere the spent grenade would be handed the next free slot.
        if (item is Throwable throwable)
            throwable.thrown = true;
        hub.RemoveItem(item, destroy: false, hotbarOnly: true);
    }

    private void OnLocalGunFired(EventData data)
    {
        if (data is GunFiredData shot)
            networkShot.Send((shot.networkId, LocalClientId));
    }

    private void OnLocalThrow(EventData data)
    {
        if (data is ThrowData release)
            networkThrow.Send((release.networkId, LocalClientId, release.velocity));
    }

    private void NetworkShot(int itemId, int playerId)
    {
        if (HubOf(playerId) is not null)
            broadcastShot.Send((itemId, playerId));
    }

    private void BroadcastShot(int itemId, int ownerId)
    {
        // The shooter's own client has already fired the gun, so it is skipped. A gun without
        // networkData has no owner id to match, so it does fire.
        if (HubOf(ownerId)?.GetNetworkGun(itemId) is { } gun && gun.networkData?.ownerId != LocalClientId)
            gun.RemoteFire();
    }

    private void NetworkThrow(int itemId, int playerId, Vector3 velocity)
    {
        if (HubOf(playerId) is not { } hub || hub.GetNetworkThrowable(itemId) is not { } throwable)
        {
            Log.Error("Throwable is null");
            return;
        }

        if (throwable.throwObject is not { } template)
        {
            Log.Error("Throwable object is null");
            return;
        }

        // Doubling an enormous velocity overflows, and each throwable is thrown once.
        var inherited = (2 * velocity).ClampLength(MostInheritedSpeed);
        // A thrower moving at 2 m/s passes on 4; one at 5 would pass on 10, which is cut to 6. A
        // result that is not finite, or a repeated call for the same throwable, is dropped before
        // anything spawns.
        if (!float.IsFinite(inherited.LengthSquared()) || throwable.thrownInstance is not null)
            return;

        // Place and direction come from the server's copy of the camera; the client supplies only
        // the velocity.
        var eye = hub.firstPersonCamera.Transform;
        var spawned = Network.Server.Spawn(template, eye.Position + SpawnReach * eye.Forward, Quaternion.Identity);
        var grenade = spawned.Require<ThrowableInstance>();
        throwable.thrownInstance = grenade;
        throwable.thrown = true;
        grenade.source = throwable;

        // The reach is further than a wall that the thrower leans on.
        var isBlocked = PhysicsWorld.Current.SphereCast(
            eye.Position, GrenadeRadius, eye.Forward, out var wall, ThrowReach, Layers.Scenery);
        // With nothing in the way the flight begins 0.5 m ahead; if the sphere meets scenery after
        // 0.2 m, it begins there instead.
        grenade.StartThrow(eye.Position + (isBlocked ? wall.Distance : ThrowReach) * eye.Forward, eye.Forward, inherited);
        After(HotbarRemovalDelay, () => removeItem.Send((playerId, itemId)));
    }
}
