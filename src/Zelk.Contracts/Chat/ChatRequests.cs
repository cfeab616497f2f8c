namespace Zelk.Contracts.Chat;

public sealed class GetChatMessagesRequest : FunctionBaseRequest
{
    public string? ChatID { get; set; }
    public int Count { get; set; }
}

public sealed class FunctionSendChatMessageRequest : FunctionBaseRequest
{
    public string? ChatID { get; set; }
    public string? SenderProfileID { get; set; }

    /// <summary>The profile that the message tags.</summary>
    public string? ReceiverProfileID { get; set; }

    /// <summary>The other side of a private chat.</summary>
    public string? InterlocutorProfileID { get; set; }
    public MessageContent ContentType { get; set; }
    public ChatTarget Target { get; set; }
    public ChatAccess Visibility { get; set; }
    public string? CustomData { get; set; }
    public string? MessageBody { get; set; }
    public string? ItemInstanceID { get; set; }
    public string? StickerID { get; set; }

    public bool IsValidInput()
    {
        var content = ContentType switch
        {
            MessageContent.ITEM => ItemInstanceID,
            MessageContent.STICKER => StickerID,
            _ => MessageBody,
        };
        var hasSender = Target != ChatTarget.DEFAULT || !string.IsNullOrEmpty(SenderProfileID);
        return hasSender && !string.IsNullOrEmpty(ChatID) && !string.IsNullOrEmpty(content);
    }
}

/// <summary>A request about one message.</summary>
public class FunctionChatMessageRequest : FunctionBaseRequest
{
    public string? ChatID { get; set; }
    public string? MessageID { get; set; }
}

public sealed class FunctionModifyChatMessageRequest : FunctionChatMessageRequest
{
    public string? TextToEdit { get; set; }
}

public sealed class ChatBanRequest : FunctionBaseRequest
{
    public string? ProfileIDForBan { get; set; }
    public string? ChatID { get; set; }
    public string? Reason { get; set; }
    public int BanHours { get; set; }
}

public sealed class FunctionModifyModeratorRequest : FunctionBaseRequest
{
    public string? Nickname { get; set; }
}

public sealed class QueueCleanChatRequest : FunctionBaseRequest
{
    public ChatAccess Access { get; set; }
    public int TTL { get; set; }
    public int SaveLastCount { get; set; }
}
