using Engine.Networking;
using Game.Events;
using Game.Settings;

namespace Game.Session;

/// <summary>The way from a match, however far it got, back to the lobby.</summary>
public static class MatchExit
{
    public const string LobbyScene = "VersusLobby";

    /// <summary>From the end of a won match to the lobby, in seconds.</summary>
    public const float DelayAfterWin = 10;

    /// <summary>From the end of an aborted match to the lobby, in seconds.</summary>
    public const float DelayAfterAbort = 7;

    public static bool IsInMatch => NetworkManager.Current is not null;

    public static void ToLobby()
    {
        MatchChannels.Current.BackToLobby.Raise(new EventData());
        SceneLoader.Load(LobbyScene);
    }

    /// <summary>Removes everything of the match that would outlive its scene.</summary>
    internal static void TearDown()
    {
        foreach (var networked in NetworkObject.All)
            networked.Transform.Root.SceneObject.Destroy();
        NetworkManager.Current?.SceneObject.Destroy();
        ZelkModule.Reset<ZelkMatchmakingModule>();
        SettingsSingleton.instance?.SceneObject.Destroy();

        // A match may end in slow motion, and with the pointer held. The session's routines would run until the frame ends.
        MultiplayerHandler.instance?.StopAllRoutines();
        Time.Scale = 1;
        Cursor.IsLocked = false;
    }
}
