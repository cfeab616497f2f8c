/*
 * Signs players in, registers them, and links or unlinks platform accounts. A sign-in goes through
 * Login, some by way of LoginOrCreate, then PostAuthProccess makes a second backend call, and only
 * its answer completes the LoginReply. Mail registration makes its own first call and follows it
 * with the same backend function. Linking, unlinking and password recovery go through Send and end
 * after one call. AuthData, loaded in Init, decides what is preloaded and whether a name is
 * generated, so Init must run before any sign-in.
 */
using Services;

namespace Zelk.Auth;

/// <summary>The two handlers of a sign-in, of which exactly one runs.</summary>
public sealed record LoginReply(Action<LoginResult, FunctionPostLoginResult> OnLogin, Action<ZelkError> OnFailed);

/// <summary>The two handlers of a call that only succeeds or fails.</summary>
public sealed record EmptyReply(Action<EmptyResponse> OnSuccess, Action<PlayFabError> OnFailure);

/// <summary>The backend calls of signing in. Every sign-in and registration is followed by "GetPostAuthData".</summary>
public interface IFabAuth
{
    bool IsLoggined { get; }

    /// <summary>
    /// A failure of either the registration or the call after it arrives at onFailed.
    /// </summary>
    void RegisterWithMailAndPassword(
        ZelkMailRegistrationRequest request, Action<RegisterPlayFabUserResult> onSuccess, Action<ZelkError> onFailed);
    void LoginWithMailAndPassword(ZelkMailLoginRequest request, LoginReply reply);
    void LoginWithCustomID(string id, LoginReply reply);
    void LoginWithDevice(LoginReply reply);
    void LoginWithGoogle(string serverAuthCode, LoginReply reply);
    void LoginWithSteam(string steamTicket, LoginReply reply);
    void LoginWithOpenID(string connectionID, string idToken, LoginReply reply);
    void LoginWithFacebook(string accessToken, LoginReply reply);
    void LoginWithApple(string identityToken, LoginReply reply);
    void LoginWithPlaystation(string authCode, int? issuerId, string? redirectUri, LoginReply reply);
    /// <summary>
    /// From here on errors arrive as the raw PlayFabError, not converted to a ZelkError as for
    /// sign-ins.
    /// </summary>
    void SendPasswordRecovery(string mail, EmptyReply reply);
    void LinkFacebookAccount(string accessToken, EmptyReply reply);
    void LinkAppleAccount(string identityToken, EmptyReply reply);
    void LinkGoogleAccount(string serverAuthCode, EmptyReply reply);
    void LinkSteamAccount(string steamTicket, EmptyReply reply);
    void UnlinkFacebookAccount(EmptyReply reply);
    void UnlinkAppleAccount(EmptyReply reply);
    void UnlinkGoogleAccount(EmptyReply reply);
    void UnlinkSteamAccount(EmptyReply reply);
    void Logout();
}

/// <inheritdoc cref="IFabAuth"/>
public sealed class FabAuth : FabExecuter, IFabAuth
{
    /// <summary>
    /// Null until Init; both the sign-in parameters and the post-sign-in request read it.
    /// </summary>
    private AuthData AuthData = null!;

    /// <summary>
    /// Asked of the web API each time, so no copy here can go stale.
    /// </summary>
    public bool IsLoggined => WebApi.Current.IsClientLoggedIn;

    public void RegisterWithMailAndPassword(
        ZelkMailRegistrationRequest request, Action<RegisterPlayFabUserResult> onSuccess, Action<ZelkError> onFailed)
    {
        var registration = new RegisterPlayFabUserRequest
        {
            Email = request.Mail,
            Password = request.Password,
            DisplayName = request.DisplayName,
            RequireBothUsernameAndEmail = false,
        };
        // The caller's onSuccess is held back here, since the backend must still be told about the
        // new account.
        WebApi.Current.SignIn("RegisterPlayFabUser", registration,
            (RegisterPlayFabUserResult result) => PostMailRegistrationProccess(result, onSuccess, onFailed),
            error => onFailed(ZelkError.FromTemplate(error)));
    }

    /// <summary>
    /// Goes to Login directly and does not ask for an account to be created; new mail accounts come
    /// from RegisterWithMailAndPassword.
    /// </summary>
    public void LoginWithMailAndPassword(ZelkMailLoginRequest request, LoginReply reply) =>
        Login("LoginWithEmailAddress", new LoginWithEmailAddressRequest { Email = request.Mail, Password = request.Password }, reply);

