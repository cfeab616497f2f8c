/*
 * Checks in running matches that the server decides what a hit, a pickup or a throw does, whatever
 * a client sends. The tests raise events on a client's MatchChannels, or put packets straight onto
 * the network, and step the world so that the messages can arrive. They then compare the server's
 * hubs, found through HubOf, with the expected state, and where it matters also what the clients
 * see.
 */
using Engine.Inputs;
using Engine.Networking.Transports;
using Game.Content.Weapons;
using Game.Events;
using Game.Items;
using Game.Modes;
using Game.Players;
using Game.Session;
using TestKit.Matches;

namespace Game.Tests.Matches;

public sealed class CombatTests
{
    [Fact]
    public void AHitCountsByBodyPartAndOnlyWithTheSendersOwnWeapon()
    {
        using var rig = MatchRig.InDuel();
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        var knife = alice.Hub.playerItems.OfType<Melee>().Single();
        // Health is set to 1000 on the server before each hit, so that earlier hits do not add up
        // and a strong one does not kill. The hit is raised on Alice's client whatever the
        // arguments say, and the four steps give it time to reach the server.
        float Loss(int itemId, MatchPlayer victim, string part)
        {
            var hub = rig.HubOf(victim);
            hub.health = 1000;
            var hit = new LocalHitData { networkItemId = itemId, hitPlayerId = victim.ClientId, hitPartName = part };
            alice.Do(() => MatchChannels.Current.LocalHit.Raise(hit));
            rig.World.Step(4);
            return 1000 - hub.health;
        }

        // The head counts double, the foot 0.85 and an unknown part once: a damage of 40 would
        // cost 80, 34 and 40.
        Assert.Equal(2 * knife.damageAmount, Loss(knife.Id, bob, "head.x"), 0.01);
        Assert.Equal(0.85 * knife.damageAmount, Loss(knife.Id, bob, "foot.l"), 0.01);
        Assert.Equal(knife.damageAmount, Loss(knife.Id, bob, "anything else"), 0.01);
        // Alice may neither hit with a weapon Bob holds nor hurt herself with her own knife, so
        // both cost nothing.
        Assert.Equal(0, Loss(bob.Hub.ActiveItem!.Id, bob, "head.x"));
        Assert.Equal(0, Loss(knife.Id, alice, "head.x"));
    }

    [Fact]
    public void AClientThatRepeatsAnothersMessagesMovesHurtsAndTakesNothing()
    {
        using var rig = MatchRig.InDuel();
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        var alices = new List<byte[]>();
        // The test relies on client 0 being Alice here and on link 1 below being Bob's.
        rig.Network.SentByClient = (clientIndex, packet) =>
        {
            if (clientIndex == 0)
                alices.Add(packet);
        };
        var duel = alice.Read(() => (OneVersusOne)MultiplayerHandler.instance!.activeGameMode!);
        var grenadeId = duel.networkedItems.Values.First(item => item.itemWorldInstance is Throwable).itemId;

        // Alice walks, hits Bob, and asks for Bob's gun and, in Bob's name, for a grenade.
        alice.Hold(Key.W);
        rig.World.Run(0.5f);
        alice.Hold(Key.W, isDown: false);
        alice.Do(() =>
        {
            MatchChannels.Current.LocalHit.Raise(new LocalHitData { networkItemId = alice.Hub.ActiveItem!.Id, hitPlayerId = bob.ClientId });
            duel.RequestPickupItem.Send((alice.ClientId, bob.Hub.ActiveItem!.Id));
            duel.RequestPickupItem.Send((bob.ClientId, grenadeId));
        });
        rig.World.Run(1);
        // Two items each means that Alice did not get Bob's gun and that her request in Bob's name
        // brought him no grenade.
        Assert.Equal((2, 2), (rig.HubOf(alice).playerItems.Count, rig.HubOf(bob).playerItems.Count));
        // Recording has to stop before the replay: the loop below steps the world while it walks
        // through this list, and a packet added meanwhile would make the enumeration throw. Place
        // and health are read only now because Alice's genuine hit may already have cost Bob some
        // health.
        rig.Network.SentByClient = null;
        var (place, health) = (rig.HubOf(alice).Transform.Position, rig.HubOf(bob).health);

        foreach (var packet in alices.Take(35))
        {
            rig.Network.ClientLinks[1].Send(packet, Channel.Reliable);
            rig.World.Step();
        }

        // Coming over Bob's link, Alice's walk must not move her, and her hit must not cost Bob a
        // second time.
        Assert.InRange(Vector3.Distance(place, rig.HubOf(alice).Transform.Position), 0, 0.02f);
        Assert.Equal((100, health), (rig.HubOf(alice).health, rig.HubOf(bob).health));
        Assert.False(rig.Duel.HasEnded);
    }

