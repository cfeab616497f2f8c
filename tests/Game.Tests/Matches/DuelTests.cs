using Game.Combat;
using Game.Modes;
using Game.Players;
using Game.Session;
using LocalBackend.Frame;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Matches;

public sealed class DuelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_duel_is_played_across_a_map_switch_to_its_winner(bool overAPoorLine)
    {
        using var rig = MatchRig.InDuel(overAPoorLine ? LineQuality.Poor : null);
        var (alice, bob, duel) = (rig.Players[0], rig.Players[1], rig.Duel);
        var firstMap = rig.OnServer(() => SceneGameplayData.instance);
        string aliceId = alice.Engine.ProfileId();

        for (int round = 0; round < 5; round++)
        {
            rig.AwaitRound();
            var map = rig.OnServer(() => SceneGameplayData.instance!);
            Assert.Equal(round < 3, map == firstMap);
            Assert.InRange(Vector3.Distance(alice.Position, (round % 2 == 0 ? map.team1Spawns : map.team2Spawns)[0].Position), 0, 0.5f);
            Assert.True(alice.Hub.firstPersonCamera.Enabled, "The round started under the panels.");
            Assert.False(alice.Ui.ShowsPart("takes round"));

            alice.Kill(bob);
            bob.Ui.SeePart(round < 4 ? $"Alice takes round {round + 1}" : "Alice wins the duel");
        }

        Assert.Equal(OneVersusOne.VersusGameState.PlayerWins, duel.State);
        alice.Ui.See("VICTORY");
        bob.Ui.See("DEFEAT");
        Assert.Equal(5, rig.Backend.Run(call => call.StatisticsOf(aliceId).Get(PlayerDamageModule.KillStatistic)));

        rig.World.RunUntil(() => rig.Players.All(player => player.SceneName == MatchExit.LobbyScene));
        rig.World.RunUntil(() => rig.Server.IsDisposed, seconds: 16);

        rig.StartServer(MatchMode.Duel);
        rig.Join(bob);
        rig.Join(alice);
        rig.AwaitRound();
    }
}
