/*
 * Shows one calendar as a toggle card with its icon, badge, lock and countdown. Display fills the
 * card and may be called again when the calendar has changed, such as after a reward was
 * collected. Switching the toggle on hands the owner both the calendar and this view, so that the
 * owner can later redraw this very entry.
 */
namespace Zelk.UI.Calendars;

/// <summary>One calendar in the window's side list.</summary>
public sealed class CalendarTitle : Component, IScrollableItem<CalendarInstance>
{
    public static readonly Template<CalendarTitle> Template =
        Ui.Template<CalendarTitle>("CalendarTitle", title => title.Toggle = new CardToggle
        {
            Height = 80, Spacing = 12, OnChanged = title.OnToggleStateChange,
            Children =
            [
                title.Icon = new Image(null, 52)
                {
                    Children =
                    [
                        title.BadgeObject = new BadgeDot(),
                        title.LockObject = new Image(Glyphs.Lock, 22)
                        {
                            Anchor = Anchor.BottomRight, Margin = -4, Padding = 4, Fill = Theme.Well, Radius = Theme.Round,
                        },
                    ],
                },
                new Column
                {
                    Width = Length.Fill, Spacing = Theme.GapTiny,
                    Children = [title.DisplayName = new Strong(), title.Notification = new Countdown()],
                },
            ],
        });

    private Action<CalendarInstance, CalendarTitle>? SelectAction;

    public Label DisplayName { get; private set; } = null!;

    public Countdown Notification { get; private set; } = null!;

    /// <summary>
    /// Reads through BadgeObject, so it works only once the template has built the tree.
    /// </summary>
    public Label Badge => BadgeObject.Count;

    public Element LockObject { get; private set; } = null!;

    public BadgeDot BadgeObject { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public Toggle Toggle { get; private set; } = null!;

    public CalendarInstance Title { get; private set; } = null!;

    public void Display(CalendarInstance calendar)
    {
        Title = calendar;
        DisplayName.Text = calendar.DisplayName;
        // The badge is hidden at zero or below, though its text is still written.
        BadgeObject.Visible = calendar.BadgeCount > 0;
        Badge.Text = $"{calendar.BadgeCount}";
        LockObject.Visible = !calendar.IsAvailable;
        Icon.Sprite = calendar.GetSprite();
        Notification.Tint = calendar.IsAvailable ? Theme.Info : Theme.TextMuted;
        // The callback ignores its argument and asks for the text anew each time it runs: "Not
        // Available" for a locked calendar, the time to the end date otherwise. It holds on to
        // this calendar, so a replaced instance needs another Display.
        Notification.Start(calendar.EndDate, _ => CalendarTXTHandler.GetNotification(calendar));
    }

    public void SetSelectionAction(Action<CalendarInstance, CalendarTitle> selectAction) => SelectAction = selectAction;

    /// <summary>
    /// Clears the selection on hiding, so a reused entry does not come back switched on.
    /// </summary>
    protected override void OnDisable() => Toggle.IsOn = false;

    private void OnToggleStateChange(bool isOn)
    {
        if (isOn)
            SelectAction?.Invoke(Title, this);
    }
}
