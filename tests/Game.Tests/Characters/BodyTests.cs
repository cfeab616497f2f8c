/*
 * Drives the shooter with keys, aim and hits, and measures the body that the target's client draws
 * for that player. Seen is that remote copy and Bone looks up its joints, while Me is the
 * shooter's own player. Tests let the world run until movement has settled, then compare joint
 * positions with the ground, the aim or the weapon's grips. Whatever must exist or happen for both
 * clients goes through OnEveryPeer.
 */
using Engine.Animation.Ragdolls;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Sounds;
using Game.Content.Weapons;
using Game.Events;
using Game.Items;
using Game.Motion;
using Game.Players;
using Game.Sounds;
using Game.Tests.Players;
using TestKit;

namespace Game.Tests.Characters;

/// <summary>The shooter's body as the other client shows it.</summary>
public sealed class BodyTests : FiringRange
{
    /// <summary>
    /// Height of the ankle joint above the ground under a flat foot; the ground and slope checks
    /// add or subtract it.
    /// </summary>
    private const float AnkleHeight = 0.085f;

    /// <summary>
    /// Looked up on first use and then kept, so a test goes on measuring the same player after a
    /// respawn.
    /// </summary>
    private PlayerStateHandler Seen => field ??= ShooterOn(Target);

    [Theory]
    [InlineData("walk", Key.W, Key.None)]
    [InlineData("sprint", Key.W, Key.LeftShift)]
    [InlineData("strafe", Key.D, Key.None)]
    [InlineData("retreat", Key.S, Key.A)]
    [InlineData("creep", Key.W, Key.C)]
    public void AFootOnTheGroundStaysPutAndBothHandsKeepTheirGrip(string gait, Key first, Key second)
    {
        Give(Arsenal.Rifle);
        Devices.SetKey(first, true);
        World.Step(3);
        // Gaits with a single key pass Key.None, which is set to false and so presses nothing.
        Devices.SetKey(second, second != Key.None);
        World.Run(1);

        var (foot, start) = (Bone("foot.l"), Seen.Transform.Position);
        var (slid, framesDown, highest) = (0f, 0, 0f);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = foot.Position;
            World.Step();
            highest = MathF.Max(highest, foot.Position.Y);
            // The foot counts as down when it is low both before and after the step, so frames in
            // which it lifts off or lands do not add to the slide.
            if (MathF.Max(before.Y, foot.Position.Y) - Seen.Transform.Position.Y < AnkleHeight + 0.004f)
                (slid, framesDown) = (slid + Vector3.Distance(before, foot.Position), framesDown + 1);
            AssertGrip();
        }

