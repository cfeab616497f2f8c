namespace Zelk.UI.SignIn;

/// <summary>The client's entry: signs the player in, by the saved credential or by the form, and fades to the lobby.</summary>
public sealed class AuthContext : Component
{
    private const float FadeSeconds = 1;

    private LoginForm? LoginForm;

    public required TweenPlayer fadeOut { get; init; }

    public required string LobbyScene { get; init; }

    private static AuthPrefabs AuthUIData => ZelkScriptable.Get<AuthPrefabs>();

    public void OnLoginComplete(ZelkLoginResult result)
    {
        if (!result.IsSuccess)
            return;

        LoginForm?.OnLogined -= OnLoginComplete;
        fadeOut.Play();
        After(FadeSeconds, () => SceneLoader.Load(LobbyScene));
    }

    public void ShowLoginScreen()
    {
        LoginForm = UIView.ShowWindow<LoginForm>(AuthUIData.LoginForm);
        LoginForm.OnLogined += OnLoginComplete;
    }

    protected override void OnStart()
    {
        UIView.ShowWindow(AuthUIData.Background);
        if (!ZelkScriptable.Get<AuthData>().AutoLogin)
        {
            ShowLoginScreen();
            return;
        }

        PopupViewer.ShowLoadingPopup();
        ZelkModule.Get<ZelkAuthModule>().AutoLogin(OnAutoLogin);
    }

    private void OnAutoLogin(ZelkLoginResult result)
    {
        if (result.IsSuccess)
            OnLoginComplete(result);
        else
            ShowLoginScreen();

        PopupViewer.HideLoadingPopup();
    }
}
