/*
 * Does the rectangle arithmetic as an immutable value, with operations returning new boxes. Edges
 * may cross: intersecting two boxes that lie apart gives such a result, and IsEmpty is the test
 * that recognises it. Area, Union and Overlaps build on that test, so check it before using the
 * width or height of an intersection.
 */
namespace Engine.UI.Layout;

/// <summary>A rectangle by its edges, with y growing downwards.</summary>
internal readonly record struct Box(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;
    public float Height => Bottom - Top;
    public Vector2 Origin => new(Left, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Origin + Size / 2;
    /// <summary>
    /// Written as a negation so that a NaN edge also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Right > Left && Bottom > Top);
    public float Area => IsEmpty ? 0 : Width * Height;

    public static Box At(Vector2 origin, Vector2 size) => new(origin.X, origin.Y, origin.X + size.X, origin.Y + size.Y);

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two adjoining boxes
    /// belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;

    public bool Contains(Box other) => other.Left >= Left && other.Right <= Right && other.Top >= Top && other.Bottom <= Bottom;

    public bool Overlaps(Box other) => !Intersect(other).IsEmpty;

    public Box Intersect(Box other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));

    public Box Union(Box other)
    {
        // An empty box must not count, or its position would stretch the result.
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        return new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));
    }

    /// <summary>
    /// The far edges stop at the moved near ones: 0 to 10 less 8 on both sides gives 8 to 8, not a
    /// negative width.
    /// </summary>
    public Box Shrink(Insets by) =>
        new(Left + by.Left, Top + by.Top, MathF.Max(Left + by.Left, Right - by.Right), MathF.Max(Top + by.Top, Bottom - by.Bottom));

    public Box Grow(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

    public Box RoundOut() => new(MathF.Floor(Left), MathF.Floor(Top), MathF.Ceiling(Right), MathF.Ceiling(Bottom));

    /// <summary>
    /// Keeps just the pixels that are covered whole, which can be none: 0.2 to 0.8 becomes 1 to 0,
    /// which is empty.
    /// </summary>
    public Box RoundIn() => new(MathF.Ceiling(Left), MathF.Ceiling(Top), MathF.Floor(Right), MathF.Floor(Bottom));

    /// <summary>The upright box around this one after a transformation.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Half the size of the result. A box of 10 by 4 turned a quarter gives (2, 5), so 4 by 10.
        var reach = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2;
        return At(center - reach, reach * 2);
    }
}
