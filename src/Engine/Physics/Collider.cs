using Jitter2.Collision.Shapes;
using NativeBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// A shape that casts and bodies meet. Under a <see cref="RigidBody"/> it is part of that body; otherwise it is static, and is
/// placed once, at the first step or cast after it is enabled. Triggers and colliders that follow their transform are sensors:
/// they stay outside the simulation, and cost nothing to move.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;

    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing and is met by no cast; it reports the rigid bodies' colliders that come and go.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Met by casts alone, wherever its transform is at that moment. For shapes on animated bones.</summary>
    public bool FollowsTransform { get; init; }

    public float Friction { get; init; } = 0.6f;

    public float Bounciness { get; init; }

    /// <summary>The body this collider is part of, if any.</summary>
    public RigidBody? Body { get; internal set; }

    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerExited;

    internal List<RigidBodyShape> Shapes { get; } = [];

    internal NativeBody? StaticBody { get; set; }

    /// <summary>The radius of a sphere around the centre that holds the whole shape.</summary>
    internal float Reach { get; set; }

    internal bool IsSensor => IsTrigger || FollowsTransform;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>Takes a change of size, or of a static collider's place, into account.</summary>
    public void Refresh()
    {
        world?.Remove(this);
        world?.Add(this);
    }

    /// <summary>The convex pieces of the collider, around its centre, in its own axes.</summary>
    internal abstract IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale);

    internal void RaiseTrigger(Collider visitor, bool entered) => (entered ? TriggerEntered : TriggerExited)?.Invoke(visitor);

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Add(this);
    }

    protected override void OnDisable()
    {
        world?.Remove(this);
        world = null;
    }
}
