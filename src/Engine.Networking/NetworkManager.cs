using Engine.Networking.Serialization;
using Engine.Networking.Transports;

namespace Engine.Networking;

/// <summary>The network of one peer: its server side, its client side (a host runs both) and the objects they share.</summary>
public sealed class NetworkManager : Component
{
    /// <summary>In real seconds. A fast display must not turn every frame into a packet.</summary>
    private const float ShortestSendInterval = 0.014f;

    private static readonly InstanceLocal<NetworkManager?> current = new();

    private readonly NetworkWriter payload = new();
    private float sinceSend;

    public NetworkManager(MultiplexTransport transport)
    {
        Transport = transport;
        Server = new NetworkServer(this);
        Client = new NetworkClient(this);
    }

    /// <summary>Raised after the physics of every tick, while either side runs.</summary>
    public event Action? PostTick;

    public static NetworkManager? Current => current.Value;

    public MultiplexTransport Transport { get; }

    public NetworkServer Server { get; }

    public NetworkClient Client { get; }

    public bool IsHost => Server.IsStarted && Client.IsStarted;

    public bool IsDedicatedServer => Server.IsStarted && !Client.IsStarted;

    /// <summary>This peer's count of fixed steps on the network.</summary>
    public uint Tick { get; private set; }

    /// <summary>By id, which is also the order of spawning.</summary>
    internal SortedDictionary<int, NetworkObject> Objects { get; } = [];

    internal NetworkObject? FindObject(int id) => Objects.GetValueOrDefault(id);

    internal NetworkConnection? FindConnection(int id) => Server.IsStarted ? Server.FindConnection(id) : Client.ConnectionFor(id);

    /// <summary>The scratch writer, emptied. What it holds must be sent before anything else is written.</summary>
    internal NetworkWriter NewPayload()
    {
        payload.Clear();
        return payload;
    }

    internal NetworkWriter PayloadOf<T>(T value)
    {
        NewPayload().Write(value);
        return payload;
    }

    protected override void OnCreate()
    {
        current.Value = this;
        EngineInstance.Current.Service<Loop>();
    }

    protected override void OnDestroy()
    {
        Client.Stop();
        Server.Stop();
        if (current.Value == this)
            current.Value = null;
    }

    private void Receive()
    {
        Server.Receive();
        Client.Receive();
    }

    private void EndTick()
    {
        if (!Server.IsStarted && !Client.IsStarted)
            return;
        Tick++;
        Client.ReportTick();
        PostTick?.Invoke();
    }

    private void Send()
    {
        sinceSend += Time.RealDelta;
        if (sinceSend < ShortestSendInterval)
            return;
        Server.Flush(sinceSend);
        Client.Flush();
        sinceSend = 0;
    }

    /// <summary>Ties whichever manager is current into the frame.</summary>
    private sealed class Loop
    {
        public Loop()
        {
            var engine = EngineInstance.Current;
            engine.Schedule(FramePhase.NetworkIn, () => Current?.Receive());
            engine.Schedule(FramePhase.AfterPhysics, () => Current?.EndTick());
            engine.Schedule(FramePhase.NetworkOut, () => Current?.Send());
        }
    }
}
