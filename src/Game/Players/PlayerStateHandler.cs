/*
 * Takes one player through hits, death and respawn. The shared hit and death events reach it while
 * it is enabled, and it acts only on those with its own player's id. A hit is remembered and
 * shoves the struck bone; a death clears the items, hands the body to the ragdoll and pushes it by
 * the remembered hit; a respawn restores health and brings the ragdoll back after a short wait.
 * Between events, OnUpdate eases the ragdoll blend to its resting value. A dedicated server keeps
 * the flags, health and items but skips the ragdoll work.
 */
using Engine.Animation.Ragdolls;
using Engine.Audio;
using Engine.Networking;
using Engine.Rendering;
using Game.Events;
using Game.Motion;

namespace Game.Players;

/// <summary>The hub through which a match reaches a player. This half holds health, death and respawn; the other holds the items.</summary>
public sealed partial class PlayerStateHandler : NetworkComponent
{
    public const float FullHealth = 100;

    private const int DeathAnimations = 5;
    private const float LivingRagdollBlend = 0.05f;

    public required AudioListener audioListener;
    public required SimpleMouseLook mouseLook;
    public required CameraEffectsAnimator cameraEffects;
    public required Camera firstPersonCamera;
    public float defaultFirstPersonFov = 105;
    public required MultiuseGameEvent playerIsHit;
    public required MultiuseGameEvent playerIsDead;
    public required RagdollAnimator ragdoll;
    public required PlayerControllerTovrin playerController;
    public required Transform holdTarget;
    public required Transform aimTarget;
    public required PlayerAnimator animatorLayers;

    /// <summary>Not replicated: only the server's damage rules lower it.</summary>
    public float health = FullHealth;
    public bool dead;
    public BroadcastHitPlayerData? lastHit;

    public void KillPlayer()
    {
        // The controller holds its own copy of the flag, so both must change together, here and in
        // RespawnPlayer.
        dead = playerController.isDead = true;
        playerController.animator.SetBool("Dead", true);
        playerController.animator.SetInteger("DeathType", Rng.Range(0, DeathAnimations));
        ClearAllItems();

        // A mode may arm a dead player ahead of the respawn; nothing must float over the body meanwhile.
        weaponHolder.SceneObject.SetActive(false);
        if (IsDedicatedServer)
            return;

        ragdoll.FallState = RagdollFallState.Falling;
        ragdoll.FadeMusclePower(0.1f, 0.5f, 0);
        ragdoll.Blend = 1;
        StartRoutine(WaitApplyRagdollForce());
    }

    public void RespawnPlayer()
    {
        dead = playerController.isDead = false;
        health = FullHealth;
        weaponHolder.SceneObject.SetActive(true);
        if (IsDedicatedServer)
            return;

        playerController.animator.SetBool("Dead", false);
        playerController.animator.SetInteger("DeathType", 0);
        ragdoll.DummyContainer.SetParent(Transform);
        ragdoll.FallState = RagdollFallState.Off;
        ragdoll.Enabled = false;
        StartRoutine(WaitEnableRagdollOnSpawn());
    }

    public void PlayerWasHit(EventData data)
    {
        if (data is not BroadcastHitPlayerData hit || hit.hitPlayerId != playerController.OwnerId)
            return;

        lastHit = hit;
        // The hit is stored before this test, so the latest one is known at death even if no bone
        // matches its part name.
        if (IsDedicatedServer || ragdoll.FindBone(hit.hitPartName) is not { } bone)
            return;
        // Raises the ragdoll's share so that the shove shows; OnUpdate then eases a living player
        // back to 0.05 and a dead one to 1.
        ragdoll.Blend = 0.5f;
        bone.AddImpulse(hit.hitDir * 15 * hit.hitForce);
    }

    public void PlayerIsDead(EventData data)
    {
        if (data is PlayerDeadData death && death.deadPlayerId == playerController.OwnerId)
            KillPlayer();
    }

    /// <summary>
    /// Each call needs a matching RemoveEvents, since a second subscription would run both handlers
    /// twice for one event.
    /// </summary>
    public void SetupEvents()
    {
        playerIsHit.onEventRaised += PlayerWasHit;
        playerIsDead.onEventRaised += PlayerIsDead;
    }

    public void RemoveEvents()
    {
        playerIsHit.onEventRaised -= PlayerWasHit;
        playerIsDead.onEventRaised -= PlayerIsDead;
    }

    protected override void OnEnable() => SetupEvents();

    protected override void OnDisable() => RemoveEvents();

    protected override void OnUpdate()
    {
        if (IsDedicatedServer)
            return;
        if (dead)
            ragdoll.Blend = MathX.Ease(ragdoll.Blend, 1, 20);
        else if (ragdoll.Blend > LivingRagdollBlend)
            ragdoll.Blend = MathX.Ease(ragdoll.Blend, LivingRagdollBlend, 6);
    }

    private IEnumerable<Wait> WaitApplyRagdollForce()
    {
        // A death without a recorded hit, or with a part that has no bone, gets no push and the
        // body just falls. Hit and bone are picked before the wait, so a later hit does not change
        // the push.
        if (lastHit is not { } hit || ragdoll.FindBone(hit.hitPartName) is not { } bone)
            yield break;

        yield return Wait.Seconds(0.025f);
        ragdoll.AddImpulseToAll(Vector3.UnitY);
        bone.AddImpulse(hit.hitDir * 10 * hit.hitForce);
    }

    private IEnumerable<Wait> WaitEnableRagdollOnSpawn()
    {
        yield return Wait.Seconds(0.5f);

        // A player killed within the wait must fall, not be stood up again.
        ragdoll.FadeMusclePower(dead ? 0.1f : 1, 0.1f, 0);
        ragdoll.FallState = dead ? RagdollFallState.Falling : RagdollFallState.Standing;
        ragdoll.Enabled = true;
        ragdoll.Teleport();
    }
}
