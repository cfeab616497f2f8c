using Engine.Physics;

namespace Engine.Networking.Prediction;

/// <summary>
/// A rigid body that a client simulates ahead of the server. It records where the body was at each tick; when the server's
/// state for one of those ticks differs, the body goes back to it and the ticks since are simulated again.
/// </summary>
public sealed class PredictedRigidBody(RigidBody body)
{
    /// <summary>Half a second; a state older than that is replayed no further.</summary>
    private const int HistoryLength = 25;
    private const float PositionTolerance = 0.01f;
    private const float DegreesTolerance = 0.5f;
    private const float SpeedTolerance = 0.1f;

    private readonly (uint Tick, RigidBodyState State)[] history = new (uint, RigidBodyState)[HistoryLength];
    private readonly RigidBody[] replayed = [body];

    public RigidBody Body => body;

    public void Record(uint tick) => history[tick % HistoryLength] = (tick, body.State);

    /// <summary>Takes the server's state of <paramref name="tick"/> and brings it forward to <paramref name="now"/>.</summary>
    public void Reconcile(RigidBodyState truth, uint tick, uint now)
    {
        var predicted = history[tick % HistoryLength];
        if (predicted.Tick == tick && Agree(predicted.State, truth))
            return;

        body.State = truth;
        Array.Clear(history);
        var isAtRest = truth.Velocity == Vector3.Zero && truth.AngularVelocity == Vector3.Zero;
        if (!isAtRest)
            PhysicsWorld.Current.Resimulate(replayed, Math.Clamp((int)(now - tick), 0, HistoryLength));
    }

    private static bool Agree(RigidBodyState a, RigidBodyState b) =>
        a.IsKinematic == b.IsKinematic
        && Vector3.Distance(a.Position, b.Position) < PositionTolerance
        && Vector3.Distance(a.Velocity, b.Velocity) < SpeedTolerance
        && Rotations.Angle(a.Rotation, b.Rotation) < DegreesTolerance;
}
