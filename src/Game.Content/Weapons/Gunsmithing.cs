using Engine.Rendering;

namespace Game.Content.Weapons;

/// <summary>The finishes and shapes that weapons are modelled from: in centimetres, from the side, the muzzle toward +z.</summary>
internal static class Gunsmithing
{
    public const float Centimetre = 0.01f;

    public static readonly Color Steel = Color.Hex(0x59616B);
    public static readonly Color Bright = Color.Hex(0xB9C2CC);
    public static readonly Color Blued = Color.Hex(0x363C46);
    public static readonly Color Polymer = Color.Hex(0x26292F);
    public static readonly Color Bore = Color.Hex(0x0B0C0E);
    public static readonly Color Sand = Color.Hex(0xB89B6A);
    public static readonly Color Olive = Color.Hex(0x63714A);
    public static readonly Color Walnut = Color.Hex(0x86502B);
    public static readonly Color Arctic = Color.Hex(0xC9D1D6);
    public static readonly Color Amber = Color.Hex(0xF0A62E);
    public static readonly Color Signal = Color.Hex(0xD9482F);

    public static Material Finish { get; } = Material.Lit(Color.White, gloss: 0.4f);

    /// <summary>For sight dots, which must read in any light.</summary>
    public static Material Luminous { get; } = Material.Unlit(Color.White);

    public static Mesh Model(string name, Action<MeshBuilder> parts) => Mesh.Build(name, b => b.Scaled(new Vector3(Centimetre), parts));

    /// <summary>A point of the side view, in metres.</summary>
    public static Vector3 Point(float z, float y, float x = 0) => new Vector3(x, y, z) * Centimetre;

    extension(MeshBuilder b)
    {
        /// <summary>A bevelled plate from its (z, y) outline.</summary>
        public MeshBuilder Plate(Color color, float width, params (float Z, float Y)[] outline) =>
            b.Paint(color).ExtrudeX([.. outline.Select(point => new Vector2(point.Z, point.Y))], width, MathF.Min(0.35f, width / 6));

        public MeshBuilder Block(Color color, float width, (float From, float To) z, (float From, float To) y, float x = 0)
        {
            var size = new Vector3(width, y.To - y.From, z.To - z.From);
            var bevel = MathF.Min(0.35f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 5);
            return b.Paint(color).Box(new Vector3(x, (y.From + y.To) / 2, (z.From + z.To) / 2), size, bevel);
        }

        public MeshBuilder Rod(Color color, float radius, (float From, float To) z, float y, int sides = 10) =>
            b.Paint(color).Cylinder(new Vector3(0, y, z.From), new Vector3(0, y, z.To), radius, sides);

        /// <summary>A rod with a dark hole in its far end.</summary>
        public MeshBuilder Muzzle(Color color, float radius, (float From, float To) z, float y) =>
            b.Rod(color, radius, z, y).Rod(Bore, radius * 0.5f, (z.To - 0.2f, z.To + 0.05f), y);

        /// <summary>A row of thin cross pieces: vents, serrations, the teeth of a rail.</summary>
        public MeshBuilder Ribs(Color color, float width, (float From, float To) z, (float From, float To) y, int count)
        {
            var pitch = (z.To - z.From) / (count - 0.45f);
            for (var rib = 0; rib < count; rib++)
                b.Block(color, width, (z.From + rib * pitch, z.From + (rib + 0.55f) * pitch), y);
            return b;
        }

        public MeshBuilder Rail((float From, float To) z, float top) => b
            .Block(Polymer, 1.7f, z, (top - 0.9f, top - 0.3f))
            .Ribs(Blued, 2.1f, z, (top - 0.5f, top), (int)((z.To - z.From) / 1.6f));

        /// <summary>A raked grip around the origin, with trigger and guard, under a receiver whose underside is 4 cm up.</summary>
        public MeshBuilder PistolGrip(Color color) => b
            .Plate(color, 3.1f, (-1.6f, 4.4f), (3.4f, 4.4f), (2.6f, 1), (0.8f, -5.6f), (-4, -5), (-1.8f, 1.6f))
            .Plate(Blued, 1, (2.4f, 1.1f), (7.2f, 1.1f), (7.8f, 4.2f), (8.4f, 4.2f), (7.7f, 0.5f), (2.3f, 0.5f))
            .Plate(Bright, 0.6f, (4.2f, 4.2f), (5.1f, 4.2f), (4.9f, 2.8f), (5.5f, 1.7f), (4.3f, 2.5f));
    }
}
