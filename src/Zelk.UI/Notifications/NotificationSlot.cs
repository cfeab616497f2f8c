/*
 * Draws the inbox rows and passes clicks on them to the owner. The scroller holds one
 * NotificationSlotRequest per notification, and a NotificationSlot redraws itself from whichever
 * request it is given. A request carries functions for the selection instead of a stored flag, so
 * a row drawn later still gets the current state.
 */
namespace Zelk.UI.Notifications;

/// <param name="Active">The selected notification, asked for whenever a row is drawn.</param>
public sealed record NotificationSlotRequest(
    ZelkNotification Notification, Func<ZelkNotification?> Active, Action<NotificationSlot> SelectAction);

public sealed class NotificationTitleScroller : PreloadScroller<NotificationSlotRequest>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The row of a notification.</summary>
public sealed class NotificationSlot : RowView<NotificationSlotRequest>
{
    /// <summary>
    /// SelectView is the border around the whole row. It lies over the other children, so it
    /// ignores the pointer; otherwise it would catch the clicks meant for the button.
    /// </summary>
    public static readonly Template<NotificationSlot> Template = Ui.Template<NotificationSlot>("NotificationTitle", slot =>
        new CardButton(slot.OnClick)
        {
            Height = 64, Padding = (12, 0, Theme.Gap, 0), Spacing = 12,
            Children =
            [
                slot.Icon = new IconTile(null, 40),
                new Column
                {
                    Width = Length.Fill, Spacing = 2, Children = [slot.DisplayName = new Strong(), slot.DateTitle = new Caption()],
                },
                slot.UnreadDot = new Element { Size = 10, Radius = Theme.Round, Fill = Theme.Accent },
                slot.SelectView = new Element
                {
                    Anchor = Anchor.Center, Width = Length.Fraction(1), Height = Length.Fraction(1), IgnoresPointer = true,
                    Border = Theme.Accent, BorderWidth = 2, Radius = Theme.Radius,
                },
            ],
        });

    public Image Icon { get; private set; } = null!;
    public Label DisplayName { get; private set; } = null!;
    public Label DateTitle { get; private set; } = null!;
    public Element UnreadDot { get; private set; } = null!;
    public Element SelectView { get; private set; } = null!;

    public ZelkNotification Notification => Item.Notification;

    public ZelkNotification? ActiveNotification => Item.Active();

    /// <summary>
    /// Hands over the row itself and not just its notification, so that the owner can move the
    /// border to it.
    /// </summary>
    public void OnClick() => Item.SelectAction(this);

    public void Select() => SelectView.Visible = true;

    public void DeSelect() => SelectView.Visible = false;

    protected override void Redraw()
    {
        DrawSlot(Notification);
        // A reused row may still carry the border of its last notification, so each redraw sets it
        // on or off.
        SetAsActive(ActiveNotification);
    }

    private void DrawSlot(ZelkNotification notification)
    {
        Icon.Sprite = notification.HasReward ? Glyphs.Gift : Glyphs.Mail;
        DisplayName.Text = notification.Title;
        DateTitle.Text = notification.CreatedDate.ToLocalStamp();
        // The same test shows the Remove button in the drawer, so the dot goes out when the
        // notification becomes removable.
        UnreadDot.Visible = !notification.ReadAndRewarded();
    }

    /// <summary>
    /// Compares IDs, not objects, because an updated notification arrives as a new object. With
    /// nothing selected the left side is null and matches no row that has an ID.
    /// </summary>
    private void SetAsActive(ZelkNotification? active) => SelectView.Visible = active?.InstanceID == Notification.InstanceID;
}
