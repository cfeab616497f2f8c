/*
 * Carries a thrown grenade from release to removal. StartThrow, on the server, launches the body
 * and starts Fuse, which raises a hit for each exposed player if the grenade is neither flashbang
 * nor impulse. Fuse then sends the explosion to the peers and despawns the object after a delay.
 * Explode runs on each peer and works out the exposed players again there, to blind or push them.
 * Both the hits and the effects rest on ExposedPlayers, which combines a radius with a line of
 * sight.
 */
using Engine.Audio;
using Engine.Networking;
using Engine.Physics;
using Game.Events;
using Game.Players;

namespace Game.Items;

/// <summary>A grenade in flight. The server runs its fuse and decides who is hit; every peer shows the blast, flash or push.</summary>
public sealed class ThrowableInstance : NetworkComponent
{
    private const float ThrowImpulse = 15;
    private const float FlashExposure = 17;
    private const float FlashSeconds = 10;
    /// <summary>
    /// Up to this distance the push is full, and it falls evenly to nothing at NoPushDistance: at
    /// 4.25 metres it is (7 − 4.25) / 5.5 = 0.5.
    /// </summary>
    private const float FullPushDistance = 1.5f;
    private const float NoPushDistance = 7;

    /// <summary>
    /// Supplies the item id and the attacker's id for the hits. Without it, or without its network
    /// record, the blast is shown but no hit is raised.
    /// </summary>
    public Throwable? source;

    /// <summary>The fuse, in seconds.</summary>
    public float timer = 10;
    public float damageRadius = 10;
    public float damageAmount = 100;
    public float hitForceMultiplier = 1;
    public float DestroyTimeAfterDetonate = 2;
    public bool isFlashbang;
    public bool isImpulse;
    public required MultiuseGameEvent serverHitEvent;
    public required SceneObject explode;
    public required LayerMask playerMask;

    /// <summary>On an object of its own, with the ring under it: that object moves to the blinded player, to outlive the grenade.</summary>
    public CameraEffectsSettings? flashBangEffect;
    public AudioSource? flashbangRing;

    private readonly ClientCall beginThrow;
    private readonly ClientCall broadcastExplosion;

    public ThrowableInstance()
    {
        beginThrow = RegisterClientCall(static () => { });
        broadcastExplosion = RegisterClientCall(Explode, CallOptions.RunOnServer);
    }

    public void StartThrow(Vector3 throwPos, Vector3 throwDir, Vector3 velocity)
    {
        if (!IsServer)
            return;

        BeginThrow();
        var body = SceneObject.Require<RigidBody>();
        body.Position = throwPos;
        // Has to come before the impulse, since a kinematic body does not respond to forces.
        body.IsKinematic = false;
        Log.Error("Velocity of throw is " + velocity);
        body.AngularVelocity = new Vector3(Rng.Range(-5f, 5f), Rng.Range(-5f, 5f), Rng.Range(-5f, 5f));
        body.AddImpulse(throwDir * ThrowImpulse + 2 * velocity.Flat);
        StartRoutine(Fuse());
    }

    public void BeginThrow() => beginThrow.Send();

    public void BroadcastExplosion() => broadcastExplosion.Send();

    /// <summary>
    /// Strength scales both the brightness and the length: at 0.5 the exposure starts at 8.5 and
    /// fades to nothing over 5 seconds. At 0 the loop is skipped and the effect is removed at once.
    /// </summary>
    private static IEnumerable<Wait> FadeFlash(CameraEffectsSettings flash, List<CameraEffectsSettings> effects, float strength)
    {
        effects.Add(flash);
        for (var (elapsed, duration) = (0f, FlashSeconds * strength); elapsed < duration; elapsed += Time.Delta)
        {
            flash.exposureIntensity = FlashExposure * strength * (1 - elapsed / duration);
            yield return Wait.Frame;
        }

        // Taken off the player's list before it is destroyed, so that the list keeps no dead
        // entry.
        effects.Remove(flash);
        flash.SceneObject.Destroy();
    }

    private IEnumerable<Wait> Fuse()
    {
        yield return Wait.Seconds(timer);
        Log.Info(IsServer ? "throwable is owner" : "throwable is not owner");
        if (IsServer && !isFlashbang && !isImpulse && source?.networkData is { } item)
        {
            foreach (var player in ExposedPlayers())
            {
                Log.Info("Hit player");
                serverHitEvent.Raise(
                    new ServerHitData { networkItemId = item.itemId, hitPlayerId = player.OwnerId, attackingPlayerId = item.ownerId });
            }
        }

        BroadcastExplosion();
        // Leaves the object alive long enough for the explosion under it to be seen.
        yield return Wait.Seconds(DestroyTimeAfterDetonate);
        Despawn();
    }

    private void Explode()
    {
        explode.SetActive(true);
        foreach (var player in ExposedPlayers())
        {
            // A peer has one view and one pair of ears: only its own player's distance may set them.
            if (isFlashbang && player.IsOwner)
                Blind(player);
            if (isImpulse)
                Push(player.playerController.characterMovement);
        }
    }

    private void Blind(PlayerStateHandler player)
    {
        if (flashBangEffect is not { } flash)
            return;

        // Falls evenly with distance: with a radius of 10, a player 4 metres away gets 0.6, which
        // is also the volume of the ring.
        var strength = MathX.Clamp01(1 - Vector3.Distance(Transform.Position, player.Transform.Position) / damageRadius);
        flash.Transform.SetParent(player.Transform);
        flashbangRing?.Volume = strength;
        flashbangRing?.SceneObject.SetActive(true);
        // The routine runs on the effect and not on the grenade, whose despawning would cut the
        // fade short.
        flash.StartRoutine(FadeFlash(flash, player.cameraEffects.cameraEffectsSettings, strength));
    }

    private void Push(CharacterMover mover)
    {
        var away = mover.Position - Transform.Position;
        // Exposed players beyond 7 metres get a strength of 0, so a larger damageRadius does not
        // lengthen the reach of the push.
        var strength = MathX.Clamp01((NoPushDistance - away.Length()) / (NoPushDistance - FullPushDistance));
        mover.PauseGroundConstraint(0.3f);
        // Adding the up axis lifts the push and keeps the direction defined when the mover stands
        // exactly on the grenade. At 1.5 metres on level ground the impulse is about 12.5 outward
        // and 11.3 up.
        mover.AddImpulse(strength * (15 * (away + Vector3.UnitY).Normalized + 3 * Vector3.UnitY));
    }

    /// <summary>The players within the radius whose feet or waist the grenade can see.</summary>
    private List<PlayerStateHandler> ExposedPlayers()
    {
        List<Collider> inRange = [];
        PhysicsWorld.Current.OverlapSphere(Transform.Position, damageRadius, inRange, playerMask);
        return [.. inRange.Where(body => Sees(body, 0) || Sees(body, 1))
            .Select(body => body.SceneObject.Get<PlayerStateHandler>())
            .OfType<PlayerStateHandler>()];
    }

    private bool Sees(Collider body, float height)
    {
        // A ray that starts inside the player's capsule meets nothing on its way, and that counts as seeing.
        var way = body.Transform.Position + Vector3.UnitY * height - Transform.Position;
        // The ray ends at the point it tests, so nothing behind the player matters; any other
        // collider met first hides that point.
        return !PhysicsWorld.Current.Raycast(Transform.Position, way, out var hit, way.Length()) || hit.Collider == body;
    }
}
