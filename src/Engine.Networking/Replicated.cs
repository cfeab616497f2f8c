using Engine.Networking.Serialization;

namespace Engine.Networking;

public abstract class ReplicatedValue : NetworkMember
{
    internal abstract void Write(NetworkWriter writer);

    internal abstract void Read(NetworkReader reader);

    internal abstract void Publish(NetworkManager network);
}

/// <summary>A value that the server shares with every client, reliably and only on change. A client's write stays local.</summary>
public sealed class Replicated<T> : ReplicatedValue
{
    private readonly bool ownerWrites;
    private T value;
    private bool isQueued;

    internal Replicated(T initial, bool ownerWrites) => (value, this.ownerWrites) = (initial, ownerWrites);

    /// <summary>Raised on a client when the server's value arrives.</summary>
    public event Action? Received;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value)) return;
            this.value = value;
            if (isQueued || !Component.IsServer) return;
            isQueued = true;
            Component.Network.Server.MarkChanged(this);
        }
    }

    internal override void Write(NetworkWriter writer) => writer.Write(value);

    internal override void Read(NetworkReader reader)
    {
        value = reader.Read<T>();
        if (Received is not null) EngineInstance.Guard(Received);
    }

    internal override void Publish(NetworkManager network)
    {
        isQueued = false;
        if (!Component.IsServer) return;
        network.Server.SendToAll(Header(MessageKind.Value), network.PayloadOf(value), except: ownerWrites ? Component.Owner : null);
    }
}
