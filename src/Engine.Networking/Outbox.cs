using Engine.Networking.Serialization;
using Engine.Networking.Transports;

namespace Engine.Networking;

/// <summary>Gathers the messages for one link into as few packets as fit a datagram.</summary>
internal sealed class Outbox(ILink link)
{
    private const int PacketSize = 440;

    private readonly NetworkWriter[] packets = [new(), new()];
    private int stateBytes;

    public ILink Link => link;

    public void Add(MessageHeader header, NetworkWriter payload, Channel channel = Channel.Reliable)
    {
        var packet = packets[(int)channel];
        if (packet.Length + payload.Length > PacketSize)
            Flush(channel);

        var start = packet.Length;
        header.Write(packet, payload.Written);
        if (header.Kind is MessageKind.Value or MessageKind.Reconcile)
            stateBytes += packet.Length - start;
    }

    /// <summary>How many bytes of <see cref="SharedState"/> were added since this was last asked.</summary>
    public int TakeStateBytes()
    {
        var taken = stateBytes;
        stateBytes = 0;
        return taken;
    }

    public void Flush()
    {
        Flush(Channel.Reliable);
        Flush(Channel.Unreliable);
    }

    private void Flush(Channel channel)
    {
        var packet = packets[(int)channel];
        if (packet.Length > 0)
            link.Send(packet.Written, channel);
        packet.Clear();
    }
}
