/*
 * Fetches the prefab tables and the auth module on start, shows the icons, profile and currency
 * windows, and then listens for logout until it is destroyed.
 */
namespace Zelk.UI.Lobby;

/// <summary>Opens the lobby's standing windows, and leaves for the sign-in scene when the player signs out.</summary>
public sealed class LobbyContext : Component
{
    private ProfilePrefabs ProfilePrefabs = null!;
    private CommonPrefabs CommonPrefabs = null!;
    private CurrencyPrefabs CurrencyPrefabs = null!;
    private IAuth? ZelkAuth;

    public required string LoginScene { get; init; }

    protected override void OnStart()
    {
        ProfilePrefabs = ZelkScriptable.Get<ProfilePrefabs>();
        CommonPrefabs = ZelkScriptable.Get<CommonPrefabs>();
        CurrencyPrefabs = ZelkScriptable.Get<CurrencyPrefabs>();
        ZelkAuth = ZelkModule.Get<ZelkAuthModule>();

        UIView.ShowWindow(CommonPrefabs.IconsPanel);
        UIView.ShowWindow(ProfilePrefabs.ProfileIcon);
        UIView.ShowWindow(CurrencyPrefabs.CurrencyPanel);
        ZelkAuth.OnLogoutEvent += OnUserLogout;
    }

    /// <summary>
    /// Detaches the handler so that a logout after this object is gone doesn't load the scene
    /// again. The module is still null if destruction comes before OnStart, hence the conditional
    /// access.
    /// </summary>
    protected override void OnDestroy() => ZelkAuth?.OnLogoutEvent -= OnUserLogout;

    private void OnUserLogout(BaseAuthResult result) => SceneLoader.Load(LoginScene);
}
