namespace Engine.UI.Painting;

/// <summary>What an element inherits for drawing: its way to screen pixels, the pixels it may touch, and its opacity.</summary>
internal readonly record struct Placement(Matrix3x2 Matrix, Box Clip, float Alpha)
{
    public bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0 } && Matrix.M11 == Matrix.M22;

    public Placement Nest(Matrix3x2 local, float alpha)
    {
        var matrix = local * Matrix;

        // Whole pixels keep edges and text sharp. Turned and scaled things move smoothly instead.
        if (local is { M11: 1, M12: 0, M22: 1 } && matrix.M12 == 0)
            matrix.Translation = Vector2.Round(matrix.Translation);

        return new Placement(matrix, Clip, Alpha * Math.Clamp(alpha, 0, 1));
    }

    public Placement ClippedTo(Box bounds) => this with { Clip = Clip.Intersect(bounds.Transform(Matrix).RoundOut()) };
}
