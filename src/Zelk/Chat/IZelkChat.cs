/*
 * Defines what the chat system offers: opening chats, sending to them, moderating them and reading
 * the player's dialogs. Views normally get a ChatInstance from one of the GetOrCreate methods, and
 * that instance calls back into this interface to send, to fetch messages and to run its polling.
 * The remaining calls answer once through their callback.
 */
namespace Zelk.Chat;

/// <summary>The chats that are open to every player.</summary>
public enum ChatTitle
{
    /// <summary>
    /// A new title also needs a case in ZelkChatModule.GetChatID, or its chat ID will be empty;
    /// GetChatTitles picks it up by itself.
    /// </summary>
    GLOBAL,
    SERVER,
    REGIONAL,
}

/// <summary>Group and private chats, dialogs, stickers, gifts and moderation. The backend decides every right.</summary>
public interface IZelkChat
{
    event Action<ChatDialogEntry>? OnUnreadMessageClear;

    /// <summary>
    /// False as long as no chat data has been received.
    /// </summary>
    bool IsModerator { get; }
    ProfileChatData? ProfileChatData { get; }
    /// <summary>
    /// Runs the polling coroutine of each ChatInstance.
    /// </summary>
    ICoroutineRunner CoroutineRunner { get; }

    /// <summary>
    /// Affects later GetOrCreateChat calls for the SERVER title; a chat already handed out keeps
    /// its ID.
    /// </summary>
    void SetServerID(string? serverID);
    void SetRegion(string? regionID);
    ChatInstance GetOrCreateChat(ChatTitle title);
    ChatInstance GetOrCreateGroupChatByID(string chatID);
    ChatInstance GetOrCreatePrivateChatWithProfile(string profileID);
    List<ChatTitle> GetChatTitles();
    string GetChatIdBetweenTwoProfiles(string? firstID, string? secondID);
    void GetProfileDialogList(Action<ZelkGetDialogListResult>? callback);
    void GetProfileDialogBadge(Action<ZelkBadgeResult>? callback);
    void ClearDialogBadgeWithProfile(string profileID, Action<ZelkClearDialogBadgeResult>? callback);
    /// <summary>
    /// Serves both the history and the polling of ChatInstance, which differ only in maxCount.
    /// </summary>
    void GetMessagesFromChat(string chatID, int maxCount, Action<ZelkGetMessagesFromChatResult>? callback);
    void SendTextMessageToGroupChat(string chatID, ZelkSendTextMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void SendStickerMessageToGroupChat(string chatID, ZelkSendStickerMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void SendItemMessageToGroupChat(string chatID, ZelkSendItemMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    /// <summary>
    /// Takes the other profile's ID, not a chat ID; the chat is derived from both profiles.
    /// </summary>
    void SendTextMessageToPrivateChat(string? toID, ZelkSendTextMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void SendStickerMessageToPrivateChat(string? toID, ZelkSendStickerMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void SendItemMessageToPrivateChat(string? toID, ZelkSendItemMessageRequest request, Action<ZelkSendChatMessageResult>? callback);
    void ChangeMessageText(string messageID, string chatID, string text, Action<ZelkModifyMessageResult>? callback);
    void DeleteChatMessage(string messageID, string chatID, Action<ZelkModifyMessageResult>? callback);
    void BanProfile(string profileID, string chatID, string reason, int banHours, Action<ZelkBanProfileInChatResult>? callback);
    void GetStickersPack(Action<ZelkGetStickersResult>? callback);
    void ClaimItemFromChat(string chatID, string messageID, Action<ZelkClaimItemFromMessageResult>? callback);
}
