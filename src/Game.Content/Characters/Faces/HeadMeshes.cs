using Engine.Rendering;
using Game.Characters;
using Game.Content.Characters.Modelling;

namespace Game.Content.Characters.Faces;

/// <summary>
/// The head, brows and eyeball. The head is a lattice over the skull, densest on the face, and its uvs follow the lattice.
/// </summary>
internal static class HeadMeshes
{
    public const float EyeRadius = 0.0195f;

    /// <summary>The centre of the right eyeball.</summary>
    public static readonly Vector3 Eye = new(0.0325f, 0, 0.0625f);

    // The block of quads that gives way to the eyelids: columns counted from the nose, rows from the crown.
    private const int EyeInner = 3, EyeOuter = 11, EyeTop = 6, EyeBottom = 10;

    private static readonly float[] Azimuths =
        [0, 2.6f, 5.3f, 8, 11, 14.5f, 18.5f, 23, 27.5f, 32.5f, 38, 44, 52, 62, 74, 90, 110, 132, 156, 180];

    private static readonly float[] Elevations =
    [
        90, 76, 61, 47, 37, 29, 23.5f, 18, 13, 8, 3, -1, -4.5f, -7.5f, -10, -12.5f, -15, -18.5f, -21.5f, -24, -26.3f, -28.5f, -31, -34,
        -38, -42, -46, -50, -54, -58, -64, -74, -90,
    ];

    private static readonly int Middle = Azimuths.Length - 1;
    private static readonly int Columns = 2 * Middle;
    private static readonly int Rows = Elevations.Length - 1;

    private static readonly Lazy<Vector3[][]> Lattice = new(() => [.. Elevations.Select(elevation => Enumerable.Range(-Middle, Columns + 1)
        .Select(column => Skull.Surface(Math.Sign(column) * Azimuths[Math.Abs(column)], elevation)).ToArray())]);

    public static Mesh Head { get; } = FaceShapes.Cut("Head", sculpt =>
    {
        sculpt.Sheet(Rows, Columns, LatticeVertex, keep: (row, column) => !IsEyeHole(row, column));
        Eyelids(sculpt, 1);
        Eyelids(sculpt, -1);
        Ear(sculpt, 1);
        Ear(sculpt, -1);
    }, own: (Blinking.Shape, FaceShapes.ShutEyes));

    /// <summary>A quarter of the lattice, without eyelids or ears: for when the face is a few pixels wide.</summary>
    public static Mesh DistantHead { get; } = new("Distant head", () =>
        Sculpt.Of(sculpt => sculpt.Sheet(Rows / 2, Columns / 2, (row, column) => LatticeVertex(2 * row, 2 * column))).ToMesh());

    public static Mesh Brows { get; } = FaceShapes.Cut("Brows", sculpt =>
    {
        Brow(sculpt, 1);
        Brow(sculpt, -1);
    });

    /// <summary>The front of a ball, with uvs projected from straight ahead.</summary>
    public static Mesh Eyeball { get; } = new("Eyeball", () => Sculpt.Of(sculpt => sculpt.Sheet(4, 12, (row, column) =>
    {
        var direction = Rotations.Euler(0, 0, column * 30) * (Rotations.Euler(row * 18, 0, 0) * Vector3.UnitZ);
        return new Vertex(direction * EyeRadius, Uv: new Vector2(1 + direction.X, 1 - direction.Y) / 2);
    })).ToMesh());

    /// <summary>The point of the head that a texture's uv falls on.</summary>
    public static Vector3 PointAt(Vector2 uv)
    {
        var (x, y) = (uv.X * Columns, uv.Y * Rows);
        var (column, row) = (Math.Min((int)x, Columns - 1), Math.Min((int)y, Rows - 1));
        Vector3 Across(Vector3[] points) => Vector3.Lerp(points[column], points[column + 1], x - column);
        return Vector3.Lerp(Across(Lattice.Value[row]), Across(Lattice.Value[row + 1]), y - row);
    }

    private static Vertex LatticeVertex(int row, int column) =>
        new(Lattice.Value[row][column], Uv: new((float)column / Columns, (float)row / Rows));

    private static bool IsEyeHole(int row, int column) =>
        row is >= EyeTop and < EyeBottom && (column < Middle ? Middle - column - 1 : column - Middle) is >= EyeInner and < EyeOuter;

