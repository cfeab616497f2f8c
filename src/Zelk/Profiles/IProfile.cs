/*
 * Contract for the signed-in player's identity and for reading and changing profiles. Other
 * modules hold it to address their own requests: matchmaking reads EntityID, notifications read
 * ProfileID, and OnlineStatusProcessor calls UpdateOnlineState. Operations return nothing and
 * report through a callback, so a result is not available when the call returns. Methods that
 * change something let the callback be left out, while those that fetch data require the argument,
 * though it may be null.
 */
namespace Zelk.Profiles;

/// <summary>Who is signed in, and every operation on player profiles. The identity is empty while nobody is.</summary>
public interface IProfile
{
    event Action<ZelkUpdateDisplayNameResult>? OnDisplayNameUpdated;
    event Action<ZelkGetAccountInfoResult>? OnAcountInfoGetted;
    event Action<ZelkLevelDataResult>? OnPlayerExperienceUpdated;
    event Action<AvatarInfo>? OnAvatarUpdated;
    event Action<AccountLinkedInfo>? OnLinkedAccountInfoChanged;

    /// <summary>
    /// Addresses the backend function calls, while EntityID addresses matchmaking. The two are not
    /// interchangeable, although both are strings.
    /// </summary>
    string ProfileID { get; }
    string DisplayName { get; }
    string ClanID { get; }
    DateTime RegistrationDate { get; }
    string EntityID { get; }
    string EntityType { get; }
    /// <summary>
    /// In PlayFab an entity is identified by its ID and type together, which this key holds as one
    /// value.
    /// </summary>
    EntityKey EntityKey { get; }
    LevelInfo CachedLevelInfo { get; }

    /// <summary>The player's own records that were read so far. Saving does not change it.</summary>
    Dictionary<string, UserDataRecord> CachedProfileData { get; }

    AccountLinkedInfo LinkedAccounts { get; }
    /// <summary>
    /// May be null, so check it before use; the same holds for ClanEntity and AuthenticationContex.
    /// </summary>
    AvatarInfo? Avatar { get; }
    bool ExistInClan { get; }
    ClanEntity? ClanEntity { get; }
    PlayFabAuthenticationContext? AuthenticationContex { get; }

    void UpdateDisplayName(string displayName, Action<ZelkUpdateDisplayNameResult>? callback = null);
    void GetAccountInfo(Action<ZelkGetAccountInfoResult>? callback);
    void GetProfileAccountInfo(string profileID, Action<ZelkGetAccountInfoResult>? callback);
    /// <summary>
    /// Takes an amount to add, not a total. The result also tells whether a new level was reached
    /// and with what reward.
    /// </summary>
    void AddExpirienceToProfile(int expToAdd, Action<ZelkLevelDataResult>? callback = null);
    void GetProfileLevelDetail(Action<ZelkLevelDataResult>? callback);
    void GetProfileLevelDetail(string profileID, Action<ZelkLevelDataResult>? callback);
    void GetLevelTable(Action<ZelkGetLevelTableResult>? callback);
    void GetProfileDetail(ZelkGetProfileRequest request, Action<ZelkGetProfileResult>? callback);
    void GetProfileDetailByDisplayName(string displayName, ZelkProfileConstraints? constraints, Action<ZelkGetProfileResult>? callback);
    void GetProfilesDetails(ZelkGetProfilesRequest request, Action<ZelkGetProfilesResult>? callback);
    void UpdateAvatarUrl(string url, Action<ZelkUpdateAvatarUrlResult>? callback = null);
    void UpdateAvatarID(string avatarID, Action<ZelkUpdateAvatarIDResult>? callback = null);
    void PurchaseAvatar(string avatarID, Action<ZelkPurchaseAvatarResult>? callback = null);
    void GrantAvatar(string avatarID, Action<ZelkGrantAvatarResult>? callback = null);
    void GetProfileData(string key, Action<ZelkGetProfileDataResult>? callback);
    void GetProfileData(string[] keys, Action<ZelkGetProfileDataResult>? callback);
    void GetProfileDataByPlayerID(string playerID, string key, Action<ZelkGetProfileDataResult>? callback);
    void GetProfileDataByPlayerID(string playerID, string[] keys, Action<ZelkGetProfileDataResult>? callback);
    /// <summary>
    /// A null value can be passed here but not, by its type, in the dictionary overload.
    /// </summary>
    void SaveProfileData(string key, string? value, Action<ZelkBaseResult>? callback = null);
    void SaveProfileData(Dictionary<string, string> data, Action<ZelkBaseResult>? callback = null);
    void GetAccountLinkedInfo(Action<ZelkGetAccountLinkedInfoResult>? callback);
    /// <summary>
    /// The optional callback lets OnlineStatusProcessor call this repeatedly without handling the
    /// outcome.
    /// </summary>
    void UpdateOnlineState(Action<ZelkBaseResult>? callback = null);
    void BanProfile(ZelkBanProfileRequest request, Action<ZelkBanProfileResult>? callback = null);
    void RevokeAllProfileBans(string profileID, Action<ZelkBaseResult>? callback = null);
    /// <summary>
    /// Expects the ID of a single ban; RevokeAllProfileBans is the one that takes a profile ID.
    /// </summary>
    void RevokeProfileBan(string banID, Action<ZelkBaseResult>? callback = null);
    void GetProfileBanList(string profileID, Action<ZelkBanListResult>? callback);
    void GetProfileAvatarID(Action<ZelkGetProfileAvatarIDResult>? callback);
    void GetProfileAvatarID(string profileID, Action<ZelkGetProfileAvatarIDResult>? callback);
    void GetProfileAvatarTable(Action<ZelkGetProfileAvatarTableResult>? callback);
    void GetProfileAvatarTableWithStates(Action<ZelkGetProfileAvatarTableWithStatesResult>? callback);
}
