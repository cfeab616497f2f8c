namespace Engine.Physics;

/// <summary>
/// Gives the colliders on and under its object mass and motion. A dynamic body moves its transform, which is drawn between the last
/// two fixed steps; a kinematic body follows its transform. Setting a dynamic body's transform teleports it.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public event Action<Collision>? CollisionStarted;

    public event Action<Collision>? CollisionStayed;

    public event Action<Collision>? CollisionEnded;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>The share of the velocity lost each second.</summary>
    public float LinearDamping { get; init; } = 0.02f;

    public float AngularDamping { get; init; } = 0.2f;

    /// <summary>Keeps a small, fast body from passing through walls.</summary>
    public bool IsContinuous { get; init; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (native is not null)
                ApplyMotionType();
        }
    }

    public bool IsSleeping => native is { IsActive: false };

    /// <summary>The simulated position; the transform shows it up to a step late.</summary>
    public Vector3 Position
    {
        get => IsSimulated ? Native.Position - Vector3.Transform(centerOfMass, Native.Orientation) : Transform.Position;
        set => Teleport(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => IsSimulated ? Native.Orientation : Transform.Rotation;
        set => Teleport(Position, value);
    }

    public Vector3 Velocity
    {
        get => native?.Velocity ?? velocity;
        set
        {
            velocity = value;
            native?.Velocity = value;
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => native?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            native?.AngularVelocity = value;
        }
    }

    public RigidBodyState State
    {
        get => new(Position, Rotation, IsKinematic, Velocity, AngularVelocity);
        set
        {
            IsKinematic = value.IsKinematic;
            Teleport(value.Position, value.Rotation);
            Velocity = value.Velocity;
            AngularVelocity = value.AngularVelocity;
        }
    }

    internal bool HasListeners => CollisionStarted is not null || CollisionStayed is not null || CollisionEnded is not null;

    private Jitter2.Dynamics.RigidBody? Movable => IsSimulated && !IsKinematic ? Native : null;

    /// <summary>A force that acts for the next fixed step.</summary>
    public void AddForce(Vector3 force) => Movable?.AddForce(force);

    public void AddForce(Vector3 force, Vector3 point) => Movable?.AddForce(force, point);

    public void AddImpulse(Vector3 impulse) => Movable?.ApplyImpulse(impulse);

    public void AddImpulse(Vector3 impulse, Vector3 point) => Movable?.ApplyImpulse(impulse, point);

    /// <summary>Moves the body without a jump in the drawing.</summary>
    public void MovePosition(Vector3 position) => Move(position, Rotation);

    public void MoveRotation(Quaternion rotation) => Move(Position, rotation);

    internal void RaiseTouch(Collider other, bool isNew) => (isNew ? CollisionStarted : CollisionStayed)?.Invoke(Against(other));

    internal void RaiseParting(Collider other) => CollisionEnded?.Invoke(Against(other));

    private Collision Against(Collider other) => new(other, velocity - (other.Body?.velocity ?? Vector3.Zero));
}
