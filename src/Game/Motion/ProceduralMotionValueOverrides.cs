namespace Game.Motion;

/// <summary>Scales two of a <see cref="ProceduralMotionTransform"/>'s presets, which are matched by name.</summary>
public sealed class ProceduralMotionValueOverrides : Component
{
    public ProceduralMotionTransform? proceduralMotion;
    public ProceduralMotionPreset? shakePreset;
    public float shakeValue;
    public ProceduralMotionPreset? stabilityPreset;

    /// <summary>0..2, written every frame by <see cref="WeaponSwayScript"/>.</summary>
    public float stabilityValue;
}
