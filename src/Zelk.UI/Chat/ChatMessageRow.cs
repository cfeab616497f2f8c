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
        {
            TagAction?.Invoke(sender);
        }
    }

    public void OnClickSlot()
    {
        if (Message.ContentType == MessageContent.ITEM)
        {
            ClaimItemFromMessage();
        }
    }

    public void ClaimItemFromMessage()
    {
        if (IsSlotRequest)
        {
            return;
        }

        var asked = claiming = Message;
        ZelkModule.Get<ZelkChatModule>().ClaimItemFromChat(asked.ChatID, asked.MessageID, result =>
        {
            claiming = claiming == asked ? null : claiming;
            if (this.Exists() && PopupViewer.Succeeded(result) && result.GrantedItem is { } item)
            {
                PopupViewer.ShowItemPopup(item.ItemID, ChatUtils.ClaimItemTitle);
            }
        });
    }

    /// <summary>The edited message goes to its place in the list, whichever row shows that by then.</summary>
    public void OnLongClick() => PopupViewer.ShowMessagePopup(Message, SceneObject.GetInParent<ChatScroller>()!.Replacer(Message));

    protected override void OnCreate() => LongClick.OnLongClick += OnLongClick;

    protected override void Redraw()
    {
        var isItem = Message.ContentType == MessageContent.ITEM;
        SlotDrawer.Visible = Message.ContentType != MessageContent.MESSAGE && !IsDeleted;
        SlotDrawer.Sprite = SlotDrawer.Visible ? ChatUtils.GetPicture(Message) : null;
        (SlotDrawer.Fill, SlotDrawer.Padding) = isItem ? (Theme.Control, Theme.GapSmall) : (Color.Clear, 0);
        SlotButton.Visible = isItem;
        if (Message.Target == ChatTarget.SYSTEM)
        {
            DrawSystemMessage();
        }
        else
        {
            DrawDefaultMessage();
        }
    }

    protected abstract void DrawDefaultMessage();

    protected abstract void DrawSystemMessage();

    /// <summary>The picture of a sticker or an item; an item wears a gift mark and can be clicked.</summary>
    protected Image BuildSlot() => SlotDrawer = new Image
    {
        Radius = Theme.Radius,
        Children =
        [
            SlotButton = new Button(OnClickSlot)
            {
                Name = "Claim", Radius = Theme.Radius, Margin = -Theme.GapSmall,
                Children = [new Image(Glyphs.Gift, 18) { Anchor = Anchor.BottomRight, Margin = 5, Color = Theme.AccentLight }],
            },
        ],
    };
}
