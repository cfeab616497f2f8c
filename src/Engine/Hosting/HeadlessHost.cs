using System.Diagnostics;

namespace Engine.Hosting;

/// <summary>Runs an engine with no window: one frame a fixed step, asleep in between.</summary>
public static class HeadlessHost
{
    /// <summary>Further behind than this, the lost time is given up instead of being raced through.</summary>
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(1);

    /// <summary>Returns when the engine quits.</summary>
    public static void Run(EngineInstance engine)
    {
        var step = TimeSpan.FromSeconds(Time.FixedDelta);
        var watch = Stopwatch.StartNew();
        for (var due = step; !engine.QuitRequested; due += step)
        {
            engine.Step(Time.FixedDelta);
            var ahead = due - watch.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
            else if (-ahead > LongestCatchUp)
                due = watch.Elapsed;
        }
    }
}
