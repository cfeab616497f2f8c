/*
 * Draws the player avatars as vector sprites from path strings, gradients and simple shapes.
 * Picture paints a background gradient over the square and hands the same sketch to a drawing
 * callback, so whatever comes later in a chain lies on top of what came before. Person and Canine
 * draw a shared figure and return the sketch, which lets an entry add hats, hair or beards over
 * it. SharedWindows turns the entries of All into icons under their sprite names.
 */
using Engine.UI;

namespace Game.Content.Interface;

/// <summary>The players' avatars, each named by its id. They are drawn on a square of 100 units.</summary>
public static class AvatarPictures
{
    /// <summary>
    /// A bust that rests on the bottom edge: it starts at (12, 100), curves up to (38, 74), runs
    /// flat to (62, 74) and falls to (88, 100). It is symmetric about x = 50, the axis on which the
    /// heads are centred too.
    /// </summary>
    private const string Shoulders = "M12 100q2-22 26-26h24q24 4 26 26Z";
    /// <summary>
    /// The outline spans x 31 to 69 and y 20 to 72. Headgear has to cover the top of that range to
    /// hide the bare head, as the medic's cap does from y = 14 to 40.
    /// </summary>
    private const string Face = "M31 40q0-20 19-20t19 20v10q-2 20-19 22-17-2-19-22Z";
    /// <summary>
    /// Passed as a plain string wherever a brush is expected. Colours with eight digits carry their
    /// opacity in the last two, so "#FFFFFF22" is white at 34/255, about 13 %.
    /// </summary>
    private const string Ink = "#1B1B2B";

    /// <summary>
    /// A faceless bust that is kept apart from All, so code that walks All does not meet it.
    /// </summary>
    public static readonly VectorSprite Default = Picture("avatar_default", "#4A5A80", "#28324E", sketch => sketch
        .Fill(Shoulders, "#A9B6D3")
        .Circle(50, 44, 20, "#C9D3E8"));

