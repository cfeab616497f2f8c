namespace Zelk.UI.Theming;

/// <summary>The largest text: a window's name or a headline figure.</summary>
public class Headline : Label
{
    public Headline(string? text = "") : base(text) => (FontSize, Weight, Color) = (Theme.TitleSize, FontWeight.Bold, Theme.Text);
}

/// <summary>The name of a section, a card or a row.</summary>
public class Heading : Label
{
    public Heading(string? text = "") : base(text) => (FontSize, Weight, Color) = (Theme.HeadingSize, FontWeight.SemiBold, Theme.Text);
}

/// <summary>Running text. It wraps.</summary>
public class Body : Label
{
    public Body(string? text = "") : base(text) => (FontSize, Wraps, Color) = (Theme.BodySize, true, Theme.Text);
}

/// <summary>One line of body size that stands out: a name or an amount.</summary>
public class Strong : Label
{
    public Strong(string? text = "") : base(text) => (FontSize, Weight, Color) = (Theme.BodySize, FontWeight.SemiBold, Theme.Text);
}

/// <summary>Small, muted text.</summary>
public class Caption : Label
{
    public Caption(string? text = "") : base(text) => (FontSize, Weight, Color) = (Theme.CaptionSize, FontWeight.Medium, Theme.TextMuted);
}

/// <summary>Small capitals above a group or a value.</summary>
public class Overline : Label
{
    public Overline(string text) : base(text.ToUpperInvariant()) =>
        (FontSize, Weight, Color, LetterSpacing) = (11.5f, FontWeight.Bold, Theme.TextMuted, 1);
}
