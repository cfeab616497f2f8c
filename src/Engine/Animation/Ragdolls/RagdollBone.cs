using Engine.Physics;

namespace Engine.Animation.Ragdolls;

/// <summary>One bone of a ragdoll: a capsule from the bone's origin toward <see cref="End"/>, jointed to its parent.</summary>
public sealed class RagdollBone
{
    // A standing body answers a blow on springs: radians a second for each newton second, and the springs' natural frequency.
    private const float FlinchPerImpulse = 1.1f;
    private const float FlinchFrequency = 13;
    private const float ParentsShare = 0.5f;
    private const float FastestFlinch = 28;
    private const float LongestStep = 1f / 30;

    // Metres a second. A light bone would otherwise be torn from its joint.
    private const float FastestThrow = 9;

    private Vector3 flinch;
    private Vector3 flinchVelocity;

    /// <summary>The animated bone.</summary>
    public required Transform Source { get; init; }

    /// <summary>Absent for the pelvis.</summary>
    public RagdollBone? Parent { get; init; }

    public JointLimits? Limits { get; init; }

    /// <summary>In the bone's own space.</summary>
    public required Vector3 End { get; init; }

    public required float Radius { get; init; }

    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    /// <summary>The simulated body, while the ragdoll falls.</summary>
    public RigidBody? Body { get; private set; }

    internal Joint? Joint { get; private set; }

    internal (Vector3 Position, Quaternion Rotation) Rest { get; set; }

    /// <summary>Throws a falling bone; jolts a standing one and, ever less, the bones it hangs from.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Body is not null)
        {
            var kept = impulse.ClampLength(FastestThrow * Mass);
            Body.AddImpulse(kept);
            Parent?.AddImpulse(impulse - kept);
            return;
        }

        flinchVelocity += Vector3.Cross(Source.TransformDirection(End.Normalized), impulse) * FlinchPerImpulse;
        flinchVelocity = flinchVelocity.ClampLength(FastestFlinch);
        Parent?.AddImpulse(impulse * ParentsShare);
    }

    internal void Flinch(float blend)
    {
        var delta = MathF.Min(Time.Delta, LongestStep);
        flinchVelocity -= (flinch * FlinchFrequency + flinchVelocity) * (FlinchFrequency * delta);
        flinch += flinchVelocity * delta;
        if (flinch.LengthSquared() > 1e-8f)
            Source.RotateAbout(flinch, flinch.Length() * MathX.RadToDeg * blend);
    }

    internal void Calm() => flinch = flinchVelocity = Vector3.Zero;

    /// <summary>Makes the body in the rest pose, from which the joint's limits are measured.</summary>
    internal void CreateBody(Transform container)
    {
        var part = container.SceneObject.CreateChild(Source.Name + " body");
        part.SetActive(false);
        part.Transform.SetLocalPose(Rest.Position, Rest.Rotation);
        part.Add(new CapsuleCollider { Center = End / 2, Axis = End, Radius = Radius, Height = End.Length() + Radius, Friction = 0.9f });
        Body = part.Add(new RigidBody { Mass = Mass, LinearDamping = 0.15f, AngularDamping = 3 });
        part.SetActive(true);
        if (Parent?.Body is { } parent && Limits is not null)
            Joint = new Joint(parent, Body, Limits);
    }

    internal void DestroyBody()
    {
        Body?.SceneObject.DestroyNow();
        (Body, Joint) = (null, null);
    }
}
