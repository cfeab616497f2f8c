/*
 * Holds the deciding side of a match. Endpoints report links through ILinkListener: Opened
 * registers a connection and queues all it needs to catch up, Received reads a client's messages,
 * and Closed despawns what that client owned. Spawn and Despawn change the local object and queue
 * the matching message in the clients' outboxes, which Flush empties. Object ids come from one
 * rising counter, so walking the manager's table repeats the order of spawning. A host's own
 * client comes in through a memory transport and shares the server's objects instead of copying
 * them.
 */
using Engine.Networking.Serialization;
using Engine.Networking.Transports;

namespace Engine.Networking;

/// <summary>The server side: admits connections, spawns objects for every client, and loads scenes for all of them.</summary>
public sealed class NetworkServer : ILinkListener
{
    private readonly NetworkManager network;
    private readonly NetworkReader packet = new();
    private readonly NetworkReader payload;
    private readonly Dictionary<ILink, NetworkConnection> connectionsByLink = [];
    private readonly List<NetworkConnection> connections = [];
    private readonly List<SharedState> changed = [];
    private readonly StatePacer pacer = new();
    private List<IEndpoint> endpoints = [];
    private IEndpoint? hostEndpoint;
    /// <summary>
    /// The endpoint now delivering. Opened compares it with hostEndpoint to recognise the host's
    /// client, which relies on links being opened from within Receive.
    /// </summary>
    private IEndpoint? receiving;
    private string? globalScene;
    /// <summary>
    /// Neither counter is reset by Stop, so a restarted server does not hand out old ids again.
    /// </summary>
    private int nextClientId;
    private int nextObjectId;

    internal NetworkServer(NetworkManager network)
    {
        this.network = network;
        payload = new NetworkReader(network);
    }

    /// <summary>A client's connection has started or stopped.</summary>
    public event Action<NetworkConnection, ConnectionState>? RemoteConnectionChanged;

    /// <summary>A scene asked for with <see cref="LoadGlobalScene"/> stands on this server.</summary>
    public event Action? SceneLoadEnded;

    public bool IsStarted { get; private set; }

    public int MaxConnections { get; set; } = 100;

    public IReadOnlyList<NetworkConnection> Connections => connections;

    /// <exception cref="IOException">The port is taken.</exception>
    public void Start()
    {
        if (IsStarted)
            return;
        // Comes before IsStarted is set, so a taken port leaves the server stopped.
        endpoints = network.Transport.Listen(this);
        IsStarted = true;
        SpawnPlacedObjects();
    }

    /// <summary>Tells every client, and despawns everything.</summary>
    public void Stop()
    {
        if (!IsStarted)
            return;
        // The host's client leaves while the objects still belong to the server, so it only clears
        // their IsClient; the loop below unbinds them.
        if (hostEndpoint is not null)
            network.Client.Stop();
        // Walks a copy, because closing a link may call Closed, which removes the connection from
        // the list.
        foreach (var connection in connections.ToArray())
            connection.Disconnect();
        foreach (var endpoint in endpoints)
            endpoint.Dispose();
        connections.Clear();
        connectionsByLink.Clear();
        // No connection is left by now, so Despawn reaches no client and only destroys the local
        // objects.
        foreach (var spawned in network.Objects.Values.ToArray())
            Despawn(spawned);
        SceneLoader.Loaded -= OnSceneLoaded;
        endpoints = [];
        hostEndpoint = null;
        globalScene = null;
        IsStarted = false;
    }

    /// <summary>Copies one of the <see cref="NetworkTemplates"/>, here and on every client. The copy outlives scene loads.</summary>
    public NetworkObject Spawn(Template template, Vector3 position, Quaternion rotation, NetworkConnection? owner = null)
    {
        if (!IsStarted)
            throw new InvalidOperationException("Only a running server spawns objects.");
        var spawned = NetworkTemplates.Instantiate(template.Name, position, rotation);
        Spawn(spawned, owner);
        return spawned;
    }

    /// <summary>Destroys the object here and on every client.</summary>
    public void Despawn(NetworkObject spawned)
    {
        // Discard clears IsServer, so a repeated call sends no second message.
        if (!spawned.IsServer)
            return;
        SendToAll(new(MessageKind.Despawn, spawned.ObjectId), network.NewPayload());
        spawned.Discard();
    }

    /// <summary>Replaces the loaded scenes here, on every client, and on those who join later.</summary>
    public void LoadGlobalScene(string name)
    {
        globalScene = name;
        // Removing the handler first keeps it subscribed once when a second load is asked for
        // before the first has ended.
        SceneLoader.Loaded -= OnSceneLoaded;
        SceneLoader.Loaded += OnSceneLoaded;
        SceneLoader.Load(name);
    }

    internal NetworkConnection? FindConnection(int id) => connections.Find(connection => connection.ClientId == id);

    /// <summary>The way in for a host's own client.</summary>
    internal Transport OpenToHost()
    {
        var transport = new MemoryTransport(new MemoryNetwork());
        hostEndpoint = transport.Listen(this);
        // Builds a new list rather than adding to the old one, so a loop over the endpoints
        // survives a client being started from inside it.
        endpoints = [.. endpoints, hostEndpoint];
        return transport;
    }

    internal void MarkChanged(SharedState state) => changed.Add(state);

    internal void PublishChanges()
    {
        foreach (var state in changed)
            state.Publish(network);
        changed.Clear();
    }

    /// <summary>
    /// The host's client is skipped by default because it shares the server's objects and scene.
    /// Spawn messages do go to it, since they are what starts the client side of those objects.
    /// </summary>
    internal void SendToAll(MessageHeader header, NetworkWriter body, bool skipHost = true, NetworkConnection? except = null)
    {
        foreach (var connection in connections)
        {
            if (connection != except && !(skipHost && connection.IsHostClient))
                connection.Outbox?.Add(header, body);
        }
    }

