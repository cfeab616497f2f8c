namespace Zelk.Profiles;

/// <inheritdoc cref="IProfile"/>
public sealed partial class ZelkProfileModule : ZelkModule, IProfile
{
    private IAuth Auth = null!;
    private IFabProfile FabProfile = null!;
    private AuthData AuthData = null!;
    private ProfileConfigData ProfileData = null!;
    private OnlineStatusProcessor? OnlineProcessor;

    public event Action<ZelkUpdateDisplayNameResult>? OnDisplayNameUpdated;
    public event Action<ZelkGetAccountInfoResult>? OnAcountInfoGetted;
    public event Action<ZelkLevelDataResult>? OnPlayerExperienceUpdated;
    public event Action<AvatarInfo>? OnAvatarUpdated;
    public event Action<AccountLinkedInfo>? OnLinkedAccountInfoChanged;

    public string ProfileID { get; private set; } = "";
    public string DisplayName { get; private set; } = "";
    public string ClanID { get; private set; } = "";
    public DateTime RegistrationDate { get; private set; }
    public string EntityID { get; private set; } = "";
    public string EntityType { get; private set; } = "";
    public EntityKey EntityKey => new() { Id = EntityID, Type = EntityType };
    public LevelInfo CachedLevelInfo { get; private set; } = new();
    public Dictionary<string, UserDataRecord> CachedProfileData { get; private set; } = [];
    public AccountLinkedInfo LinkedAccounts { get; private set; } = new();
    public AvatarInfo? Avatar { get; private set; }
    public bool ExistInClan => ClanID != "";
    public ClanEntity? ClanEntity { get; private set; }
    public PlayFabAuthenticationContext? AuthenticationContex { get; private set; }

    /// <summary>Seconds.</summary>
    private int OnlineThreshold => ProfileData.ConsiderInactiveAfter;

    public void UpdateDisplayName(string displayName, Action<ZelkUpdateDisplayNameResult>? callback = null) =>
        FabProfile.UpdateUserDisplayName(ProfileID, displayName, AuthData.DisplayNameProfanityCheck, Reply(callback,
            (FunctionEmptyResult _) => new ZelkUpdateDisplayNameResult { DisplayName = displayName },
            before: _ => DisplayName = displayName,
            after: result => OnDisplayNameUpdated?.Invoke(result)));

    public void GetAccountInfo(Action<ZelkGetAccountInfoResult>? callback) =>
        FabProfile.GetUserAccountInfo(ProfileID, ForSamePlayer(callback, (GetAccountInfoResult answer) =>
        {
            ParseAccountInfo(answer.AccountInfo);
            var result = new ZelkGetAccountInfoResult
            {
                PlayFabResult = answer.AccountInfo,
                DisplayName = DisplayName,
                AvatarUrl = Avatar?.AvatarURL,
            };
            Succeed(callback, result, before: OnAcountInfoGetted);
        }), FailWith(callback));

    public void GetProfileAccountInfo(string profileID, Action<ZelkGetAccountInfoResult>? callback) =>
        FabProfile.GetUserAccountInfo(profileID, answer => Succeed(callback, new ZelkGetAccountInfoResult
        {
            PlayFabResult = answer.AccountInfo,
            DisplayName = answer.AccountInfo?.TitleInfo?.DisplayName ?? "",
        }), FailWith(callback));

    public void GetAccountLinkedInfo(Action<ZelkGetAccountLinkedInfoResult>? callback) =>
        FabProfile.GetCombinedAccountInfo(ProfileID, ForSamePlayer(callback, (GetAccountInfoResult answer) =>
        {
            CacheLinkedInfo(answer.AccountInfo);
            Succeed(callback, new ZelkGetAccountLinkedInfoResult { Info = LinkedAccounts });
        }), FailWith(callback));

    public void GetProfileData(string key, Action<ZelkGetProfileDataResult>? callback) => GetProfileData([key], callback);

    public void GetProfileData(string[] keys, Action<ZelkGetProfileDataResult>? callback) =>
        GetProfileDataByPlayerID(ProfileID, keys, callback);

    public void GetProfileDataByPlayerID(string playerID, string key, Action<ZelkGetProfileDataResult>? callback) =>
        GetProfileDataByPlayerID(playerID, [key], callback);

    public void GetProfileDataByPlayerID(string playerID, string[] keys, Action<ZelkGetProfileDataResult>? callback) =>
        FabProfile.GetProfileData(playerID, keys, Reply(callback, (GetUserDataResult answer) =>
        {
            if (playerID == ProfileID)
                ParseUserData(answer.Data);
            return new ZelkGetProfileDataResult { Data = answer.Data ?? [] };
        }));

