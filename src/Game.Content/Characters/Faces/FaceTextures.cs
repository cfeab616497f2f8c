/*
 * Paints the face's textures by formula. OnHead turns each texel into a point on the head, and the
 * painters combine soft blobs, strokes and noise placed in metres, so marks keep their place
 * whatever the texture's layout. Detail packs a stain and a beard into one texture: white leaves
 * the skin as it is, which lets stains be layered by multiplying them. Irises and brows are
 * painted straight in uv instead.
 */
using Engine.Rendering;
using static Game.Content.Characters.Modelling.Falloff;

namespace Game.Content.Characters.Faces;

/// <summary>What is painted on the head. Each texel is painted from the point of the head that it falls on, in metres.</summary>
internal static class FaceTextures
{
    /// <summary>
    /// Close to the height of Mouth in FaceShapes, -0.066, so the painted lips lie where the mouth
    /// shapes act; move them together.
    /// </summary>
    private const float MouthHeight = -0.0662f;
    private const float MouthHalfWidth = 0.0235f;

    /// <summary>Red shades the skin; green is the lips, blue the wrinkles of age and alpha the flush.</summary>
    public static Texture Features { get; } = OnHead("Face", 384, p => new Color(Shade(p), Lips(p), Wrinkles(p), Flush(p)));

    /// <summary>A detail's colour multiplies the skin; where its alpha falls, facial hair grows.</summary>
    public static IReadOnlyList<Texture> MaleDetails { get; } =
    [
        Detail("Stubble", beard: p => 0.33f * Beard(p) * Bristles(p)),
        Detail("Clean"),
        Detail("Beard", beard: p => Beard(p) * Bristles(p)),
        Detail("Goatee", beard: p => Beard(p) * Bristles(p) * float.Lerp(0.15f, 1, MathX.SmoothStep(0.034f, 0.027f, MathF.Abs(p.X)))),
        Detail("Scar", Scar, p => 0.22f * Beard(p) * Bristles(p)),
        Detail("Freckles", Freckles),
        Detail("War paint", WarPaint),
    ];

    /// <summary>
    /// None has a beard, so alpha stays 1. The mole's blob takes the point's own Z as its centre,
    /// which makes it a flat test in X and Y; Facing then keeps it off the back of the head, and
    /// the test on X keeps it to one side.
    /// </summary>
    public static IReadOnlyList<Texture> FemaleDetails { get; } =
    [
        Detail("Liner", p => Liner(p)),
        Detail("Freckles", p => Freckles(p) * Liner(p)),
        Detail("Smoky", p => Stain(0x6B5570, 0.8f * Blob(p, new(0.037f, 0.006f, 0.08f), new(0.024f, 0.013f, 0.04f), 0.3f)) * Liner(p)),
        Detail("Mole", p => Stain(0x4A3028, p.X > 0 ? Blob(p, new(0.027f, -0.052f, p.Z), new(0.0024f), 0.5f) * Facing(p) : 0) * Liner(p)),
        Detail("Scar", p => Scar(p) * Liner(p)),
        Detail("War paint", WarPaint),
    ];

    public static IReadOnlyList<Texture> Irises { get; } =
    [
        Iris("Brown", 0x6B4020), Iris("Blue", 0x3F77AE), Iris("Green", 0x4E8248),
        Iris("Hazel", 0x8A6E2E), Iris("Grey", 0x74838E), Iris("Black", 0x33201A),
    ];

    public static IReadOnlyList<Texture> Brows { get; } =
    [
        Brow("Natural", thickness: 0.15f, arch: 0.17f),
        Brow("Slim", thickness: 0.095f, arch: 0.24f),
        Brow("Heavy", thickness: 0.22f, arch: 0.12f),
        Brow("Straight", thickness: 0.16f, arch: 0.04f),
        Brow("Notched", thickness: 0.18f, arch: 0.2f, notch: 0.66f),
    ];

    public static Texture OnHead(string name, int size, Func<Vector3, Color> paint) =>
        new(name, size, size, uv => paint(HeadMeshes.PointAt(uv)));

    /// <summary>
    /// Fades from 0 at Z = 0.02 to 1 at 0.045. Marks tested only in X and Y need it, or they would
    /// appear again on the back of the head.
    /// </summary>
    private static float Facing(Vector3 p) => MathX.SmoothStep(0.02f, 0.045f, p.Z);

    private static Vector2 Half(Vector3 p) => new(MathF.Abs(p.X), p.Y);

    // The corners turn up a little, so that the face at rest looks at ease.
    private static float AboveMouth(Vector3 p) => p.Y - MouthHeight - 0.0034f * MathF.Pow(p.X / MouthHalfWidth, 2);

