using Engine.Physics;

namespace Engine.Animation.Rigging;

/// <summary>
/// Fits a pose made for flat ground to slopes and stairs: each foot rises or sinks to the ground beneath it and tilts with it, and
/// the pelvis sinks with the lower one. Its own object stands on the ground that the pose assumes.
/// </summary>
public sealed class LegAnimator : Component, IRigConstraint
{
    private const float MaxStep = 0.45f;
    private const float SettleRate = 20, RiseRate = 45;

    // Degrees. Anything steeper is the slope of a flight of stairs or the edge of something, where a foot stays level.
    private const float SteepestTilt = 25;

    private Footing left = Footing.Level;
    private Footing right = Footing.Level;

    public required Transform Pelvis { get; init; }

    public required TwoBoneIK LeftLeg { get; init; }

    public required TwoBoneIK RightLeg { get; init; }

    public LayerMask Ground { get; init; }

    /// <summary>Whether to look for the ground at all; off in the air.</summary>
    public bool IsGrounded { get; set; }

    /// <summary>Added to the pelvis, in this object's axes, while the feet stay put.</summary>
    public Vector3 ExtraPelvisOffset { get; set; }

    public void Solve()
    {
        left = left.EasedTo(GroundUnder(LeftLeg));
        right = right.EasedTo(GroundUnder(RightLeg));

        var sink = MathF.Min(0, MathF.Min(left.Height, right.Height));
        Pelvis.Position += Vector3.Transform(ExtraPelvisOffset, Transform.Rotation) + Vector3.UnitY * sink;
        left.Place(LeftLeg);
        right.Place(RightLeg);
    }

    private Footing GroundUnder(TwoBoneIK leg)
    {
        var floor = Transform.Position.Y;
        var above = leg.Target.Position with { Y = floor + MaxStep };
        if (!IsGrounded || !PhysicsWorld.Current.Raycast(above, -Vector3.UnitY, out var hit, 2 * MaxStep, Ground))
            return Footing.Level;

        return new Footing(hit.Point.Y - floor, Vectors.Angle(hit.Normal, Vector3.UnitY) <= SteepestTilt ? hit.Normal : Vector3.UnitY);
    }

    /// <param name="Height">Metres above the ground that the pose assumes.</param>
    private readonly record struct Footing(float Height, Vector3 Normal)
    {
        public static Footing Level => new(0, Vector3.UnitY);

        // A foot rises faster than it settles, or it would plough through rising ground.
        public Footing EasedTo(Footing found) => new(
            MathX.Ease(Height, found.Height, found.Height > Height ? RiseRate : SettleRate), MathX.Ease(Normal, found.Normal, SettleRate));

        public void Place(TwoBoneIK leg) =>
            leg.Reach(leg.Target.Position + Vector3.UnitY * Height, Rotations.FromTo(Vector3.UnitY, Normal) * leg.Target.Rotation);
    }
}
