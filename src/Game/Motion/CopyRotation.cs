/*
 * Writes the target's negated local yaw in the late update, keeping its own pitch and roll.
 */
namespace Game.Motion;

/// <summary>Mirrors another transform's local yaw.</summary>
public sealed class CopyRotation : Component
{
    public required Transform target;

    protected override void OnLateUpdate() =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = -target.LocalEulerAngles.Y };
}
