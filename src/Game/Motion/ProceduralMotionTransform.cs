/*
 * Reads the reference's local pose once on creation, then on each update writes that pose plus the
 * summed motion to the target. Input is eased in the late update, so each sum uses values read
 * before it. Modulate scales an oscillator by the two global multipliers and by the override whose
 * preset name matches.
 */
using static Game.Motion.ProceduralMotion;

namespace Game.Motion;

/// <summary>Procedural motion that offsets one transform: a held item's bob and sway, or the camera's shake.</summary>
public sealed class ProceduralMotionTransform : ProceduralMotionHost
{
    public ProceduralMotionValueOverrides? valueOverrides;

    /// <summary>Overall amplitude and clock scale; camera effects overwrite both every frame.</summary>
    public float globalAmountMultiplier = 1, globalSpeedMultiplier = 1;

    public required Transform targetTransform;

    /// <summary>Its local pose at the start is the base of the motion.</summary>
    public required Transform referenceTransform;

    /// <summary>
    /// Both names are taken on creation, so a preset renamed or assigned later is not matched by
    /// its new name.
    /// </summary>
    private string? stabilityPresetName;
    private string? shakePresetName;

    public ProceduralMotionTransform() => sprintMixSpeed = 2.3f;

    protected override void OnCreate()
    {
        startPos = referenceTransform.LocalPosition;
        startRot = referenceTransform.LocalEulerAngles;
        base.OnCreate();
        stabilityPresetName = valueOverrides?.stabilityPreset?.presetName;
        shakePresetName = valueOverrides?.shakePreset?.presetName;
    }

    protected override void OnUpdate()
    {
        SumPresets();
        // Set from the fixed start pose, not added to the current one, so offsets do not pile up
        // over frames.
        targetTransform.LocalPosition = startPos + targetPos;
        targetTransform.LocalEulerAngles = startRot + targetRot;
    }

    protected override void OnLateUpdate() => ReadInput(rate: 9);

    protected override (float Amount, float Clock) Modulate(ProceduralMotionPreset preset, MotionData motion, SubRuntimeData state)
    {
        var (horizontal, vertical) = (MathF.Abs(inputHorizontal), MathF.Abs(inputVertical));
        // Vertical input leads if both flags are set, and the other axis counts half: 1 on both
        // gives 1.5. With no input the clock stands still.
        var clock = motion.useVerticalInput ? vertical + 0.5f * horizontal : motion.useHorizontalInput ? horizontal + 0.5f * vertical : 1;
        return (OverrideFor(preset) * globalAmountMultiplier, clock * globalSpeedMultiplier);
    }

    private float OverrideFor(ProceduralMotionPreset preset)
    {
        if (valueOverrides is null)
            return 1;
        // Tested before stability, so the shake value wins if both presets share a name.
        if (valueOverrides.shakePreset is not null && preset.presetName == shakePresetName)
            return valueOverrides.shakeValue;
        return preset.presetName == stabilityPresetName ? valueOverrides.stabilityValue : 1;
    }
}
