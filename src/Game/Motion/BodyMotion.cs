using Engine.Animation;
using Engine.Animation.Rigging;

namespace Game.Motion;

/// <summary>
/// Makes a body act out its player's movement: it tells the animator how fast the body really travels, so that strides
/// match the ground, and turns the spine and head to where the player looks.
/// </summary>
public sealed class BodyMotion : Component, IRigConstraint
{
    /// <summary>Animator parameters: the speed over the ground and its sideways and forward parts, in metres a second.</summary>
    public const string Speed = "Velocity", SideSpeed = "VelocityX", ForwardSpeed = "VelocityZ";

    /// <summary>Degrees that the chest turns away from the aim, which brings the supporting arm forward.</summary>
    private const float Blading = 30;

    /// <summary>Anything faster is a respawn or a correction, not a stride.</summary>
    private const float FastestTravel = 15;

    private Vector3 lastPosition;
    private Vector3 velocity;

    public required Animator Animator { get; init; }

    public required LegAnimator Legs { get; init; }

    /// <summary>At the player's eyes, turned by their aim.</summary>
    public required Transform Look { get; init; }

    public required PlayerIKRigSettings AnimatedPose { get; init; }

    /// <summary>The layer it poses: the animated spine with the aim added.</summary>
    public required PlayerIKRigSettings AimedPose { get; init; }

    /// <summary>The centre of the head.</summary>
    public required Transform Head { get; init; }

    /// <summary>The share of the aim's pitch that the chest takes.</summary>
    public float SpineShare { get; set; } = 0.5f;

    /// <summary>Metres that the head stays behind the eyes' point of view.</summary>
    public float HeadSetback { get; set; } = 0.04f;

    /// <summary>Metres that the pose has taken the head below the point of view.</summary>
    public float HeadDrop { get; private set; }

    public override int ExecutionOrder => PlayerAnimator.BlendOrder - 1;

    public bool IsAlive => !Animator.GetBool("Dead");

    /// <summary>Shifts the hips against the lean of the spine, so that the head is always where its player sees from.</summary>
    public void Solve()
    {
        if (!IsAlive)
            return;

        HeadDrop = Look.Position.Y - Head.Position.Y;
        Legs.Pelvis.Position += (Look.Position - Look.Forward * HeadSetback - Head.Position).Flat;
    }

    protected override void OnEnable() => lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        var travel = Transform.InverseTransformDirection(Transform.Position - lastPosition).Flat;
        lastPosition = Transform.Position;
        if (travel.Length() < FastestTravel * Time.Delta)
            velocity = MathX.Ease(velocity, travel / Time.Delta, 14);

        Animator.SetFloat(Speed, velocity.Length());
        Animator.SetFloat(SideSpeed, velocity.X);
        Animator.SetFloat(ForwardSpeed, velocity.Z);
        Legs.IsGrounded = !Animator.GetBool("InAir");
    }

    protected override void OnLateUpdate()
    {
        var pitch = MathX.DeltaAngle(0, Look.EulerAngles.X);
        Aim(AimedPose.spine1!, AnimatedPose.spine1!, pitch * SpineShare * 0.55f, Blading * 0.5f);
        Aim(AimedPose.spine2!, AnimatedPose.spine2!, pitch * SpineShare, Blading);
        Aim(AimedPose.neck!, AnimatedPose.neck!, pitch * (SpineShare + 1) / 2, Blading * 0.4f);
        AimedPose.headLookTarget!.Position = Look.Position + Look.Forward * 10;
        AimedPose.globalWeight = IsAlive ? 1 : 0;
    }

    private void Aim(Transform aimed, Transform animated, float pitch, float twist) =>
        aimed.Rotation = Rotations.AngleAxis(pitch, Transform.Right) * animated.Rotation * Rotations.Euler(0, twist, 0);
}
