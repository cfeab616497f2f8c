/*
 * Runs a player about erratically over a poor connection and checks, after each of eight runs,
 * that the opponent's copy settles within 20 cm of the real position.
 */
using Engine.Inputs;
using TestKit.Matches;

namespace Game.Tests.Players;

public sealed class PoorLineTests
{
    [Fact]
    public void APlayerWhoStopsAfterAWildRunIsSoonSeenWhereTheyStand()
    {
        using var rig = MatchRig.InDuel(LineQuality.Poor, "Oasis");
        var (runner, watcher) = (rig.Players[0], rig.Players[1]);
        // The fixed seed repeats the same swerves and jumps on each test run.
        var whim = new Random(3);
        for (var run = 0; run < 8; run++)
        {
            runner.Hold(Key.W);
            runner.Hold(Key.LeftShift);
            for (var swerve = 0; swerve < 8; swerve++)
            {
                // Space is held in about one swerve out of four and let go in the others.
                runner.Hold(Key.Space, whim.Next(4) == 0);
                runner.Do(() => runner.Devices.MoveMouse(default, new Vector2(whim.Next(-500, 500), 0)));
                rig.World.Run(0.5f);
            }

            runner.Do(runner.Devices.ReleaseAll);
            rig.World.Run(2.5f);
            Assert.InRange(Vector3.Distance(runner.Position, watcher.ViewOf(runner)!.Transform.Position), 0, 0.2f);
        }
    }
}
