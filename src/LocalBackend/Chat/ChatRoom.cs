/*
 * Stores and reads one chat's rows in chat_messages; the struct holds just the call and the chat
 * id, and derives the kind of chat from the shape of that id. Requests come in through Enter,
 * which applies Admits, while Clan builds a room directly for its own announcements. Each Post
 * ends by trimming old messages. The holds_gift column marks a message whose item is still
 * unclaimed, and rows are deleted through DropThrough, which first returns such items to their
 * senders.
 */
using LocalBackend.Clans;

namespace LocalBackend.Chat;

/// <summary>
/// The messages of one chat. An id shaped like a clan's is that clan's chat, one shaped like two profile ids is that pair's,
/// and every other id is open to all.
/// </summary>
public readonly struct ChatRoom(Call call, string id)
{
    /// <summary>
    /// Length of one owner id in hex digits: 16 digits make a clan's chat, 32 a private chat of two
    /// players.
    /// </summary>
    private const int OwnerIdLength = 16;

    /// <summary>
    /// Left joins keep messages that have no sender, no tagged player or no matching account. The
    /// text ends inside its WHERE clause, so that callers can append a further AND or an ORDER BY.
    /// </summary>
    private const string Select = """
        SELECT message.*, sender.display_name AS sender_name, sender.avatar_id, sender.avatar_url, tagged.display_name AS tagged_name
        FROM chat_messages AS message
        LEFT JOIN accounts AS sender ON sender.id = sender_id
        LEFT JOIN accounts AS tagged ON tagged.id = tagged_id
        WHERE chat_id = @id
        """;

    public string Id => id;

    /// <summary>
    /// A clan's chat counts as GROUP here too; Admits is what tells it from an open one.
    /// </summary>
    public ChatAccess Access => IsOwnerIds(2) ? ChatAccess.PRIVATE : ChatAccess.GROUP;

    /// <summary>The chat, if the caller may use it. Moderators have no key to other people's private and clan chats.</summary>
    public static ChatRoom Enter(Call call, string? chatId)
    {
        var room = new ChatRoom(call, Input.Text(chatId, "chat id"));
        // A caller without a player id is let into any chat; one with a player id has to pass
        // Admits.
        var admitted = call.Caller.PlayerId is not { } playerId || room.Admits(playerId);
        return admitted ? room : throw Refusal.Forbidden("You are not a member of that chat.");
    }

    /// <summary>The other side of a private chat that holds this player; none for any other chat.</summary>
    public string? PartnerOf(string playerId)
    {
        if (Access != ChatAccess.PRIVATE)
            return null;

        // For the id A+B, player A gets B and player B gets A. A stranger C would get A, but the
        // id built from C and A differs from this one, so the next line answers null. A chat of a
        // player with themselves has no partner either.
        var partnerId = id.StartsWith(playerId, StringComparison.Ordinal) ? id[OwnerIdLength..] : id[..OwnerIdLength];
        return partnerId != playerId && PrivateChatID.Between(playerId, partnerId) == id ? partnerId : null;
    }

    /// <summary>The latest messages, oldest first.</summary>
    public List<ChatMessage> Latest(int count)
    {
        // Copied to a local because a lambda inside a struct cannot use the struct's own members.
        var access = Access;
        // Sorted newest first so that LIMIT keeps the newest, then reversed. With ids 1 to 5 and a
        // count of 2, the query gives 5, 4 and the caller gets 4, 5.
        var rows = call.Db.Query<MessageRow>($"{Select} ORDER BY message.id DESC LIMIT @count", new { id, count });
        rows.Reverse();
        return rows.ConvertAll(row => row.ToMessage(access));
    }

    /// <summary>
    /// Matches on chat and message id together, so an id from another chat is refused as gone, and
    /// so is a null id.
    /// </summary>
    public ChatMessage Require(string? messageId) =>
        call.Db.Find<MessageRow>($"{Select} AND message.id = @messageId", new { id, messageId })?.ToMessage(Access)
        ?? throw Refusal.Invalid("That message is gone.");

    /// <summary>Appends a message; one without a sender is the system's.</summary>
    public ChatMessage Post(string? senderId, MessageContent kind, string content, string? taggedId = null, string? customData = null)
    {
        var messageId = call.Db.Find<string>(
            """
            INSERT INTO chat_messages (chat_id, sender_id, tagged_id, kind, content, custom_data, created, holds_gift)
            VALUES (@id, @senderId, @taggedId, @kind, @content, @customData, @Now, @holdsGift) RETURNING CAST(id AS TEXT)
            """,
            new { id, senderId, taggedId, kind, content, customData, call.Now, holdsGift = kind == MessageContent.ITEM });
        // Read back through the joined query, so that the answer carries the names and avatar of
        // the sender and the name of the tagged player.
        var message = Require(messageId);
        DropOldMessages();
        return message;
    }

    /// <summary>
    /// Posts as the system. Only the template is parsed for placeholders, so braces in a player's
    /// name stay plain text, and a null value prints as nothing.
    /// </summary>
    public void Announce(string template, params object?[] values) =>
        Post(null, MessageContent.MESSAGE, string.Format(System.Globalization.CultureInfo.InvariantCulture, template, values));

    /// <summary>
    /// Updates by message id alone, so callers get the id from Require first. Empty content, as
    /// Delete passes, also clears the custom data.
    /// </summary>
    public ChatMessage Rewrite(string messageId, MessageState state, string content)
    {
        call.Db.Execute(
            """
            UPDATE chat_messages SET state = @state, content = @content, custom_data = iif(@content = '', NULL, custom_data)
            WHERE id = @messageId
            """,
            new { state, content, messageId });
        return Require(messageId);
    }

    /// <summary>Takes the item out of a message; none if it was taken before, or has expired.</summary>
    public ItemInstance? TakeGift(string messageId)
    {
        // Clearing the mark and reading the item are one statement, so a gift can be handed out
        // once only. An expired item loses its mark as well and is then gone.
        var json = call.Db.Find<string>(
            "UPDATE chat_messages SET holds_gift = 0 WHERE id = @messageId AND holds_gift RETURNING content", new { messageId });
        // The test is negated because a comparison with a null Expiration is false: an item that
        // does not expire passes, which a plain "later than now" would reject.
        return JsonPlugin.TryRead<ItemInstance>(json) is { } item && !(item.Expiration <= call.Now) ? item : null;
    }

    /// <summary>Gives a message's unclaimed item back to its sender.</summary>
    public void ReturnGift(string messageId, string? senderId)
    {
        // The sender is tested first, since TakeGift would otherwise remove an item that nobody
        // can receive.
        if (senderId is not null && TakeGift(messageId) is { } item)
            call.InventoryOf(senderId).Put(item);
    }

    public void Erase() => DropThrough(long.MaxValue);

    private bool IsOwnerIds(int count) => id.Length == count * OwnerIdLength && id.All(char.IsAsciiHexDigit);

    /// <summary>
    /// Sixteen hex digits need membership of that clan, thirty-two need the player to be one of the
    /// pair, and any other id lets everyone in.
    /// </summary>
    private bool Admits(string playerId) =>
        IsOwnerIds(1) ? Clan.MembershipOf(call, playerId)?.ClanId == id : Access == ChatAccess.GROUP || PartnerOf(playerId) is not null;

    private void DropOldMessages()
    {
        var config = call.Content<ChatConfigData>();
        var lifetime = Access == ChatAccess.PRIVATE ? config.GetPrivateTTL() : config.GetGeneralTTL();
        // Finds the newest id to drop, or null. The first branch enforces the history limit: with
        // ids 1 to 5 and a limit of 3, skipping three gives id 2, so 1 and 2 go. The second looks
        // past the newest messages that are kept regardless of age and picks those older than the
        // lifetime; a negative lifetime turns it off.
        var last = call.Db.Find<long?>(
            """
            SELECT max(id) FROM (
                SELECT * FROM (SELECT id FROM chat_messages WHERE chat_id = @id ORDER BY id DESC LIMIT 1 OFFSET @limit)
                UNION ALL
                SELECT id FROM (SELECT id, created FROM chat_messages WHERE chat_id = @id ORDER BY id DESC LIMIT @limit OFFSET @kept)
                WHERE @lifetime >= 0 AND created < @Now - @lifetime * 1000)
            """,
            new { id, limit = ChatConfigData.MAX_HISTORY_LENGTH, kept = config.GetDontRemoveCount(Access), lifetime, call.Now });
        if (last is not null)
            DropThrough(last.Value);
    }

    private void DropThrough(long last)
    {
        // Gifts go back before the delete, which would otherwise destroy the items along with
        // their messages.
        foreach ((var messageId, var senderId) in call.Db.Query<(string, string?)>(
            "SELECT CAST(id AS TEXT), sender_id FROM chat_messages WHERE chat_id = @id AND id <= @last AND holds_gift", new { id, last }))
        {
            ReturnGift(messageId, senderId);
        }

        call.Db.Execute("DELETE FROM chat_messages WHERE chat_id = @id AND id <= @last", new { id, last });
    }
}
