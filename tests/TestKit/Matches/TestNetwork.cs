using Engine.Networking.Transports;

namespace TestKit.Matches;

/// <summary>What lies between a client and its server. Times are in seconds.</summary>
public sealed record LineQuality(float RoundTrip = 0, float Jitter = 0, float Loss = 0)
{
    public static LineQuality Perfect { get; } = new();

    public static LineQuality Poor { get; } = new(RoundTrip: 0.15f, Jitter: 0.02f, Loss: 0.05f);
}

/// <summary>
/// An in-memory network with delay, jitter and loss on a world's clock. A lost unreliable packet is gone; a lost reliable one
/// comes a resend later, and holds up those behind it.
/// </summary>
public sealed class TestNetwork(TestWorld world, LineQuality? quality = null) : ITransportSource
{
    private readonly MemoryNetwork ports = new();
    private readonly Random random = new(7);

    /// <summary>The clients' ends of their connections, oldest first: a test can send raw bytes on one, or cut it.</summary>
    public List<ILink> ClientLinks { get; } = [];

    /// <summary>Sees each packet that a server gets, with the number of the connection in the order they were opened.</summary>
    public Action<int, byte[]>? SentByClient { get; set; }

    private LineQuality Quality { get; } = quality ?? LineQuality.Perfect;

    private double Now => world.Clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    public Transport CreateTransport() => new LossyTransport(this);

    /// <summary>Connects with no engine behind it, sends one packet and hangs up.</summary>
    public void SendAsStranger(int port, byte[] packet)
    {
        using var endpoint = new MemoryTransport(ports) { Port = (ushort)port }.Connect(new Stranger(packet));
        endpoint.Receive();
    }

    private double Transit() => Quality.RoundTrip / 2 + (random.NextSingle() * 2 - 1) * Quality.Jitter;

    private bool IsLost() => random.NextSingle() < Quality.Loss;

    private sealed class Stranger(byte[] packet) : ILinkListener
    {
        public void Opened(ILink link) => link.Send(packet, Channel.Reliable);

        public void Received(ILink link, ReadOnlySpan<byte> answer, Channel channel) { }

        public void Closed(ILink? link) { }
    }

    private sealed class LossyTransport(TestNetwork network) : Transport
    {
        public override IEndpoint Listen(ILinkListener listener)
        {
            var inner = new MemoryTransport(network.ports) { Port = Port };
            var endpoint = new DelayedEndpoint(network, listener, isClient: false);
            endpoint.Inner = inner.Listen(endpoint);
            Port = inner.Port;
            return endpoint;
        }

        public override IEndpoint Connect(ILinkListener listener)
        {
            var endpoint = new DelayedEndpoint(network, listener, isClient: true);
            endpoint.Inner = new MemoryTransport(network.ports) { Port = Port }.Connect(endpoint);
            return endpoint;
        }
    }

    /// <summary>Holds what arrives until its time has come.</summary>
    private sealed class DelayedEndpoint(TestNetwork network, ILinkListener listener, bool isClient) : IEndpoint, ILinkListener
    {
        private readonly PriorityQueue<Action, (double Due, long Order)> held = new();
        private readonly Dictionary<ILink, double> lastReliable = [];
        private readonly Dictionary<ILink, int> numbers = [];
        private long arrivals;
        private bool isDisposed;

        public IEndpoint Inner { get; set; } = null!;

        public void Receive()
        {
            Inner.Receive();
            while (!isDisposed && held.TryPeek(out _, out var next) && next.Due <= network.Now)
                held.Dequeue()();
        }

        public void Dispose()
        {
            isDisposed = true;
            Inner.Dispose();
        }

        public void Opened(ILink link)
        {
            if (isClient)
                network.ClientLinks.Add(link);
            else
                numbers[link] = numbers.Count;
            HoldInOrder(link, () => listener.Opened(link));
        }

        public void Received(ILink link, ReadOnlySpan<byte> packet, Channel channel)
        {
            var copy = packet.ToArray();
            if (!isClient)
                network.SentByClient?.Invoke(numbers[link], copy);
            void Deliver() => listener.Received(link, copy, channel);
            if (channel == Channel.Reliable)
                HoldInOrder(link, Deliver);
            else if (!network.IsLost())
                held.Enqueue(Deliver, (network.Now + network.Transit(), arrivals++));
        }

        public void Closed(ILink? link)
        {
            if (link is null)
                listener.Closed(null);
            else
                HoldInOrder(link, () => listener.Closed(link));
        }

        private void HoldInOrder(ILink link, Action deliver)
        {
            var due = network.Now + network.Transit();
            while (network.IsLost())
                due += network.Quality.RoundTrip * 1.25;
            lastReliable[link] = due = Math.Max(due, lastReliable.GetValueOrDefault(link));
            held.Enqueue(deliver, (due, arrivals++));
        }
    }
}
