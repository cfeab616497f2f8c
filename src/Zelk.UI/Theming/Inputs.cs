/*
 * Gives the engine's input field, toggle, slider and dropdown the theme's sizes and colours.
 * Constructors set what stays fixed, while Field and Switch work out their state-dependent colours
 * in OnStateChanged, so a field border or track fill set from outside lasts only until the next
 * state change. ThemedDropdown styles its list and options through two factory overrides.
 */
namespace Zelk.UI.Theming;

/// <summary>A framed input field, whose ends of edits a <see cref="ZelkInputField"/> hooks. Tests find it by its placeholder.</summary>
public class Field : InputField
{
    public Field(string placeholder = "", Sprite? icon = null)
    {
        this.With(new ZelkInputField());
        Placeholder = placeholder;
        FontSize = Theme.BodySize;
        TextColor = Theme.Text;
        CaretColor = Theme.AccentLight;
        Height = Theme.ControlHeight;
        MinWidth = 80;
        Radius = Theme.RadiusSmall;
        Fill = Theme.Well;
        // With an icon the text starts at 40: a margin of 12, the icon's 18, and a gap of 10.
        Padding = (icon is null ? 12 : 40, 10, 12, 10);
        Children =
        [
            icon is null ? null : new Image(icon, 18) { Anchor = Engine.UI.Anchor.Left, Margin = (12, 0), Color = Theme.TextFaint },
        ];
    }

    /// <summary>
    /// Focus outranks hover, so a focused field keeps its accent border under the pointer.
    /// </summary>
    protected override void OnStateChanged() => Border = IsFocused ? Theme.Accent : IsHovered ? Theme.TextFaint : Theme.LineStrong;
}

/// <summary>An on-off switch with its text beside it.</summary>
public class Switch : Toggle
{
    /// <summary>
    /// What the knob can move inside the track: 42 wide, less the knob's 18 and a margin of 3 on
    /// either side, leaves 18. Change it together with those sizes.
    /// </summary>
    private const float Travel = 18;

    private readonly Element track;
    private readonly Element knob;

    public Switch(string text = "")
    {
        Height = Theme.CompactHeight;
        Spacing = 12;
        ShowsVeil = false;
        JoinsGroup = false;
        knob = new Element { Size = 18, Anchor = Engine.UI.Anchor.Left, Margin = 3, Radius = Theme.Round, Fill = Theme.Text };
        track = Add(new Element { Width = 42, Height = 24, Radius = Theme.Round, Children = [knob] });
        Caption = Add(new Body(text) { Wraps = false });
    }

    public Label Caption { get; }

    protected override void OnStateChanged()
    {
        // The state is shown by brightness: 0.8 darkens while pressed, 1.2 lightens on hover, and
        // pressing wins when both apply.
        track.Fill = (IsOn ? Theme.Accent : Theme.Control) * (IsPressed ? 0.8f : IsHovered ? 1.2f : 1);
        knob.AnchoredPosition = new Vector2(IsOn ? Travel : 0, 0);
    }
}

public class ThemedSlider : Slider
{
    public ThemedSlider()
    {
        Height = 28;
        MinWidth = 80;
        TrackHeight = 6;
        HandleSize = 18;
        TrackColor = Theme.Control;
        BarColor = Theme.Accent;
    }
}

/// <summary>A slider that only shows a value.</summary>
public class ProgressBar : Slider
{
    public ProgressBar()
    {
        Height = 8;
        TrackColor = Theme.LineStrong;
        BarColor = Theme.Accent;
    }
}

public class ThemedDropdown : Dropdown
{
    public ThemedDropdown()
    {
        Height = Theme.ControlHeight;
        Padding = (12, 0);
        Spacing = Theme.GapSmall;
        Radius = Theme.RadiusSmall;
        Fill = Theme.Well;
        Border = Theme.LineStrong;
        Caption.FontSize = Theme.BodySize;
        Caption.Color = Theme.Text;
        Add(new Image(Glyphs.ChevronDown, 16) { Color = Theme.TextMuted });
    }

    protected override ScrollView CreateList() =>
        new() { Fill = Theme.Raised, Border = Theme.LineStrong, Radius = Theme.RadiusSmall, Shadow = 12, Padding = Theme.GapTiny };

    /// <summary>
    /// The text fills the row's width, which pushes the chosen option's tick to the far end; other
    /// options have a null child in its place.
    /// </summary>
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
