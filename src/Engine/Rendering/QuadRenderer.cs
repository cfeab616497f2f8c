namespace Engine.Rendering;

/// <summary>A renderer whose geometry is a few quads in world space, made anew for each camera.</summary>
public abstract class QuadRenderer : Renderer
{
    protected QuadRenderer() => Material = EffectMaterials.Solid;

    public abstract void AddQuads(QuadBatch batch, Transform viewer);
}

public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Collects quads, four vertices each.</summary>
public sealed class QuadBatch
{
    public List<QuadVertex> Vertices { get; } = [];

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        Vertices.Add(new(center - right + up, new(0, 0), color));
        Vertices.Add(new(center + right + up, new(1, 0), color));
        Vertices.Add(new(center + right - up, new(1, 1), color));
        Vertices.Add(new(center - right - up, new(0, 1), color));
    }

    /// <summary>A band between two points, turned toward the eye. It shows the middle column of its texture.</summary>
    public void AddBand(BandEnd from, BandEnd to, Vector3 eye)
    {
        var side = Vector3.Cross(to.Position - from.Position, eye - from.Position);
        if (side.LengthSquared() < 1e-12f)
            return;

        side = Vector3.Normalize(side) / 2;
        Vertices.Add(new(from.Position + side * from.Width, new(0.5f, 0), from.Color));
        Vertices.Add(new(to.Position + side * to.Width, new(0.5f, 0), to.Color));
        Vertices.Add(new(to.Position - side * to.Width, new(0.5f, 1), to.Color));
        Vertices.Add(new(from.Position - side * from.Width, new(0.5f, 1), from.Color));
    }
}

public readonly record struct BandEnd(Vector3 Position, float Width, Color Color);
