using Game.Events;

namespace Game.Session;

/// <summary>Keeps the network manager's object alive from map to map, until the player goes back to the lobby.</summary>
public sealed class VersusNetworkManager : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnEnable() => MatchChannels.Current.BackToLobby.onEventRaised += OnBackToLobby;

    protected override void OnDisable() => MatchChannels.Current.BackToLobby.onEventRaised -= OnBackToLobby;

    /// <summary>A connection that never came up has no session handler to do this.</summary>
    private static void OnBackToLobby(EventData data)
    {
        if (MultiplayerHandler.instance is null)
            MatchExit.TearDown();
    }
}
