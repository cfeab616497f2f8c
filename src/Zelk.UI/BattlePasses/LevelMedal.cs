/*
 * Draws a level's medal as a dark hexagon inside a brighter one. Number makes the label to match,
 * its font 0.4 of the medal's size, rounded: 64 gives 25.6, so 26.
 */
namespace Zelk.UI.BattlePasses;

/// <summary>The hexagon on which a pass level is written.</summary>
internal sealed class LevelMedal(float size) : Image(Hexagon, size)
{
    private static readonly VectorSprite Hexagon = new("Pass level", 100, sketch => sketch
        .Fill("M50 1 93 25v50L50 99 7 75V25Z", Brush.Vertical(Theme.Premium, Theme.Premium * 0.6f))
        .Fill("M50 9 86 29v42L50 91 14 71V29Z", Brush.Vertical(Theme.Premium * 0.5f, Theme.Premium * 0.28f)));

    public static Label Number(float medalSize) =>
        new Headline { FontSize = MathF.Round(medalSize * 0.4f), Weight = FontWeight.Black, Align = Align.Center };
}
