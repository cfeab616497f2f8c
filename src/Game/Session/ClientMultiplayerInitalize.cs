/*
 * Survives the change of scene so that a join prepared in the lobby can finish in the match scene.
 * Either public entry point stores its data and passes Enter a join action, which waits in
 * whenLoaded until the scene loader reports a loaded scene. The action then works out address and
 * port, and Join checks them, sets up the UDP transport and starts the client.
 */
using System.Globalization;
using Engine.Networking;
using Game.Matchmaking;

namespace Game.Session;

/// <summary>Carries a found match's address from the lobby into the match scene, and connects there.</summary>
public sealed class ClientMultiplayerInitalize : Component
{
    private const float JoinDelay = 0.1f;

    private static readonly InstanceLocal<ClientMultiplayerInitalize?> current = new();

    public IMatchmaking? Matchmaking;
    public ZelkMatchmakingQueue? Queue;
    public ZelkStartMatchResult? currentMatch;
    public TovrinMatchmaking.ParsedData? parsedEdgegapServerInfo;

    /// <summary>Address, colon, port.</summary>
    public string? edgegapMatchData;

    private Action? whenLoaded;

    public static ClientMultiplayerInitalize? Instance => current.Value;

    /// <summary>Whether the match scene is being entered for a server that was found, as opposed to local play.</summary>
    public bool IsJoining => whenLoaded is not null;

    public void LoadSceneByName(
        string sceneName, TovrinMatchmaking.ParsedData serverInfo, ZelkStartMatchResult match, ZelkMatchmakingQueue? queue)
    {
        parsedEdgegapServerInfo = serverInfo;
        currentMatch = match;
        Queue = queue;
        Enter(sceneName, () => JoinQueuedMatch(serverInfo));
    }

    public void BeginMultiplayerMatchEdgegap(string sceneName, string data)
    {
        edgegapMatchData = data;
        Enter(sceneName, () => JoinAssignedMatch(data));
    }

    protected override void OnCreate()
    {
        // The newest instance wins: an earlier one that was kept across scenes is destroyed before
        // this one takes its place.
        if (Instance.Exists())
            Instance.SceneObject.Destroy();
        current.Value = this;
        SceneObject.KeepAcrossScenes();
        Matchmaking = ZelkModule.Get<ZelkMatchmakingModule>();
    }

    protected override void OnEnable() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.Loaded -= OnSceneLoaded;

    private void Enter(string sceneName, Action join)
    {
        // Set before loading begins, so the action is already there when the loaded event arrives.
        whenLoaded = join;
        SceneLoader.Load(sceneName);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (whenLoaded is not { } join)
            return;
        // Cleared before joining, so later scene loads do not join again and IsJoining is already
        // false while the join runs.
        whenLoaded = null;
        Log.Info("Scene loaded successfully!");
        join();
    }

    private void JoinQueuedMatch(TovrinMatchmaking.ParsedData server)
    {
        // A queued match without ports ends the whole program, whereas an unreadable address only
        // abandons the client.
        if (server.ports.Count == 0)
        {
            EngineInstance.Current.Quit();
            return;
        }

        Log.Info($"SUCCESS, IP IS {server.PublicIP}");
        Join(server.PublicIP, server.ports[0]);
    }

    private void JoinAssignedMatch(string assignment)
    {
        var parts = assignment.Split(':');
        // "host:7777" gives port 7777. A missing or non-numeric port becomes -1, which Join
        // rejects.
        Join(parts[0], parts.Length > 1 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var port) ? port : -1);
    }

    private void Join(string? address, int port)
    {
        if (NetworkManager.Current is not { } network)
            return;
        // This range check is what makes the cast to ushort below lossless: 70000 parses as a
        // number but stops here.
        if (string.IsNullOrEmpty(address) || port is < 0 or > ushort.MaxValue)
        {
            Log.Error("The match server's address is unreadable.");
            network.Client.Abandon();
            return;
        }

        network.Transport.Udp.ClientAddress = address;
        network.Transport.Udp.Port = (ushort)port;
        network.After(JoinDelay, network.Client.Start);
    }
}
