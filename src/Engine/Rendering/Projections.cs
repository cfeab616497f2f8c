/*
 * Builds the library's left-handed projections, whose depth runs from 0 to 1, then stretches that
 * depth with one shared matrix.
 */
namespace Engine.Rendering;

/// <summary>Left-handed projections whose clip-space depth runs from -1 to 1.</summary>
public static class Projections
{
    /// <summary>
    /// Vectors are rows, so z becomes 2z - w: 0 maps to -w, and w stays w.
    /// </summary>
    private static readonly Matrix4x4 widenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public static Matrix4x4 Perspective(float verticalDegrees, float aspect, float near, float far)
    {
        var radians = float.DegreesToRadians(Math.Clamp(verticalDegrees, 1, 179));
        return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, aspect, near, far) * widenDepth;
    }

    public static Matrix4x4 Orthographic(Vector2 size, float near, float far) =>
        Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far) * widenDepth;
}
