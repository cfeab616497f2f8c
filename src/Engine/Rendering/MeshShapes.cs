namespace Engine.Rendering;

/// <summary>The solids of a <see cref="MeshBuilder"/>.</summary>
public static class MeshShapes
{
    extension(MeshBuilder builder)
    {
        /// <summary>A box, its edges cut back by <paramref name="bevel"/> so that they catch the light.</summary>
        public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
        {
            var half = Vector3.Abs(size) / 2;
            var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.99f));

            // The point of the given corner that lies on the face across the given axis.
            Vector3 On(int axis, Vector3 corner) => center + inner.WithElement(axis, half[axis]) * corner;

            for (var axis = 0; axis < 3; axis++)
            {
                var next = (axis + 1) % 3;
                var (n, u, v) = (Axis(axis), Axis(next), Axis((axis + 2) % 3));
                foreach (var side in (ReadOnlySpan<Vector3>)[n, -n])
                {
                    builder.FaceAwayFrom(
                        center, On(axis, side - u - v), On(axis, side + u - v), On(axis, side + u + v), On(axis, side - u + v));
                    foreach (var edge in (ReadOnlySpan<Vector3>)[side + u, side - u])
                    {
                        builder.FaceAwayFrom(center, On(axis, edge - v), On(axis, edge + v), On(next, edge + v), On(next, edge - v));
                        if (axis != 0)
                            continue;
                        builder.FaceAwayFrom(center, On(0, edge + v), On(1, edge + v), On(2, edge + v));
                        builder.FaceAwayFrom(center, On(0, edge - v), On(1, edge - v), On(2, edge - v));
                    }
                }
            }

