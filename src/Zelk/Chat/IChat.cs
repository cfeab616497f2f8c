namespace Zelk.Chat;

/// <summary>One open chat. After <see cref="Load"/> it reports its history, then every new message, until it is disposed.</summary>
public interface IChat : IDisposable
{
    event Action<ChatMessage>? OnNewMessage;
    event Action<List<ChatMessage>>? OnGetHistory;

    string ChatID { get; }

    /// <summary>The other profile and the own, for a private chat.</summary>
    string[]? PrivateChatMembers { get; }

    /// <summary>Whether anyone still listens for new messages; the last view to leave disposes the chat.</summary>
    bool HasListeners { get; }

    /// <param name="onHistory">Learns whether the history came. Without it the chat stays silent until the next load.</param>
    void Load(Action<ZelkGetMessagesFromChatResult>? onHistory = null);

    void SetMaxMessagesCount(int count);
    void SetUpdateIntervalMiliseconds(float milliseconds);
    void SendMessage(ZelkSendTextMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void SendSticker(ZelkSendStickerMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void SendItem(ZelkSendItemMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void GetChatHistory(Action<ZelkGetMessagesFromChatResult>? callback);
}
