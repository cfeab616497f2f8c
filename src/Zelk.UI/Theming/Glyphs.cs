/*
 * Holds the icon set as SVG path strings, each turned into a sprite by Line. Line strokes the
 * first path and, where a second is given, fills it on top; most glyphs need only the stroke. The
 * sprite takes its name from the field being initialised, so renaming a field also renames the
 * glyph for whoever looks it up by name. Outlines used by several glyphs are constants, joined to
 * the extra strokes by plain concatenation, which is why each added piece starts with its own M
 * command.
 */
using System.Runtime.CompilerServices;

namespace Zelk.UI.Theming;

/// <summary>White line icons on a 24-unit grid; an image's colour tints them. Each is named as its member.</summary>
public static class Glyphs
{
    /// <summary>
    /// A circle of radius 9 around (12, 12), drawn as one arc that starts at (12, 3) and ends 0.01
    /// to the right. The tiny gap is needed because SVG omits an arc whose two ends coincide; Z
    /// then closes it. Other circles here use the same trick, with the centre one radius below the
    /// starting point.
    /// </summary>
    private const string Ring = "M12 3a9 9 0 1 0 .01 0Z";
    private const string Shield = "M12 2.8 19.6 5.6V12c0 4.2-3 7.4-7.6 9.3C7.4 19.4 4.4 16.2 4.4 12V5.6Z";
    /// <summary>
    /// Head and shoulders set left of the middle, with the shoulders ending at x = 16. That leaves
    /// the right side free for the second person, the plus or the minus that other glyphs append.
    /// </summary>
    private const string Bust = "M9.5 4.2a3.6 3.6 0 1 0 .01 0ZM3 20c.3-4 2.8-5.8 6.5-5.8S15.7 16 16 20";
    private const string StarShape = "M12 3.2l2.7 5.7 6.2.8-4.6 4.3 1.2 6.2L12 17.2l-5.5 3 1.2-6.2L3.1 9.7l6.2-.8Z";
    /// <summary>
    /// The closed body and its keyhole, without a shackle. Its top edge is at y = 10.5, where the
    /// shackles of Lock and Unlock begin.
    /// </summary>
    private const string LockBody = "M6.5 10.5h11Q19 10.5 19 12v7q0 1.5-1.5 1.5h-11Q5 20.5 5 19v-7q0-1.5 1.5-1.5ZM12 14.5v2";
    /// <summary>
    /// The tail leaves the lower edge at y = 17 and comes to its point at (7, 21), so text lines
    /// belong above 17.
    /// </summary>
    private const string Bubble = "M6 4h12q3 0 3 3v7q0 3-3 3h-6l-5 4v-4H6q-3 0-3-3V7q0-3 3-3Z";