    [Fact]
    public void AHundredThousandRandomAndMutatedMessagesLeaveTheDuelAsItWas()
    {
        using var rig = new MatchRig();
        var samples = new List<byte[]>();
        // The samples are real traffic from joining, waiting and shooting, so that the mutated
        // packets start out close to valid ones.
        rig.Network.SentByClient = (_, packet) => samples.Add(packet);
        var (alice, bob) = (rig.Join("Alice"), rig.Join("Bob"));
        rig.AwaitRound();
        alice.Hold(MouseButton.Left);
        rig.World.Run(0.3f);
        alice.Hold(MouseButton.Left, isDown: false);
        rig.Network.SentByClient = null;
        // One sample is kept per packet length. Otherwise the frequent packets of equal size would
        // crowd out the rare ones when a sample is drawn.
        samples = [.. samples.DistinctBy(packet => packet.Length)];
        var place = rig.HubOf(bob).Transform.Position;

        // A malformed message ends its connection, so each message gets a connection of its own.
        var random = new Random(1);
        // This makes 1250 batches of 80 messages with one server step after each, about 21 seconds
        // of server time. Only the server is stepped, so Alice and Bob send nothing of their own
        // meanwhile. The fixed seed makes a failure repeatable.
        for (var batch = 0; batch < 100_000 / 80; batch++)
        {
            for (var i = 0; i < 80; i++)
                rig.Network.SendAsStranger(rig.Port, Mutated(samples[random.Next(samples.Count)], random));
            rig.Server.Step(1 / 60f);
        }

        rig.World.Run(1);
        Assert.Equal([alice.ClientId, bob.ClientId], rig.Session.players.Select(player => player.ClientId));
        Assert.Equal((100, 100), (rig.HubOf(alice).health, rig.HubOf(bob).health));
        Assert.InRange(Vector3.Distance(place, rig.HubOf(bob).Transform.Position), 0, 0.05f);
        // Unchanged numbers alone would not show that the duel still works, so it ends with an
        // ordinary kill.
        alice.Kill(bob);
    }

    [Fact]
    public void AGrenadeIsThrownOnceAndOnlyTheServerSaysWhomItHits()
    {
        using var rig = MatchRig.InDuel();
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        rig.OnServer(() => rig.Duel.ServerCreateItemAndAssignToPlayer(Arsenal.Frag, rig.Duel.versusPlayers[alice.ClientId]));
        rig.World.Step(3);
        var id = alice.Hub.playerItems[^1].Id;
        // Throws the same grenade again on each call and returns how many thrown ones exist on
        // Bob's client, so a throw counts only once it has reached the other player. The count is
        // a total and not the increase since the last call.
        int GrenadesAfterThrowing(Vector3 velocity)
        {
            alice.Do(() => MatchChannels.Current.Throw.Raise(new ThrowData { networkId = id, velocity = velocity }));
            rig.World.Run(0.3f);
            return bob.Read(() => SceneObject.FindComponents<ThrowableInstance>().Count);
        }

        // Velocities that are not a number, or whose length overflows, produce no grenade and do
        // not use it up, since the throw at zero velocity still works. Throwing it once more
        // leaves the count at 1.
        Assert.Equal(0, GrenadesAfterThrowing(new Vector3(float.NaN)));
        Assert.Equal(0, GrenadesAfterThrowing(new Vector3(float.MaxValue)));
        Assert.Equal(1, GrenadesAfterThrowing(Vector3.Zero));
        Assert.Equal(1, GrenadesAfterThrowing(Vector3.Zero));
        // The three hubs are Alice's own, Bob's copy of her and the server's, and all have to
        // agree that the grenade is gone from her hand.
        Assert.All([alice.Hub, bob.ViewOf(alice)!, rig.HubOf(alice)], hub =>
        {
            Assert.True(hub.GetNetworkThrowable(id)!.thrown);
            Assert.Equal(2, hub.hotbarSlots.Count);
        });

        // Bob is put right where the grenade lies, so that distance cannot be why the hit is
        // ignored: a client's claim about a grenade has to count for nothing.
        rig.Teleport(bob, rig.HubOf(alice).GetNetworkThrowable(id)!.thrownInstance!.Transform.Position);
        alice.Do(() => MatchChannels.Current.LocalHit.Raise(new LocalHitData { networkItemId = id, hitPlayerId = bob.ClientId }));
        rig.World.Step(4);
        Assert.Equal(100, rig.HubOf(bob).health);
    }

    [Fact]
    public void EveryGrenadeSpawnHasOnePickupEachRoundAndNoneOutlivesItsMap()
    {
        using var rig = MatchRig.InDuel();
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        List<Vector3> Pickups() => [.. SceneObject.FindComponents<ItemPickup>().Select(pickup => pickup.itemReference.Transform.Position)];

        // Alice wins each round, and the duel changes maps after the third, so the last pass runs
        // on a new map. The strict comparison there fails on a pickup left over from the old one
        // as well as on a missing one.
        for (var round = 0; round < 4; round++)
        {
            rig.AwaitRound();
            var spawns = rig.OnServer(() => SceneGameplayData.instance!.grenadeSpawns.Select(spawn => spawn.Position).ToList());
            Assert.NotEmpty(spawns);
            Assert.Equivalent(spawns, rig.OnServer(Pickups), strict: true);
            Assert.Equivalent(spawns, bob.Read(Pickups), strict: true);

            rig.Teleport(alice, spawns[0]);
            // Waiting for the grenade in Bob's view of Alice ensures that the pickup has reached
            // his client before his remaining pickups are counted.
            rig.World.RunUntil(() => bob.ViewOf(alice)!.playerItems.OfType<Throwable>().Any());
            Assert.Equal(spawns.Count - 1, bob.Read(Pickups).Count);
            rig.Slay(alice, bob);
        }
    }

    /// <summary>
    /// Returns a damaged copy and leaves the sample intact for later draws. The copy is cut to a
    /// random length, but half the time the full packet takes its place, and one in five is then
    /// filled with random bytes. The sample must not be empty, because at least one byte is kept
    /// for the flips below.
    /// </summary>
    private static byte[] Mutated(byte[] sample, Random random)
    {
        var packet = sample[..random.Next(1, sample.Length + 1)];
        if (random.Next(2) == 0)
            packet = [.. sample];
        if (random.Next(5) == 0)
            random.NextBytes(packet);
        // The draw gives 0 to 2 and the loop also runs at 0, so one to three bits are flipped. Two
        // flips of the same bit cancel out.
        for (var flips = random.Next(3); flips >= 0; flips--)
            packet[random.Next(packet.Length)] ^= (byte)(1 << random.Next(8));
        return packet;
    }
}
