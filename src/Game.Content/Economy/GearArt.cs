/*
 * Draws the weapons, clothing and other equipment as layered vector shapes on a 64-unit square.
 * Long objects are described upright about the origin and turned by Slanted, while the rest use
 * picture coordinates directly. Baton, Blade and Helmet have fields of their own because SupplyArt
 * also puts them on blueprints; the remaining pictures exist only as entries of All.
 */
using Engine.UI;
using static Game.Content.Economy.Paints;

namespace Game.Content.Economy;

/// <summary>Pictures of what can be equipped.</summary>
internal static class GearArt
{
    /// <summary>
    /// Inside Slanted the origin is the picture's centre and up is negative y. The translucent blue
    /// halo comes first to lie behind the shaft. The grip, from y 9, covers the shaft's end at 12,
    /// and the gold collar from 6 to 11 is painted afterwards to hide the joint. The cyan bands
    /// repeat every 7 units.
    /// </summary>
    public static readonly VectorSprite Baton = new("shock_baton", Size, s => s.Slanted(b => b
        .Rect(-9, -38, 18, 36, "#4FD0FF30", 9).Rect(-3.5f, -32, 7, 44, Steel, 2).Circle(0, -32, 4.5f, Cyan)
        .Rect(-5.5f, -26, 11, 3.5f, Cyan, 1.5f).Rect(-5.5f, -19, 11, 3.5f, Cyan, 1.5f).Rect(-5.5f, -12, 11, 3.5f, Cyan, 1.5f)
        .Stroke("M9 -30 L14 -24 L10 -21 L15 -14 M-9 -27 L-14 -21 L-10 -18 L-14 -11", "#BFF6FF", 1.6f)
        .Rect(-5, 9, 10, 24, Rubber, 3).Rect(-7.5f, 6, 15, 5, Gold, 2).Stroke("M-4 17 H4 M-4 22 H4 M-4 27 H4", Shade, 1.5f)
        .Rect(-5.5f, 31, 11, 4, Gold, 2)));

    /// <summary>
    /// The tip lies 42 units from the centre, more than half the picture's width, and fits only
    /// because of the 45 degree turn: 42 × 0.707 is about 29.7 on each axis, within the 32
    /// available. Glow and Sparkle stay outside Slanted because they take picture coordinates;
    /// inside it, the glow's centre of 32, 32 would land far from the middle.
    /// </summary>
    public static readonly VectorSprite Blade = new("plasma_blade", Size, s => s.Glow("#B06BFF").Slanted(b => b
        .Fill("M0 -42 L8 -30 L6 13 H-6 L-8 -30 Z", Violet).Fill("M0 -36 L3 -28 L2 13 H-2 L-3 -28 Z", "#FBF3FF")
        .Rect(-3.5f, 17, 7, 17, Rubber, 2).Fill("M-15 8 L-7 12 H7 L15 8 L11 19 H-11 Z", Gold).Circle(0, 15.5f, 2.6f, Violet)
        .Circle(0, 35, 4, Gold)).Sparkle(26, 17, 5));

    /// <summary>
    /// The visor is two nested shapes: the dark one goes first and the cyan one is inset by 3 units
    /// at its top and upper corners, which leaves a dark rim. The shine must follow both.
    /// </summary>
    public static readonly VectorSprite Helmet = new("recon_helmet", Size, s => s
        .Fill("M10 36 C8 0 56 0 54 36 L52 48 L42 58 H22 L12 48 Z", Steel).Fill("M28 9 H36 L35 24 H29 Z", Orange)
        .Rect(5, 29, 8, 17, Iron, 3).Rect(51, 29, 8, 17, Iron, 3).Fill("M13 26 H51 L49 41 L38 45 L32 41 L26 45 L15 41 Z", Ink)
        .Fill("M16 29 H48 L46.5 39 L38 42 L32 38 L26 42 L17.5 39 Z", Cyan).Fill("M22 29 H28 L23 40.5 L18 39 Z", Shine)
        .Stroke("M27 50 V54 M32 49 V54 M37 50 V54", "#4F5D7A", 2));