    // The lobby's features.
    public static readonly VectorSprite Store = Line("M5 8h14l1 11q.1 2-2 2H6q-2.1 0-2-2ZM8.5 11V6.5a3.5 3.5 0 0 1 7 0V11");
    public static readonly VectorSprite Inventory = Line(
        "M5 11q0-5 5-5h4q5 0 5 5v8q0 2-2 2H7q-2 0-2-2ZM9.5 6V3h5v3M8.5 21v-6.5h7V21M10 10.5h4");
    public static readonly VectorSprite LootBox = Line("M3 20V10q0-5 5-5h8q5 0 5 5v10ZM3 12h7M14 12h7M10 10h4v5h-4Z");
    public static readonly VectorSprite Chat = Line(Bubble + "M8 8.7h8M8 12.3h5");
    public static readonly VectorSprite Friends = Line(Bust + "M16 4.7c3.4.9 3.4 5.4 0 6.3M18.5 14.8c1.8.9 2.8 2.6 3 5.2");
    public static readonly VectorSprite Clan = Line(Shield + "M8.5 10.5 12 8l3.5 2.5M8.5 15 12 12.5l3.5 2.5");
    /// <summary>
    /// Three steps with tops at y = 12.5, 7.5 and 15; y grows downwards, so the middle one is the
    /// highest. The last piece, 0.1 long but stroked 2 wide, makes a dot, as similar short strokes
    /// do in other glyphs.
    /// </summary>
    public static readonly VectorSprite Leaderboard = Line("M2.5 20.5v-8h6.3v8M8.8 20.5V7.5h6.4v13M15.2 15h6.3v5.5h-19M12 3.6v.1");
    public static readonly VectorSprite Calendar = Line(
        "M6 5h12q2 0 2 2v12q0 2-2 2H6q-2 0-2-2V7q0-2 2-2ZM4 10h16M8.5 3v3.5M15.5 3v3.5M9 15.3l2.2 2.2 4-4");
    /// <summary>
    /// The hub has a radius of 2.5 around the ring's centre, and the six spokes stop at its edge:
    /// the upper one runs from y = 3 to 9.5.
    /// </summary>
    public static readonly VectorSprite Roulette = Line(
        Ring + "M12 9.5a2.5 2.5 0 1 0 .01 0ZM12 3v6.5M12 14.5V21M4.2 7.5l5.6 3.2M14.2 13.3l5.6 3.2M19.8 7.5l-5.6 3.2M9.8 13.3l-5.6 3.2");
    /// <summary>
    /// The second string begins with a relative command that continues from (4.5, 13.5), where the
    /// first one stops, so the two can't be reordered.
    /// </summary>
    public static readonly VectorSprite Matchmaking = Line(
        "M3.5 3.5 8 4.5 18 15M3.5 3.5 4.5 8 15 18M13.5 19.5l6-6M17 17l3.5 3.5M20.5 3.5 16 4.5l-3 3.2M20.5 3.5l-1 4.5-3.2 3M4.5 13.5"
        + "l6 6M7 17l-3.5 3.5");
    public static readonly VectorSprite Trophy = Line(
        "M7 3.5h10V9a5 5 0 0 1-10 0ZM7 5.5H3.5q0 5.5 4 5.8M17 5.5h3.5q0 5.5-4 5.8M12 14v6M8 20.5h8");
    public static readonly VectorSprite Tasks = Line(
        "M3.5 6 5.3 7.8 8.5 4.5M3.5 12.5l1.8 1.8L8.5 11M12 6.2h8.5M12 12.7h8.5M12 19h8.5M5.5 19h.6");
    public static readonly VectorSprite Forge = Line("M2.5 7H21v3q-5 .5-5.5 4 0 2.5 3 3.5V20h-11v-2.5q3-1 3-3.5 0-2-2.5-2.5Q3.5 11 2.5 7Z");
    public static readonly VectorSprite Bell = Line("M4.5 17.5Q6.3 15.5 6.3 10a5.7 5.7 0 0 1 11.4 0q0 5.5 1.8 7.5ZM10.3 21h3.4M12 2.7V4");
    public static readonly VectorSprite Events = Line("M5 21V3.5M5 5q3.5-2 7 0t7.5 0v9q-4 2-7.5 0T5 14");
    /// <summary>
    /// Two arguments, not one path: the ribbon is stroked and the star inside it is filled.
    /// </summary>
    public static readonly VectorSprite BattlePass = Line(
        "M6 3h12v18l-6-3.5L6 21Z", "M12 6l1.2 2.5 2.7.4-2 1.9.5 2.7-2.4-1.3-2.4 1.3.5-2.7-2-1.9 2.7-.4Z");
    public static readonly VectorSprite Profile = Line("M12 3.8a4 4 0 1 0 .01 0ZM4.5 20.5c.4-4 3.3-5.7 7.5-5.7s7.1 1.7 7.5 5.7");
    public static readonly VectorSprite Settings = Line(
        "M10.3 2.8h3.4l.6 2.7 2.2 1.3 2.6-.9 1.7 3-2 1.8v2.6l2 1.8-1.7 3-2.6-.9-2.2 1.3-.6 2.7h-3.4"
        + "l-.6-2.7-2.2-1.3-2.6.9-1.7-3 2-1.8v-2.6l-2-1.8 1.7-3 2.6.9 2.2-1.3ZM12 9.2a2.8 2.8 0 1 0 .01 0Z");
    public static readonly VectorSprite Shirt = Line("M8.5 3.5q3.5 4 7 0L21.5 7l-2 4.5-2.5-1v10H7v-10l-2.5 1L2.5 7Z");

