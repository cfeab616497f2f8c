/*
 * Turns the shared hit and death events, and the local player's health, into camera animation and
 * sound. The handlers are attached while the component is enabled, and each compares the event's
 * player id with its own to choose between the feedback for dealing and for suffering. Hits of
 * both kinds end in one helper that fires a camera trigger and plays a clip, while deaths use a
 * sound source of their own. Apart from the events, each frame turns lost health into fading
 * colour and a louder heartbeat.
 */
using Engine.Animation;
using Engine.Audio;
using Game.Events;

namespace Game.Players;

/// <summary>The local player's sound and camera feedback for hits, kills and falling health.</summary>
public sealed class PlayerHitEffectsHandler : Component
{
    public const string HeadPart = "head.x";

    public required SceneObject hitMarker;
    public required Animator cameraFeedbackAnimations;
    public required PlayerStateHandler states;
    public required CameraEffectsSettings cameraEffects;
    public required MultiuseGameEvent networkHitPlayer;
    public required MultiuseGameEvent playerIsDead;
    public required AudioClip localPlayerIsHit;
    public required AudioClip localPlayerHitsPlayer;
    public required AudioClip localPlayerHitsPlayerHeadshot;
    public required AudioClip localPlayerIsDead;
    public required AudioClip localPlayerGetsKill;
    public required IReadOnlyList<AudioClip> hitCries;
    public required AudioSource hitSounds;
    public required AudioSource deathSounds;
    public required AudioSource heartBeatSounds;
    public required AudioSource hitCrySource;
    public float vignetteValue;
    public BroadcastHitPlayerData? lastTimeWeWereHit;

    private int OwnId => states.playerController.OwnerId;

    protected override void OnEnable()
    {
        networkHitPlayer.onEventRaised += PlayerIsHit;
        playerIsDead.onEventRaised += PlayerIsDead;
    }

    protected override void OnDisable()
    {
        networkHitPlayer.onEventRaised -= PlayerIsHit;
        playerIsDead.onEventRaised -= PlayerIsDead;
    }

    protected override void OnUpdate()
    {
        // The cube of the lost share keeps the effect faint until health is low: 50 of 100 gives
        // 0.125, 10 gives 0.729. The clamp holds it between 0 and 1 if health is below zero or
        // above full.
        var distress = MathX.Clamp01(MathF.Pow(1 - states.health / PlayerStateHandler.FullHealth, 3));
        cameraEffects.vignetteIntensity = vignetteValue;
        cameraEffects.saturation = -0.99f * distress;
        heartBeatSounds.Volume = distress;
    }

    private void PlayerIsHit(EventData data)
    {
        if (data is not BroadcastHitPlayerData hit)
            return;

        Log.Info("player is hit pre ragdoll force");
        if (hit.hitPlayerId != OwnId)
        {
            hitMarker.SetActive(true);
            React("HitPlayer", hit.hitPartName == HeadPart ? localPlayerHitsPlayerHeadshot : localPlayerHitsPlayer);
            return;
        }

        // The cry comes before the test for death, so a hit on a dead player still cries out but
        // plays no camera reaction and is not recorded.
        hitCrySource.Clip = Rng.Pick(hitCries);
        hitCrySource.Play();
        if (states.dead)
            return;
        lastTimeWeWereHit = hit;
        React("GotHit", localPlayerIsHit);
    }

    private void React(string trigger, AudioClip clip)
    {
        cameraFeedbackAnimations.SetTrigger(trigger);
        hitSounds.Volume = Rng.Range(0.6f, 0.8f);
        hitSounds.Pitch = Rng.Range(0.9f, 1.1f);
        hitSounds.PlayOneShot(clip);
    }

    private void PlayerIsDead(EventData data)
    {
        if (data is not PlayerDeadData death)
            return;

        var (trigger, sting) = death.deadPlayerId == OwnId ? ("GotKilled", localPlayerIsDead) : ("KilledPlayer", localPlayerGetsKill);
        cameraFeedbackAnimations.SetTrigger(trigger);
        deathSounds.PlayOneShot(sting);
    }
}
