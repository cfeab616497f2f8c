/*
 * Serves the chat requests of players and the title event that posts as the system. Handlers open
 * the chat with ChatRoom.Enter, which refuses outsiders, and then read or write through the room
 * it returns. Send screens the author for bans, turns the request into stored content, posts it
 * and, in a private chat, has DialogFeature update both players' lists. A gift is taken from the
 * sender's inventory while its content is built and travels as JSON in the message, until
 * ClaimGift or Delete takes it out again.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Chat;

/// <summary>Reading, sending, editing and deleting messages. A gifted item leaves its sender at once and waits in the message.</summary>
internal sealed class ChatFeature : IFeature
{
    private const int MaxCustomDataLength = 1000;

    public void Install(Setup setup)
    {
        setup.Content<ChatConfigData>("chat.json", (config, check) => check.Unique(config.Stiсkers.Select(sticker => sticker.ID)));

        setup.Function<GetChatMessagesRequest>(GetMessagesFromChatMethod, Rights.Anyone, Poll);
        setup.Function(GetChatStickersPackMethod, Rights.Anyone, call =>
            new FunctionGetStickersPackResult { Stickers = call.Content<ChatConfigData>().Stiсkers });
        setup.Function<FunctionSendChatMessageRequest>(SendMessageToChatMethod, Rights.Owner, Send);
        setup.Function<FunctionModifyChatMessageRequest>(ModifyChatMessageMethod, Rights.Owner, Edit);
        setup.Function<FunctionChatMessageRequest>(DeleteChatMessageMethod, Rights.Owner, Delete);
        setup.Function<FunctionChatMessageRequest>(ClaimItemFormMessageMethod, Rights.Owner, ClaimGift);

        // Posts with no sender, which marks the message as the system's; the text comes straight
        // from the command and does not pass through Text or ChatBans.
        setup.OnTitleEvent<TaskSendMessageToChatEvent>(TaskEventType.SEND_MESSAGE_TO_CHAT, (call, command) =>
            ChatRoom.Enter(call, command.ChatID).Post(null, MessageContent.MESSAGE, command.ChatMessage));
    }

    /// <summary>Everyone in a chat asks the same twice a second, so one answer serves them all until something is written.</summary>
    private static WrittenAnswer Poll(Call call, GetChatMessagesRequest request)
    {
        // Entering happens outside the remembered part, so membership is checked on each poll even
        // when the answer itself is reused.
        var room = ChatRoom.Enter(call, request.ChatID);
        // A negative LIMIT means no limit in SQLite, so -5 has to become 0 here. The clamp also
        // bounds how many different counts can be remembered for a room.
        var count = Math.Clamp(request.Count, 0, ChatConfigData.MAX_HISTORY_LENGTH);
        // The key needs the count as well as the room, because callers asking for 20 and for 50
        // messages must not share an answer. The caller is left out since the messages read the
        // same for all who may enter.
        return call.Db.Remember(
            (nameof(Poll), room.Id, count), () => new WrittenAnswer(new FunctionChatMessagesResult { Messages = room.Latest(count) }));
    }

    private static object Send(Call call, FunctionSendChatMessageRequest request)
    {
        var room = ChatRoom.Enter(call, request.ChatID);
        // Any target but DEFAULT is a system message: it is written as text whatever the content
        // type says, and skips the ban screen and the dialog lists.
        if (request.Target != ChatTarget.DEFAULT)
        {
            Refusal.Unless(call.IsPrivileged, ErrorCode.NOT_ENOUGH_RIGHTS, "You cannot write as the system.");
            return new FunctionSendChatMessageResult { Message = room.Post(null, MessageContent.MESSAGE, Text(call, request.MessageBody)) };
        }

        // Null for a group chat, which later means that no dialog is updated.
        var partnerId = room.PartnerOf(call.ActorId);
        Refusal.Unless(request.Visibility == room.Access, ErrorCode.INVALID_INPUT, "That message does not fit that chat.");
        // A ban comes back as an ordinary answer, not as an exception, so this must run before
        // Content, which takes a gifted item out of the inventory. Stickers and items have no text
        // to screen and pass null.
        if (ChatBans.Screen(call, room, request.ContentType == MessageContent.MESSAGE ? request.MessageBody : null) is { } ban)
            return ban;

        var message = room.Post(
            call.ActorId,
            request.ContentType,
            Content(call, request),
            string.IsNullOrEmpty(request.ReceiverProfileID) ? null : call.Profiles.Require(request.ReceiverProfileID),
            request.CustomData is null ? null : Input.OptionalText(request.CustomData, "custom data", MaxCustomDataLength));
        // Only a private chat has a partner. The sender's unread count drops to 0 and the
        // partner's goes up by one.
        if (partnerId is not null)
            DialogFeature.NoteMessage(call, call.ActorId, call.Profiles.Require(partnerId));

        return new FunctionSendChatMessageResult { Message = message };
    }

    /// <summary>
    /// Builds what is stored for each kind: plain text, a sticker's id as JSON, or a whole item as
    /// JSON. The ITEM case has a side effect, as it removes the item from the sender's inventory;
    /// ChatRoom.TakeGift later reads the same JSON back.
    /// </summary>
    private static string Content(Call call, FunctionSendChatMessageRequest request) => request.ContentType switch
    {
        MessageContent.MESSAGE => Text(call, request.MessageBody),
        MessageContent.STICKER => call.Content<ChatConfigData>().StickerExist(request.StickerID)
            ? JsonPlugin.ToJson(new ChatSticker { ID = request.StickerID! })
            : throw new Refusal(ErrorCode.STICKER_NOT_FOUND, "There is no such sticker."),
        MessageContent.ITEM => JsonPlugin.ToJson(call.InventoryOf(call.ActorId).TakeToGiveAway(request.ItemInstanceID)),
        _ => throw Refusal.Invalid("The kind of message is unknown."),
    };

    private static string Text(Call call, string? written)
    {
        // The length is checked on the text as written. Replacing line endings cannot make it
        // longer, since "\r\n" and "\n" each become one space. Censoring comes last and is skipped
        // when AutomaticModeration is off.
        var config = call.Content<ChatConfigData>();

        // One message stays one paragraph, so that nobody can fake another's line or fill the screen.
        var text = Input.Text(written, "message", config.GetMaxCharCount()).ReplaceLineEndings(" ");
        return config.AutomaticModeration ? call.Content<WordFilter>().Censor(text, config.GetCensorChar(), config.GetBadWordList()) : text;
    }

    private static object Edit(Call call, FunctionModifyChatMessageRequest request)
    {
        var room = ChatRoom.Enter(call, request.ChatID);
        var message = room.Require(request.MessageID);
        // Compares with the actor alone, so privileged callers get no exception here, unlike in
        // Delete. A system message has no sender and does not match.
        Refusal.Unless(message.Sender?.ProfileID == call.ActorId, ErrorCode.NOT_ENOUGH_RIGHTS, "You can only edit your own messages.");
        // Stickers and items keep JSON in their content, which new text would overwrite. A deleted
        // message still exists as a row, so without the state test an edit would bring it back.
        Refusal.Unless(
            message is { ContentType: MessageContent.MESSAGE, State: not MessageState.DELETED },
            ErrorCode.ACTION_BLOCKED,
            "That message cannot be edited.");
        // New text is screened just as a new message is, so that editing is no way past a ban.
        if (ChatBans.Screen(call, room, request.TextToEdit) is { } ban)
            return ban;

        return new FunctionModifyChatMessageResult
        {
            ModifiedMessage = room.Rewrite(message.MessageID, MessageState.MODIFIED, Text(call, request.TextToEdit)),
        };
    }

    private static FunctionModifyChatMessageResult Delete(Call call, FunctionChatMessageRequest request)
    {
        // Deleting keeps the row: it is marked DELETED and its content emptied, so the message
        // holds its place in the history until it is trimmed.
        var room = ChatRoom.Enter(call, request.ChatID);
        var message = room.Require(request.MessageID);
        Refusal.Unless(
            call.ActsFor(message.Sender?.ProfileID ?? ""), ErrorCode.NOT_ENOUGH_RIGHTS, "You can only delete your own messages.");
        // Must come before Rewrite, which empties the content that the item is read from. Nothing
        // happens if the gift was already claimed.
        room.ReturnGift(message.MessageID, message.Sender?.ProfileID);
        return new FunctionModifyChatMessageResult { ModifiedMessage = room.Rewrite(message.MessageID, MessageState.DELETED, "") };
    }

    private static TransferItemResult ClaimGift(Call call, FunctionChatMessageRequest request)
    {
        var room = ChatRoom.Enter(call, request.ChatID);
        var message = room.Require(request.MessageID);
        // An untagged gift is open to whoever may enter the chat. A tagged one goes to the tagged
        // player, or back to its sender.
        Refusal.Unless(
            message.TaggedProfile is null || message.TaggedProfile.ProfileID == call.ActorId || message.Sender?.ProfileID == call.ActorId,
            ErrorCode.NOT_ENOUGH_RIGHTS,
            "That gift is meant for someone else.");
        // Taking clears the gift mark, so of two claims on one message the second gets null and is
        // refused. The message itself stays in the chat.
        var item = room.TakeGift(message.MessageID)
            ?? throw new Refusal(ErrorCode.ITEM_NOT_AVAILABLE, "That item is no longer there.");
        return new TransferItemResult
        {
            Item = call.InventoryOf(call.ActorId).Put(item), OwnerID = message.Sender?.ProfileID, ReceiverID = call.ActorId,
        };
    }
}