    /// <summary>
    /// An id that belongs to no account yet creates one, so a mistyped or changed id leads to a
    /// new, empty account instead of an error.
    /// </summary>
    public void LoginWithCustomID(string id, LoginReply reply) =>
        LoginOrCreate("LoginWithCustomID", new LoginWithCustomIDRequest { CustomId = id }, reply);

    /// <summary>
    /// The account hangs on DEVICE_ID: if that value changes, the player lands in a different
    /// account.
    /// </summary>
    public void LoginWithDevice(LoginReply reply) =>
        LoginOrCreate("LoginWithAndroidDeviceID", new LoginWithAndroidDeviceIDRequest { AndroidDeviceId = Device.DEVICE_ID }, reply);

    public void LoginWithGoogle(string serverAuthCode, LoginReply reply) =>
        LoginOrCreate("LoginWithGoogleAccount", new LoginWithGoogleAccountRequest { ServerAuthCode = serverAuthCode }, reply);

    public void LoginWithSteam(string steamTicket, LoginReply reply) =>
        LoginOrCreate("LoginWithSteam", new LoginWithSteamRequest { SteamTicket = steamTicket }, reply);

    public void LoginWithOpenID(string connectionID, string idToken, LoginReply reply) =>
        LoginOrCreate(
            "LoginWithOpenIdConnect", new LoginWithOpenIdConnectRequest { ConnectionId = connectionID, IdToken = idToken }, reply);

    public void LoginWithFacebook(string accessToken, LoginReply reply) =>
        LoginOrCreate("LoginWithFacebook", new LoginWithFacebookRequest { AccessToken = accessToken }, reply);

    public void LoginWithApple(string identityToken, LoginReply reply) =>
        LoginOrCreate("LoginWithApple", new LoginWithAppleRequest { IdentityToken = identityToken }, reply);

    public void LoginWithPlaystation(string authCode, int? issuerId, string? redirectUri, LoginReply reply) =>
        LoginOrCreate(
            "LoginWithPSN", new LoginWithPSNRequest { AuthCode = authCode, IssuerId = issuerId, RedirectUri = redirectUri }, reply);

    public void SendPasswordRecovery(string mail, EmptyReply reply) =>
        Send("SendAccountRecoveryEmail", new SendAccountRecoveryEmailRequest { Email = mail }, reply);

    public void LinkFacebookAccount(string accessToken, EmptyReply reply) =>
        Send("LinkFacebookAccount", new LinkFacebookAccountRequest { AccessToken = accessToken }, reply);

    public void LinkAppleAccount(string identityToken, EmptyReply reply) =>
        Send("LinkApple", new LinkAppleRequest { IdentityToken = identityToken }, reply);

    public void LinkGoogleAccount(string serverAuthCode, EmptyReply reply) =>
        Send("LinkGoogleAccount", new LinkGoogleAccountRequest { ServerAuthCode = serverAuthCode }, reply);

    public void LinkSteamAccount(string steamTicket, EmptyReply reply) =>
        Send("LinkSteamAccount", new LinkSteamAccountRequest { SteamTicket = steamTicket }, reply);

    public void UnlinkFacebookAccount(EmptyReply reply) => Send("UnlinkFacebookAccount", new EmptyRequest(), reply);

    public void UnlinkAppleAccount(EmptyReply reply) => Send("UnlinkApple", new EmptyRequest(), reply);

    public void UnlinkGoogleAccount(EmptyReply reply) => Send("UnlinkGoogleAccount", new EmptyRequest(), reply);

    public void UnlinkSteamAccount(EmptyReply reply) => Send("UnlinkSteamAccount", new EmptyRequest(), reply);

    public void Logout() => WebApi.Current.ForgetAllCredentials();

    protected override void Init() => AuthData = ZelkScriptable.Get<AuthData>();

    /// <summary>
    /// Adds the "Client/" prefix here, so "LinkApple" is called as "Client/LinkApple". SignIn is
    /// given the bare name instead.
    /// </summary>
    private static void Send(string call, object request, EmptyReply reply) =>
        WebApi.Current.Call("Client/" + call, request, reply.OnSuccess, reply.OnFailure);

    /// <summary>
    /// For identities issued elsewhere, where a first sign-in and a registration are the same step.
    /// </summary>
    private void LoginOrCreate(string call, LoginRequest request, LoginReply reply)
    {
        // Must be set before Login, which sends the request.
        request.CreateAccount = true;
        Login(call, request, reply);
    }

