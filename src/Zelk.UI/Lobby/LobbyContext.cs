namespace Zelk.UI.Lobby;

/// <summary>Opens the lobby's standing windows, and leaves for the sign-in scene when the player signs out.</summary>
public sealed class LobbyContext : Component
{
    private IAuth? ZelkAuth;

    public required string LoginScene { get; init; }

    protected override void OnStart()
    {
        UIView.ShowWindow(ZelkScriptable.Get<CommonPrefabs>().IconsPanel);
        UIView.ShowWindow(ZelkScriptable.Get<ProfilePrefabs>().ProfileIcon);
        UIView.ShowWindow(ZelkScriptable.Get<CurrencyPrefabs>().CurrencyPanel);
        ZelkAuth = ZelkModule.Get<ZelkAuthModule>();
        ZelkAuth.OnLogoutEvent += OnUserLogout;
    }

    protected override void OnDestroy() => ZelkAuth?.OnLogoutEvent -= OnUserLogout;

    private void OnUserLogout(BaseAuthResult result) => SceneLoader.Load(LoginScene);
}
