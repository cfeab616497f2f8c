namespace Zelk.UI.Chat;

/// <summary>A row on which a click on the sender's name tags the sender.</summary>
public interface ITagAction
{
    Action<ChatMember>? TagAction { get; set; }
}

/// <summary>What both looks of a message do: tag its sender, claim its item, and open its popup on a long press.</summary>
public abstract class ChatMessageRow : RowView<ChatMessage>, ITagAction
{
    /// <summary>The message whose item is being claimed.</summary>
    private ChatMessage? claiming;

    public Label Body { get; protected set; } = null!;
    public Image SlotDrawer { get; private set; } = null!;
    public LongClickTrigger LongClick { get; } = new();
    public Action<ChatMember>? TagAction { get; set; }

    public ChatMessage Message => Item;

    public bool IsSlotRequest => claiming == Message;

    protected static ChatLocalConfig ChatConfig => ZelkScriptable.Get<ChatLocalConfig>();

    protected bool IsDeleted => Message.State == MessageState.DELETED;

    /// <summary>What the row shows: of a deleted sticker or item only a text is left.</summary>
    protected MessageContent ShownContent => IsDeleted ? MessageContent.MESSAGE : Message.ContentType;

    protected Color SenderColor => ChatColorFactory.GetProfileColor(Message.Sender?.ProfileID);

    protected string SenderName => RichText.Escape(Message.Sender?.DisplayName ?? ZelkConstants.UnknownName);

    /// <summary>The markup of what was written; empty for a sticker or an item.</summary>
    protected string WrittenText => IsDeleted ? ChatUtils.MarkAsItalic(ChatUtils.DeletedMessageText)
        : Message.ContentType == MessageContent.MESSAGE ? RichText.Escape(Message.ContentRawData)
        : "";

    protected string TagText => Message.TaggedProfile is { } tagged
        ? ChatUtils.AddColorTag(ChatColorFactory.GetTagColor(), ChatUtils.MarkNickName(RichText.Escape(tagged.DisplayName)))
        : "";

    private Button SlotButton { get; set; } = null!;

    public void ClickNickName()
    {
        if (Message is { Target: ChatTarget.DEFAULT, Sender: { } sender })
            TagAction?.Invoke(sender);
    }

    public void OnClickSlot()
    {
        if (Message.ContentType == MessageContent.ITEM)
            ClaimItemFromMessage();
    }

    public void ClaimItemFromMessage()
    {
        if (IsSlotRequest)
            return;

        var asked = Message;
        claiming = asked;
        ZelkModule.Get<ZelkChatModule>().ClaimItemFromChat(asked.ChatID, asked.MessageID, result =>
        {
            if (claiming == asked)
                claiming = null;

            if (this.Exists() && PopupViewer.Succeeded(result) && result.GrantedItem is { } item)
                PopupViewer.ShowItemPopup(item.ItemID, ChatUtils.ClaimItemTitle);
        });
    }

    public void OnLongClick() => PopupViewer.ShowMessagePopup(Message, OnModifyMessage());

    protected override void OnCreate() => LongClick.OnLongClick += OnLongClick;

    protected override void Redraw()
    {
        SlotDrawer.Visible = false;
        if (Message.Target == ChatTarget.SYSTEM)
            DrawSystemMessage();
        else
            DrawDefaultMessage();
    }

    protected abstract void DrawDefaultMessage();

    protected abstract void DrawSystemMessage();

    protected void DrawSticker() => DrawSlot(ChatUtils.GetSticker(Message)?.GetSprite(), isGift: false);

    protected void DrawItem() => DrawSlot(ChatUtils.GetItem(Message)?.GetSprite(), isGift: true);

    /// <summary>The picture of a sticker or an item; an item wears a gift mark and can be clicked.</summary>
    protected Image BuildSlot(float size) => SlotDrawer = new Image
    {
        Size = size, Radius = Theme.Radius,
        Children =
        [
            SlotButton = new Button(OnClickSlot)
            {
                Name = "Claim", Radius = Theme.Radius, Margin = -Theme.GapSmall,
                Children = [new Image(Glyphs.Gift, 18) { Anchor = Anchor.BottomRight, Margin = 5, Color = Theme.AccentLight }],
            },
        ],
    };

    /// <summary>The callback that puts an edit in this message's place in the list, whichever row shows that by then.</summary>
    private Action<ChatMessage> OnModifyMessage() => SceneObject.GetInParent<ChatScroller>()!.Replacer(Message);

    private void DrawSlot(Sprite? picture, bool isGift)
    {
        SlotDrawer.Visible = true;
        SlotDrawer.Sprite = picture;
        SlotDrawer.Fill = isGift ? Theme.Control : Color.Clear;
        SlotDrawer.Padding = isGift ? Theme.GapSmall : 0;
        SlotButton.Visible = isGift;
    }
}
