namespace Engine.Desktop.Graphics;

/// <summary>The space that a view-projection matrix shows.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 planes = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only if the box lies wholly outside.</summary>
    public bool Touches(in Bounds box) =>
        IsInside(box, planes.W + planes.X) && IsInside(box, planes.W - planes.X)
        && IsInside(box, planes.W + planes.Y) && IsInside(box, planes.W - planes.Y)
        && IsInside(box, planes.W + planes.Z) && IsInside(box, planes.W - planes.Z);

    private static bool IsInside(in Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0;
}
