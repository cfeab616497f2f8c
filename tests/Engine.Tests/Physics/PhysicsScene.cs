/*
 * Shared ground for the physics tests: a world with one engine, a floor, and helpers that place
 * boxes, crates and empty objects. The base constructor runs before that of a derived class, so a
 * test class can add its own bodies in its constructor. Objects belong to the engine in World and
 * go when Dispose ends it.
 */
using Engine.Physics;
using TestKit;

namespace Engine.Tests.Physics;

/// <summary>An engine with a wide floor at height 0.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected PhysicsScene()
    {
        // Has to come before the floor, since a scene object needs an engine to live in.
        World.AddEngine();
        // One metre thick and centred at -0.5, which puts the top at 0.
        Floor = Box(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));
    }

    protected TestWorld World { get; } = new();

    protected Collider Floor { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject At(Vector3 position, Vector3 angles = default)
    {
        var thing = new SceneObject("Thing");
        // The angles are pitch, yaw and roll in degrees.
        thing.Transform.SetPose(position, Rotations.Euler(angles));
        return thing;
    }

    protected static Collider Box(Vector3 center, Vector3 size, Vector3 angles = default) =>
        At(center, angles).Add(new BoxCollider { Size = size });

    /// <summary>A one-metre crate whose origin is its base.</summary>
    protected static RigidBody Crate(Vector3 position)
    {
        var crate = At(position);
        // Raised by half its size, so a crate at y = 0 stands exactly on the floor.
        crate.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0) });
        return crate.Add(new RigidBody { Mass = 20 });
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
