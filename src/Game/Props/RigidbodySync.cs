using Engine.Networking;
using Engine.Networking.Prediction;
using Engine.Physics;

namespace Game.Props;

/// <summary>A prop that clients simulate themselves, so that it answers a push at once, and correct from the server's state.</summary>
public sealed class RigidbodySync : NetworkComponent
{
    private readonly ReconcileCall<ReconcileData> reconciliation;
    private PredictedRigidBody predicted = null!;

    public RigidbodySync() => reconciliation = RegisterReconcile<ReconcileData>(Reconciliation);

    protected override void OnCreate() => predicted = new PredictedRigidBody(Require<RigidBody>());

    protected override void OnNetworkStart() => Network.PostTick += OnPostTick;

    protected override void OnNetworkStop() => Network.PostTick -= OnPostTick;

    private void OnPostTick()
    {
        Move(default);
        if (IsServer)
            reconciliation.Send(new ReconcileData(predicted.Body.State));
        else
            reconciliation.ApplyNewest();
    }

    /// <summary>A prop takes no input: its step only lets the prediction record the tick.</summary>
    private void Move(MoveData input) => predicted.Record(Network.Tick);

    private void Reconciliation(ReconcileData data, uint tick) => predicted.Reconcile(data.State, tick, Network.Tick);

    public readonly record struct MoveData;

    public readonly record struct ReconcileData(RigidBodyState State);
}