    /// <summary>
    /// The first three entries copy the fields above, and static initialisers run in textual order,
    /// so those fields must stay above this array or nulls would be stored. A new picture needs
    /// only an entry here to reach the item and store icons, unless another class has to draw it
    /// too.
    /// </summary>
    public static readonly VectorSprite[] All =
    [
        Baton,
        Blade,
        Helmet,
        new("combat_knife", Size, s => s.Slanted(b => b
            .Fill("M-5 -39 C5 -30 8 -18 7 6 H-6 V-4 L-4 -6 L-6 -8 L-4 -10 L-6 -12 L-4 -14 L-6 -16 Z", Steel)
            .Fill("M-5 -39 C5 -30 8 -18 7 6 H3 C4 -16 2 -28 -5 -39 Z", White).Stroke("M-1 -18 V1", Shade, 1.6f)
            .Rect(-5, 8, 10.5f, 24, Olive, 3).Stroke("M-4 15 H4.5 M-4 20 H4.5 M-4 25 H4.5", Shade, 1.6f)
            .Rect(-10, 5, 21, 4.5f, Iron, 2).Rect(-5.5f, 30, 11.5f, 5, Iron, 2))),
        new("kinetic_vest", Size, s => s
            .Fill("M15 6 H25 Q32 17 39 6 H49 Q48 22 56 27 V54 Q32 62 8 54 V27 Q16 22 15 6 Z", Blue)
            .Fill("M19 22 H45 L47 34 L32 39 L17 34 Z", Steel).Fill("M25 26 L32 30 L39 26 V30 L32 34 L25 30 Z", Orange)
            .Rect(16, 10, 9, 4, Ink, 1).Rect(39, 10, 9, 4, Ink, 1)
            .Rect(13, 42, 11, 11, Rubber, 2).Rect(26.5f, 43, 11, 11, Rubber, 2).Rect(40, 42, 11, 11, Rubber, 2)
            .Stroke("M15 46 H22 M28.5 47 H35.5 M42 46 H49", Shine, 1.2f)),
        new("grip_gloves", Size, s => s
            .Stroke("M22 30 L20 13 M30 28 L29.5 8 M38 28 L39 10 M45 31 L48 17 M21 42 L10 32", Iron, 7.5f)
            .Fill("M17 25 H50 L47 42 L43 51 H23 L17 42 Z", Orange).Rect(19, 23, 29, 8, Rubber, 4)
            .Stroke("M26 25 V29 M33.5 25 V29 M41 25 V29", Shine, 1.4f).Stroke("M27 37 L33 41 L39 37", Shade, 2.4f)
            .Rect(21, 49, 24, 10, Rubber, 3).Rect(29, 52, 12, 4, Steel, 1.5f)),
        new("sprint_boots", Size, s => s
            .Stroke("M3 22 H10 M1 30 H9 M4 38 H9", "#7FDFFF", 2.4f)
            .Fill("M15 9 H35 L37 29 Q46 35 56 38 Q61 41 60 49 H13 Z", Red).Rect(13, 6, 24, 7, Rubber, 3)
            .Fill("M48 35.5 L56 38 Q61 41 60 49 H45 Q44 41 48 35.5 Z", Steel).Stroke("M30 19 H36 M31 25 H37 M35 33 L39 30", White, 2.2f)
            .Fill("M12 47 H61 V52 Q60 56 55 56 H34 L31 53 H26 L24 56 H12 Z", Steel).Circle(21, 37, 4, Shade)),
        new("aegis_shield", Size, s => s.Glow("#4FD0FF")
            .Fill("M32 3 L56 12 V31 Q55 50 32 61 Q9 50 8 31 V12 Z", Steel)
            .Fill("M32 8.5 L51 15.5 V31 Q50 46 32 55.5 Q14 46 13 31 V15.5 Z", Blue)
            .Fill("M32 8.5 V55.5 Q14 46 13 31 V15.5 Z", "#FFFFFF22").Fill("M32 19 L42 25 V37 L32 43 L22 37 V25 Z", Cyan)
            .Circle(32, 31, 4.5f, White)),
        new("trial_visor", Size, s => s
            .Rect(2, 25, 60, 11, Rubber, 4).Stroke("M55 24 L58 10", Steel, 2).Circle(58, 10, 2.6f, Red)
            .Fill("M13 18 H51 Q57 18 57 25 V37 Q56 46 46 46 H40 L32 38 L24 46 H18 Q8 46 7 37 V25 Q7 18 13 18 Z", Steel)
            .Fill("M14 22 H50 Q53 22 53 26 V36 Q52 42 45 42 H41.5 L32 33 L22.5 42 H19 Q12 42 11 36 V26 Q11 22 14 22 Z", Orange)
            .Fill("M20 22 H27 L18 41.5 L13 39 Z", Shine)),
    ];
}