    // Rings that close in from the edge of the hole to an almond-shaped opening lying on the eyeball.
    private static void Eyelids(Sculpt sculpt, int sign)
    {
        (float Closure, float Clearance, float UpperShade, float LowerShade)[] rings =
        [
            (0, 0, 1, 1), (0.5f, 0.0012f, 0.86f, 0.97f), (0.8f, 0.0022f, 0.92f, 0.95f),
            (0.86f, 0.003f, 0.2f, 0.9f), (1, 0.0026f, 0.1f, 0.62f), (1.03f, -0.001f, 0.1f, 0.6f),
        ];
        List<(int Row, int Column)> rim =
        [
            .. Enumerable.Range(EyeInner, EyeOuter - EyeInner).Select(column => (EyeTop, column)),
            .. Enumerable.Range(EyeTop, EyeBottom - EyeTop).Select(row => (row, EyeOuter)),
            .. Enumerable.Range(0, EyeOuter - EyeInner).Select(back => (EyeBottom, EyeOuter - back)),
            .. Enumerable.Range(0, EyeBottom - EyeTop + 1).Select(back => (EyeBottom - back, EyeInner)),
        ];

        sculpt.Sheet(rings.Length - 1, rim.Count - 1, (ring, index) =>
        {
            var edge = LatticeVertex(rim[index].Row, Middle + sign * rim[index].Column);
            if (ring == 0)
                return edge;

            var (closure, clearance, upperShade, lowerShade) = rings[ring];
            var from = edge.Position with { X = MathF.Abs(edge.Position.X) } - Eye;
            var around = new Vector2(from.X / 0.021f, from.Y / 0.017f).Normalized;
            var height = around.Y * MathF.Pow(MathF.Abs(around.Y), 0.25f) * (around.Y > 0 ? 0.0069f : 0.005f);
            var flat = Vector2.Lerp(new(from.X, from.Y), new(around.X * 0.0152f + 0.0008f, height + around.X * 0.0016f - 0.0005f), closure);
            var onBall = MathF.Sqrt(MathF.Max(0, MathF.Pow(EyeRadius + clearance, 2) - flat.LengthSquared()));
            var depth = closure >= 1 ? onBall : MathF.Max(onBall, float.Lerp(from.Z, onBall, closure * closure));
            var point = Eye + new Vector3(flat, depth);
            var uv = Vector2.Lerp(edge.Uv, LatticeVertex(8, Middle + sign * 7).Uv, closure / 2);
            return new Vertex(point with { X = point.X * sign }, Uv: uv,
                Shade: float.Lerp(lowerShade, upperShade, MathX.SmoothStep(-0.4f, 0.15f, around.Y)));
        }, inside: Skull.Core, joined: true);
    }

    // Rings from the root behind the ear, over its rim, down into the bowl.
    private static void Ear(Sculpt sculpt, int sign)
    {
        const int Sides = 10;
        (float Size, float Out, float Shade)[] rings =
        [
            (0.6f, -0.014f, 0.85f), (1, -0.001f, 1), (0.92f, 0.004f, 1),
            (0.68f, 0.002f, 0.9f), (0.45f, -0.002f, 0.74f), (0, -0.003f, 0.6f),
        ];
        var bareSkin = LatticeVertex(8, Middle).Uv;
        sculpt.Sheet(rings.Length - 1, Sides, (ring, column) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % Sides) / Sides);
            var local = new Vector3(rings[ring].Out, cos * 0.026f * rings[ring].Size, sin * (0.015f + 0.003f * cos) * rings[ring].Size);
            var point = new Vector3(0.0775f, -0.013f, -0.006f) + Rotations.Euler(-12, -24, -9) * local;
            return new Vertex(point with { X = point.X * sign }, Uv: bareSkin, Shade: rings[ring].Shade);
        });
    }

    // A strip just above the skin; its texture decides where the hairs are.
    private static void Brow(Sculpt sculpt, int sign) => sculpt.Sheet(3, 7, (row, column) =>
    {
        var uv = new Vector2(column / 7f, row / 3f);
        var skin = Skull.Front(sign * float.Lerp(0.007f, 0.059f, uv.X), float.Lerp(0.034f, 0.012f, uv.Y));
        return new Vertex(skin + (skin - Skull.Core).Normalized * 0.0014f, Uv: uv);
    }, inside: Skull.Core);
}
