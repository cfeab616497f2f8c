namespace Engine.Physics;

/// <summary>All that is needed to put a rigid body back to an earlier moment.</summary>
public readonly record struct RigidBodyState(
    Vector3 Position, Quaternion Rotation, bool IsKinematic, Vector3 Velocity, Vector3 AngularVelocity);
