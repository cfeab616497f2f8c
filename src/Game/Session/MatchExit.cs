using Engine.Networking;
using Game.Events;
using Game.Settings;

namespace Game.Session;

/// <summary>The way from a match, however far it got, back to the lobby.</summary>
public static class MatchExit
{
    public const string LobbyScene = "VersusLobby";

    public static bool IsInMatch => NetworkManager.Current is not null;

    public static void ToLobby()
    {
        MatchChannels.Current.BackToLobby.Raise(new EventData());
        SceneLoader.Load(LobbyScene);
    }

    /// <summary>Removes everything of the match that would outlive its scene.</summary>
    internal static void TearDown()
    {
        foreach (var networked in NetworkObject.All) networked.Transform.Root.SceneObject.Destroy();
        NetworkManager.Current?.SceneObject.Destroy();
        ZelkModule.Reset<ZelkMatchmakingModule>();
        SettingsSingleton.instance?.SceneObject.Destroy();

        // A match may end in slow motion, and with the pointer held.
        Time.Scale = 1;
        Cursor.IsLocked = false;
    }
}
