namespace Zelk.Profiles;

// A player's standing: level, public record and bans.
public sealed partial class ZelkProfileModule
{
    public void AddExpirienceToProfile(int expToAdd, Action<ZelkLevelDataResult>? callback = null) =>
        FabProfile.AddPlayerExpirience(ProfileID, expToAdd, Reply(callback, (FunctionAddExpirienceResult answer) =>
        {
            var level = ParseLevelData(answer);
            if (answer.NewLevelReached)
                ApplyGrant(answer.NewLevelReward, readsWithoutCurrencies: false);
            return new ZelkLevelDataResult
            {
                LevelInfo = level,
                IsNewLevel = answer.NewLevelReached,
                NewLevelReward = answer.NewLevelReward,
            };
        }, before: result => OnPlayerExperienceUpdated?.Invoke(result)));

    public void GetProfileLevelDetail(Action<ZelkLevelDataResult>? callback) => GetProfileLevelDetail(ProfileID, callback);

    public void GetProfileLevelDetail(string profileID, Action<ZelkLevelDataResult>? callback) =>
        FabProfile.GetProfileExpirienceDetail(profileID, Reply(callback, (LevelInfo level) =>
            new ZelkLevelDataResult { LevelInfo = profileID == ProfileID ? ParseLevelData(level) : level }));

    /// <summary>Reads and announces the player's level after a reward has brought experience.</summary>
    internal void RefreshLevel() => GetProfileLevelDetail(result =>
    {
        if (result.IsSuccess)
            OnPlayerExperienceUpdated?.Invoke(result);
    });

    public void GetLevelTable(Action<ZelkGetLevelTableResult>? callback) =>
        FabProfile.GetLevelTable(ProfileID, Reply(callback, (LevelTable table) => new ZelkGetLevelTableResult { Table = table }));

    public LevelInfo ParseLevelData(LevelInfo? level) => CachedLevelInfo = level ?? new LevelInfo();

    public void GetProfileDetail(ZelkGetProfileRequest request, Action<ZelkGetProfileResult>? callback) =>
        FabProfile.GetProfileDetail(request.ProfileID, request.Constraints, Reply<ProfileEntity, ZelkGetProfileResult>(callback, ToResult));

    public void GetProfileDetailByDisplayName(
        string displayName, ZelkProfileConstraints? constraints, Action<ZelkGetProfileResult>? callback) =>
        FabProfile.GetProfileDetailByDisplayName(displayName, constraints, Reply<ProfileEntity, ZelkGetProfileResult>(callback, ToResult));

    public void GetProfilesDetails(ZelkGetProfilesRequest request, Action<ZelkGetProfilesResult>? callback) =>
        FabProfile.GetProfilesDetails(request.ProfilesIDs, request.Constraints,
            Reply(callback, (FunctionProfilesResult answer) => new ZelkGetProfilesResult { Profiles = answer.Profiles }));

    public void BanProfile(ZelkBanProfileRequest request, Action<ZelkBanProfileResult>? callback = null) =>
        FabProfile.BanProfile(request.ProfileIDToBan, request.Reason, request.BanHours,
            Reply(callback, (BanDetail ban) => new ZelkBanProfileResult { BanInfo = ban }));

    public void RevokeAllProfileBans(string profileID, Action<ZelkBaseResult>? callback = null) =>
        FabProfile.RevokeAllBans(profileID, Reply(callback));

    public void RevokeProfileBan(string banID, Action<ZelkBaseResult>? callback = null) =>
        FabProfile.RevokeProfileBan(banID, Reply(callback));

    public void GetProfileBanList(string profileID, Action<ZelkBanListResult>? callback) =>
        FabProfile.GetProfileBans(profileID, Reply(callback, (FunctionBanResult answer) => new ZelkBanListResult
        {
            BanList = answer.BanList,
        }));

    private static ZelkGetProfileResult ToResult(ProfileEntity profile) => new()
    {
        ProfileID = profile.ProfileID,
        DisplayName = profile.DisplayName,
        ClanID = profile.ClanID,
        Avatar = profile.Avatar,
        Level = profile.Level,
        Statistics = profile.Statistics,
        ProfileData = profile.ProfileData,
        OnlineStatus = profile.OnlineStatus,
        ClanEntity = profile.ClanEntity,
    };
}
