/*
 * Stores and enforces bans that each cover one player in one chat. They come from BanByModerator,
 * or from Screen when a text contains a bad word, and both write through Store. Running reads back
 * the bans whose end is still ahead, for Screen and for the login answer. Expired rows are
 * filtered out by that query, so no step is needed to lift a ban.
 */
namespace LocalBackend.Chat;

/// <summary>Bans from single chats, given by a moderator or for bad words. The host's administrators are the moderators.</summary>
internal sealed class ChatBans : IFeature
{
    private const int MaxBanHours = 24 * 365;
    private const int MaxReasonLength = 200;

    public void Install(Setup setup)
    {
        setup.Function<ChatBanRequest>(AzureFunctions.BanProfileInChatMethod, Rights.Privileged, BanByModerator);
        // ToDictionary throws on a repeated key, so login depends on a player having at most one
        // running ban per chat.
        setup.Hooks.PostLogin += (call, _, answer) => answer.ProfileChatData = new ProfileChatData
        {
            IsModerator = call.Backend.Host.Administrators.Contains(call.ProfileId),
            BanDictionary = Running(call, call.ProfileId).ToDictionary(ban => ban.ChatID),
        };
    }

    /// <summary>Refuses a banned writer. Answers the refusal to return when this very text earns a ban, so that the ban is kept.</summary>
    public static Refusal? Screen(Call call, ChatRoom room, string? text)
    {
        // Comes before the word filter, so a text from a writer already banned neither renews the
        // ban nor causes an announcement.
        if (Running(call, call.ActorId).Find(ban => ban.ChatID == room.Id) is { } running)
            throw Explain(call, running);

        var config = call.Content<ChatConfigData>();
        if (!config.AutoBan || !call.Content<WordFilter>().Finds(text ?? "", config.GetBadWordList()))
            return null;

        var seconds = config.GetAutoBanDuration();
        var reason = config.GetAutoBanReason();
        if (config.BanNotification)
            room.Announce(ChatConfigData.SystemBanNotificationTemplate, NameOf(call, call.ActorId), seconds, reason);

        // BannedByModeratorID stays unset, as no moderator was involved.
        return Explain(
            call, Store(call, call.ActorId, new() { ChatID = room.Id, BannedUntil = call.Now.AddSeconds(seconds), Reason = reason }));
    }

    private static ChatBanDetail BanByModerator(Call call, ChatBanRequest request)
    {
        var room = ChatRoom.Enter(call, request.ChatID);
        var profileId = call.Profiles.Require(request.ProfileIDForBan);
        // Both ends are allowed, so the longest ban is 24 * 365 = 8760 hours.
        Refusal.Unless(request.BanHours is > 0 and <= MaxBanHours, ErrorCode.INVALID_INPUT, $"A ban lasts 1 to {MaxBanHours} hours.");
        var ban = new ChatBanDetail
        {
            ChatID = room.Id,
            BannedUntil = call.Now.AddHours(request.BanHours),
            BannedByModeratorID = call.Caller.PlayerId,
            Reason = Input.Text(request.Reason, "reason", MaxReasonLength),
        };
        if (call.Content<ChatConfigData>() is { BanNotification: true } config)
        {
            room.Announce(
                config.GetBanNotificationTemplate(),
                NameOf(call, call.Caller.PlayerId),
                NameOf(call, profileId),
                request.BanHours,
                ban.Reason);
        }

        return Store(call, profileId, ban);
    }

    /// <summary>
    /// Covers both a missing profile and one without a display name.
    /// </summary>
    private static string NameOf(Call call, string? profileId) => call.Profiles.Find(profileId)?.DisplayName ?? ZelkConstants.UnknownName;

    private static Refusal Explain(Call call, ChatBanDetail ban)
    {
        // Rounds up, so 61 seconds read as 2 minutes and a ban about to end still shows 1 rather
        // than 0.
        var minutes = Math.Ceiling((ban.BannedUntil - call.Now).TotalMinutes);
        return new Refusal(ErrorCode.CHAT_BAN, $"You are banned from this chat for {minutes} more minutes: {ban.Reason}");
    }

    /// <summary>
    /// The comparison is strict: a ban that ends exactly now is over.
    /// </summary>
    private static List<ChatBanDetail> Running(Call call, string profileId) => call.Db.Query<ChatBanDetail>(
        "SELECT * FROM chat_bans WHERE profile_id = @profileId AND banned_until > @Now", new { profileId, call.Now });

    /// <summary>
    /// The newest ban takes the place of an earlier one for the same player and chat, even if it is
    /// shorter: one hour given during a day's ban leaves one hour.
    /// </summary>
    private static ChatBanDetail Store(Call call, string profileId, ChatBanDetail ban)
    {
        call.Db.Execute(
            "REPLACE INTO chat_bans VALUES (@profileId, @ChatID, @BannedUntil, @BannedByModeratorID, @Reason)",
            new { profileId, ban.ChatID, ban.BannedUntil, ban.BannedByModeratorID, ban.Reason });
        return ban;
    }
}
