/*
 * Draws the layers of a clan emblem, and a default one, as named vector sprites on a canvas 64
 * units square. Shield builds the backgrounds from an outline, Symbol builds the emblems from a
 * figure and optional details, and the foregrounds are drawn directly, several of them through
 * Around. Foregrounds, symbols and the default star share the centre (32, 31), so they line up.
 * SocialAssets passes the three lists on under the sprites' names.
 */
using Engine.UI;

namespace Game.Content.Social;

/// <summary>
/// The layers of clan emblems. They are grey, to be tinted, and grow lighter towards the top, so that an emblem reads even in one
/// colour. Clans store the names: never rename one.
/// </summary>
public static class EmblemArt
{
    private const string Dark = "#1A1A1A";
    private const string Trim = "#DCDCDC";
    private const string Heater = "M32 2 58 9V31C58 46 47 56 32 62 17 56 6 46 6 31V9Z";

    /// <summary>
    /// Must stay above the lists: static initialisers run from top to bottom, and a sprite drawn
    /// while it is being constructed would find null here.
    /// </summary>
    private static readonly Brush Steel = Brush.Vertical("#FFFFFF", "#DADADA");

    /// <summary>
    /// The roundel is one arc that ends .01 beside its start, since an arc between identical points
    /// draws nothing; the large-arc flag sends it the long way round, from y 3 down to 61 and back.
    /// </summary>
    public static IReadOnlyList<VectorSprite> Backgrounds { get; } =
    [
        Shield("heater", Heater),
        Shield("roundel", "M32 3a29 29 0 1 0 .01 0Z"),
        Shield("hexagon", "M32 2 59 17V47L32 62 5 47V17Z"),
        Shield("banner", "M7 3H57V50L32 62 7 50Z"),
        Shield("crest", "M32 2Q42 10 58 7 54 18 58 32 60 52 32 62 4 52 6 32 10 18 6 7 22 10 32 2Z"),
        Shield("bastion", "M5 4h12v6h9V4h12v6h9V4h12V42L44 60H20L5 42Z"),
        Shield("octagon", "M20 4H44L60 20V44L44 60H20L4 44V20Z"),
    ];

    /// <summary>
    /// A laurel leaf is carried 18.5 units out from the centre at its angle, then tilted back by 68
    /// degrees: at 50 it ends up turned by -18, and its twin at -50 by 18.
    /// </summary>
    public static IReadOnlyList<VectorSprite> Foregrounds { get; } =
    [
        new("ring", 64, sketch => sketch.Circle(32, 31, 18, "#00000055").Circle(32, 31, 18, Trim, 2.4f)),
        new("laurel", 64, sketch => Around(sketch, [50, 72, 94, 116, 138, 160], (leaf, side) =>
            leaf.Group(0, -18.5f, 1, side * -68, blade => blade.Fill("M0-5Q3.6 0 0 5-3.6 0 0-5Z", Trim)))),
        new("sunburst", 64, sketch => sketch.Star(32, 31, 22, 15.5f, "#B8B8B8", 14).Circle(32, 31, 14.5f, "#00000080")),
        new("lozenge", 64, sketch => sketch.Fill("M32 9 54 31 32 53 10 31Z", "#00000055").Stroke("M32 9 54 31 32 53 10 31Z", Trim, 2.2f)),
        new("blades", 64, sketch => Around(sketch, [42], (sword, _) =>
            sword.Fill("M0-25 2.4-20V14h-4.8V-20Z", Trim).Stroke("M-5 15H5M0 15v7", "#A8A8A8", 2.4f))),
        new(
            "wings",
            64,
            sketch => Around(sketch, [52, 74, 96, 118], (feather, _) => feather.Fill("M0-23Q6-16 2-6h-4Q-6-16 0-23Z", "#C4C4C4"))),
        new("stars", 64, sketch => Around(sketch, [22.5f, 67.5f, 112.5f, 157.5f], (star, _) => star.Star(0, -18.5f, 3.8f, 1.7f, Trim))),
    ];

