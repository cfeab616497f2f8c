/*
 * Measures how much time and memory one server tick takes while two clients play in the same
 * process. Run sets up the duel, arms both players and has Play simulate seconds of 50 ticks as
 * fast as they will go. Seconds with constant firing give the speed, and later ones without firing
 * give the allocations. In each tick the clients step first and the server after them, and only
 * the server's step is measured.
 */
using System.Diagnostics;
using Engine.Inputs;
using Game.Content.Weapons;
using Game.Items;
using TestKit.Matches;

namespace Benchmarks;

/// <summary>What a duel costs its server, which runs in this process, unthrottled, and talks UDP to two clients.</summary>
internal sealed class ServerTickBenchmark : IBenchmark
{
    private const int TicksPerSecond = 50;
    private const int WarmUpSeconds = 60;
    private const int MeasuredSeconds = 40;

    public IEnumerable<Figure> Run()
    {
        using var rig = new MatchRig(map: "Harbour", usesSockets: true);
        rig.World.FrameLength = 1f / TicksPerSecond;
        rig.Join("Alice");
        rig.Join("Bob");
        rig.AwaitRound();
        foreach (var record in rig.Duel.Admitted)
            rig.OnServer(() => rig.Duel.ServerCreateItemAndAssignToPlayer(Arsenal.Smg, record));

        rig.World.Run(1);
        // Holding the key for a second draws the weapon that was just handed out. It has to be in
        // hand before Play, which casts the active item to Weapon.
        rig.Players.ForEach(player => player.Hold(Key.Digit3));
        rig.World.Run(1);
        // The first 60 seconds only warm up the code and are cut off. Roaming follows in the same
        // match and needs no warm-up of its own.
        var firing = Play(rig, WarmUpSeconds + MeasuredSeconds, isFiring: true)[WarmUpSeconds..];
        var roaming = Play(rig, MeasuredSeconds, isFiring: false);

        // The median second, so that another process taking the processor for a moment does not count.
        var busy = firing.Select(second => second.Busy).Order().ElementAt(MeasuredSeconds / 2);
        // A simulated second that keeps the server busy for 5 ms gives 1 / 0.005 = 200 times real
        // time. Bytes are summed over a second and divided by its 50 ticks.
        return
        [
            Figure.AtLeast("server-realtime", 1 / busy.TotalSeconds, "x", 100),
            Figure.AtMost("server-alloc", roaming.Average(second => second.Bytes) / TicksPerSecond, "B", 256),
        ];
    }

    /// <summary>What the server spent on each second.</summary>
    private static List<(TimeSpan Busy, long Bytes)> Play(MatchRig rig, int seconds, bool isFiring)
    {
        var hubs = rig.Players.ConvertAll(rig.HubOf);
        return [.. Enumerable.Range(0, seconds).Select(second =>
        {
            var (busy, bytes) = (TimeSpan.Zero, 0L);
            for (var tick = 0; tick < TicksPerSecond; tick++)
            {
                // The round must not end, nor a magazine.
                hubs.ForEach(hub => hub.health = 1000);
                foreach (var player in rig.Players)
                {
                    ((Weapon)player.Hub.ActiveItem!).currentAmmo = 30;
                    Roaming.Frame(player, second + (float)tick / TicksPerSecond, isFiring);
                    player.Engine.Step(rig.World.FrameLength);
                }

                // The allocation counter belongs to this thread, and the clients run on it too, so
                // it is read right before and after the server's step.
                var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                rig.Server.Step(rig.World.FrameLength);
                busy += Stopwatch.GetElapsedTime(started);
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }

            return (busy, bytes);
        })];
    }
}
