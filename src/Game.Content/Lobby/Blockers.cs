/*
 * Builds two full-window notices, both hidden at first, and ties them to a CheckVersion part
 * through its fields. LobbyScene mounts the result above its menu and windows.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Startup;
using Zelk.UI.Theming;

namespace Game.Content.Lobby;

/// <summary>The two notices that close the lobby: an outdated build, and maintenance.</summary>
internal static class Blockers
{
    /// <summary>
    /// Each assignment does two jobs: it gives CheckVersion its reference and yields the same
    /// element as a child. The references must be to the mounted elements, or showing them would
    /// have no effect.
    /// </summary>
    public static Element Create() => Ui.Part(new CheckVersion(), check => new Element
    {
        Children =
        [
            check.blocker = Notice(
                Glyphs.Upgrade, "Update required", "This version of Tovrin is out of date. Install the current one to play."),
            check.maintenanceBlocker = Notice(
                Glyphs.Settings, "Down for maintenance", "The arenas are being serviced. Please come back soon."),
        ],
    });

    /// <summary>
    /// Each notice has its own quit part with a delay of 0.2, and its button is given that part's
    /// method to call.
    /// </summary>
    private static Element Notice(Sprite glyph, string title, string text) => new()
    {
        Fill = Theme.Backdrop.WithAlpha(0.92f), Visible = false,
        Children =
        [
            Ui.Part(new ApplicationQuitWithDelay { delay = 0.2f }, quit => new Card
            {
                Anchor = Anchor.Center, Width = 440, Padding = 32, Spacing = Theme.Gap, Align = Align.Center, Fill = Theme.Surface,
                Shadow = 28,
                Children =
                [
                    new IconTile(glyph, 72),
                    new Headline(title),
                    new Body(text) { Color = Theme.TextMuted, Align = Align.Center },
                    new PrimaryButton("Quit", quit.DelayQuit) { Width = 160 },
                ],
            }),
        ],
    };
}
