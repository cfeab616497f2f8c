/*
 * Turns profile operations into backend requests. Nearly every method fills a request object and
 * passes it to the inherited Execute with the constant that names the function to run; account
 * info is the exception and goes straight to the web API with separate success and failure
 * callbacks. Nothing is cached, checked or converted here, so replies reach the caller's handler
 * as they come. Several functions share a request type, which leaves the method constant as the
 * only difference between them.
 */
using Services;
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Profiles;

/// <summary>The backend calls of player profiles.</summary>
public interface IFabProfile
{
    void GetUserAccountInfo(string profileID, Action<GetAccountInfoResult> onSuccess, Action<PlayFabError> onFailure);
    void UpdateUserDisplayName(string profileID, string displayName, bool profanityCheck, FunctionReply reply);
    void AddPlayerExpirience(string profileID, int expToAdd, FunctionReply reply);
    void GetProfileExpirienceDetail(string profileID, FunctionReply reply);
    /// <summary>
    /// The profile ID and the constraints may be null and are then sent as null.
    /// </summary>
    void GetProfileDetail(string? profileID, ZelkProfileConstraints? constraints, FunctionReply reply);
    void GetProfileDetailByDisplayName(string displayName, ZelkProfileConstraints? constraints, FunctionReply reply);
    void SetAvatarUrl(string profileID, string url, FunctionReply reply);
    void SetProfileData(string profileID, string key, string? value, FunctionReply reply);
    void SetProfileData(string profileID, Dictionary<string, string> data, FunctionReply reply);
    void GetProfileData(string profileID, string[] keys, FunctionReply reply);
    /// <summary>
    /// Takes the same callbacks as GetUserAccountInfo, since the implementation forwards to it.
    /// </summary>
    void GetCombinedAccountInfo(string profileID, Action<GetAccountInfoResult> onSuccess, Action<PlayFabError> onFailure);
    void GetLevelTable(string profileID, FunctionReply reply);
    void GetProfilesDetails(string[] profilesIDs, ZelkProfileConstraints? constraints, FunctionReply reply);
    void UpdateProfileOnlineState(string profileID, int thresholdMilliseconds, FunctionReply reply);
    void BanProfile(string profileID, string? reason, uint hours, FunctionReply reply);
    void RevokeAllBans(string profileID, FunctionReply reply);
    /// <summary>
    /// Takes the ID of one ban, not of a profile, unlike RevokeAllBans. Both are strings, so the
    /// compiler cannot catch a mix-up.
    /// </summary>
    void RevokeProfileBan(string banID, FunctionReply reply);
    void GetProfileBans(string profileID, FunctionReply reply);
    void UpdateProfileAvatarID(string profileID, string avatarID, FunctionReply reply);
    void PurchaseAvatar(string profileID, string avatarID, FunctionReply reply);
    void GrantAvatar(string profileID, string avatarID, FunctionReply reply);
    void GetProfileAvatarID(string profileID, FunctionReply reply);
    void GetProfileAvatarTable(FunctionReply reply);
    void GetProfileAvatarTableWithStates(string profileID, FunctionReply reply);
}

/// <inheritdoc cref="IFabProfile"/>
public sealed class FabProfile : FabExecuter, IFabProfile
{
    /// <summary>
    /// Bypasses Execute, so the caller gets a typed result or a PlayFabError instead of a
    /// FunctionReply.
    /// </summary>
    public void GetUserAccountInfo(string profileID, Action<GetAccountInfoResult> onSuccess, Action<PlayFabError> onFailure) =>
        WebApi.Current.GetAccountInfo(new GetAccountInfoRequest { PlayFabId = profileID }, onSuccess, onFailure);

    /// <summary>
    /// The profanity check is a flag inside the request, so the name is sent as typed and judged by
    /// the backend function.
    /// </summary>
    public void UpdateUserDisplayName(string profileID, string displayName, bool profanityCheck, FunctionReply reply) =>
        Execute(UpdateProfileDisplayNameMethod,
            new FunctionUpdateDisplayNameRequest { ProfileID = profileID, DisplayName = displayName, ProfanityCheck = profanityCheck },
                reply);

    /// <summary>
    /// The amount is an increment, not a new total, so repeating the call adds the experience
    /// again.
    /// </summary>
    public void AddPlayerExpirience(string profileID, int expToAdd, FunctionReply reply) =>
        Execute(AddExperienceToPlayerMethod, new FunctionAddExpRequest { ProfileID = profileID, ExpToAdd = expToAdd }, reply);

