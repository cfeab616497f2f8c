/*
 * Holds the chat settings as stored and turns them into usable values. Raw properties may be
 * empty, zero or out of range, so callers should read lifetimes, limits and texts through the
 * getters, which apply the defaults and the length cap. Group and private chats have separate
 * lifetime settings that share the same rules in Lifetime. The word and sticker lists are edited
 * through the small methods at the end.
 */
namespace Zelk.Contracts.Chat;

/// <summary>The title's chat settings, with the defaults of those left out.</summary>
public sealed class ChatConfigData
{
    public const int MAX_HISTORY_LENGTH = 1000;
    public const int MaxMessageLength = 3000;
    public const int DefaultMessageLength = 256;
    public const int DefaultMessageTTL = 864000;
    public const int DefaultAutoBanSeconds = 1800;
    public const int DefaultDontRemoveCount = 100;
    public const string DefaultCensorChar = "*";
    /// <summary>
    /// The third place is in hours, whereas the system template below counts its ban in seconds.
    /// </summary>
    public const string DefaultBanNotificationTemplate = "Moderator {0} banned user {1} for {2} hours due to - {3}";
    public const string DefaultAutoBanReason = "Obscene language in the chat";
    public const string SystemBanNotificationTemplate = "Profile {0} was banned for {1} seconds from chat for {2}";

    private const int NeverExpires = -1;

    public int MaxCharCountPerMessage { get; set; }

    /// <summary>The stickers on offer. The key's fourth letter is the Cyrillic U+0441, as stored titles spell it.</summary>
    public List<ChatSticker> Stiсkers { get; set; } = [];
    public ZelkTTL GeneralChatTTL { get; set; }
    /// <summary>
    /// Read only when the mode beside it is CUSTOM_VALUE; under another mode the number is ignored.
    /// </summary>
    public int? GeneralChatSecondsTTL { get; set; }
    /// <summary>
    /// Null falls back to DefaultDontRemoveCount, but a stored 0 stays 0.
    /// </summary>
    public int? GeneralChatDontRemoveCount { get; set; }
    public ZelkTTL PrivateChatTTL { get; set; }
    public int? PrivateChatSecondsTTL { get; set; }
    public int? PrivateChatDontRemoveCount { get; set; }
    public bool AutomaticModeration { get; set; }
    public List<string> AdditionalBadWorldList { get; set; } = [];
    public string? CensorChar { get; set; }
    public bool AutoBan { get; set; }
    public int AutoBanSeconds { get; set; }
    public string? AutoBanReason { get; set; }
    public bool BanNotification { get; set; }
    public string? BanNotificationTemplate { get; set; }

    /// <summary>Seconds that a group message lives, or -1 for ever.</summary>
    public int GetGeneralTTL() => Lifetime(GeneralChatTTL, GeneralChatSecondsTTL);

    /// <summary>Seconds that a private message lives, or -1 for ever.</summary>
    public int GetPrivateTTL() => Lifetime(PrivateChatTTL, PrivateChatSecondsTTL);

    /// <summary>How many of a chat's newest messages outlive their lifetime.</summary>
    public int GetDontRemoveCount(ChatAccess access) =>
        (access == ChatAccess.GROUP ? GeneralChatDontRemoveCount : PrivateChatDontRemoveCount) ?? DefaultDontRemoveCount;

    /// <summary>
    /// Zero or less means unset. So 0 gives 256, 500 stays 500, and 5000 is cut to 3000.
    /// </summary>
    public int GetMaxCharCount() => MaxCharCountPerMessage <= 0 ? DefaultMessageLength : Math.Min(MaxCharCountPerMessage, MaxMessageLength);

    public string GetCensorChar() => OrDefault(CensorChar, DefaultCensorChar);

    /// <summary>
    /// In seconds; zero or a negative number gives the default of 1800, so a ban always has a
    /// positive length.
    /// </summary>
    public int GetAutoBanDuration() => AutoBanSeconds > 0 ? AutoBanSeconds : DefaultAutoBanSeconds;

    public string GetAutoBanReason() => OrDefault(AutoBanReason, DefaultAutoBanReason);

    public string GetBanNotificationTemplate() => OrDefault(BanNotificationTemplate, DefaultBanNotificationTemplate);

    public List<string> GetBadWordList() => AdditionalBadWorldList;

    /// <summary>
    /// The check is exact and case-sensitive, so the same word in another case is added as a second
    /// entry.
    /// </summary>
    public void AddBadWord(string word)
    {
        if (!AdditionalBadWorldList.Contains(word))
            AdditionalBadWorldList.Add(word);
    }

    public void RemoveBadWord(string word) => AdditionalBadWorldList.Remove(word);

    public void AddSticker(ChatSticker sticker) => Stiсkers.Add(sticker);

    public void RemoveSticker(ChatSticker sticker) => Stiсkers.Remove(sticker);

    public bool StickerExist(string? stickerID) => Stiсkers.Exists(sticker => sticker.ID == stickerID);

    /// <summary>
    /// A custom mode with no seconds set also means for ever. A stored number passes through
    /// unchanged: 3600 gives 3600, and 0 gives 0.
    /// </summary>
    private static int Lifetime(ZelkTTL mode, int? seconds) => mode == ZelkTTL.CUSTOM_VALUE ? seconds ?? NeverExpires : NeverExpires;

    /// <summary>
    /// Empty text counts as unset, but a text of spaces is kept.
    /// </summary>
    private static string OrDefault(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
