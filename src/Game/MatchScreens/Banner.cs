/*
 * Shows a headline and an optional smaller line for a given number of seconds. Show sets the words
 * and restarts the clock; OnUpdate derives scale, alpha and visibility from the age, so a second
 * Show during the first replaces it and pops in anew.
 */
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
        Anchor = new Anchor(0.5f, 0.78f);
        Align = Engine.UI.Align.Center;
        Visible = false;
        IgnoresPointer = true;
        Fill = Theme.Scrim;
        Radius = Theme.RadiusLarge;
        Padding = (32, Theme.GapSmall);
        headline = Add(new Headline { FontSize = 44, Weight = FontWeight.Black, LetterSpacing = 2 });
        detail = Add(new Strong { Color = Theme.TextMuted });
    }

    public void Show(string text, string small, Color color, float seconds)
    {
        headline.Text = text;
        headline.Color = color;
        detail.Text = small;
        detail.Visible = small.Length > 0;
        age = 0;
        lifetime = seconds;
        // OnUpdate works out the real alpha, so starting at zero avoids a glimpse of the banner at
        // its previous strength.
        Alpha = 0;
        Visible = true;
    }

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        var entry = MathX.Clamp01(age / PopTime);
        Scale = new Vector2(MathX.Lerp(1.3f, 1, entry));
        // Entry times exit. With a lifetime of 2 seconds, alpha is 0.5 at age 0.075, 1 at age 1,
        // and 0.5 again at age 1.85.
        Alpha = entry * MathX.Clamp01((lifetime - age) / FadeTime);
        Visible = age < lifetime;
    }
}
