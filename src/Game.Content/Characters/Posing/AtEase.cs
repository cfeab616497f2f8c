using Engine.Animation;
using Game.Content.Characters.Anatomy;

namespace Game.Content.Characters.Posing;

/// <summary>
/// How a character on show passes the time: weight on the right leg with that hand on the hip, then over to the left leg with both
/// arms loose, and back.
/// </summary>
internal static class AtEase
{
    private const float Seconds = 16;

    public static AnimatorController Controller { get; } = new(new AnimatorLayer(
        [new("Idle", new AnimationClip("At ease", Seconds) { Loops = true, Tracks = [.. Torso(), .. Arms(), .. Legs()] })], []));

    // The shoulders tilt against the hips, which keeps the head above the leg that carries it.
    private static AnimationTrack[] Torso() =>
    [
        new("pelvis", Shifting(new(0.042f, -0.007f, 0), new(-0.036f, -0.008f, 0.005f)), Shifting(new(0, 7, 5), new(0, -6, -4.5f))),
        new("spine1", Rotation: Shifting(new(-1, -3, -3.5f), new(0, 3, 1.5f))),
        new("spine2", Rotation: Shifting(new(-2, -6, -4.5f), new(0, 5, 3.5f))),
        new("neck", Rotation: Shifting(new(2, 0, 4), new(1, 0, -2.5f))),
    ];

    private static AnimationTrack[] Arms() =>
    [
        new("rightHand", Shifting(new(-0.012f, 0.145f, -0.045f), new(0, -0.002f, 0)), Shifting(new(-40, 0, -22), default)),
        new("rightElbow", Shifting(new(0.1f, 0, 0.05f), default)),
        new("leftHand", Shifting(new(0.012f, -0.002f, 0.01f), new(-0.02f, 0.004f, 0.02f))),
        .. Skeleton.Sides.Select(side =>
            new AnimationTrack(side.Prefix + "Shoulder", Rotation: Keyframes.Constant(side.MirrorAngles(new(0, 1, -3))))),
    ];

    private static AnimationTrack[] Legs() =>
    [
        new("leftFoot", Keyframes.Constant(new(-0.045f, 0, 0.05f)), Keyframes.Constant(new(0, -18, 0))),
        new("leftKnee", Keyframes.Constant(new(-0.3f, 0, 0))),
        new("rightFoot", Keyframes.Constant(new(0.025f, 0, -0.01f)), Keyframes.Constant(new(0, 12, 0))),
    ];

    private static Keyframes Shifting(Vector3 onRightLeg, Vector3 onLeftLeg) =>
        new((0.42f, onRightLeg), (0.52f, onLeftLeg), (0.88f, onLeftLeg), (1, onRightLeg));
}
