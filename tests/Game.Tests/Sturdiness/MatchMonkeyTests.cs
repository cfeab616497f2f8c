/*
 * Plays a match with random input, then has the players leave one by one until none remains.
 * During play a ladder also gains and loses guests, while a duel keeps its two players and may end
 * by itself. Those who leave by the panel must arrive in the lobby with a free cursor and normal
 * time. The world runs on after the last departure, so that late errors still surface.
 */
using Engine.Inputs;
using Game.Session;
using TestKit.Matches;

namespace Game.Tests.Sturdiness;

public sealed class MatchMonkeyTests
{
    private const int Frames = 2400;

    public static TheoryData<int> Runs => Seeds.Or(1, 2);

    /// <summary>Odd seeds play a duel, even ones a ladder that players leave and join.</summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void PlayersWhoMashKeysAndLeaveAtAnyMomentBreakNothingAndGetBackToTheLobby(int seed)
    {
        var random = new Random(seed);
        var mode = seed % 2 == 1 ? MatchMode.Duel : MatchMode.Ladder;
        using var rig = new MatchRig(mode, random.Next(2) == 0 ? LineQuality.Poor : LineQuality.Perfect);
        rig.World.FrameLength = 1f / 30;
        rig.Join("Alice");
        rig.Join("Bob", options => options with { IsMobile = seed % 3 == 0 });
        var guests = 0;
        // Between 1200 and 2399 frames, which is 40 to 80 seconds at 30 frames a second.
        var frames = random.Next(Frames / 2, Frames);

        for (var frame = 0; frame < frames && !rig.Server.IsDisposed; frame++)
        {
            rig.Players.ForEach(player => player.Mash(random));
            rig.StirUp(random);
            if (mode == MatchMode.Ladder && random.Next(250) == 0)
            {
                // A player leaves only when there are more than two, so the ladder keeps at least
                // two during this phase.
                if (rig.Players.Count > 2)
                    Leave(rig, random);
                else
                    rig.SignIn($"Guest {++guests}").Connect(rig.Port);
            }

            rig.World.Step();
        }

        while (rig.Players.Count > 0)
        {
            Leave(rig, random);
            for (var frame = random.Next(200); frame > 0; frame--)
            {
                rig.Players.ForEach(player => player.Mash(random));
                rig.World.Step();
            }
        }

        rig.World.Run(5);
    }

    /// <summary>One player closes the game, or leaves by the settings panel.</summary>
    private static void Leave(MatchRig rig, Random random)
    {
        var leaver = rig.Players[random.Next(rig.Players.Count)];
        // Taken off the list first, since the callers mash keys for everyone on it and the closing
        // loop ends once it is empty.
        rig.Players.Remove(leaver);
        if (random.Next(3) > 0)
        {
            // Mashing may have left keys held, which would mix with the presses below. The frame
            // lets the release register.
            leaver.Do(leaver.Devices.ReleaseAll);
            rig.World.Step();

            // The match may already have sent this player back, and then there is no panel to use.
            if (leaver.SceneName != MatchExit.LobbyScene)
            {
                if (!leaver.Ui.Shows("Leave match"))
                    leaver.Ui.Press(Key.Escape);

                leaver.Ui.Click("Leave match");
            }

            Assert.Equal(MatchExit.LobbyScene, leaver.SceneName);
            rig.World.Run(0.5f);
            Assert.False(leaver.Read(() => Cursor.IsLocked));
            Assert.Equal(1, leaver.Read(() => Time.Scale));
        }

        rig.World.Remove(leaver.Engine);
    }
}
