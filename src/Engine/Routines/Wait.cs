namespace Engine.Routines;

internal enum ResumePoint
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a timed routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame, after its update.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    /// <summary>Until the next physics step is over.</summary>
    public static Wait FixedStep => new() { Point = ResumePoint.FixedStep };

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Unaffected by the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };
}
