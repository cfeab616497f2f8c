/*
 * Fires and aims the weapons on the shooter's client and checks rate of fire, ammunition, claims,
 * bullet flight, sights and sound. A pull of the trigger creates bullets that travel over several
 * frames, and a bullet that reaches a body part adds to Claims, so a test has to let time pass
 * before it can say that nothing was hit. Most tests press the real mouse buttons and keys; a few
 * call the weapon directly, to replay a remote shot or to fire at an exact moment. Buttons stay
 * down until a test releases them.
 */
using Engine.Inputs;
using Engine.Physics;
using Game.Content.Weapons;
using Game.Events;
using Game.Items;
using Game.Players;
using TestKit;

namespace Game.Tests.Players;

public sealed class GunTests : FiringRange
{
    /// <summary>
    /// Looked up anew at each use, on the shooter's client, where the hits are judged. Single
    /// throws unless exactly one part has that name.
    /// </summary>
    private Vector3 TargetHead => TargetOn(Shooter).SceneObject.GetAllInChildren<HittableBodyPart>()
        .Single(part => part.SceneObject.Name == "head.x").Require<Collider>().WorldCenter;

    [Fact]
    public void AnAutomaticEmptiesItsMagazineAtItsRateThenReloadsAndCannotAimMeanwhile()
    {
        var rifle = Give(Arsenal.Rifle);
        PullTrigger(0.95f);
        // At ten rounds a second, the first at once, shots fall at 0, 0.1 and so on up to 0.9: ten
        // within 0.95 seconds.
        Assert.Equal((10, 20), (Shots, rifle.currentAmmo));

        World.Run(0.2f);
        // Long enough for the 20 rounds left, after which the reload begins. The next pull then
        // has to do nothing, as does the aim button.
        PullTrigger(2.2f);
        Devices.SetMouseButton(MouseButton.Right, true);
        PullTrigger(0.5f);
        Assert.Equal((30, true, false), (Shots, rifle.reloading, rifle.isAiming));

        World.Run(rifle.reloadTime);
        Assert.Equal((30, false), (rifle.currentAmmo, rifle.reloading));
    }

    [Fact]
    public void ASemiAutomaticFiresOnceAPressAndNoFasterThanItsRate()
    {
        Give(Arsenal.Marksman);
        PullTrigger(1);
        // The long press counts once, this short one fires the second round, and the one after it
        // comes too soon.
        PullTrigger();
        PullTrigger();
        Assert.Equal(2, Shots);
    }

    [Fact]
    public void AShotUnderTheCrosshairClaimsThatBodyPartUnlessAWallIsInTheWayOrTheShotIsAReplay()
    {
        var pistol = Give(Arsenal.Pistol);
        AimAt(TargetHead);
        PullTrigger();
        var claim = Assert.Single(Claims);
        Assert.Equal((pistol.Id, TargetOn(Shooter).OwnerId, "head.x"), (claim.networkItemId, claim.hitPlayerId, claim.hitPartName));

        World.Run(2);
        // Shows another player's shot again, which must not claim a hit even though the target's
        // head is still in the sights.
        pistol.RemoteFire();

        // So close that the muzzle is beyond it.
        AddWall(new Vector3(0, 1, 0.4f), new Vector3(2, 2, 0.05f));
        PullTrigger();
        // A bullet that got through would have arrived by now.
        World.Run(0.5f);
        Assert.Single(Claims);
        Assert.Equal(10, pistol.currentAmmo);
    }

    [Fact]
    public void ABulletTakesTimeToArriveAndDropsOnTheWay()
    {
        var pistol = Give(Arsenal.Pistol);
        AimAt(new Vector3(150, 8, 0));
        // Its near face lies at x = 150, the distance used for the drop below.
        AddWall(new Vector3(150.5f, 10, 0), new Vector3(1, 20, 20));
        PullTrigger();
        var bullet = SceneObject.FindComponent<BulletTravelHook>()!;
        Assert.False(bullet.hitSomething);
        Assert.InRange(bullet.bulletMeterPerSecond - pistol.muzzleVelocity, -22.5f, 22.5f);

        World.RunUntil(() => bullet.hitSomething, 0.5f);
        // Flight time is distance over speed, and the drop is 10 times its square. At 500 metres a
        // second, that would be 0.3 seconds and 0.9 metres.
        Assert.Equal(8 - 10 * MathF.Pow(150 / bullet.bulletMeterPerSecond, 2), bullet.hitPos.Y, 0.05f);
        World.Run(2.1f);
        Assert.False(bullet.Exists());
    }

