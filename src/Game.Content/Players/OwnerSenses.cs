/*
 * Builds the view motion, HUD, sounds and hit feedback for a player's owner, on top of the hub
 * that PlayerTemplate has assembled. Add is the way in and runs once per built player, after the
 * hub, health report and landing component exist. Each piece starts disabled or under an inactive
 * "Owner senses" object and is registered in the NetworkComponentHandler's lists, so that handler
 * decides when it comes alive. HUD, hit effects and camera effects share one HitFeedback and the
 * hub's CameraEffectsAnimator. Landing, air speed and health arrive through the event and
 * variables that the callers pass in.
 */
using Engine.Animation;
using Engine.Audio;
using Game.Content.Characters.Posing;
using Game.Content.Sounds;
using Game.Motion;
using Game.Players;
using Game.Players.Hud;
using Game.Rendering;
using Game.Sounds;
using Jovik;
using static Game.Motion.ProceduralMotion;

namespace Game.Content.Players;

/// <summary>The parts of a player that only its owner sees and hears: the moving view, the HUD and the feedback for hits.</summary>
internal static class OwnerSenses
{
    private const string Rest = "Rest";

    /// <summary>
    /// Each name serves three times: as the state, as its clip and, in JoltController, as the
    /// trigger that starts it. Renaming an entry therefore changes the trigger that the hit effects
    /// have to raise.
    /// </summary>
    private static readonly AnimatorState[] Jolts =
    [
        Jolt("HitPlayer", 0.12f, new Vector3(0, 0, 0.25f)),
        Jolt("GotHit", 0.3f, new Vector3(-1.1f, 0.3f, 2.2f)),
        Jolt("KilledPlayer", 0.35f, new Vector3(-0.4f, 0, -1.2f)),
        Jolt("GotKilled", 0.8f, new Vector3(-7, 0, 12)),
    ];

    /// <summary>
    /// Must stay below Jolts, because static fields are initialised in textual order and this one
    /// reads that array. The first group of transitions names no source state and runs from
    /// GotKilled back to HitPlayer, the reverse of Jolts. The second returns each jolt to Rest at
    /// its end with no blend, which causes no jump because the clips finish on zero rotation.
    /// </summary>
    private static readonly AnimatorController JoltController = new(new AnimatorLayer(
        [new AnimatorState(Rest), .. Jolts],
        [
            .. Jolts.Reverse().Select(jolt => new AnimatorTransition(jolt.Name, 0.02f) { Trigger = jolt.Name }),
            .. Jolts.Select(jolt => new AnimatorTransition(Rest, 0) { From = jolt.Name, AtEnd = true }),
        ]));

    /// <summary>
    /// Expects a hub whose camera, camera effects, ragdoll and events are already set, and a health
    /// report and landing component with their variable and event filled in, as the null-forgiving
    /// marks assume. It appends to the owner's lists and doesn't replace them, so entries made by
    /// the caller stay.
    /// </summary>
    public static void Add(
        NetworkComponentHandler owner, SceneObject view, PlayerStateHandler hub, HealthReport health, OnLandRaiseEvent flight)
    {
        var corpse = hub.ragdoll.Bones[0].Source;
        owner.enableComponents.Add(view.Add(new FirstPersonView { Enabled = false, player = hub, corpse = corpse }));
        // The same sway goes to two places: the camera effects get it as pm, to turn its amount up
        // from zero, and the owner's list gets it, to enable it.
        owner.enableComponents.Add(hub.cameraEffects.pm = AddShake(hub.firstPersonCamera.SceneObject));
        owner.enableComponents.AddRange(AddKick(hub, flight.targetEvent!));

        // Made inactive before anything is added, so the sources below that play on enable, such
        // as the looping heartbeat, wait until the owner's handler activates this object.
        var senses = hub.SceneObject.CreateChild("Owner senses");
        senses.SetActive(false);
        owner.enableObjects.Add(senses);
        AddAirRush(senses, flight.airSpeed!);
        AddFailingSight(senses, health.shared!);

        // The feedback object comes first because the HUD is built around it. Its Effects can only
        // be filled in afterwards, since the handler made below reads feedback.Marker and is
        // itself stored in the feedback.
        var feedback = new HitFeedback(hub) { Shock = senses.Add(new CameraEffectsSettings()) };
        senses.Add(new ShownWithCamera(hub.firstPersonCamera, PlayerHud.Build(hub, health, feedback).Mount(senses.Transform)));
        // The Animator goes on the view and not on senses, because the clips turn a child called
        // "Jolt", which PlayerTemplate creates under the view. The heartbeat loops from the start
        // at volume 0, so it is heard only once something raises the volume.
        feedback.Effects = senses.Add(new PlayerHitEffectsHandler
        {
            states = hub,
            hitMarker = feedback.Marker,
            cameraFeedbackAnimations = view.Add(new Animator { Controller = JoltController }),
            cameraEffects = senses.Add(new CameraEffectsSettings()),
            networkHitPlayer = hub.playerIsHit,
            playerIsDead = hub.playerIsDead,
            localPlayerIsHit = SoundBank.BodyImpacts[0],
            localPlayerHitsPlayer = SoundBank.HitMarker,
            localPlayerHitsPlayerHeadshot = SoundBank.Headshot,
            localPlayerIsDead = SoundBank.Death,
            localPlayerGetsKill = SoundBank.Kill,
            hitCries = SoundBank.Cries,
            hitSounds = senses.Add(new AudioSource { SpatialBlend = 0 }),
            deathSounds = senses.Add(new AudioSource { SpatialBlend = 0 }),
            hitCrySource = senses.Add(new AudioSource { SpatialBlend = 0 }),
            heartBeatSounds = senses.Add(
                new AudioSource { SpatialBlend = 0, Clip = SoundBank.Heartbeat, Loop = true, PlayOnEnable = true, Volume = 0 }),
        });
        // Both settings objects have to be in the animator's list for their effects to reach the
        // camera. This comes last because feedback.Effects is null until the handler above exists.
        hub.cameraEffects.cameraEffectsSettings.AddRange(feedback.Effects.cameraEffects, feedback.Shock);
    }