            return builder;
        }

        /// <summary>A ramp that fills the lower half of a box and rises toward +z.</summary>
        public MeshBuilder Wedge(Vector3 center, Vector3 size)
        {
            var (y, z) = (size.Y / 2, size.Z / 2);
            return builder.At(center, b => b.ExtrudeX([new(-z, -y), new(z, -y), new(z, y)], size.X));
        }

        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12) =>
            builder.Cone(from, to, radius, radius, sides);

        /// <summary>A cone, cut short where <paramref name="toRadius"/> is not zero.</summary>
        public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 12)
        {
            var length = Vector3.Distance(from, to);
            return builder.Lathe(from, to - from, [new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)], sides);
        }

        /// <summary>A hollow cylinder that can be looked through.</summary>
        public MeshBuilder Tube(Vector3 from, Vector3 to, float outerRadius, float innerRadius, int sides = 12)
        {
            var length = Vector3.Distance(from, to);
            Vector2[] wall =
            [
                new(innerRadius, 0), new(outerRadius, 0), new(outerRadius, length), new(innerRadius, length), new(innerRadius, 0),
            ];
            return builder.Lathe(from, to - from, wall, sides);
        }

        public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12) =>
            builder.Lathe(center, Vector3.UnitY, [.. Arc(radius, 0, -90, 90, Math.Max(2, sides / 2))], sides);

        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12) =>
            builder.At(center, b => b.Scaled(radii, scaled => scaled.Sphere(Vector3.Zero, 1, sides)));

        /// <summary>A cylinder with round ends centred on the two points.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 12)
        {
            var steps = Math.Max(2, sides / 4);
            Vector2[] profile = [.. Arc(radius, 0, -90, 0, steps), .. Arc(radius, Vector3.Distance(from, to), 0, 90, steps)];
            return builder.Lathe(from, to - from, profile, sides);
        }

        /// <summary>Spins a profile of (radius, distance along the axis) points, listed from the near end, round an axis.</summary>
        public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 12)
        {
            var along = Vector3.Normalize(axis);
            var across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY));
            var third = Vector3.Cross(across, along);

            // Half a step round, so that a prism rests on a face and not on an edge.
            Vector3 Turn(Vector2 point, float step)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (step + 0.5f) / sides);
                return (across * cos + third * sin) * point.X + along * point.Y;
            }

            for (var ring = 0; ring + 1 < profile.Length; ring++)
            {
                if (profile[ring] == profile[ring + 1])
                    continue;

                for (var side = 0; side < sides; side++)
                {
                    int Corner(int point, int step)
                    {
                        var normal = builder.IsSmooth
                            ? Turn(SmoothedNormal(profile, ring, point), step)
                            : Turn(SegmentNormal(profile, ring), side + 0.5f);
                        var uv = new Vector2((float)step / sides, 1 - (float)point / (profile.Length - 1));
                        return builder.AddVertex(origin + Turn(profile[point], step), normal, uv);
                    }

                    var (a, b, c, d) = (Corner(ring, side), Corner(ring + 1, side), Corner(ring + 1, side + 1), Corner(ring, side + 1));
                    if (MathF.Abs(profile[ring + 1].X) > 1e-6f)
                        builder.AddTriangle(a, b, c);
                    if (MathF.Abs(profile[ring].X) > 1e-6f)
                        builder.AddTriangle(a, c, d);
                }
            }

            return builder;
        }

        /// <summary>
        /// A side view, given as (z, y) points, made <paramref name="width"/> thick about x = 0: a stock, a grip, a blade.
        /// </summary>
        public MeshBuilder ExtrudeX(Vector2[] outline, float width, float bevel = 0) =>
            builder.At(Vector3.Zero, new Vector3(0, -90, 0), b => b.ExtrudeZ(outline, width, bevel));

        /// <summary>A floor plan, given as (x, z) points, made <paramref name="height"/> thick about y = 0.</summary>
        public MeshBuilder ExtrudeY(Vector2[] outline, float height, float bevel = 0) =>
            builder.At(Vector3.Zero, new Vector3(90, 0, 0), b => b.ExtrudeZ(outline, height, bevel));

        /// <summary>A front view, given as (x, y) points, made <paramref name="depth"/> thick about z = 0. It may be concave.</summary>
        public MeshBuilder ExtrudeZ(Vector2[] outline, float depth, float bevel = 0)
        {
            var rim = Outline.Anticlockwise(outline);
            var cap = Outline.Inset(rim, bevel);
            var capZ = depth / 2;
            var rimZ = capZ - bevel;
            foreach (var (a, b, c) in Outline.Triangulate(rim))
            {
                builder.Face(new(cap[a], capZ), new(cap[b], capZ), new(cap[c], capZ));
                builder.Face(new(cap[a], -capZ), new(cap[c], -capZ), new(cap[b], -capZ));
            }

            for (var i = 0; i < rim.Length; i++)
            {
                var j = (i + 1) % rim.Length;
                builder.Face(new(cap[i], -capZ), new(cap[j], -capZ), new(rim[j], -rimZ), new(rim[i], -rimZ));
                builder.Face(new(rim[i], -rimZ), new(rim[j], -rimZ), new(rim[j], rimZ), new(rim[i], rimZ));
                builder.Face(new(rim[i], rimZ), new(rim[j], rimZ), new(cap[j], capZ), new(cap[i], capZ));
            }

            return builder;
        }
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);

    private static IEnumerable<Vector2> Arc(float radius, float height, float fromDegrees, float toDegrees, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let angle = float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps))
        select new Vector2(MathF.Cos(angle) * radius, height + MathF.Sin(angle) * radius);

    private static Vector2 SegmentNormal(Vector2[] profile, int segment)
    {
        var run = profile[segment + 1] - profile[segment];
        return Vector2.Normalize(new Vector2(run.Y, -run.X));
    }

    /// <summary>The normal at one end of a segment: shared with the neighbour unless they meet at a crease.</summary>
    private static Vector2 SmoothedNormal(Vector2[] profile, int segment, int point)
    {
        const float CreaseCosine = 0.6f;
        var own = SegmentNormal(profile, segment);
        var neighbour = point == segment ? segment - 1 : segment + 1;
        if (neighbour < 0 || neighbour + 1 >= profile.Length)
            return own;

        var other = SegmentNormal(profile, neighbour);
        return Vector2.Dot(own, other) > CreaseCosine ? own + other : own;
    }
}
