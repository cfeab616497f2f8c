/*
 * Defines how the face can be reshaped, as functions from a point to its displacement in metres.
 * Cut builds a sculpt and evaluates every entry of Shapes at each of its vertices, through
 * Mirrored, so skin, brows and hats that share a place move alike. Most fields are a push weighted
 * by Blob, and two helpers guard the eyes: Skin fades movement out at the lids, and OnEyeball
 * turns lids about the eye's centre. ShutEyes is a ready mirrored field that leaves points more
 * than 3 mm below the eye's centre still and turns those above 5.5 mm by the full 37 degrees.
 */
using Engine.Rendering;
using Game.Content.Characters.Modelling;
using static Game.Content.Characters.Modelling.Falloff;

namespace Game.Content.Characters.Faces;

/// <summary>
/// The head's blend shapes, each a field that says how far any point near the head moves. Brows, hair and masks are
/// moved by the same fields as the skin, so they keep fitting. Fields are written for the right half and mirrored.
/// </summary>
internal static class FaceShapes
{
    /// <summary>How far the spacing shape moves each eye, in metres.</summary>
    public const float EyeTravel = 0.0036f;

    /// <summary>
    /// Apart from Male, Female and Age, each name in Shapes starts with one of these words and an
    /// underscore; a new shape should do the same.
    /// </summary>
    public static readonly string[] Categories = ["Head", "Eyes", "Brows", "Nose", "Cheeks", "Mouth", "Jaw", "Ears"];

    /// <summary>
    /// Landmarks in the head's space, on the midline or the right half. Several shapes are placed
    /// by each of NoseTip, Mouth and Chin, so moving one shifts them all.
    /// </summary>
    private static readonly Vector3 NoseTip = new(0, -0.033f, 0.1f);
    private static readonly Vector3 Mouth = new(0, -0.066f, 0.088f);
    private static readonly Vector3 Chin = new(0, -0.105f, 0.07f);
    private static readonly Vector3 EarRoot = new(0.072f, -0.013f, 0.004f);

    /// <summary>
    /// Each function returns the displacement at full strength, not the new position, and sees only
    /// X of zero or more. Brows_Angle turns about X = 0.033: at 0.053 the brow rises 0.02 * 0.15 =
    /// 3 mm, and at 0.013 it sinks as much. Ears_Flare grows toward the back: at Z = -0.012 it
    /// moves 0.02 * 0.3 = 6 mm outward.
    /// </summary>
    private static readonly (string Name, Func<Vector3, Vector3> Move)[] Shapes =
    [
        ("Male", p => Masculine(p)),
        ("Female", p => -Masculine(p) + Lips(p) * 0.45f + OnEyeball(p, offset => offset * new Vector3(1.03f, 1.12f, 1))),
        ("Age", Aged),
        ("Head_Width_Basic", p => Skin(p, new(p.X * 0.085f * MathX.SmoothStep(0.07f, -0.01f, p.Y), 0, 0))),
        ("Head_Length_Basic", p => new(0, -0.008f * MathX.SmoothStep(-0.015f, -0.11f, p.Y), 0)),
        ("Head_Forehead_Advanced", p => Push(p, new(0, 0.06f, 0.08f), new(0.08f, 0.045f, 0.06f), new(0, 0, 0.006f))),
        ("Eyes_Spacing_Basic", p => new(EyeTravel * EyeRegion(p), 0, 0)),
        ("Eyes_Size_Basic", p => OnEyeball(p, offset => offset * new Vector3(1.16f, 1.24f, 1))),
        ("Eyes_Tilt_Basic", p => OnEyeball(p, offset => Rotations.Euler(0, 0, 9) * offset)),
        ("Eyes_Openness_Advanced", p => OnEyeball(p, offset => offset with { Y = offset.Y * (offset.Y > 0 ? 1.3f : 1.12f) })),
        ("Brows_Height_Basic", p => Skin(p, new(0, 0.004f * BrowRegion(p), 0))),
        ("Brows_Angle_Basic", p => Skin(p, new(0, (p.X - 0.033f) * 0.15f * BrowRegion(p), 0))),
        ("Brows_Depth_Advanced", p => Skin(p, new(0, 0, 0.005f * BrowRegion(p)))),
        ("Nose_Width_Basic", p => Nose(p)),
        ("Nose_Length_Basic", p => Push(p, NoseTip + new Vector3(0, 0, 0.008f), new(0.024f, 0.034f, 0.028f), new(0, -0.001f, 0.008f))),
        ("Nose_Height_Basic", p => Push(p, NoseTip, new(0.03f, 0.028f, 0.04f), new(0, 0.005f, 0), core: 0.3f)),
        ("Nose_Bridge_Advanced", p => Push(p, new(0, -0.008f, 0.094f), new(0.015f, 0.024f, 0.03f), new(0, 0, 0.0055f))),
        ("Nose_TipTilt_Advanced", p => Push(p, NoseTip + new Vector3(0, 0, 0.01f), new(0.018f, 0.02f, 0.02f), new(0, 0.0055f, 0))),
        ("Cheeks_Fullness_Basic", p => Push(p, new(0.052f, -0.058f, 0.055f), new(0.045f, 0.052f, 0.06f), new(0.0055f, 0, 0.004f))),
        ("Cheeks_Cheekbones_Basic", p => Push(p, new(0.058f, -0.022f, 0.058f), new(0.032f, 0.026f, 0.04f), new(0.005f, 0.002f, 0.004f))),
        ("Mouth_Width_Basic", p => new(p.X * 0.26f * MouthRegion(p), 0, 0)),
        ("Mouth_Lips_Basic", Lips),
        ("Mouth_Smile_Basic", p => Push(p, new(0.026f, -0.065f, 0.08f), new(0.024f, 0.022f, 0.04f), new(0.001f, 0.0036f, -0.001f))),
        ("Mouth_Height_Advanced", p => new(0, 0.0045f * MouthRegion(p), 0)),
        ("Jaw_Width_Basic", p => Jaw(p)),
        ("Jaw_ChinLength_Basic", p => Push(p, Chin, new(0.055f, 0.036f, 0.06f), new(0, -0.008f, 0))),
        ("Jaw_ChinWidth_Advanced", p => new(p.X * 0.4f * Blob(p, Chin, new(0.055f, 0.034f, 0.05f)), 0, 0)),
        ("Jaw_ChinDepth_Advanced", p => Push(p, Chin, new(0.045f, 0.036f, 0.05f), new(0, 0, 0.008f))),
        ("Ears_Size_Basic", p => (p - EarRoot) * (0.28f * EarRegion(p))),
        ("Ears_Flare_Advanced", p => new(MathF.Max(0, EarRoot.Z - p.Z + 0.004f) * 0.3f * EarRegion(p), 0, 0)),
    ];

