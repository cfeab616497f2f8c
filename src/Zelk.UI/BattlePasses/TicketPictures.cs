/*
 * Picks one of three shared ticket sprites by the access a ticket gives. Each is drawn once from
 * the same stub outline: a dark copy behind, a coloured one in front, and a glyph on top.
 */
namespace Zelk.UI.BattlePasses;

/// <summary>A ticket is pictured by what it unlocks, so a new pass needs no new art.</summary>
internal static class TicketPictures
{
    private const string Stub = "M-62-38H62q6 0 6 6v20a12 12 0 0 0 0 24v20q0 6-6 6H-62q-6 0-6-6V12a12 12 0 0 0 0-24v-20q0-6 6-6Z";

    private static readonly VectorSprite Everything = Draw(Glyphs.Crown, Theme.Premium);
    private static readonly VectorSprite Premium = Draw(Glyphs.StarFilled, Theme.Gold);
    private static readonly VectorSprite Boost = Draw(Glyphs.Upgrade, Theme.Info);

    /// <summary>
    /// The order of the arms matters: the second would also catch a ticket with both flags. Without
    /// PremiumAccess a ticket gets Boost, whether or not it has ExtraLevelAccess.
    /// </summary>
    public static Sprite Of(BattlePassTicket ticket) => ticket switch
    {
        { PremiumAccess: true, ExtraLevelAccess: true } => Everything,
        { PremiumAccess: true } => Premium,
        _ => Boost,
    };

    private static VectorSprite Draw(VectorSprite glyph, Color color) => new(glyph.Name + " ticket", 180, 120, sketch => sketch
        .Group(92, 62, 1, 4, back => back.Fill(Stub, color * 0.45f))
        .Group(90, 58, 1, -8, front => front
            .Fill(Stub, Brush.Diagonal(color, color * 0.75f))
            .Stroke("M36-30v6M36-16v6M36-3v6M36 10v6M36 24v6", color * 0.4f, 2.5f)
            .Sprite(glyph, -10, 0, 52, color * 0.3f)));
}