    public void SaveProfileData(string key, string? value, Action<ZelkBaseResult>? callback = null) =>
        FabProfile.SetProfileData(ProfileID, key, value, Reply(callback));

    public void SaveProfileData(Dictionary<string, string> data, Action<ZelkBaseResult>? callback = null) =>
        FabProfile.SetProfileData(ProfileID, data, Reply(callback));

    public void UpdateOnlineState(Action<ZelkBaseResult>? callback = null) =>
        FabProfile.UpdateProfileOnlineState(ProfileID, OnlineThreshold * 1000, Reply(callback));

    public void ParseClanInfo(string? clanID, ClanEntity? clan)
    {
        ClanID = clanID ?? "";
        ClanEntity = clan;
    }

    public void NotifyAboutChangingLinkedAccount(CredentialType provider, bool isLinked)
    {
        switch (provider)
        {
            case CredentialType.GOOGLE:
                LinkedAccounts.GoogleLinked = isLinked;
                break;
            case CredentialType.FACEBOOK:
                LinkedAccounts.FacebookLinked = isLinked;
                break;
            case CredentialType.STEAM:
                LinkedAccounts.SteamLinked = isLinked;
                break;
            case CredentialType.APPLE:
                LinkedAccounts.AppleLinked = isLinked;
                break;
        }

        OnLinkedAccountInfoChanged?.Invoke(LinkedAccounts);
    }

    protected override void Init()
    {
        AuthData = ZelkScriptable.Get<AuthData>();
        ProfileData = ZelkScriptable.Get<ProfileConfigData>();
        Auth = Get<ZelkAuthModule>();
        FabProfile = FabExecuter.Get<FabProfile>();
        Auth.OnLoginEvent += OnLoginSuccess;
    }

    protected override void OnLogout()
    {
        ProfileID = DisplayName = EntityID = EntityType = "";
        RegistrationDate = default;
        CachedLevelInfo = new LevelInfo();
        CachedProfileData = [];
        LinkedAccounts = new AccountLinkedInfo();
        Avatar = null;
        AuthenticationContex = null;
        OnlineProcessor?.Dispose();
        OnlineProcessor = null;
    }

    private void OnLoginSuccess(ZelkLoginResult result)
    {
        if (result.Result is not { } login)
            return;

        ParseLoginResult(login);
        if (AuthData.PreloadAccountInfo)
        {
            ParseAccountInfo(login.InfoResultPayload?.AccountInfo);
            CacheLinkedInfo(login.InfoResultPayload?.AccountInfo);
        }

        if (AuthData.PreloadUserData)
            ParseUserData(login.InfoResultPayload?.UserData);

        if (ProfileData.EnableOnlineStatus)
        {
            OnlineProcessor?.Dispose();
            OnlineProcessor = new OnlineStatusProcessor(this, ProfileData, CoroutineRunner);
            OnlineProcessor.StartUpdate();
            UpdateOnlineState();
        }
    }

    private void ParseLoginResult(LoginResult login)
    {
        ParseAvatarUrl(login.InfoResultPayload?.PlayerProfile?.AvatarUrl ?? "");
        ProfileID = login.PlayFabId ?? "";
        EntityID = login.EntityToken?.Entity?.Id ?? "";
        EntityType = login.EntityToken?.Entity?.Type ?? "";
        AuthenticationContex = login.AuthenticationContext;
    }

    private void ParseAccountInfo(UserAccountInfo? account)
    {
        if (account?.TitleInfo is not { } info)
            return;

        ParseAvatarUrl(info.AvatarUrl);
        DisplayName = info.DisplayName ?? "";
        RegistrationDate = info.Created;
    }

    private void ParseUserData(Dictionary<string, UserDataRecord>? records)
    {
        foreach (var (key, record) in records ?? [])
            CachedProfileData[key] = record;
    }

    private void CacheLinkedInfo(UserAccountInfo? account) => LinkedAccounts = ParseLinkedInfo(account);

    private static AccountLinkedInfo ParseLinkedInfo(UserAccountInfo? account) => new()
    {
        FacebookLinked = account?.FacebookInfo is not null,
        AppleLinked = account?.AppleAccountInfo is not null,
        GoogleLinked = account?.GoogleInfo is not null,
        SteamLinked = account?.SteamInfo is not null,
    };
}
