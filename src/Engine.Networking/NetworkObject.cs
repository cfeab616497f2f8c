/*
 * Ties an object and the components beneath it to one network id. Bind enters it in the manager's
 * table and numbers the components, so that a message header can be resolved to a member by
 * component index and ordinal. StartOnServer and StartOnClient then raise the start callbacks, and
 * Unbind leaves the table and raises OnNetworkStop. On a host a single instance plays both sides,
 * so both flags can be set and the client side can end alone.
 */
using Engine.Networking.Prediction;
using Engine.Networking.Serialization;

namespace Engine.Networking;

/// <summary>Marks the root of an object that exists on every peer: one spawned from a template, or one placed in a scene.</summary>
public sealed class NetworkObject : Component
{
    private NetworkComponent[] components = [];

    /// <summary>Every networked object of this peer, spawned or not.</summary>
    public static IReadOnlyList<NetworkObject> All => PlacedObjects.Current.All;

    /// <summary>The same on every peer; -1 until the object is spawned.</summary>
    public int ObjectId { get; private set; } = -1;

    /// <summary>The client that controls the object; none when the server does.</summary>
    public NetworkConnection? Owner { get; private set; }

    public bool IsServer { get; private set; }

    public bool IsClient { get; private set; }

    /// <summary>
    /// Without the null check, an unowned object would count as owned while the client has no
    /// connection, since null equals null.
    /// </summary>
    public bool IsOwner => Owner is not null && Owner == Network?.Client.Connection;

    internal NetworkManager? Network { get; private set; }

    internal string? TemplateName { get; set; }

    internal int Placement { get; set; }

    /// <summary>
    /// The cast lets one comparison reject negative indexes too: -1 becomes 4294967295.
    /// </summary>
    internal NetworkComponent? ComponentAt(int index) => (uint)index < components.Length ? components[index] : null;

    internal RemoteCall CallAt(MessageHeader header) => MemberAt(ComponentAt(header.Component)?.Calls, header);

    internal ReplicatedValue ValueAt(MessageHeader header) => MemberAt(ComponentAt(header.Component)?.Values, header);

    internal ReconcileCall ReconcileAt(MessageHeader header) => MemberAt(ComponentAt(header.Component)?.Reconciles, header);

    internal void Bind(NetworkManager network, int id, NetworkConnection? owner)
    {
        Network = network;
        ObjectId = id;
        Owner = owner;
        network.Objects[id] = this;
        // The index travels in message headers, so every peer must find the same components in the
        // same order. Inactive ones count, so that toggling one does not shift the others.
        components = [.. SceneObject.GetAllInChildren<NetworkComponent>(includeInactive: true)];
        for (var index = 0; index < components.Length; index++)
            components[index].Bind(this, index);
    }

    /// <summary>The payload of this object's spawn message.</summary>
    internal NetworkWriter Describe()
    {
        var writer = Network!.NewPayload();
        new SpawnRecord(TemplateName, Placement, Owner?.ClientId ?? -1, Transform.Position, Transform.Rotation).Write(writer);
        foreach (var value in components.SelectMany(component => component.Values))
            value.Write(writer);
        return writer;
    }

    /// <summary>
    /// Values carry no index here, so they must be read in exactly the order in which Describe
    /// writes them.
    /// </summary>
    internal void ReadValues(NetworkReader reader)
    {
        foreach (var value in components.SelectMany(component => component.Values))
            value.Read(reader);
    }

    internal void ReplayBufferedCalls(NetworkConnection newcomer)
    {
        foreach (var call in components.SelectMany(component => component.Calls))
            call.ReplayTo(newcomer);
    }

    internal void StartOnServer()
    {
        IsServer = true;
        Notify(static component => component.OnNetworkStart());
        Notify(static component => component.OnServerStart());
    }

    internal void StartOnClient()
    {
        IsClient = true;
        // On a host, StartOnServer has already raised OnNetworkStart.
        if (!IsServer)
            Notify(static component => component.OnNetworkStart());
        Notify(static component => component.OnClientStart());
    }

    internal void StopOnClient()
    {
        // The server side still runs the object, so it stays bound and OnNetworkStop waits for the
        // despawn.
        if (IsServer)
            IsClient = false;
        else
            Unbind();
    }

    internal void Discard()
    {
        // Unbinding first clears IsServer, so the destruction that follows does not lead OnDestroy
        // into another Despawn.
        Unbind();
        SceneObject.Destroy();
    }

    protected override void OnCreate() => PlacedObjects.Current.Add(this);

    protected override void OnDestroy()
    {
        PlacedObjects.Current.Remove(this);
        // An object destroyed directly on the server still goes through Despawn, which tells the
        // clients.
        if (IsServer)
            Network!.Server.Despawn(this);
        else
            Unbind();
    }

    /// <summary>
    /// A missing component gives a null list, whose comparison is false, so it throws just as an
    /// ordinal past the end does.
    /// </summary>
    private static T MemberAt<T>(List<T>? members, MessageHeader header) =>
        header.Ordinal < members?.Count ? members[header.Ordinal] : throw new MalformedMessageException("an ordinal is out of range");

    private void Unbind()
    {
        // Covers objects that were never started and repeated calls, so OnNetworkStop runs once
        // for each binding.
        if (!IsServer && !IsClient)
            return;
        IsServer = IsClient = false;
        Network!.Objects.Remove(ObjectId);
        Notify(static component => component.OnNetworkStop());
    }

    private void Notify(Action<NetworkComponent> callback)
    {
        foreach (var component in components)
            EngineInstance.Guard(component, callback);
    }
}
