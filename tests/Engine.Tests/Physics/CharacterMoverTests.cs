/*
 * Walks a kinematic capsule through walls, stairs, slopes and rubble to check where CharacterMover
 * lets it go. Each test builds its obstacles on the floor from PhysicsScene and then calls Walk,
 * which sets a velocity and runs the world. The Walker component hands that velocity to the mover
 * in every fixed step and counts the steps that end off the ground. The velocity stays set after
 * Walk returns.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class CharacterMoverTests : PhysicsScene
{
    private const float Radius = 0.35f;

    private readonly CharacterMover mover;
    private readonly Walker walker;

    public CharacterMoverTests()
    {
        var body = At(Vector3.Zero);
        // The centre is at half the height, so the body's origin, and with it mover.Position, is
        // at the feet.
        var capsule = body.Add(new CapsuleCollider { Radius = Radius, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        body.Add(new RigidBody { IsKinematic = true });
        mover = body.Add(new CharacterMover { Capsule = capsule });
        walker = body.Add(new Walker(mover));
    }

    [Fact]
    public void SlidesAlongAWallIntoACornerAndWalksOutAgain()
    {
        Box(new Vector3(0, 2, 2.5f), new Vector3(40, 4, 1));
        Box(new Vector3(6.5f, 2, 0), new Vector3(1, 4, 40));

        Walk(new Vector3(3, 0, 3), 4);
        // The walls' near faces are at x = 6 and z = 2, and the capsule's axis stops one radius
        // short of each, at (5.65, 0, 1.65).
        AssertNear(new Vector3(6 - Radius, 0, 2 - Radius), mover.Position);

        Walk(new Vector3(-4, 0, 0), 1);
        Assert.InRange(mover.Position.X, 1.5f, 2.5f);
    }

    [Theory]
    [InlineData(0.2f, 4, true)]
    [InlineData(0.4f, 4, true)]
    [InlineData(0.4f, 1, true)]
    [InlineData(0.55f, 7, false)]
    public void ClimbsStairsOfLowStepsAndStaysOnThemGoingDown(float rise, float speed, bool climbs)
    {
        // Each box is 40 deep with its front at z = 1 + 0.4 * step, so the fronts run from 1.4 to
        // 3 and leave treads 0.4 deep.
        for (var step = 1; step <= 5; step++)
            Box(new Vector3(0, rise * step / 2, 21 + step * 0.4f), new Vector3(4, rise * step, 40));

        // Dividing by the speed makes the way about 6 metres in every case, enough to pass the
        // last front at z = 3.
        Walk(Vector3.Forward * speed, 6 / speed);
        Assert.Equal(climbs ? 5 * rise : 0, mover.Position.Y, 0.02f);

        // Only the way down is counted, where walking off an edge must not leave the mover in the
        // air.
        walker.AirborneSteps = 0;
        Walk(-Vector3.Forward * speed, 7 / speed);
        Assert.Equal(0, mover.Position.Y, 0.02f);
        Assert.Equal(0, walker.AirborneSteps);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void WalksUpSlopesWithinTheLimitAndStandsStillOnThem(float degrees, bool climbs)
    {
        // Height gained per metre forward; the wedge starts at z = 1 and is 20 * slope high at its
        // far end.
        var slope = MathF.Tan(degrees * MathX.DegToRad);
        At(new Vector3(0, 0, 1)).Add(new ConvexCollider
        {
            Points = [new(-3, 0, 0), new(3, 0, 0), new(-3, 0, 20), new(3, 0, 20), new(-3, 20 * slope, 20), new(3, 20 * slope, 20)],
        });

        Walk(Vector3.Forward * 4, 2);
        // Half a second to come to a halt, so that the following second measures only sliding.
        Walk(Vector3.Zero, 0.5f);
        var stopped = mover.Position;
        Walk(Vector3.Zero, 1);

        AssertNear(stopped, mover.Position, 0.005f);
        Assert.True(mover.IsGrounded);
        Assert.True(climbs ? stopped.Z > 7 : stopped.Y < 0.05f, $"Stopped at {stopped}.");
    }

    [Fact]
    public void NeverEndsUpInsideAnythingOrBeyondAThinWallHoweverItIsThrownAbout()
    {
        // The walls are 13 wide at a distance of 6, so they overlap at the corners and leave no
        // gap.
        for (var side = 0; side < 4; side++)
            Box(Rotations.Euler(0, side * 90, 0) * new Vector3(0, 0, 6), new Vector3(13, 400, 0.05f), new Vector3(0, side * 90, 0));
        for (var rock = 0; rock < 25; rock++)
            Box(Rng.InsideUnitSphere * new Vector3(7, 1, 7), Vector3.One * Rng.Range(0.3f, 1.6f), Rng.InsideUnitSphere * 90);
        // Rocks have centres no higher than 1 and sides up to 1.6, so at 4 the mover starts clear
        // of them.
        mover.Position = Vector3.Up * 4;

        List<Collider> touched = [];
        for (var leg = 0; leg < 300; leg++)
        {
            if (leg % 10 == 0)
            {
                mover.PauseGroundConstraint(0.3f);
                mover.AddImpulse(Rng.OnUnitSphere * new Vector3(120, 6, 120));
            }

            Walk(Rng.OnUnitSphere.Flat.Normalized * 7, 0.3f);
            var feet = mover.Position;
            PhysicsWorld.Current.OverlapSphere(feet + Vector3.Up * Radius, Radius - 0.02f, touched);
            // The union accepts a query that finds nothing or just the mover's own capsule;
            // anything else makes the list longer. The sphere is 0.02 smaller than the capsule's
            // foot, so mere contact does not count.
            Assert.Equal([mover.Capsule], touched.Union([mover.Capsule]));
            Assert.True(MathF.Abs(feet.X) < 6 && MathF.Abs(feet.Z) < 6 && feet.Y > -0.02f, $"Escaped to {feet}.");
        }
    }

    [Fact]
    public void PushesACrate()
    {
        var crate = Crate(new Vector3(0, 0, 2));
        Walk(Vector3.Forward * 4, 2);
        Assert.True(crate.Position.Z > 4, $"The crate is at {crate.Position}.");
    }

    [Fact]
    public void IsDrawnAtAnEvenPaceBetweenFixedSteps()
    {
        World.FrameLength = 1f / 144;
        // Gets the mover up to speed first, because the frames below expect the full 4 metres a
        // second.
        Walk(Vector3.Forward * 4, 1);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = mover.Transform.Position.Z;
            World.Step();
            // A fixed step covers 0.08 metres but a frame only 0.028, so an undistributed step
            // would show as jumps of 0 or 0.08.
            Assert.Equal(4f / 144, mover.Transform.Position.Z - before, 0.001f);
        }
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        walker.Desired = velocity;
        World.Run(seconds);
    }

    private sealed class Walker(CharacterMover mover) : Component
    {
        public Vector3 Desired { get; set; }

        public int AirborneSteps { get; set; }

        protected override void OnFixedStep()
        {
            mover.SimpleMove(Desired, new MoveRates(7, 40, 40, 8, new Vector3(0, -20, 0)), Time.FixedDelta);
            // Read after the move, so it tells how this step ended.
            AirborneSteps += mover.IsGrounded ? 0 : 1;
        }
    }
}