    /// <summary>A mesh in the head's space with every face shape, in the head's order, and then any of its own.</summary>
    public static Mesh Cut(
        string name, Action<Sculpt> describe, Matrix4x4[]? bindPoses = null, params (string Name, Func<Vector3, Vector3> Move)[] own) =>
        new(name, () =>
        {
            // All shapes are measured from this one sculpt, so their points match its vertices one
            // for one. The mesh's own shapes come last, from index Count, and are not mirrored
            // here: they must handle both halves themselves.
            var sculpt = Sculpt.Of(describe);
            return sculpt.ToMesh(
                Shapes.Select(shape => (shape.Name, sculpt.Positions.Select(point => point + Mirrored(shape.Move, point))))
                    .Concat(own.Select(shape => (shape.Name, sculpt.Positions.Select(point => point + shape.Move(point))))),
                bindPoses);
        });

    /// <summary>The index of a mesh's first shape of its own.</summary>
    public static int Count => Shapes.Length;

    /// <summary>Rolls the upper lids down over the eyeballs.</summary>
    public static Vector3 ShutEyes(Vector3 point) => Mirrored(
        p => OnEyeball(p, offset => Rotations.Euler(37 * MathX.SmoothStep(-0.003f, 0.0055f, offset.Y), 0, 0) * offset), point);

    private static Vector3 Mirrored(Func<Vector3, Vector3> move, Vector3 point)
    {
        // Evaluates the point's right-hand twin and gives the sideways part the point's own sign.
        // Within 6 mm of the midline that part fades: at X = -0.003 a move of 0.004 becomes
        // -0.002. Without the fade the two halves would tear apart at X = 0.
        var delta = move(point with { X = MathF.Abs(point.X) });
        return delta with { X = delta.X * Math.Clamp(point.X / 0.006f, -1, 1) };
    }

    /// <summary>
    /// Female subtracts this field, so any change here also alters that shape in the opposite
    /// direction.
    /// </summary>
    private static Vector3 Masculine(Vector3 p) =>
        Jaw(p) * 0.6f + Nose(p) * 0.3f
        + Push(p, Chin, new(0.06f, 0.04f, 0.06f), new(p.X * 0.16f, -0.0035f, 0.002f))
        + Push(p, NoseTip, new(0.024f, 0.045f, 0.028f), new(0, -0.0005f, 0.002f))
        + Skin(p, new Vector3(0, -0.0014f, 0.002f) * BrowRegion(p));

