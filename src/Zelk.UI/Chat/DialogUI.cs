/*
 * Shows private conversations as selectable rows in a preloading list. Each DialogSlotRequest
 * carries the conversation, the toggle group it belongs to and the callbacks for selecting it, and
 * Redraw copies these into the row. Switching the toggle on reports the conversation through
 * SelectAction. Apart from redraws, the row listens to the chat module, so its unread badge
 * changes as soon as messages are read.
 */
namespace Zelk.UI.Chat;

public sealed record DialogSlotRequest(ChatDialogEntry DialogEntry, ToggleGroup Group, Action<ChatDialogEntry>? SelectAction)
{
    /// <summary>Tells whether this is the dialog that is open, so that a recycled row shows the right state.</summary>
    public Func<ChatDialogEntry, bool>? IsSelected { get; init; }
}

public sealed class MessageDialogScroller : PreloadScroller<DialogSlotRequest>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The row of a private conversation: with whom, its last message, and how many are unread.</summary>
public class DialogUI : RowView<DialogSlotRequest>
{
    public static readonly Template<DialogUI> Template = Ui.Template<DialogUI>("DialogSlot", row => row.Toggle = new CardToggle
    {
        Height = 64, Padding = (12, 0), Spacing = 12, OnChanged = row.OnToggleChange,
        Children =
        [
            row.Avatar = new AvatarDrawer(44),
            new Column { Width = Length.Fill, Spacing = 2, Children = [row.DisplayName = new Strong(), row.Message = new Caption()] },
            row.BadgeBody = new BadgeDot { Anchor = null, Margin = 0 },
        ],
    });

    public Label DisplayName { get; private set; } = null!;
    public Label Message { get; private set; } = null!;
    public BadgeDot BadgeBody { get; private set; } = null!;
    public AvatarDrawer Avatar { get; private set; } = null!;
    public Toggle Toggle { get; private set; } = null!;
    public Action<string>? ClickAction { get; private set; }

    public Label BadgeCount => BadgeBody.Count;

    public ChatDialogEntry? Dialog => Item?.DialogEntry;

    private IZelkChat ZelkChat { get; } = ZelkModule.Get<ZelkChatModule>();

    public void SetClickAction(Action<string>? action) => ClickAction = action;

    public void OnClickDialog() => ClickAction?.Invoke(Dialog?.InterlocutorProfile?.ProfileID ?? "");

    /// <summary>
    /// The subscription lasts from creation to destruction, so a hidden row also keeps its entry's
    /// count up to date. OnDestroy must remove it, or the chat module would go on holding the row.
    /// </summary>
    protected override void OnCreate() => ZelkChat.OnUnreadMessageClear += OnUnreadMessageClear;

    protected override void OnDestroy() => ZelkChat.OnUnreadMessageClear -= OnUnreadMessageClear;

    /// <summary>
    /// Switched off silently so that hiding a row does not count as a choice; Redraw restores the
    /// state from IsSelected.
    /// </summary>
    protected override void OnDisable() => Toggle.SetIsOnSilently(false);

    protected override void Redraw()
    {
        var partner = Item.DialogEntry.InterlocutorProfile;
        Toggle.Group = Item.Group;
        // Set silently, since a redraw would otherwise call SelectAction for the open dialog
        // again. Without an IsSelected callback the row is drawn as not selected.
        Toggle.SetIsOnSilently(Item.IsSelected?.Invoke(Item.DialogEntry) == true);
        DisplayName.Text = partner?.DisplayName;
        Message.Text = ChatUtils.GetPreview(Item.DialogEntry.LastMessage);
        Avatar.LoadProfileAvatar(partner?.ProfileID, partner?.Avatar);
        Avatar.SetClickable(partner?.ProfileID);
        DrawBadge();
    }

    private void DrawBadge()
    {
        BadgeBody.Visible = Item.DialogEntry.BadgeCount > 0;
        BadgeCount.Text = $"{Item.DialogEntry.BadgeCount}";
    }

    private void OnUnreadMessageClear(ChatDialogEntry cleared)
    {
        // Conversations are matched by the partner's profile ID, so the cleared entry may be a
        // different object from the row's own. A row without an item has no Dialog and skips this.
        if (Dialog is { } dialog && dialog.InterlocutorProfile?.ProfileID == cleared.InterlocutorProfile?.ProfileID)
        {
            // Stored in the row's entry as well, so that a later Redraw shows the same number.
            dialog.BadgeCount = cleared.BadgeCount;
            DrawBadge();
        }
    }

    private void OnToggleChange(bool isOn)
    {
        // Switching off is ignored; only the dialog being opened is reported.
        if (isOn)
            Item.SelectAction?.Invoke(Item.DialogEntry);
    }
}
