/*
 * Plays the ladder mode, in which a kill moves a player on to the next gun in Arsenal.Guns and a
 * kill with the last one wins. The tests join two or three clients through MatchRig, wait for a
 * round, cause kills and compare the guns in hand with the entry expected in that list. Others
 * cover being alone, leaving, and a grenade kill, which does not move anyone up.
 */
using Game.Content.Weapons;
using Game.Events;
using Game.Items;
using Game.Modes;
using Game.Session;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Matches;

public sealed class LadderTests
{
    [Fact]
    public void ThreePlayersClimbTheLadderToItsWinnerThoughOneCameLate()
    {
        using var rig = new MatchRig(MatchMode.Ladder);
        var (alice, bob) = (rig.Join("Alice"), rig.Join("Bob"));
        rig.AwaitRound();
        bob.Kill(alice);
        var carol = rig.Join("Carol");
        rig.AwaitRound();
        // Bob earned this gun before Carol connected, so her client can know it only from what the
        // server tells a newcomer.
        Assert.Equal(Arsenal.Guns[1].Name, carol.ViewOf(bob)!.ActiveItem!.SceneObject.Name);
        Screenshots.Save(carol.Engine, "ladder");

        // Alice climbs one gun per pass while Bob stays at Guns[1] from his single kill. Her
        // victims alternate, Bob on even rungs and Carol on odd ones, so the latecomer is played
        // against too.
        foreach (var (rung, gun) in Arsenal.Guns.Index())
        {
            rig.AwaitRound();
            Assert.Equal(gun.Name, alice.Hub.ActiveItem!.SceneObject.Name);
            Assert.Equal(Arsenal.Guns[1].Name, bob.Hub.ActiveItem!.SceneObject.Name);
            Assert.All(rig.Players, player => Assert.True(Vector3.Distance(player.Position, rig.HubOf(player).Transform.Position) < 1));
            alice.Kill(rung % 2 == 0 ? bob : carol);
        }

        Assert.Equal(GunGame.GunGameState.PlayerWon, rig.Ladder.State);
        alice.Ui.See("You win!");
        carol.Ui.See("Alice wins");
        carol.Ui.SavePicture("ladder-won");
        rig.World.RunUntil(() => rig.Players.All(player => player.SceneName == MatchExit.LobbyScene));
        rig.World.RunUntil(() => rig.Server.IsDisposed, seconds: 16);
    }

    [Fact]
    public void AGrenadeKillMovesNobodyUpButItsVictimComesBackArmed()
    {
        using var rig = new MatchRig(MatchMode.Ladder);
        var (alice, bob) = (rig.Join("Alice"), rig.Join("Bob"));
        rig.AwaitRound();
        var ladder = rig.Ladder;
        rig.OnServer(() =>
        {
            ladder.ServerCreateItemAndAssignToPlayer(Arsenal.Frag, ladder.versusPlayers[alice.ClientId]);
            var frag = (Throwable)rig.HubOf(alice).playerItems[^1];
            // The grenade was never thrown, so its thrown instance is set by hand at Bob's
            // position before the hit is raised. The hit goes in through the server's own channel,
            // past the clients.
            frag.thrownInstance = frag.throwObject!.Instantiate(rig.HubOf(bob).Transform.Position, Quaternion.Identity);
            MatchChannels.Current.ServerHit.Raise(
                new ServerHitData { networkItemId = frag.Id, attackingPlayerId = alice.ClientId, hitPlayerId = bob.ClientId });
        });

        rig.World.RunUntil(() => bob.Hub.dead);
        rig.AwaitRound();
        // Alice still holds the first gun although she killed Bob, and he has returned with his.
        Assert.All(rig.Players, player => Assert.Equal(Arsenal.Guns[0].Name, player.Hub.ActiveItem!.SceneObject.Name));
    }

    [Fact]
    public void ALonePlayerIsToldSoUntilSomeoneJoins()
    {
        using var rig = new MatchRig(MatchMode.Ladder);
        var alice = rig.Join("Alice");
        rig.AwaitRound();
        rig.World.Run(1);
        // The hint about kills would be pointless without an opponent, so the notice of being
        // alone has to stand in its place.
        Assert.False(alice.Ui.ShowsPart("Every kill hands you"));
        alice.Ui.SeePart("You are alone");
        Screenshots.Save(alice.Engine, "ladder-alone");

        rig.Join("Bob");
        rig.AwaitRound();
        Assert.False(alice.Ui.ShowsPart("You are alone"));
    }

    [Fact]
    public void APlayerWhoLeavesSendsTheOthersBackToTheLobby()
    {
        using var rig = new MatchRig(MatchMode.Ladder);
        var (alice, bob) = (rig.Join("Alice"), rig.Join("Bob"));
        rig.AwaitRound();

        // Bob leaves by the regular way out. Alice does not click anything and must still end up
        // in the lobby.
        bob.Do(MatchExit.ToLobby);

        alice.Ui.See("Match aborted");
        alice.Ui.SavePicture("match-aborted");
        rig.World.RunUntil(() => alice.SceneName == MatchExit.LobbyScene);
    }
}
