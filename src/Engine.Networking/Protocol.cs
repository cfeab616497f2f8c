using Engine.Networking.Serialization;

namespace Engine.Networking;

internal enum MessageKind
{
    /// <summary>Concerns the connection as a whole; the member number is a <see cref="ControlMessage"/>.</summary>
    Control,
    Spawn,
    Despawn,
    Call,
    Value,
    Reconcile,
}

internal enum ControlMessage
{
    /// <summary>Tells a client its id.</summary>
    Welcome,
    LoadScene,

    /// <summary>Tells the server a client's tick.</summary>
    Tick,
}

/// <summary>
/// A packet is a run of messages: kind and object id in one number, component index and ordinal in a second, the payload's
/// length in a third, then the payload. In a small match that header is three bytes.
/// </summary>
internal readonly record struct MessageHeader(MessageKind Kind, int ObjectId, int Component = 0, int Ordinal = 0)
{
    public const int OrdinalsPerComponent = 1 << OrdinalBits;

    private const int KindBits = 3;
    private const int OrdinalBits = 4;

    public static MessageHeader Of(ControlMessage message) => new(MessageKind.Control, 0, 0, (int)message);

    public bool Is(ControlMessage message) => this == Of(message);

    public void Write(NetworkWriter packet, ReadOnlySpan<byte> payload)
    {
        packet.WriteUnsigned((uint)ObjectId << KindBits | (uint)Kind);
        packet.WriteUnsigned((uint)(Component << OrdinalBits | Ordinal));
        packet.WriteUnsigned((uint)payload.Length);
        packet.WriteRaw(payload);
    }

    /// <summary>Takes the next message of a packet, leaving its payload in <paramref name="payload"/>.</summary>
    public static MessageHeader Read(NetworkReader packet, NetworkReader payload)
    {
        var subject = packet.ReadUnsigned();
        var member = packet.ReadUnsigned();
        payload.Load(packet.ReadRaw((int)packet.ReadUnsigned()));
        var kind = (MessageKind)(subject & ((1 << KindBits) - 1));
        return new(kind, (int)(subject >> KindBits), (int)(member >> OrdinalBits), (int)(member % OrdinalsPerComponent));
    }
}

/// <summary>What a client needs to make its copy of an object. The object's replicated values follow it.</summary>
/// <param name="Template">The template's name; absent for an object placed in a scene.</param>
/// <param name="Placement">Which of the scene's placed objects it is.</param>
internal readonly record struct SpawnRecord(string? Template, int Placement, int OwnerId, Vector3 Position, Quaternion Rotation)
{
    public void Write(NetworkWriter writer) => writer.Write((Template, Placement, OwnerId, Position, Rotation));

    public static SpawnRecord Read(NetworkReader reader) =>
        new(reader.ReadText(), reader.ReadInt(), reader.ReadInt(), reader.ReadVector3(), reader.ReadRotation());
}
