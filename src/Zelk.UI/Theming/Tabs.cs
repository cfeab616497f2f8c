namespace Zelk.UI.Theming;

/// <summary>A strip of tabs of which one is on. With a vertical axis it is a side menu.</summary>
public class TabBar : Flow
{
    public TabBar()
    {
        Fill = Theme.Well;
        Radius = Theme.Radius;
        Padding = Theme.GapTiny;
        Spacing = Theme.GapTiny;
        this.With(Group);
    }

    public ToggleGroup Group { get; } = new();
}

/// <summary>One choice of a <see cref="TabBar"/>, or of any other toggle group above it.</summary>
public class Tab : Toggle
{
    private static readonly Color ActiveColor = Theme.Text;
    private static readonly Color DisableColor = Theme.TextMuted;

    private readonly Image icon;

    /// <param name="onSelected">Runs each time the tab is switched on.</param>
    public Tab(string text = "", Action? onSelected = null)
    {
        Height = 36;
        Padding = (Theme.Gap, 0);
        Spacing = Theme.GapSmall;
        Radius = Theme.RadiusSmall;
        icon = Add(new Image(null, 18) { Visible = false });
        Caption = Add(new Strong(text));
        if (onSelected is not null)
        {
            OnChanged = isOn =>
            {
                if (isOn)
                    onSelected();
            };
        }
    }

    public Label Caption { get; }

    public Sprite? Icon
    {
        get => icon.Sprite;
        set
        {
            icon.Sprite = value;
            icon.Visible = value is not null;
        }
    }

    protected override void OnCreate()
    {
        // Tabs that share a strip's width centre their text; those of a side menu line it up.
        if (Parent is Flow { Axis: Axis.Horizontal })
            Justify = Engine.UI.Align.Center;
    }

    protected override void OnStateChanged()
    {
        DrawState(IsOn);
    }

    private void DrawState(bool isOn)
    {
        Fill = isOn ? Theme.Control : Color.Clear;
        Caption.Color = isOn ? ActiveColor : DisableColor;
        icon.Color = isOn ? Theme.AccentLight : DisableColor;
    }
}

/// <summary>A card or a list row that is chosen from a toggle group; the chosen one is outlined.</summary>
public class CardToggle : Toggle
{
    public CardToggle()
    {
        Fill = Theme.Raised;
        Radius = Theme.Radius;
        Padding = 12;
        Spacing = Theme.GapSmall;
    }

    protected override void OnStateChanged()
    {
        Border = IsOn ? Theme.Accent : Theme.Line;
        BorderWidth = IsOn ? 2 : 1;
    }
}
