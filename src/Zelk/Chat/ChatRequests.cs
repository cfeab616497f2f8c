namespace Zelk.Chat;

/// <summary>What every kind of message may carry.</summary>
public class ZelkSendChatMessageRequest
{
    public string? CustomData { get; set; }
    public string? TaggedProfileID { get; set; }
}

public sealed class ZelkSendTextMessageRequest : ZelkSendChatMessageRequest
{
    public string? MessageBody { get; set; }
}

public sealed class ZelkSendStickerMessageRequest : ZelkSendChatMessageRequest
{
    public string? StickerID { get; set; }
}

public sealed class ZelkSendItemMessageRequest : ZelkSendChatMessageRequest
{
    public string? InstanceID { get; set; }
}

/// <summary>Which chat to open; a private chat's members are the other profile, then the own.</summary>
public sealed class ChatInstanceRequest
{
    public string ChatID { get; set; } = "";
    public ChatAccess Access { get; set; }
    public string[]? PrivateChatMembers { get; set; }
    public int LoadMessagesCount { get; set; }
}
