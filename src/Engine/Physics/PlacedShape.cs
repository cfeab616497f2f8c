using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A sphere, or with a half length an upright capsule: the shape of every swept cast and overlap test.</summary>
internal readonly record struct Probe(float Radius, float HalfLength = 0) : ISupportMappable
{
    public Vector3 Extents => new(Radius, Radius + HalfLength, Radius);

    // The support is the core segment alone. Distances to a segment are exact, where those to a round shape only converge.
    public void SupportMap(in JVector direction, out JVector result) => result = new JVector(0, MathF.CopySign(HalfLength, direction.Y), 0);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>One convex piece of a collider at its place in the world, with the exact tests against it.</summary>
internal readonly record struct PlacedShape(Collider Collider, RigidBodyShape Shape, Vector3 Position, Quaternion Rotation)
{
    private const float TouchDistance = 0.0005f;
    private const float GrazingApproach = 0.0005f;
    private const int MaxAdvances = 16;

    /// <summary>A ray that starts inside the shape misses it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var found = Shape.LocalRayCast(
            Vector3.Transform(origin - Position, toLocal), Vector3.Transform(direction, toLocal), out var normal, out var distance);
        if (!found || distance <= 0 || distance > maxDistance)
        {
            hit = default;
            return false;
        }

        hit = new CastHit(Collider, origin + direction * distance, Vector3.Normalize(Vector3.Transform(normal, Rotation)), distance);
        return true;
    }

    /// <summary>Advances the probe by what is surely free until it touches. A probe that moves along or out of the shape misses.</summary>
    public bool Sweep(Probe probe, Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit)
    {
        var travelled = 0f;
        for (var advance = 1; travelled <= maxDistance; advance++)
        {
            var gap = Gap(probe, origin + direction * travelled, out var point, out var normal);
            var approach = -Vector3.Dot(normal, direction);
            if (approach < GrazingApproach)
                break;
            if (gap < TouchDistance || advance == MaxAdvances)
            {
                hit = new CastHit(Collider, point, normal, travelled);
                return true;
            }

            travelled += gap / approach;
        }

        hit = default;
        return false;
    }

    /// <summary>The free distance between probe and shape, negative when they overlap, with the shape's nearest point and normal.</summary>
    public float Gap(Probe probe, Vector3 center, out Vector3 point, out Vector3 normal)
    {
        var upright = JQuaternion.Identity;
        if (NarrowPhase.Distance(Shape, probe, Rotation, upright, Position, center, out var on, out _, out var away, out var gap))
        {
            point = on;
            normal = away;
            return gap - probe.Radius;
        }

        var whole = SupportPrimitives.CreateCapsule(probe.Radius, probe.HalfLength);
        var solved = NarrowPhase.MprEpa(Shape, whole, Rotation, upright, Position, center, out on, out _, out away, out var depth);
        (point, normal) = solved ? ((Vector3)on, (Vector3)away) : (center, Vector3.UnitY);
        return solved ? -depth : -probe.Radius;
    }

    public bool Overlaps(in PlacedShape other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Position, other.Position);
}
