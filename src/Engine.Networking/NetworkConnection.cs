using Engine.Networking.Serialization;
using Engine.Networking.Transports;

namespace Engine.Networking;

public enum ConnectionState
{
    Stopped,
    Starting,
    Started,
}

/// <summary>A client of the match. On the server it leads to that client; on clients it only stands for the id.</summary>
public sealed class NetworkConnection(int clientId)
{
    public int ClientId => clientId;

    /// <summary>Absent once the connection has ended.</summary>
    internal Outbox? Outbox { get; set; }

    /// <summary>Whether this is a host's own client.</summary>
    internal bool IsHostClient { get; init; }

    /// <summary>The client's tick minus the server's, as the client's messages arrive.</summary>
    internal uint? TickOffset { get; set; }

    /// <summary>Ends the connection from the server's side.</summary>
    public void Disconnect()
    {
        Outbox?.Flush();
        Outbox?.Link.Close();
        Outbox = null;
    }
}

/// <summary>Gathers the messages for one link into as few packets as fit a datagram.</summary>
internal sealed class Outbox(ILink link)
{
    private const int PacketSize = 440;

    private readonly NetworkWriter[] packets = [new(), new()];

    public ILink Link => link;

    public void Add(MessageHeader header, NetworkWriter payload, Channel channel = Channel.Reliable)
    {
        if (packets[(int)channel].Length + payload.Length > PacketSize) Flush(channel);
        header.Write(packets[(int)channel], payload.Written);
    }

    public void Flush()
    {
        Flush(Channel.Reliable);
        Flush(Channel.Unreliable);
    }

    private void Flush(Channel channel)
    {
        var packet = packets[(int)channel];
        if (packet.Length > 0) link.Send(packet.Written, channel);
        packet.Clear();
    }
}
