/*
 * Builds a full-screen notice: a picture, and a centred panel with a mark, a title, a text and any
 * extra elements below them. Its owner raises it through Visible and can change the picture and
 * the words later through its properties. The static methods make the ready-made aborted notice
 * and the button that leaves the match.
 */
using Engine.UI;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

/// <summary>Covers the screen with a picture and says one thing in its middle. It starts hidden.</summary>
public sealed class NoticePanel : Element
{
    public NoticePanel(Element mark, string title, string text, params Element[] extras)
    {
        Fill = Theme.Surface;
        FillEnd = Theme.Backdrop;
        Visible = false;
        Children =
        [
            Picture = new Image { Size = Length.Fill, Fit = ImageFit.Cover },
            new GlassPanel
            {
                Anchor = Engine.UI.Anchor.Center, Width = 480, Padding = 32, Spacing = Theme.Gap, Align = Align.Center, Shadow = 24,
                Children =
                [
                    mark,
                    Title = new Headline(title),
                    Text = new Body(text) { Align = Align.Center, Color = Theme.TextMuted },
                    .. extras,
                ],
            },
        ];
    }

    public Image Picture { get; }

    public Label Title { get; }

    public Label Text { get; }

    public static NoticePanel MatchAborted() => new(
        new IconTile(Glyphs.Warning, 56, Theme.Danger),
        "Match aborted",
        "A player left, or the others never arrived.\nYou return to the lobby in a few seconds.");

    /// <summary>
    /// A press calls MatchExit.ToLobby directly, without going through the screen that holds the
    /// button.
    /// </summary>
    public static Element LeaveButton(string text = "Back to lobby") =>
        new SecondaryButton(text, Session.MatchExit.ToLobby) { Icon = Glyphs.Back };
}
