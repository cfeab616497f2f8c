namespace Zelk.Contracts.Chat;

/// <summary>A chat's latest messages, oldest first.</summary>
public sealed class FunctionChatMessagesResult
{
    public List<ChatMessage> Messages { get; set; } = [];
}

public sealed class FunctionSendChatMessageResult
{
    public ChatMessage? Message { get; set; }
}

public sealed class FunctionModifyChatMessageResult
{
    public ChatMessage? ModifiedMessage { get; set; }
}

public sealed class FunctionGetStickersPackResult
{
    public List<ChatSticker> Stickers { get; set; } = [];
}

public sealed class FunctionGetDialogListResult
{
    public List<ChatDialogEntry> DialogList { get; set; } = [];
}

/// <summary>A gifted item in its new owner's inventory.</summary>
public sealed class TransferItemResult
{
    public ItemInstance? Item { get; set; }
    public string? OwnerID { get; set; }
    public string? ReceiverID { get; set; }
}

public sealed class FunctionModeratorListResult
{
    public List<ProfileEntity> Moderators { get; set; } = [];
}
