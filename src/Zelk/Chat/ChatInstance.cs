/*
 * Keeps one chat's history up to date and passes on each message it has not seen. Load asks for
 * the history and starts a polling coroutine, which waits until CacheMessages is filled and then
 * compares a short list of messages with it at each round. Dispose stops the polling and empties
 * the cache, after which Load may start the chat again. Sending goes straight to the chat module
 * and leaves the cache alone.
 */
namespace Zelk.Chat;

/// <summary>An open chat that polls for its latest messages, since the backend cannot push them.</summary>
public sealed class ChatInstance(ChatInstanceRequest request) : IChat
{
    private Routine? polling;

    /// <summary>Counts disposals, so that a history asked for before one is ignored after it.</summary>
    private int generation;

    public event Action<ChatMessage>? OnNewMessage;
    public event Action<List<ChatMessage>>? OnGetHistory;

    public string ChatID { get; } = request.ChatID;
    public string[]? PrivateChatMembers { get; } = request.PrivateChatMembers;
    public ChatAccess ChatType { get; } = request.Access;
    public int HistoryMaxCount { get; private set; } = request.LoadMessagesCount;
    public int NewMessageCompareCount { get; } = ZelkConstants.ChatCompareCount;

    /// <summary>The pause between polls, in milliseconds.</summary>
    public float CompareWait { get; private set; } = ZelkConstants.ChatCompareWait;

    /// <summary>The history and every message seen since; absent until the history arrives.</summary>
    public List<ChatMessage>? CacheMessages { get; private set; }

    /// <summary>The answer of the last poll that succeeded.</summary>
    public List<ChatMessage> CompareList { get; private set; } = [];

    /// <summary>
    /// Looks at OnNewMessage alone; a listener of OnGetHistory does not count.
    /// </summary>
    public bool HasListeners => OnNewMessage != null;

    private IZelkChat ChatModule { get; } = ZelkModule.Get<ZelkChatModule>();
    private IProfile Profile { get; } = ZelkModule.Get<ZelkProfileModule>();

    public void Load(Action<ZelkGetMessagesFromChatResult>? onHistory = null)
    {
        GetChatHistory(onHistory);
        StartCheckNewMessages();
    }

    /// <summary>
    /// Takes effect at the next history request; messages already cached stay.
    /// </summary>
    public void SetMaxMessagesCount(int count) => HistoryMaxCount = count;

    /// <summary>
    /// Poll reads the value at the start of each round, so a pause under way keeps its old length.
    /// </summary>
    public void SetUpdateIntervalMiliseconds(float milliseconds) => CompareWait = milliseconds;

    public void SendMessage(ZelkSendTextMessageRequest request, Action<ZelkSendChatMessageResult>? callback)
    {
        if (ChatType == ChatAccess.PRIVATE)
            ChatModule.SendTextMessageToPrivateChat(GetInterlocutorID(), request, callback);
        else
            ChatModule.SendTextMessageToGroupChat(ChatID, request, callback);
    }

    public void SendSticker(ZelkSendStickerMessageRequest request, Action<ZelkSendChatMessageResult>? callback)
    {
        if (ChatType == ChatAccess.PRIVATE)
            ChatModule.SendStickerMessageToPrivateChat(GetInterlocutorID(), request, callback);
        else
            ChatModule.SendStickerMessageToGroupChat(ChatID, request, callback);
    }

    public void SendItem(ZelkSendItemMessageRequest request, Action<ZelkSendChatMessageResult>? callback)
    {
        if (ChatType == ChatAccess.PRIVATE)
            ChatModule.SendItemMessageToPrivateChat(GetInterlocutorID(), request, callback);
        else
            ChatModule.SendItemMessageToGroupChat(ChatID, request, callback);
    }

    /// <summary>
    /// The callback hears the outcome in each case, even when the chat was disposed meanwhile and
    /// the cache is left untouched.
    /// </summary>
    public void GetChatHistory(Action<ZelkGetMessagesFromChatResult>? callback)
    {
        var askedIn = generation;
        ChatModule.GetMessagesFromChat(ChatID, HistoryMaxCount, result =>
        {
            if (result.IsSuccess && askedIn == generation)
            {
                // This is the same list that listeners and the callback receive, and ReportIfNew
                // later adds to it.
                CacheMessages = result.Messages;
                OnGetHistory?.Invoke(CacheMessages);
            }

            callback?.Invoke(result);
        });
    }

    public void Dispose()
    {
        generation++;
        CacheMessages = null;
        StopCheckNewMessages();
    }

    /// <summary>
    /// Gives the first member that is not the player: with members B and A and own profile A, the
    /// result is B. Without members it is null.
    /// </summary>
    private string? GetInterlocutorID() => PrivateChatMembers?.FirstOrDefault(member => member != Profile.ProfileID);

    private void StartCheckNewMessages()
    {
        // Ends an earlier poll first, so that loading twice does not leave two running.
        StopCheckNewMessages();
        polling = ChatModule.CoroutineRunner.StartCoroutine(Poll());
    }

    private void StopCheckNewMessages()
    {
        polling?.Stop();
        polling = null;
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            // CompareWait is in milliseconds and the wait in seconds, so 1500 gives 1.5.
            yield return Wait.Seconds(CompareWait / 1000);
            // Without a history each message would look new. If the history request fails, the
            // poll rests here until a later one succeeds.
            yield return Wait.Until(() => CacheMessages != null);

            // Declared inside the loop, so a late answer to a stopped poll reaches only that
            // poll's own variable.
            ZelkGetMessagesFromChatResult? answer = null;
            ChatModule.GetMessagesFromChat(ChatID, NewMessageCompareCount, result => answer = result);
            yield return Wait.Until(() => answer != null);

            // A failed poll is skipped and CompareList keeps its former content; the next round
            // tries again.
            if (answer!.IsSuccess)
            {
                CompareList = answer.Messages;
                CompareList.ForEach(ReportIfNew);
            }
        }
    }

    private void ReportIfNew(ChatMessage message)
    {
        // A listener may have disposed the chat; known messages are most likely near the end.
        if (CacheMessages == null || CacheMessages.FindLastIndex(known => known.MessageID == message.MessageID) >= 0)
            return;
        // Added before the event, so the message already counts as known when listeners run. With
        // 1, 2, 3 cached and 2, 3, 4 polled, only 4 gets this far.
        CacheMessages.Add(message);
        OnNewMessage?.Invoke(message);
    }
}
