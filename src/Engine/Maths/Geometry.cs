/*
 * Small immutable shapes whose derived values are computed from the stored ones at each read. The
 * rectangle keeps a corner and a size, while the box keeps two corners. No constructor checks
 * their order or sign.
 */
namespace Engine.Maths;

/// <summary>An axis-aligned rectangle from its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The far edges are outside, so rectangles side by side never share a point: from X 0 with
    /// Width 10, 0 is in and 10 is out.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Clamping leaves only inside points unchanged, so points on all faces count.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        // Absolute rows add up whatever their signs: half sizes of 1 turned 45° about y reach 1.41
        // in x and z.
        var extents = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Bounds(center - extents, center + extents);
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// Distance counts in lengths of Direction.
    /// </summary>
    public Vector3 At(float distance) => Origin + Direction * distance;
}
