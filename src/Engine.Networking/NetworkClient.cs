/*
 * Runs the client's half of the protocol. Start opens an endpoint with this object as its
 * listener; the endpoint then reports the link's opening, packets and closing, and Handle turns
 * each message into a change of state, scene or objects. Outgoing messages wait in the outbox
 * until Flush. A lost link only sets linkEnded; Receive acts on it after the endpoint has
 * returned, so a loss never tears the endpoint down while it is still delivering.
 */
using Engine.Networking.Serialization;
using Engine.Networking.Transports;

namespace Engine.Networking;

/// <summary>The client side: one connection to a server, whose objects and scenes it mirrors.</summary>
public sealed class NetworkClient : ILinkListener
{
    private const int TicksPerReport = 10;

    private readonly NetworkManager network;
    private readonly NetworkReader packet = new();
    private readonly NetworkReader payload;
    private readonly Dictionary<int, NetworkConnection> knownConnections = [];

    private IEndpoint? endpoint;
    private Outbox? outbox;
    private bool linkEnded;

    internal NetworkClient(NetworkManager network)
    {
        this.network = network;
        payload = new NetworkReader(network);
    }

    /// <summary>The connection failed or the server ended it. Not raised by <see cref="Stop"/>.</summary>
    public event Action? ConnectionLost;

    public ConnectionState State { get; private set; }

    public bool IsStarted => State == ConnectionState.Started;

    /// <summary>This client's own connection, once the server has admitted it.</summary>
    public NetworkConnection? Connection { get; private set; }

    /// <summary>Connects to the server of this process when one runs, else through the client transport.</summary>
    public void Start()
    {
        if (State != ConnectionState.Stopped)
            return;
        // Set before Connect, so that a Welcome handled during the call would not be overwritten.
        State = ConnectionState.Starting;
        endpoint = (network.Server.IsStarted ? network.Server.OpenToHost() : network.Transport.ClientTransport).Connect(this);
    }

    /// <summary>Leaves the server. The copies of its objects stay in the scene, no longer networked.</summary>
    public void Stop()
    {
        if (State == ConnectionState.Stopped)
            return;
        outbox?.Flush();
        endpoint?.Dispose();
        // The array is a copy because StopOnClient removes objects from the table, except on a
        // host, where the server side keeps them.
        foreach (var spawned in network.Objects.Values.ToArray())
            spawned.StopOnClient();
        knownConnections.Clear();
        State = ConnectionState.Stopped;
        Connection = null;
        endpoint = null;
        outbox = null;
        // Cleared after the endpoint is disposed: if disposal reports the link as closed, a flag
        // left standing would make the next Receive raise ConnectionLost for a deliberate stop.
        linkEnded = false;
    }

    /// <summary>Gives the connection up as lost.</summary>
    public void Abandon() => linkEnded = true;

    /// <summary>
    /// Makes the connection on first request and hands out the same instance from then on.
    /// NetworkObject.IsOwner compares references, so a second instance for one id would break
    /// ownership.
    /// </summary>
    internal NetworkConnection ConnectionFor(int id)
    {
        if (!knownConnections.TryGetValue(id, out var connection))
            knownConnections[id] = connection = new NetworkConnection(id);
        return connection;
    }

    internal void Send(MessageHeader header, NetworkWriter body) => outbox?.Add(header, body);

    internal void ReportTick()
    {
        // With ten ticks per report, this sends at ticks 1, 11, 21 and so on. The server subtracts
        // its own tick to renew the connection's TickOffset.
        if (IsStarted && network.Tick % TicksPerReport == 1)
            Send(MessageHeader.Of(ControlMessage.Tick), network.PayloadOf(network.Tick));
    }

    internal void Receive()
    {
        endpoint?.Receive();
        if (!linkEnded)
            return;
        linkEnded = false;
        Stop();
        // Raised after Stop, so a handler finds the client stopped and may call Start again.
        ConnectionLost?.Invoke();
    }

    internal void Flush()
    {
        outbox?.Flush();
        endpoint?.Flush();
    }

    void ILinkListener.Opened(ILink link) => outbox = new Outbox(link);

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> bytes, Channel channel)
    {
        try
        {
            packet.Load(bytes);
            // A handled message may stop the client or abandon the link; the rest of the packet is
            // then dropped.
            while (packet.Remaining > 0 && State != ConnectionState.Stopped && !linkEnded)
                Handle(MessageHeader.Read(packet, payload));
        }
        catch (Exception error)
        {
            if (error is MalformedMessageException)
                Log.Warning($"Leaving the server: {error.Message}.");
            else
                Log.Exception(error);
            Abandon();
        }
    }

    void ILinkListener.Closed(ILink? link) => linkEnded = true;

    /// <summary>
    /// Calls, values, reconciles and despawns for an id unknown here are dropped without error. The
    /// subject is looked up before the switch, so for a new spawn it is null.
    /// </summary>
    private void Handle(MessageHeader header)
    {
        var subject = network.FindObject(header.ObjectId);
        switch (header.Kind)
        {
            case MessageKind.Control when header.Is(ControlMessage.Welcome):
                // On a host this finds the server's own instance, the same one that objects hold
                // as their owner.
                Connection = network.FindConnection(payload.ReadLast<int>());
                State = ConnectionState.Started;
                break;
            case MessageKind.Control when header.Is(ControlMessage.LoadScene):
                LoadScene(payload.ReadLast<string?>());
                break;
            // On a host the server side has already bound the object, so only its client side
            // starts. Elsewhere a copy is made first, with its values read before OnClientStart
            // runs.
            case MessageKind.Spawn:
                (network.Server.IsStarted ? subject : MakeCopy(header.ObjectId))?.StartOnClient();
                break;
            case MessageKind.Despawn:
                subject?.Discard();
                break;
            case MessageKind.Call:
                subject?.CallAt(header).ReceiveFromServer(payload);
                break;
            case MessageKind.Value:
                subject?.ValueAt(header).Read(payload);
                break;
            case MessageKind.Reconcile:
                subject?.ReconcileAt(header).Receive(payload);
                break;
            default:
                throw new MalformedMessageException("a message is of no known kind");
        }
    }

    private NetworkObject MakeCopy(int id)
    {
        var record = SpawnRecord.Read(payload);
        // No template name means an object placed in the scene, found by its placement number. An
        // unregistered name and a missing placement both end as null and cost the connection.
        var copy = record.Template switch
        {
            null => PlacedObjects.Current.Find(record.Placement),
            var name when NetworkTemplates.Contains(name) => NetworkTemplates.Instantiate(name, record.Position, record.Rotation),
            _ => null,
        };
        if (copy is null)
            throw new MalformedMessageException("it spawned an object that this version of the game lacks");

        // A placed object still stands where the scene put it, so the server's pose is applied
        // here for both kinds.
        copy.Transform.SetPose(record.Position, record.Rotation);
        copy.Bind(network, id, record.OwnerId < 0 ? null : ConnectionFor(record.OwnerId));
        // Needs Bind first, which gathers the components whose values are read.
        copy.ReadValues(payload);
        return copy;
    }

    private static void LoadScene(string? name)
    {
        if (name is null || !SceneLoader.Names.Contains(name))
            throw new MalformedMessageException("it loaded an unknown scene");
        // Spawn messages that follow look up placed objects in this scene, so the load must be
        // complete before the next message is handled.
        SceneLoader.LoadNow(name);
    }
}