    // Actions.
    public static readonly VectorSprite Close = Line("M6 6l12 12M18 6 6 18");
    public static readonly VectorSprite Check = Line("M4.5 12.8 9.5 17.5 19.5 6.5");
    public static readonly VectorSprite Plus = Line("M12 5v14M5 12h14");
    public static readonly VectorSprite Back = Line("M20 12H4.5M11 5.5 4.5 12l6.5 6.5");
    public static readonly VectorSprite Forward = Line("M4 12h15.5M13 5.5l6.5 6.5-6.5 6.5");
    public static readonly VectorSprite ChevronLeft = Line("M15 5l-7 7 7 7");
    public static readonly VectorSprite ChevronRight = Line("M9 5l7 7-7 7");
    public static readonly VectorSprite ChevronUp = Line("M5 15.5l7-7 7 7");
    public static readonly VectorSprite ChevronDown = Line("M5 8.5l7 7 7-7");
    public static readonly VectorSprite Upgrade = Line("M5.5 11.5 12 5l6.5 6.5M5.5 19 12 12.5l6.5 6.5");
    public static readonly VectorSprite Edit = Line("M4 20l1-5L16 4q1-1 2 0l2 2q1 1 0 2L9 19ZM14 6.3l3.7 3.7");
    public static readonly VectorSprite Trash = Line("M4 6.5h16M9 6.5v-3h6v3M6 6.5l1 14h10l1-14M10.2 10.5v6M13.8 10.5v6");
    public static readonly VectorSprite Search = Line("M10.5 4a6.5 6.5 0 1 0 .01 0ZM15.5 15.5l5 5");
    public static readonly VectorSprite Send = Line("M3.5 4 21 12 3.5 20l3-8ZM6.5 12H13");
    public static readonly VectorSprite Refresh = Line("M19.5 14.5A8 8 0 1 1 18.5 7.3M19.5 3.5v4.7h-4.7");
    public static readonly VectorSprite SignOut = Line("M10 4H6Q4 4 4 6v12q0 2 2 2h4M9.5 12h11M16.5 7.8l4.2 4.2-4.2 4.2");
    public static readonly VectorSprite AddFriend = Line(Bust + "M19 7.5v6M16 10.5h6");
    public static readonly VectorSprite RemoveFriend = Line(Bust + "M16 10.5h6");
    /// <summary>
    /// The same triangle is passed as outline and as solid, so the filled shape also gets the
    /// rounding-out of the 2-wide stroke around it.
    /// </summary>
    public static readonly VectorSprite Play = Line("M7.5 4.5 19.5 12l-12 7.5Z", "M7.5 4.5 19.5 12l-12 7.5Z");
    public static readonly VectorSprite Save = Line("M12 3.5V15M7.5 10.8 12 15.3l4.5-4.5M4 16v4.5h16V16");
    public static readonly VectorSprite Ban = Line(Ring + "M5.8 5.8l12.4 12.4");
    public static readonly VectorSprite Menu = Line("M4 6.5h16M4 12h16M4 17.5h16");
    public static readonly VectorSprite Dice = Line(
        "M7 4h10q3 0 3 3v10q0 3-3 3H7q-3 0-3-3V7q0-3 3-3ZM8.5 8.5h.1M15.5 8.5h.1M12 12h.1M8.5 15.5h.1M15.5 15.5h.1");

