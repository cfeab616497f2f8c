/*
 * Drives the shooter with simulated keys and mouse and checks speed, pose and position, both on
 * its own engine and on the copies that the server and the target hold. Most tests act, run the
 * world long enough for the peers to catch up, and then compare. The last two turn to what must
 * not move a player: local tampering, frozen input and death.
 */
using Engine.Inputs;
using Game.Players;

namespace Game.Tests.Players;

public sealed class MovementTests : FiringRange
{
    private PlayerControllerTovrin Controller => Me.playerController;

    private float Speed => Controller.characterMovement.Velocity.Flat.Length();

    [Fact]
    public void WalkingStartsAndStopsAtOnceAndEveryPeerEndsUpAgreeing()
    {
        // 600 units of mouse travel turn the player 90 degrees, or 0.15 degrees per unit. Forward
        // then points along +X, which is why the distance walked is read from Position.X.
        Devices.MoveMouse(default, new Vector2(600, 0));
        World.Step();
        Assert.Equal(90, Me.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(90, Me.firstPersonCamera.Transform.EulerAngles.Y, 0.01f);

        Devices.SetKey(Key.W, true);
        World.Run(0.15f);
        Assert.Equal(Controller.walkSpeed, Speed, 0.01f);
        // W is already down, so this makes two seconds of walking in all before the key is let go.
        // At 8.4 to 9 m that is a little over 4 m/s.
        Hold(Key.W, 1.85f);
        World.Run(0.15f);
        Assert.Equal(0, Speed);

        // Gives the other peers time to close in on the final position before the 5 cm comparison.
        World.Run(0.5f);
        Assert.InRange(Me.Transform.Position.X, 8.4f, 9);
        Assert.All([Server, Target], peer =>
            Assert.True(Vector3.Distance(ShooterOn(peer).Transform.Position, Me.Transform.Position) < 0.05f));
        Assert.Equal(90, ShooterOn(Target).Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void SprintNeedsForwardInputPutsOffACrouchAndEndsOne()
    {
        // Backward input with shift held must leave the speed at walking pace.
        Devices.SetKey(Key.S, true);
        Hold(Key.LeftShift, 0.3f);
        Assert.Equal(Controller.walkSpeed, Speed, 0.01f);

        Devices.SetKey(Key.S, false);
        Devices.SetKey(Key.W, true);
        Tap(Key.C);
        World.Run(0.5f);
        Assert.Equal(Controller.crouchSpeed, Speed, 0.01f);

        Devices.SetKey(Key.LeftShift, true);
        World.Run(0.4f);
        // A crouch asked for during a sprint is put off: the pose stays standing here, and the
        // crouch shows on the server once shift is released.
        Tap(Key.C);
        World.Run(0.2f);
        // Speed is rounded because the tuple comparison is exact and has no tolerance.
        Assert.Equal((FPSPoseState.Standing, Controller.sprintSpeed), (Controller.poseState, MathF.Round(Speed, 2)));
        Assert.True(ShooterOn(Target).playerController.IsSprinting);

        Devices.SetKey(Key.LeftShift, false);
        World.Run(0.5f);
        Assert.Equal(FPSPoseState.Crouching, ShooterOn(Server).playerController.poseState);
        Assert.Equal(PlayerEyes.CrouchedHeight, Me.firstPersonCamera.Transform.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(50, 1.2f)]
    [InlineData(2, 0.19f)]
    public void OnePressIsOneJumpOnEveryPeerEvenUnderACeiling(float ceiling, float height)
    {
        // The slab is 1 m thick and centred half a metre above the ceiling height, so its
        // underside lies exactly at that height. Under 2 m the jump is cut to about 0.19 m,
        // against 1.2 m in the open.
        OnEveryPeer(_ => AddWall(Vector3.Up * (ceiling + 0.5f), new Vector3(4, 1, 4)));
        Tap(Key.Space);
        var peak = 0f;
        for (var frame = 0; frame < 60; frame++, World.Step())
            peak = MathF.Max(peak, ShooterOn(Target).Transform.Position.Y);

        Assert.Equal(height, peak, 0.1f);
        Assert.All(World.Engines, peer =>
            Assert.True(ShooterOn(peer).playerController is { JumpInput: false, characterMovement.IsGrounded: true }));
    }

    [Fact]
    public void TheViewGlidesUpStairs()
    {
        // Step n has its top at 0.25n and its front face at z = 1 + 0.4n, so the first is 0.25 m
        // high at z = 1.4 and the twelfth 3 m high at z = 5.8. The blocks overlap behind their
        // faces, which leaves no gaps.
        for (var step = 1; step <= 12; step++)
            OnEveryPeer(_ => AddWall(new Vector3(0, step * 0.125f, 21 + step * 0.4f), new Vector3(4, step * 0.25f, 40)));
        Devices.SetKey(Key.W, true);
        World.Run(0.6f);

        var eye = Me.firstPersonCamera.Transform;
        for (var frame = 0; frame < 30; frame++)
        {
            var before = eye.Position.Y;
            World.Step();
            // A stair is 0.25 m high, so a view that snapped up with the body would exceed 0.07 in
            // one frame, and one that waited between stairs would fall below 0.02.
            Assert.InRange(eye.Position.Y - before, 0.02f, 0.07f);
        }
    }

    [Fact]
    public void AClientThatTeleportsItselfIsSnappedBackAndNobodyElseSeesIt()
    {
        // Three local changes that must not spread: a jump of 30 m, movement input for somebody
        // else's player, and an aim direction that is not a number.
        Controller.characterMovement.Position = new Vector3(30, 0, 0);
        TargetOn(Shooter).playerController.MovementInput = Vector2.UnitX;
        Controller.AimDir = new Vector3(float.NaN);
        World.Run(0.5f);

        Assert.All(World.Engines, peer => Assert.True(ShooterOn(peer).Transform.Position.Length() < 0.05f));
        Assert.Equal(0, TargetOn(Server).Transform.Position.X, 0.001f);
    }

    [Fact]
    public void AFrozenOrDeadPlayerStaysPutAndARespawnFreesItOnTheServerToo()
    {
        Controller.FreezeInput();
        Hold(Key.W, 0.3f);
        Controller.UnFreezeInput();
        // The first hold was made while frozen and the next is made while dead. The single check
        // on Z afterwards covers both.
        OnEveryPeer(peer => ShooterOn(peer).KillPlayer());
        Hold(Key.W, 0.3f);
        Assert.Equal(0, ShooterOn(Server).Transform.Position.Z, 0.001f);

        OnEveryPeer(peer => ShooterOn(peer).RespawnPlayer());
        Assert.False(ShooterOn(Server).playerController.isDead);
        Hold(Key.W, 1);
        // The server's copy must move again, which shows that death was lifted there and not only
        // on the owner's engine.
        Assert.True(ShooterOn(Server).Transform.Position.Z > 3);
    }
}
