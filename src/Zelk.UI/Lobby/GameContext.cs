namespace Zelk.UI.Lobby;

/// <summary>Opens the one window that the game configures for scenes outside the lobby.</summary>
public sealed class GameContext : Component
{
    protected override void OnStart() => UIView.ShowWindow(ZelkScriptable.Get<CommonPrefabs>().GameContext);
}
