/*
 * Shows one chat at a time and sends text, stickers and items to it. Init subscribes to the chat
 * and loads its history, whose messages arrive through OnGetMessages and later ones through
 * OnNewMessageAdded, both ending in the scroller. Dispose undoes this and also runs when the view
 * is disabled, so an owner must call Init again after showing it. To change chats, call Dispose
 * first and then Init.
 */
namespace Zelk.UI.Chat;

public enum ChatDisplayMode
{
    TEXT_MODE,
    BUBBLE_MODE,
}

/// <summary>
/// The panel of every chat: its messages and the means to write. It is bound to one chat at a time, and only while shown.
/// </summary>
public sealed class ChatView : Component
{
    public const int MaxMessagesToLoad = ZelkConstants.MaxChatHistory;
    public const float UpateIntervalMiliseconds = ZelkConstants.ChatCompareWait;
    public const float TextModeSpacing = Theme.GapTiny;
    public const float BubbleModeSpacing = 12;

    private const float RetrySeconds = 3;

    /// <summary>The stand-alone window of a private chat.</summary>
    public static readonly Template WindowTemplate = Ui.Template("SimpleChatView", () => new Window("Private chat", Glyphs.Mail)
    {
        FrameWidth = 720,
        Children = [new ChatView { DisplayMode = ChatDisplayMode.BUBBLE_MODE }.Build()],
    });

    /// <summary>
    /// Each history load goes through this, so that Dispose can cancel it together with the retry.
    /// </summary>
    private readonly LatestRequest history = new();
    private Routine? retry;

    /// <summary>
    /// Sets the pool size and spacing in Build, and later the row template in OnGetMessages.
    /// </summary>
    public required ChatDisplayMode DisplayMode { get; init; }

    public InputField MessageInput { get; private set; } = null!;
    public ChatTagDrawer TagDrawer { get; } = new();
    public ChatScroller Scroller { get; private set; } = null!;
    public IChat? Chat { get; private set; }

    public bool IsInited => Chat is not null;

    private bool UsesBubbles => DisplayMode == ChatDisplayMode.BUBBLE_MODE;

    public Element Build() => new Column
    {
        Width = Length.Fill, Height = Length.Fill, Spacing = 12,
        Children =
        [
            Scroller = new ChatScroller
            {
                Height = Length.Fill, Fill = Theme.Well, Radius = Theme.Radius, Padding = (Theme.Gap, 12),
                PoolCount = UsesBubbles ? 24 : 40, Spacing = UsesBubbles ? BubbleModeSpacing : TextModeSpacing,
                EmptyText = "No messages yet. Say hello!",
            },
            new Row
            {
                Spacing = Theme.GapSmall,
                Children =
                [
                    new IconButton(Glyphs.Smile, OpenStickerUI) { Fill = Theme.Raised },
                    new IconButton(Glyphs.Gift, OpenItemUI) { Fill = Theme.Raised },
                    TagDrawer.Build(RemoveTag),
                    MessageInput = new Field("Write a message")
                    {
                        Width = Length.Fill, MaxLength = ChatConfigData.DefaultMessageLength, OnSubmit = SendMessage,
                    },
                    new PrimaryButton("Send", SendMessage) { Icon = Glyphs.Send },
                ],
            },
            new Caption("Click a name to tag that player, a gift to claim it. Hold a message for more.")
            {
                FontSize = 12, Color = Theme.TextFaint,
            },
        ],
    }.With(this);

    /// <summary>Binds the view, unless it is bound already.</summary>
    public void Init(IChat chat)
    {
        // A bound view ignores the call, even for a different chat, so the handlers are not added
        // twice.
        if (IsInited)
            return;

        Chat = chat;
        // The handlers are attached before LoadChat, so that the history finds them in place when
        // it arrives.
        chat.OnNewMessage += OnNewMessageAdded;
        chat.OnGetHistory += OnGetMessages;
        chat.SetUpdateIntervalMiliseconds(UpateIntervalMiliseconds);
        chat.SetMaxMessagesCount(MaxMessagesToLoad);
        LoadChat();
        RemoveTag();
    }

