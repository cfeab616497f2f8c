namespace Zelk.Profiles;

public sealed partial class ZelkProfileModule
{
    private AvatarInfo OwnAvatar => Avatar ??= new AvatarInfo();

    public void UpdateAvatarUrl(string url, Action<ZelkUpdateAvatarUrlResult>? callback = null) =>
        FabProfile.SetAvatarUrl(ProfileID, url, Reply(callback, (FunctionEmptyResult _) =>
        {
            ParseAvatarUrl(url);
            return new ZelkUpdateAvatarUrlResult { Url = url };
        }, after: _ => OnAvatarUpdated?.Invoke(OwnAvatar)));

    public void UpdateAvatarID(string avatarID, Action<ZelkUpdateAvatarIDResult>? callback = null) =>
        FabProfile.UpdateProfileAvatarID(ProfileID, avatarID, Reply(callback, (FunctionUpdateAvatarIDResult answer) =>
        {
            ParseAvatarID(avatarID);
            return new ZelkUpdateAvatarIDResult { AvatarID = avatarID, UpdatedStates = answer.UpdatedStates };
        }, after: _ => OnAvatarUpdated?.Invoke(OwnAvatar)));

    public void PurchaseAvatar(string avatarID, Action<ZelkPurchaseAvatarResult>? callback = null) =>
        FabProfile.PurchaseAvatar(ProfileID, avatarID, Reply(callback, (FunctionPurchaseAvatarResult answer) =>
        {
            if (answer.AvatarPrice is { } price)
                Get<ZelkCurrencyModule>().ChangeRequest(price.CurrencyID);
            return new ZelkPurchaseAvatarResult
            {
                PurchasedAvatarID = answer.PurchasedAvatarID,
                UpdatedStates = answer.UpdatedStates,
                AvatarPrice = answer.AvatarPrice,
            };
        }));

    public void GrantAvatar(string avatarID, Action<ZelkGrantAvatarResult>? callback = null) =>
        FabProfile.GrantAvatar(ProfileID, avatarID, Reply(callback, (FunctionGrantAvatarResult answer) =>
            new ZelkGrantAvatarResult { GrantedAvatarID = answer.GrantedAvatarID, UpdatedStates = answer.UpdatedStates }));

    public void GetProfileAvatarID(Action<ZelkGetProfileAvatarIDResult>? callback) => GetProfileAvatarID(ProfileID, callback);

    public void GetProfileAvatarID(string profileID, Action<ZelkGetProfileAvatarIDResult>? callback) =>
        FabProfile.GetProfileAvatarID(profileID,
            Reply(callback, (ExecuteResult<string> answer) => new ZelkGetProfileAvatarIDResult { AvatarID = answer.Result }));

    public void GetProfileAvatarTable(Action<ZelkGetProfileAvatarTableResult>? callback) =>
        FabProfile.GetProfileAvatarTable(Reply(callback, (AvatarsTable table) => new ZelkGetProfileAvatarTableResult { Table = table }));

    public void GetProfileAvatarTableWithStates(Action<ZelkGetProfileAvatarTableWithStatesResult>? callback) =>
        FabProfile.GetProfileAvatarTableWithStates(ProfileID,
            Reply(callback, (AvatarsTableWithStates table) => new ZelkGetProfileAvatarTableWithStatesResult { TableWithStates = table }));

    public void ParseAvatarID(string? avatarID) => OwnAvatar.AvatarID = avatarID;

    private void ParseAvatarUrl(string? url) => OwnAvatar.AvatarURL = url;
}
