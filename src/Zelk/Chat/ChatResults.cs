/*
 * Carries the outcomes of chat operations to their callers. ZelkChatModule fills each type from a
 * backend answer, and lists start empty so that they can be walked without a null check.
 */
namespace Zelk.Chat;

public sealed class ZelkGetMessagesFromChatResult : ZelkBaseResult
{
    /// <summary>
    /// The ID the caller asked for, not one read from the answer.
    /// </summary>
    public string? ChatID { get; set; }
    public List<ChatMessage> Messages { get; set; } = [];
}

public sealed class ZelkSendChatMessageResult : ZelkBaseResult
{
    public ChatMessage? Message { get; set; }
}

public sealed class ZelkModifyMessageResult : ZelkBaseResult
{
    public ChatMessage? ModifiedMessage { get; set; }
}

public sealed class ZelkBanProfileInChatResult : ZelkBaseResult
{
    public ChatBanDetail? BanDetail { get; set; }
}

public sealed class ZelkGetStickersResult : ZelkBaseResult
{
    public List<ChatSticker> Stickers { get; set; } = [];
}

public sealed class ZelkClaimItemFromMessageResult : ZelkBaseResult
{
    public string? SenderProfileID { get; set; }
    /// <summary>
    /// Null when the backend's answer holds no item.
    /// </summary>
    public ZelkInventoryItem? GrantedItem { get; set; }
}

public sealed class ZelkGetDialogListResult : ZelkBaseResult
{
    public List<ChatDialogEntry> DialogList { get; set; } = [];
}

public sealed class ZelkClearDialogBadgeResult : ZelkBaseResult
{
    public ChatDialogEntry? UpdatedDialogEntry { get; set; }
}
