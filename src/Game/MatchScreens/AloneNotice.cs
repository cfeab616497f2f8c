/*
 * Shows a panel in the top right corner while exactly one player in the session has a character.
 * The constructor builds the panel hidden, with a hint on leaving that suits touch or keyboard,
 * and each update counts the characters again to set its visibility.
 */
using Engine.UI;
using Game.Session;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

/// <summary>Tells a player who has the map to themselves that nobody is hiding on it, and how to leave.</summary>
internal sealed class AloneNotice : Element
{
    /// <summary>
    /// The panel's top margin on mobile, which leaves room for the menu button that its text points
    /// to.
    /// </summary>
    private const float TouchButtonsHeight = 96;

    private readonly Element panel;

    /// <param name="advice">How to have company next time.</param>
    public AloneNotice(string advice)
    {
        var isMobile = EngineInstance.Current.Options.IsMobile;
        var wayOut = isMobile ? "The menu button above lets you leave." : "Press Esc to see the controls, or to leave.";

        IgnoresPointer = true;
        panel = Add(new GlassPanel
        {
            Anchor = Engine.UI.Anchor.TopRight, Width = 300, Padding = 12, Spacing = Theme.GapTiny, Visible = false,
            Margin = new(Right: Theme.Gap, Top: isMobile ? TouchButtonsHeight : Theme.Gap),
            Children =
            [
                new Strong("You are alone in this match"),
                new Caption(advice) { Wraps = true },
                new Caption(wayOut) { Wraps = true, Color = Theme.AccentLight },
            ],
        });
    }

    /// <summary>
    /// A count of zero hides the panel too, so it stays away before there is a session or a
    /// character.
    /// </summary>
    protected override void OnUpdate() => panel.Visible = CountCharacters() == 1;

    private static int CountCharacters()
    {
        if (MultiplayerHandler.instance is not { } session)
            return 0;

        var count = 0;
        foreach (var player in session.players)
        {
            // Players without a Hub do not count: with one player who has it and one who does not,
            // the result is 1 and the notice shows.
            if (player.Hub is not null)
                count++;
        }

        return count;
    }
}