    public void GetProfileExpirienceDetail(string profileID, FunctionReply reply) =>
        Execute(GetProfileExperienceMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    public void GetProfileDetail(string? profileID, ZelkProfileConstraints? constraints, FunctionReply reply) =>
        Execute(GetProfileDetailMethod, new FunctionGetProfileDetailRequest { ProfileID = profileID, Constraints = constraints }, reply);

    /// <summary>
    /// Uses the same request type as GetProfileDetail but fills DisplayName and leaves ProfileID
    /// unset. The separate function name tells the backend which of the two to search by.
    /// </summary>
    public void GetProfileDetailByDisplayName(string displayName, ZelkProfileConstraints? constraints, FunctionReply reply) =>
        Execute(GetProfileDetailByDisplayNameMethod,
            new FunctionGetProfileDetailRequest { DisplayName = displayName, Constraints = constraints }, reply);

    public void SetAvatarUrl(string profileID, string url, FunctionReply reply) =>
        Execute(UpdateProfileImageURLMethod, new FunctionUpdateURLRequest { ProfileID = profileID, URL = url }, reply);

    /// <summary>
    /// Writes a single pair. The value may be null here, whereas the dictionary overload is typed
    /// for values that are not null.
    /// </summary>
    public void SetProfileData(string profileID, string key, string? value, FunctionReply reply) =>
        Execute(SetProfilesDataMethod, new FunctionKeyPairRequest { ProfileID = profileID, Key = key, Value = value }, reply);

    /// <summary>
    /// Sends the whole dictionary in one request to a different function than the single pair, so
    /// saving five keys costs one call instead of five.
    /// </summary>
    public void SetProfileData(string profileID, Dictionary<string, string> data, FunctionReply reply) =>
        Execute(SetProfilesMultiplyDataMethod, new FunctionDictionaryRequest { ProfileID = profileID, Dictionary = data }, reply);

    public void GetProfileData(string profileID, string[] keys, FunctionReply reply) =>
        Execute(GetProfilesDataMethod, new FunctionKeysRequest { ProfileID = profileID, Keys = keys }, reply);

    /// <summary>
    /// Adds nothing to GetUserAccountInfo, so a change there alters both.
    /// </summary>
    public void GetCombinedAccountInfo(string profileID, Action<GetAccountInfoResult> onSuccess, Action<PlayFabError> onFailure) =>
        GetUserAccountInfo(profileID, onSuccess, onFailure);

    /// <summary>
    /// The table is looked up by the fixed title data key; the profile ID goes along in the same
    /// request.
    /// </summary>
    public void GetLevelTable(string profileID, FunctionReply reply) =>
        Execute(GetProfileLevelTableMethod, new FunctionKeyRequest { ProfileID = profileID, Key = TitleKeys.LevelTitleDataKey }, reply);

    /// <summary>
    /// One request covers the whole array, and the same constraints apply to all the profiles in
    /// it.
    /// </summary>
    public void GetProfilesDetails(string[] profilesIDs, ZelkProfileConstraints? constraints, FunctionReply reply) =>
        Execute(GetProfilesDetailsMethod, new FunctionGetProfilesDetailsRequest { ProfilesIDs = profilesIDs, Constraints = constraints },
            reply);

    /// <summary>
    /// The threshold is in milliseconds, so a limit of two minutes is passed as 120000.
    /// OnlineStatusProcessor excludes this function's name from its triggers, so the constant used
    /// here and the one tested there must stay the same.
    /// </summary>
    public void UpdateProfileOnlineState(string profileID, int thresholdMilliseconds, FunctionReply reply) =>
        Execute(UpdateProfileOnlineStateMethod,
            new FunctionUpdateOnlineRequest { ProfileID = profileID, OnlineThreshold = thresholdMilliseconds }, reply);

    /// <summary>
    /// The length is in whole hours, so three days are passed as 72. Being unsigned, it cannot be
    /// negative, but zero is passed on as it is.
    /// </summary>
    public void BanProfile(string profileID, string? reason, uint hours, FunctionReply reply) =>
        Execute(BanProfileMethod, new FunctionBanProfileRequest { ProfileID = profileID, Reason = reason, Hours = hours }, reply);

    public void RevokeAllBans(string profileID, FunctionReply reply) =>
        Execute(RevokeAllBansProfileMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    /// <summary>
    /// The request carries no profile ID; the ban ID alone identifies what to lift.
    /// </summary>
    public void RevokeProfileBan(string banID, FunctionReply reply) =>
        Execute(RevokeBanProfileMethod, new FunctionRevokeBanRequest { BanID = banID }, reply);

    public void GetProfileBans(string profileID, FunctionReply reply) =>
        Execute(GetProfileBansMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    public void UpdateProfileAvatarID(string profileID, string avatarID, FunctionReply reply) =>
        Execute(UpdateProfileAvatarIDMethod, new FunctionIDRequest { ProfileID = profileID, ID = avatarID }, reply);

    /// <summary>
    /// Purchasing, granting and selecting an avatar send identical requests. Only the method
    /// constant separates buying an avatar from being given it, so check the constant when copying
    /// one of these methods.
    /// </summary>
    public void PurchaseAvatar(string profileID, string avatarID, FunctionReply reply) =>
        Execute(PurchaseProfileAvatarMethod, new FunctionIDRequest { ProfileID = profileID, ID = avatarID }, reply);

    public void GrantAvatar(string profileID, string avatarID, FunctionReply reply) =>
        Execute(GrantProfileAvatarMethod, new FunctionIDRequest { ProfileID = profileID, ID = avatarID }, reply);

    public void GetProfileAvatarID(string profileID, FunctionReply reply) =>
        Execute(GetProfileAvatarIDMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    /// <summary>
    /// The request has no profile ID, because this table is asked for without reference to a
    /// player. The variant with states needs one.
    /// </summary>
    public void GetProfileAvatarTable(FunctionReply reply) => Execute(GetProfileAvatarTableMethod, new FunctionBaseRequest(), reply);

    public void GetProfileAvatarTableWithStates(string profileID, FunctionReply reply) =>
        Execute(GetProfileAvatarTableWithStatesMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);
}
