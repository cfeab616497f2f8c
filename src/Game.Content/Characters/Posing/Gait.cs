using Engine.Animation;
using Game.Content.Characters.Anatomy;
using Game.Motion;

namespace Game.Content.Characters.Posing;

/// <summary>
/// A way of running, as clips that add up: the lift of the feet, a forward stride and a sideways one. The strides are weighted by
/// the body's real velocity, so a foot on the ground moves back exactly as fast as the body moves on, in any direction.
/// </summary>
/// <param name="Speed">Metres a second at which a stride has weight 1.</param>
/// <param name="Period">Seconds for two steps.</param>
/// <param name="Stance">The share of the period that each foot is on the ground.</param>
/// <param name="Lift">Metres that a foot rises.</param>
/// <param name="Lean">Degrees forward.</param>
internal sealed record Gait(string Name, float Speed, float Period, float Stance, float Lift, float Lean)
{
    public static Gait Run { get; } = new("Run", 4, 2 * ProceduralFootsteps.Stride / 4, Stance: 0.23f, Lift: 0.16f, Lean: 7);

    public static Gait Sprint { get; } = new("Sprint", 7, 0.58f, Stance: 0.2f, Lift: 0.33f, Lean: 15);

    private float Reach => Speed * Period * Stance / 2;

    public AnimatorState State() => new(
        Name,
        new WeightedClip(Clip("lift", Bounce(), FootLift), body => MathX.Clamp01(body.GetFloat(BodyMotion.Speed) / 2.5f)),
        new WeightedClip(Clip("forward", ForwardTorso(), ForwardLimbs), body => body.GetFloat(BodyMotion.ForwardSpeed) / Speed),
        new WeightedClip(Clip("sideways", SidewaysTorso(), SidewaysLimbs), body => body.GetFloat(BodyMotion.SideSpeed) / Speed));

    private static Keyframes Cycle(Side side, Func<float, Vector3> valueAt) =>
        Keyframes.Sampled(phase => valueAt(MathX.Repeat(phase + (side.IsLeft ? 0.5f : 0), 1)), steps: 96);

    private static float Cos(float turns) => MathF.Cos(MathF.Tau * turns);

    private AnimationClip Clip(string part, AnimationTrack[] torso, Func<Side, AnimationTrack[]> limbs) =>
        new($"{Name} {part}", Period) { Loops = true, Tracks = [.. torso, .. Skeleton.Sides.SelectMany(limbs)] };

    private float Swing(float phase) => MathX.InverseLerp(Stance, 1, phase);

    // From 1 where the foot lands to -1 where it leaves, then forward again with a little follow-through at both ends.
    private float Stride(float phase) =>
        phase < Stance ? 1 - 2 * phase / Stance : -Cos(Swing(phase) / 2) - 0.32f * MathF.Sin(MathF.Tau * Swing(phase));

    // The heel peels off late in the stance and stays up through the start of the swing.
    private float Heel(float phase) => MathX.SmoothStep(Stance * 0.55f, Stance * 1.4f, phase) * MathX.SmoothStep(0.85f, 0.3f, Swing(phase));

    private AnimationTrack[] Bounce() =>
        [new("pelvis", Keyframes.Sampled(phase => new(0, -0.05f - 0.02f * Cos(2 * (phase - Stance / 2)), 0)))];

    private AnimationTrack[] FootLift(Side side) =>
    [
        new(side.Prefix + "Foot",
            Cycle(side, phase => new(0, Lift * MathF.Sin(MathF.PI * MathF.Pow(Swing(phase), 0.8f)) + 0.12f * Heel(phase), 0)),
            Cycle(side, phase => new(58 * Heel(phase), 0, 0))),
        new(side.Prefix + "Hand", Keyframes.Constant(new(0, 0.16f, 0.07f)), Keyframes.Constant(new(-70, 0, 0))),
    ];

    private AnimationTrack[] ForwardTorso() =>
    [
        new("pelvis", Rotation: Keyframes.Sampled(phase => new(Lean, -7 * Cos(phase), 0))),
        new("spine2", Rotation: Keyframes.Sampled(phase => new(0, 10 * Cos(phase), 0))),
        new("neck", Rotation: Keyframes.Constant(new(-Lean / 2, 0, 0))),
    ];

    private AnimationTrack[] ForwardLimbs(Side side) =>
    [
        new(side.Prefix + "Foot", Cycle(side, phase => new(0, 0, Reach * Stride(phase) - 0.08f - Lean * 0.009f))),
        new(side.Prefix + "Hand", Cycle(side, phase => new Vector3(0, 0.05f, 0.16f) * -Cos(phase))),
    ];

    // The hips turn into the movement and the feet pass one before the other, not through each other.
    private static AnimationTrack[] SidewaysTorso() =>
    [
        new("pelvis", Rotation: Keyframes.Constant(new(0, 40, 0))),
        new("spine1", Rotation: Keyframes.Constant(new(0, -22, 0))),
        new("spine2", Rotation: Keyframes.Constant(new(0, -18, 0))),
    ];

    private AnimationTrack[] SidewaysLimbs(Side side) =>
    [
        new(side.Prefix + "Foot", Cycle(side, phase => new(Reach * Stride(phase) - 0.06f, 0, -0.1f * side.Sign)),
            Keyframes.Constant(new(0, 55, 0))),
        new(side.Prefix + "Knee", Keyframes.Constant(new(1.3f, 0, 0))),
    ];
}
