/*
 * Checks what the shooter sees and hears of the match: the HUD, the hit marker, camera animations
 * and colour effects. Hit raises a confirmed hit straight on the shooter's channels, so it
 * exercises the feedback without a shot or a ruling by the server. The tests then step the world
 * and read the handler's state, or the colours that are blended into the map's volume.
 */
using Engine.Rendering;
using Game.Content.Weapons;
using Game.Events;
using Game.Players;
using TestKit;

namespace Game.Tests.Players;

public sealed class FeedbackTests : FiringRange
{
    private PlayerHitEffectsHandler Effects => Me.SceneObject.GetInChildren<PlayerHitEffectsHandler>()!;

    [Fact]
    public void TheHudShowsTheServersHealthAndTheGunsRounds()
    {
        var ui = new UiDriver(World, Shooter);
        Give(Arsenal.Smg);
        Give(Arsenal.Knife);
        // Frag comes twice, so the HUD also has to cope with two items of one kind.
        foreach (var grenade in Arsenal.Grenades.Append(Arsenal.Frag))
            Give(grenade);
        // Set on the server and read from the client's HUD, which rounds up: 27.3 shows as 28.
        ShooterOn(Server).health = 27.3f;
        Hit(Me, "root.x");
        PullTrigger(0.3f);
        Screenshots.Save(Shooter, "player-hud");

        ui.See("28");
        ui.See("Hornet SMG");
        ui.See((32 - Shots).ToString());
    }

    [Fact]
    public void AHitOnAnotherShowsTheMarkerForAMomentAndAHitOnOneselfDoesNot()
    {
        Hit(Me, "head.x");
        Assert.Equal((false, "GotHit"), (Effects.hitMarker.IsActive, Effects.cameraFeedbackAnimations.CurrentState()));
        // The other player has to stay untouched by a hit on oneself.
        Assert.Null(TargetOn(Shooter).lastHit);
        World.Step();
        Assert.True(Volume.Find<ColorAdjustments>()!.Saturation < -10);

        Hit(TargetOn(Shooter), "head.x");
        Assert.Equal((true, "HitPlayer"), (Effects.hitMarker.IsActive, Effects.cameraFeedbackAnimations.CurrentState()));
        Assert.InRange(TargetOn(Shooter).ragdoll.Blend, 0.05f, 0.5f);

        World.Run(0.5f);
        Assert.False(Effects.hitMarker.IsActive);
    }

    [Fact]
    public void CameraEffectsAddUpByClampedWeightOnTopOfTheMapsOwnLook()
    {
        var colors = Volume.Find<ColorAdjustments>()!;
        var (exposure, saturation) = (colors.PostExposure, colors.Saturation);
        var source = new SceneObject("Effects");
        var contributions = Me.cameraEffects.cameraEffectsSettings;
        // Weights are clamped to between 0 and 1, so 2, 0.5 and -1 count as 1, 0.5 and 0. Times an
        // intensity of 2, that adds 3 to the exposure.
        foreach (var weight in new[] { 2, 0.5f, -1 })
            contributions.Add(source.Add(new CameraEffectsSettings { globalWeight = weight, exposureIntensity = 2 }));
        // These settings ask for exposure alone; the heartbeat and the lost saturation come from
        // the missing health.
        Me.health = 50;
        World.Step(2);
        Assert.Equal((exposure + 3, 0.125f), (colors.PostExposure, Effects.heartBeatSounds.Volume));
        Assert.Equal(saturation - 12.375f, colors.Saturation, 0.001f);

        // The destroyed settings are not taken off the player's list, and must stop counting all
        // the same. Health is still 50, so saturation is not back to normal here.
        source.Destroy();
        World.Step(2);
        Assert.Equal(exposure, colors.PostExposure);
    }

    private void Hit(PlayerStateHandler victim, string part)
    {
        MatchChannels.Current.ConfirmedHit.Raise(
            new BroadcastHitPlayerData { hitPlayerId = victim.OwnerId, hitPartName = part, hitDir = Vector3.Right, hitForce = 1 });
        World.Step();
    }
}
