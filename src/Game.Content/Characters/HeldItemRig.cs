using Engine.Animation;
using Engine.Audio;
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Posing;
using Game.Content.Sounds;
using Game.Motion;
using Game.Sounds;

namespace Game.Content.Characters;

public enum HoldStyle { Rifle, Pistol, Knife, Grenade }

/// <summary>How an item is held. Points are in the item's model space, with the muzzle or blade toward +z.</summary>
public sealed record ItemHold(HoldStyle Style)
{
    /// <summary>The centre of what the right hand closes round.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>The centre of a long gun's handguard.</summary>
    public Vector3 Support { get; init; }

    public Vector3 MagazineWell { get; init; }

    /// <summary>Seconds.</summary>
    public float ReloadTime { get; init; } = 1.3f;

    /// <summary>How hard a shot throws the gun back; a rifle's is 1.</summary>
    public float Kick { get; init; } = 1;

    internal Vector3 LeftHandAt => Style == HoldStyle.Pistol ? Grip + new Vector3(0, -0.008f, 0.008f) : Support;
}

/// <summary>What makes an item look held: the hands' pose on it, its clips and their sounds, and its bob and sway.</summary>
/// <param name="Model">The parent for the item's meshes.</param>
/// <param name="Magazine">The parent for what a reload takes out.</param>
public sealed record HeldItemRig(
    Transform Model, Transform Magazine, Animator Animator, PlayerIKRigSettings RigSettings, ProceduralMotionTransform Motion)
{
    /// <param name="item">The item's root, which gets the animator.</param>
    /// <param name="parent">Where the model sits when it is at rest.</param>
    public static HeldItemRig Build(SceneObject item, Transform parent, ItemHold hold)
    {
        var swaying = parent.SceneObject.CreateChild("Sway");

        // A blade is carried point up, as the wrist holds it.
        var pivot = swaying.CreateChild(ItemClips.Pivot, hold.Grip, hold.Style == HoldStyle.Knife ? new(-48, -18, 0) : default);
        var model = pivot.CreateChild("Model", -hold.Grip);
        var magazine = model.CreateChild(ItemClips.Magazine, hold.MagazineWell);

        PlaceHands(model, hold);
        swaying.CreateChild("rightElbow", hold.Grip + new Vector3(0.3f, -0.45f, -0.25f));
        PlaceLeftElbow(swaying, hold);
        var pose = swaying.Add(new PlayerIKRigSettings());
        pose.AssignRefsByName();

        return new HeldItemRig(model.Transform, magazine.Transform, AddAnimator(item, hold), pose, AddSway(swaying));
    }

    private static void PlaceHands(SceneObject model, ItemHold hold)
    {
        var (right, knuckles) = hold.Style switch
        {
            HoldStyle.Knife => (HandPose.Fist, new Vector3(0.1f, -1, 0.3f)),
            HoldStyle.Grenade => (HandPose.RoundBall, new Vector3(0.1f, 0.45f, 1)),
            _ => (HandPose.OnTrigger, new Vector3(0.16f, 0.02f, 1)),
        };
        right.Place(model, Skeleton.Right, hold.Grip, knuckles, Vector3.Right);

        if (hold.Style == HoldStyle.Rifle)
            HandPose.OnHandguard.Place(model, Skeleton.Left, hold.LeftHandAt, new(0.62f, 0.3f, 0.72f), new(-0.5f, -0.85f, 0.1f));
        else if (hold.Style == HoldStyle.Pistol)
            HandPose.Cupping.Place(model, Skeleton.Left, hold.LeftHandAt, new(0.08f, -0.15f, 1), -Vector3.Right);
    }

    // The elbow hangs from the wrist without tilting with the gun, so it follows the hand down to the magazine and back.
    private static void PlaceLeftElbow(SceneObject swaying, ItemHold hold)
    {
        if (swaying.Transform.Find("leftHand") is not { } hand)
            return;

        var wrist = swaying.CreateChild("Left wrist");
        wrist.CreateChild("leftElbow", hold.Grip - hold.LeftHandAt + new Vector3(-0.41f, -0.53f, -0.05f));
        wrist.Add(new HandTargetTwist { handTarget = hand, handTargetTwist = wrist.Transform, rotationOffset = -hand.LocalEulerAngles });
    }

    private static Animator AddAnimator(SceneObject item, ItemHold hold)
    {
        if (item.Engine.Options.IsHeadless)
            return item.Add(new Animator());

        var sounds = item.Add(new AnimationClipSounds
        {
            audioSource = item.Add(new AudioSource { MinDistance = 1.5f, MaxDistance = 25 }),
            audioClipSets =
            [
                new("Equip", SoundBank.Equip), new("MagazineOut", SoundBank.MagazineOut), new("MagazineIn", SoundBank.MagazineIn),
                new("Rack", SoundBank.Rack), new("Swing", SoundBank.Swings), new("Pin", SoundBank.PinPull),
            ],
        });
        var animator = item.Add(new Animator { Controller = ItemClips.For(hold) });
        animator.EventRaised += raised => sounds.PlaySoundFromSet(raised.Argument);
        return animator;
    }

    private static ProceduralMotionTransform AddSway(SceneObject swaying)
    {
        var overrides = swaying.Add(new ProceduralMotionValueOverrides { stabilityPreset = MotionPresets.ItemSway });
        swaying.Add(new WeaponSwayScript { overrides = overrides, swayHelper = swaying.Transform.Parent! });
        return overrides.proceduralMotion = swaying.Add(new ProceduralMotionTransform
        {
            targetTransform = swaying.Transform,
            referenceTransform = swaying.Transform,
            valueOverrides = overrides,
            aimMix = 0.1f,
            aimMixSpeed = 12,
            baseMotions = [MotionPresets.ItemBreathing, MotionPresets.ItemBob, MotionPresets.ItemSprint, MotionPresets.ItemSway],
        });
    }
}
