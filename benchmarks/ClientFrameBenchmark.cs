using System.Diagnostics;
using TestKit.Matches;

namespace Benchmarks;

/// <summary>What a client's frame costs in a duel over UDP, without drawing, while both players move and aim.</summary>
internal sealed class ClientFrameBenchmark : IBenchmark
{
    private const int FramesPerSecond = 60;
    private const int WarmUpSeconds = 60;
    private const int MeasuredSeconds = 60;

    public IEnumerable<Figure> Run()
    {
        using var rig = new MatchRig(map: "Harbour", usesSockets: true);
        rig.Join("Alice");
        rig.Join("Bob");
        rig.AwaitRound();

        var seconds = Enumerable.Range(0, WarmUpSeconds + MeasuredSeconds).Select(second => Play(rig, second)).ToList()[WarmUpSeconds..];

        // The median second, so that another process taking the processor for a moment does not count.
        var busy = seconds.Select(second => second.Busy).Order().ElementAt(MeasuredSeconds / 2);
        return
        [
            Figure.AtMost("client-logic", busy.TotalSeconds * 100, "%", 10),
            Figure.AtMost("client-alloc", seconds.Average(second => second.Bytes) / FramesPerSecond, "B", 1024),
        ];
    }

    /// <summary>Plays one second, and tells what the first client spent on it.</summary>
    private static (TimeSpan Busy, long Bytes) Play(MatchRig rig, int second)
    {
        var (measured, busy, bytes) = (rig.Players[0].Engine, TimeSpan.Zero, 0L);
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            foreach (var player in rig.Players)
                Roaming.Frame(player, second + (float)frame / FramesPerSecond);

            rig.World.Clock.Advance(TimeSpan.FromSeconds(rig.World.FrameLength));
            foreach (var engine in rig.World.Engines)
            {
                var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                engine.Step(rig.World.FrameLength);
                if (engine == measured)
                    (busy, bytes) = (busy + Stopwatch.GetElapsedTime(started), bytes + GC.GetAllocatedBytesForCurrentThread() - allocated);
            }
        }

        return (busy, bytes);
    }
}
