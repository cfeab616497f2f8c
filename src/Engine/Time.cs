namespace Engine;

/// <summary>Game time in seconds, as the running callback should see it.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The scaled length of this frame; inside a fixed step, the step's.</summary>
    public static float Delta => State.InFixedStep ? FixedDelta : State.Delta;

    public static float RealDelta => State.RealDelta;

    /// <summary>Scaled time since the instance started; inside a fixed step, the step's.</summary>
    public static float Now => (float)(State.InFixedStep ? State.FixedNow : State.Now);

    public static float RealNow => (float)State.RealNow;

    public static long FrameCount => State.FrameCount;

    public static bool InFixedStep => State.InFixedStep;

    /// <summary>How far this frame lies past the last fixed step, from 0 to 1 step.</summary>
    public static float FixedFraction => MathX.Clamp01((float)((State.Now - State.FixedNow) / FixedDelta));

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    private static FrameTime State => EngineInstance.Current.Time;
}

internal sealed class FrameTime
{
    /// <summary>After a stall the game slows down instead of running ever more fixed steps to catch up.</summary>
    private const float LongestFrame = 1f / 3;

    private const double Tolerance = 1e-6;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public double FixedNow { get; private set; }

    public long FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    public void BeginFrame(float realDelta)
    {
        RealDelta = realDelta;
        Delta = MathF.Min(realDelta, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        FrameCount++;
    }

    public bool TryBeginFixedStep()
    {
        if (FixedNow + Time.FixedDelta > Now + Tolerance)
            return false;

        FixedNow += Time.FixedDelta;
        InFixedStep = true;
        return true;
    }

    public void EndFixedStep() => InFixedStep = false;
}
