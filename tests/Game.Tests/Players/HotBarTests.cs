/*
 * Exercises the hot bar through key presses and trigger pulls: drawing, switching, throwing, death
 * and respawn. The tests hand items to the shooter with Give, act on it as Me, and then read its
 * slots, item flags or shot count. AssertInHand makes the comparison across all engines, so a
 * switch counts only once the other peers show it too.
 */
using Engine.Inputs;
using Game.Content.Weapons;
using Game.Items;

namespace Game.Tests.Players;

public sealed class HotBarTests : FiringRange
{
    [Fact]
    public void TheFirstItemIsDrawnAndEverySwitchReachesEveryPeer()
    {
        Give(Arsenal.Rifle);
        Give(Arsenal.Knife);
        Give(Arsenal.Frag);
        AssertInHand(Arsenal.Rifle);

        (Key Key, Template Item)[] presses =
            [(Key.Q, Arsenal.Knife), (Key.Digit3, Arsenal.Frag), (Key.Digit5, Arsenal.Frag), (Key.Q, Arsenal.Rifle)];
        // Q steps to the next slot and wraps: rifle to knife at first, and from the frag in the
        // last slot back to the rifle. Digit5 names a slot that three items do not fill, so the
        // frag stays in hand.
        foreach (var (key, item) in presses)
        {
            Tap(key);
            World.Run(0.4f);
            AssertInHand(item);
        }

        // The target's copy of the shooter must not listen to input, or the target's own keys
        // would work the shooter's items.
        Assert.DoesNotContain(ShooterOn(Target).playerItems, item => ((HeldItem)item).inputs.Enabled);
    }

    [Fact]
    public void GrenadesOfAKindShareASlotThatPassesToTheNextUnthrownOne()
    {
        var (first, second) = (Give(Arsenal.Frag), Give(Arsenal.Frag));
        Assert.Same(first, Assert.Single(Me.hotbarSlots).item);

        first.thrown = true;
        // With hotbarOnly the grenade leaves its slot but stays in playerItems, which the last
        // assertion relies on.
        Me.RemoveItem(first, destroy: false, hotbarOnly: true);
        Assert.Same(second, Assert.Single(Me.hotbarSlots).item);

        second.thrown = true;
        Me.RemoveItem(second, destroy: false, hotbarOnly: true);
        Assert.Empty(Me.hotbarSlots);
        Assert.Equal([first, second], Me.playerItems);
    }

    [Fact]
    public void AThrowCutShortByASwitchCanBeMadeAgain()
    {
        Give(Arsenal.Pistol);
        var grenade = Give(Arsenal.Frag);
        Tap(Key.Digit2);
        World.Run(0.4f);
        // The switch follows before the throw completes, so the grenade must remain unthrown and
        // usable.
        PullTrigger();
        Tap(Key.Digit1);
        Tap(Key.Digit2);
        World.Run(0.4f);
        Assert.False(grenade.thrown);

        PullTrigger(0.4f);
        Assert.True(grenade.thrown);
    }

    [Fact]
    public void DeathTakesEverythingAndWhatIsGivenToTheDeadIsReadyAtTheRespawn()
    {
        // Counted before the sniper is given, so equality after death shows that its animation
        // layers went too.
        var layers = Me.animatorLayers.allIk.Count;
        var old = Give(Arsenal.Sniper);
        OnEveryPeer(peer => ShooterOn(peer).KillPlayer());
        World.Step();
        Assert.Equal((false, 0, layers), (old.Exists(), Me.hotbarSlots.Count, Me.animatorLayers.allIk.Count));

        var rifle = Give(Arsenal.Rifle);
        var optic = (OpticAttachment)Give(Arsenal.Optics[0]);
        PullTrigger();
        Assert.Equal((0, false), (Shots, rifle.SceneObject.IsActive));

        OnEveryPeer(peer => ShooterOn(peer).RespawnPlayer());
        PullTrigger();
        Assert.Equal((1, optic.aimPoint), (Shots, rifle.activeAimPoint));
    }

    /// <summary>
    /// Compares the full list of active items with one name, so a second visible item fails as
    /// surely as a missing one.
    /// </summary>
    private void AssertInHand(Template type) => Assert.All(World.Engines, peer => Assert.Equal(
        [type.Name],
        ShooterOn(peer).playerItems.Where(item => item.SceneObject.IsActive).Select(item => item.SceneObject.Name)));
}
