namespace Engine.Networking.Transports;

/// <summary>The ports of an imaginary machine, shared by the memory transports that can reach each other.</summary>
public sealed class MemoryNetwork : ITransportSource
{
    internal Dictionary<ushort, QueuedEndpoint> Servers { get; } = [];

    public Transport CreateTransport() => new MemoryTransport(this);
}

/// <summary>Carries packets inside one process: between a host's two sides, or between the engines of a test.</summary>
public sealed class MemoryTransport(MemoryNetwork network) : Transport
{
    public override IEndpoint Listen(ILinkListener listener)
    {
        if (Port == 0)
            Port = (ushort)Enumerable.Range(1, ushort.MaxValue).First(free => !network.Servers.ContainsKey((ushort)free));
        var port = Port;
        var endpoint = new QueuedEndpoint(listener);
        if (!network.Servers.TryAdd(port, endpoint))
            throw PortIsBusy();
        endpoint.Disposed.Register(() => network.Servers.Remove(port));
        return endpoint;
    }

    public override IEndpoint Connect(ILinkListener listener)
    {
        var client = new QueuedEndpoint(listener);
        if (!network.Servers.TryGetValue(Port, out var server))
        {
            client.Closed(null);
            return client;
        }

        var near = new Link(client);
        var far = new Link(server) { Other = near };
        near.Other = far;
        client.Opened(near);
        server.Opened(far);
        return client;
    }

    private sealed class Link(QueuedEndpoint endpoint) : ILink
    {
        private QueuedEndpoint Endpoint => endpoint;

        /// <summary>The far end, while the connection is open.</summary>
        public Link? Other { get; set; }

        public void Send(ReadOnlySpan<byte> packet, Channel channel) => Other?.Endpoint.Received(Other, packet, channel);

        public void Close()
        {
            if (Other is not { } other)
                return;
            Other = other.Other = null;
            other.Endpoint.Closed(other);
            Endpoint.Closed(this);
        }
    }
}
