namespace Engine.Desktop.Graphics;

/// <summary>The space that a view-projection matrix shows, less what lies behind the hidden parts of the view.</summary>
internal readonly ref struct Frustum(Matrix4x4 viewProjection, ReadOnlySpan<Rect> hidden = default)
{
    private readonly Matrix4x4 planes = Matrix4x4.Transpose(viewProjection);
    private readonly ReadOnlySpan<Rect> hidden = hidden;

    /// <summary>False only if nothing of the box can be seen.</summary>
    public bool Touches(in Bounds box)
    {
        if (!Reaches(box, Rect.FromMinMax(Vector2.Zero, Vector2.One), side: 1)
            || !IsInside(box, planes.W + planes.Z, side: 1) || !IsInside(box, planes.W - planes.Z, side: 1))
        {
            return false;
        }

        foreach (var part in hidden)
        {
            if (Reaches(box, part, side: -1))
                return false;
        }

        return true;
    }

    /// <summary>Tests the corner of the box that is furthest inside the plane (side 1), or the one that is least so (side -1).</summary>
    private static bool IsInside(in Bounds box, Vector4 plane, float side) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + side * Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0;

    /// <summary>Whether some of the box (side 1) or all of it (side -1) appears within a part of the view.</summary>
    private bool Reaches(in Bounds box, Rect part, float side)
    {
        var (min, max) = (part.Min * 2 - Vector2.One, part.Max * 2 - Vector2.One);
        return IsInside(box, planes.X - planes.W * min.X, side) && IsInside(box, planes.W * max.X - planes.X, side)
            && IsInside(box, planes.Y - planes.W * min.Y, side) && IsInside(box, planes.W * max.Y - planes.Y, side);
    }
}
