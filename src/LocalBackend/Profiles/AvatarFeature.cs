/*
 * Exposes the avatar table and a player's choice, purchase and grant of avatars, plus a picture
 * URL stored on the account. The avatar work itself is done by call.Avatars; the handlers here
 * change something first and then read the states back for the answer. Check vets avatars.json
 * when it is loaded.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Profiles;

internal sealed class AvatarFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<AvatarsTable>("avatars.json", Check);

        setup.Function(GetProfileAvatarTableMethod, Rights.Anyone, call => call.Content<AvatarsTable>());
        setup.Function(GetProfileAvatarTableWithStatesMethod, Rights.Owner, call => call.Avatars.States(call.ProfileId));
        setup.Function(GetProfileAvatarIDMethod, Rights.Anyone, call =>
            new ExecuteResult<string> { Result = call.Profiles.Account(call.ProfileId).AvatarId });
        setup.Function<FunctionIDRequest>(UpdateProfileAvatarIDMethod, Rights.Owner, (call, request) =>
        {
            // Must precede States, so that the answer shows the new selection.
            call.Avatars.Select(call.ProfileId, request.ID);
            return new FunctionUpdateAvatarIDResult { SelectedAvatarID = request.ID, UpdatedStates = call.Avatars.States(call.ProfileId) };
        });
        // The initializer buys first and reads the states last, in the order written. Swapping the
        // two would return the states from before the purchase.
        setup.Function<FunctionIDRequest>(PurchaseProfileAvatarMethod, Rights.Owner, (call, request) =>
            new FunctionPurchaseAvatarResult
            {
                AvatarPrice = call.Avatars.Buy(call.ProfileId, request.ID),
                PurchasedAvatarID = request.ID,
                UpdatedStates = call.Avatars.States(call.ProfileId),
            });
        setup.Function<FunctionIDRequest>(GrantProfileAvatarMethod, Rights.Privileged, (call, request) =>
        {
            call.Avatars.Grant(call.ProfileId, request.ID);
            return new FunctionGrantAvatarResult { GrantedAvatarID = request.ID, UpdatedStates = call.Avatars.States(call.ProfileId) };
        });
        setup.Command<FunctionUpdateURLRequest>(UpdateProfileImageURLMethod, Rights.Owner, SetUrl);

        setup.OnProfileEvent<ProfileGrantAvatarEvent>(ProfileEventType.GRANT_AVATAR, (call, profileId, command) =>
            call.Avatars.Grant(profileId, command.AvatarID));
    }

    /// <summary>An empty URL removes the picture.</summary>
    private static void SetUrl(Call call, FunctionUpdateURLRequest request)
    {
        var url = Input.OptionalText(request.URL, "address", 1000).Trim();
        Refusal.Unless(
            url.Length == 0 || (Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https"),
            ErrorCode.INVALID_INPUT,
            "The picture's address must begin with http:// or https://.");
        // An empty string is stored as NULL, so having no picture has only one form in the table.
        call.Db.Execute("UPDATE accounts SET avatar_url = nullif(@url, '') WHERE id = @ProfileId", new { url, call.ProfileId });
    }

    private static void Check(AvatarsTable table, ContentCheck check)
    {
        // Comes first because the checks below walk the list.
        check.That(table.Avatars is not null, "Avatars", "is missing");
        check.Unique(table.Avatars.Select(avatar => avatar.ID));
        // Only avatars marked as having a price need one, so free ones may leave it out.
        foreach (var avatar in table.Avatars.Where(avatar => avatar.HasPriсe))
        {
            // A missing price compares as null > 0, which is false, so it fails just as zero does.
            check.That(avatar.Price?.CurrencyValue > 0, avatar.ID, "has no price");
            check.Currency(avatar.ID, avatar.Price?.CurrencyID);
        }
    }
}
