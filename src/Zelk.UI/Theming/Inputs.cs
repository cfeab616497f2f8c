namespace Zelk.UI.Theming;

/// <summary>A framed input field. Tests find it by its placeholder.</summary>
public class Field : InputField
{
    public Field(string placeholder = "", Sprite? icon = null)
    {
        (Placeholder, FontSize, TextColor, CaretColor) = (placeholder, Theme.BodySize, Theme.Text, Theme.AccentLight);
        (Height, MinWidth, Radius, Fill) = (Theme.ControlHeight, 80, Theme.RadiusSmall, Theme.Well);
        Padding = (icon is null ? 12 : 40, 10, 12, 10);
        Children =
        [
            icon is null ? null : new Image(icon, 18) { Anchor = Engine.UI.Anchor.Left, Margin = (12, 0), Color = Theme.TextFaint },
        ];
    }

    protected override void OnStateChanged() => Border = IsFocused ? Theme.Accent : IsHovered ? Theme.TextFaint : Theme.LineStrong;
}

/// <summary>An on-off switch with its text beside it.</summary>
public class Switch : Toggle
{
    private const float Travel = 18;

    private readonly Element track;
    private readonly Element knob;

    public Switch(string text = "")
    {
        (Height, Spacing, ShowsVeil, JoinsGroup) = (Theme.CompactHeight, 12, false, false);
        knob = new Element { Size = 18, Anchor = Engine.UI.Anchor.Left, Margin = 3, Radius = Theme.Round, Fill = Theme.Text };
        track = Add(new Element { Width = 42, Height = 24, Radius = Theme.Round, Children = [knob] });
        Caption = Add(new Body(text) { Wraps = false });
    }

    public Label Caption { get; }

    protected override void OnStateChanged()
    {
        track.Fill = (IsOn ? Theme.Accent : Theme.Control) * (IsPressed ? 0.8f : IsHovered ? 1.2f : 1);
        knob.AnchoredPosition = new Vector2(IsOn ? Travel : 0, 0);
    }
}

public class ThemedSlider : Slider
{
    public ThemedSlider() =>
        (Height, MinWidth, TrackHeight, HandleSize, TrackColor, BarColor) = (28, 80, 6, 18, Theme.Control, Theme.Accent);
}

/// <summary>A slider that only shows a value.</summary>
public class ProgressBar : Slider
{
    public ProgressBar() => (Height, TrackColor, BarColor) = (8, Theme.LineStrong, Theme.Accent);
}

public class ThemedDropdown : Dropdown
{
    public ThemedDropdown()
    {
        (Height, Padding, Spacing, Radius) = (Theme.ControlHeight, (12, 0), Theme.GapSmall, Theme.RadiusSmall);
        (Fill, Border, Caption.FontSize, Caption.Color) = (Theme.Well, Theme.LineStrong, Theme.BodySize, Theme.Text);
        Add(new Image(Glyphs.ChevronDown, 16) { Color = Theme.TextMuted });
    }

    protected override ScrollView CreateList() =>
        new() { Fill = Theme.Raised, Border = Theme.LineStrong, Radius = Theme.RadiusSmall, Shadow = 12, Padding = Theme.GapTiny };

    protected override Button CreateOption(string text, bool isChosen) => new()
    {
        Height = 34, Padding = (Theme.GapSmall, 0), Radius = 6,
        Children =
        [
            new Body(text) { Width = Length.Fill, Wraps = false, Color = isChosen ? Theme.AccentLight : Theme.Text },
            isChosen ? new Image(Glyphs.Check, 16) { Color = Theme.AccentLight } : null,
        ],
    };
}
