/*
 * Plays duels from joining to the winner and checks what both players see on the way. MatchRig
 * supplies the server, the clients and the backend they share. A test waits for a round with
 * AwaitRound, ends it with a kill, and compares the clients' screens and hubs with the server's
 * state. Pictures are saved along the way at the points worth looking at.
 */
using Game.Characters;
using Game.Combat;
using Game.MatchScreens;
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
    public void ADuelIsPlayedAcrossAMapSwitchToItsWinner(bool overAPoorLine)
    {
        using var rig = MatchRig.InDuel(overAPoorLine ? LineQuality.Poor : null);
        var (alice, bob, duel) = (rig.Players[0], rig.Players[1], rig.Duel);
        var firstMap = rig.OnServer(() => SceneGameplayData.instance);
        // The id is read while Alice is still in the match; the statistics are looked up by it
        // after the last round.
        var aliceId = alice.Engine.ProfileId();

        for (var round = 0; round < 5; round++)
        {
            rig.AwaitRound();
            var map = rig.OnServer(() => SceneGameplayData.instance!);
            // Rounds 0 to 2 are played on the first map, rounds 3 and 4 on another.
            Assert.Equal(round < 3, map == firstMap);
            // The sides alternate: Alice starts from the first team's spawn in rounds 0, 2 and 4
            // and from the second team's in 1 and 3.
            Assert.InRange(Vector3.Distance(alice.Position, (round % 2 == 0 ? map.team1Spawns : map.team2Spawns)[0].Position), 0, 0.5f);
            Assert.True(alice.Hub.firstPersonCamera.Enabled, "The round started under the panels.");
            Assert.False(alice.Ui.ShowsPart("takes round"));

            alice.Kill(bob);
            bob.Ui.SeePart(round < 4 ? $"Alice takes round {round + 1}" : "Alice wins the duel");
            // Round 2 is the last on the first map, so three seconds later the picture catches the
            // switch.
            if (round == 2 && !overAPoorLine)
            {
                rig.World.Run(3);
                Screenshots.Save(bob.Engine, "duel-map-switch");
            }
        }

        Assert.Equal(OneVersusOne.VersusGameState.PlayerWins, duel.State);
        alice.Ui.See("VICTORY");
        bob.Ui.See("DEFEAT");
        rig.World.Run(0.5f);
        if (!overAPoorLine)
            Screenshots.Save(alice.Engine, "duel-victory");
        Assert.Equal(5, rig.Backend.Run(call => call.StatisticsOf(aliceId).Get(PlayerDamageModule.KillStatistic)));

        rig.World.RunUntil(() => rig.Players.All(player => player.SceneName == MatchExit.LobbyScene));
        rig.World.RunUntil(() => rig.Server.IsDisposed, seconds: 16);

        // The same two clients join a fresh server, in the opposite order, which shows that the
        // finished match left nothing behind that blocks the next.
        rig.StartServer(MatchMode.Duel);
        rig.Join(bob);
        rig.Join(alice);
        rig.AwaitRound();
    }

    [Fact]
    public void TheCardsShowBiosAsPlainTextAndSurviveAnUnreadableAppearance()
    {
        using var rig = new MatchRig();
        var (alice, bob) = (rig.SignIn("Alice"), rig.SignIn("Bob"));
        // Saves a value in the player's own profile. This has to happen before the player joins,
        // so that the match finds it.
        void Store(MatchPlayer player, string key, string value) =>
            rig.World.Succeed<ZelkBaseResult>(done => player.Engine.Module<ZelkProfileModule>().SaveProfileData(key, value, done));
        Store(alice, "character_1", new CharacterUISaveData { female = true }.ToJson());
        // This is deliberately not valid JSON. Bob must still appear, with the default of not
        // being female.
        Store(bob, "character_1", "{ not an appearance");
        Store(bob, "bio", "<size=90>Loud</size>");

        rig.Join(alice);
        rig.World.Run(0.2f);
        alice.Ui.SavePicture("duel-waiting");
        rig.Join(bob);
        alice.Ui.See("<size=90>Loud</size>");

        // Bob's screen is read for the cards of Alice and Bob and for Alice's figure in the match.
        // Only Bob's appearance was unreadable, hence true, false, true.
        var hud = bob.Read(() => SceneObject.FindComponent<OneVersusOneUI>()!);
        bob.Ui.See("Alice");
        Assert.Equal([true, false, true], new[] { hud.player1, hud.player2, bob.ViewOf(alice)!.playerController.character }
            .Select(character => character.female));
        bob.Ui.See("<size=90>Loud</size>");
        Assert.NotSame(bob.Read(() => ZelkScriptable.Get<ProfileConfigData>().DefaultAvatar), hud.player1Avatar.AvatarImage.Sprite);
    }

    [Fact]
    public void AClientThatStallsBetweenRoundsIsOutOfThePanelsWhenTheRoundStarts()
    {
        using var rig = MatchRig.InDuel();
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        rig.Slay(alice, bob);
        rig.World.Step(2);

        // Only the server runs, for 540 steps or nine seconds, so both clients sleep through the
        // break. They then have two world steps to catch up with the round that has begun
        // meanwhile.
        for (var frame = 0; frame < 9 * 60; frame++)
            rig.Server.Step(1 / 60f);
        rig.World.Step(2);

        Assert.True(bob.Hub.firstPersonCamera.Enabled);
        Assert.Equal(1, bob.Read(() => SceneObject.FindComponent<OneVersusOneUI>()!).player1RoundCount);
    }
}
