/*
 * Shows one notification with its reward and sends the player's actions to the notification
 * center. Build must run before Draw or Clear, since it creates the controls they write to. Draw
 * stores the notification, sets the buttons and marks an unread one as read. Answers to marking
 * and claiming meet in Modified, which redraws the pane if it still shows that notification and
 * then tells the owner. A removal is only reported through OnRemoveNotification, and the owner
 * clears the pane.
 */
namespace Zelk.UI.Notifications;

/// <summary>The pane that shows one notification, marks it read, and lets the player claim and remove it.</summary>
public sealed class NotificationDrawer : Component
{
    public Label Title { get; private set; } = null!;
    public Label Body { get; private set; } = null!;
    public RewardDrawer RewardDrawer { get; private set; } = null!;
    public TextButton ClaimButtom { get; private set; } = null!;
    public Element RemoveButtom { get; private set; } = null!;
    public Action<ZelkNotification>? OnModifyNotification { get; set; }
    public Action<ZelkNotification>? OnRemoveNotification { get; set; }
    public ZelkNotification? Notification { get; private set; }

    private static INotificationCenter NotificationCenter => ZelkModule.Get<ZelkNotificationModule>();

    public Element Build() => new Panel
    {
        Width = Length.Fill, Height = Length.Fill, Padding = Theme.GapLarge, Spacing = Theme.Gap, Visible = false,
        Children =
        [
            Title = new Headline { Wraps = true, MaxLines = 2 },
            new ScrollList { Height = Length.Fill, Children = [Body = new Body { FontSize = 16, Color = Theme.TextMuted }] },
            RewardDrawer = new RewardDrawer { Justify = Align.Start },
            new Row
            {
                Spacing = Theme.GapSmall, Justify = Align.End,
                Children =
                [
                    RemoveButtom = new DangerButton("Remove", RemoveHandler) { Icon = Glyphs.Trash },
                    ClaimButtom = new PrimaryButton("", ClaimHandler) { MinWidth = 140, Icon = Glyphs.Gift },
                ],
            },
        ],
    }.With(this);

    public void Draw(ZelkNotification notification)
    {
        // Both the flag and a reward with content are needed. A null Reward makes the comparison
        // null == false, which is false, so it counts as no reward.
        var hasReward = notification.HasReward && notification.Reward?.IsEmpty() == false;
        // Set before MarkAsRead, which takes the ID from here.
        Notification = notification;
        Title.Text = notification.Title;
        Body.Text = notification.Message;
        ClaimButtom.Visible = hasReward;
        ClaimButtom.Interactable = !notification.Rewarded;
        ClaimButtom.Text = notification.Rewarded ? "Claimed" : "Claim";
        // Offered only once ReadAndRewarded holds; the redraw after a mark or a claim can make the
        // button appear.
        RemoveButtom.Visible = notification.ReadAndRewarded();
        RewardDrawer.Display(hasReward ? notification.Reward : null);
        if (!notification.Read)
            MarkAsRead();
    }

    public void Clear()
    {
        RewardDrawer.Clear();
        Notification = null;
        Title.Text = "";
        Body.Text = "";
        ClaimButtom.Visible = false;
        RemoveButtom.Visible = false;
    }

    /// <summary>
    /// Needs a drawn notification. Clear hides this button and Remove in the same step in which it
    /// sets Notification to null.
    /// </summary>
    public void ClaimHandler() => NotificationCenter.ClaimNotificationReward(Notification!.InstanceID, OnGrantReward);

    public void RemoveHandler() => NotificationCenter.RemoveNotification(Notification!.InstanceID, OnRemoveNotificationEvent);

    private void MarkAsRead() => NotificationCenter.MarkNotificationAsRead(Notification!.InstanceID, OnReadNotification);

    /// <summary>
    /// Unlike a claim or a removal, this raises no popup on failure, as the player did not ask for
    /// it. Modified ignores an answer that carries no notification.
    /// </summary>
    private void OnReadNotification(ZelkModifyNotificationResult result) => Modified(result.Notification);

    private void OnGrantReward(ZelkClaimNotificationRewardResult result)
    {
        if (this.Exists() && PopupViewer.Succeeded(result))
            Modified(result.Notification);
    }

    private void OnRemoveNotificationEvent(ZelkModifyNotificationResult result)
    {
        if (this.Exists() && PopupViewer.Succeeded(result) && result.Notification is { } removed)
            OnRemoveNotification?.Invoke(removed);
    }

    /// <summary>The list learns of every change; the pane only of one to the notification that it still shows.</summary>
    private void Modified(ZelkNotification? newer)
    {
        // One that is still unread would be drawn, marked and answered again without end.
        if (newer is not { Read: true } || !this.Exists())
            return;

        // The player may have moved on before the answer came: if A was opened and then B, the
        // answer for A leaves B on the pane and goes only to the owner.
        if (newer.InstanceID == Notification?.InstanceID)
            Draw(newer);

        OnModifyNotification?.Invoke(newer);
    }
}
