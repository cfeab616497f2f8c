/*
 * Draws the chat's stickers as vector sprites on a canvas 64 units square. Most go through Face,
 * which paints a shaded disc and passes the sketch to a lambda that adds the features over it.
 * Eyes and Grin are features used by more than one face, and return the sketch so that calls can
 * be chained. The fire and the bullseye are drawn without a face.
 */
using Engine.UI;

namespace Game.Content.Social;

/// <summary>The chat's stickers, each named by the id that the backend offers it under.</summary>
public static class StickerArt
{
    private const string Ink = "#4A2508";
    private const string Tongue = "#FF6F7D";
    private const string Water = "#62C4FF";
    /// <summary>
    /// Flat along y 37 and symmetrical about x 32: T mirrors the first curve's control point (45,
    /// 51) to (19, 51), so the lip is lowest at y 51.
    /// </summary>
    private const string OpenMouth = "M18 37h28q-1 14-14 14T18 37Z";
    /// <summary>
    /// Drawn around the origin, as Drop is, so that Group can place, scale and tilt it.
    /// </summary>
    private const string Heart = "M0 7C-11 0-7-9 0-3 7-9 11 0 0 7Z";
    private const string Drop = "M0-7Q6 1 5 4A5 5 0 0 1-5 4Q-6 1 0-7Z";
    /// <summary>
    /// In canvas units, unlike Heart and Drop. The fire's core reuses it at 0.55 from (14.5, 26),
    /// which puts its base, y 61, at 26 + 33.55 = 59.55, just above the outer flame's.
    /// </summary>
    private const string Flame = "M31 2C34 14 45 17 46 28Q50 25 50 20C62 36 54 61 32 61S4 40 16 24Q17 30 21 31C19 20 24 9 31 2Z";

    private static readonly Brush Sunny = Brush.Vertical("#FFE566", "#FFAE2B");

    /// <summary>
    /// Later shapes cover earlier ones, so the bullseye goes from its widest disc to its narrowest,
    /// and the angry teeth are filled before they are outlined.
    /// </summary>
    public static IReadOnlyList<VectorSprite> All { get; } =
    [
        Face("smile", face => Eyes(face).Stroke("M20 39q12 12 24 0", Ink, 3.5f)),
        Face("laugh", face => Grin(face).Stroke("M17 28q6-8 11 0M36 28q5-8 11 0", Ink, 3.2f)
            .Group(9, 36, 1, 35, tear => tear.Fill(Drop, Water)).Group(55, 36, 1, -35, tear => tear.Fill(Drop, Water))),
        Face("wink", face => face.Oval(23, 26, 3.2f, 4.6f, Ink).Stroke("M36 27q5-5 11 0", Ink, 3.2f)
            .Fill("M30 44h12v5a6 6 0 0 1-12 0Z", Tongue).Stroke("M20 40q12 9 25-1", Ink, 3.5f)),
        Face("cool", face => face.Fill("M7 21h50v4h-3q0 11-10 11-9 0-10-10h-4Q29 36 20 36 10 36 10 25H7Z", "#1B2133")
            .Stroke("M16 29l4-4M40 29l4-4", "#8FA3CC", 1.8f).Stroke("M24 46q11 4 19-4", Ink, 3.5f)),
        Face(
            "love",
            face => Grin(face).Group(21, 25, 1.3f, -10, eye => eye.Fill(Heart, "#F0304E"))
                .Group(43, 25, 1.3f, 10, eye => eye.Fill(Heart, "#F0304E"))),
        Face("wow", face => face.Circle(22, 27, 7, "#FFFFFF").Circle(42, 27, 7, "#FFFFFF").Circle(22, 27, 3, Ink).Circle(42, 27, 3, Ink)
            .Stroke("M16 17q5-5 11-3M37 14q6-2 11 3", Ink, 2.4f).Oval(32, 46, 5.5f, 7.5f, Ink)),
        Face("sad", face => Eyes(face).Stroke("M16 20l9-4M48 20l-9-4", Ink, 2.6f).Stroke("M22 47q10-9 20 0", Ink, 3.5f)
            .Group(47, 39, 1.1f, 0, tear => tear.Fill(Drop, Water))),
        Face(
            "angry",
            face => face.Oval(23, 31, 3.2f, 4, Ink).Oval(41, 31, 3.2f, 4, Ink).Stroke("M15 21l13 6M49 21l-13 6", Ink, 3.6f)
                .Rect(20, 41, 24, 9, "#FFFFFF", 4).Rect(20, 41, 24, 9, Ink, 4, 2.2f).Stroke("M28 42v7M36 42v7", Ink, 1.6f),
            Brush.Vertical("#FF5C4D", "#FF9A3D")),
        Face(
            "knocked_out",
            face => face.Stroke("M18 22l9 9m0-9-9 9M37 22l9 9m0-9-9 9", Ink, 3.2f).Stroke("M19 45q3-5 6.5 0t6.5 0 6.5 0 6.5 0", Ink, 3.2f)
                .Star(53, 9, 8, 3.6f, "#FFD15C").Star(9, 11, 6, 2.7f, "#FFD15C"),
            Brush.Vertical("#B9EB7A", "#6CC45A")),
        Face("sleepy", face => face.Stroke("M16 31q6 6 12 0M36 31q6 6 12 0", Ink, 3.2f).Oval(32, 46, 4, 3.4f, Ink)
            .Stroke("M49 4h11L49 16h11", "#3D8BFF", 3.4f).Stroke("M37 13h7l-7 8h7", "#3D8BFF", 2.6f)),
        new("fire", 64, sketch => sketch.Fill(Flame, Brush.Vertical("#FF9A2E", "#F0402E"))
            .Group(14.5f, 26, 0.55f, 0, core => core.Fill(Flame, Brush.Vertical("#FFF4A8", "#FFC93D")))),
        new("bullseye", 64, sketch => sketch.Circle(30, 34, 27, "#F0404E").Circle(30, 34, 20, "#FFFFFF")
            .Circle(30, 34, 13, "#F0404E").Circle(30, 34, 6, "#FFFFFF")
            .Fill("M46 18V9l8-8v9h9l-8 8Z", "#3D8BFF").Stroke("M30 34 53 11", "#1B2133", 3.2f)),
    ];

    /// <summary>
    /// The shadow is half a unit wider and one unit lower than the skin, so it shows below,
    /// reaching y 61.5 where the skin ends at 60. A null skin means Sunny.
    /// </summary>
    private static VectorSprite Face(string name, Action<Sketch> features, Brush? skin = null) => new(name, 64, sketch =>
        features(sketch.Circle(32, 33, 28.5f, "#00000030").Circle(32, 32, 28, skin ?? Sunny).Oval(32, 12.5f, 13, 5, "#FFFFFF40")));

    private static Sketch Eyes(Sketch face) => face.Oval(23, 27, 3.2f, 4.6f, Ink).Oval(41, 27, 3.2f, 4.6f, Ink);

    /// <summary>
    /// The teeth span the mouth's full width at its top; the tongue would reach y 58, but Within
    /// cuts it off at the lip.
    /// </summary>
    private static Sketch Grin(Sketch face) =>
        face.Fill(OpenMouth, Ink).Within(OpenMouth, mouth => mouth.Rect(18, 37, 28, 4, "#FFFFFF").Oval(32, 52, 9, 6, Tongue));
}
