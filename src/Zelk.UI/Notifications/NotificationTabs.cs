namespace Zelk.UI.Notifications;

public enum NotificationMenu
{
    MESSAGES,
    PRIVATE,
}

/// <summary>The two tabs of the inbox; it remembers which is on.</summary>
public sealed class NotificationTabListener : Component
{
    public event Action<NotificationMenu>? OnTabSelected;

    public NotificationMenu ActiveTab { get; private set; }

    public Element Build(Element messagesBadge, Element privateBadge) => new TabBar
    {
        Children =
        [
            new Tab("Messages", () => Select(NotificationMenu.MESSAGES)) { IsOn = true, Icon = Glyphs.Bell, Children = [messagesBadge] },
            new Tab("Private", () => Select(NotificationMenu.PRIVATE)) { Icon = Glyphs.Mail, Children = [privateBadge] },
        ],
    }.With(this);

    private void Select(NotificationMenu tab)
    {
        ActiveTab = tab;
        OnTabSelected?.Invoke(tab);
    }
}
