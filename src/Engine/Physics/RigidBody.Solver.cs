/*
 * Creates the solver body on the first use of Native and exchanges poses between it and the
 * transform. BeforeStep sends a kinematic body toward its transform and records the pose that the
 * step starts from; ShowBlend or ShowSimulatedPose later writes a dynamic body's pose back. Poses
 * passed between these methods are those of the object's origin, while the solver's position is
 * the centre of mass, so PlaceNative adds that offset and Position takes it off again.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using NativeBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

// The body's counterpart in the solver, and the exchange of poses between it and the transform.
public sealed partial class RigidBody
{
    /// <summary>A kinematic body that is further than this from its transform jumps there instead of sweeping things aside.</summary>
    private const float TeleportDistance = 1;

    private PhysicsWorld? world;
    private NativeBody? native;
    private Vector3 centerOfMass;
    private (Vector3 Position, Quaternion Rotation) previous;
    /// <summary>
    /// The local pose last written to or read from the transform. When the transform differs,
    /// something else has edited it and Native follows the edit. Being local, it does not change
    /// when a parent moves.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) shownLocally;

    internal List<Collider> Colliders { get; } = [];

    internal bool IsSimulated => world is not null;

    /// <summary>The solver's body, whose origin is the centre of mass. It is made anew, on first use, after each enabling.</summary>
    internal NativeBody Native
    {
        get
        {
            if (native is null)
                CreateNative();
            else if (!IsKinematic && shownLocally != (Transform.LocalPosition, Transform.LocalRotation))
                FollowEditedTransform();
            return native!;
        }
    }

    internal void Attach(Collider collider, IEnumerable<RigidBodyShape> shapes)
    {
        var body = Native;
        var offset = LocalCenterOf(collider) - centerOfMass;
        var turn = Quaternion.Conjugate(Transform.Rotation) * collider.Transform.Rotation;
        // The absolute value is needed because a quaternion and its negative are the same
        // rotation. A shape within 0.0001 of the centre of mass and practically unturned goes in
        // without a wrapper.
        var isCentered = offset.LengthSquared() < 1e-8f && MathF.Abs(turn.W) > 0.999999f;
        foreach (var shape in shapes)
            collider.Shapes.Add(isCentered ? shape : new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(turn)));

        // Adding the shapes leaves the mass alone; the next line then sets it for all of them
        // together. Friction and bounciness belong to the whole body, so the collider attached
        // last decides them.
        body.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(Mass);
        body.Friction = collider.Friction;
        body.Restitution = collider.Bounciness;
        collider.Body = this;
        Colliders.Add(collider);
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        native?.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
    }

    internal void Teleport(Vector3 position, Quaternion rotation)
    {
        Move(position, rotation);
        // Otherwise the next blend would slide from the old pose to the new one.
        previous = (position, rotation);
        Show(position, rotation);
    }

    /// <summary>
    /// Changes the solver's side alone: the transform and the previous pose stay as they are until
    /// a later call shows or records the new one.
    /// </summary>
    internal void Restore(RigidBodyState state)
    {
        PlaceNative(state.Position, state.Rotation);
        Velocity = state.Velocity;
        AngularVelocity = state.AngularVelocity;
    }

    internal void BeforeStep()
    {
        var body = Native;
        if (IsKinematic)
            HeadForTransform(body);
        previous = (Position, Rotation);
        // Collision events compute relative velocity from these fields, so they hold the values
        // from before the step's contacts change them.
        velocity = body.Velocity;
        angularVelocity = body.AngularVelocity;
    }

    internal void ShowSimulatedPose()
    {
        previous = (Position, Rotation);
        ShowBlend(1);
    }

    /// <summary>Puts a dynamic body's transform between its last two simulated poses.</summary>
    internal void ShowBlend(float share)
    {
        if (IsKinematic || native is null)
            return;
        var (position, rotation) = (Position, Rotation);
        Show(Vector3.Lerp(previous.Position, position, share), Quaternion.Lerp(previous.Rotation, rotation, share));
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Add(this);
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.Refresh();
    }

    protected override void OnDisable()
    {
        var left = world!;
        world = null;
        left.Remove(this);
        if (native is not null && !left.Native.IsDisposed)
            left.Native.Remove(native);
        native = null;
        velocity = angularVelocity = Vector3.Zero;
    }

    private void CreateNative()
    {
        var centers = SceneObject.GetAllInChildren<Collider>()
            .Where(part => !part.IsSensor && part.SceneObject.GetInParent<RigidBody>() == this)
            .Select(LocalCenterOf)
            .ToList();
        // The plain mean, whatever the colliders' sizes: centres at x 0 and 2 give 1. With no
        // colliders the divisor is 1 and the result zero.
        centerOfMass = centers.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(centers.Count, 1);

        native = world!.Native.CreateRigidBody();
        native.Tag = this;
        native.EnableCcd = IsContinuous;
        native.Damping = (MathF.Min(LinearDamping * Time.FixedDelta, 1), MathF.Min(AngularDamping * Time.FixedDelta, 1));
        ApplyMotionType();
        native.Velocity = velocity;
        native.AngularVelocity = angularVelocity;
        world.PlacePending();
    }

    private void ApplyMotionType()
    {
        native!.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        FollowEditedTransform();
    }

    private void FollowEditedTransform()
    {
        previous = (Transform.Position, Transform.Rotation);
        shownLocally = (Transform.LocalPosition, Transform.LocalRotation);
        PlaceNative(previous.Position, previous.Rotation);
    }

    private void HeadForTransform(NativeBody body)
    {
        var rotation = Transform.Rotation;
        var way = Transform.Position + Vector3.Transform(centerOfMass, rotation) - (Vector3)body.Position;
        if (way.LengthSquared() > TeleportDistance * TeleportDistance)
        {
            PlaceNative(Transform.Position, rotation);
            way = Vector3.Zero;
        }

        if (rotation != (Quaternion)body.Orientation)
            body.Orientation = rotation;
        // Covers the whole way in one step: 0.1 m with a step of 0.02 s gives 5 m/s. After a jump
        // the way is zero, so the body stands still.
        body.Velocity = way / Time.FixedDelta;
        body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// Leaves the previous pose untouched, so a simulated dynamic body is drawn gliding to the new
    /// place by the next blend. Otherwise the transform is set at once.
    /// </summary>
    private void Move(Vector3 position, Quaternion rotation)
    {
        if (IsSimulated)
            PlaceNative(position, rotation);
        if (IsKinematic || !IsSimulated)
            Show(position, rotation);
    }

    private void PlaceNative(Vector3 position, Quaternion rotation)
    {
        // The field comes first so that placing an existing body skips the check for an edited
        // transform in Native.
        var body = native ?? Native;
        body.Orientation = rotation;
        body.Position = position + Vector3.Transform(centerOfMass, rotation);
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        shownLocally = (Transform.LocalPosition, Transform.LocalRotation);
    }

    private Vector3 LocalCenterOf(Collider collider) =>
        Vector3.Transform(collider.WorldCenter - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
}
