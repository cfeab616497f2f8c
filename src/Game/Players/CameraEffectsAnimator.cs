/*
 * Finds the scene's volume, then on each update adds the weighted entries to a base look and
 * writes the sums to the volume, the camera and the motion component. The base is kept apart from
 * the last written values, so that changes made elsewhere can be told from this component's own.
 * If the volume is gone, the update searches again and does nothing more until one is found.
 */
using System.Globalization;
using Engine.Rendering;
using Game.Motion;

namespace Game.Players;

/// <summary>Sums weighted contributions on top of the map's look, into its volume, the field of view and the camera shake.</summary>
public sealed class CameraEffectsAnimator : Component
{
    /// <summary>Whoever adds an entry also removes it.</summary>
    public readonly List<CameraEffectsSettings> cameraEffectsSettings = [];
    public required Camera ourCamera;
    public ProceduralMotionTransform? pm;

    private Volume? volume;
    /// <summary>
    /// Set together with the volume, so both effects may be used only once FindVolume has returned
    /// true.
    /// </summary>
    private Vignette vignette = null!;
    private ColorAdjustments colors = null!;
    private float startVignette;
    private float startExposure;
    private float startSaturation;
    private float writtenVignette;
    private float writtenExposure;
    private float writtenSaturation;

    protected override void OnStart()
    {
        if (FindVolume())
            Log.Error("startVignette " + startVignette.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnUpdate()
    {
        if (!volume.Exists())
        {
            Log.Error("no post processing volume found");
            if (!FindVolume())
                return;
        }

        // What another component changed since the last frame, such as a post effect driven by a value, stays under the sum.
        startVignette += vignette.Intensity - writtenVignette;
        // Having written 1 over a base of 0, finding 1.5 here raises the base to 0.5; the entries'
        // own share of 1 is not counted again.
        startExposure += colors.PostExposure - writtenExposure;
        startSaturation += colors.Saturation - writtenSaturation;

        var finalVigenette = startVignette;
        var finalExposure = startExposure;
        var finalSaturation = startSaturation;
        var finalShakeAmount = 0f;
        var finalShakeSpeed = 0f;
        var finalAdditiveFOV = 0f;
        foreach (var entry in cameraEffectsSettings)
        {
            // A destroyed or disabled entry adds nothing, though it stays in the list.
            if (!entry.Exists() || !entry.Enabled)
                continue;

            var weight = MathX.Clamp01(entry.globalWeight);
            // Entries hold hundredths of the volume's scale: −0.5 at weight 0.5 takes off 25.
            finalSaturation += weight * 100 * entry.saturation;
            finalVigenette += weight * entry.vignetteIntensity;
            finalExposure += weight * entry.exposureIntensity;
            finalShakeAmount += weight * entry.shakeIntensity;
            finalShakeSpeed += weight * entry.shakeSpeed;
            finalAdditiveFOV += weight * entry.additiveFOV;
        }

        // Adds to the current value, so it builds up every frame: at 60 frames a second, 3 degrees
        // adds 1 per frame.
        ourCamera.FieldOfView += MathX.Clamp01(20 * Time.Delta) * finalAdditiveFOV;
        vignette.Intensity = writtenVignette = finalVigenette;
        colors.PostExposure = writtenExposure = finalExposure;
        colors.Saturation = writtenSaturation = finalSaturation;
        // With no active entry both multipliers become 0, which stills the motion.
        pm?.globalAmountMultiplier = finalShakeAmount;
        pm?.globalSpeedMultiplier = finalShakeSpeed;
    }

    private bool FindVolume()
    {
        var found = SceneGameplayData.instance?.volume;
        if (!found.Exists() || !found.Profile.TryGet(out Vignette? foundVignette)
            || !found.Profile.TryGet(out ColorAdjustments? foundColors))
        {
            Log.Warning("Vignette effect not found on the volume");
            return false;
        }

        // The fields change only after both effects are found, so a failed search leaves no
        // half-set state.
        volume = found;
        vignette = foundVignette;
        colors = foundColors;
        // Base and written value start equal, so the next update sees no outside change.
        startVignette = writtenVignette = vignette.Intensity;
        startExposure = writtenExposure = colors.PostExposure;
        startSaturation = writtenSaturation = colors.Saturation;
        return true;
    }
}