    /// <summary>
    /// Measures the distance from the mouth line against a fullness that shrinks to nothing at the
    /// corners. At the middle the upper lip is 0.0068 - 0.0016 = 5.2 mm high, which makes the dip
    /// in its edge, and the lower one 8.5 mm. The edge is blurred over 1.4 mm.
    /// </summary>
    private static float Lips(Vector3 p)
    {
        var across = MathF.Abs(p.X) / MouthHalfWidth;
        var height = AboveMouth(p);
        var fullness = (1 - across * across) * (height > 0 ? 0.0068f - 0.0016f * Bump(across, 0, 0.24f) : 0.0085f);
        return MathX.SmoothStep(0.0006f, -0.0008f, MathF.Abs(height) - fullness) * Facing(p);
    }

    /// <summary>
    /// Starts from 1, unshaded, and subtracts the dark places. Their weights add up to 1.51, so the
    /// cap of 0.75 keeps overlaps from reaching black; the parting of the lips alone gives 0.38.
    /// </summary>
    private static float Shade(Vector3 p)
    {
        var parting = Bump(AboveMouth(p), 0, 0.0013f) * MathX.SmoothStep(MouthHalfWidth + 0.002f, MouthHalfWidth - 0.002f, MathF.Abs(p.X));
        var nostril = Blob(p, new(0.0078f, -0.0412f, 0.096f), new(0.0052f, 0.003f, 0.008f), 0.3f);
        var underLip = Blob(p, new(0, -0.079f, 0.086f), new(0.02f, 0.006f, 0.02f));
        var socket = Blob(p, new(0.027f, 0.003f, 0.08f), new(0.028f, 0.018f, 0.03f));
        var upperLip = AboveMouth(p) > 0 ? Lips(p) : 0;
        return 1 - Facing(p) * MathF.Min(0.75f, 0.62f * parting + 0.55f * nostril + 0.12f * underLip + 0.12f * socket + 0.1f * upperLip);
    }

    private static float Flush(Vector3 p) =>
        0.8f * Blob(p, new(0.045f, -0.034f, 0.07f), new(0.032f, 0.026f, 0.04f)) + 0.6f * Blob(p, new(0, -0.032f, 0.105f), new(0.02f));

    private static float Wrinkles(Vector3 p)
    {
        var at = Half(p);
        // Creases repeat every 9.5 mm of height. The squared X bends them down toward the temples:
        // at X = 0.04 a crease lies 2.2 * 0.0016, about 3.5 mm, lower than at the middle.
        var forehead = Bump(MathX.Repeat(p.Y + 2.2f * p.X * p.X, 0.0095f), 0.005f, 0.0017f)
            * Blob(p, new(0, 0.05f, 0.08f), new(0.055f, 0.02f, 0.06f), 0.5f);
        var lines = Stroke(at, new(0.017f, -0.036f), new(0.034f, -0.072f), 0.003f)
            + Stroke(at, new(0.018f, -0.010f), new(0.042f, -0.018f), 0.0022f)
            + Stroke(at, new(0.050f, 0.001f), new(0.063f, 0.006f), 0.0013f)
            + Stroke(at, new(0.050f, -0.002f), new(0.063f, -0.008f), 0.0013f)
            + Stroke(at, new(0.004f, 0.012f), new(0.006f, 0.032f), 0.0014f);
        return (forehead + lines) * Facing(p);
    }

    /// <summary>
    /// Without a stain the colour is white and without a beard the alpha is 1, so "Clean" changes
    /// nothing. Stubble at its thickest, 0.33, leaves an alpha of 0.67.
    /// </summary>
    private static Texture Detail(string name, Func<Vector3, Color>? stain = null, Func<Vector3, float>? beard = null) =>
        OnHead(name, 256, p => (stain?.Invoke(p) ?? Color.White).WithAlpha(1 - (beard?.Invoke(p) ?? 0)));

    private static Color Stain(uint colour, float amount) => Color.Lerp(Color.White, Color.Hex(colour), amount);

    private static float Beard(Vector3 p)
    {
        var x = MathF.Abs(p.X);
        // The beard's upper edge dips by up to 9 mm on the cheek and climbs by 40 mm as Z falls
        // from 0.05 to 0.008, which forms the sideburns.
        var upperEdge = -0.0465f - 0.009f * Bump(x, 0.04f, 0.03f) + 0.04f * MathX.SmoothStep(0.05f, 0.008f, p.Z);
        var bareAroundLips = Blob(p, new(0, -0.0695f, p.Z), new(0.029f, 0.0145f, 1), 0.75f) * Facing(p);
        // The edge softens toward the sides: the fade is 6 mm deep at the middle and 12 mm at X =
        // 0.05.
        return MathX.SmoothStep(0.003f, -0.003f - x * 0.12f, p.Y - upperEdge)
            * MathX.SmoothStep(0.002f, 0.016f, p.Z) * (1 - bareAroundLips);
    }

    /// <summary>
    /// Cells are about 0.9 mm wide and 2.2 mm high, so the grain runs downward like hair. Floor is
    /// needed because a bare cast rounds toward zero and would double the cells around it.
    /// </summary>
    private static float Bristles(Vector3 p) => 0.82f + 0.18f * Noise.Hash((int)MathF.Floor(p.X * 1100), (int)MathF.Floor(p.Y * 450));

