/*
 * Packs the arguments of each chat operation into a request object and sends it with Execute to
 * the backend function of that name. The function names come from the static import, and answers
 * return through the caller's FunctionReply. The class adds no checks and stores nothing itself,
 * so callers must supply the acting profile and complete any request they build.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Chat;

/// <summary>The backend calls of the chats.</summary>
public interface IFabChat
{
    void ClearDialogEntryBadge(string? profileID, string? withProfileID, FunctionReply reply);
    void GetMessages(string? chatID, int maxCount, FunctionReply reply);
    void SendMessage(FunctionSendChatMessageRequest request, FunctionReply reply);
    void ChangeMessageText(string? profileID, string? messageID, string? chatID, string? textToEdit, FunctionReply reply);
    void DeleteMessageText(string? profileID, string? messageID, string? chatID, FunctionReply reply);
    void BanProfileInChat(string? profileID, string? profileIDToBan, string? chatID, int banHours, string? reason, FunctionReply reply);
    void GetStickersPack(FunctionReply reply);
    void ClaimItemFromMessage(string? profileID, string? messageID, string? chatID, FunctionReply reply);
    void GetDialogList(string? profileID, FunctionReply reply);
    void GetDialogBadge(string? profileID, FunctionReply reply);
}

/// <inheritdoc cref="IFabChat"/>
public sealed class FabChat : FabExecuter, IFabChat
{
    /// <summary>
    /// ProfileID is the player whose badge is cleared and ID the other side of the dialog; a null
    /// other side is sent as an empty string.
    /// </summary>
    public void ClearDialogEntryBadge(string? profileID, string? withProfileID, FunctionReply reply) =>
        Execute(ClearDialogBadgeMethod, new FunctionIDRequest { ProfileID = profileID, ID = withProfileID ?? "" }, reply);

    /// <summary>
    /// Sends no profile, just the chat and the number of messages wanted.
    /// </summary>
    public void GetMessages(string? chatID, int maxCount, FunctionReply reply) =>
        Execute(GetMessagesFromChatMethod, new GetChatMessagesRequest { ChatID = chatID, Count = maxCount }, reply);

    /// <summary>
    /// Passes the request on as it is, so sender, chat, visibility and content must be set
    /// beforehand; InternalSendMessage in ZelkChatModule does that.
    /// </summary>
    public void SendMessage(FunctionSendChatMessageRequest request, FunctionReply reply) =>
        Execute(SendMessageToChatMethod, request, reply);

    public void ChangeMessageText(string? profileID, string? messageID, string? chatID, string? textToEdit, FunctionReply reply) =>
        Execute(ModifyChatMessageMethod, new FunctionModifyChatMessageRequest
        {
            ProfileID = profileID,
            MessageID = messageID,
            ChatID = chatID,
            TextToEdit = textToEdit,
        }, reply);

    /// <summary>
    /// Uses the same request type as ClaimItemFromMessage, so the function name alone tells the
    /// backend whether to delete or to claim.
    /// </summary>
    public void DeleteMessageText(string? profileID, string? messageID, string? chatID, FunctionReply reply) =>
        Execute(DeleteChatMessageMethod,
            new FunctionChatMessageRequest { ProfileID = profileID, MessageID = messageID, ChatID = chatID }, reply);

    /// <summary>
    /// The first profile is the one who bans and the second the one to be banned. Both are strings,
    /// so swapping them would compile.
    /// </summary>
    public void BanProfileInChat(
        string? profileID, string? profileIDToBan, string? chatID, int banHours, string? reason, FunctionReply reply) =>
        Execute(BanProfileInChatMethod, new ChatBanRequest
        {
            ProfileID = profileID,
            ProfileIDForBan = profileIDToBan,
            ChatID = chatID,
            BanHours = banHours,
            Reason = reason,
        }, reply);

    /// <summary>
    /// The base request is sent with no profile set, as the pack is asked for without naming a
    /// player.
    /// </summary>
    public void GetStickersPack(FunctionReply reply) =>
        Execute(GetChatStickersPackMethod, new FunctionBaseRequest(), reply);

    /// <summary>
    /// Here the profile is the player who claims the item, and the message and chat say where it
    /// lies.
    /// </summary>
    public void ClaimItemFromMessage(string? profileID, string? messageID, string? chatID, FunctionReply reply) =>
        Execute(ClaimItemFormMessageMethod,
            new FunctionChatMessageRequest { ProfileID = profileID, MessageID = messageID, ChatID = chatID }, reply);

    public void GetDialogList(string? profileID, FunctionReply reply) =>
        Execute(GetDialogListMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    public void GetDialogBadge(string? profileID, FunctionReply reply) =>
        Execute(GetDialogBadgeMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);
}
