/*
 * Draws an event as a banner with a background, a name, a countdown and a look that depends on
 * whether the event is running. The template builds both looks at once, and Display only switches
 * their visibility. A click passes the displayed event to the select action, which the owner of
 * the list sets separately after the slot is spawned.
 */
namespace Zelk.UI.Events;

/// <summary>The banner of one event in the list.</summary>
public sealed class EventSlot : Component, IScrollableItem<ZelkEvent>
{
    public static readonly Template<EventSlot> Template = Ui.Template<EventSlot>("EventSlot", slot => new Element
    {
        Height = 156,
        Children =
        [
            slot.BackgroundIcon = new Image { Fit = ImageFit.Cover, Radius = Theme.Radius },
            slot.InactiveBack = new Element { Fill = Theme.Scrim.WithAlpha(0.5f), Border = Theme.Line, Radius = Theme.Radius },
            slot.ActiveBack = new Element
            {
                Border = Theme.Success, BorderWidth = 2, Radius = Theme.Radius,
                Children =
                [
                    new Chip("Live", Theme.Success, Glyphs.Bolt) { Anchor = Anchor.TopLeft, Margin = Theme.Gap, Fill = Theme.Glass },
                ],
            },
            slot.Locker = new Chip("Coming up", Theme.Silver, Glyphs.Lock)
            {
                Anchor = Anchor.TopLeft, Margin = Theme.Gap, Fill = Theme.Glass,
            },
            new Button(slot.OnClickView)
            {
                Axis = Axis.Vertical, Justify = Align.End, Padding = Theme.Gap, Spacing = 6, Radius = Theme.Radius,
                Children =
                [
                    slot.DisplayName = new Headline { TextShadow = Theme.TextShadow },
                    slot.Date = new Countdown(Theme.Text) { Fill = Theme.Glass },
                ],
            },
        ],
    });

    /// <summary>
    /// Static, so the slots share a single fallback drawing.
    /// </summary>
    private static readonly Sprite DefaultSprite = new VectorSprite("Event", 480, 160, sketch => sketch
        .Rect(0, 0, 480, 160, Brush.Horizontal(Theme.Raised, Theme.Control))
        .Sprite(Glyphs.Events, 390, 80, 96, Theme.TextFaint));

    private Action<ZelkEvent>? SelectAction;

    public Image BackgroundIcon { get; private set; } = null!;

    public Label DisplayName { get; private set; } = null!;

    public Countdown Date { get; private set; } = null!;

    public Element ActiveBack { get; private set; } = null!;

    public Element InactiveBack { get; private set; } = null!;

    public Element Locker { get; private set; } = null!;

    public ZelkEvent Event { get; private set; } = null!;

    public void Display(ZelkEvent timedEvent)
    {
        // Stored first, because the lines below, DisplayDate and a later click all read the event
        // from here.
        Event = timedEvent;
        DisplayName.Text = Event.DisplayName;
        ActiveBack.Visible = Event.IsRunning;
        // The opposite of the line above, so just one look shows: a running event gets the green
        // border and "Live", a waiting one the scrim and "Coming up".
        InactiveBack.Visible = Locker.Visible = !Event.IsRunning;
        BackgroundIcon.Sprite = Event.GetBackgroundSprite() ?? DefaultSprite;
        DisplayDate();
    }

    /// <summary>
    /// Follow chooses between the end date and the next start from IsRunning at the time of the
    /// call, so the countdown changes its target only when this runs again.
    /// </summary>
    public void DisplayDate() => Date.Follow(Event);

    /// <summary>
    /// Assigns rather than adds, so setting it again on the same slot still gives one call per
    /// click.
    /// </summary>
    public void SetSelectAction(Action<ZelkEvent> selectAction) => SelectAction = selectAction;

    public void OnClickView() => SelectAction?.Invoke(Event);
}
