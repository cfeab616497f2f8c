using Engine.Networking.Serialization;

namespace Engine.Networking;

/// <summary>A reliable, ordered call between peers. Several arguments travel as a tuple.</summary>
public abstract class RemoteCall : NetworkMember
{
    internal virtual void ReceiveFromClient(NetworkReader payload, NetworkConnection sender) =>
        throw new MalformedMessageException("only a server makes that call");

    internal virtual void ReceiveFromServer(NetworkReader payload) => throw new MalformedMessageException("only a client makes that call");

    internal virtual void ReplayTo(NetworkConnection newcomer) { }

    private protected void SendToServer<T>(T arguments)
    {
        if (Component.IsClient)
            Component.Network.Client.Send(Header(MessageKind.Call), Component.Network.PayloadOf(arguments));
        else
            Log.Warning($"{Component.GetType().Name} cannot call the server: its client side is not running.");
    }
}

/// <summary>A call that any client may make to the server. One that carries a NaN or an infinity is dropped.</summary>
public sealed class ServerCall<T> : RemoteCall
{
    private readonly Action<(NetworkConnection Sender, T Arguments)> handler;

    internal ServerCall(Action<NetworkConnection, T> handler) => this.handler = call => handler(call.Sender, call.Arguments);

    public void Send(T arguments) => SendToServer(arguments);

    internal override void ReceiveFromClient(NetworkReader payload, NetworkConnection sender)
    {
        var arguments = payload.ReadLast<T>();
        if (!payload.SawNonFinite)
            EngineInstance.Guard((sender, arguments), handler);
    }
}

/// <summary>
/// A change that an object's owner starts: the owner applies it at once and the server applies it on arrival. The server drops
/// the call when anyone else makes it, or when it carries a NaN or an infinity.
/// </summary>
public sealed class OwnerCall<T> : RemoteCall
{
    private readonly Action<T> handler;

    internal OwnerCall(Action<T> handler) => this.handler = handler;

    /// <summary>Does nothing on a peer that does not own the object.</summary>
    public void Send(T arguments)
    {
        if (!Component.IsOwner)
            return;
        if (!Component.IsServer)
            SendToServer(arguments);
        handler(arguments);
    }

    internal override void ReceiveFromClient(NetworkReader payload, NetworkConnection sender)
    {
        var arguments = payload.ReadLast<T>();
        if (sender == Component.Owner && !sender.IsHostClient && !payload.SawNonFinite)
            EngineInstance.Guard(arguments, handler);
    }
}

[Flags]
public enum CallOptions
{
    None = 0,

    /// <summary>A host's own client does not receive the call.</summary>
    NotOnHost = 1,

    /// <summary>The server runs the call too, right after sending it; a host does not run it a second time.</summary>
    RunOnServer = 2 | NotOnHost,

    /// <summary>The latest call is repeated to clients that join later.</summary>
    Buffered = 4,
}

/// <summary>A call from the server to its clients. Sending does nothing where no server runs.</summary>
public class ClientCall<T> : RemoteCall
{
    private readonly Action<T> handler;
    private readonly CallOptions options;
    private (bool WasSent, T Arguments) latest;

    internal ClientCall(Action<T> handler, CallOptions options)
    {
        this.handler = handler;
        this.options = options;
    }

    private bool SkipsHost => Has(CallOptions.NotOnHost);

    public void Send(T arguments)
    {
        if (!Component.IsServer)
            return;

        // A call may rely on the values that were set before it.
        Component.Network.Server.PublishChanges();
        Component.Network.Server.SendToAll(Header(MessageKind.Call), Component.Network.PayloadOf(arguments), SkipsHost);
        if (Has(CallOptions.Buffered))
            latest = (true, arguments);
        if (Has(CallOptions.RunOnServer))
            handler(arguments);
    }

    public void SendTo(NetworkConnection client, T arguments)
    {
        if (!Component.IsServer || (SkipsHost && client.IsHostClient))
            return;
        client.Outbox?.Add(Header(MessageKind.Call), Component.Network.PayloadOf(arguments));
    }

    internal override void ReplayTo(NetworkConnection newcomer)
    {
        if (latest.WasSent)
            SendTo(newcomer, latest.Arguments);
    }

    internal override void ReceiveFromServer(NetworkReader payload) => EngineInstance.Guard(payload.ReadLast<T>(), handler);

    private bool Has(CallOptions option) => (options & option) == option;
}

/// <summary>A <see cref="ClientCall{T}"/> without arguments.</summary>
public sealed class ClientCall : ClientCall<ValueTuple>
{
    internal ClientCall(Action handler, CallOptions options) : base(_ => handler(), options) { }

    public void Send() => Send(default);
}
