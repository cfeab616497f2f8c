namespace Game.Session;

/// <summary>Opens the match scene without a server to join; keys start the roles there.</summary>
public sealed class LocalPlayFromLobby : Component
{
    public void StartNetworkInitScene() => SceneLoader.Load(MatchNetwork.SceneName);
}