    internal void Receive()
    {
        foreach (var endpoint in endpoints)
        {
            receiving = endpoint;
            // A handler may stop the server during the loop, which still walks the old list; the
            // endpoints left in it are then passed over.
            if (IsStarted)
                endpoint.Receive();
        }
    }

    /// <param name="elapsed">Real seconds since the last flush.</param>
    internal void Flush(float elapsed)
    {
        // Only changed states wait for the pacer, and they stay listed until it allows them. Other
        // queued messages leave with every flush.
        if (pacer.MayPublish)
            PublishChanges();

        var mostStateBytes = 0;
        foreach (var connection in connections)
        {
            // The pacer gets the busiest connection's figure, not the sum: 300, 500 and 200 bytes
            // count as 500 over three connections.
            mostStateBytes = Math.Max(mostStateBytes, connection.Outbox?.TakeStateBytes() ?? 0);
            connection.Outbox?.Flush();
        }

        pacer.Account(elapsed, mostStateBytes, connections.Count);
        foreach (var endpoint in endpoints)
            endpoint.Flush();
    }

    void ILinkListener.Opened(ILink link)
    {
        if (connections.Count >= MaxConnections)
        {
            // The refused link is never registered, so later reports about it are ignored by
            // Received and Closed.
            link.Close();
            return;
        }

        var outbox = new Outbox(link);
        var connection = new NetworkConnection(nextClientId++) { Outbox = outbox, IsHostClient = receiving == hostEndpoint };
        connectionsByLink[link] = connection;
        connections.Add(connection);

        // Welcome goes first, so the client knows its own connection before any object starts and
        // asks for its owner.
        outbox.Add(MessageHeader.Of(ControlMessage.Welcome), network.PayloadOf(connection.ClientId));
        // Must precede the spawns, which look up placed objects in the scene. While a new global
        // scene is still loading the names differ, and the newcomer gets the message from
        // OnSceneLoaded instead.
        if (!connection.IsHostClient && globalScene is not null && globalScene == SceneLoader.ActiveScene.Name)
            outbox.Add(MessageHeader.Of(ControlMessage.LoadScene), network.PayloadOf(globalScene));

        foreach (var spawned in network.Objects.Values)
            outbox.Add(new(MessageKind.Spawn, spawned.ObjectId), spawned.Describe());
        // A separate loop, so that calls are replayed only after every object's spawn has been
        // queued.
        foreach (var spawned in network.Objects.Values)
            spawned.ReplayBufferedCalls(connection);
        // Comes last because a handler may spawn objects. The connection is already listed and
        // would get those at once; the loop above would then send them a second time.
        Announce(connection, ConnectionState.Started);
    }

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> bytes, Channel channel)
    {
        if (!connectionsByLink.TryGetValue(link, out var sender))
            return;
        try
        {
            packet.Load(bytes);
            // Disconnect clears the outbox, which also ends the reading of the sender's packet.
            while (packet.Remaining > 0 && sender.Outbox is not null)
                Handle(MessageHeader.Read(packet, payload), sender);
        }
        catch (MalformedMessageException error)
        {
            Log.Warning($"Dropping client {sender.ClientId}: {error.Message}.");
            sender.Disconnect();
        }
    }

    void ILinkListener.Closed(ILink? link)
    {
        if (link is null || !connectionsByLink.Remove(link, out var connection))
            return;
        connection.Outbox = null;
        connections.Remove(connection);
        // Handlers run before the despawns, so they still find the client's objects. The
        // connection is already off the list and is sent nothing more.
        Announce(connection, ConnectionState.Stopped);
        foreach (var owned in network.Objects.Values.Where(spawned => spawned.Owner == connection).ToArray())
            Despawn(owned);
    }

    private void Handle(MessageHeader header, NetworkConnection sender)
    {
        // The difference wraps as an unsigned number: client tick 5 against server tick 8 gives
        // 4294967293, and adding 8 leads back to 5.
        if (header.Is(ControlMessage.Tick))
            sender.TickOffset = payload.ReadLast<uint>() - network.Tick;
        else if (header.Kind != MessageKind.Call)
            throw new MalformedMessageException("only a server sends such a message");
        else
            network.FindObject(header.ObjectId)?.CallAt(header).ReceiveFromClient(payload, sender);
    }

    private void Announce(NetworkConnection connection, ConnectionState state) =>
        EngineInstance.Guard(() => RemoteConnectionChanged?.Invoke(connection, state));

    private void OnSceneLoaded(Scene scene)
    {
        // Another scene may finish loading first; the handler then stays subscribed and waits for
        // its own.
        if (scene.Name != globalScene)
            return;
        SceneLoader.Loaded -= OnSceneLoaded;
        // Queued before the placed objects are spawned, so clients have the scene in which to find
        // them.
        SendToAll(MessageHeader.Of(ControlMessage.LoadScene), network.PayloadOf(globalScene));
        SpawnPlacedObjects();
        SceneLoadEnded?.Invoke();
    }

    private void SpawnPlacedObjects()
    {
        foreach (var placed in PlacedObjects.Current.Unspawned())
            Spawn(placed, owner: null);
    }

    /// <summary>
    /// Bind must come first, because Describe reads the owner and components that it sets. The
    /// spawn message is queued before OnServerStart runs, so messages sent from there line up
    /// behind it.
    /// </summary>
    private void Spawn(NetworkObject spawned, NetworkConnection? owner)
    {
        spawned.Bind(network, nextObjectId++, owner);
        SendToAll(new(MessageKind.Spawn, spawned.ObjectId), spawned.Describe(), skipHost: false);
        spawned.StartOnServer();
    }
}
