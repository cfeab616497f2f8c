namespace Zelk.Contracts.Chat;

public enum ChatAccess
{
    GROUP,
    PRIVATE,
}

/// <summary>Whether a player or the system wrote a message.</summary>
public enum ChatTarget
{
    DEFAULT,
    SYSTEM,
}

public enum MessageContent
{
    MESSAGE,
    STICKER,
    ITEM,
}

public enum MessageState
{
    ORIGIN,
    MODIFIED,
    DELETED,
}

/// <summary>The little that a chat shows of a profile.</summary>
public sealed class ChatMember
{
    public string ProfileID { get; set; } = "";
    public string? DisplayName { get; set; }
    public AvatarInfo? Avatar { get; set; }
}

/// <summary>One message of a chat; its id survives edits and deletion.</summary>
public sealed class ChatMessage
{
    public string MessageID { get; set; } = "";
    public string ChatID { get; set; } = "";
    public MessageContent ContentType { get; set; }
    public ChatTarget Target { get; set; }
    public ChatAccess Visibility { get; set; }
    public MessageState State { get; set; }
    public ChatMember? Sender { get; set; }
    public ChatMember? TaggedProfile { get; set; }
    public DateTime CreationDateUTC { get; set; }

    /// <summary>The text, or the JSON of the sticker or the item.</summary>
    public string? ContentRawData { get; set; }
    public string? CustomData { get; set; }

    public string? GetMessageBody() => ContentRawData;
}

/// <summary>A private conversation as one side sees it; the badge counts unread messages.</summary>
public sealed class ChatDialogEntry
{
    public ChatMember? InterlocutorProfile { get; set; }
    public ChatMessage? LastMessage { get; set; }
    public int BadgeCount { get; set; }
}

public sealed class ChatSticker
{
    public string ID { get; set; } = "";
}

/// <summary>A ban from one chat.</summary>
public sealed class ChatBanDetail
{
    public string ChatID { get; set; } = "";
    public DateTime BannedUntil { get; set; }
    public string? BannedByModeratorID { get; set; }
    public string? Reason { get; set; }
}

/// <summary>A player's rights and bans in the chats.</summary>
public sealed class ProfileChatData
{
    public bool IsModerator { get; set; }
    public Dictionary<string, ChatBanDetail> BanDictionary { get; set; } = [];

    public bool IsBanned(string chatID, DateTime serverTime) => serverTime < GetBanDetail(chatID)?.BannedUntil;

    public ChatBanDetail? GetBanDetail(string chatID) => BanDictionary.GetValueOrDefault(chatID);

    public void AddBan(string chatID, ChatBanDetail banDetail) => BanDictionary[chatID] = banDetail;
}