    /// <summary>
    /// Divides the face into cells of 5.2 mm with one dot in each, shifted off the centre by two
    /// hashes and given its strength by a third. A dot is solid to about 0.6 mm and gone by 1.6 mm.
    /// X keeps its sign, so the two cheeks differ.
    /// </summary>
    private static Color Freckles(Vector3 p)
    {
        var place = new Vector2(p.X, p.Y) / 0.0052f;
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var spot = new Vector2(x + 0.25f + Noise.Hash(x, y, 1) / 2, y + 0.25f + Noise.Hash(x, y, 2) / 2);
        var region = Blob(p, new(0.022f, -0.024f, 0.085f), new(0.048f, 0.024f, 0.05f), 0.4f);
        return Stain(0xA06848, MathX.SmoothStep(0.3f, 0.12f, Vector2.Distance(place, spot)) * Noise.Hash(x, y, 3) * region);
    }

    /// <summary>
    /// Uses X with its sign, unlike WarPaint, so the scar crosses one side only.
    /// </summary>
    private static Color Scar(Vector3 p) =>
        Stain(0xC07870, Stroke(new(p.X, p.Y), new(0.026f, 0.048f), new(0.048f, -0.05f), 0.0032f) * Facing(p));

    private static Color WarPaint(Vector3 p)
    {
        var stripes = Stroke(Half(p), new(0.018f, -0.021f), new(0.064f, -0.016f), 0.0052f)
            + Stroke(Half(p), new(0.024f, -0.032f), new(0.062f, -0.028f), 0.004f);
        // The factor lets a stroke at 0.4 strength already reach full paint.
        return Stain(0x30343C, 2.5f * stripes * Facing(p));
    }

    private static Color Liner(Vector3 p) => Stain(0x9A7A78, 0.7f * Blob(p, new(0.04f, 0.007f, 0.078f), new(0.02f, 0.009f, 0.04f), 0.2f));

    private static Texture Iris(string name, uint colour) => new(name, 128, 128, uv =>
    {
        const float Radius = 0.39f;
        var at = uv * 2 - Vector2.One;
        // Counts in iris radii: 1 is the rim, the pupil ends at about 0.4 and the white begins
        // around 1. At uv (0.695, 0.5), at.X is 0.39 and the distance is 1.
        var distance = at.Length() / Radius;
        // Sampling by angle alone makes the noise run in streaks from the pupil to the rim.
        var fibres = Noise.Value(new Vector2(MathF.Atan2(at.Y, at.X) / MathF.Tau + 0.5f, 0), 28, 1);
        var iris = Color.Hex(colour)
            * ((0.85f + 0.3f * fibres + 0.9f * at.Y) * float.Lerp(1.1f, 0.4f, MathX.SmoothStep(0.7f, 1, distance)));
        var eye = Color.Lerp(Color.Hex(0x0B0A0C), iris, MathX.SmoothStep(0.38f, 0.46f, distance));
        eye = Color.Lerp(eye, Color.Hex(0xEDE8E4), MathX.SmoothStep(0.96f, 1.05f, distance));

        // The upper lid's shadow and a glint are painted in, so that the eye looks alive in any light.
        eye *= float.Lerp(1, 0.6f, MathX.SmoothStep(-0.12f, -0.42f, at.Y));
        // The glint comes after the shadow, which would otherwise dim it. It sits 0.17 from the
        // middle, on the pupil's edge.
        return Color.Lerp(eye, Color.White, MathX.SmoothStep(0.075f, 0.045f, Vector2.Distance(at, new(0.12f, -0.12f))));
    });

    // u runs from the nose outward.
    private static Texture Brow(string name, float thickness, float arch, float notch = -1) => new(name, 96, 48, uv =>
    {
        var centre = 0.72f - arch * Bump(uv.X, 0.66f, 0.7f) - 0.12f * uv.X + 0.14f * MathX.SmoothStep(0.65f, 1, uv.X);
        // The root rounds off the inner end, and the last factor thins the tail to nothing at u =
        // 0.98; halfway, at 0.715, three quarters of the thickness is left.
        var half = thickness * MathF.Sqrt(MathX.SmoothStep(0.02f, 0.14f, uv.X)) * (1 - MathF.Pow(MathX.InverseLerp(0.45f, 0.98f, uv.X), 2));
        // The default notch of -1 lies far outside the texture, so it cuts nothing; 0.66 opens a
        // narrow gap in the outer half.
        var cover = MathX.SmoothStep(0.02f, -0.035f, MathF.Abs(uv.Y - centre) - half) * (1 - MathX.Clamp01(2 * Bump(uv.X, notch, 0.04f)));
        var hairs = Noise.Value(new Vector2(uv.X + uv.Y * 0.3f, uv.Y), 40, 3);
        return (Color.White * (0.38f + 0.16f * hairs)).WithAlpha(cover);
    });
}
