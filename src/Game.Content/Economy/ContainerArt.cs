/*
 * Draws three crates and three packs as vector pictures. Crate and Backpack paint the shared body
 * in the given brushes and return the sketch, so each entry in All can chain its own emblem on
 * top. Later shapes cover earlier ones, which is why Glow is applied to the sketch before it is
 * handed to either helper.
 */
using Engine.UI;
using static Game.Content.Economy.Paints;

namespace Game.Content.Economy;

/// <summary>Pictures of what holds other things: crates and packs.</summary>
internal static class ContainerArt
{
    public static readonly VectorSprite[] All =
    [
        new("crate_supply", Size, s => Crate(s, Olive, Iron).Rect(28, 23, 8, 12, Steel, 2).Stroke("M24 44 H40", "#F4EBCB", 3)),
        new("crate_armory", Size, s => Crate(s, Blue, Steel).Circle(32, 34, 9, Ink).Circle(32, 34, 5, Cyan, stroke: 1.8f)
            .Stroke("M32 27 V31 M32 37 V41 M25 34 H29 M35 34 H39", "#A6F3FF", 1.6f)),
        new("crate_elite", Size, s =>
            Crate(s.Glow("#B06BFF"), Violet, Gold).Circle(32, 34, 10, Ink).Star(32, 34.5f, 8, 3.6f, Gold).Sparkle(53, 10, 7)),
        new("pack_rookie", Size, s => Backpack(s, Olive).Stroke("M25 21 L32 16 L39 21 M25 27 L32 22 L39 27", "#FFE98F", 2.8f)),
        new("pack_engineer", Size, s => Backpack(s, Orange).Star(32, 21, 8.5f, 6, Steel, points: 8).Circle(32, 21, 3, Ink)),
        new("pack_champion", Size, s =>
            Backpack(s.Glow("#FFC94A"), Red).Fill("M23 27 L21 15 L27.5 20 L32 13 L36.5 20 L43 15 L41 27 Z", Gold)
            .Sparkle(54, 12, 7)),
    ];

    /// <summary>
    /// The lid spans x 4 to 60 over a body from 7 to 57, so it overhangs by 3 on both sides. The
    /// straps follow lid and body to cross both, and the base trim comes last to cover their feet.
    /// Emblems have x 18 to 46 free between the straps.
    /// </summary>
    private static Sketch Crate(Sketch s, Brush body, Brush trim) => s
        .Rect(7, 26, 50, 29, body, 3).Rect(7, 27, 50, 5, Shade).Fill("M11 11 H53 L60 20 V28 H4 V20 Z", body)
        .Fill("M11 11 H53 L60 20 H4 Z", "#FFFFFF38").Fill("M17 11 H22 L18 20 V56 H12 V20 Z M47 11 H42 L46 20 V56 H52 V20 Z", trim)
        .Rect(6, 51, 52, 6, trim, 2);

    /// <summary>
    /// Handle and side pockets are painted before the cloth, which hides their inner edges: a
    /// pocket ends at x 16 and the cloth starts at 13.
    /// </summary>
    private static Sketch Backpack(Sketch s, Brush cloth) => s
        .Rect(25, 4, 14, 10, Iron, 4, stroke: 3).Rect(6, 32, 10, 21, Rubber, 4).Rect(48, 32, 10, 21, Rubber, 4)
        .Rect(13, 9, 38, 50, cloth, 10).Fill("M13 19 Q13 9 23 9 H41 Q51 9 51 19 V28 Q51 33 45 33 H19 Q13 33 13 28 Z", Shade)
        .Rect(20, 40, 24, 14, Shade, 3).Stroke("M23 44 H41", Shine, 1.5f).Rect(18, 30, 5, 7, Steel, 1.5f).Rect(41, 30, 5, 7, Steel, 1.5f);
}
