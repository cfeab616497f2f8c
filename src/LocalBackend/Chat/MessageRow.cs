/*
 * Carries one row of ChatRoom's joined query and turns it into the message that clients receive.
 * Property names follow the selected columns, such as sender_name for SenderName, so the query and
 * this class have to change together.
 */
using System.Globalization;

namespace LocalBackend.Chat;

/// <summary>A stored message, joined with the current names of its sender and of the player it tags.</summary>
internal sealed class MessageRow
{
    public long Id { get; set; }
    public string ChatId { get; set; } = "";
    public MessageContent Kind { get; set; }
    public MessageState State { get; set; }
    public string Content { get; set; } = "";
    public string? CustomData { get; set; }
    public DateTime Created { get; set; }
    /// <summary>
    /// Null marks a system message, and ToMessage derives both the target and the missing sender
    /// from it.
    /// </summary>
    public string? SenderId { get; set; }
    /// <summary>
    /// Null when the join finds no account for the sender.
    /// </summary>
    public string? SenderName { get; set; }
    public string? AvatarId { get; set; }
    public string? AvatarUrl { get; set; }
    public string? TaggedId { get; set; }
    public string? TaggedName { get; set; }

    /// <summary>
    /// Access is passed in because it follows from the chat id's shape and is not stored.
    /// </summary>
    public ChatMessage ToMessage(ChatAccess access) => new()
    {
        MessageID = Id.ToString(CultureInfo.InvariantCulture),
        ChatID = ChatId,
        ContentType = Kind,
        Target = SenderId is null ? ChatTarget.SYSTEM : ChatTarget.DEFAULT,
        Visibility = access,
        State = State,
        Sender = SenderId is null
            ? null
            : new ChatMember
            {
                ProfileID = SenderId, DisplayName = SenderName, Avatar = new() { AvatarID = AvatarId, AvatarURL = AvatarUrl },
            },
        TaggedProfile = TaggedId is null ? null : new ChatMember { ProfileID = TaggedId, DisplayName = TaggedName },
        CreationDateUTC = Created,
        ContentRawData = Content,
        CustomData = CustomData,
    };
}
