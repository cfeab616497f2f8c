/*
 * Builds the hair styles a character can wear: a mesh, the scalp texture under it and a template
 * that puts the mesh on a wearer. The list in All passes a describing method, such as Quiff or
 * Bob, through Cut, which adds the blend shapes. That method lays a Cap, Locks or curls over the
 * head, with Skull turning azimuth and elevation into points, so hair follows the head's form. A
 * swinging tail depends on the template's bones, the bind poses in All, Strand's weights and Cut's
 * shape order, which must change together.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.Characters;
using Game.Content.Characters.Modelling;
using Game.Motion;

namespace Game.Content.Characters.Faces;

/// <summary>A hair style: its mesh, and the hair painted on the scalp beneath it.</summary>
/// <param name="Swings">Whether the mesh has a tail, which hangs on its second bone.</param>
internal sealed record HairStyle(string Name, Mesh? Mesh, Texture Scalp, bool Swings = false)
{
    /// <summary>
    /// Built on first read and then kept, so later reads share one template. The buzz cut still
    /// gets a renderer, with a null mesh.
    /// </summary>
    public Template Template => field ??= new Template(Name, hair =>
    {
        var renderer = hair.Add(new SkinnedMeshRenderer { Mesh = Mesh });
        CharacterLooks.Fit(renderer);
        if (!Swings)
            return;

        var tail = hair.CreateChild("Tail", HairStyles.TailRoot);
        // Strand weights vertices to bone 0 for the head and bone 1 for the tail, so this order
        // must match it and the bind poses.
        renderer.Bones = [hair.Transform, tail.Transform];
        // The +1 and +2 pick TailBend and TailSway by their place in Cut's list, where the
        // under-hat shape takes +0. Adding or moving a shape there shifts these indices.
        hair.Add(new BlendShapePhysics
        {
            origin = tail.Transform,
            bone = tail.Add(new SpringBone { Tip = new(0, -0.2f, -0.05f), Slack = 0.35f }),
            velocityTarget = hair.Transform,
            renderMeshs = [renderer],
            vertBlendShapeIndex = FaceShapes.Count + 1,
            horizontalBlendShapeIndex = FaceShapes.Count + 2,
        });
    });
}

/// <summary>Hair as a cap that follows the skull, with tapered locks laid over it.</summary>
internal static class HairStyles
{
    /// <summary>
    /// Places the tail's bone, its inverse bind pose and the start of its path. The three must
    /// agree, or the tail is displaced even at rest.
    /// </summary>
    public static readonly Vector3 TailRoot = new(0, 0.035f, -0.108f);

    private static readonly BoneWeight OnHead = new(0);

    // The hairline's elevation by azimuth: forehead, temple, sideburn, round the ear, nape.
    private static readonly Curve Hairline =
        Curve.Through((0, 45), (32, 46), (52, 38), (64, 22), (74, 4), (82, 4), (88, 25), (104, 24), (120, -6), (150, -22), (180, -25));

    private static readonly Texture FullScalp = Scalp("Scalp", 1);
    private static readonly Texture ShavedScalp = Scalp("Shaved scalp", 0.55f);

    public static Texture Strands { get; } = AlongStrands("Strands", uv => Color.White * (0.78f + 0.22f * Streaks(uv)));

    public static Texture StrandNormals { get; } =
        AlongStrands("Strand normals", uv => new Color(0.5f + Streaks(uv + new Vector2(0.004f, 0)) - Streaks(uv), 0.5f, 1));

    /// <summary>
    /// Static initialisers run in textual order, so TailRoot and the shared scalps must stay above
    /// this list, which reads them as it is built.
    /// </summary>
    public static IReadOnlyList<HairStyle> All { get; } =
    [
        new("Quiff", Cut("Quiff", Quiff), FullScalp),
        new("Side Sweep", Cut("Side Sweep", SideSweep), FullScalp),
        new("Bob", Cut("Bob", Bob), FullScalp),
        new("Ponytail", Cut("Ponytail", Ponytail, [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-TailRoot)]), FullScalp, Swings: true),
        new("Curls", Cut("Curls", Curls), FullScalp),
        new("Crest", Cut("Crest", Crest), ShavedScalp),
        new("Buzz Cut", null, Scalp("Buzz cut", 0.85f)),
    ];

    /// <summary>
    /// Repeat is needed because Cap runs its u from 0 to 3 round the head.
    /// </summary>
    private static Texture AlongStrands(string name, Func<Vector2, Color> shade) =>
        new(name, 128, 32, shade) { Wrap = TextureWrap.Repeat };

    private static float Streaks(Vector2 uv) => Noise.Value(uv, 48, 2);

    /// <summary>
    /// The curve covers 0 to 180 degrees, so the absolute value mirrors it to the left side: -74
    /// gives 4, as 74 does. Callers must keep azimuth within ±180.
    /// </summary>
    private static float Edge(float azimuth) => Hairline.Evaluate(MathF.Abs(azimuth));

    private static Texture Scalp(string name, float density) => FaceTextures.OnHead(name, 192, point =>
    {
        var direction = (point - Skull.Core).Normalized;
        // Degrees above the hairline, measured from Skull.Core as Skull.Surface does, so paint and
        // mesh share one edge. The paint fades in from 2.5 degrees below it to 1.5 above; on the
        // line itself it has about 68% of its density.
        var above = MathF.Asin(direction.Y) * MathX.RadToDeg - Edge(MathF.Atan2(direction.X, direction.Z) * MathX.RadToDeg);
        return Color.White * (density * MathX.SmoothStep(-2.5f, 1.5f, above));
    });

    private static Mesh Cut(string name, Action<Sculpt> describe, Matrix4x4[]? bindPoses = null) => FaceShapes.Cut(
        name, describe, bindPoses,
        (FitToWearer.UnderHatShape, PressedFlat),
        ("TailBend", p => TailTip(p) * -Vector3.UnitZ),
        ("TailSway", p => TailTip(p) * Vector3.UnitX));

    /// <summary>
    /// The offset grows from 0 at y = -0.05 to 0.02 at y = -0.2, so the tail's root stays put. The
    /// Ponytail's tip, at 0.035 - 0.22 = -0.185, moves about 0.019.
    /// </summary>
    private static float TailTip(Vector3 point) => 0.02f * MathX.SmoothStep(-0.05f, -0.2f, point.Y);

    /// <summary>
    /// The back of the skull lies near z = -0.103 and the Ponytail's cap adds at most 0.01, so z
    /// below -0.125 is clear of both.
    /// </summary>
    private static bool IsInTail(Vector3 point) => point is { Z: < -0.125f, Y: < 0.065f };

    private static Vector3 PressedFlat(Vector3 point)
    {
        // The hat's edge slopes up toward the face. At z = 0.1 the pressing starts at y = 0.02 and
        // is full from y = 0.042, where points land 0.003 beneath the skull. The tail is left out,
        // or it would be pulled into the head.
        var underHat = MathX.SmoothStep(-0.03f, -0.008f, point.Y - 0.03f - 0.2f * point.Z) * (IsInTail(point) ? 0 : 1);
        return (Skull.Surface((point - Skull.Core).Normalized, -0.003f) - point) * underHat;
    }

    // From the crown down to an edge, where it tucks into the scalp.
    private static void Cap(Sculpt sculpt, Func<float, float> edge, Func<float, float, Vector3> surface, int rows = 6, int columns = 36) =>
        sculpt.Sheet(rows + 1, columns, (row, column) =>
        {
            var azimuth = 360f * column / columns - 180;
            // With an edge of 45 and 6 rows, elevation goes 90, 83, 76 and so on to 48. The extra
            // row then drops to the edge itself, just under the skin, which hides the cap's rim.
            // Its floor of -35 matters for Bob, whose edge reaches -48.
            var elevation = float.Lerp(90, edge(azimuth) + 3, MathF.Min(1, (float)row / rows));
            var point = row > rows ? Skull.Surface(azimuth, MathF.Max(edge(azimuth), -35), -0.001f) : surface(azimuth, elevation);
            return new Vertex(point, OnHead, new(3f * column / columns, (float)row / rows), row > rows ? 0.65f : 0.92f);
        }, inside: Skull.Core);

    // A lock that leaves the scalp at one point and ends above another. Points are azimuth and elevation.
    private static void Lock(Sculpt sculpt, Vector2 from, Vector2 to, float width, float arch, float tipLift)
    {
        var (start, end) = (Skull.Direction(from.X, from.Y), Skull.Direction(to.X, to.Y));
        // The path blends two directions and normalises the result, so the ends must not lie
        // opposite each other, where the blend passes through zero. Lift starts at 0.004, arch
        // peaks halfway and tipLift counts in full at the end. Width starts at 60% and closes to
        // nothing at the tip.
        Strand(
            sculpt,
            t => Skull.Surface(Vector3.Lerp(start, end, t).Normalized, 0.004f + arch * MathF.Sin(MathF.PI * t) + tipLift * t * t),
            t => width * MathF.Sqrt(1 - t * t * t) * (0.6f + 0.4f * MathX.SmoothStep(0, 0.4f, t)),
            flatness: 0.42f, rows: 6);
    }

    private static void Strand(
        Sculpt sculpt, Func<float, Vector3> path, Func<float, float> radius, float flatness, int rows,
        int sides = 4, bool swings = false) =>
        sculpt.Sheet(rows, sides, (row, column) =>
        {
            var t = (float)row / rows;
            var along = path(MathF.Min(1, t + 0.02f)) - path(MathF.Max(0, t - 0.02f));
            // A lock lies flat because its width runs square to both its path and the way out from
            // the skull. The tail stays in the plane x = 0, so X is already square to its path.
            var across = swings ? Vector3.UnitX : Vector3.Cross(along, path(t) - Skull.Core).Normalized;
            // The remainder makes the last column repeat the first, which closes the tube.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % sides) / sides);
            var point = path(t) + (across * sin + Vector3.Cross(across, along).Normalized * (cos * flatness)) * radius(t);
            // The tail follows the head up to t = 0.1 and its own bone from 0.5; at 0.3 it is
            // shared equally. The two weights add up to 1.
            var hanging = swings ? MathX.SmoothStep(0.1f, 0.5f, t) : 0;
            return new Vertex(
                point, new(0, 1 - hanging, 1, hanging), new(0.5f * column / sides, t), 0.86f + 0.16f * MathF.Abs(cos) * MathF.Sqrt(t));
        });

    private static void Quiff(Sculpt sculpt)
    {
        Cap(sculpt, Edge, (azimuth, elevation) => Skull.Surface(azimuth, elevation, 0.004f + 0.009f * MathX.SmoothStep(15, 60, elevation)));
        for (var i = -3; i <= 3; i++)
        {
            // The squared term lowers the outer tips, from 0.03 in the middle to 0.0084 at ±3. At
            // ±4 it would be negative and sink the tip into the skull.
            Lock(sculpt, new(i * 13, 46), new(i * 24 + 18, 69), 0.019f, 0.02f - Math.Abs(i) * 0.003f, 0.03f - i * i * 0.0024f);
            Lock(sculpt, new(i * 24, 68 - Math.Abs(i) * 4), new(180 - i * 20, 66 - Math.Abs(i) * 4), 0.02f, 0.013f, 0.014f);
        }
    }

    private static void SideSweep(Sculpt sculpt)
    {
        Cap(sculpt, Edge, (azimuth, elevation) => Skull.Surface(azimuth, elevation, 0.007f + 0.007f * MathX.SmoothStep(0, 50, elevation)));
        for (var i = 0; i < 7; i++)
        {
            // The parting runs back along the left side from azimuth -28 to -142, rising from 52
            // to 63 degrees halfway. From each point one lock crosses to the right and one falls
            // to the left.
            var parting = new Vector2(-28 - i * 19, 52 + 11 * MathF.Sin(i * 0.52f));
            Lock(sculpt, parting, new(34 + i * 21, 33 - i * 1.5f), 0.027f, 0.013f, 0.006f);
            Lock(sculpt, parting, new(-60 - i * 17, 20 - i * 2), 0.022f, 0.008f, 0.004f);
        }

        Lock(sculpt, new(-26, 54), new(12, 33), 0.016f, 0.013f, 0.005f);
    }

    private static void Bob(Sculpt sculpt)
    {
        // Below the widest part of the head the hair hangs straight and curls in at its ends.
        static Vector3 Hanging(float azimuth, float elevation)
        {
            const float Widest = 20;
            // Below 20 degrees the skull point stays fixed and the hair drops 0.0016 per degree.
            // At elevation -45 that is 0.104, where the sine has turned negative and draws the
            // ends in.
            var drop = MathF.Max(0, Widest - elevation) * 0.0016f;
            var wave = 0.0018f * MathF.Cos(azimuth * 9 * MathX.DegToRad) * MathX.SmoothStep(80, 30, elevation);
            var point = Skull.Surface(azimuth, MathF.Max(elevation, Widest), 0.013f + wave + 0.008f * MathF.Sin(drop * 33));
            return point with { Y = point.Y - drop };
        }

        Cap(sculpt, azimuth => float.Lerp(46, -48, MathX.SmoothStep(36, 63, MathF.Abs(azimuth))), Hanging, rows: 9);
        for (var i = -2; i <= 3; i++)
            Lock(sculpt, new(i * 12 - 25, 68), new(i * 18 - 4, 33 - Math.Abs(i) * (i > 0 ? 5 : 3)), 0.019f, 0.015f, 0.005f);
    }

    private static void Ponytail(Sculpt sculpt)
    {
        Cap(sculpt, Edge, (azimuth, elevation) => Skull.Surface(azimuth, elevation, 0.005f + 0.005f * MathX.SmoothStep(10, 55, elevation)));
        foreach (var side in (float[])[-1, 1])
        {
            Lock(sculpt, new(-8, 52), new(side * 88, 27), 0.02f, 0.012f, 0.003f);
            Lock(sculpt, new(-8, 62), new(side * 122, 32), 0.024f, 0.011f, 0.003f);
            Lock(sculpt, new(side * 42, 46), new(side * 64, -14), 0.008f, 0.008f, 0.007f);
        }

        // Offsets from TailRoot. The first lies 0.015 forward, which buries the open root in the
        // head.
        var tail = new Keyframes(
            (0, new(0, 0, 0.015f)), (0.2f, new(0, 0.008f, -0.032f)), (0.5f, new(0, -0.065f, -0.058f)), (1, new(0, -0.22f, -0.04f)));
        var thickness = Curve.Through((0, 0.017f), (0.12f, 0.013f), (0.42f, 0.03f), (0.75f, 0.02f), (1, 0));
        Strand(sculpt, t => TailRoot + tail.Evaluate(t), thickness.Evaluate, flatness: 0.85f, rows: 9, sides: 7, swings: true);
    }

    private static void Curls(Sculpt sculpt)
    {
        const int Candidates = 130;
        const float GoldenAngle = 137.508f;
        static float Depth(float azimuth, float elevation) => 0.004f + 0.018f * MathX.SmoothStep(0, 45, elevation - Edge(azimuth));

        Cap(sculpt, Edge, (azimuth, elevation) => Skull.Surface(azimuth, elevation, Depth(azimuth, elevation) + 0.003f), columns: 24);
        for (var i = 0; i < Candidates; i++)
        {
            // Wrapped to ±180 because Edge needs it: for i = 2, 275 becomes -85.
            var azimuth = MathX.DeltaAngle(0, i * GoldenAngle);
            // Even steps in the sine of elevation give each candidate an equal area. They run from
            // about 84 down to -26 degrees, past the nape, and those near or below the hairline
            // are skipped.
            var elevation = MathF.Asin(1 - 1.45f * (i + 0.5f) / Candidates) * MathX.RadToDeg;
            if (elevation < Edge(azimuth) + 4)
                continue;

            var centre = Skull.Surface(azimuth, elevation, Depth(azimuth, elevation));
            var outward = Rotations.Euler(-elevation, azimuth, i * 50);
            var radius = 0.017f + 0.006f * Noise.Hash(i, 0);
            // A dome whose rings tilt 0, 54 and 108 degrees from outward, so the last one turns
            // back toward the scalp.
            sculpt.Sheet(2, 6, (row, column) => new Vertex(
                centre + outward * (Rotations.Euler(0, 0, column * 60) * (Rotations.Euler(row * 54, 0, 0) * new Vector3(0, 0, radius))),
                OnHead, new(column / 48f, 0), Shade: 1 - 0.07f * row * row));
        }
    }

    private static void Crest(Sculpt sculpt)
    {
        // Elevations beyond 90 run on over the crown and down the back.
        for (var elevation = 44; elevation < 175; elevation += 16)
        {
            Lock(sculpt, new(0, elevation), new(0, elevation + 24), 0.019f, 0.022f, 0.045f);
            foreach (var side in (float[])[-1, 1])
                Lock(sculpt, Beside(elevation + 2, side * 0.16f), Beside(elevation + 26, side * 0.09f), 0.013f, 0.012f, 0.026f);
        }
    }

    private static Vector2 Beside(float overCrown, float x)
    {
        // Shifts sideways in space, since a change of azimuth does almost nothing near the crown.
        // An x of 0.16 is about 9 degrees to the side.
        var direction = (Skull.Direction(0, overCrown) with { X = x }).Normalized;
        return new Vector2(MathF.Atan2(direction.X, direction.Z), MathF.Asin(direction.Y)) * MathX.RadToDeg;
    }
}
