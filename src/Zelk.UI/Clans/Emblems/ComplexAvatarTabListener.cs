/*
 * Links the three layer tabs to whoever edits the layers. Each tab carries its part; when one
 * turns on, the listener updates ActiveTab and then raises OnTabSelected.
 */
namespace Zelk.UI.Clans.Emblems;

public enum AvatarComplexPart
{
    BACKGROUND,
    FOREGROUND,
    EMBLEM,
}

public sealed class ComplexAvatarTab : Tab
{
    public ComplexAvatarTab(string title, AvatarComplexPart part) : base(title)
    {
        TabType = part;
        Width = Length.Fill;
    }

    public AvatarComplexPart TabType { get; }
}

/// <summary>The tabs of an emblem's three layers; it remembers which is on.</summary>
public sealed class ComplexAvatarTabListener : Component
{
    public event Action<AvatarComplexPart>? OnTabSelected;

    public ComplexAvatarTab[] AllTabs { get; } =
    [
        new("Shield", AvatarComplexPart.BACKGROUND) { IsOn = true },
        new("Ornament", AvatarComplexPart.FOREGROUND),
        new("Symbol", AvatarComplexPart.EMBLEM),
    ];

    /// <summary>
    /// Starts as BACKGROUND, the enum's zero value, which matches the tab created with IsOn set;
    /// reordering the enum would part the two.
    /// </summary>
    public AvatarComplexPart ActiveTab { get; private set; }

    public Element Build() => new TabBar { Fill = Theme.Surface, Children = AllTabs }.With(this);

    protected override void OnCreate() => Array.ForEach(AllTabs, tab => tab.OnChanged += OnToggleSelected);

    private void OnToggleSelected(bool isOn)
    {
        if (isOn)
        {
            // The handler is told only on or off, so it searches for the tab that is on. ActiveTab
            // is set before the event, so subscribers that read it see the new part.
            ActiveTab = AllTabs.First(tab => tab.IsOn).TabType;
            OnTabSelected?.Invoke(ActiveTab);
        }
    }
}
