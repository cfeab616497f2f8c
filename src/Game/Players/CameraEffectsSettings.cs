namespace Game.Players;

/// <summary>One source's contribution to how the local player's view looks; see <see cref="CameraEffectsAnimator"/>.</summary>
public sealed class CameraEffectsSettings : Component
{
    public float globalWeight = 1;
    public float vignetteIntensity;

    /// <summary>In stops.</summary>
    public float exposureIntensity;
    public float shakeIntensity;
    public float shakeSpeed;

    /// <summary>In hundreds: −1 is grey.</summary>
    public float saturation;

    /// <summary>Degrees by which the field of view keeps drifting, against the held item's pull back.</summary>
    public float additiveFOV;
}
