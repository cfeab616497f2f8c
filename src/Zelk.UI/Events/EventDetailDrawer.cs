/*
 * Shows one event's icon, name, description and countdown, with a Back button that runs the action
 * given to the latest Draw. Tree builds the elements and has to run before Draw. The panel starts
 * hidden and Draw does not reveal it, so the caller controls its visibility.
 */
namespace Zelk.UI.Events;

/// <summary>What one event is about.</summary>
public sealed class EventDetailDrawer : Component
{
    private Action? BackAction;
    private Countdown countdown = null!;

    public Image Icon { get; private set; } = null!;

    public Label DisplayName { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public static Element Tree(EventDetailDrawer drawer) => new Panel
    {
        Height = Length.Fill, Padding = Theme.GapLarge, Spacing = Theme.Gap, Align = Align.Center, Justify = Align.Center, Visible = false,
        Children =
        [
            new SecondaryButton("Back", drawer.OnBackHandler) { Icon = Glyphs.Back, Anchor = Anchor.TopLeft, Margin = Theme.Gap },
            drawer.Icon = new Image(null, 160),
            drawer.DisplayName = new Headline { FontSize = Theme.DisplaySize },
            drawer.Description = new Body { MaxWidth = 560, FontSize = Theme.HeadingSize, Color = Theme.TextMuted, Align = Align.Center },
            drawer.countdown = new Countdown(),
        ],
    };

    public void Draw(ZelkEvent timedEvent, Action backAction)
    {
        BackAction = backAction;
        Icon.Sprite = timedEvent.GetIconSprite();
        // Set after the sprite because it reads it back: an event without an icon hides the image,
        // and a later one with an icon shows it again.
        Icon.Visible = Icon.Sprite is not null;
        DisplayName.Text = timedEvent.DisplayName;
        Description.Text = timedEvent.Description;
        countdown.Follow(timedEvent);
    }

    public void OnBackHandler() => BackAction?.Invoke();
}
