/*
 * Checks on the map "Harbour", over slow or lossy lines, that loose props look the same to the
 * players as to the server. Each test finds the prop's body once on the server as the truth and
 * again inside the clients' engines as copies. It then sets the prop moving and compares positions
 * after some time.
 */
using Engine.Inputs;
using Engine.Physics;
using TestKit.Matches;

namespace Game.Tests.Matches;

public sealed class PropTests
{
    [Theory]
    [InlineData("Crate")]
    [InlineData("Barrel")]
    public void APushedPropComesToRestAlikeForEveryoneDespiteDelayAndLoss(string name)
    {
        using var rig = MatchRig.InDuel(LineQuality.Poor, map: "Harbour");
        var alice = rig.Players[0];
        RigidBody Find() => SceneObject.Find(name)!.Require<RigidBody>();
        var truth = rig.OnServer(Find);
        var copies = rig.Players.ConvertAll(player => player.Read(Find));
        var start = truth.Position;

        // Alice is set down 1.5 to the side of the prop and looks back over it, so that holding W
        // walks her into it.
        rig.Teleport(alice, start + new Vector3(1.5f, 0.05f, 0));
        rig.World.Run(0.5f);
        alice.LookAt(start + Vector3.Up * 1.6f);
        alice.Hold(Key.W);
        rig.World.Run(1.5f);
        alice.Hold(Key.W, isDown: false);
        // The server's prop has to be asleep first; the further 1.5 seconds let the last
        // corrections reach the clients over the poor line.
        rig.World.RunUntil(() => truth.IsSleeping, seconds: 20);
        rig.World.Run(1.5f);

        Assert.True(Vector3.Distance(start, truth.Position) > 0.5f, $"It only got from {start} to {truth.Position}.");
        Assert.All(copies, copy =>
        {
            Assert.InRange(Vector3.Distance(truth.Position, copy.Position), 0, 0.05f);
            Assert.InRange(Rotations.Angle(truth.Rotation, copy.Rotation), 0, 3);
        });
    }

    [Fact]
    public void ACrateInFlightIsShownWhereItIsAndNotWhereItWas()
    {
        using var rig = MatchRig.InDuel(new LineQuality(RoundTrip: 0.2f), map: "Harbour");
        RigidBody Find() => SceneObject.Find("Crate")!.Require<RigidBody>();
        var (truth, copy) = (rig.OnServer(Find), rig.Players[0].Read(Find));

        // Half of the 0.2 second round trip is 0.1 seconds, in which a crate at speed 10 travels
        // 1. The copy should therefore be about 1 ahead, within the 0.5 to 1.7 allowed below; a
        // copy that lagged would give a negative difference.
        truth.State = truth.State with { Position = new Vector3(0, 40, 0), Velocity = Vector3.UnitX * 10 };
        rig.World.Run(0.5f);

        // The client runs half a round trip ahead, where its own pushes will meet the server's crate.
        Assert.InRange(copy.Position.X - truth.Position.X, 0.5f, 1.7f);
    }
}
