namespace Game.Transforms;

/// <summary>Pulls one transform toward another's pose, by <see cref="weight"/> of the gap each frame.</summary>
public sealed class SimpleConstraint : Component
{
    public Transform? objectToMove;
    public Transform? target;
    public float weight;

    protected override void OnLateUpdate()
    {
        if (!objectToMove.Exists() || !target.Exists())
            return;

        objectToMove.SetPose(
            MathX.Lerp(objectToMove.Position, target.Position, weight), MathX.Slerp(objectToMove.Rotation, target.Rotation, weight));
    }
}

/// <summary>Trails a transform at the offset it started with.</summary>
public sealed class SimpleHingeJoint : Component
{
    public required Transform parentTransform;
    public float followSpeed = 2;
    public float dampingRatio = 0.5f;

    private Vector3 offset;

    protected override void OnStart() => offset = Transform.Position - parentTransform.Position;

    protected override void OnUpdate() =>
        Transform.Position = MathX.Ease(Transform.Position, parentTransform.Position + offset, followSpeed);
}

/// <summary>Sits at a transform, offset along its own axes.</summary>
public class SimpleSetPosition : Component
{
    public Transform? targetPosition;
    public Vector3 targetOffset;
    public Vector3 lastTargetPosition;

    protected virtual bool Trails => false;

    protected override void OnLateUpdate()
    {
        if (!targetPosition.Exists())
            return;

        var now = targetPosition.Position;
        Transform.Position = Trails ? lastTargetPosition : now;
        lastTargetPosition = now;
        Transform.Translate(targetOffset);
    }
}

/// <summary>Sits where a transform was one frame ago.</summary>
public sealed class SimpleSetPositionLast : SimpleSetPosition
{
    protected override bool Trails => true;
}

public sealed class SmoothTrack : Component
{
    public required Transform target;
    public float smoothSpeed = 0.125f;

    protected override void OnLateUpdate() => Transform.Position = MathX.Ease(Transform.Position, target.Position, smoothSpeed);
}
