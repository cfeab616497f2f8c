/*
 * Draws the icons for tasks, achievements, calendars and events from small tables of motifs, each
 * an id, a glyph and a colour. Register hands ZelkScriptable a factory for each icon set; the
 * factories run the tables through Emblems, which keys every icon, and Emblem, which draws the
 * glyph on the given shape. Events get a wide banner as well, built around the same emblem.
 */
using Engine.UI;
using Zelk.UI.Theming;

namespace Game.Content.Interface;

/// <summary>The pictures of tasks, achievements, calendars and timed events: a glyph on a shape that tells which kind it is.</summary>
public static class ProgressionArt
{
    /// <summary>
    /// Marks achievements and events. All three outlines are centred on x = 50 within the 100 unit
    /// square, which Emblem relies on when it shrinks them for the inner face.
    /// </summary>
    private const string Hexagon = "M50 3 91 26v48L50 97 9 74V26Z";
    /// <summary>
    /// Marks the clan's tasks.
    /// </summary>
    private const string Shield = "M50 3 90 16v34q0 32-40 47Q10 82 10 50V16Z";
    /// <summary>
    /// Marks daily tasks, pass tasks and calendars.
    /// </summary>
    private const string Tile = "M28 8h44q20 0 20 20v44q0 20-20 20H28Q8 92 8 72V28Q8 8 28 8Z";

    private static readonly Motif[] Achievements =
    [
        new("first_blood", Glyphs.Skull, Theme.Danger),
        new("first_purchase", Glyphs.Tag, Theme.Success),
        new("duelist", Glyphs.Matchmaking, Theme.Accent),
        new("crate_cracker", Glyphs.LootBox, Theme.Info),
        new("big_spender", Glyphs.Coins, Theme.Gold),
        new("drill_sergeant", Glyphs.Upgrade, Theme.Bronze),
        new("veteran", Glyphs.Medal, Theme.Silver),
        new("legend", Glyphs.Crown, Theme.Premium),
    ];

    /// <summary>
    /// These ids are stored without their pool, which Register puts in front with no separator:
    /// "check_in" is filed as "dailycheck_in".
    /// </summary>
    private static readonly Motif[] DailyTasks =
    [
        new("check_in", Glyphs.Check, Theme.Success),
        new("warm_up", Glyphs.Flame, Theme.Accent),
        new("on_a_roll", Glyphs.Bolt, Theme.Gold),
        new("target_practice", Glyphs.Crosshair, Theme.Danger),
        new("resupply", Glyphs.Store, Theme.Info),
        new("unboxing", Glyphs.LootBox, Theme.Premium),
        new("overtime", Glyphs.Clock, Theme.Bronze),
    ];

    private static readonly Motif[] PassTasks =
    [
        new("hold_the_line", Glyphs.Armour, Theme.Premium),
        new("field_exercise", Glyphs.Crosshair, Theme.Success),
        new("requisition", Glyphs.Store, Theme.Gold),
        new("salvage_run", Glyphs.Box, Theme.Info),
    ];

    /// <summary>
    /// These ids already carry "clan_" and are filed unchanged, so they must not be given a pool as
    /// well.
    /// </summary>
    private static readonly Motif[] ClanTasks =
    [
        new("clan_roll_call", Glyphs.Friends, Theme.Info),
        new("clan_drill", Glyphs.Crosshair, Theme.Success),
        new("clan_hunt", Glyphs.Skull, Theme.Danger),
        new("clan_campaign", Glyphs.Events, Theme.Accent),
        new("clan_salvage", Glyphs.Box, Theme.Bronze),
        new("clan_elite", Glyphs.Crown, Theme.Premium),
    ];

    private static readonly Motif[] Calendars =
    [
        new("welcome", Glyphs.Gift, Theme.Accent),
        new("supply", Glyphs.LootBox, Theme.Premium),
        new("weekly", Glyphs.Box, Theme.Success),
        new("monthly", Glyphs.Calendar, Theme.Info),
    ];

    private static readonly Motif[] Events =
    [
        new("champion_days", Glyphs.Trophy, Theme.Accent),
        new("elite_weekend", Glyphs.LootBox, Theme.Premium),
        new("black_market", Glyphs.Key, Theme.Danger),
        new("double_xp", Glyphs.Upgrade, Theme.Info),
        new("supply_drop", Glyphs.Box, Theme.Success),
    ];

    public static void Register()
    {
        // Four tables end up in one list, so an id must stay unique across them once its pool is
        // added.
        ZelkScriptable.Register(() => new TasksIcons
        {
            AllSprites =
            [
                .. Emblems(Achievements, Hexagon),
                .. Emblems(DailyTasks, Tile, pool: ProgressionWindows.DailyPool),
                .. Emblems(PassTasks, Tile, pool: "pass"),
                .. Emblems(ClanTasks, Shield),
            ],
        });
        ZelkScriptable.Register(() => new CalendarIcons { AllSprites = [.. Emblems(Calendars, Tile)] });
        // The emblem and the banner of an event are filed under the same id in separate lists, so
        // one id finds both.
        ZelkScriptable.Register(() => new EventsIcons
        {
            AllSprites = [.. Emblems(Events, Hexagon)],
            BackgroundSprites = [.. Events.Select(motif => new IconData(motif.Id, Banner(motif)))],
        });
    }

    /// <summary>
    /// The sequence is lazy; spreading it into a list inside the factory is what creates the
    /// sprites. The pool goes into the icon's key only, while the sprite itself is named by the
    /// bare id.
    /// </summary>
    private static IEnumerable<IconData> Emblems(Motif[] motifs, string shape, string pool = "") =>
        motifs.Select(motif => new IconData(pool + motif.Id, Emblem(motif, shape)));

    /// <summary>
    /// The inner copy is scaled to 84 units and moved by 8, which centres it (8 + 84 + 8 = 100) and
    /// leaves the brighter outer fill visible as a rim. The gloss is clipped to the shape, since
    /// its own path runs across the whole square. The glyph is drawn twice, the shadow first and 3
    /// units lower.
    /// </summary>
    private static VectorSprite Emblem(Motif motif, string shape) => new(motif.Id, 100, sketch => sketch
        .Fill(shape, Brush.Vertical(motif.Color, motif.Color * 0.6f))
        .Group(8, 8, 0.84f, 0, inner => inner.Fill(shape, Brush.Vertical(motif.Color * 0.68f, motif.Color * 0.4f)))
        .Within(shape, gloss => gloss.Fill("M0 0h100v22L0 62Z", Color.White.WithAlpha(0.1f)))
        .Sprite(motif.Glyph, 50, 52, 48, Theme.TextShadow)
        .Sprite(motif.Glyph, 50, 49, 48));

    /// <summary>
    /// The rays, glow and emblem share the centre (390, 80), which leaves the left of the banner
    /// plain. The glow fades to its own colour at zero opacity, so it ends without an edge. At 124
    /// units the emblem keeps 18 above and below.
    /// </summary>
    private static VectorSprite Banner(Motif motif) => new(motif.Id + " banner", 480, 160, sketch => sketch
        .Rect(0, 0, 480, 160, Brush.Horizontal(Color.Lerp(Theme.Backdrop, motif.Color, 0.14f), motif.Color * 0.62f))
        .Star(390, 80, 260, 50, Color.White.WithAlpha(0.06f), points: 14)
        .Circle(390, 80, 130, Brush.Radial(motif.Color.WithAlpha(0.7f), motif.Color.WithAlpha(0)))
        .Sprite(Emblem(motif, Hexagon), 390, 80, 124));

    private sealed record Motif(string Id, VectorSprite Glyph, Color Color);
}
