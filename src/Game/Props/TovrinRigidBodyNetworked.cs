/*
 * Copies a body's motion from the server to the clients through replicated values. Each frame the
 * server writes the state of its RigidBody, and a client that does not own the prop moves its own
 * body part of the way there. An owning client leaves its body alone, and no client follows before
 * a first value has arrived.
 */
using Engine.Networking;
using Engine.Physics;

namespace Game.Props;

/// <summary>A prop whose motion the server publishes and clients ease toward.</summary>
public sealed class TovrinRigidBodyNetworked : NetworkComponent
{
    /// <summary>
    /// The three update switches must agree between server and clients: a client that follows a
    /// value the server does not publish is drawn toward that value's default.
    /// </summary>
    public bool updatePosition = true;

    /// <summary>In metres.</summary>
    public float positionUpdateThreshold = 0.1f;
    public bool updateRotation = true;

    /// <summary>In degrees.</summary>
    public float rotationUpdateThreshold = 5;
    public bool updateVelocity = true;

    /// <summary>The share of the gap closed in a second.</summary>
    public float syncSpeed = 1;

    private readonly Replicated<Vector3> position;
    private readonly Replicated<Quaternion> rotation;
    private readonly Replicated<Vector3> velocity;
    private readonly Replicated<Vector3> angVelocity;
    private RigidBody rb = null!;

    public TovrinRigidBodyNetworked()
    {
        position = Replicate<Vector3>();
        rotation = Replicate<Quaternion>();
        velocity = Replicate<Vector3>();
        angVelocity = Replicate<Vector3>();
    }

    protected override void OnEnable() => rb = Require<RigidBody>();

    protected override void OnUpdate()
    {
        // No rotation is all zeros: until the server's first frame there is nothing to ease toward.
        var hasHeard = position.Value != default || rotation.Value != default || velocity.Value != default;
        if (IsServer)
            Publish();
        else if (IsClient && !IsOwner && hasHeard)
            Follow(MathX.Clamp01(Time.Delta * syncSpeed));
    }

    private void Publish()
    {
        if (updatePosition)
            position.Value = rb.Position;
        if (updateRotation)
            rotation.Value = rb.Rotation;
        if (updateVelocity)
            (velocity.Value, angVelocity.Value) = (rb.Velocity, rb.AngularVelocity);
    }

    /// <summary>
    /// The share is taken of the gap still left, so with a syncSpeed of 1 at 60 frames a second
    /// about 63 percent is closed after one second.
    /// </summary>
    private void Follow(float share)
    {
        // Small gaps are left alone: a prop 0.08 metres off is not moved, with the threshold at
        // 0.1. Velocities have no such threshold.
        if (updatePosition && Vector3.Distance(rb.Position, position.Value) > positionUpdateThreshold)
            rb.MovePosition(Vector3.Lerp(rb.Position, position.Value, share));

        if (updateRotation && Rotations.Angle(rb.Rotation, rotation.Value) > rotationUpdateThreshold)
            rb.MoveRotation(Quaternion.Lerp(rb.Rotation, rotation.Value, share));

        if (!updateVelocity)
            return;
        rb.Velocity = Vector3.Lerp(rb.Velocity, velocity.Value, share);
        rb.AngularVelocity = Vector3.Lerp(rb.AngularVelocity, angVelocity.Value, share);
    }
}
