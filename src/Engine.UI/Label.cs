/*
 * Shows text through a layout that is shaped once and broken into lines as often as needed.
 * Properties that alter the glyphs go through SetShape, which discards the shaping, while the
 * others ask for a new layout or just a repaint. Measuring breaks the text for the offered width,
 * and drawing breaks it again for the final rectangle, where fewer lines may fit. Both sizes
 * measure as 0 while the UISystem is inactive.
 */
namespace Engine.UI;

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    Black = 900,
}

/// <summary>Text. It is plain unless <see cref="IsRich"/> is on, and ends in an ellipsis where it does not fit.</summary>
public class Label : Element
{
    private static readonly Color DefaultColor = new(0.93f, 0.95f, 0.98f, 1);
    private static readonly Vector2 ShadowOffset = new(1, 1.5f);

    private readonly TextLayout layout = new();
    private bool isShaped;

    public Label(string? text = "") => Text = text;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => SetShape(ref field, value ?? ""); } = "";

    /// <summary>Reads the text as markup. Whatever a player wrote must go through <see cref="RichText.Escape"/> first.</summary>
    public bool IsRich { get; set => SetShape(ref field, value); }

    public float FontSize { get; set => SetShape(ref field, value); } = 16;

    public FontWeight Weight { get; set => SetShape(ref field, value); } = FontWeight.Regular;

    public float LetterSpacing { get; set => SetShape(ref field, value); }

    public bool Wraps { get; set => SetLayout(ref field, value); }

    public int MaxLines { get; set => SetLayout(ref field, value); } = int.MaxValue;

    public Color Color { get; set => SetLook(ref field, value); } = DefaultColor;

    /// <summary>A hard shadow that keeps text legible over the scene.</summary>
    public Color TextShadow { get; set => SetLook(ref field, value); }

    public Align Align { get; set => SetLook(ref field, value); }

    public Align VerticalAlign { get; set => SetLook(ref field, value); } = Align.Center;

    /// <summary>The text as the player reads it, without markup.</summary>
    public string ShownText => IsRich ? RichText.Strip(Text) : Text;

    internal override bool CanShrink => true;

    private protected override bool HasContent => Text.Length > 0;

    /// <summary>
    /// At font size 16 this is at least 3.2, or 11.2 when the frame is lower than one line.
    /// </summary>
    private protected override float Overhang => MathF.Max(base.Overhang, FontSize * LineOverhang);

    // Accents, italics and a line in too low a rectangle reach outside it.
    private float LineOverhang => Frame.Height < FontSize * TextLayout.LineHeight ? 0.7f : 0.2f;

    private TextLayout Shaped
    {
        get
        {
            if (!isShaped)
            {
                layout.Shape(Text, IsRich, FontSize, Weight, LetterSpacing);
                isShaped = true;
            }

            return layout;
        }
    }

    /// <summary>
    /// Rounded up, so that the text is not given a fraction less than it needs.
    /// </summary>
    private protected override float MeasureWidth() => UISystem.Current.IsActive ? MathF.Ceiling(Shaped.NaturalWidth) : 0;

    private protected override float MeasureHeight(float width)
    {
        if (!UISystem.Current.IsActive)
            return 0;

        // The height belongs to the latest Break, so breaking has to come first.
        Shaped.Break(width, Wraps, MaxLines);
        return MathF.Ceiling(layout.Height);
    }

    private protected override void Draw(Painter painter)
    {
        var inner = InnerBounds;
        // Counts whole lines, but at least one. The 0.1 forgives a slightly low rectangle: 39
        // units with lines of 20 give 1.95 + 0.1, hence two lines.
        var linesThatFit = Math.Max(1, (int)(inner.Height / (FontSize * TextLayout.LineHeight) + 0.1f));
        // Broken again because the layout keeps the result of the last Break, which may have been
        // for another width or line count.
        Shaped.Break(inner.Width, Wraps, Math.Min(MaxLines, linesThatFit));
        var origin = new Vector2(inner.Left, inner.Top + VerticalAlign.Lead(inner.Height - layout.Height));
        if (TextShadow.A > 0)
        {
            // The shadow fades with the text: a shadow alpha of 0.5 under text at 0.5 gives 0.25.
            // It is drawn first, so it lies beneath.
            var shade = TextShadow.WithAlpha(TextShadow.A * Color.A);
            layout.Draw(painter, origin + ShadowOffset, inner.Width, Align, shade, followsTags: false);
        }

        layout.Draw(painter, origin, inner.Width, Align, Color);
    }

    private void SetShape<T>(ref T field, T value)
    {
        // Setting an equal value costs nothing, because shaping, layout and picture are discarded
        // just when Change reports a difference.
        if (Change(ref field, value))
        {
            isShaped = false;
            InvalidateLayout();
            InvalidateLook();
        }
    }
}