    [Fact]
    public void PelletsFillTheirConeForOneRoundEvenStraightAlongTheWorldsAxis()
    {
        var shotgun = Give(Arsenal.Shotgun);
        PullTrigger();

        var angles = SceneObject.FindComponents<BulletTravelHook>().ConvertAll(pellet => Vectors.Angle(pellet.startDir, Vector3.Forward));
        Assert.Equal((9, 5), (angles.Count, shotgun.currentAmmo));
        // The shooter looks exactly along z, where a sideways direction taken from that same axis
        // would vanish and the pellets would bunch up. The lower bound rules that out, the upper
        // one keeps them inside the cone.
        Assert.InRange(angles.Max(), 2, shotgun.multiBulletSpreadAngle);
    }

    [Fact]
    public void AimingEndsASprintSlowsTheLookAndIsUndoneByTakingTheKnife()
    {
        var rifle = Give(Arsenal.Rifle);
        Give(Arsenal.Knife);
        Devices.SetKey(Key.D, true);
        Devices.SetKey(Key.W, true);
        World.Run(0.1f);
        Devices.SetKey(Key.LeftShift, true);
        World.Run(0.3f);
        Devices.SetMouseButton(MouseButton.Right, true);
        World.Run(0.1f);
        // Raising the gun takes time, but the sprint ends as soon as it begins.
        Assert.Equal((false, false), (rifle.isAiming, Me.playerController.IsSprinting));

        World.Run(0.6f);
        Assert.Equal(rifle.defaultAimFov, Me.firstPersonCamera.FieldOfView, 0.1f);
        // The look slows with the field of view: an aimed view of 40 degrees would give 0.525.
        Assert.Equal(rifle.defaultAimFov / 80 * 1.05f, Me.mouseLook.intensityMultiplier);

        // The aim button is still down, so it is the change of item that has to undo the zoom and
        // the slower look.
        Tap(Key.Q);
        World.Run(0.5f);
        Assert.Equal(Me.defaultFirstPersonFov, Me.firstPersonCamera.FieldOfView);
        Assert.Equal((1, false), (Me.mouseLook.intensityMultiplier, Me.playerController.aiming));
    }

    [Fact]
    public void TheShotThatEarnsTheNextGunIsHeardToItsEnd()
    {
        var speakers = RecordingSpeakers.AttachTo(Shooter);
        Give(Arsenal.Sniper);
        PullTrigger();
        Me.ClearAllItems();
        World.Run(0.1f);
        // Drops what was heard around the shot itself, so the peak below comes from after the gun
        // was taken away.
        speakers.Heard.Clear();
        World.Run(0.1f);
        Assert.True(speakers.Peak.X > 0.1f);
    }

    [Fact]
    public void TheKnifeReachesAMetreAndAHalfAtItsOwnPace()
    {
        Give(Arsenal.Knife);
        Hold(Key.W, 1.75f);
        World.Run(0.3f);
        AimAt(TargetHead);
        // Still out of reach, however long the button is held. The 0.3 seconds of walking that
        // follow bring the target within it.
        PullTrigger(0.7f);
        Assert.Empty(Claims);

        Hold(Key.W, 0.3f);
        AimAt(TargetHead);
        PullTrigger(0.1f);
        // Follows too soon after the first stab to count as another, hence the single claim.
        PullTrigger(0.1f);
        Assert.Equal("head.x", Assert.Single(Claims).hitPartName);
    }

