/*
 * Follows grenades through a whole match: picked up from the ground, selected by key, thrown and
 * exploded, as seen by the thrower, the opponent and the server. ThrowFromThirdSlot does the
 * throwing through real key presses. DamageAt builds on it, but freezes the flying grenade on the
 * server and moves both players around it, so that the distance is exact. Alice always throws and
 * Bob takes the damage.
 */
using Engine.Inputs;
using Engine.Physics;
using Game.Content.Weapons;
using Game.Events;
using Game.Items;
using TestKit.Matches;

namespace Game.Tests.Players;

/// <summary>Grenades in a real duel. The fights take place on a platform high over the map, where nothing else is in the way.</summary>
public sealed class GrenadeMatchTests : IDisposable
{
    private static readonly Vector3 Platform = new(0, 200, 0);

    private readonly MatchRig rig = MatchRig.InDuel(map: "Oasis");

    private MatchPlayer Alice => rig.Players[0];

    private MatchPlayer Bob => rig.Players[1];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APickupIsTakenOnceSelectedByItsKeyAndThrownOnceHoweverOftenTheThrowIsSent()
    {
        var lying = rig.OnServer(() => SceneObject.FindComponents<ItemPickup>());
        rig.Teleport(Alice, lying[0].Transform.Position);
        rig.World.Run(0.3f);
        // Read on Bob's client, so the pickup has to have reached the other player too.
        Assert.Equal(3, Bob.ViewOf(Alice)!.hotbarSlots.Count);
        Assert.Equal(lying.Count - 1, Bob.Read(() => SceneObject.FindComponents<ItemPickup>().Count));

        var grenade = ThrowFromThirdSlot();
        // Sends the throw a second time for the same item, and the server must not spawn a second
        // grenade.
        Alice.Do(() => grenade.throwEvent.Raise(new ThrowData { networkId = grenade.Id }));
        rig.World.Run(0.6f);

        Assert.Single(rig.OnServer(() => SceneObject.FindComponents<ThrowableInstance>()));
        // Thrower, opponent and server have to agree that the grenade left its slot and that a gun
        // is back in hand.
        Assert.All([Alice.Hub, Bob.ViewOf(Alice)!, rig.HubOf(Alice)], hub =>
        {
            Assert.True(hub.GetNetworkThrowable(grenade.Id)!.thrown);
            Assert.Equal(2, hub.hotbarSlots.Count);
            Assert.True(hub.ActiveItem is Weapon { equipped: true });
        });
    }

    [Fact]
    public void DamageFallsOffWithDistanceStopsAtCoverAndSparesTheThrower()
    {
        AddBlock(Platform + Vector3.Down * 0.5f, new Vector3(200, 1, 200));
        Assert.Equal(150 / 7f, DamageAt(distance: 6), 0.5f);
        Assert.Equal(150 / 2f, DamageAt(distance: 3.5f), 0.5f);
        // Comes last because nothing takes the cover away again.
        Assert.Equal(0, DamageAt(distance: 3.5f, behindCover: true));
        Assert.Equal(100, rig.HubOf(Alice).health);
    }

    private float DamageAt(float distance, bool behindCover = false)
    {
        rig.Teleport(Alice, Platform);
        // Restored for each measurement; a loss of 75 still leaves Bob alive.
        rig.HubOf(Bob).health = 100;
        using (rig.Server.Enter())
            rig.Duel.ServerCreateItemWorld(Arsenal.Frag, Platform, Vector3.Zero);
        rig.World.Run(0.3f);

        var id = ThrowFromThirdSlot().Id;
        var flying = rig.HubOf(Alice).GetNetworkThrowable(id)!.thrownInstance!;
        // Stops 0.3 seconds short of the timer, which leaves time to freeze the grenade and place
        // the players before it goes off.
        rig.World.Run(flying.timer - 0.3f);
        flying.Require<RigidBody>().IsKinematic = true;

        var spot = flying.Transform.Position with { Y = Platform.Y };
        // Shows that the grenade really flew, and that it is still over the platform, which
        // reaches 100 to each side.
        Assert.InRange(Vector3.Distance(spot, Platform), 10, 30);
        // Alice stands one metre from each blast, which is what lets the test say that the thrower
        // is spared.
        rig.Teleport(Alice, spot - Vector3.Right);
        rig.Teleport(Bob, spot + Vector3.Right * distance);
        if (behindCover)
            AddBlock(spot + new Vector3(distance / 2, 1, 0), new Vector3(0.3f, 2, 3));
        rig.World.Run(0.8f);
        return 100 - rig.HubOf(Bob).health;
    }

    /// <summary>
    /// Needs a grenade in the third slot; anything else there fails the type check. Returns the
    /// copy on Alice's client, while the wait for the throw reads the server's copy.
    /// </summary>
    private Throwable ThrowFromThirdSlot()
    {
        Alice.Hold(Key.Digit3);
        rig.World.Run(0.4f);
        Alice.Hold(Key.Digit3, isDown: false);
        var grenade = Assert.IsType<Throwable>(Alice.Hub.ActiveItem);

        Alice.Hold(MouseButton.Left);
        // The button stays down until the server knows of the throw, so the test doesn't depend on
        // how long the throw's animation takes.
        rig.World.RunUntil(() => rig.HubOf(Alice).GetNetworkThrowable(grenade.Id)!.thrown);
        Alice.Hold(MouseButton.Left, isDown: false);
        return grenade;
    }

    private void AddBlock(Vector3 center, Vector3 size)
    {
        // Each engine has its own physics, so the block has to exist in all of them.
        foreach (var engine in rig.World.Engines)
        {
            using var scope = engine.Enter();
            new SceneObject("Block").Add(new BoxCollider { Center = center, Size = size });
        }
    }
}
