namespace Zelk.UI.Theming;

/// <summary>A glyph on a soft, rounded square of its own colour.</summary>
public class IconTile : Image
{
    public IconTile(Sprite? glyph, float size = 48, Color? tint = null) : base(glyph, size)
    {
        Padding = MathF.Round(size * 0.2f);
        Radius = size * 0.26f;
        Color = tint ?? Theme.AccentLight;
        Fill = Theme.Soft(Color);
    }
}

/// <summary>A small pill that states something: a status, a timer, a discount.</summary>
public class Chip : Row
{
    private readonly Image icon;

    public Chip(string text = "", Color? tint = null, Sprite? glyph = null)
    {
        Width = Length.Fit;
        Height = 24;
        Padding = (10, 0);
        Spacing = 5;
        Radius = Theme.Round;
        icon = Add(new Image(glyph, 14) { Visible = glyph is not null });
        Caption = Add(new Caption(text) { Weight = FontWeight.SemiBold });
        Tint = tint ?? Theme.TextMuted;
    }

    public Label Caption { get; }

    public string Text { get => Caption.Text; set => Caption.Text = value; }

    public Color Tint
    {
        set
        {
            Fill = Theme.Soft(value);
            Caption.Color = icon.Color = value;
        }
    }
}

/// <summary>A counter in the top right corner of its parent. It starts hidden.</summary>
public class BadgeDot : Row
{
    public BadgeDot()
    {
        Anchor = Engine.UI.Anchor.TopRight;
        Margin = -4;
        Height = 20;
        MinWidth = 20;
        Padding = (5, 0);
        Fill = Theme.Danger;
        Radius = Theme.Round;
        Justify = Engine.UI.Align.Center;
        IgnoresPointer = true;
        Visible = false;
        Count = Add(new Label { FontSize = 12, Weight = FontWeight.Bold });
    }

    public Label Count { get; }
}

/// <summary>Says, in the middle of its parent, that there is nothing to show.</summary>
public class EmptyNote : Column
{
    public EmptyNote(string text, Sprite? glyph = null)
    {
        Anchor = Engine.UI.Anchor.Center;
        Spacing = 12;
        Align = Engine.UI.Align.Center;
        MaxWidth = 320;
        Icon = Add(new Image(glyph ?? Glyphs.Empty, 44) { Color = Theme.TextFaint });
        Note = Add(new Body(text) { Color = Theme.TextMuted, Align = Engine.UI.Align.Center });
    }

    public Image Icon { get; }

    public Label Note { get; }
}

/// <summary>A turning arc: something is being waited for.</summary>
public class Spinner : Image
{
    private const float DegreesPerSecond = 360;

    public Spinner(float size = 32) : base(Glyphs.Spinner, size) => Color = Theme.AccentLight;

    protected override void OnUpdate() => Rotation = (Rotation - DegreesPerSecond * Time.RealDelta) % 360;
}
