using Engine.Networking;

namespace Game.Hosting;

public delegate void PlayerEvent(string playfabId);

/// <summary>Says which player is behind a connection.</summary>
public readonly record struct ReceiveAuthenticateMessage(string? PlayFabId);

public sealed class OrbelNetworkConnection
{
    public bool IsAuthenticated;
    public string? PlayFabId;
    public string? LobbyId;
    public int ConnectionId;
    public required NetworkConnection Connection;
}

/// <summary>The dedicated server's listener, with a record of every connection it has had.</summary>
public sealed class OrbelNetworkServer : Component
{
    private static readonly InstanceLocal<OrbelNetworkServer?> current = new();

    public required NetworkManager netManager;
    public int MaxConnections = 100;

    /// <summary>For UDP and, over TCP, for WebSocket. With 0 the server picks a free one.</summary>
    public int Port = 7770;

    /// <summary>The agent's session.</summary>
    public string? LobbyId;

    private readonly Dictionary<int, OrbelNetworkConnection> recordsById = [];

    public event PlayerEvent? OnPlayerAdded;

    public event PlayerEvent? OnPlayerRemoved;

    public static OrbelNetworkServer? Instance => current.Value;

    public NetworkServer serverManager => netManager.Server;

    public IReadOnlyCollection<OrbelNetworkConnection> Connections => recordsById.Values;

    /// <exception cref="IOException">The port is taken.</exception>
    public void StartListen()
    {
        netManager.Transport.Udp.Port = (ushort)Port;
        serverManager.MaxConnections = MaxConnections;
        serverManager.Start();
        Port = netManager.Transport.Udp.Port;
        Log.Notice($"Listening on port {Port}");
    }

    /// <summary>Called once the session has checked the player's ticket; a client's own word is not taken for it.</summary>
    public void OnReceiveAuthenticate(NetworkConnection connection, ReceiveAuthenticateMessage message)
    {
        if (RecordOf(connection) is not { } record)
            return;
        record.PlayFabId = message.PlayFabId;
        record.IsAuthenticated = true;
        OnPlayerAdded?.Invoke(message.PlayFabId ?? "");
    }

    protected override void OnCreate()
    {
        current.Value = this;
        serverManager.RemoteConnectionChanged += OnServerConnect;
    }

    private OrbelNetworkConnection? RecordOf(NetworkConnection connection) => recordsById.GetValueOrDefault(connection.ClientId);

    private void OnServerConnect(NetworkConnection connection, ConnectionState state)
    {
        Log.Warning("Client Connected");
        var known = RecordOf(connection);
        if (state == ConnectionState.Started && known is null)
        {
            var id = connection.ClientId;
            recordsById[id] = new() { IsAuthenticated = true, Connection = connection, ConnectionId = id, LobbyId = LobbyId };
        }
        else if (state == ConnectionState.Stopped && known?.PlayFabId is { } leaver)
        {
            OnPlayerRemoved?.Invoke(leaver);
        }
    }
}
