/*
 * Draws the mode emblems as vector sprites on a 64-unit square, where only alpha sets one white
 * shape apart from another.
 */
using Engine.UI;

namespace Game.Content.Lobby;

/// <summary>The emblems of the game modes, in white for an image to tint.</summary>
internal static class ModeArt
{
    /// <summary>
    /// Drawn around the origin, so that Duel can turn and mirror it in place. It stays above Duel
    /// because static fields initialise in textual order.
    /// </summary>
    private static readonly Vector2[] Rifle =
    [
        new(-30, -3), new(-22, -3), new(-19, -5), new(6, -5), new(6, -7), new(9, -7), new(9, -5), new(19, -5),
        new(19, -3), new(31, -3), new(31, -1), new(19, -1), new(19, 2), new(7, 2), new(6, 5), new(9, 13),
        new(4, 15), new(0, 4), new(-5, 4), new(-8, 11), new(-12, 10), new(-11, 3), new(-19, 3), new(-30, 8),
    ];

    /// <summary>
    /// The second rifle negates X and turns the other way, which crosses the two. ConvertAll fills
    /// a new array, so the shared outline is unchanged.
    /// </summary>
    public static readonly VectorSprite Duel = new(nameof(Duel), 64, sketch => sketch
        .Group(32, 30, 0.95f, -38, rifle => rifle.Polygon(Color.White, Rifle))
        .Group(32, 30, 0.95f, 38, rifle => rifle.Polygon(Color.White, Array.ConvertAll(Rifle, point => point with { X = -point.X }))));

    /// <summary>
    /// One chevron three times, each 13 units lower (tips at 10, 23 and 36) and fainter.
    /// </summary>
    public static readonly VectorSprite Ladder = new(nameof(Ladder), 64, sketch => sketch
        .Fill("M32 10 50 22v8L32 18 14 30v-8Z", Color.White)
        .Fill("M32 23 50 35v8L32 31 14 43v-8Z", Color.White.WithAlpha(0.65f))
        .Fill("M32 36 50 48v8L32 44 14 56v-8Z", Color.White.WithAlpha(0.35f)));
}
