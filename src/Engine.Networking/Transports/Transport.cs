using System.Net;

namespace Engine.Networking.Transports;

public enum Channel
{
    /// <summary>Arrives once, in order.</summary>
    Reliable,

    /// <summary>May be lost or overtaken.</summary>
    Unreliable,
}

/// <summary>One end of an open connection.</summary>
public interface ILink
{
    void Send(ReadOnlySpan<byte> packet, Channel channel);

    /// <summary>Tells the other end. Both listeners hear of it when they next receive.</summary>
    void Close();
}

/// <summary>Hears from an endpoint, on the main thread, while it receives.</summary>
public interface ILinkListener
{
    void Opened(ILink link);

    void Received(ILink link, ReadOnlySpan<byte> packet, Channel channel);

    /// <summary>The link ended; it is absent when a connection attempt failed.</summary>
    void Closed(ILink? link);
}

/// <summary>A listening or connecting socket. Disposing it closes its links.</summary>
public interface IEndpoint : IDisposable
{
    /// <summary>Hands what has arrived to the listener.</summary>
    void Receive();

    /// <summary>Puts what was sent on the wire.</summary>
    void Flush() { }
}

/// <summary>Provided on an engine instance, it takes the place of real sockets.</summary>
public interface ITransportSource
{
    Transport CreateTransport();
}

/// <summary>A way of carrying packets between a server and its clients.</summary>
public abstract class Transport
{
    /// <summary>Where a client finds the server.</summary>
    public string ClientAddress { get; set; } = "127.0.0.1";

    /// <summary>Where a server listens.</summary>
    public IPAddress BindAddress { get; set; } = IPAddress.Any;

    /// <summary>The server's port. With 0 a server picks a free one and stores it here.</summary>
    public ushort Port { get; set; } = 7770;

    /// <exception cref="IOException">The port is taken.</exception>
    public abstract IEndpoint Listen(ILinkListener listener);

    public abstract IEndpoint Connect(ILinkListener listener);

    protected IOException PortIsBusy(Exception? cause = null) => new($"Port {Port} is already in use.", cause);
}
