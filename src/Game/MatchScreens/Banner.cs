using Engine.UI;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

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

    public void Show(string text, string small, Color color, float seconds)
    {
        (headline.Text, headline.Color, detail.Text, detail.Visible) = (text, color, small, small.Length > 0);
        (age, lifetime, Alpha, Visible) = (0, seconds, 0, true);
    }

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        float entry = MathX.Clamp01(age / PopTime);
        Scale = new Vector2(MathX.Lerp(1.3f, 1, entry));
        Alpha = entry * MathX.Clamp01((lifetime - age) / FadeTime);
        Visible = age < lifetime;
    }
}
