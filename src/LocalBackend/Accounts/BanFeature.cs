/*
 * Keeps bans as rows and works out from them whether a profile is shut out at this moment. Ban
 * inserts a row and deletes the player's tokens, and Sessions.Open asks RefuseIfBanned before it
 * issues new ones. Revoking only clears the active column, so old bans stay in the list that a
 * profile's owner can read.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Accounts;

/// <summary>Bans from the whole game. A ban ends the player's sessions and refuses new ones.</summary>
internal sealed class BanFeature : IFeature
{
    /// <summary>A ban of more hours than this, or of none, never ends.</summary>
    private const uint MaxHours = 24 * 365 * 100;

    public static void RefuseIfBanned(Call call, string profileId)
    {
        // BansOf sorts by creation, so with several bans in force the oldest one supplies the date
        // and the reason.
        if (BansOf(call, profileId).Find(ban => ban.Active) is { } ban)
        {
            var until = ban.Expires is { } end ? $" until {end:yyyy-MM-dd HH:mm} UTC" : "";
            throw new Refusal(PlayFabErrorCode.AccountBanned, $"This account is banned{until}. {ban.Reason}".TrimEnd());
        }
    }

    public void Install(Setup setup)
    {
        setup.Function<FunctionBanProfileRequest>(BanProfileMethod, Rights.Privileged, Ban);
        setup.Function(GetProfileBansMethod, Rights.Owner, call =>
            new FunctionBanResult { BanList = BansOf(call, call.ProfileId) });
        setup.Command<FunctionBaseRequest>(RevokeAllBansProfileMethod, Rights.Privileged, (call, _) =>
            call.Db.Execute("UPDATE bans SET active = 0 WHERE profile_id = @ProfileId", new { call.ProfileId }));
        setup.Command<FunctionRevokeBanRequest>(RevokeBanProfileMethod, Rights.Privileged, (call, request) =>
        {
            var revoked = call.Db.Execute("UPDATE bans SET active = 0 WHERE ban_id = @BanID", new { request.BanID });
            Refusal.Unless(revoked > 0, ErrorCode.INVALID_INPUT, "There is no such ban.");
        });
    }

    private static List<BanDetail> BansOf(Call call, string profileId)
    {
        var bans = call.Db.Query<BanDetail>("SELECT * FROM bans WHERE profile_id = @profileId ORDER BY created", new { profileId });
        // Expiry is applied to the loaded objects only; the stored column stays as it was. A null
        // Expires makes the comparison false, so a ban without an end keeps its stored flag.
        bans.ForEach(ban => ban.Active &= !(ban.Expires <= call.Now));
        return bans;
    }

    private static BanDetail Ban(Call call, FunctionBanProfileRequest request)
    {
        // Zero hours, or more than 876,000, leave Expires null, which marks a ban without end. The
        // cap also keeps AddHours from running past the last date a DateTime can hold.
        var ban = new BanDetail
        {
            BanId = call.NewId(),
            ProfileID = call.Profiles.Require(request.ProfileID),
            Reason = Input.OptionalText(request.Reason, "reason", 200),
            Created = call.Now,
            Expires = request.Hours is > 0 and <= MaxHours ? call.Now.AddHours(request.Hours) : null,
            Active = true,
        };
        call.Db.Execute("INSERT INTO bans VALUES (@BanId, @ProfileID, @Reason, @Created, @Expires, 1)", ban);
        // Token checks do not look at bans, so a token left in place would go on working until it
        // expired.
        call.Tokens.RevokeAll(ban.ProfileID);
        return ban;
    }
}
