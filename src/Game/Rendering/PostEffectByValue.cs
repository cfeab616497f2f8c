using Engine.Rendering;

namespace Game.Rendering;

/// <summary>
/// Adds to one setting of the scene's volume an amount derived from a shared value, moving it a step each fixed step. The amount
/// lies on top of whatever the map and other components set, so they and it do not undo each other.
/// </summary>
public sealed class PostEffectByValue : Component
{
    private const float VignetteStep = 0.01f;
    private const float SaturationStep = 2;

    public Volume? sceneVolume;
    public Effects effectType;
    public required FloatVariable valueRef;
    public bool inverseCurve;
    public Vector2 originalRange = new(0, 1);
    public Vector2 remappedRange = new(0, 1);
    public required Curve valueCurve;
    public float remappedValue;

    private Vignette? vig;
    private ColorAdjustments? ca;
    private float addedAmount;

    /// <summary>Bloom and exposure can be chosen but drive nothing.</summary>
    public enum Effects
    {
        Vignette,
        Bloom,
        Exposure,
        Saturation,
    }

    public float RemapWithCurve(float value, Vector2 source, Vector2 target, Curve curve)
    {
        var t = (value - source.X) / (source.Y - source.X);
        return target.X + (target.Y - target.X) * curve.Evaluate(inverseCurve ? 1 - t : t);
    }

    protected override void OnFixedStep()
    {
        if (!sceneVolume.Exists())
        {
            vig = null;
            ca = null;
            addedAmount = 0;
            sceneVolume = SceneObject.FindComponent<Volume>();
            if (sceneVolume is null)
                Log.Info("can't find volume");
            return;
        }

        remappedValue = RemapWithCurve(valueRef.value, originalRange, remappedRange, valueCurve);
        switch (effectType)
        {
            case Effects.Vignette when vig is null:
                sceneVolume.Profile.TryGet(out vig);
                break;
            case Effects.Vignette:
                vig.Intensity += Step(VignetteStep);
                break;
            case Effects.Saturation when ca is null:
                sceneVolume.Profile.TryGet(out ca);
                break;
            case Effects.Saturation:
                ca.Saturation += Step(SaturationStep);
                break;
        }
    }

    /// <summary>
    /// Moves this component's own addition a step toward the target, and no further. Were the whole setting measured against the
    /// target instead, the map's own value would hold the addition back until the target passed it.
    /// </summary>
    private float Step(float size)
    {
        var step = Math.Clamp(remappedValue - addedAmount, -size, size);
        addedAmount += step;
        return step;
    }
}
