using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>The geometry of one move of a <see cref="CharacterMover"/>, against the shapes gathered once at its start.</summary>
internal sealed class CapsuleWalk
{
    /// <summary>The gap kept to every surface, so that the next sweep starts free.</summary>
    private const float Skin = 0.01f;
    private const float Negligible = 1e-5f;
    private const int MaxSlides = 5;

    private readonly List<PlacedShape> shapes = [];
    private Probe probe;
    private Vector3 center;
    private float stepHeight;
    private float minGroundNormalY;

    public Vector3 Feet => center - Vector3.UnitY * (probe.Extents.Y + Skin);

    /// <summary>The last wall the move ran into.</summary>
    public CastHit? Obstacle { get; private set; }

    public void Begin(PhysicsWorld world, CharacterMover mover, Vector3 feet, float distance)
    {
        var capsule = mover.Capsule;
        probe = new Probe(capsule.Radius, capsule.Height / 2 - capsule.Radius);
        center = feet + Vector3.UnitY * (probe.Extents.Y + Skin);
        stepHeight = mover.StepHeight;
        minGroundNormalY = MathF.Cos(float.DegreesToRadians(mover.SlopeLimit));
        Obstacle = null;

        var reach = probe.Extents + new Vector3(2 * distance + stepHeight + 0.1f);
        shapes.Clear();
        shapes.AddRange(world.Near(center, center, reach, world.Layers.ContactsOf(mover.SceneObject.Layer), mover.Transform));
        LeaveOverlaps();
    }

    public void Move(Vector3 motion, ref Vector3 velocity, bool grounded)
    {
        var (start, startVelocity) = (center, velocity);
        Slide(motion, ref velocity, grounded);
        if (!grounded || Obstacle is null)
            return;

        // Something is in the way: try the same move from one step higher, and keep whichever got further.
        var (slid, wall) = (center, Obstacle);
        center = start;
        Advance(Vector3.UnitY, stepHeight, out _);
        var lift = center.Y - start.Y;
        Slide(motion, ref startVelocity, grounded);
        var landed = Advance(-Vector3.UnitY, lift + Skin, out var landing) && IsFooting(landing, start);
        if (landed && Vector3.Dot(center - slid, motion) > 0.05f * motion.LengthSquared())
            velocity = startVelocity;
        else
            center = slid;
        Obstacle = wall;
    }

    /// <summary>Lowers the capsule onto the ground under it, if any. One that walked follows stairs and slopes down.</summary>
    public Collider? SettleOnGround(bool wasGrounded, float verticalSpeed)
    {
        var start = center;
        if (Advance(-Vector3.UnitY, wasGrounded ? stepHeight : 2 * Skin, out var hit) && IsFooting(hit, start)
            && (wasGrounded || verticalSpeed <= 0 || hit.Normal.Y >= minGroundNormalY))
        {
            return hit.Collider;
        }

        center = start;
        return hit.Collider is not null && IsCradled() ? hit.Collider : null;
    }

    private static Vector3 Clip(Vector3 vector, Vector3 normal) => vector - normal * MathF.Min(Vector3.Dot(vector, normal), 0);

    private void Slide(Vector3 motion, ref Vector3 velocity, bool grounded)
    {
        var (intended, lastNormal) = (motion, Vector3.Zero);
        for (var slide = 0; slide < MaxSlides && motion.Length() is var length and > Negligible; slide++)
        {
            if (!Advance(motion / length, length, out var hit))
                return;

            motion *= 1 - hit.Distance / length;
            var normal = hit.Normal;
            if (normal.Y >= minGroundNormalY)
            {
                // Ground: go on over it at the same horizontal speed.
                motion.Y = -(motion.X * normal.X + motion.Z * normal.Z) / normal.Y;
                velocity.Y = MathF.Max(velocity.Y, 0);
                continue;
            }

            // A slope too steep to stand on must not be climbed by sliding up it, so it acts as a wall unless we fall onto it.
            Obstacle = hit;
            if ((grounded || (normal.Y > 0 && Clip(motion, normal).Y > MathF.Max(motion.Y, 0))) && MathF.Abs(normal.Y) < 0.999f)
                normal = normal.Flat.Normalized;
            motion = Clip(motion, normal);
            velocity = Clip(velocity, normal);

            if (Vector3.Dot(motion, lastNormal) < -Negligible && Vector3.Cross(normal, lastNormal) is var crease && crease.Length() > 0.01f)
            {
                crease = Vector3.Normalize(crease);
                motion = crease * Vector3.Dot(motion, crease);
                velocity = crease * Vector3.Dot(velocity, crease);
            }

            if (grounded && Vector3.Dot(motion, intended) <= 0)
                return;
            lastNormal = normal;
        }
    }

    private bool Advance(Vector3 direction, float distance, out CastHit hit)
    {
        var blocked = PhysicsWorld.Sweep(CollectionsMarshal.AsSpan(shapes), probe with { Radius = probe.Radius + Skin }, center, direction,
            distance, out hit);
        center += direction * (blocked ? hit.Distance : distance);
        return blocked;
    }

    /// <summary>
    /// Whether a contact can be stood on, by a capsule that came from <paramref name="from"/>. The round foot meets the edge of a stair
    /// at a steep angle, so for an edge it is the surface just behind it that counts.
    /// </summary>
    private bool IsFooting(CastHit hit, Vector3 from)
    {
        var rise = hit.Point.Y - (from.Y - probe.Extents.Y - Skin);
        if (rise > stepHeight + Skin || hit.Normal.Y < 0.05f)
            return false;
        if (hit.Normal.Y >= minGroundNormalY)
            return true;

        var above = hit.Point - hit.Normal.Flat.Normalized * 0.02f + Vector3.UnitY * 0.1f;
        foreach (var shape in shapes)
        {
            if (shape.Collider == hit.Collider && shape.Raycast(above, -Vector3.UnitY, 0.2f, out var top)
                && top.Normal.Y >= minGroundNormalY)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Wedged between steep surfaces with no way down, the capsule counts as standing, so that it can jump out.</summary>
    private bool IsCradled()
    {
        var start = center;
        var wall = Obstacle;
        var velocity = Vector3.Zero;
        Slide(-Vector3.UnitY * 0.1f, ref velocity, grounded: false);
        var fallen = start.Y - center.Y;
        center = start;
        Obstacle = wall;
        return fallen < Skin;
    }

    private void LeaveOverlaps()
    {
        for (var (pass, moved) = (0, true); moved && pass < 4; pass++)
        {
            moved = false;
            foreach (var shape in shapes)
            {
                var gap = shape.Gap(probe, center, out _, out var normal);
                if (gap >= Skin / 2)
                    continue;
                center += normal * (Skin - gap);
                moved = true;
            }
        }
    }
}
