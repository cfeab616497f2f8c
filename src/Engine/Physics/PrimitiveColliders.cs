/*
 * Turns each collider's dimensions and the given scale into one solver shape in the collider's own
 * space; placing it on a body or in the world is left to the caller. Box and hull follow an uneven
 * scale on all three axes. The sphere takes the largest factor, while capsule and cylinder take
 * their radius from X alone.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) => [new BoxShape(Size * scale)];
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) =>
        [new SphereShape(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)))];
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>The direction of the long axis in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale)
    {
        var axis = Vector3.Normalize(Axis);
        var radius = Radius * scale.X;
        // The solver takes the straight part without the two caps: height 2 and radius 0.5 at
        // scale 1 leave 1. A capsule no taller than its caps keeps 0.001, which is nearly a
        // sphere.
        var capsule = new CapsuleShape(radius, MathF.Max(Height * (axis * scale).Length() - 2 * radius, 0.001f));
        // A capsule is the same upside down, so neither Y direction needs a turn, and the cross
        // product below would be too near zero to normalize.
        if (MathF.Abs(axis.Y) > 0.9999f)
            return [capsule];

        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis)), MathF.Acos(axis.Y));
        return [new TransformedShape(capsule, JMatrix.CreateFromQuaternion(turn))];
    }
}

/// <summary>An upright cylinder.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 1;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) => [new CylinderShape(Height * scale.Y, Radius * scale.X)];
}

/// <summary>The convex hull of some points: a ramp, a rock.</summary>
public sealed class ConvexCollider : Collider
{
    public required IReadOnlyList<Vector3> Points { get; init; }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) =>
        [new PointCloudShape(Points.Select(point => (JVector)(point * scale)))];
}
