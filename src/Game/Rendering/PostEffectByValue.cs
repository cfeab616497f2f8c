using Engine.Rendering;

namespace Game.Rendering;

/// <summary>Nudges one setting of the scene's volume, a step each fixed step, toward a target derived from a shared value.</summary>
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
                vig.Intensity += Step(vig.Intensity, VignetteStep);
                break;
            case Effects.Saturation when ca is null:
                sceneVolume.Profile.TryGet(out ca);
                break;
            case Effects.Saturation:
                ca.Saturation += Step(ca.Saturation, SaturationStep);
                break;
        }
    }

    /// <summary>Up while the setting is below the target; down only to take back what this component added.</summary>
    private float Step(float current, float size)
    {
        var step = current < remappedValue ? size : remappedValue < addedAmount ? -size : 0;
        addedAmount += step;
        return step;
    }
}
