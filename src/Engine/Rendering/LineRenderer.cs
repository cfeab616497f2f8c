/*
 * Turns each pair of neighbouring points into one band in world space, computed anew at each call
 * from the current transform and points.
 */
namespace Engine.Rendering;

/// <summary>A band through points given in its object's space.</summary>
public sealed class LineRenderer : QuadRenderer
{
    public Vector3[] Points { get; set; } = new Vector3[2];
    public float Width { get; set; } = 0.01f;
    public Color Color { get; set; } = Color.White;

    public override void AddQuads(QuadBatch batch, Transform viewer)
    {
        // Starting at 1, three points give two bands; fewer than two give none.
        for (var i = 1; i < Points.Length; i++)
            batch.AddBand(EndAt(i - 1), EndAt(i), viewer.Position);
    }

    private BandEnd EndAt(int index) => new(Vector3.Transform(Points[index], Transform.LocalToWorld), Width, Color);
}
