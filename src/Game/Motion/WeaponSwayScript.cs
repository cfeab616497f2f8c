using Engine.Physics;

namespace Game.Motion;

/// <summary>Turns how fast a transform is turning into the stability value, 0..2, that scales a held item's sway.</summary>
public sealed class WeaponSwayScript : Component
{
    private const float StabilityPerDegree = 99f / 360;
    private const float StillDot = 0.999999f;

    public required ProceduralMotionValueOverrides overrides;
    public required Transform swayHelper;

    /// <summary>The helper's world Euler angles at the start and one frame ago.</summary>
    public Vector3 initialRotation, lastRotation;

    // Carried for authoring only.
    public float swayAmount = 1, maxSwayAmount = 2, swaySmoothValue = 6, gunLength = 1, gunCollisionSpeed = 15;
    public Vector3 initialPosition, lastPosition, lastRotationChange, gunCollisionPosition, gunCollisionRotation;
    public LayerMask hitLayer;

    protected override void OnStart() => initialRotation = lastRotation = swayHelper.EulerAngles;

    protected override void OnUpdate()
    {
        var dot = MathF.Abs(Quaternion.Dot(swayHelper.Rotation, Rotations.Euler(lastRotation)));
        var swept = dot > StillDot ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
        lastRotation = swayHelper.EulerAngles;
        overrides.stabilityValue = MathX.Ease(overrides.stabilityValue, MathF.Min(swept * StabilityPerDegree, 2), 2);
    }
}