    /// <summary>
    /// Figures are in units around (0, 0), which Symbol scales and moves: the star's tip at (0,
    /// -14) lands at (32, 17.7), as 31 - 14 * 0.95 = 17.7.
    /// </summary>
    public static IReadOnlyList<VectorSprite> Emblems { get; } =
    [
        Symbol("wolf", "M-11-13-4-7H4L11-13 12-2 13 2 5 8 3 13H-3L-5 8-13 2-12-2Z", "M-8-2-2 1-6 2ZM8-2 2 1 6 2ZM-2.4 8H2.4L0 11Z"),
        Symbol("star", "M0-14 3.7-4.8 13.5-4 6 2.3 8.3 12 0 6.7-8.3 12-6 2.3-13.5-4-3.7-4.8Z"),
        Symbol(
            "skull",
            "M0-12C8-12 11.5-7 11.5-1Q11.5 5 6.5 6.5V12H-6.5V6.5Q-11.5 5-11.5-1C-11.5-7-8-12 0-12Z",
            "M-4.7-4a3.3 3.3 0 1 0 .01 0ZM4.7-4a3.3 3.3 0 1 0 .01 0ZM0 3 1.8 6.4H-1.8ZM-3 9h1.2v3H-3ZM1.8 9H3v3H1.8Z"),
        Symbol("bolt", "M4-14-9 2H-1.5L-4 14 9-3H1.5Z"),
        Symbol("crown", "M-12-7-6-1 0-11 6-1 12-7 10 9H-10Z", "M-10.5 4H10.5v1.3H-10.5Z"),
        Symbol("flame", "M0-14C1-8 6-6 6.5-1Q8.5-2 8.5-5C14 3 10 13 0 13S-13 4-7.5-4Q-7-1-5 0C-6-5-3.5-11 0-14Z", "M0 2Q6 8 0 11-6 8 0 2Z"),
        Symbol("tower", "M-10-12h5v3.5h2.5V-12h5v3.5H5V-12h5v7L7-2 9 12H-9L-7-2-10-5Z", "M-3 12V6a3 3 0 0 1 6 0v6ZM-1-4H1v4H-1Z"),
        Symbol("hawk", "M0-11 3-7 2.5-3 14-9 11 0 4 4 6 12 0 9-6 12-4 4-11 0-14-9-2.5-3-3-7Z"),
        Symbol("peak", "M-14 9-6-4-3 0 3-12 14 9Z", "M3-6 6.5 1 3.5-1 1 2 0 0Z"),
        Symbol("moon", "M3-12A12.3 12.3 0 1 0 12 5 10.5 10.5 0 0 1 3-12Z"),
    ];

    /// <summary>For a clan that has chosen nothing.</summary>
    public static VectorSprite Default { get; } = new("Default emblem", 64, sketch =>
        sketch.Fill(Heater, Brush.Vertical("#4A5878", "#2E3A56")).Stroke(Heater, "#8794B3", 2.4f).Star(32, 31, 14, 6, "#C9D3E3"));

    /// <summary>
    /// The shade covers the right half, x 32 to 64, clipped to the outline; the stroke comes last
    /// so that the shade doesn't darken its inner half.
    /// </summary>
    private static VectorSprite Shield(string name, string outline) => new(name, 64, sketch => sketch
        .Fill(outline, Brush.Vertical("#969696", "#525252"))
        .Within(outline, field => field.Rect(32, 0, 32, 64, "#00000026"))
        .Stroke(outline, "#F2F2F2", 2.4f));

    /// <summary>A figure drawn around the origin, outlined, with optional dark details.</summary>
    private static VectorSprite Symbol(string name, string figure, string? details = null) => new(name, 64, sketch =>
        sketch.Group(32, 31, 0.95f, 0, symbol =>
        {
            // Stroked before it is filled, so the fill hides the inner half of the line: 1.1 of
            // the 2.2 units show, outside the figure.
            symbol.Stroke(figure, Dark, 2.2f).Fill(figure, Steel);
            if (details is not null)
                symbol.Fill(details, Dark);
        }));

    /// <summary>Draws a part turned by each angle to both sides of the vertical; the side is 1 or -1.</summary>
    private static void Around(Sketch sketch, float[] angles, Action<Sketch, int> draw)
    {
        // Each angle gives two parts, so four angles from 22.5 in steps of 45 place eight stars
        // evenly, while an angle of 0 would draw two parts in one place. Parts are turned, not
        // mirrored, so a lopsided one needs the side.
        foreach (var angle in angles)
            sketch.Group(32, 31, 1, angle, part => draw(part, 1)).Group(32, 31, 1, -angle, part => draw(part, -1));
    }
}
