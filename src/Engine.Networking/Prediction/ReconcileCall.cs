using Engine.Networking.Serialization;
using Engine.Networking.Transports;

namespace Engine.Networking.Prediction;

public abstract class ReconcileCall : SharedState
{
    internal abstract void Receive(NetworkReader payload);
}

/// <summary>
/// Carries the server's state of something that clients simulate ahead. Each state is stamped with the client's own tick whose
/// input the server had seen by then, so that the client knows how many ticks to replay on top of it.
/// </summary>
public sealed class ReconcileCall<T> : ReconcileCall where T : IEquatable<T>
{
    /// <summary>A state that no longer changes is repeated this many times in case of loss, and after that only now and then.</summary>
    private const int RepeatsAtRest = 3;
    private const int TicksBetweenReminders = 50;

    private readonly Action<T, uint> apply;
    private (T State, uint Tick) offered;
    private int ticksAtRest;
    private uint? newestServerTick;
    private (T State, uint Tick)? pending;

    internal ReconcileCall(Action<T, uint> apply) => this.apply = apply;

    /// <summary>On the server, offers the state after this tick to every client, unreliably.</summary>
    public void Send(T state)
    {
        if (!Component.IsServer)
            return;
        ticksAtRest = state.Equals(offered.State) ? ticksAtRest + 1 : 0;
        offered = (state, Component.Network.Tick);
        if (ticksAtRest <= RepeatsAtRest || ticksAtRest % TicksBetweenReminders == 0)
            MarkChanged();
    }

    /// <summary>On a client, applies the newest state that has arrived since the last time, if any.</summary>
    public void ApplyNewest()
    {
        if (pending is not { } newest)
            return;
        pending = null;
        apply(newest.State, newest.Tick);
    }

    internal override void Receive(NetworkReader payload)
    {
        var (state, serverTick, offset) = payload.ReadLast<(T, uint, int)>();
        if (payload.SawNonFinite || serverTick <= newestServerTick)
            return;
        newestServerTick = serverTick;
        pending = (state, serverTick + (uint)offset);
    }

    private protected override void SendToClients(NetworkManager network)
    {
        for (var i = 0; i < network.Server.Connections.Count; i++)
        {
            if (network.Server.Connections[i] is not { IsHostClient: false, TickOffset: { } offset, Outbox: { } outbox })
                continue;

            outbox.Add(Header(MessageKind.Reconcile), network.PayloadOf((offered.State, offered.Tick, (int)offset)), Channel.Unreliable);
        }
    }
}