    /// <summary>Lets go of the chat, which stops polling unless another view shows it too.</summary>
    public void Dispose()
    {
        history.Cancel();
        retry?.Stop();
        Scroller.HideAll();
        // Both handlers must be gone before HasListeners is read, or this view's own would keep
        // the chat from being disposed.
        Chat?.OnNewMessage -= OnNewMessageAdded;
        Chat?.OnGetHistory -= OnGetMessages;
        if (Chat is { HasListeners: false })
            Chat.Dispose();

        // Makes a second Dispose harmless, as when a tab change is followed by hiding the window,
        // and lets Init bind again.
        Chat = null;
    }

    public void SendMessage()
    {
        if (Chat is not { } chat || string.IsNullOrWhiteSpace(MessageInput.Text))
            return;

        // The tag is copied into the request before RemoveTag, which disables the chip and so
        // clears the ID.
        var request = new ZelkSendTextMessageRequest { MessageBody = MessageInput.Text, TaggedProfileID = TagDrawer.TagProfileID };
        MessageInput.Text = "";
        RemoveTag();
        chat.SendMessage(request, result => OnSent(chat, request, result));
    }

    /// <summary>
    /// The chat and the tag are read when a sticker is picked, not when the popup opens. If the
    /// view has been unbound by then, nothing is sent.
    /// </summary>
    public void OpenStickerUI() => PopupViewer.ShowStickersPopup(sticker =>
        Chat?.SendSticker(new() { StickerID = sticker.ID, TaggedProfileID = TagDrawer.TagProfileID }, this.ShowingFailure()));

    public void OpenItemUI() => PopupViewer.ShowItemsPopup(item =>
        Chat?.SendItem(new() { InstanceID = item.InstanceID, TaggedProfileID = TagDrawer.TagProfileID }, this.ShowingFailure()));

    public void TagProfile(ChatMember member)
    {
        // A click on the player's own name tags nobody.
        if (member.ProfileID != ZelkModule.Get<ZelkProfileModule>().ProfileID)
        {
            TagDrawer.DrawTag(member);
            MessageInput.Focus();
        }
    }

    public void RemoveTag() => TagDrawer.SceneObject.SetActive(false);

    protected override void OnDisable() => Dispose();

    /// <summary>A chat without its history never polls, so the view asks again until the backend answers.</summary>
    private void LoadChat() => Chat?.Load(history.Begin<ZelkGetMessagesFromChatResult>(result =>
    {
        // A failed load is not reported to the player but repeated after RetrySeconds, and again
        // after each further failure, until one succeeds or Dispose stops it.
        if (!Scroller.Loaded(result, reportsFailure: false))
            retry = After(RetrySeconds, LoadChat);
    }));

    /// <summary>A message that did not go out comes back into the field, unless the player is already writing the next.</summary>
    private void OnSent(IChat sentTo, ZelkSendTextMessageRequest request, ZelkSendChatMessageResult result)
    {
        // The text comes back only if the view still shows the chat it was sent to. If the player
        // has switched tabs meanwhile, it would otherwise land in the wrong chat's field.
        if (this.Exists() && !PopupViewer.Succeeded(result) && Chat == sentTo && MessageInput.Text.Length == 0)
            MessageInput.Text = request.MessageBody;
    }

    private void OnGetMessages(List<ChatMessage> messages)
    {
        var prefabs = ZelkScriptable.Get<ChatPrefabs>();
        Scroller.Spawn(UsesBubbles ? prefabs.BubbleChatMessage : prefabs.SimpleChatMessage, messages);
        // Rows do not know the view; without this handler a click on a name would do nothing.
        foreach (var row in Scroller.Views<ITagAction>())
            row.TagAction = TagProfile;

        // Jumps to the last message first; the scroll routine then waits for the end of the frame
        // and covers any distance that is left.
        Scroller.ShowItem(messages.Count - 1);
        Scroller.SetScrollPosition(0);
    }

    private void OnNewMessageAdded(ChatMessage message) => Scroller.PushNewMessage(message);
}
