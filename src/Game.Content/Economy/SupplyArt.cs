/*
 * Draws consumables, crafting materials and blueprints. Most entries are fixed shapes, but the
 * gear in the scrap and the woven cloth are built by loops that turn one simple bar. Blueprint
 * wraps an existing picture in a common sheet, taking Medkit from here and the other products from
 * GearArt. That makes this class depend on GearArt's static fields; GearArt must not read from
 * this one in turn, or one of them could see fields not yet set.
 */
using Engine.UI;
using static Game.Content.Economy.Paints;

namespace Game.Content.Economy;

/// <summary>Pictures of what is used up: supplies, materials and blueprints.</summary>
internal static class SupplyArt
{
    /// <summary>
    /// The handle is painted before the case, which hides its lower part from y 17 down. Both bars
    /// of the cross are centred on the green disc at 32, 35, so all three must move together.
    /// </summary>
    private static readonly VectorSprite Medkit = new("medkit", Size, s => s
        .Rect(23, 9, 18, 14, Iron, 4, stroke: 3.5f).Rect(5, 17, 54, 39, Steel, 6).Fill("M5 47 H59 V50 Q59 56 53 56 H11 Q5 56 5 50 Z", Shade)
        .Rect(11, 17, 4, 39, Iron).Rect(49, 17, 4, 39, Iron).Circle(32, 35, 13, Green)
        .Rect(29, 26.5f, 6, 17, White, 1.5f).Rect(23.5f, 32, 17, 6, White, 1.5f));

