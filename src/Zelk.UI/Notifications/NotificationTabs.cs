/*
 * Provides the inbox's two tabs and turns their toggles into one event. Build creates the tabs and
 * has to run before OnCreate, which subscribes to whatever AllTabs holds then.
 */
namespace Zelk.UI.Notifications;

public enum NotificationMenu
{
    MESSAGES,
    PRIVATE,
}

public sealed class NotificationTab(string title, NotificationMenu tabType) : Tab(title)
{
    public NotificationMenu TabType => tabType;
}

/// <summary>The two tabs of the inbox; it remembers which is on.</summary>
public sealed class NotificationTabListener : Component
{
    public event Action<NotificationMenu>? OnTabSelected;

    public NotificationTab[] AllTabs { get; private set; } = [];
    /// <summary>
    /// Starts as MESSAGES, the enum's zero value, which agrees with the tab that Build switches on.
    /// </summary>
    public NotificationMenu ActiveTab { get; private set; }

    public Element Build(Element messagesBadge, Element privateBadge)
    {
        AllTabs =
        [
            new("Messages", NotificationMenu.MESSAGES) { IsOn = true, Icon = Glyphs.Bell, Children = [messagesBadge] },
            new("Private", NotificationMenu.PRIVATE) { Icon = Glyphs.Mail, Children = [privateBadge] },
        ];
        return new TabBar { Children = AllTabs }.With(this);
    }

    protected override void OnCreate() => Array.ForEach(AllTabs, tab => tab.OnChanged += OnToggleSelected);

    private void OnToggleSelected(bool isOn)
    {
        // A switch of tabs changes two toggles, one off and one on; only the second is passed on.
        if (isOn)
        {
            ActiveTab = AllTabs.First(tab => tab.IsOn).TabType;
            OnTabSelected?.Invoke(ActiveTab);
        }
    }
}