    /// <summary>
    /// Lowers the jowls, hollows the cheeks, drops the nose tip, narrows the eyes to 0.86 of their
    /// height, thins the lips and enlarges the ears. The lips lose up to 0.42 * 0.45, about 19
    /// percent, of their height.
    /// </summary>
    private static Vector3 Aged(Vector3 p) =>
        Push(p, new(0.045f, -0.08f, 0.05f), new(0.035f, 0.035f, 0.05f), new(0.003f, -0.005f, 0))
        + Push(p, new(0.052f, -0.042f, 0.062f), new(0.026f, 0.022f, 0.04f), new(-0.003f, -0.001f, -0.003f))
        + Push(p, NoseTip, new(0.024f, 0.024f, 0.024f), new(0, -0.0025f, 0.002f))
        + OnEyeball(p, offset => offset with { Y = offset.Y * 0.86f })
        - Lips(p) * 0.45f + (p - EarRoot) * (0.1f * EarRegion(p));

    /// <summary>
    /// The move is proportional to X, so it widens the nose without shifting its midline: 0.01 out
    /// moves up to 4 mm.
    /// </summary>
    private static Vector3 Nose(Vector3 p) => Skin(p, new(p.X * 0.4f * Blob(p, NoseTip, new(0.032f, 0.028f, 0.04f), 0.3f), 0, 0));

    private static Vector3 Jaw(Vector3 p) => Push(p, new(0.052f, -0.078f, 0.018f), new(0.06f, 0.07f, 0.075f), new(0.0065f, -0.003f, 0));

    /// <summary>
    /// Stretches away from the mouth's height, so the upper lip rises and the lower one sinks, and
    /// brings both up to 2 mm forward.
    /// </summary>
    private static Vector3 Lips(Vector3 p) =>
        new Vector3(0, (p.Y - Mouth.Y) * 0.42f, 0.002f) * Blob(p, Mouth, new(0.032f, 0.02f, 0.03f), 0.2f);

    /// <summary>
    /// The common building block: moves by the full amount at the centre and less toward the radii.
    /// It passes through Skin, so pushes near the eyes leave the lids alone.
    /// </summary>
    private static Vector3 Push(Vector3 p, Vector3 centre, Vector3 radii, Vector3 by, float core = 0) =>
        Skin(p, by * Blob(p, centre, radii, core));

    // Eyelids must stay on the eyeballs, whatever the skin around them does.
    private static Vector3 Skin(Vector3 p, Vector3 move) =>
        move * (1 - Blob(p, HeadMeshes.Eye + new Vector3(0, 0, 0.012f), new(0.028f, 0.019f, 0.04f), 0.6f));

    // Slides the lids over the eyeball, keeping their distance from its centre.
    private static Vector3 OnEyeball(Vector3 p, Func<Vector3, Vector3> reshape)
    {
        // Only the direction of the reshaped offset is kept; its length is restored. For (3, 4,
        // 12) mm, length 13, raising Y by 1.3 gives (3, 5.2, 12), which is scaled back to about
        // (2.9, 5.0, 11.6), so the lid slides without sinking in or lifting off.
        var offset = p - HeadMeshes.Eye;
        var nearLids = Blob(p, HeadMeshes.Eye + new Vector3(0, 0, 0.012f), new(0.028f, 0.02f, 0.04f), 0.55f);
        return (reshape(offset).Normalized * offset.Length() - offset) * nearLids;
    }

    private static float EyeRegion(Vector3 p) => Blob(p, HeadMeshes.Eye + new Vector3(0, 0, 0.012f), new(0.034f, 0.04f, 0.05f), 0.55f);

    /// <summary>
    /// The radius of 0.055 around X = 0.03 reaches across the midline, so the skin between the
    /// brows moves with them.
    /// </summary>
    private static float BrowRegion(Vector3 p) => Blob(p, new(0.03f, 0.025f, 0.08f), new(0.055f, 0.028f, 0.06f), 0.45f);

    private static float MouthRegion(Vector3 p) => Blob(p, Mouth, new(0.055f, 0.026f, 0.045f), 0.4f);

    /// <summary>
    /// The second factor holds the side of the head still and lets only what sticks out move. Its
    /// threshold eases lower down: at Y = -0.03 it starts at X = 0.063 instead of 0.069.
    /// </summary>
    private static float EarRegion(Vector3 p) =>
        Blob(p, new(0.08f, -0.013f, -0.006f), new(0.03f, 0.045f, 0.035f), 0.65f)
            * MathX.SmoothStep(0.069f, 0.078f, p.X - 0.2f * MathF.Min(0, p.Y));
}
