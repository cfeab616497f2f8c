/*
 * Checks effects meant for a player's own senses: wind noise, the landing kick of the view, and
 * the vignette at low health. Each test starts a duel and samples values frame by frame or after a
 * wait, going through Read and Do to reach the right player's engine. The jump test also looks
 * from the opponent's side, to separate what others may see from what only the jumper feels.
 */
using Engine.Animation.Rigging;
using Engine.Inputs;
using Engine.Rendering;
using Game.Players;
using Game.Sounds;
using Jovik;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Players;

public sealed class OwnerSensesTests
{
    [Fact]
    public void AJumpRushesPastTheEarsAndItsLandingDipsTheJumpersViewAndBodyAlone()
    {
        using var rig = MatchRig.InDuel();
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        var landings = 0;
        // Created inside Do so that the listener belongs to Alice's engine and hears the event
        // raised there.
        alice.Do(() => new SceneObject("Ear").Add(new GameEventListener
        {
            gameEvent = alice.Hub.SceneObject.Get<OnLandRaiseEvent>()!.targetEvent,
            response = () => landings++,
        }));
        var rush = alice.Read(() => alice.Hub.SceneObject.GetInChildren<AudioByValue>()!.source);
        float Kick(MatchPlayer player) => player.Read(() => player.Hub.firstPersonCamera.Transform.Parent!.LocalPosition.Y);
        // Reads the pelvis offset on the viewer's copy of the player, so Hips(bob, alice) is what
        // Bob sees of Alice's landing.
        float Hips(MatchPlayer viewer, MatchPlayer player) =>
            viewer.Read(() => viewer.ViewOf(player)!.SceneObject.GetInChildren<LegAnimator>()!.ExtraPelvisOffset.Y);

        alice.Hold(Key.Space);
        rig.World.Run(0.1f);
        alice.Hold(Key.Space, isDown: false);
        var (loudest, deepestView, deepestHips, othersView) = (0f, 0f, 0f, 0f);
        // The dips and the noise are brief, so the extremes are gathered each frame over 1.2
        // seconds, which spans the flight and the landing.
        for (var time = 0f; time < 1.2f; time += rig.World.FrameLength)
        {
            rig.World.Step();
            // A disabled source may keep its last volume, so it counts as silent.
            loudest = MathF.Max(loudest, rush.Enabled ? rush.Volume : 0);
            deepestView = MathF.Min(deepestView, Kick(alice));
            deepestHips = MathF.Min(deepestHips, Hips(bob, alice));
            othersView = MathF.Max(othersView, MathF.Abs(Kick(bob)));
        }

        Assert.Equal(1, landings);
        Assert.InRange(loudest, 0.001f, 0.05f);
        Assert.InRange(deepestView, -0.05f, -0.03f);
        Assert.InRange(deepestHips, -0.07f, -0.04f);
        Assert.True(othersView < 0.001f, $"Bob's view moved by {othersView} m.");

        // After another second the noise must be switched off and the view back within a
        // millimetre.
        rig.World.Run(1);
        Assert.False(rush.Enabled);
        Assert.InRange(Kick(alice), -0.001f, 0);
    }

    [Fact]
    public void TheViewClosesInFromHalfHealthDownAndOpensAgainWhenHealthReturns()
    {
        using var rig = MatchRig.InDuel();
        var alice = rig.Players[0];
        float Vignette() => alice.Read(() => Volume.Find<Vignette>()!.Intensity);
        // Taken before any damage, so that the map's own vignette can be subtracted below.
        var healthy = Vignette();

        // Health, and how far the view has closed in over the map's own vignette after a second and a half.
        foreach (var (health, closedBy) in new[] { (60f, 0f), (50, 0), (40, 0.16f), (12, 0.61f), (100, 0) })
        {
            // The expected values fit 0.8 × (1 - health / 50) below 50: 40 gives 0.16 and 12 gives
            // about 0.61. The final 100 comes straight after 12 and checks that the view opens
            // again.
            rig.HubOf(alice).health = health;
            rig.World.Run(1.5f);
            if (health == 12)
                Screenshots.Save(alice.Engine, "low-health");
            Assert.True(MathF.Abs(Vignette() - healthy - closedBy) < 0.015f, $"At {health} health the vignette is {Vignette()}.");
        }
    }
}
