/*
 * Holds the shared pieces of the match overlays: the order of their canvases, a full-screen
 * notice, a banner and a curtain. The banner and the curtain work alike: a call to Show, Close or
 * Reveal only sets the state, and OnUpdate animates from there in real time. The notice has no
 * motion of its own; its owner switches it and can change its picture and words through its
 * properties.
 */
using Engine.UI;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

/// <summary>Where the match's canvases lie: over the player's own HUD and under the settings panel.</summary>
public static class MatchLayers
{
    public const int Mode = 6;
    public const int Connection = 8;
}

/// <summary>Covers the screen with a picture and says one thing in its middle. It starts hidden.</summary>
public sealed class NoticePanel : Element
{
    public NoticePanel(Element mark, string title, string text, params Element[] extras)
    {
        (Fill, FillEnd, Visible) = (Theme.Surface, Theme.Backdrop, false);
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
        "A player left, or the others never arrived. You return to the lobby in a few seconds.");

    public static Element LeaveButton(string text = "Back to lobby") => new SecondaryButton(text, Session.MatchExit.ToLobby) { Icon = Glyphs.Back };
}

/// <summary>Large words over the action, which pop in, stay a moment and fade.</summary>
public sealed class Banner : Column
{
    private const float PopTime = 0.15f;
    private const float FadeTime = 0.3f;

    private readonly Label headline;
    private readonly Label detail;
    private float age;
    private float lifetime;

    public Banner()
    {
        (Anchor, Align, Visible, IgnoresPointer) = (new Anchor(0.5f, 0.78f), Engine.UI.Align.Center, false, true);
        (Fill, Radius, Padding) = (Theme.Scrim, Theme.RadiusLarge, (32, Theme.GapSmall));
        headline = Add(new Headline { FontSize = 44, Weight = FontWeight.Black, LetterSpacing = 2 });
        detail = Add(new Strong { Color = Theme.TextMuted });
    }

    /// <summary>
    /// Setting the age back to 0 restarts the motion, so a call during a running banner replaces it
    /// instead of waiting for its end.
    /// </summary>
    public void Show(string text, string small, Color color, float seconds)
    {
        (headline.Text, headline.Color, detail.Text, detail.Visible) = (text, color, small, small.Length > 0);
        (age, lifetime, Alpha, Visible) = (0, seconds, 0, true);
    }

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        // At an age of 0.075 the entry is 0.5 and the scale 1.15; from 0.15 on the scale rests at
        // 1.
        float entry = MathX.Clamp01(age / PopTime);
        Scale = new Vector2(MathX.Lerp(1.3f, 1, entry));
        // The second factor is the fade. With a lifetime of 0.9 it stays at 1 until an age of 0.6,
        // is 0.5 at 0.75 and reaches 0 at the end.
        Alpha = entry * MathX.Clamp01((lifetime - age) / FadeTime);
        Visible = age < lifetime;
    }
}

/// <summary>Darkens the whole screen, to hide a change of camera.</summary>
public sealed class Curtain : Element
{
    private const float FadeTime = 0.35f;

    private bool isClosing;

    public Curtain() => (Fill, Alpha, Visible, IgnoresPointer) = (Theme.Backdrop, 0, false, true);

    /// <summary>
    /// The opacity is left alone, so a curtain that is still opening closes again from where it
    /// stands.
    /// </summary>
    public void Close() => (isClosing, Visible) = (true, true);

    /// <summary>Opens from fully closed.</summary>
    public void Reveal() => (isClosing, Alpha, Visible) = (false, 1, true);

    protected override void OnUpdate()
    {
        // The step is the share of a full fade that this frame covers: a frame of 0.07 seconds
        // moves the opacity by 0.2.
        Alpha = MathX.MoveTowards(Alpha, isClosing ? 1 : 0, Time.RealDelta / FadeTime);
        Visible = isClosing || Alpha > 0;
    }
}
