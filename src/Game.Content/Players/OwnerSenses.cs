using Engine.Animation;
using Engine.Audio;
using Game.Content.Sounds;
using Game.Motion;
using Game.Players;
using Game.Players.Hud;
using static Game.Motion.ProceduralMotion;

namespace Game.Content.Players;

/// <summary>The parts of a player that only its owner sees and hears: the moving view, the HUD and the feedback for hits.</summary>
internal static class OwnerSenses
{
    private const string Rest = "Rest";

    private static readonly AnimatorState[] Jolts =
    [
        Jolt("HitPlayer", 0.12f, new Vector3(0, 0, 0.25f)),
        Jolt("GotHit", 0.3f, new Vector3(-1.1f, 0.3f, 2.2f)),
        Jolt("KilledPlayer", 0.35f, new Vector3(-0.4f, 0, -1.2f)),
        Jolt("GotKilled", 0.8f, new Vector3(-7, 0, 12)),
    ];

    private static readonly AnimatorController JoltController = new(new AnimatorLayer(
        [new AnimatorState(Rest), .. Jolts],
        [
            .. Jolts.Reverse().Select(jolt => new AnimatorTransition(jolt.Name, 0.02f) { Trigger = jolt.Name }),
            .. Jolts.Select(jolt => new AnimatorTransition(Rest, 0) { From = jolt.Name, AtEnd = true }),
        ]));

    public static void Add(NetworkComponentHandler owner, SceneObject view, PlayerStateHandler hub, HealthReport health)
    {
        var corpse = hub.ragdoll.Bones[0].Source;
        owner.enableComponents.Add(view.Add(new FirstPersonView { Enabled = false, player = hub, corpse = corpse }));
        owner.enableComponents.Add(hub.cameraEffects.pm = AddShake(hub.firstPersonCamera.SceneObject));

        var senses = hub.SceneObject.CreateChild("Owner senses");
        senses.SetActive(false);
        owner.enableObjects.Add(senses);

        var feedback = new HitFeedback(hub) { Shock = senses.Add(new CameraEffectsSettings()) };
        senses.Add(new ShownWithCamera(hub.firstPersonCamera, PlayerHud.Build(hub, health, feedback).Mount(senses.Transform)));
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
        hub.cameraEffects.cameraEffectsSettings.AddRange(feedback.Effects.cameraEffects, feedback.Shock);
    }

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
