/*
 * Serves the calls around an open session: the bundle a client loads after signing in, account
 * lookups, and the secret-key calls with which a match server checks a player's ticket and fetches
 * a token for the title. PostLogin fills its answer from the profile, level and catalog services
 * and then passes it to a hook. An hourly chore clears out tokens that expired more than seven
 * days ago.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Accounts;

/// <summary>What follows a sign-in, and the calls by which a match server checks players and gets its own token.</summary>
internal sealed class SessionFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Function<FunctionPostLoginRequest>(PostAuthMethod, Rights.Owner, PostLogin);
        setup.WebCall<GetAccountInfoRequest>("Client/GetAccountInfo", Credential.SessionTicket, (call, request) =>
        {
            // Private details depend on the resolved id being the caller's own, so leaving the id
            // out and giving one's own id have the same result.
            var id = string.IsNullOrEmpty(request.PlayFabId) ? call.ActorId : request.PlayFabId;
            return new GetAccountInfoResult { AccountInfo = call.Profiles.Account(id).ToInfo(withPrivateDetails: id == call.ActorId) };
        });
        setup.WebCall<AuthenticateSessionTicketRequest>("Server/AuthenticateSessionTicket", Credential.SecretKey, CheckTicket);
        setup.WebCall<EmptyRequest>("Authentication/GetEntityToken", Credential.SecretKey, (call, _) => TitleToken(call));
        setup.Every(TimeSpan.FromHours(1), call => call.Tokens.ForgetStale());
    }

    private static FunctionPostLoginResult PostLogin(Call call, FunctionPostLoginRequest request)
    {
        var id = call.ProfileId;
        // A name is made up only while there is none, so a repeated call keeps the first one.
        if (request.AuthGenerateName && call.Profiles.Account(id).DisplayName is null)
            call.Profiles.GiveRandomName(id, request.RandomNamePrefix);

        // Read after the naming step, so that the answer carries a name given just now.
        var account = call.Profiles.Account(id);
        var result = new FunctionPostLoginResult
        {
            ProfileID = id,
            DisplayName = account.DisplayName,
            AvatarID = account.AvatarId,
            PlayerLevelInfo = request.PreloadPlayerLevel ? call.Levels.Of(id) : null,
            ItemsResult = new GetCatalogItemsResult { Catalog = call.Catalog.Published },
            CategoriesResult = call.Catalog.Categories(),
            Recipes = call.Catalog.Recipes(),
            Upgrades = call.Catalog.Upgrades(),
            CurrencyPacksIDs = [.. call.Content<CurrencyTable>().Packs.Select(pack => pack.Id)],
            CalendarCatalogIDs = [],
            TicketsCatalogIDs = [],
            ProfileChatData = new ProfileChatData(),
        };
        // Runs last, so that a subscriber sees the filled result and can still change it before it
        // is returned.
        call.Hooks.PostLogin?.Invoke(call, request, result);
        return result;
    }

    private static AuthenticateSessionTicketResult CheckTicket(Call call, AuthenticateSessionTicketRequest request)
    {
        // Find also returns expired records: a ticket that ended two days ago is answered with
        // IsSessionTicketExpired set, while one already swept by the hourly chore is refused as
        // invalid. A token without a profile fails the pattern too.
        if (call.Tokens.Find(Credential.SessionTicket, request.SessionTicket) is not { ProfileId: { } id } ticket)
            throw new Refusal(PlayFabErrorCode.InvalidTicket, "The session ticket is not valid.");

        return new AuthenticateSessionTicketResult
        {
            UserInfo = call.Profiles.Account(id).ToInfo(withPrivateDetails: false),
            IsSessionTicketExpired = ticket.Expires <= call.Now,
        };
    }

    private static EntityTokenResponse TitleToken(Call call)
    {
        // One value serves both the stored token and the reported expiry, so the two cannot
        // differ. The null profile id below is what later makes the token's holder count as the
        // title.
        var expires = call.Now + call.Backend.Options.SessionLifetime;
        return new EntityTokenResponse
        {
            EntityToken = call.Tokens.Issue(Credential.EntityToken, null, expires),
            TokenExpiration = expires,
            Entity = new EntityKey { Id = call.Backend.Settings.TitleId, Type = "title" },
        };
    }
}
