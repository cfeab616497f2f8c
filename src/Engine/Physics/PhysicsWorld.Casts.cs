/*
 * Answers rays, sphere sweeps and overlap tests. Each search places the pending colliders, asks
 * the solver's tree for the shapes near its path, adds the followers that are close enough, and
 * leaves the exact test of each candidate to the caller. The two lists are shared by all searches,
 * so a span of candidates must be used up before the next search begins, and searches cannot run
 * side by side.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

// Casts and overlap tests. None allocates, none meets a trigger, and each can leave out the colliders under one transform.
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> proxies = [];
    private readonly List<PlacedShape> candidates = [];

    public bool Raycast(
        Vector3 origin, Vector3 direction, out CastHit hit, float distance, LayerMask? layers = null, Transform? ignore = null)
    {
        hit = default;
        if (!TryNormalize(ref direction))
            return false;

        BeginSearch();
        Native.DynamicTree.Query(proxies, origin, direction);
        // The cap only bounds the segment used to pick followers; the ray test below keeps the
        // full distance. Without it, an infinite distance times a zero component would make the
        // end point NaN.
        foreach (ref readonly var shape in Collect(origin, origin + direction * MathF.Min(distance, 1e5f), 0, layers, ignore))
        {
            if (shape.Raycast(origin, direction, distance, out var nearer))
            {
                hit = nearer;
                // Each hit shortens the ray for the shapes still to be tried, so the last hit
                // found is the nearest.
                distance = nearer.Distance;
            }
        }

        return hit.Collider is not null;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance,
        LayerMask? layers = null, Transform? ignore = null)
    {
        hit = default;
        if (!TryNormalize(ref direction))
            return false;

        var probe = new Probe(radius);
        var shapes = Near(origin, origin + direction * distance, probe.Extents, layers, ignore);
        return Sweep(shapes, probe, origin, direction, distance, out hit);
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that reach into the sphere.</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> results, LayerMask? layers = null)
    {
        results.Clear();
        var probe = new Probe(radius);
        foreach (ref readonly var shape in Near(center, center, probe.Extents, layers, null))
        {
            // A collider of several shapes is listed once, and a gap of exactly 0 counts as
            // reaching in.
            if (!results.Contains(shape.Collider) && shape.Gap(probe, center, out _, out _) <= 0)
                results.Add(shape.Collider);
        }
    }

    /// <summary>
    /// Works on shapes gathered beforehand, so one call of Near can serve several sweeps.
    /// </summary>
    internal static bool Sweep(
        ReadOnlySpan<PlacedShape> shapes, Probe probe, Vector3 origin, Vector3 direction, float distance, out CastHit hit)
    {
        hit = default;
        foreach (ref readonly var shape in shapes)
        {
            if (shape.Sweep(probe, origin, direction, distance, out var nearer))
            {
                hit = nearer;
                distance = nearer.Distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>The shapes that a box may meet on its way between two points. Valid until the next search.</summary>
    internal ReadOnlySpan<PlacedShape> Near(Vector3 from, Vector3 to, Vector3 extents, LayerMask? layers, Transform? ignore)
    {
        BeginSearch();
        Native.DynamicTree.Query(proxies, new JBoundingBox(Vector3.Min(from, to) - extents, Vector3.Max(from, to) + extents));
        // Followers are picked with the box's half diagonal as margin, which reaches its corners:
        // extents of (1, 2, 2) give 3.
        return Collect(from, to, extents.Length(), layers, ignore);
    }

    private static bool TryNormalize(ref Vector3 direction)
    {
        direction = direction.Normalized;
        // A zero direction is refused whether normalizing it yields zero or NaN.
        return direction != Vector3.Zero && float.IsFinite(direction.LengthSquared());
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // In overlap tests both ends coincide; the lower bound then avoids 0 / 0 and the share is
        // 0.
        var share = Math.Clamp(Vector3.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    private static bool Counts(Collider collider, LayerMask layers, Transform? ignore) =>
        layers.Contains(collider.SceneObject.Layer) && (ignore is null || !collider.Transform.IsUnder(ignore));

    private void BeginSearch()
    {
        PlacePending();
        proxies.Clear();
        candidates.Clear();
    }

    private ReadOnlySpan<PlacedShape> Collect(Vector3 from, Vector3 to, float margin, LayerMask? layers, Transform? ignore)
    {
        var mask = layers ?? Layers.DefaultCastLayers;
        foreach (var proxy in proxies)
        {
            var shape = (RigidBodyShape)proxy;
            var collider = owners[proxy];
            // Shapes from the tree stand where the solver has their body, not where the transform
            // is drawn.
            if (Counts(collider, mask, ignore))
                candidates.Add(new PlacedShape(collider, shape, shape.RigidBody!.Position, shape.RigidBody.Orientation));
        }

        foreach (var collider in followers)
        {
            // Followers are not in the tree, so each is first tried as a sphere of its reach
            // around its centre.
            if (!Counts(collider, mask, ignore) || DistanceToSegment(collider.WorldCenter, from, to) > collider.Reach + margin)
                continue;
            foreach (var shape in collider.Shapes)
                candidates.Add(new PlacedShape(collider, shape, collider.WorldCenter, collider.Transform.Rotation));
        }

        return CollectionsMarshal.AsSpan(candidates);
    }
}
