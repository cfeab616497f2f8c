/*
 * Draws the three currency symbols and the larger pictures built from them. The heaps place Coin,
 * Gem and Bolt as sprites at several positions and sizes, so a change to a symbol also shows in
 * the heaps that use it. The ingots of the vault are drawn by a helper instead, because no
 * single-currency picture has that shape.
 */
using Engine.UI;
using static Game.Content.Economy.Paints;

namespace Game.Content.Economy;

/// <summary>Pictures of the currencies, singly and in heaps.</summary>
internal static class CurrencyArt
{
    /// <summary>
    /// The dark disc has the same radius as the gold one but sits 3 units lower, so only a crescent
    /// shows beneath it and reads as the coin's thickness.
    /// </summary>
    public static readonly VectorSprite Coin = new("GD", Size, s => s
        .Circle(32, 34, 27, "#B9700F").Circle(32, 31, 27, Gold).Circle(32, 31, 20, Brush.Diagonal("#E8961A", "#FFD45E"))
        .Star(32, 32, 14, 6.2f, "#FFF6CC").Stroke("M12 24 A22 22 0 0 1 25 10", Shine, 2.5f));

    public static readonly VectorSprite Gem = new("GM", Size, s => s
        .Fill("M17 10 H47 L60 26 L32 58 L4 26 Z", Brush.Vertical("#FF8FD8", "#C92A9A"))
        .Fill("M24 26 L32 10 L40 26 Z M4 26 L17 10 L24 26 Z", Shine).Fill("M24 26 H40 L32 58 Z", "#FFFFFF38")
        .Fill("M40 26 H60 L32 58 Z", Shade).Sparkle(17, 15, 7));

    public static readonly VectorSprite Bolt = new("EN", Size, s => s
        .Fill("M39 3 L11 37 H28 L23 61 L53 25 H35 Z", Cyan).Fill("M39 3 L11 37 H20 Z", Shine));

    /// <summary>
    /// Static fields are initialised in the order they are written, so this array must stay below
    /// the three symbols or it would hold nulls.
    /// </summary>
    public static readonly VectorSprite[] Units = [Coin, Gem, Bolt];

    /// <summary>Currency packs and the roulette's money prizes.</summary>
    public static readonly VectorSprite[] Heaps =
    [
        new("gold_coins", Size, s => s.Sprite(Coin, 22, 26, 34).Sprite(Coin, 44, 28, 32).Sprite(Coin, 31, 41, 38)),
        new("gold_pouch", Size, s => s
            .Fill("M22 20 C6 30 2 58 30 58 C58 58 54 30 38 20 Z", Leather).Fill("M23 20 L17 7 Q24 11 30 6 Q36 11 43 7 L37 20 Z", Leather)
            .Rect(20, 18, 20, 5, Red, 2.5f).Stroke("M15 38 Q16 31 21 27", Shine, 2.5f).Sprite(Coin, 46, 47, 28)),
        new("gold_vault", Size, s =>
        {
            s.Glow("#FFC94A");
            // The top ingot is listed last so that it overlaps the lower two: its base reaches y
            // 41, while their tops begin at 40.
            foreach (var (x, y) in new[] { (17, 50), (47, 50), (32, 34) })
                s.Group(x, y, 1, 0, Ingot);
            s.Sparkle(47, 20, 8).Sparkle(14, 28, 5);
        }),
        new("gem_handful", Size, s => s.Sprite(Gem, 22, 27, 32).Sprite(Gem, 39, 38, 40)),
        new("gem_cluster", Size, s => s.Glow("#FF6BCB").Sprite(Gem, 17, 26, 28).Sprite(Gem, 47, 24, 28).Sprite(Gem, 32, 39, 42)),
        new("energy_refill", Size, s => s
            .Rect(17, 9, 30, 50, Brush.Horizontal("#3C7BE0", "#1F3F94"), 5).Rect(19, 5, 26, 7, Steel, 3).Rect(19, 55, 26, 5, Steel, 2.5f)
            .Rect(20, 15, 3, 37, "#FFFFFF40", 1.5f).Sprite(Bolt, 33, 33, 32)),
    ];

    /// <summary>
    /// Drawn about the origin, 30 wide, so that Group can put it anywhere; centres at x 17 and 47
    /// make two ingots just touch at 32.
    /// </summary>
    private static void Ingot(Sketch s) => s
        .Fill("M-15 7 L-11 -5 H11 L15 7 Z", Brush.Vertical("#FFCB45", "#DE8C12")).Fill("M-11 -5 L-8 -10 H8 L11 -5 Z", "#FFF0A8")
        .Stroke("M-8 -1 H2", Shine, 1.6f);
}