    /// <summary>
    /// The request object is changed before it is sent, so each call needs a fresh one.
    /// </summary>
    private void Login(string call, LoginRequest request, LoginReply reply)
    {
        request.InfoRequestParameters = GetLoginRequestParams();
        // A failed sign-in ends here with OnFailed; a successful one has not yet answered the
        // caller.
        WebApi.Current.SignIn(
            call, request, (LoginResult login) => PostAuthProccess(login, reply), error => reply.OnFailed(ZelkError.FromTemplate(error)));
    }

    /// <summary>
    /// Account info and player profile share one setting, so they are requested together or not at
    /// all. AdoptGeneratedName depends on this, as it writes the name to both.
    /// </summary>
    private GetPlayerCombinedInfoRequestParams GetLoginRequestParams() => new()
    {
        GetUserAccountInfo = AuthData.PreloadAccountInfo,
        GetPlayerProfile = AuthData.PreloadAccountInfo,
        GetPlayerStatistics = AuthData.PreloadStatistics,
        GetUserInventory = AuthData.PreloadInventory,
        GetUserData = AuthData.PreloadUserData,
        GetTitleData = AuthData.PreloadTitleData,
        GetUserVirtualCurrency = AuthData.PreloadCurrency,
    };

    /// <summary>
    /// Second half of a sign-in: asks the backend for the remaining data, and runs OnLogin or
    /// OnFailed when it answers.
    /// </summary>
    private void PostAuthProccess(LoginResult login, LoginReply reply)
    {
        // The preload settings below are added only for a sign-in; registration sends the shared
        // fields alone.
        var request = PostAuthRequest(login, login.NewlyCreated);
        request.PreloadPlayerLevel = AuthData.PreloadLevelData;
        request.PreloadAccountData = AuthData.PreloadAccountInfo;
        request.PreloadClan = AuthData.PreloadClan;

        Execute(AzureFunctions.PostAuthMethod, request, FunctionReply.Decoding((FunctionPostLoginResult answer) =>
        {
            // The player may sign out or switch accounts while the call is under way. If A signed
            // in but the context now belongs to B, or there is none, the ids differ and the late
            // answer is reported as a failure instead of being delivered as A's login.
            if (WebApi.Current.Context?.PlayFabId != login.PlayFabId)
            {
                reply.OnFailed(ZelkError.SignedOut());
                return;
            }

            // Needed only for a new account with a generated name, and only when account info was
            // requested; otherwise the payload was not meant to carry a name. A missing payload is
            // created first.
            if (login.NewlyCreated && AuthData.AutoGenerateRandomNickname && AuthData.PreloadAccountInfo)
                AdoptGeneratedName(login.InfoResultPayload ??= new(), answer.DisplayName);
            // Comes last, so the handler sees the payload with the generated name already in it.
            reply.OnLogin(login, answer);
        }, reply.OnFailed));
    }

    /// <summary>The sign-in was answered before the name was generated, so its payload lacks it.</summary>
    private static void AdoptGeneratedName(GetPlayerCombinedInfoResultPayload payload, string? name)
    {
        (payload.PlayerProfile ??= new()).DisplayName = name;
        // Does nothing when the account info or its title info is missing, whereas a missing
        // profile is created above.
        payload.AccountInfo?.TitleInfo?.DisplayName = name;
    }

    /// <summary>
    /// Reports success only once the backend function has also succeeded. Its answer has no content
    /// of use, so the caller receives the registration result from the first call.
    /// </summary>
    private void PostMailRegistrationProccess(
        RegisterPlayFabUserResult result, Action<RegisterPlayFabUserResult> onSuccess, Action<ZelkError> onFailed) =>
        Execute(AzureFunctions.PostAuthMethod, PostAuthRequest(result, newlyCreated: true),
            FunctionReply.Decoding((FunctionEmptyResult _) => onSuccess(result), onFailed));

    /// <summary>
    /// Builds the part common to sign-in and registration. A registration has no NewlyCreated flag
    /// to read, so the caller passes true; the name settings are sent for existing accounts too,
    /// with the flag beside them.
    /// </summary>
    private FunctionPostLoginRequest PostAuthRequest(SessionResult session, bool newlyCreated) => new()
    {
        ProfileID = session.PlayFabId,
        NewlyCreated = newlyCreated,
        AuthGenerateName = AuthData.AutoGenerateRandomNickname,
        RandomNamePrefix = AuthData.RandomNamePrefix,
    };
}