    /// <summary>The view's own motion layer, which dips it as the player lands.</summary>
    private static Component[] AddKick(PlayerStateHandler hub, GameEvent landed)
    {
        // Relies on the camera hanging directly under the "Kick" object. Another level put between
        // them would receive the dip instead, and a camera without a parent would fail here.
        var kick = hub.firstPersonCamera.Transform.Parent!;
        var motion = kick.SceneObject.Add(
            new ProceduralMotion { Enabled = false, controller = hub.playerController, baseMotions = [MotionPresets.LandingDip(landed)] });
        // The motion is the stack's only layer, and the stack moves the camera's parent, so the
        // dip adds to the sway on the camera itself. Both are returned because the owner has to
        // enable both.
        return [motion, kick.SceneObject.Add(new LayerStack { Enabled = false, MasterPivot = kick, Layers = [motion] })];
    }

    /// <summary>Air rushing past while the player is thrown or falls: faint for a jump, loud for a blast.</summary>
    private static void AddAirRush(SceneObject senses, FloatVariable airSpeed) => senses.Add(new AudioByValue
    {
        valueRef = airSpeed,
        maxValue = 24,
        source = senses.Add(
            new AudioSource { Enabled = false, SpatialBlend = 0, Clip = SoundBank.AirRush, Loop = true, PlayOnEnable = true }),
        volumeCurve = Curve.Through((0, 0), (0.2f, 0.05f), (1, 1)),
    });

    /// <summary>
    /// The view closes in, over the map's own vignette, as the server's figure for health falls below half: at an eighth of it, only
    /// the middle of the view is clear.
    /// </summary>
    private static void AddFailingSight(SceneObject senses, FloatVariable health) => senses.Add(new PostEffectByValue
    {
        effectType = PostEffectByValue.Effects.Vignette,
        valueRef = health,
        originalRange = new Vector2(0, PlayerStateHandler.FullHealth),
        remappedRange = new Vector2(0.8f, 0),
        valueCurve = Curve.Linear(0, 0, 0.5f, 1),
    });

    /// <summary>
    /// Swings from zero to the given angles at key 0.15 and back to zero at key 1, a quick hit with
    /// a slower recovery. The track name must match the child of the view that it turns.
    /// </summary>
    private static AnimatorState Jolt(string name, float seconds, Vector3 angles) => new(name, new AnimationClip(name, seconds)
    {
        Tracks = [new AnimationTrack("Jolt", Rotation: new Keyframes((0, Vector3.Zero), (0.15f, angles), (1, Vector3.Zero)))],
    });

    /// <summary>A dazed sway, which stands still unless a camera effect asks for it.</summary>
    private static ProceduralMotionTransform AddShake(SceneObject camera) => camera.Add(new ProceduralMotionTransform
    {
        Enabled = false,
        targetTransform = camera.Transform,
        referenceTransform = camera.Transform,
        globalAmountMultiplier = 0,
        baseMotions =
        [
            new ProceduralMotionPreset
            {
                // Two sine waves, a roll of 1.2 at speed 3.1 and a smaller pitch of 0.4 at speed
                // 4.7. As the speeds differ, the two drift in and out of step and the sway doesn't
                // look like one repeated swing.
                presetName = "Dazed",
                motionDatas =
                [
                    new() { waveType = MotionData.Waveform.sin, axisType = MotionData.MotionAxis.zRot, speed = 3.1f, amplitude = 1.2f },
                    new() { waveType = MotionData.Waveform.sin, axisType = MotionData.MotionAxis.xRot, speed = 4.7f, amplitude = 0.4f },
                ],
            },
        ],
    });
}
