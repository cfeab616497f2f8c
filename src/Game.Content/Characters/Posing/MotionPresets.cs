using Game.Motion;
using Jovik;
using static Game.Motion.ProceduralMotion;
using static Game.Motion.ProceduralMotion.MotionData;

namespace Game.Content.Characters.Posing;

/// <summary>The procedural motions of bodies and held items.</summary>
internal static class MotionPresets
{
    public static ProceduralMotionPreset Breathing { get; } = Preset(
        "Breathing", Wave(MotionAxis.xRot, 0.9f, 4), Wave(MotionAxis.zRot, 0.4f, 9));

    public static ProceduralMotionPreset WeightShift { get; } =
        Preset("Weight shift", Wave(MotionAxis.xPos, 0.008f, 9), Wave(MotionAxis.yPos, 0.006f, 4));

    public static ProceduralMotionPreset ItemBreathing { get; } =
        Preset("Breathing", Wave(MotionAxis.yPos, 0.0016f, 4), Wave(MotionAxis.xPos, 0.0008f, 7));

    /// <summary>Side to side once a stride, down once a step.</summary>
    public static ProceduralMotionPreset ItemBob { get; } = Preset(
        "Bob",
        Wave(MotionAxis.xPos, 0.009f, Gait.Run.Period, forward: true),
        Wave(MotionAxis.yPos, 0.006f, Gait.Run.Period / 2, forward: true),
        Wave(MotionAxis.zRot, 1.2f, Gait.Run.Period, forward: true),
        Wave(MotionAxis.yPos, 0.005f, Gait.Run.Period / 2, sideways: true),
        new MotionData { axisType = MotionAxis.zRot, curve = Curve.Constant(1), amplitude = -4, useHorizontalInput = true });

    public static ProceduralMotionPreset ItemSprint { get; } = Preset(
        "Sprint",
        Wave(MotionAxis.xPos, 0.026f, Gait.Sprint.Period, sprinting: true),
        Wave(MotionAxis.yPos, 0.014f, Gait.Sprint.Period / 2, sprinting: true),
        Wave(MotionAxis.zRot, 4, Gait.Sprint.Period, sprinting: true));

    /// <summary>Scaled by how fast the player turns.</summary>
    public static ProceduralMotionPreset ItemSway { get; } =
        Preset("Stability", Wave(MotionAxis.xPos, 0.006f, 1.3f), Wave(MotionAxis.yPos, 0.004f, 0.9f), Wave(MotionAxis.zRot, 1.6f, 1.1f));

    /// <summary>The knees take a landing, and the hips sink for a moment.</summary>
    public static ProceduralMotionPreset LandingCrouch(GameEvent landed) => Preset("Landing", Kick(landed, MotionAxis.yPos, -0.14f));

    /// <summary>The chest bows into a landing.</summary>
    public static ProceduralMotionPreset LandingBow(GameEvent landed) => Preset("Landing", Kick(landed, MotionAxis.xRot, 5));

    /// <summary>The view dips and nods as its player comes down.</summary>
    public static ProceduralMotionPreset LandingDip(GameEvent landed) =>
        Preset("Landing", Kick(landed, MotionAxis.yPos, -0.05f), Kick(landed, MotionAxis.xRot, 2.5f));

    private static ProceduralMotionPreset Preset(string name, params MotionData[] motions) =>
        new() { presetName = name, motionDatas = [.. motions] };

    private static MotionData Wave(
        MotionAxis axis, float amplitude, float period, bool forward = false, bool sideways = false, bool sprinting = false) =>
        new()
        {
            waveType = Waveform.sin,
            axisType = axis,
            amplitude = amplitude,
            speed = MathF.Tau / 6 / period,
            useVerticalInput = forward,
            useHorizontalInput = sideways,
            useSprintInput = sprinting,
        };

    // A fresh oscillator each time: its flag is set by one channel alone.
    private static MotionData Kick(GameEvent landed, MotionAxis axis, float amplitude) => new()
    {
        onEvent = landed,
        eventTime = 0.1f,
        inSpeed = 25,
        outSpeed = 5,
        curve = Curve.Constant(1),
        axisType = axis,
        amplitude = amplitude,
    };
}
