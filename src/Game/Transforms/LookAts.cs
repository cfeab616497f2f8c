/*
 * Turns objects toward a target in the late update, either directly or blended with another
 * rotation; a step whose transform is missing is skipped.
 */
namespace Game.Transforms;

/// <summary>Sits at one transform and aims at another: the aim direction of every held item.</summary>
public sealed class SimpleLookAt : Component
{
    public Transform? target;
    public Transform? targetPosition;
    public Vector3 targetOffset;
    public float lookWeight = 1;

    protected override void OnLateUpdate()
    {
        // The position comes first because the aim is measured from it, and the offset last
        // because it follows the axes the aim has just set.
        if (targetPosition.Exists())
            Transform.Position = targetPosition.Position;
        // A weight of 0 takes the rotation of the target's root, 1 the full aim.
        if (target.Exists())
            Transform.Rotation = MathX.Lerp(target.Root.Rotation, Rotations.Look(target.Position - Transform.Position), lookWeight);
        if (targetPosition.Exists())
            Transform.Translate(targetOffset);
    }
}

public sealed class UpdateLoopLookAt : Component
{
    public Transform? target;

    protected override void OnLateUpdate()
    {
        if (target.Exists())
            Transform.LookAt(target.Position);
    }
}
