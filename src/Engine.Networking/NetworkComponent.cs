using Engine.Networking.Prediction;

namespace Engine.Networking;

/// <summary>
/// A component under a <see cref="NetworkObject"/>. It registers its replicated values and remote calls in its constructor;
/// the order of registration is their ordinal on the wire.
/// </summary>
public abstract class NetworkComponent : Component
{
    private NetworkObject? networkObject;

    public NetworkObject NetworkObject => networkObject ??= SceneObject.GetInParent<NetworkObject>()
        ?? throw new InvalidOperationException($"{SceneObject.Name} has no {nameof(Networking.NetworkObject)}.");

    /// <summary>The manager that spawned the object.</summary>
    public NetworkManager Network => networkObject?.Network ?? throw new InvalidOperationException($"{SceneObject.Name} is not spawned.");

    /// <summary>Whether the object runs on this peer's server side.</summary>
    public bool IsServer => networkObject is { IsServer: true };

    /// <summary>Whether the object runs on this peer's client side.</summary>
    public bool IsClient => networkObject is { IsClient: true };

    public bool IsDedicatedServer => IsServer && Network.IsDedicatedServer;

    /// <summary>Whether this peer's client owns the object.</summary>
    public bool IsOwner => networkObject is { IsOwner: true };

    public NetworkConnection? Owner => networkObject?.Owner;

    /// <summary>-1 when no client owns the object.</summary>
    public int OwnerId => Owner?.ClientId ?? -1;

    /// <summary>-1 where no client runs.</summary>
    public int LocalClientId => networkObject?.Network?.Client.Connection?.ClientId ?? -1;

    internal int ComponentIndex { get; private set; }

    internal List<ReplicatedValue> Values { get; } = [];

    internal List<RemoteCall> Calls { get; } = [];

    internal List<ReconcileCall> Reconciles { get; } = [];

    /// <summary>On the server, destroys the object on every peer.</summary>
    public void Despawn()
    {
        if (IsServer)
            Network.Server.Despawn(NetworkObject);
    }

    internal void Bind(NetworkObject root, int index)
    {
        networkObject = root;
        ComponentIndex = index;
    }

    /// <summary>Runs once, before the first of <see cref="OnServerStart"/> and <see cref="OnClientStart"/>.</summary>
    protected internal virtual void OnNetworkStart() { }

    protected internal virtual void OnServerStart() { }

    /// <summary>The replicated values already hold the server's.</summary>
    protected internal virtual void OnClientStart() { }

    protected internal virtual void OnNetworkStop() { }

    /// <param name="ownerWrites">The owner is the value's source, so the server's echo would only be older than its own copy.</param>
    protected Replicated<T> Replicate<T>(T initial = default!, bool ownerWrites = false) =>
        Enlist(Values, new Replicated<T>(initial, ownerWrites));

    protected OwnerCall<T> RegisterOwnerCall<T>(Action<T> handler) => Enlist(Calls, new OwnerCall<T>(handler));

    protected ServerCall<T> RegisterServerCall<T>(Action<NetworkConnection, T> handler) => Enlist(Calls, new ServerCall<T>(handler));

    protected ClientCall<T> RegisterClientCall<T>(Action<T> handler, CallOptions options = default) =>
        Enlist(Calls, new ClientCall<T>(handler, options));

    protected ClientCall RegisterClientCall(Action handler, CallOptions options = default) =>
        Enlist(Calls, new ClientCall(handler, options));

    /// <param name="apply">Puts a client's copy into the state that the server had at one of the client's ticks.</param>
    protected ReconcileCall<T> RegisterReconcile<T>(Action<T, uint> apply) where T : IEquatable<T> =>
        Enlist(Reconciles, new ReconcileCall<T>(apply));

    private TMember Enlist<TKind, TMember>(List<TKind> members, TMember member) where TKind : NetworkMember where TMember : TKind
    {
        if (members.Count == MessageHeader.OrdinalsPerComponent)
            throw new InvalidOperationException($"{GetType()} has too many members.");
        member.Component = this;
        member.Ordinal = members.Count;
        members.Add(member);
        return member;
    }
}

/// <summary>Something that a <see cref="NetworkComponent"/> registers.</summary>
public abstract class NetworkMember
{
    internal NetworkComponent Component { get; set; } = null!;

    internal int Ordinal { get; set; }

    private protected MessageHeader Header(MessageKind kind) =>
        new(kind, Component.NetworkObject.ObjectId, Component.ComponentIndex, Ordinal);
}
