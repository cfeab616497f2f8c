using System.Text;

namespace Zelk.UI.Chat;

/// <summary>The markup and fixed texts of chat rows, and the payloads of sticker and item messages.</summary>
/// <remarks>These build markup from markup: whatever a player wrote goes through <see cref="RichText.Escape"/> first.</remarks>
public static class ChatUtils
{
    public const int DefaultBanHours = 3;
    public const string DefaultBanReason = "Chat rule violation";
    public const string SystemMessageTitle = "System";
    public const string DeletedMessageText = "This message has been deleted";
    public const string ClaimItemTitle = "Success";
    public const string DateFormat = "HH:mm:ss";

    public static string MarkNickName(string? text) => $"[<b>{text}</b>]";

    public static StringBuilder MarkNickName(StringBuilder builder, string? text) => builder.Append(MarkNickName(text));

    public static string MarkAsItalic(string? text) => $"<i>{text}</i>";

    public static string MarkDate(DateTime utc) => MarkNickName(Clock.ToLocal(utc).ToString(DateFormat));

    public static string AddColorTag(Color color, string? text) => AddColorTag(new StringBuilder(text), color).ToString();

    public static StringBuilder AddColorTag(StringBuilder builder, Color color) =>
        builder.Insert(0, $"<color=#{color.ToHex()}>").Append("</color>");

    public static string MarkAsMine(string? text) => $"<color=orange>{text}</color>";

    public static Color GetMineBubbleColor() => Color.Hex(0x9FFF96);

    public static ChatSticker? GetSticker(ChatMessage message) => JsonPlugin.TryRead<ChatSticker>(message.ContentRawData);

    public static ZelkInventoryItem? GetItem(ChatMessage message) =>
        JsonPlugin.TryRead<ItemInstance>(message.ContentRawData)?.ToZelkInventoryItem();

    /// <summary>A message in a few plain words.</summary>
    public static string GetPreview(ChatMessage? message) => message switch
    {
        null => "",
        { State: MessageState.DELETED } => DeletedMessageText,
        { ContentType: MessageContent.STICKER } => "Sticker",
        { ContentType: MessageContent.ITEM } => GetItem(message)?.DisplayName ?? "Item",
        _ => message.ContentRawData ?? "",
    };

    /// <summary>Opens the stand-alone chat window on a chat, in place of any that it showed.</summary>
    public static void ShowSimpleChat(ChatInstance chat)
    {
        var template = ZelkScriptable.Get<ChatPrefabs>().SimpleChatView;
        UIView.GetInstance(template)?.SetActive(false);
        UIView.ShowWindow(template).GetInChildren<ChatView>()!.Init(chat);
    }
}
