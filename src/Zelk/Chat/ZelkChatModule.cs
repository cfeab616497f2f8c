/*
 * Opens and caches chats by ID, and carries out the chat operations for the current player. Init
 * fetches the profile and the backend calls and must run before the rest. ToGroup or ToProfile
 * addresses an outgoing message, then InternalSendMessage adds the sender and content and sends
 * it. Backend answers become result objects through Reply, with events and inventory changes
 * placed before or after the caller's callback. Logging out disposes the cached chats and empties
 * the cache.
 */
using SendCallback = System.Action<Zelk.Chat.ZelkSendChatMessageResult>;

namespace Zelk.Chat;

/// <inheritdoc cref="IZelkChat"/>
public sealed class ZelkChatModule : ZelkModule, IZelkChat
{
    public event Action<ChatDialogEntry>? OnUnreadMessageClear;

    public ProfileChatData? ProfileChatData { get; private set; }
    /// <summary>
    /// Comparing with true turns missing chat data into false.
    /// </summary>
    public bool IsModerator => ProfileChatData?.IsModerator == true;

    /// <summary>
    /// Keyed by chat ID, so asking twice for one chat gives the same instance and one poll. A chat
    /// disposed by its last view stays here and can be loaded again.
    /// </summary>
    private Dictionary<string, ChatInstance> ChatCache { get; } = [];
    private string? ServerID { get; set; }
    private string? RegionID { get; set; }
    private IProfile Profile { get; set; } = null!;
    private IFabChat FabChat { get; set; } = null!;

    protected override void Init()
    {
        Profile = Get<ZelkProfileModule>();
        FabChat = FabExecuter.Get<FabChat>();
    }

    /// <summary>
    /// Private chats hold the old player's ID among their members, so they must not outlive the
    /// login. Disposing comes before clearing, since afterwards nothing here could reach the chats
    /// to stop their polling.
    /// </summary>
    protected override void OnLogout()
    {
        foreach (var chat in ChatCache.Values)
            chat.Dispose();
        ChatCache.Clear();
    }

    public void ParseChatData(ProfileChatData? chatData) => ProfileChatData = chatData;

    public void SetServerID(string? serverID) => ServerID = serverID;

    public void SetRegion(string? regionID) => RegionID = regionID;

    public ChatInstance GetOrCreateChat(ChatTitle title) => GetOrCreateGroupChatByID(GetChatID(title));

    /// <summary>
    /// Leaves PrivateChatMembers null, which is fine because group chats send by chat ID.
    /// </summary>
    public ChatInstance GetOrCreateGroupChatByID(string chatID) => GetOrCreate(new() { ChatID = chatID, Access = ChatAccess.GROUP });

    /// <summary>
    /// The other profile comes first and the own second, the order that ChatInstanceRequest
    /// promises. A missing own ID becomes an empty string, as the array holds no nulls.
    /// </summary>
    public ChatInstance GetOrCreatePrivateChatWithProfile(string profileID) => GetOrCreate(new()
    {
        ChatID = GetChatIdBetweenTwoProfiles(profileID, Profile.ProfileID),
        Access = ChatAccess.PRIVATE,
        PrivateChatMembers = [profileID, Profile.ProfileID ?? ""],
    });

    public List<ChatTitle> GetChatTitles() => [.. Enum.GetValues<ChatTitle>()];

    /// <summary>
    /// Opening a private chat passes the other profile first, while sending passes the own first.
    /// Both must name one chat, so the result has to be the same in either order.
    /// </summary>
    public string GetChatIdBetweenTwoProfiles(string? firstID, string? secondID) => PrivateChatID.Between(firstID, secondID);

    public void GetProfileDialogList(Action<ZelkGetDialogListResult>? callback) =>
        FabChat.GetDialogList(Profile.ProfileID,
            Reply(callback, (FunctionGetDialogListResult answer) => new() { DialogList = answer.DialogList }));

