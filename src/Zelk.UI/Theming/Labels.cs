namespace Zelk.UI.Theming;

/// <summary>The largest text: a window's name or a headline figure.</summary>
public class Headline : Label
{
    public Headline(string? text = "") : base(text)
    {
        FontSize = Theme.TitleSize;
        Weight = FontWeight.Bold;
        Color = Theme.Text;
    }
}

/// <summary>The name of a section, a card or a row.</summary>
public class Heading : Label
{
    public Heading(string? text = "") : base(text)
    {
        FontSize = Theme.HeadingSize;
        Weight = FontWeight.SemiBold;
        Color = Theme.Text;
    }
}

/// <summary>Running text. It wraps.</summary>
public class Body : Label
{
    public Body(string? text = "") : base(text)
    {
        FontSize = Theme.BodySize;
        Wraps = true;
        Color = Theme.Text;
    }
}

/// <summary>One line of body size that stands out: a name or an amount.</summary>
public class Strong : Label
{
    public Strong(string? text = "") : base(text)
    {
        FontSize = Theme.BodySize;
        Weight = FontWeight.SemiBold;
        Color = Theme.Text;
    }
}

/// <summary>Small, muted text.</summary>
public class Caption : Label
{
    public Caption(string? text = "") : base(text)
    {
        FontSize = Theme.CaptionSize;
        Weight = FontWeight.Medium;
        Color = Theme.TextMuted;
    }
}

/// <summary>Small capitals above a group or a value.</summary>
public class Overline : Label
{
    public Overline(string text) : base(text.ToUpperInvariant())
    {
        FontSize = 11.5f;
        Weight = FontWeight.Bold;
        Color = Theme.TextMuted;
        LetterSpacing = 1;
    }
}
