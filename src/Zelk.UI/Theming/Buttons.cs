namespace Zelk.UI.Theming;

/// <summary>A button with a text, an icon or both.</summary>
public abstract class TextButton : Button
{
    private readonly Image icon;

    protected TextButton(string text, Action? onClick, Color fill, Color ink) : base(onClick)
    {
        Height = Theme.ControlHeight;
        Padding = (Theme.Gap, 0);
        Spacing = Theme.GapSmall;
        Radius = Theme.RadiusSmall;
        Fill = fill;
        icon = Add(new Image(null, 18) { Color = ink, Visible = false });
        Caption = Add(new Strong(text) { Color = ink });
    }

    public Label Caption { get; }

    public string Text { get => Caption.Text; set => Caption.Text = value; }

    /// <summary>A glyph before the text.</summary>
    public Sprite? Icon
    {
        get => icon.Sprite;
        set
        {
            icon.Sprite = value;
            icon.Visible = value is not null;
        }
    }

    /// <summary>The lower size, for rows of a list.</summary>
    public bool IsCompact
    {
        init
        {
            if (value)
            {
                Height = Theme.CompactHeight;
                Padding = (12, 0);
                Caption.FontSize = Theme.CaptionSize;
                icon.Size = 16;
            }
        }
    }
}

/// <summary>The main action of a screen or a row.</summary>
public class PrimaryButton : TextButton
{
    public PrimaryButton(string text, Action? onClick = null) : base(text, onClick, Theme.AccentLight, Theme.OnAccent)
    {
        FillEnd = Theme.Accent;
        Caption.Weight = FontWeight.Bold;
    }
}

public class SecondaryButton : TextButton
{
    public SecondaryButton(string text, Action? onClick = null) : base(text, onClick, Theme.Control, Theme.Text) => Border = Theme.Line;
}

/// <summary>An action that removes or leaves something.</summary>
public class DangerButton : TextButton
{
    public DangerButton(string text, Action? onClick = null) : base(text, onClick, Theme.Soft(Theme.Danger), Theme.Danger) =>
        Border = Theme.Danger.WithAlpha(0.45f);
}

/// <summary>A minor action, shown as text alone.</summary>
public class LinkButton : TextButton
{
    public LinkButton(string text, Action? onClick = null) : base(text, onClick, Color.Clear, Theme.AccentLight) => IsCompact = true;
}

/// <summary>A square button with a glyph. Tests find it by the glyph's name.</summary>
public class IconButton : Button
{
    public IconButton(Sprite glyph, Action? onClick = null) : base(onClick)
    {
        Size = Theme.ControlHeight;
        Radius = Theme.RadiusSmall;
        Icon = Add(new Image(glyph, 20) { Color = Theme.TextMuted });
    }

    public Image Icon { get; }
}

/// <summary>A card or a list row that can be clicked as a whole.</summary>
public class CardButton : Button
{
    public CardButton(Action? onClick = null) : base(onClick)
    {
        Fill = Theme.Raised;
        Border = Theme.Line;
        Radius = Theme.Radius;
        Padding = 12;
        Spacing = Theme.GapSmall;
    }
}
