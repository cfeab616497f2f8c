using Game.Players;
using static Game.Motion.ProceduralMotion;

namespace Game.Motion;

/// <summary>Sums presets of oscillators, gated by a player's movement and aim, into one offset of position and rotation.</summary>
public abstract class ProceduralMotionHost : Component
{
    private const float DiagonalFactor = 0.7f;

    public PlayerControllerTovrin? controller;

    /// <summary>Scales all motion; eases toward <see cref="aimMix"/> or <see cref="standardMix"/>.</summary>
    public float globalMix = 1;
    public float standardMix = 1;
    public float shootMix = 0.5f;
    public float aimMix = 0.25f;
    public float aimMixSpeed = 4;
    public float finalBlendSpeed = 10;
    public float sprintMixSpeed;
    public float sprintMix;
    public float inputHorizontal, inputVertical;
    public bool isAiming, isSprining, isShooting;

    public List<ProceduralMotionPreset> baseMotions = [];
    public List<ProceduralMotionPreset> allMotions = [];
    public List<RuntimeMotionData> runtimeDatas = [];

    /// <summary>The local position and Euler angles that the motion is added to.</summary>
    public Vector3 startPos, startRot;

    /// <summary>This frame's sum of all presets.</summary>
    public Vector3 targetPos, targetRot;

    // The sum of the preset being evaluated.
    private Vector3 currentPos, currentRot;

    /// <summary>Restarts every clock and fade, with one state for each oscillator of <see cref="allMotions"/>.</summary>
    public void SetupRuntimeDatas()
    {
        runtimeDatas = allMotions.ConvertAll(preset => new RuntimeMotionData
        {
            subRuntimeData = preset.motionDatas.ConvertAll(_ => new SubRuntimeData()),
        });
        foreach (var motion in allMotions.SelectMany(preset => preset.motionDatas))
            motion.onEvent?.RegisterSimple(motion.eventResponse);
    }

    /// <summary>Plays an item's own presets beside the base ones, in place of those of any earlier item.</summary>
    public void AddFromWeapon(List<ProceduralMotionPreset> weaponAdditionals)
    {
        allMotions = [.. baseMotions, .. weaponAdditionals];
        SetupRuntimeDatas();
    }

    public void ListenForEvent()
    {
    }

    protected override void OnCreate()
    {
        allMotions.AddRange(baseMotions);
        SetupRuntimeDatas();
    }

    /// <summary>This host's own factors on an oscillator's amount and on the rate of its clock.</summary>
    protected abstract (float Amount, float Clock) Modulate(ProceduralMotionPreset preset, MotionData motion, SubRuntimeData state);

    protected void ReadInput(float rate)
    {
        if (controller is null)
            return;

        inputHorizontal = MathX.Ease(inputHorizontal, controller.inputHorizontal, rate);
        inputVertical = MathX.Ease(inputVertical, controller.inputVertical, rate);
        isAiming = controller.aiming;
        isSprining = controller.movementState is FPSMovementState.Running or FPSMovementState.Sprinting or FPSMovementState.Dashing;
    }

    protected void SumPresets()
    {
        globalMix = MathX.Ease(globalMix, isAiming ? aimMix : standardMix, aimMixSpeed);
        sprintMix = MathX.Ease(sprintMix, isSprining ? 1 : 0, sprintMixSpeed);
        if (isShooting)
            globalMix *= shootMix;

        targetPos = targetRot = Vector3.Zero;
        for (var i = 0; i < allMotions.Count; i++)
        {
            SumOscillators(allMotions[i], runtimeDatas[i]);
            targetPos += currentPos;
            targetRot += currentRot;
        }
    }

    private void SumOscillators(ProceduralMotionPreset preset, RuntimeMotionData runtime)
    {
        currentPos = runtime.targetPosition;
        currentRot = runtime.targetRotation;
        for (var i = 0; i < preset.motionDatas.Count; i++)
            Add(preset.motionDatas[i], Oscillate(preset, preset.motionDatas[i], runtime.subRuntimeData[i]));
    }

    private float Oscillate(ProceduralMotionPreset preset, MotionData motion, SubRuntimeData state)
    {
        var (amount, clock) = Modulate(preset, motion, state);
        state.subTime += Time.Delta * motion.speed * clock * preset.speedMultiplier;

        amount *= motion.amplitude * preset.amountMultiplier * globalMix;
        if (motion.useHorizontalInput)
            amount *= inputHorizontal;
        if (motion.useVerticalInput)
            amount *= inputVertical;
        if (inputHorizontal != 0 && inputVertical != 0)
            amount *= DiagonalFactor;
        if (motion.useSprintInput)
            amount *= sprintMix;
        return amount * motion.Wave(state.subTime);
    }

    private void Add(MotionData motion, float value)
    {
        var (least, most) = (motion.clampRotationVector.X, motion.clampRotationVector.Y);
        if (motion.axisType is >= MotionData.MotionAxis.xPos and <= MotionData.MotionAxis.zPos)
            currentPos[(int)motion.axisType] += value;
        else if (motion.axisType is >= MotionData.MotionAxis.xRot and <= MotionData.MotionAxis.zRot)
            currentRot[motion.axisType - MotionData.MotionAxis.xRot] += value < least ? least : MathF.Min(value, most);
    }
}