    /// <summary>
    /// Each id becomes the sprite's name and later the icon's key, so renaming one changes what
    /// lookups find. Most entries draw the figure first and dress it afterwards. The wolf and the
    /// champion instead draw a pale disc or star on the sketch before passing it on, which puts
    /// that shape behind the head; the champion's star has an outer radius of 75 and so reaches
    /// past the square's edges.
    /// </summary>
    public static readonly VectorSprite[] All =
    [
        Picture("avatar_rookie", "#63B8F2", "#2D6FB8", sketch => Person(sketch, "#F2C29B", "#4F7A4A")
            .Fill("M29 39q0-23 21-23t21 23Z", "#5E8F55")
            .Fill("M27 35h54q2 7-6 7H29Z", "#3F6A3C")
            .Star(50, 27, 5, 2.2f, "#FFE9A8")),
        Picture("avatar_scout", "#F7C566", "#D9772F", sketch => Person(sketch, "#B97B52", "#7A5A3A")
            .Fill("M28 48q-4-32 22-32t22 32q-3-12-10-17-14 8-30 6Z", "#2E2026")
            .Fill("M30 57q20 4 40 0l3 14-23 17-23-17Z", "#D8433F")
            .Stroke("M38 68q12 6 24 0", "#A82E30", 2)),
        Picture("avatar_medic", "#6FE0C2", "#23927F", sketch => Person(sketch, "#F6D0B1", "#E9EEF5")
            .Fill("M27 64q-4-16 2-28h6q-4 14-2 28ZM73 64q4-16-2-28h-6q4 14 2 28Z", "#B4562F")
            .Fill("M26 40q0-26 24-26t24 26Z", "#F5F8FC")
            .Stroke("M50 21v12M44 27h12", "#1FA888", 4.5f)),
        Picture("avatar_pilot", "#9DA8FF", "#4B4FC0", sketch => Person(sketch, "#8D5A3B", "#E0742F")
            .Fill("M24 62V42q0-28 26-28t26 28v20l-9 4V42H33v24Z", "#EEF1F8")
            .Rect(46, 14, 8, 22, "#E0742F")
            .Rect(29, 37, 42, 17, Brush.Diagonal("#4A3F8F", "#15162E"), radius: 8)
            .Stroke("M36 46l5-5M43 47l6-6", "#FFFFFF88", 2)),
        Picture("avatar_ranger", "#A5D66A", "#3F8446", sketch => Person(sketch, "#E3AC80", "#5A4630")
            .Stroke("M35 56l7 1M58 57l7-1", "#3F6A3C", 2.5f)
            .Fill("M32 34l4-20 14 4 14-4 4 20Z", "#8A6238")
            .Rect(33, 28, 34, 6, "#4A3220")
            .Oval(50, 36, 36, 5.5f, "#A07444")),
        Picture("avatar_veteran", "#B8C2D6", "#59647F", sketch => Person(sketch, "#E6B792", "#39465E")
            .Fill("M31 52q6 8 12 5h14q6 3 12-5 1 24-19 27-20-3-19-27Z", "#DADFE8")
            .Stroke("M45 64h10", "#8A6A5A", 2)
            .Stroke("M31 37l38 13", Ink, 2)
            .Circle(58, 48, 6, Ink)
            .Fill("M28 35q-4-20 22-21 28-1 30 18-2 6-10 4Z", "#B8323C")
            .Star(39, 26, 4.5f, 2, "#FFD15C")),
        Picture("avatar_fox", "#5CD0D8", "#256E8F", sketch => Canine(sketch, "#F58634", "#FFF3E2", Ink)),
        Picture(
            "avatar_wolf", "#5566B8", "#1C2250", sketch => Canine(sketch.Circle(50, 42, 36, "#FFFFFF22"), "#7C88A3", "#E4EAF5", "#FFD15C")),
        Picture("avatar_robot", "#FF8FA3", "#B83A68", sketch => sketch
            .Fill(Shoulders, "#69758F")
            .Rect(42, 64, 16, 14, "#3E475C")
            .Stroke("M50 24V13", "#3E475C", 3)
            .Circle(50, 11, 4, "#FFD15C")
            .Rect(19, 38, 62, 16, "#69758F", radius: 4)
            .Rect(25, 22, 50, 47, Brush.Vertical("#EEF2FA", "#AEB9CF"), radius: 12)
            .Rect(30, 33, 40, 18, Ink, radius: 8)
            .Circle(41, 42, 4.5f, "#5CF2E0")
            .Circle(59, 42, 4.5f, "#5CF2E0")
            .Stroke("M41 58v4M47 58v4M53 58v4M59 58v4", "#69758F", 2.5f)),
        Picture("avatar_phantom", "#8F5CF2", "#2A1559", sketch => sketch
            .Fill("M8 100q4-20 16-27-4-44 26-64 30 20 26 64 12 7 16 27Z", "#1E1736")
            .Fill("M32 46q2-19 18-21 16 2 18 21 0 10-7 15v11H39V61q-7-5-7-15Z", "#E8E4F5")
            .Fill("M35 43l12 4q-1 7-7 6t-5-10ZM65 43l-12 4q1 7 7 6t5-10ZM50 53l3 6h-6Z", "#1E1736")
            .Circle(42, 49, 2, "#C79BFF")
            .Circle(58, 49, 2, "#C79BFF")
            .Stroke("M44.5 65v7M50 65v7M55.5 65v7", "#1E1736", 1.5f)),
        Picture("avatar_viper", "#3B4A3A", "#141F1A", sketch => sketch
            .Fill("M36 100q2-16-8-28Q8 50 22 28 32 13 50 13t28 15q14 22-6 44-10 12-8 28Z", "#2F9E55")
            .Fill("M42 100q2-24-4-42h24q-6 18-4 42Z", "#D8E88A")
            .Stroke("M42 78h16M43 86h14M43 94h14", "#9DB04E", 1.5f)
            .Stroke("M50 62v10l-4 5M50 72l4 5", "#F2555F", 2)
            .Fill("M40 58l2 11 3-9ZM60 58l-2 11-3-9Z", "#FFFFFF")
            .Fill("M30 38q4-16 20-16t20 16q-2 14-10 22-10 5-20 0-8-8-10-22Z", "#58CF74")
            .Fill("M34 37l12 6q-9 5-12-6ZM66 37l-12 6q9 5 12-6Z", "#FFE14D")
            .Stroke("M40 40.5v3M60 40.5v3M47 55h.1M53 55h.1", Ink, 2)),
        Picture("avatar_champion", "#FFDF7E", "#E08A1E",
            sketch => Person(sketch.Star(50, 48, 75, 30, "#FFFFFF33", points: 12), "#D99C6E", "#7A2440")
            .Fill("M29 50q-3-12 2-18h38q5 6 2 18l-5-12H34Z", "#3A2520")
            .Fill("M29 35 25 11l14 11L50 6l11 16 14-11-4 24Z", Brush.Vertical("#FFF3B8", "#F2A81E"))
            .Stroke("M29 35h42", "#B8700F", 3)
            .Circle(50, 26, 3.5f, "#E23B5A")),
    ];

