/*
 * Owns the solver, runs it in fixed steps and translates between its shapes and the scene's
 * colliders. Enabled colliders wait in a queue until the next step, cast or replay, and are then
 * placed as a sensor, as part of a rigid body or as a static fixture. A step lets the bodies
 * prepare, advances the solver, shows the new poses and then reports contacts.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>The simulation of one engine instance: it keeps the solver in step with the scene's colliders and rigid bodies.</summary>
public sealed partial class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    /// <summary>
    /// Holds the shapes given to the solver, not those of sensors. Casts and the pair filter throw
    /// on a shape that is missing here.
    /// </summary>
    private readonly Dictionary<IDynamicTreeProxy, Collider> owners = [];
    private readonly List<Collider> unplaced = [];
    private readonly List<Collider> followers = [];
    private readonly List<RigidBody> bodies = [];
    private readonly List<(RigidBody Body, RigidBodyState State, bool Awake)> bystanders = [];
    private readonly ContactTracker contacts;

    public PhysicsWorld()
    {
        Native = new Jitter2.World
        {
            Gravity = Vector3.Down * 9.81f,
            SubstepCount = 2,
            SolverIterations = (8, 4),
            BroadPhaseFilter = this,
        };
        contacts = new ContactTracker(this);

        var engine = EngineInstance.Current;
        // Drawing leaves the transforms between two steps, so they return to the latest simulated
        // pose before new steps begin.
        engine.Schedule(FramePhase.BeforeFixedSteps, () => ShowBlend(1));
        engine.Schedule(FramePhase.Physics, Step);
        engine.Schedule(FramePhase.AfterFixedSteps, () => ShowBlend(Time.FixedFraction));
    }

    public static PhysicsWorld Current => EngineInstance.Current.Service<PhysicsWorld>();

    public LayerRules Layers { get; } = new();

    internal Jitter2.World Native { get; }

    internal List<CharacterMover> Movers { get; } = [];

    /// <summary>Runs some bodies ahead by whole fixed steps, without callbacks, and leaves all the others as they are.</summary>
    public void Resimulate(IReadOnlyList<RigidBody> replayed, int steps)
    {
        PlacePending();
        foreach (var body in bodies)
        {
            if (!replayed.Contains(body))
                bystanders.Add((body, body.State, body.Native.IsActive));
            // Nothing steers kinematic bodies during the replay, so they are made to stand still.
            // Their state is saved above, before this change.
            if (body.IsKinematic)
                body.Native.Velocity = body.Native.AngularVelocity = Vector3.Zero;
        }

        // Stepping the solver directly leaves out BeforeStep and the contact report.
        for (var step = 0; step < steps; step++)
            Native.Step(Time.FixedDelta, multiThread: false);

        foreach (var (body, state, awake) in bystanders)
        {
            // A body that slept before and still sleeps is left alone; one that the replay woke is
            // put back.
            if (awake || body.Native.IsActive)
                body.Restore(state);
        }

        bystanders.Clear();
        for (var i = 0; i < replayed.Count; i++)
            replayed[i].ShowSimulatedPose();
    }

    public void Dispose() => Native.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (owners[proxyA], owners[proxyB]);
        // One of the two must be a body that is not kinematic, so a kinematic body and static
        // ground form no pair. One look-up settles the layers, as LayerRules keeps its table
        // symmetric.
        return (first.Body is { IsKinematic: false } || second.Body is { IsKinematic: false })
            && Layers.Touch(first.SceneObject.Layer, second.SceneObject.Layer);
    }

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body)
    {
        bodies.Remove(body);
        // Each collider is queued again, and becomes static if no simulated body is found above
        // it. The loop runs over a copy because detaching may change the body's list.
        foreach (var collider in body.Colliders.ToArray())
            collider.Refresh();
    }

    internal void Add(Collider collider) => unplaced.Add(collider);

    internal void Remove(Collider collider)
    {
        // A collider still in the queue has no shapes or fixture yet, so nothing else needs
        // undoing.
        if (unplaced.Remove(collider))
            return;

        followers.Remove(collider);
        contacts.Triggers.Remove(collider);
        if (!Native.IsDisposed)
        {
            collider.Body?.Detach(collider);
            if (collider.StaticBody is { } fixture)
                Native.Remove(fixture);
        }

        foreach (var shape in collider.Shapes)
            owners.Remove(shape);
        // Placing appends to this list, so it must be empty before the collider is placed again.
        collider.Shapes.Clear();
        collider.Body = null;
        collider.StaticBody = null;
    }

    /// <summary>Colliders join late, so that whoever made them could still size and move them.</summary>
    internal void PlacePending()
    {
        while (unplaced.Count > 0)
        {
            var collider = unplaced[0];
            unplaced.RemoveAt(0);
            Place(collider);
        }
    }

    private void Place(Collider collider)
    {
        // Mirroring is dropped: a scale of (-2, 1, 1) builds the same shapes as (2, 1, 1).
        var shapes = collider.CreateShapes(Vector3.Abs(collider.Transform.WorldScale));
        if (collider.IsSensor)
        {
            collider.Shapes.AddRange(shapes);
            // Max throws on an empty list, so a sensor needs at least one shape.
            collider.Reach = collider.Shapes.Max(ReachOf);
            (collider.IsTrigger ? contacts.Triggers : followers).Add(collider);
            return;
        }

        if (collider.SceneObject.GetInParent<RigidBody>() is { IsSimulated: true } body)
        {
            body.Attach(collider, shapes);
        }
        else
        {
            var fixture = collider.StaticBody = Native.CreateRigidBody();
            fixture.MotionType = MotionType.Static;
            fixture.Position = collider.WorldCenter;
            fixture.Orientation = collider.Transform.Rotation;
            fixture.Friction = collider.Friction;
            fixture.Restitution = collider.Bounciness;
            // The contact tracker reads this tag to learn which collider a body has met.
            fixture.Tag = collider;
            collider.Shapes.AddRange(shapes);
            fixture.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        }

        foreach (var shape in collider.Shapes)
            owners[shape] = collider;
    }

    private static float ReachOf(RigidBodyShape shape)
    {
        // The largest extent on each axis bounds the shape: a box from (-1, 0, 0) to (2, 2, 1)
        // gives (2, 2, 1), a reach of 3.
        shape.CalculateBoundingBox(Quaternion.Identity, Vector3.Zero, out var box);
        return Vector3.Max(Vector3.Abs(box.Min), Vector3.Abs(box.Max)).Length();
    }

    private void Step()
    {
        PlacePending();
        foreach (var body in bodies)
            body.BeforeStep();
        Native.Step(Time.FixedDelta, multiThread: false);
        // Transforms take the new poses before the report, since triggers are tested where their
        // transforms stand.
        foreach (var body in bodies)
            body.ShowBlend(1);
        contacts.Report(bodies);
    }

    private void ShowBlend(float share)
    {
        foreach (var mover in Movers)
            mover.ShowBlend(share);
        foreach (var body in bodies)
            body.ShowBlend(share);
    }
}
