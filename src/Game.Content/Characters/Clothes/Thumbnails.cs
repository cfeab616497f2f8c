/*
 * Draws icons with a small software rasteriser. OfHair and OfClothing choose a framing and pair
 * each mesh with a colour function; Draw wraps them in a sprite whose picture is made later, by
 * running Rasterise for each mesh over one shared canvas. The canvas keeps the nearest fragment of
 * each pixel, so mannequin and clothing hide each other correctly whichever is drawn first.
 */
using Engine.Rendering;
using Game.Characters;
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Faces;

namespace Game.Content.Characters.Clothes;

/// <summary>The editor's icons: each element's own mesh on a mannequin, drawn on the processor when the icon is first shown.</summary>
internal static class Thumbnails
{
    private const int Size = 192;

    private static readonly Color Mannequin = Color.Hex(0x9AA3B2);
    private static readonly Color Hair = Color.Hex(0x9A6238);
    private static readonly Vector3 ToLight = new Vector3(0.4f, 0.6f, 0.7f).Normalized;

    public static Sprite OfHair(HairStyle style) => Draw(
        style.Name,
        new(new(0, 0, -0.01f), 0.36f, Yaw: 50),
        (HeadMeshes.Head, uv => Color.Lerp(Mannequin, Hair * 0.8f, Sample(style.Scalp, uv).R)),
        (style.Mesh, _ => Hair));

    /// <summary>
    /// Mesh and cloth may both be null, as for "No Hat": Draw skips a null mesh, so its colour
    /// function never runs and cloth is not read. A mesh with no cloth would fail. The arms that
    /// spell out Framing give the switch its tuple type, which the shorter arms rely on.
    /// </summary>
    public static Sprite OfClothing(string name, ClothingType type, Mesh? mesh, Material? cloth)
    {
        var (framing, mannequin) = type switch
        {
            ClothingType.Head or ClothingType.Face => (new Framing(new(0, -0.01f, 0.02f), 0.35f, Yaw: 30), HeadMeshes.Head),
            ClothingType.Torso => (new(new(0, 1.24f, 0), 0.8f, 15), null),
            ClothingType.Hands => (new(Skeleton.Right.Hand.ToBody(new(0, 0, 0.05f)), 0.28f, 75), BodyMesh.RightForearm),
            ClothingType.Legs => (new(new(0, 0.56f, 0), 1, 25), null),
            _ => (new Framing(new(0, 0.1f, 0.06f), 0.42f, 55), (Mesh?)null),
        };
        return Draw(name, framing, (mannequin, _ => Mannequin), (mesh, uv => CharacterMaterials.DyeAt(cloth!, uv)));
    }

    private static Color Sample(Texture texture, Vector2 uv) =>
        texture.GetPixel((int)(uv.X * (texture.Width - 1)), (int)(uv.Y * (texture.Height - 1)));

    private static Sprite Draw(string name, Framing framing, params (Mesh? Mesh, Func<Vector2, Color> Colour)[] parts) => new(name, () =>
    {
        // Fragments start with nearness 0, which counts as empty. Rasterise adds 1 to the depth,
        // so a point half a span behind the centre gets 0.5 and still shows.
        var canvas = new Fragment[Size * Size];
        foreach (var (mesh, colour) in parts)
        {
            if (mesh is not null)
                Rasterise(canvas, mesh.Data, framing, colour);
        }

        return new Texture(name, Size, Size, uv => canvas[(int)(uv.Y * Size) * Size + (int)(uv.X * Size)].Colour);
    });

    private static void Rasterise(Fragment[] canvas, MeshData mesh, Framing framing, Func<Vector2, Color> colour)
    {
        var turn = Rotations.Euler(10, 0, 0) * Rotations.Euler(0, -framing.Yaw, 0);
        var corners = mesh.Positions.Select((position, i) =>
        {
            // Dividing by the span makes the picture one unit wide. X and Y are then flipped,
            // because the figure faces the viewer and rows run downward: seen.X = 0.25 lands on
            // pixel 48 of 192.
            var seen = turn * (position - framing.Centre) / framing.Span;
            var light = 0.5f + 0.6f * MathF.Max(0, Vector3.Dot(turn * mesh.Normals[i], ToLight));
            var lit = colour(mesh.Uvs[i]) * mesh.Colors[i] * light;
            return (At: new Vector2(0.5f - seen.X, 0.5f - seen.Y) * Size, Nearness: seen.Z + 1, Colour: lit.ToVector4());
        }).ToArray();

        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
            // Clipping to the canvas keeps the indices in range; a triangle wholly outside ends
            // with max below min and is passed over.
            var min = Vector2.Max(Vector2.Min(a.At, Vector2.Min(b.At, c.At)), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(a.At, Vector2.Max(b.At, c.At)), new Vector2(Size - 1));
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var at = new Vector2(x, y);
                    // Each share is a corner's weight. Dividing by the signed whole makes either
                    // winding work: areas of -6, -3 and -3 over -12 give 0.5, 0.25 and 0.25. A
                    // triangle without area can give NaN, which fails the test below.
                    var share = new Vector3(Area(at, b.At, c.At), Area(a.At, at, c.At), Area(a.At, b.At, at)) / Area(a.At, b.At, c.At);
                    var nearness = Vector3.Dot(share, new(a.Nearness, b.Nearness, c.Nearness));
                    if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && nearness > canvas[y * Size + x].Nearness)
                        canvas[y * Size + x] = new(nearness, Color.From(a.Colour * share.X + b.Colour * share.Y + c.Colour * share.Z));
                }
            }
        }
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    /// <param name="Span">Metres across the picture.</param>
    /// <param name="Yaw">Degrees round from the front.</param>
    private sealed record Framing(Vector3 Centre, float Span, float Yaw);

    private readonly record struct Fragment(float Nearness, Color Colour);
}
