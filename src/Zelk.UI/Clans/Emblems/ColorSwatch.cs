namespace Zelk.UI.Clans.Emblems;

/// <summary>A palette button of the emblem editor. The chosen one carries a ring and a tick that read on its own colour.</summary>
public sealed class ColorSwatch : Component
{
    public static readonly Template<ColorSwatch> Template = Ui.Template<ColorSwatch>("ColorButton", swatch =>
        swatch.Button = new Button
        {
            Height = 36, Radius = Theme.RadiusSmall, BorderWidth = 3,
            Children = [swatch.Mark = new Image(Glyphs.Check, 20) { Anchor = Anchor.Center, IgnoresPointer = true, Visible = false }],
        });

    public Button Button { get; private set; } = null!;

    /// <summary>The tick, shown on the chosen swatch only.</summary>
    public Image Mark { get; private set; } = null!;

    public void Paint(Color color)
    {
        Button.Fill = color;
        Mark.Color = Theme.On(color);
    }

    public void MarkChosen(bool chosen)
    {
        Mark.Visible = chosen;
        Button.Border = chosen ? Mark.Color : Color.Clear;
    }
}
