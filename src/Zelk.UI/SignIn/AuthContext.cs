/*
 * Starts the client by trying the saved credential if AutoLogin is on, and otherwise by showing
 * the login form. Both ways end in OnLoginComplete, which RegistrationForm also calls directly
 * after its own sign-in. A success plays the fade and loads the lobby scene a second later; a
 * failed automatic sign-in falls back to the form.
 */
namespace Zelk.UI.SignIn;

/// <summary>The client's entry: signs the player in, by the saved credential or by the form, and fades to the lobby.</summary>
public sealed class AuthContext : Component
{
    private const float FadeSeconds = 1;

    private AuthPrefabs AuthUIData = null!;
    private LoginForm? LoginForm;
    private AuthData AuthData = null!;
    private IAuth Auth = null!;

    public required TweenPlayer fadeOut { get; init; }

    public required string LobbyScene { get; init; }

    public void OnLoginComplete(ZelkLoginResult result)
    {
        if (!result.IsSuccess)
            return;

        // LoginForm is still null when the automatic sign-in succeeds, and then there is nothing
        // to unsubscribe.
        LoginForm?.OnLogined -= OnLoginComplete;
        fadeOut.Play();
        After(FadeSeconds, () => SceneLoader.Load(LobbyScene));
    }

    public void ShowLoginScreen()
    {
        LoginForm = UIView.ShowWindow<LoginForm>(AuthUIData.LoginForm);
        LoginForm.OnLogined += OnLoginComplete;
    }

    /// <summary>Takes everything afresh: the scene starts again after each sign-out.</summary>
    protected override void OnStart()
    {
        AuthUIData = ZelkScriptable.Get<AuthPrefabs>();
        AuthData = ZelkScriptable.Get<AuthData>();
        Auth = ZelkModule.Get<ZelkAuthModule>();

        UIView.ShowWindow(AuthUIData.Background);
        if (!AuthData.AutoLogin)
        {
            ShowLoginScreen();
            return;
        }

        PopupViewer.ShowLoadingPopup();
        Auth.AutoLogin(OnAutoLogin);
    }

    private void OnAutoLogin(ZelkLoginResult result)
    {
        if (result.IsSuccess)
            OnLoginComplete(result);
        else
            ShowLoginScreen();

        // Runs on both outcomes, since OnStart opened the popup before the request.
        PopupViewer.HideLoadingPopup();
    }
}