        var travelPerFrame = Vector3.Distance(start, Seen.Transform.Position) / 120;
        // Of 120 frames the foot must be down in some and up in others. This check also keeps the
        // division by framesDown below from being by zero.
        Assert.InRange(framesDown, 8, 90);
        // The average slide per frame on the ground may be a fifth of the body's travel per frame:
        // at 0.05 of travel, 0.01.
        Assert.InRange(slid / framesDown / travelPerFrame, 0, 0.2f);
        Assert.True(highest > AnkleHeight + 0.05f);
        Picture(gait);
    }

    [Fact]
    public void HeadAndGunFollowTheAimWithEveryGun()
    {
        // Each gun is paired with a height to aim at, above or below the eye. Zip ends with the
        // shorter list, so a further gun needs a height here to be tried.
        foreach (var (gun, height) in Arsenal.Guns.Zip([9f, -6, 1.6f, 5, 0, 3]))
        {
            OnEveryPeer(peer => ShooterOn(peer).ClearAllItems());
            var held = Give(gun);
            AimAt(new Vector3(4, height, 3));
            World.Run(0.5f);

            var aim = Me.playerController.lookTarget.Forward;
            Assert.InRange(Vectors.Angle(Bone("head.x").Forward, aim), 0, 4);
            // The gun in hand is the shooter's object; the item id finds its counterpart on the
            // other client.
            Assert.InRange(Vectors.Angle(((Weapon)Seen.GetItem(held.networkData!.itemId)!).firePoint.Forward, aim), 0, 4);
            AssertGrip();
        }

        Picture("aim");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShotAtTheDrawnHeadReportsTheHead(bool isCrouched)
    {
        Give(Arsenal.Marksman);
        // The crouch input belongs to the target's own player, so it is set within that client's
        // scope.
        using (Target.Enter())
            TargetOn(Target).playerController.CrouchInput = isCrouched;
        Devices.SetMouseButton(MouseButton.Right, true);
        World.Run(1);

        var head = TargetOn(Shooter).playerController.character.headMesh;
        // The aim goes to the middle of the head as the shooter's client draws it, so a drawn head
        // that is out of line with its hit part would fail the test.
        var centre = head.Transform.TransformPoint(head.Mesh!.Bounds.Center);
        Assert.Equal(isCrouched ? PlayerEyes.CrouchedHeight : PlayerEyes.StandingHeight, centre.Y, 0.07f);
        AimAt(centre);
        PullTrigger();
        World.Run(0.2f);
        Assert.Equal("head.x", Assert.Single(Claims).hitPartName);
    }

    [Fact]
    public void EachFootFindsItsOwnHeightOnASlopeWhoseSurfaceChoosesTheFootsteps()
    {
        var tilt = AddRamp(degrees: 20);
        OnEveryPeer(peer => ShooterOn(peer).playerController.character.Wear(new() { hairElement = "Ponytail" }));
        var steps = Seen.SceneObject.GetInChildren<ProceduralFootsteps>()!;
        Assert.Same(SoundBank.StepsConcrete, steps.currentClips);

        Hold(Key.D, 1);
        World.Run(1.5f);

        Assert.Same(SoundBank.StepsMetal, steps.currentClips);
        // The ramp starts at x = 1 on the ground, so at x = 2 its surface is tan 20° = 0.364 high
        // and the ankle belongs at 0.449. Each foot is checked at its own x.
        foreach (var ankle in new[] { Bone("foot.l").Position, Bone("foot.r").Position })
            Assert.Equal((ankle.X - 1) * MathF.Tan(20 * MathX.DegToRad) + AnkleHeight, ankle.Y, 0.02f);
        Assert.InRange(Vectors.Angle(Bone("foot.l").Up, tilt * Vector3.Up), 0, 2);
        Picture("slope");
    }

    [Theory]
    [InlineData("up", 1)]
    [InlineData("down", -1)]
    public void RunningOnAFlightOfStairsTheFeetMeetItAndNeverSinkIn(string way, int sign)
    {
        // Stairs collide as a slope.
        AddRamp(degrees: 30);
        Give(Arsenal.Knife);
        // Going down needs a longer walk up first, so that there is slope left to run on.
        Hold(Key.D, sign > 0 ? 1 : 3);
        AimAt(Me.playerController.lookTarget.Position + Vector3.Right * (10 * sign));
        Devices.SetKey(Key.W, true);
        World.Run(0.7f);

        var clearances = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            World.Step();
            var ankle = Bone("foot.l").Position;
            // Zero means that the sole touches the surface, and a negative value that it has sunk
            // in.
            clearances.Add(ankle.Y - (ankle.X - 1) * MathF.Tan(30 * MathX.DegToRad) - AnkleHeight);
        }

        Picture($"stairs-{way}");
        // The lowest clearance is limited on both sides: the foot may not sink deeper than 0.05,
        // and must come within 0.04 of the surface at least once.
        Assert.InRange(clearances.Min(), -0.05f, 0.04f);
    }

    [Fact]
    public void AHitJoltsTheBodyWhichThenRecovers()
    {
        World.Run(1);
        var (head, foot) = (Bone("head.x").Position, Bone("foot.r").Position);

        Hit("spine_02.x", force: 1);
        World.Run(0.1f);
        // Hit pushes along -Forward, so the head's Z has to drop.
        Assert.InRange(head.Z - Bone("head.x").Position.Z, 0.04f, 0.35f);
        Assert.InRange(Vector3.Distance(foot, Bone("foot.r").Position), 0, 0.01f);

        World.Run(1);
        Assert.InRange(Vector3.Distance(head, Bone("head.x").Position), 0, 0.02f);
    }

    [Theory]
    [InlineData("head.x", 1, Key.None)]
    [InlineData("hand.l", 6, Key.None)]
    [InlineData("root.x", 8, Key.W)]
    [InlineData("leg_stretch.r", 2, Key.C)]
    public void ARagdollComesToRestWholeAndTheRespawnedBodyStands(string part, float force, Key doing)
    {
        Devices.SetKey(doing, doing != Key.None);
        World.Run(1);
        Devices.SetKey(doing, false);
        var bones = Seen.ragdoll.Bones;
        // The thigh's length while alive; a ragdoll that stretches at the knee would change it.
        var reach = Vector3.Distance(Bone("thigh_stretch.l").Position, Bone("leg_stretch.l").Position);

        Hit(part, force);
        OnEveryPeer(peer => ShooterOn(peer).KillPlayer());
        World.Run(4);

        var lying = bones.Select(bone => bone.Source.Position).ToList();
        // The lower limit catches a bone that fell through the floor, the upper one a body that
        // did not fall over.
        Assert.All(lying, position => Assert.InRange(position.Y, 0.01f, 0.5f));
        Assert.All(bones, bone => Assert.InRange(Vector3.Distance(bone.Source.Position, bone.Body!.Transform.Position), 0, 0.08f));
        Assert.Equal(reach, Vector3.Distance(Bone("thigh_stretch.l").Position, Bone("leg_stretch.l").Position), 0.001f);
        for (var frame = 0; frame < 60; frame++)
        {
            World.Step();
            // Each frame is compared with the first resting pose and not with the frame before, so
            // slow creeping adds up and is noticed.
            Assert.InRange(bones.Zip(lying, (bone, before) => Vector3.Distance(bone.Source.Position, before)).Max(), 0, 0.004f);
        }

        Picture($"ragdoll-{part}", Bone("root.x").Position);
        OnEveryPeer(peer => ShooterOn(peer).RespawnPlayer());
        World.Run(1);
        Assert.Equal(RagdollFallState.Standing, Seen.ragdoll.FallState);
        Assert.InRange(Vector3.Distance(
            Seen.playerController.character.headMesh.Transform.Position, Seen.playerController.lookTarget.Position), 0, 0.12f);
    }

    private Transform Bone(string name) => Seen.Transform.Find(name)!;

    /// <summary>A metal ramp that rises toward +x from x = 1.</summary>
    private Quaternion AddRamp(float degrees)
    {
        var tilt = Rotations.Euler(0, 0, degrees);
        OnEveryPeer(_ =>
        {
            var ramp = new SceneObject("Ramp");
            // The centre is offset by half the length and half the thickness within the tilted
            // frame. This puts the upper surface's low edge exactly at x = 1, y = 0, on which the
            // (x - 1) · tan formulas in the tests depend.
            ramp.Transform.SetPose(Vector3.Right + tilt * new Vector3(10, -0.5f, 0), tilt);
            ramp.Transform.LocalScale = new(20, 1, 8);
            ramp.Add(new BoxCollider());
            ramp.Add(new FootstepsSurface { clips = SoundBank.StepsMetal });
            ramp.AddMesh(Mesh.Cube, Material.Lit(Color.Hex(0x8090A0)));
        });
        return tilt;
    }

    private void AssertGrip()
    {
        // The last entry of allIk supplies the grip points that both hands are measured against.
        var pose = Seen.animatorLayers.allIk[^1];
        Assert.InRange(Vector3.Distance(Bone("hand.r").Position, pose.rightHand!.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Bone("hand.l").Position, pose.leftHand!.Position), 0, 0.03f);
    }

    /// <summary>
    /// The hit message is handed straight to each client's copy of the shooter, who is the one
    /// being hit here, without a shot being fired.
    /// </summary>
    private void Hit(string part, float force) => OnEveryPeer(peer => ShooterOn(peer).PlayerWasHit(
        new BroadcastHitPlayerData { hitPlayerId = Me.OwnerId, hitDir = -Vector3.Forward, hitForce = force, hitPartName = part }));

    private void Picture(string name, Vector3? centre = null)
    {
        using var scope = Target.Enter();
        var camera = new SceneObject("Onlooker").Add(new Camera { Order = int.MaxValue, FieldOfView = 30 });
        // The rotation comes first because the position is found by stepping back 4 along the
        // camera's own forward direction. With a given centre, such as a body on the ground, the
        // view is steeper.
        camera.Transform.Rotation = Rotations.Euler(centre is null ? 8 : 35, Seen.Transform.EulerAngles.Y - 115, 0);
        camera.Transform.Position = (centre ?? Seen.Transform.Position + Vector3.Up * 0.95f) - camera.Transform.Forward * 4;
        Screenshots.Save(Target, $"body-{name}");
    }
}