    [Fact]
    public void EveryGunsSightsComeToLieOnTheLineOfFire()
    {
        AddWall(new Vector3(0, 2, 20), new Vector3(30, 4, 1));
        // Each gun with its own sights, then the rifle once with each optic.
        List<(Template<Weapon> Gun, Template<GunAttachment>? Optic)> loadouts =
        [
            .. Arsenal.Guns.Select(gun => (gun, (Template<GunAttachment>?)null)),
            .. Arsenal.Optics.Select(optic => (Arsenal.Rifle, optic)),
        ];
        foreach (var (type, optic) in loadouts)
        {
            // Cleared on all peers, as Give adds the next gun to all of them.
            OnEveryPeer(peer => ShooterOn(peer).ClearAllItems());
            var gun = Give(type);
            if (optic is not null)
                Give(optic);
            var name = (optic?.Name ?? type.Name).ToLowerInvariant().Replace(' ', '-');
            World.Run(0.3f);
            Screenshots.Save(Shooter, $"gun-{name}-hip");

            Devices.SetMouseButton(MouseButton.Right, true);
            World.Run(1.2f);
            Screenshots.Save(Shooter, $"gun-{name}-aimed");
            // Aimed, the sight has to sit within two millimetres of the camera and point along the
            // barrel, or the crosshair would lie.
            Assert.InRange(Vector3.Distance(gun.activeAimPoint.Position, Me.firstPersonCamera.Transform.Position), 0, 0.002f);
            Assert.InRange(Vectors.Angle(gun.activeAimPoint.Forward, gun.firePoint.Forward), 0, 0.15f);
            // Released so that the next gun's first picture is taken from the hip.
            Devices.SetMouseButton(MouseButton.Right, false);
        }
    }

    [Fact]
    public void AShotLeavesAlongTheCamerasForwardWhileALandingOrAHitTurnsTheViewFromTheHipAndAimed()
    {
        var rifle = Give(Arsenal.Rifle);
        var view = Me.SceneObject.GetInChildren<FirstPersonView>()!.Transform;
        var camera = Me.firstPersonCamera.Transform;
        var landing = () =>
        {
            Devices.SetKey(Key.Space, true);
            World.Run(0.1f);
            Devices.SetKey(Key.Space, false);
        };
        // Raised directly on the shooter's channels, so the view is jolted without any damage.
        var hit = () => MatchChannels.Current.ConfirmedHit.Raise(
            new BroadcastHitPlayerData { hitPlayerId = Me.OwnerId, hitPartName = "root.x", hitDir = Vector3.Right, hitForce = 1 });

        foreach (var aimed in new[] { false, true })
        {
            Devices.SetMouseButton(MouseButton.Right, aimed);
            World.Run(1);
            Assert.Equal(aimed, rifle.isAiming);
            foreach (var (cause, start, leastTurn) in new[] { ("landing", landing, 0.5f), ("hit", hit, 1f) })
            {
                // The trigger is held for a live recoil, and a shot is also fired by hand after every frame: one of them is the worst.
                rifle.currentAmmo = rifle.roundsInMag;
                // Held for about 1.3 seconds, this uses some 13 of the 30 rounds just filled in,
                // so no reload interrupts the measurement.
                Devices.SetMouseButton(MouseButton.Left, true);
                World.Run(0.2f);
                start();
                var (turn, miss) = (0f, 0f);
                // One second is long enough for the jump to end in its landing, so the worst frame
                // falls inside the loop.
                for (var time = 0f; time < 1; time += World.FrameLength)
                {
                    World.Step();
                    var before = SceneObject.FindComponents<BulletTravelHook>();
                    rifle.CreateBullet(isRemote: false);
                    // Leaves out the bullets of the held trigger that are still in flight, so the
                    // shot made just now is the one measured.
                    var shot = SceneObject.FindComponents<BulletTravelHook>().Except(before).Single();
                    turn = MathF.Max(turn, Vectors.Angle(view.Forward, camera.Forward));
                    miss = MathF.Max(miss, Vectors.Angle(shot.startDir, camera.Forward));
                }

                Devices.SetMouseButton(MouseButton.Left, false);
                World.Run(0.5f);
                // Guards the test itself: without a visible turn of the view, the small miss below
                // would prove nothing.
                Assert.True(turn > leastTurn, $"The {cause} turned the view by {turn} degrees only.");
                Assert.True(miss < 0.05f, $"Aimed {aimed}: after the {cause}, a shot left {miss} degrees from the crosshair.");
            }
        }
    }
}