    // Things and states.
    public static readonly VectorSprite Lock = Line(LockBody + "M8 10.5v-3a4 4 0 0 1 8 0v3");
    /// <summary>
    /// The arc ends at (15.7, 6) and has no stroke back down to the body, which leaves the shackle
    /// open; in Lock it returns to y = 10.5.
    /// </summary>
    public static readonly VectorSprite Unlock = Line(LockBody + "M8 10.5v-3a4 4 0 0 1 7.7-1.5");
    public static readonly VectorSprite Mail = Line("M5 5h14q2 0 2 2v10q0 2-2 2H5q-2 0-2-2V7q0-2 2-2ZM3.5 7 12 13l8.5-6");
    public static readonly VectorSprite Key = Line("M8 11.5a4.5 4.5 0 1 0 .01 0ZM11.3 12.7 20 4M16.5 7.5l3 3");
    public static readonly VectorSprite Device = Line("M5 4.5h14q2 0 2 2V14q0 2-2 2H5q-2 0-2-2V6.5q0-2 2-2ZM12 16v4M8 20.2h8");
    public static readonly VectorSprite Link = Line(
        "M9.5 14.5l5-5M11 6.5l1.7-1.7a4.6 4.6 0 0 1 6.5 6.5L17.5 13M13 17.5l-1.7 1.7a4.6 4.6 0 0 1-6.5-6.5L6.5 11");
    public static readonly VectorSprite Clock = Line(Ring + "M12 7v5.3l3.3 2");
    public static readonly VectorSprite Info = Line(Ring + "M12 11.2v5.3M12 7.7v.1");
    public static readonly VectorSprite Warning = Line("M12 3.5 21.5 20h-19ZM12 10v4M12 17v.1");
    public static readonly VectorSprite Question = Line(Ring + "M9.3 9.5c.3-3.3 5.4-3.2 5.4 0 0 2-2.7 1.9-2.7 4M12 16.8v.1");
    public static readonly VectorSprite Gift = Line(
        "M3.5 8h17v4.5h-17ZM5 12.5v8h14v-8M12 8v12.5M12 8C11 2 5.5 2.5 7 6q1 2 5 2 4 0 5-2c1.5-3.5-4-4-5 2");
    public static readonly VectorSprite Star = Line(StarShape);
    /// <summary>
    /// Shares its outline with Star, so swapping one for the other changes the filling but not the
    /// shape or size.
    /// </summary>
    public static readonly VectorSprite StarFilled = Line(StarShape, StarShape);
    public static readonly VectorSprite Crown = Line("M3 7l5 4.5L12 4.5l4 7L21 7l-2 11.5H5Z");
    public static readonly VectorSprite Medal = Line("M12 9.5a5.7 5.7 0 1 0 .01 0ZM9 10 5.5 3h4L12 8l2.5-5h4L15 10");
    /// <summary>
    /// Each notch is a half circle of radius 2.5 spanning 5 units, from y = 9.5 to 14.5. The sweep
    /// flag of 0 makes both curve inwards.
    /// </summary>
    public static readonly VectorSprite Ticket = Line("M3 6h18v3.5a2.5 2.5 0 0 0 0 5V18H3v-3.5a2.5 2.5 0 0 0 0-5ZM14.5 9v1M14.5 14v1");
    public static readonly VectorSprite Bank = Line("M3.5 9 12 3.5 20.5 9ZM6.5 12.5v4.5M12 12.5v4.5M17.5 12.5v4.5M3.5 20.5h17");
    /// <summary>
    /// The top ellipse is two half arcs, each 15 wide for a horizontal radius of 7.5. The sides run
    /// from y = 7 to 17, and the extra arc at 12 divides the stack halfway.
    /// </summary>
    public static readonly VectorSprite Coins = Line(
        "M4.5 7a7.5 3.3 0 1 1 15 0 7.5 3.3 0 1 1-15 0v10a7.5 3.3 0 0 0 15 0V7M4.5 12a7.5 3.3 0 0 0 15 0");
    public static readonly VectorSprite Tag = Line("M3.5 3.5H12l9 9-8.5 8.5-9-9ZM8.2 8.2h.1");
    public static readonly VectorSprite Box = Line("M12 3l8.5 4.5v9L12 21l-8.5-4.5v-9ZM3.5 7.5 12 12l8.5-4.5M12 12v9");
    public static readonly VectorSprite Bolt = Line("M13.5 2.5 5 13.5h6l-.5 8L19 10.5h-6Z");
    public static readonly VectorSprite Flame = Line(
        "M12 2.8c.5 4.5 6.5 6 6.5 11.7a6.5 6.5 0 0 1-13 0q0-3 2.3-5 .5 2 1.9 2.3Q8.8 6 12 2.8Z");
    /// <summary>
    /// Some control points lie outside the grid, at x = -3.5 and 27.5, but the curve only bends
    /// towards them: it reaches about 3.7 on the left and 20.3 on the right.
    /// </summary>
    public static readonly VectorSprite Heart = Line("M12 20C-3.5 10.5 6.5-.5 12 7.5 17.5-.5 27.5 10.5 12 20Z");
    public static readonly VectorSprite Armour = Line(Shield);
    public static readonly VectorSprite Crosshair = Line("M12 4.7a7.3 7.3 0 1 0 .01 0ZM12 2v5M12 17v5M2 12h5M17 12h5M12 12h.1");
    public static readonly VectorSprite Skull = Line(
        "M8 20.5V17Q4 15.5 4 11a8 7.7 0 0 1 16 0q0 4.5-4 6v3.5ZM12 18v2.5", "M8.8 9.5a1.9 1.9 0 1 0 .01 0ZM15.2 9.5a1.9 1.9 0 1 0 .01 0Z");
    /// <summary>
    /// The meridians are curves with control points at x = 4 and 20, so at the equator they pass
    /// through 8 and 16.
    /// </summary>
    public static readonly VectorSprite Globe = Line(Ring + "M3 12h18M12 3q-8 9 0 18 8-9 0-18");
    public static readonly VectorSprite Smile = Line(Ring + "M8 14q4 4.5 8 0M9 9.5v.5M15 9.5v.5");
    /// <summary>
    /// The lids' control points, at y = -1.5 and 25.5, are outside the grid, yet each curve gets
    /// only halfway there: the lids peak at 5.25 and 18.75.
    /// </summary>
    public static readonly VectorSprite Eye = Line("M2.5 12Q12-1.5 21.5 12 12 25.5 2.5 12ZM12 9.3a2.7 2.7 0 1 0 .01 0Z");
    public static readonly VectorSprite Picture = Line(
        "M5 4h14q2 0 2 2v12q0 2-2 2H5q-2 0-2-2V6q0-2 2-2ZM3.5 17l5.5-6 5 5.5 2.5-2.5 4 4M16 8.7h.1");
    public static readonly VectorSprite Microphone = Line("M9 6a3 3 0 0 1 6 0v5a3 3 0 0 1-6 0ZM5.5 11.5a6.5 6.3 0 0 0 13 0M12 18v3");
    public static readonly VectorSprite Speaker = Line("M3.5 9.5H7l5-4.5v14l-5-4.5H3.5ZM15.7 9.3q2 2.7 0 5.4M18.7 6.3q4.3 5.7 0 11.4");
    public static readonly VectorSprite Empty = Line("M3 13.5 6.5 5h11l3.5 8.5V19H3ZM3 13.5h5.5l1.2 2.3h4.6l1.2-2.3H21");
    /// <summary>
    /// Three quarters of a circle, clockwise from (12, 3) to (3, 12). Its centre is the middle of
    /// the grid, so the arc turns in place when the image rotates; an off-centre path would wobble.
    /// </summary>
    public static readonly VectorSprite Spinner = Line("M12 3a9 9 0 1 1-9 9");

    /// <summary>A new glyph in the same style, from the SVG path of its lines and optionally of its solid parts.</summary>
    public static VectorSprite Line(string lines, string? solid = null, [CallerMemberName] string name = "") =>
        new(name, 24, sketch =>
        {
            // The stroke is centred on the path, so it reaches 1 unit beyond it on each side;
            // paths need that much room at the edge of the grid.
            sketch.Stroke(lines, Color.White, 2);
            if (solid is not null)
                sketch.Fill(solid, Color.White);
        });
}
