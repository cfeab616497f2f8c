/*
 * Models headgear as sheets laid over the skull. `Sculpt.Sheet` takes a number of rows and
 * columns, a function that places each vertex and one that dyes each face, so there is one more
 * row of vertices than of faces. Hats go through `Dome`, eyewear through `Lens` and `Band`. Angles
 * are in degrees: azimuth 0 is the front and 180 the back, and elevation 90 is the crown.
 */
using Game.Content.Characters.Faces;
using Game.Content.Characters.Modelling;
using static Game.Content.Characters.Modelling.Dye;

namespace Game.Content.Characters.Clothes;

/// <summary>Hats and what is worn on the face, in the head's space.</summary>
internal static class Headwear
{
    public static void Cap(Sculpt sculpt, Cut cut)
    {
        Dome(sculpt, cut, front: 37, back: 14,
        [
            (0, 0.017f, Main), (0.2f, 0.017f, Main), (0.42f, 0.017f, Main),
            (0.65f, 0.015f, Main), (0.88f, 0.011f, Trim), (1, 0.009f, Dark),
        ]);
        Badge(sculpt, elevation: 52, lift: 0.017f);

        // The peak: out along its top, round its edge and back underneath.
        sculpt.Sheet(4, 10, (row, column) =>
        {
            // Eleven columns run from -65 to 65 degrees.
            var azimuth = (column - 5) * 13f;
            // The angles 37 and 14 repeat those given to `Dome` above, and must change with them
            // for the peak to stay on the brim.
            var root = Skull.Surface(azimuth, Brim(azimuth, 37, 14), 0.006f);
            // Rows 0 and 4 stay at the brim and row 2 is the outer edge. There the peak reaches
            // 0.07 in the middle, 0.056 at 39 degrees and 0 at 65. The `Max` keeps a rounding
            // error from giving the root of a negative number.
            var reach = 0.07f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(azimuth / 65, 2))) * (row is 0 or 4 ? 0 : row == 2 ? 1 : 0.95f);
            return new Vertex(root + new Vector3(0, (2 - row) * 0.002f - reach * (0.12f + 70 * root.X * root.X), reach));
        }, (_, _) => Trim);
    }

    public static void Beanie(Sculpt sculpt, Cut cut) => Dome(sculpt, cut, front: 35, back: -2,
    [
        (0, 0.03f, Main), (0.18f, 0.027f, Main), (0.36f, 0.019f, Light), (0.44f, 0.017f, Main), (0.7f, 0.011f, Trim),
        (0.72f, 0.017f, Trim), (0.86f, 0.018f, Trim), (1, 0.015f, Dark),
    ]);

    public static void Helmet(Sculpt sculpt, Cut cut)
    {
        // Two rings close together with different lifts make a step: the band rises by 0.003
        // between 0.58 and 0.6 and drops again between 0.74 and 0.76.
        Dome(sculpt, cut, front: 36, back: -4,
        [
            (0, 0.022f, Main), (0.2f, 0.022f, Main), (0.4f, 0.022f, Main), (0.58f, 0.022f, Trim), (0.6f, 0.025f, Trim),
            (0.74f, 0.025f, Trim), (0.76f, 0.022f, Main), (0.93f, 0.023f, Dark), (1, 0.026f, Dark),
        ]);
        Badge(sculpt, elevation: 53, lift: 0.027f);

        // The chin strap.
        sculpt.Sheet(16, 1, (row, column) =>
        {
            // Row 8 lies under the chin, and the ends, 116 degrees to either side, come up beside
            // the head. The column shifts the direction forward, which gives the strap its width.
            var (sin, cos) = MathF.SinCos((row - 8) * 14.5f * MathX.DegToRad);
            return new Vertex(Skull.Surface(new Vector3(sin, -cos, 0.2f + 0.3f * cos + column * 0.13f).Normalized, 0.003f));
        }, (_, _) => Dark, inside: Skull.Core);
    }

    public static void Sunglasses(Sculpt sculpt, Cut cut)
    {
        foreach (var sign in (float[])[-1, 1])
        {
            Lens(sculpt, cut, new(sign * 0.032f, -0.001f), new(0.026f, 0.0175f), depth: 0.004f, rim: 0.86f);
            Band(sculpt, sign * 40, sign * 96, height: 0.008f, width: 0.005f, lift: 0.006f);
        }

        // The bridge: a rim of 0 shrinks the pane to nothing, so only frame is left.
        Lens(sculpt, cut, new(0, 0.007f), new(0.01f, 0.003f), depth: 0.004f, rim: 0);
    }

    public static void Goggles(Sculpt sculpt, Cut cut)
    {
        Lens(sculpt, cut, new(0, 0.002f), new(0.069f, 0.026f), depth: 0.04f, rim: 0.84f, standOff: 0.01f);
        // From 48 to 312 degrees the strap goes round the back of the head.
        Band(sculpt, 48, 312, height: 0.014f, width: 0.02f, lift: 0.009f);
    }

    public static void Bandana(Sculpt sculpt, Cut cut)
    {
        var columns = 20 - 4 * cut.Level;
        (float Height, float Front, float Width, float Back)[] rings =
        [
            (-0.018f, 0.098f, 0.071f, 0.088f), (-0.022f, 0.109f, 0.076f, 0.094f), (-0.036f, 0.119f, 0.077f, 0.09f),
            (-0.07f, 0.107f, 0.075f, 0.086f), (-0.11f, 0.099f, 0.07f, 0.084f), (-0.145f, 0.08f, 0.064f, 0.082f),
            (-0.175f, 0.058f, 0.05f, 0.07f),
        ];
        sculpt.Sheet(rings.Length - 1, columns, (row, column) =>
        {
            // The last column wraps to the first, so the sheet closes exactly.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % columns) / columns);
            var (height, front, width, back) = rings[row];
            // Nothing changes at the very front. At the sides and back the top ring drops by 0.03,
            // row 3 stays and the last ring rises by 0.03, so the cloth gets narrower there.
            var sag = 0.03f * MathX.SmoothStep(1, 0, cos) * (1 - row / 3f);
            var besideNose = 1 - 0.1f * MathX.SmoothStep(0, 0.4f, MathF.Abs(sin)) * (row < 3 ? 1 : 0.3f);
            return new Vertex(new(sin * width, height - sag, cos * (cos > 0 ? front * besideNose : back)), Shade: row % 2 == 0 ? 1 : 0.85f);
        }, (row, _) => row == 0 ? Trim : Main);
    }

    /// <summary>
    /// The brim keeps the front angle up to 15 degrees and reaches the back one at 165. Halfway, at
    /// 90, a cap has 25.5 before the bump is added. The absolute azimuth makes both sides alike.
    /// </summary>
    private static float Brim(float azimuth, float front, float back) =>
        float.Lerp(front, back, MathX.SmoothStep(15, 165, MathF.Abs(azimuth))) + 5 * Falloff.Bump(MathF.Abs(azimuth), 100, 40);

    // Rings from the crown (0) to the brim (1), then a last one that turns in to the head.
    private static void Dome(Sculpt sculpt, Cut cut, float front, float back, (float Down, float Lift, Dye Dye)[] rings)
    {
        var columns = 24 - 6 * cut.Level;
        sculpt.Sheet(rings.Length, columns, (row, column) =>
        {
            var azimuth = 360f * column / columns - 180;
            // Vertices have one row more than `rings`; that last row lies 0.002 under the skull's
            // surface, so no gap shows at the brim.
            var (down, lift, _) = row < rings.Length ? rings[row] : (1, -0.002f, Dark);
            return new Vertex(Skull.Surface(azimuth, float.Lerp(90, Brim(azimuth, front, back), down), lift));
        }, (row, _) => rings[row].Dye, inside: Skull.Core);
    }

    /// <summary>
    /// `lift` should be that of the hat at this elevation; the badge then stands 0.001 above it.
    /// </summary>
    private static void Badge(Sculpt sculpt, float elevation, float lift) => sculpt.Sheet(
        2, 2, (row, column) => new Vertex(Skull.Surface((column - 1) * 13, elevation + (row - 1) * 5, lift + 0.001f)),
        (_, _) => Light, inside: Skull.Core);

    // A rounded pane that wraps round the face, in a frame whose edge runs back toward the skin.
    private static void Lens(Sculpt sculpt, Cut cut, Vector2 centre, Vector2 radii, float depth, float rim, float standOff = 0)
    {
        var sides = 20 - 4 * cut.Level;
        (float Size, float Back)[] rings = [(0, 0), (rim / 2, 0), (rim, 0), (rim, -0.002f), (1, -0.002f), (1, depth)];
        sculpt.Sheet(rings.Length - 1, sides, (ring, column) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % sides) / sides);
            // The divisor turns the ellipse into a rounded rectangle: it is 1 on the axes and
            // about 0.86 on the diagonals, which pushes the corners out by some 16 percent.
            var at = centre + new Vector2(sin, cos) / MathF.Pow(MathF.Pow(sin, 4) + MathF.Pow(cos, 4), 0.22f) * radii * rings[ring].Size;
            var shine = ring < 3 ? 0.75f + (at.Y - centre.Y) / radii.Y * 0.25f : 1;
            // The pane bends back with the square of its distance from the middle, by about 0.031
            // at the outer edge of the goggles.
            return new Vertex(new(at, 0.098f + standOff - 6.5f * at.X * at.X - rings[ring].Back), Shade: shine);
        }, (ring, _) => ring < 2 ? Trim : Main, inside: Skull.Core);
    }

    private static void Band(Sculpt sculpt, float from, float to, float height, float width, float lift)
    {
        // One column for each full 13 degrees, so 56 degrees give 4. A span below 13 would give
        // none, and nothing to divide by.
        var columns = (int)(MathF.Abs(to - from) / 13);
        sculpt.Sheet(3, columns, (row, column) =>
        {
            // The skull's surface at elevation 20 gives only x and z, as the height is replaced
            // below. The outer rows lie on the skin and the inner two are lifted, which gives the
            // band its thickness.
            var point = Skull.Surface(float.Lerp(from, to, (float)column / columns), 20, row is 0 or 3 ? 0 : lift);
            return new Vertex(point with { Y = height + (row < 2 ? width : -width) / 2 });
        }, (_, _) => Main, inside: Skull.Core);
    }
}
