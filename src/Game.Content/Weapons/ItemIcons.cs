using Engine.Rendering;
using Engine.UI;

namespace Game.Content.Weapons;

/// <summary>Hot-bar icons: an item's own model, flattened to a white side view.</summary>
internal static class ItemIcons
{
    private static readonly Vector2 Size = new(96, 40);

    public static Sprite Of(Mesh body, params (Mesh Mesh, Vector3 At)[] parts) => new VectorSprite(body.Name, Size.X, Size.Y, sketch =>
    {
        var corners = parts.Append((Mesh: body, At: Vector3.Zero))
            .SelectMany(part => part.Mesh.Data.Indices.Select(index => part.Mesh.Data.Positions[index] + part.At))
            .Select(corner => new Vector2(corner.Z, -corner.Y))
            .ToList();
        var least = corners.Aggregate(Vector2.Min);
        var most = corners.Aggregate(Vector2.Max);
        var fit = (Size - new Vector2(4)) / (most - least);
        var placed = corners.Select(corner => Size / 2 + (corner - (least + most) / 2) * MathF.Min(fit.X, fit.Y));

        // Front and back faces are both drawn, which closes the hairlines that smoothing leaves between triangles.
        foreach (var triangle in placed.Chunk(3))
            sketch.Polygon(Color.White, triangle);
    });
}
