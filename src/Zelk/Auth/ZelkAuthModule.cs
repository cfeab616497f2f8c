/*
 * Passes sign-in and account requests to FabAuth and shares the answer out among the other
 * modules. Each login method builds the credential that could repeat it and wraps it with the
 * callback in SignIn; on success LoginPostProcess binds the modules, clears an earlier player's
 * data, fills them from the answer, stores the credential and then announces the login. AutoLogin
 * closes the circle: it reads the stored credential and calls the matching login method. Link
 * changes go through LinkChange and on to the profile module. Init has to run first, because it
 * sets both FabAuth and AuthData.
 */
namespace Zelk.Auth;

/// <inheritdoc cref="IAuth"/>
public sealed class ZelkAuthModule : ZelkModule, IAuth
{
    private IFabAuth FabAuth = null!;
    /// <summary>
    /// Settings read at sign-in: AutoLogin decides whether the credential is kept, and the Preload
    /// switches decide which parts of the answer reach the modules.
    /// </summary>
    private AuthData AuthData = null!;

    public event Action<ZelkLoginResult>? OnLoginEvent;
    public event Action<BaseAuthResult>? OnLogoutEvent;

    public bool IsLogiledIn => FabAuth.IsLoggined;

    /// <summary>
    /// The credential is built before the call but stored only after the backend accepts the login,
    /// so a mistyped password does not replace a saved one that works.
    /// </summary>
    public void LoginWithMailAndPassword(ZelkMailLoginRequest request, Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithMailAndPassword(
            request, SignIn(new PasswordCredential { Mail = request.Mail, Password = request.Password }, callback));

    /// <summary>
    /// AutoLogin needs only the Type of this credential, because a replay comes back here and reads
    /// Device.DEVICE_ID again.
    /// </summary>
    public void LoginWithDevice(Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithDevice(SignIn(new DeviceIDCredential { DeviceID = Device.DEVICE_ID }, callback));

    public void LoginWithCustomID(string customID, Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithCustomID(customID, SignIn(new CustomIDCredential { CustomID = customID }, callback));

    public void LoginWithGoolge(string serverAuthCode, Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithGoogle(serverAuthCode, SignIn(new GoogleCredential { AuthCode = serverAuthCode }, callback));

    public void LoginWithSteam(string steamTicket, Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithSteam(steamTicket, SignIn(new SteamCredential { SteamTicket = steamTicket }, callback));

    public void LoginWithFacebook(string accessToken, Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithFacebook(accessToken, SignIn(new FacebookCredential { AccessToken = accessToken }, callback));

    public void LoginWithOpenID(string connectionID, string idToken, Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithOpenID(
            connectionID, idToken, SignIn(new OpenIDCredential { ConnectionID = connectionID, IDToken = idToken }, callback));

    public void LoginWithPlaystation(ZelkLoginWithPlaystationRequest request, Action<ZelkLoginResult>? callback = null)
    {
        // AutoLogin rebuilds the whole request from these three values, so a field added to the
        // request must be added here and in its PLAYSTATION case too.
        var credential = new PlaystationCredential
        {
            AuthCode = request.AuthCode,
            IssuerId = request.IssuerId,
            RedirectUri = request.RedirectUri,
        };
        FabAuth.LoginWithPlaystation(request.AuthCode, request.IssuerId, request.RedirectUri, SignIn(credential, callback));
    }

    public void LoginWithApple(string identityToken, Action<ZelkLoginResult>? callback = null) =>
        FabAuth.LoginWithApple(identityToken, SignIn(new AppleCredential { IdentityToken = identityToken }, callback));

    public void AutoLogin(Action<ZelkLoginResult>? callback = null)
    {
        // The credential is read first as its base type, just to learn the kind, and then again as
        // the concrete type to get its values. With nothing saved the switch value is null and
        // control falls to the default case.
        switch (Credential.Get<BaseCredential>()?.Type)
        {
            // Needs no second read, as no saved value is used.
            case CredentialType.DEVICE_ID:
                LoginWithDevice(callback);
                break;
            // The guard keeps a failed typed read out of the case: if Type says CUSTOM_ID but the
            // read as CustomIDCredential gives null, the default case answers instead of a null
            // being dereferenced. The cases below work the same way.
            case CredentialType.CUSTOM_ID when Credential.Get<CustomIDCredential>() is { } saved:
                LoginWithCustomID(saved.CustomID, callback);
                break;
            case CredentialType.PASSWORD when Credential.Get<PasswordCredential>() is { } saved:
                LoginWithMailAndPassword(new() { Mail = saved.Mail, Password = saved.Password }, callback);
                break;
            case CredentialType.GOOGLE when Credential.Get<GoogleCredential>() is { } saved:
                LoginWithGoolge(saved.AuthCode, callback);
                break;
            case CredentialType.FACEBOOK when Credential.Get<FacebookCredential>() is { } saved:
                LoginWithFacebook(saved.AccessToken, callback);
                break;
            case CredentialType.STEAM when Credential.Get<SteamCredential>() is { } saved:
                LoginWithSteam(saved.SteamTicket, callback);
                break;
            case CredentialType.APPLE when Credential.Get<AppleCredential>() is { } saved:
                LoginWithApple(saved.IdentityToken, callback);
                break;
            case CredentialType.OPEN_ID when Credential.Get<OpenIDCredential>() is { } saved:
                LoginWithOpenID(saved.ConnectionID, saved.IDToken, callback);
                break;
            case CredentialType.PLAYSTATION when Credential.Get<PlaystationCredential>() is { } saved:
                LoginWithPlaystation(
                    new() { AuthCode = saved.AuthCode, IssuerId = saved.IssuerId, RedirectUri = saved.RedirectUri }, callback);
                break;
            // Reached when nothing is saved, when the kind has no case here, or when the typed
            // read gave null. The caller hears of it without any call to FabAuth.
            default:
                Fail(callback, ZelkError.CredentialNotFound());
                break;
        }
    }

    /// <summary>
    /// Does not pass through SignIn, so no module is filled, no credential is stored and
    /// OnLoginEvent is not raised.
    /// </summary>
    public void RegisterWithMailAndPassword(ZelkMailRegistrationRequest request, Action<BaseAuthResult>? callback = null) =>
        FabAuth.RegisterWithMailAndPassword(
            request, result =>
                Succeed(callback, new BaseAuthResult { ProfileID = result.PlayFabId ?? "" }), error => Fail(callback, error));

    /// <summary>
    /// Unlike the link changes, this reply is not wrapped in ForSamePlayer, so the outcome is
    /// reported whoever is signed in by then.
    /// </summary>
    public void SendPasswordRecovery(string mail, Action<ZelkBaseResult>? callback = null) =>
        FabAuth.SendPasswordRecovery(mail, new EmptyReply(_ => Succeed(callback, new ZelkBaseResult()), FailWith(callback)));

    public void LinkFacebookAccount(string accessToken, Action<ZelkBaseResult>? callback = null) =>
        FabAuth.LinkFacebookAccount(accessToken, LinkChange(CredentialType.FACEBOOK, linked: true, callback));

    public void UnlinkFacebookAccount(Action<ZelkBaseResult>? callback = null) =>
        FabAuth.UnlinkFacebookAccount(LinkChange(CredentialType.FACEBOOK, linked: false, callback));

    public void LinkGoogleAccount(string serverAuthCode, Action<ZelkBaseResult>? callback = null) =>
        FabAuth.LinkGoogleAccount(serverAuthCode, LinkChange(CredentialType.GOOGLE, linked: true, callback));

    public void UnlinkGoogleAccount(Action<ZelkBaseResult>? callback = null) =>
        FabAuth.UnlinkGoogleAccount(LinkChange(CredentialType.GOOGLE, linked: false, callback));

    public void LinkAppleAccount(string identityToken, Action<ZelkBaseResult>? callback = null) =>
        FabAuth.LinkAppleAccount(identityToken, LinkChange(CredentialType.APPLE, linked: true, callback));

    public void UnlinkAppleAccount(Action<ZelkBaseResult>? callback = null) =>
        FabAuth.UnlinkAppleAccount(LinkChange(CredentialType.APPLE, linked: false, callback));

    public void LinkSteamAccount(string steamTicket, Action<ZelkBaseResult>? callback = null) =>
        FabAuth.LinkSteamAccount(steamTicket, LinkChange(CredentialType.STEAM, linked: true, callback));

    public void UnlinkSteamAccount(Action<ZelkBaseResult>? callback = null) =>
        FabAuth.UnlinkSteamAccount(LinkChange(CredentialType.STEAM, linked: false, callback));

    public void Logout(Action<BaseAuthResult>? callback = null)
    {
        FabAuth.Logout();
        LogoutProcces();
        // Without this the next AutoLogin would sign the same player in again.
        Credential.Clear();
        // Comes last so that OnLogoutEvent listeners find the session ended, the caches emptied
        // and the credential gone.
        Succeed(callback, new BaseAuthResult(), before: OnLogoutEvent);
    }

    protected override void Init()
    {
        FabAuth = FabExecuter.Get<FabAuth>();
        AuthData = ZelkScriptable.Get<AuthData>();
    }

    /// <summary>
    /// Builds the reply shared by the link and unlink methods. Success is handled through
    /// ForSamePlayer, and the profile module is told in the after step; a failure goes to the
    /// callback alone and leaves the profile module untouched. UnlinkSteamAccount, for example,
    /// ends in NotifyAboutChangingLinkedAccount(STEAM, false).
    /// </summary>
    private static EmptyReply LinkChange(CredentialType provider, bool linked, Action<ZelkBaseResult>? callback) => new(
        ForSamePlayer(callback, (EmptyResponse _) => Succeed(callback, new ZelkBaseResult(),
            after: _ => Get<ZelkProfileModule>().NotifyAboutChangingLinkedAccount(provider, linked))),
        FailWith(callback));

    /// <summary>
    /// Turns the raw login and the post-login answer into one result. IsNew is held at false for
    /// passwords, whose accounts are created by a separate registration call: NewlyCreated true
    /// gives IsNew true for a device login but false for a password login. Credential is null while
    /// the AutoLogin setting is off, and that null is what makes LoginPostProcess skip the saving.
    /// </summary>
    private LoginReply SignIn(BaseCredential credential, Action<ZelkLoginResult>? callback) => new(
        (login, answer) => LoginPostProcess(callback, new ZelkLoginResult
        {
            IsNew = login.NewlyCreated && credential.Type != CredentialType.PASSWORD,
            ProfileID = login.PlayFabId ?? "",
            Result = login,
            Credential = AuthData.AutoLogin ? credential : null,
            ItemsResult = answer.ItemsResult,
            ItemsCategoryData = answer.CategoriesResult,
        }, answer),
        error => Fail(callback, error));

    /// <summary>The step that every successful sign-in goes through: it fills the other modules and announces the player.</summary>
    private void LoginPostProcess(Action<ZelkLoginResult>? callback, ZelkLoginResult login, FunctionPostLoginResult answer)
    {
        // The order is that of their sign-in handlers: the inventory needs the catalog before it.
        var profile = Bound<ZelkProfileModule>();
        // The returned module is not used; the call is made for the binding, which must be in
        // place before the login is announced.
        Bound<ZelkCurrencyModule>();
        var items = Bound<ZelkItemsModule>();
        Bound<ZelkInventoryModule>();
        var titleData = Bound<ZelkTitleDataModule>();

        // Somebody else takes over without a sign-out: nothing of the earlier player may stay.
        if (profile.ProfileID != "" && profile.ProfileID != login.ProfileID)
            LogoutProcces();

        // The filling starts only after the check for another player, otherwise LogoutProcces
        // would wipe the data that has just arrived.
        items.ParseMetaData(answer.Recipes, answer.Upgrades);
        if (AuthData.PreloadLevelData)
            profile.ParseLevelData(answer.PlayerLevelInfo);
        if (AuthData.PreloadAccountInfo)
            profile.ParseAvatarID(answer.AvatarID);
        // Result or its payload may be missing, in which case ParseData is handed null.
        if (AuthData.PreloadTitleData)
            titleData.ParseData(login.Result?.InfoResultPayload?.TitleData);
        // Clan and chat data have no preload switch, so they are passed on at each sign-in. The
        // profile gets the clan and its entity, while the clan module also gets the role.
        profile.ParseClanInfo(answer.ClanID, answer.ClanEntity);
        Get<ZelkClanModule>().ParseClanInfo(answer.ClanID, answer.ClanRoleID, answer.ClanEntity);
        Get<ZelkChatModule>().ParseChatData(answer.ProfileChatData);

        if (login.Credential is not null)
            Credential.Save(login.Credential);
        // Must stay the last step: listeners of OnLoginEvent may read the modules, which are
        // filled by now.
        Succeed(callback, login, before: OnLoginEvent);
    }

    /// <summary>
    /// Fetches a module and binds it before handing it back. This happens at each sign-in, so Bind
    /// has to tolerate a module that is bound already.
    /// </summary>
    private static T Bound<T>() where T : ZelkModule, new()
    {
        var module = Get<T>();
        module.Bind();
        return module;
    }
}