    /// <summary>
    /// Must stay below Medkit: Blueprint receives the sprite itself as an argument while this array
    /// is being built, so a field not yet initialised would be passed as null.
    /// </summary>
    public static readonly VectorSprite[] All =
    [
        Medkit,
        new("stim_shot", Size, s => s.Slanted(b => b
            .Stroke("M0 22 V37", "#DCE6F8", 1.8f).Rect(-2, -32, 4, 14, Iron).Rect(-8, -35, 16, 4.5f, Steel, 2)
            .Rect(-7, -19, 14, 37, "#DCE9FFB0", 3).Rect(-5, -9, 10, 25, Orange, 2).Rect(-11, -21, 22, 4.5f, Steel, 2)
            .Fill("M-5 18 H5 L2 25 H-2 Z", Steel).Stroke("M1 -4 H5 M1 2 H5 M1 8 H5", White, 1.2f))),
        new("nano_serum", Size, s => s.Glow("#4FF0A0")
            .Fill("M26 11 H38 V25 L52 49 Q55 58 46 58 H18 Q9 58 12 49 L26 25 Z", "#DCE9FFB0")
            .Fill("M23.5 34 H40.5 L49.5 50 Q51 55.5 46 55.5 H18 Q13 55.5 14.5 50 Z", Green).Rect(23, 5, 18, 8, Iron, 2.5f)
            .Circle(27, 47, 3, Shine).Circle(36, 41, 2, Shine).Circle(39, 50, 1.8f, Shine).Circle(32, 27, 1.8f, Green)),
        new("field_ration", Size, s => s.Group(32, 32, 1, -8, b => b
            .Fill("M-19 -26 H19 Q22 0 19 26 H-19 Q-22 0 -19 -26 Z", Olive).Rect(-19, -26, 38, 6, Shade).Rect(-19, 21, 38, 5, Shade)
            .Rect(-13, -13, 26, 28, "#F4EBCB", 3).Stroke("M-8 -8 V-3 Q-5 2 -2 -3 V-8 M-5 -8 V10 M6 -1 V10", "#6B5A32", 1.9f)
            .Oval(6, -4, 3.4f, 5, "#6B5A32"))),
        new("scrap_alloy", Size, s => s
            .Fill("M7 22 L33 7 L41 18 L36 23 L43 31 L17 45 Z", Brush.Diagonal("#DD9A62", "#8F582E")).Circle(14, 24, 1.8f, Ink)
            .Circle(31, 14, 1.8f, Ink)
            .Fill("M5 44 L30 35 L36 54 L23 53 L20 58 L9 57 Z", Iron).Circle(12, 47, 1.8f, Ink)
            .Group(42, 40, 1, 12, gear =>
            {
                // Each bar is 36 long and runs through the centre, so it forms two opposite teeth.
                // Four bars at 0, 45, 90 and 135 degrees give eight; going on to 180 would only
                // repeat the first.
                for (var degrees = 0; degrees < 180; degrees += 45)
                    gear.Group(0, 0, 1, degrees, tooth => tooth.Rect(-3.5f, -18, 7, 36, "#B4C1D8", 1.5f));
                // The disc covers the crossing bars, leaving teeth of 18 - 13.5 = 4.5 units, and
                // the dark hub goes on top.
                gear.Circle(0, 0, 13.5f, Steel).Circle(0, 0, 5.5f, Ink);
            })),
        new("carbon_weave", Size, s => s.Group(32, 32, 1, 14, cloth =>
        {
            cloth.Rect(-24, -24, 48, 48, Ink, 5).Rect(-24, -24, 48, 48, Iron, 5, stroke: 2);
            for (var cell = 0; cell < 16; cell++)
            {
                // Cells are numbered row by row in a 4 by 4 grid: cell 6 is column 2, row 1.
                var (column, row) = (cell % 4, cell / 4);
                // Subtracting 15.75, which is one and a half steps of 10.5, centres the grid on
                // the origin. Strands turn by 90 degrees where column plus row is odd, so cell 6
                // sits at 5.25, -5.25 and is turned. Neighbours always differ in direction, and
                // their half lengths of 6 and 4 fit the step with 0.5 to spare.
                cloth.Group(column * 10.5f - 15.75f, row * 10.5f - 15.75f, 1, (column + row) % 2 * 90,
                    strand => strand.Rect(-6, -4, 12, 8, Brush.Horizontal("#39435C", "#A3B1CE", "#39435C"), 1.5f));
            }
        })),
        new("circuit_board", Size, s => s
            .Rect(7, 9, 50, 45, Brush.Diagonal("#3DBE7C", "#167249"), 4)
            .Stroke("M14 16 H20 L26 22 M50 16 H44 L38 22 M13 31 H24 M40 31 H51 M15 45 H21 L27 39 M49 45 H43 L37 39", "#FFD96B", 1.8f)
            .Circle(14, 16, 2.4f, Gold).Circle(50, 16, 2.4f, Gold).Circle(15, 45, 2.4f, Gold).Circle(49, 45, 2.4f, Gold)
            .Rect(22, 21, 20, 20, Ink, 2.5f).Rect(27, 26, 10, 10, Steel, 1.5f)
            .Stroke("M20 52 V57 M26 52 V57 M32 52 V57 M38 52 V57 M44 52 V57", "#FFD96B", 3)),
        new("power_cell", Size, s => s.Group(32, 32, 1, 20, b => b
            .Rect(-5, -29, 10, 6, Steel, 2).Rect(-14, -24, 28, 51, Rubber, 5).Rect(-14, -24, 28, 9, Steel, 4)
            .Rect(-14, 20, 28, 7, Steel, 3.5f)
            .Rect(-9, -11, 18, 7, Gold, 2).Rect(-9, -1.5f, 18, 7, Gold, 2).Rect(-9, 8, 18, 7, Orange, 2))),
        new("void_crystal", Size, s => s.Glow("#B06BFF")
            .Fill("M7 28 L19 31 L29 55 L18 54 L8 40 Z M57 24 L56 38 L45 55 L35 55 L45 29 Z", Violet)
            .Fill("M32 3 L44 18 L39 58 H25 L20 18 Z", Violet).Fill("M32 3 L31 22 L31 58 H25 L20 18 Z", "#FFFFFF48")
            .Fill("M31 22 L44 18 L39 58 H31 Z", Shade).Sparkle(41, 12, 6)),
        Blueprint("blueprint_medkit", Medkit),
        Blueprint("blueprint_helmet", GearArt.Helmet),
        Blueprint("blueprint_baton", GearArt.Baton),
        Blueprint("blueprint_blade", GearArt.Blade),
    ];

    /// <summary>
    /// The strip along the left edge is painted over the sheet and its grid. The product follows
    /// last, tinted pale blue and 38 units wide about x 37, so it covers x 18 to 56: clear of the
    /// strip, which ends at 14, and inside the sheet, which ends at 60.
    /// </summary>
    private static VectorSprite Blueprint(string id, VectorSprite product) => new(id, Size, s => s
        .Rect(9, 9, 51, 46, Blue, 3).Stroke("M24 10 V54 M36 10 V54 M48 10 V54 M10 20 H59 M10 32 H59 M10 44 H59", "#FFFFFF2A", 1)
        .Rect(4, 6, 10, 52, Brush.Horizontal("#BBD9FF", "#5A8FE0"), 5).Sprite(product, 37, 32, 38, Color.Hex(0xDDF0FF)));
}
