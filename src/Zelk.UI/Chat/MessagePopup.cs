/*
 * Shows one message with the actions that its author or a moderator may take. Show stores the
 * message and the list's callback and draws the popup; editing and banning are two modes that
 * exclude each other, and DrawMode derives the visibility of fields and buttons from them. Saving
 * and deleting send a request whose answer passes through Modified, which updates the popup and
 * tells the list. The popup can be given another message while a request is under way, so answers
 * are checked against the message they were asked for.
 */
namespace Zelk.UI.Chat;

/// <summary>What can be done with one message: see its sender, edit or delete it, and for moderators ban its sender.</summary>
public sealed class MessagePopup : Popup
{
    public static readonly Template<MessagePopup> Template = Ui.Template<MessagePopup>("MessagePopup", popup =>
        new Dialog("Message", Glyphs.Chat)
        {
            FrameWidth = 600,
            Children =
            [
                new Row
                {
                    Spacing = 12, Children = [popup.Avatar = new AvatarDrawer(), popup.DisplayName = new Heading { Width = Length.Fill }],
                },
                popup.MessageContent = new Body { Fill = Theme.Well, Radius = Theme.RadiusSmall, Padding = 12, MaxLines = 8 },
                popup.EditField = new Field("Edited message")
                {
                    MaxLength = ChatConfigData.DefaultMessageLength, OnSubmit = popup.SaveRequest,
                },
                popup.BanPanel = new Row
                {
                    Spacing = Theme.GapSmall,
                    Children =
                    [
                        new Labelled("Hours", popup.HoursField = new Field("Hours")) { Width = 96 },
                        new Labelled("Reason", popup.ReasonField = new Field("Reason")) { Width = Length.Fill },
                    ],
                },
                new ButtonRow(
                    popup.ViewProfileButton = new SecondaryButton("Profile", popup.ViewProfile) { Icon = Glyphs.Profile },
                    popup.EditButton = new SecondaryButton("Edit", popup.EditRequest) { Icon = Glyphs.Edit },
                    popup.SaveButton = new PrimaryButton("Save", popup.SaveRequest),
                    popup.CancelButton = new SecondaryButton("Cancel", popup.CancelMode),
                    popup.DeleteButton = new DangerButton("Delete", popup.DeleteRequest) { Icon = Glyphs.Trash },
                    popup.BanButton = new DangerButton("Ban", popup.BanRequest) { Icon = Glyphs.Ban },
                    popup.ConfirmBanButton = new DangerButton("Confirm ban", popup.ConfirmBan)),
            ],
        });

    private Action<ChatMessage>? ModifyAction;

    public AvatarDrawer Avatar { get; private set; } = null!;
    public Label DisplayName { get; private set; } = null!;
    public Label MessageContent { get; private set; } = null!;
    public InputField EditField { get; private set; } = null!;
    public InputField HoursField { get; private set; } = null!;
    public InputField ReasonField { get; private set; } = null!;
    public Element ViewProfileButton { get; private set; } = null!;
    public Element EditButton { get; private set; } = null!;
    public Element SaveButton { get; private set; } = null!;
    public Element DeleteButton { get; private set; } = null!;
    public Element BanButton { get; private set; } = null!;
    public Element ConfirmBanButton { get; private set; } = null!;
    public Element CancelButton { get; private set; } = null!;
    public Element BanPanel { get; private set; } = null!;
    public ChatMessage Message { get; private set; } = new();
    public bool IsEditMode { get; private set; }
    public bool IsBanMode { get; private set; }

    private static IZelkChat ZelkChat => ZelkModule.Get<ZelkChatModule>();

    /// <summary>
    /// Null for a system message even if it has a sender, so IsMine is false and the profile button
    /// stays hidden.
    /// </summary>
    private ChatMember? Author => Message.Target == ChatTarget.DEFAULT ? Message.Sender : null;

    /// <summary>
    /// The qualified name is needed because MessageContent alone means the label in this class.
    /// </summary>
    private bool IsText => Message.ContentType == Contracts.Chat.MessageContent.MESSAGE;

    public bool IsMine() => Author is { } author && author.ProfileID == ZelkModule.Get<ZelkProfileModule>().ProfileID;

    public void Show(ChatMessage message, Action<ChatMessage>? onModified)
    {
        Message = message;
        ModifyAction = onModified;
        DisplayPopup();
    }

    public void EditRequest()
    {
        // Set before CancelBanMode, whose DrawMode call then shows the edit field in the same
        // pass.
        IsEditMode = true;
        CancelBanMode();
        EditField.Text = Message.ContentRawData;
        EditField.Focus();
    }