    public void GetProfileDialogBadge(Action<ZelkBadgeResult>? callback) => FabChat.GetDialogBadge(Profile.ProfileID, BadgeReply(callback));

    /// <summary>
    /// The event follows the caller's callback and carries the updated entry, so listeners can
    /// refresh that one dialog.
    /// </summary>
    public void ClearDialogBadgeWithProfile(string profileID, Action<ZelkClearDialogBadgeResult>? callback) =>
        FabChat.ClearDialogEntryBadge(Profile.ProfileID, profileID, Reply(callback,
            (ChatDialogEntry answer) => new() { UpdatedDialogEntry = answer },
            after: result => OnUnreadMessageClear?.Invoke(result.UpdatedDialogEntry!)));

    /// <summary>
    /// The answer has no use for its own chat ID here; the result repeats the one that was asked
    /// for.
    /// </summary>
    public void GetMessagesFromChat(string chatID, int maxCount, Action<ZelkGetMessagesFromChatResult>? callback) =>
        FabChat.GetMessages(chatID, maxCount,
            Reply(callback, (FunctionChatMessagesResult answer) => new() { ChatID = chatID, Messages = answer.Messages }));

    public void SendTextMessageToGroupChat(string chatID, ZelkSendTextMessageRequest request, SendCallback? callback) =>
        InternalSendMessage(ToGroup(chatID), request, callback);

    public void SendStickerMessageToGroupChat(string chatID, ZelkSendStickerMessageRequest request, SendCallback? callback) =>
        InternalSendMessage(ToGroup(chatID), request, callback);

    public void SendItemMessageToGroupChat(string chatID, ZelkSendItemMessageRequest request, SendCallback? callback) =>
        InternalSendMessage(ToGroup(chatID), request, callback);

    public void SendTextMessageToPrivateChat(string? toID, ZelkSendTextMessageRequest request, SendCallback? callback) =>
        InternalSendMessage(ToProfile(toID), request, callback);

    public void SendStickerMessageToPrivateChat(string? toID, ZelkSendStickerMessageRequest request, SendCallback? callback) =>
        InternalSendMessage(ToProfile(toID), request, callback);

    public void SendItemMessageToPrivateChat(string? toID, ZelkSendItemMessageRequest request, SendCallback? callback) =>
        InternalSendMessage(ToProfile(toID), request, callback);

    /// <summary>
    /// Sends the arguments in another order than it takes them: profile, message, chat, text. They
    /// are all strings, so the compiler would not notice a mix-up.
    /// </summary>
    public void ChangeMessageText(string messageID, string chatID, string text, Action<ZelkModifyMessageResult>? callback) =>
        FabChat.ChangeMessageText(Profile.ProfileID, messageID, chatID, text, ModifyReply(callback));

    public void DeleteChatMessage(string messageID, string chatID, Action<ZelkModifyMessageResult>? callback) =>
        FabChat.DeleteMessageText(Profile.ProfileID, messageID, chatID, ModifyReply(callback));

    public void BanProfile(string profileID, string chatID, string reason, int banHours, Action<ZelkBanProfileInChatResult>? callback) =>
        FabChat.BanProfileInChat(Profile.ProfileID, profileID, chatID, banHours, reason,
            Reply(callback, (ChatBanDetail answer) => new() { BanDetail = answer }));

    public void GetStickersPack(Action<ZelkGetStickersResult>? callback) =>
        FabChat.GetStickersPack(Reply(callback, (FunctionGetStickersPackResult answer) => new() { Stickers = answer.Stickers }));

    /// <summary>
    /// OwnerID of the transferred item is reported as the sender. The item is passed to the
    /// inventory module after the caller's callback, so that callback runs before AddRequest.
    /// </summary>
    public void ClaimItemFromChat(string chatID, string messageID, Action<ZelkClaimItemFromMessageResult>? callback) =>
        FabChat.ClaimItemFromMessage(Profile.ProfileID, messageID, chatID, Reply(callback,
            (TransferItemResult answer) => new() { SenderProfileID = answer.OwnerID, GrantedItem = answer.Item?.ToZelkInventoryItem() },
            after: result => Get<ZelkInventoryModule>().AddRequest(result.GrantedItem)));

