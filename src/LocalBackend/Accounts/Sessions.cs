/*
 * Turns an identity that the caller has already proved into an open session. Registration calls
 * Open directly, while the sign-in methods go through Login, which adds the last login time and
 * the extra data the client asked for. Open refuses banned accounts, records the login and issues
 * a session ticket and an entity token. Neither method checks a password or an id, so call them
 * only after that is done.
 */
namespace LocalBackend.Accounts;

/// <summary>What a player is answered once they have proved who they are.</summary>
internal static class Sessions
{
    public static T Open<T>(Call call, Account account, T result)
        where T : SessionResult
    {
        // Has to come before the tokens are issued: a ban deletes the old ones, and this check
        // keeps the player from getting new ones.
        BanFeature.RefuseIfBanned(call, account.Id);
        // Both tokens share this expiry, so neither outlives the other.
        var expires = call.Now + call.Backend.Options.SessionLifetime;
        call.Db.Execute("UPDATE accounts SET last_login = @Now WHERE id = @Id", new { call.Now, account.Id });
        result.PlayFabId = account.Id;
        result.SessionTicket = call.Tokens.Issue(Credential.SessionTicket, account.Id, expires);
        result.EntityToken = new EntityTokenResponse
        {
            EntityToken = call.Tokens.Issue(Credential.EntityToken, account.Id, expires),
            TokenExpiration = expires,
            Entity = account.Entity,
        };
        return result;
    }

    public static LoginResult Login(Call call, string profileId, LoginRequest request, bool isNew)
    {
        // LastLogin is copied into the result before Open stamps the current time, so the player
        // is told of the previous sign-in and not of this one.
        var account = call.Profiles.Account(profileId);
        return Open(call, account, new LoginResult
        {
            NewlyCreated = isNew,
            LastLoginTime = account.LastLogin,
            InfoResultPayload = request.InfoRequestParameters is { } asked ? CombinedInfo(call, account, asked) : null,
        });
    }

    /// <summary>
    /// Parts that were not asked for come back null or empty. Private details are included because
    /// the account belongs to the player who is signing in.
    /// </summary>
    private static GetPlayerCombinedInfoResultPayload CombinedInfo(Call call, Account account, GetPlayerCombinedInfoRequestParams asked)
    {
        // Loaded once for the two currency dictionaries below, which are both empty when currency
        // was not asked for. Each balance needs a code, and each rechargeable one a RechargeTime,
        // or building them throws.
        List<ZelkCurrency> balances = asked.GetUserVirtualCurrency ? [.. call.WalletOf(account.Id).All().Values] : [];
        return new GetPlayerCombinedInfoResultPayload
        {
            AccountInfo = asked.GetUserAccountInfo ? account.ToInfo(withPrivateDetails: true) : null,
            PlayerProfile = asked.GetPlayerProfile
                ? new PlayerProfileModel { PlayerId = account.Id, DisplayName = account.DisplayName, AvatarUrl = account.AvatarUrl }
                : null,
            PlayerStatistics = asked.GetPlayerStatistics ? call.StatisticsOf(account.Id).All() : [],
            TitleData = asked.GetTitleData ? call.Title.PublicData() : [],
            UserData = asked.GetUserData ? call.DataOf(account.Id).Records() : [],
            UserInventory = asked.GetUserInventory ? call.InventoryOf(account.Id).All() : [],
            UserVirtualCurrency = balances.ToDictionary(balance => balance.Code!, balance => balance.Value),
            UserVirtualCurrencyRechargeTimes = balances.Where(balance => balance.Rechargeable).ToDictionary(
                balance => balance.Code!,
                balance => new VirtualCurrencyRechargeTime
                {
                    RechargeMax = balance.MaxRecharge,
                    RechargeTime = balance.RechargeTime!.Value,
                    SecondsToRecharge = balance.SecondsToRecharge,
                }),
        };
    }
}
