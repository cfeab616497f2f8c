using Engine.Networking.Serialization;

namespace Engine.Networking;

public abstract class ReplicatedValue : SharedState
{
    internal abstract void Write(NetworkWriter writer);

    internal abstract void Read(NetworkReader reader);
}

/// <summary>A value that the server shares with every client, reliably and only on change. A client's write stays local.</summary>
public sealed class Replicated<T> : ReplicatedValue
{
    private readonly bool ownerWrites;
    private T value;

    internal Replicated(T initial, bool ownerWrites)
    {
        value = initial;
        this.ownerWrites = ownerWrites;
    }

    /// <summary>Raised on a client when the server's value arrives.</summary>
    public event Action? Received;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            this.value = value;
            MarkChanged();
        }
    }

    internal override void Write(NetworkWriter writer) => writer.Write(value);

    internal override void Read(NetworkReader reader)
    {
        value = reader.Read<T>();
        if (Received is not null)
            EngineInstance.Guard(Received);
    }

    private protected override void SendToClients(NetworkManager network) =>
        network.Server.SendToAll(Header(MessageKind.Value), network.PayloadOf(value), except: ownerWrites ? Component.Owner : null);
}