    /// <summary>
    /// The gradient has to be drawn before the callback runs, or it would cover the figure. The
    /// callbacks are chains that return a sketch, but Action drops that result, so a drawing counts
    /// only through its effect on the sketch it was given.
    /// </summary>
    private static VectorSprite Picture(string id, Brush top, Brush bottom, Action<Sketch> draw) =>
        new(id, 100, sketch => draw(sketch.Rect(0, 0, 100, 100, Brush.Vertical(top, bottom))));

    /// <summary>
    /// Works from back to front: clothes, neck, a faint shadow below the chin, then an oval 22.5
    /// units to either side of x = 50. The face reaches only 19 units to either side, so it hides
    /// the middle of the oval and leaves 3.5 units showing at each side as ears. Eyes and brows
    /// mirror each other about x = 50. Hats and beards must be chained after this call, or the face
    /// would cover them.
    /// </summary>
    private static Sketch Person(Sketch sketch, Brush skin, Brush clothes) => sketch
        .Fill(Shoulders, clothes)
        .Fill("M41 64h18v12l-9 8-9-8Z", skin)
        .Fill("M41 64h18v8q-9 7-18 0Z", "#00000026")
        .Oval(50, 50, 22.5f, 6, skin)
        .Fill(Face, skin)
        .Circle(42, 49, 2.6f, Ink)
        .Circle(58, 49, 2.6f, Ink)
        .Stroke("M37.5 43l8 1.2M62.5 43l-8 1.2", "#3A2520", 2)
        .Stroke("M50 52v4M44.5 62q5.5 3.5 11 0", "#00000066", 1.8f);

    /// <summary>
    /// The chest is filled twice with one path: first in the fur's brush, then in black at 20 %
    /// (0x33 of 255), so that the head, drawn next in the plain fur brush, stands out against it.
    /// The inner ears, cheeks, eyes and nose need the head beneath them and therefore follow it.
    /// </summary>
    private static Sketch Canine(Sketch sketch, Brush fur, Brush cheeks, Brush eyes) => sketch
        .Fill("M20 100q4-26 30-34 26 8 30 34Z", fur)
        .Fill("M20 100q4-26 30-34 26 8 30 34Z", "#00000033")
        .Fill("M22 10l22 18h12l22-18 3 32 7 16-38 26-38-26 7-16Z", fur)
        .Fill("M26 20l11 10-12 8ZM74 20 63 30l12 8Z", "#2B1F2E")
        .Fill("M12 58l22-4 10 8 6 22ZM88 58l-22-4-10 8-6 22Z", cheeks)
        .Fill("M31 44l12 6q-9 4-12-6ZM69 44l-12 6q9 4 12-6Z", eyes)
        .Fill("M43 74h14l-7 9Z", Ink);
}
