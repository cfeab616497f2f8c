using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>How far a joint lets its child body turn from the pose it was joined in. Axes are the child's; angles are degrees.</summary>
public abstract record JointLimits;

/// <summary>Turning about one axis only.</summary>
public sealed record HingeLimits(Vector3 Axis, float Min, float Max) : JointLimits;

/// <summary>The limb's <paramref name="Axis"/> stays within <paramref name="Swing"/> of the cone's centre and twists only so far.</summary>
public sealed record BallLimits(Vector3 Axis, Vector3 ConeCentre, float Swing, float Twist) : JointLimits;

/// <summary>Pins a body's origin to another body, with a muscle that can turn it. It lasts until either body is disabled.</summary>
public sealed class Joint
{
    private readonly AngularServo muscle;

    public Joint(RigidBody parent, RigidBody child, JointLimits limits)
    {
        var world = PhysicsWorld.Current.Native;
        var (first, second) = (parent.Native, child.Native);
        world.CreateConstraint<BallSocket>(first, second).Initialize(child.Position);
        switch (limits)
        {
            case HingeLimits hinge:
                world.CreateConstraint<HingeAngle>(first, second)
                    .Initialize(child.Rotation * hinge.Axis, AngularLimit.FromDegree(hinge.Min, hinge.Max));
                break;
            case BallLimits ball:
                var axis = child.Rotation * ball.Axis.Normalized;
                world.CreateConstraint<ConeLimit>(first, second)
                    .Initialize(child.Rotation * ball.ConeCentre.Normalized, axis, AngularLimit.FromDegree(0, ball.Swing));
                world.CreateConstraint<TwistAngle>(first, second).Initialize(axis, axis, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
                break;
        }

        muscle = world.CreateConstraint<AngularServo>(first, second);
        muscle.Initialize();
    }

    /// <summary>Pulls the child toward a rotation relative to its parent, with at most a torque in newton metres.</summary>
    public void Drive(Quaternion relativeRotation, float torque)
    {
        muscle.TargetRelativeOrientation = Quaternion.Normalize(relativeRotation);
        muscle.MaximumTorque = torque;
    }
}