    /// <summary>
    /// Server and region chats fall back to a default ID while theirs is null or empty: with a
    /// ServerID of "s7" the SERVER chat is "s7", without one it is ChatDefaultServer.
    /// </summary>
    private string GetChatID(ChatTitle title) => title switch
    {
        ChatTitle.GLOBAL => ZelkConstants.ChatGlobalID,
        ChatTitle.SERVER => string.IsNullOrEmpty(ServerID) ? ZelkConstants.ChatDefaultServer : ServerID,
        ChatTitle.REGIONAL => string.IsNullOrEmpty(RegionID) ? ZelkConstants.ChatDefaultRegion : RegionID,
        _ => "",
    };

    private ChatInstance GetOrCreate(ChatInstanceRequest request)
    {
        // Each new chat starts with the same history limit; SetMaxMessagesCount can change it
        // later.
        request.LoadMessagesCount = ZelkConstants.MaxChatHistory;
        // The request counts only for a chat not yet cached. A cached one is returned with the
        // access, members and limits it already has.
        if (!ChatCache.TryGetValue(request.ChatID, out var chat))
            ChatCache[request.ChatID] = chat = new ChatInstance(request);
        return chat;
    }

    private static FunctionSendChatMessageRequest ToGroup(string chatID) => new() { ChatID = chatID, Visibility = ChatAccess.GROUP };

    /// <summary>
    /// InterlocutorProfileID names the other side explicitly, beside the chat ID built from both
    /// profiles.
    /// </summary>
    private FunctionSendChatMessageRequest ToProfile(string? otherID) => new()
    {
        ChatID = GetChatIdBetweenTwoProfiles(Profile.ProfileID, otherID),
        InterlocutorProfileID = otherID,
        Visibility = ChatAccess.PRIVATE,
    };

    /// <summary>
    /// Expects a message that already has its chat and visibility, and completes it from the
    /// content. The type of the content object decides the kind of message, so a new request type
    /// needs its own case here to have its content sent.
    /// </summary>
    private void InternalSendMessage(FunctionSendChatMessageRequest message, ZelkSendChatMessageRequest content, SendCallback? callback)
    {
        message.SenderProfileID = Profile.ProfileID;
        // The receiver is the tagged profile, not the other side of a private chat, which
        // ToProfile has put in InterlocutorProfileID.
        message.ReceiverProfileID = content.TaggedProfileID;
        message.CustomData = content.CustomData;
        switch (content)
        {
            case ZelkSendTextMessageRequest text:
                message.ContentType = MessageContent.MESSAGE;
                message.MessageBody = text.MessageBody;
                break;
            case ZelkSendStickerMessageRequest sticker:
                message.ContentType = MessageContent.STICKER;
                message.StickerID = sticker.StickerID;
                break;
            case ZelkSendItemMessageRequest item:
                message.ContentType = MessageContent.ITEM;
                message.ItemInstanceID = item.InstanceID;
                break;
        }

        FabChat.SendMessage(message, Reply(callback, (FunctionSendChatMessageResult answer) =>
        {
            // Only the item case sets ItemInstanceID, so text and stickers skip this. The gift
            // leaves the inventory once the backend has answered, not when sending starts, and
            // before the caller's callback gets the result.
            if (message.ItemInstanceID is { } gift)
                Get<ZelkInventoryModule>().RevokeRequest(gift);
            return new ZelkSendChatMessageResult { Message = answer.Message };
        }));
    }

    /// <summary>
    /// Shared by editing and deleting, since the backend answers both with the modified message.
    /// </summary>
    private static FunctionReply ModifyReply(Action<ZelkModifyMessageResult>? callback) =>
        Reply(callback, (FunctionModifyChatMessageResult answer) => new() { ModifiedMessage = answer.ModifiedMessage });
}