    public void BanRequest()
    {
        // Set before CancelEditMode, which empties the edit field and redraws, so that the ban
        // fields appear at once.
        IsBanMode = true;
        CancelEditMode();
        HoursField.Text = $"{ChatUtils.DefaultBanHours}";
        ReasonField.Text = ChatUtils.DefaultBanReason;
    }

    public void CancelEditMode()
    {
        IsEditMode = false;
        EditField.Text = "";
        DrawMode();
    }

    public void CancelBanMode()
    {
        IsBanMode = false;
        DrawMode();
    }

    /// <summary>The popup shows the new text before the row hears of it.</summary>
    public void SaveRequest() =>
        ZelkChat.ChangeMessageText(Message.MessageID, Message.ChatID, EditField.Text, Modified(before: DisplayPopup));

    /// <summary>The row hears of the deletion while the popup still shows the message, and then the popup closes.</summary>
    public void DeleteRequest() => ZelkChat.DeleteChatMessage(Message.MessageID, Message.ChatID, Modified(after: ClosePopup));

    public void ConfirmBan()
    {
        // Keeps the message as asked, for comparison when the answer arrives.
        if (Message is not { Sender: { } sender } asked)
            return;

        // Input that is not a whole number, such as "3h", is sent as 0.
        var hours = int.TryParse(HoursField.Text, out var typed) ? typed : 0;
        ZelkChat.BanProfile(sender.ProfileID, asked.ChatID, ReasonField.Text, hours, result =>
        {
            // If the popup has moved on to another message meanwhile, it stays open.
            if (this.Exists() && PopupViewer.Succeeded(result) && Message == asked)
                ClosePopup();
        });
    }

    public void ViewProfile()
    {
        // The profile is opened from the callback given to Close rather than on top of this popup.
        if (!IsMine())
            Close(() => PopupViewer.ShowUserInfo(Author?.ProfileID));
    }

    public void ClosePopup() => Close(null);

    private void DisplayPopup()
    {
        Avatar.LoadProfileAvatar(Author?.ProfileID, Author?.Avatar);
        DisplayName.Text = Message.Target == ChatTarget.SYSTEM ? ChatUtils.SystemMessageTitle : Author?.DisplayName;
        MessageContent.Text = IsText ? Message.ContentRawData : "";
        // Comes last because DrawMode looks at the length of the text just set. It also leaves any
        // mode that was open for the previous message.
        CancelMode();
    }

    private void CancelMode()
    {
        CancelEditMode();
        CancelBanMode();
    }

    private void DrawMode()
    {
        CancelButton.Visible = IsEditMode || IsBanMode;
        // The label gives way to the fields of either mode, and it is hidden for stickers and
        // items, whose text is empty.
        MessageContent.Visible = !CancelButton.Visible && MessageContent.Text.Length > 0;
        EditField.Visible = SaveButton.Visible = IsEditMode;
        BanPanel.Visible = ConfirmBanButton.Visible = IsBanMode;
        ViewProfileButton.Visible = Author is not null && !IsMine();
        // Only the author can edit, and only text; a moderator gets no edit button for the
        // messages of others.
        EditButton.Visible = IsMine() && IsText && !IsEditMode;
        // The author and moderators can both delete, and the button stays visible in either mode.
        DeleteButton.Visible = IsMine() || ZelkChat.IsModerator;
        BanButton.Visible = ZelkChat.IsModerator && !IsMine() && !IsBanMode;
    }

    /// <summary>
    /// The answer always reaches the list that the message came from, but the popup only while it still shows that message.
    /// </summary>
    private Action<ZelkModifyMessageResult> Modified(Action? before = null, Action? after = null)
    {
        // Message and callback are captured when the request is made, since Show may replace both
        // before the answer comes.
        var asked = Message;
        var onModified = ModifyAction;
        return result =>
        {
            // After a failure, an answer without a message, or the popup's destruction, nothing
            // further runs, including the list's callback.
            if (!this.Exists() || !PopupViewer.Succeeded(result) || result.ModifiedMessage is not { } modified)
                return;

            // If A was edited but the popup now shows B, this is skipped: B stays in place and
            // only the list receives the new A.
            if (Message == asked)
            {
                // Replaced before the hook runs, because DisplayPopup draws from Message.
                Message = modified;
                before?.Invoke();
            }

            onModified?.Invoke(modified);

            // Unless the row's answer has put another message in the popup.
            if (Message == modified)
                after?.Invoke();
        };
    }
}
