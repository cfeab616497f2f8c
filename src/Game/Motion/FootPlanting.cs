using Engine.Animation;
using Engine.Physics;

namespace Game.Motion;

/// <summary>
/// Takes the feet over from the animation where stepping by need looks better than a cycle: turning on the spot, and creeping
/// in a crouch. Each has a pose layer, which fades in while it applies.
/// </summary>
public sealed class FootPlanting : Component
{
    /// <summary>Metres a second below which a body counts as standing still.</summary>
    public const float StillSpeed = 0.4f;

    private const float FadesPerSecond = 7;

    public required Animator Animator { get; init; }

    public required IKFootSolver LeftSolver { get; init; }

    public required IKFootSolver RightSolver { get; init; }

    public required PlayerIKRigSettings StandingPose { get; init; }

    public required ProceduralLocomotion Creep { get; init; }

    public required PlayerIKRigSettings CreepingPose { get; init; }

    /// <summary>The ankle's height above the sole.</summary>
    public required float AnkleHeight { get; init; }

    public override int ExecutionOrder => PlayerAnimator.BlendOrder - 1;

    protected override void OnLateUpdate()
    {
        var isOnFeet = !Animator.GetBool("InAir") && !Animator.GetBool("Dead");
        var isStill = Animator.GetFloat(BodyMotion.Speed) < StillSpeed;

        // Feet that are not in use, or that a respawn has left behind, wait under the body for their turn.
        if (!Fade(StandingPose, isOnFeet && isStill) || IsLeftBehind(LeftSolver.Transform))
        {
            Park(LeftSolver);
            Park(RightSolver);
        }

        if (!Fade(CreepingPose, isOnFeet && !isStill && Animator.GetBool("Crouching")) || IsLeftBehind(Creep.leftFootTarget))
        {
            Creep.leftFootTarget.Position = LeftSolver.Transform.Position;
            Creep.rightFootTarget.Position = RightSolver.Transform.Position;
            Creep.Plant();
        }

        Creep.Enabled = CreepingPose.globalWeight > 0;
        Follow(StandingPose.leftFoot!, LeftSolver.Transform);
        Follow(StandingPose.rightFoot!, RightSolver.Transform);
        if (!Creep.Enabled)
            return;

        Follow(CreepingPose.leftFoot!, Creep.leftFootTarget);
        Follow(CreepingPose.rightFoot!, Creep.rightFootTarget);
    }

    private static bool Fade(PlayerIKRigSettings pose, bool applies) =>
        (pose.globalWeight = MathX.MoveTowards(pose.globalWeight, applies ? 1 : 0, FadesPerSecond * Time.Delta)) > 0;

    private bool IsLeftBehind(Transform sole) => Vector3.Distance(sole.Position, Transform.Position) > 1.2f;

    private void Park(IKFootSolver foot)
    {
        foot.Transform.Position = OnGround(foot.Foothold with { Y = Transform.Position.Y });
        foot.Plant();
    }

    // Poses assume flat ground and the leg animator adds the slope, so only the sole's lift above the ground is passed on.
    private void Follow(Transform ankle, Transform sole)
    {
        var lift = MathF.Max(0, sole.Position.Y - OnGround(sole.Position).Y);
        ankle.Position = sole.Position with { Y = Transform.Position.Y + AnkleHeight + lift };
    }

    private static Vector3 OnGround(Vector3 point)
    {
        const float Probe = 0.4f;
        var above = point + Vector3.Up * Probe;
        return PhysicsWorld.Current.Raycast(above, Vector3.Down, out var hit, 2 * Probe, Layers.Scenery) ? hit.Point : point;
    }
}
