/*
 * Sets out how the rest of the program signs a player in and out. No method returns a value: the
 * outcome comes later through the optional callback, and a successful login or logout is also
 * announced by an event, so code that only follows the player's state needs no callback. A login
 * replaces whoever was signed in before, without a call to Logout.
 */
namespace Zelk.Auth;

/// <summary>Signing in and out, registering, recovering a password and linking outside accounts.</summary>
public interface IAuth
{
    event Action<ZelkLoginResult>? OnLoginEvent;
    /// <summary>
    /// Goes out for Logout only; when another player signs in over the current one, this event
    /// stays silent and OnLoginEvent follows.
    /// </summary>
    event Action<BaseAuthResult>? OnLogoutEvent;

    bool IsLogiledIn { get; }

    void LoginWithMailAndPassword(ZelkMailLoginRequest request, Action<ZelkLoginResult>? callback = null);
    /// <summary>
    /// Takes no credential, since the implementation reads the device id itself.
    /// </summary>
    void LoginWithDevice(Action<ZelkLoginResult>? callback = null);
    void LoginWithCustomID(string customID, Action<ZelkLoginResult>? callback = null);
    void LoginWithGoolge(string serverAuthCode, Action<ZelkLoginResult>? callback = null);
    void LoginWithSteam(string steamTicket, Action<ZelkLoginResult>? callback = null);
    void LoginWithFacebook(string accessToken, Action<ZelkLoginResult>? callback = null);
    void LoginWithOpenID(string connectionID, string idToken, Action<ZelkLoginResult>? callback = null);
    void LoginWithPlaystation(ZelkLoginWithPlaystationRequest request, Action<ZelkLoginResult>? callback = null);
    void LoginWithApple(string identityToken, Action<ZelkLoginResult>? callback = null);

    /// <summary>Replays the saved credential; without one it fails at once.</summary>
    void AutoLogin(Action<ZelkLoginResult>? callback = null);

    /// <summary>Creates the account. The caller signs in afterwards.</summary>
    void RegisterWithMailAndPassword(ZelkMailRegistrationRequest request, Action<BaseAuthResult>? callback = null);

    /// <summary>
    /// Success brings no data and means only that the request was accepted, not that the password
    /// has changed.
    /// </summary>
    void SendPasswordRecovery(string mail, Action<ZelkBaseResult>? callback = null);
    /// <summary>
    /// Successful link and unlink calls are also reported to the profile module.
    /// </summary>
    void LinkFacebookAccount(string accessToken, Action<ZelkBaseResult>? callback = null);
    void UnlinkFacebookAccount(Action<ZelkBaseResult>? callback = null);
    void LinkGoogleAccount(string serverAuthCode, Action<ZelkBaseResult>? callback = null);
    void UnlinkGoogleAccount(Action<ZelkBaseResult>? callback = null);
    void LinkAppleAccount(string identityToken, Action<ZelkBaseResult>? callback = null);
    void UnlinkAppleAccount(Action<ZelkBaseResult>? callback = null);
    void LinkSteamAccount(string steamTicket, Action<ZelkBaseResult>? callback = null);
    void UnlinkSteamAccount(Action<ZelkBaseResult>? callback = null);

    /// <summary>Empties every cache and deletes the saved credential. It cannot fail.</summary>
    void Logout(Action<BaseAuthResult>? callback = null);
}
