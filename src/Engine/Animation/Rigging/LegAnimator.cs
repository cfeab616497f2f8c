using Engine.Physics;

namespace Engine.Animation.Rigging;

/// <summary>
/// Fits a pose made for flat ground to slopes and stairs: each foot rises or sinks to the ground beneath it and the pelvis
/// sinks with the lower one. Its own object stands on the ground that the pose assumes.
/// </summary>
public sealed class LegAnimator : Component, IRigConstraint
{
    private const float MaxStep = 0.35f;
    private const float SettleRate = 14;

    private float leftHeight;
    private float rightHeight;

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
        var step = MathX.Clamp01(SettleRate * Time.Delta);
        leftHeight += (GroundHeight(LeftLeg) - leftHeight) * step;
        rightHeight += (GroundHeight(RightLeg) - rightHeight) * step;

        var sink = MathF.Min(0, MathF.Min(leftHeight, rightHeight));
        Pelvis.Position += Vector3.Transform(ExtraPelvisOffset, Transform.Rotation) + Vector3.UnitY * sink;
        LeftLeg.Reach(LeftLeg.Target.Position + Vector3.UnitY * leftHeight, LeftLeg.Target.Rotation);
        RightLeg.Reach(RightLeg.Target.Position + Vector3.UnitY * rightHeight, RightLeg.Target.Rotation);
    }

    private float GroundHeight(TwoBoneIK leg)
    {
        var floor = Transform.Position.Y;
        var above = leg.Target.Position with { Y = floor + MaxStep };
        return IsGrounded && PhysicsWorld.Current.Raycast(above, -Vector3.UnitY, out var hit, 2 * MaxStep, Ground)
            ? hit.Point.Y - floor
            : 0;
    }
}
