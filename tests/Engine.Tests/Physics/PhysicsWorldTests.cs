/*
 * Checks queries, contact events, layers and resimulation of the current engine's PhysicsWorld.
 * The scenes are built with PhysicsScene's helpers, and World.Step or World.Run moves time on
 * where bodies have to fall. Queries need no step after a collider is added, switched off or, if
 * it follows its transform, moved.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class PhysicsWorldTests : PhysicsScene
{
    private static PhysicsWorld Physics => PhysicsWorld.Current;

    [Fact]
    public void CastsMeetTheNearestColliderOfTheirLayersButNoTrigger()
    {
        // Stands in the path at z = 2, before both boxes, so a cast that counted triggers would
        // stop here.
        At(new Vector3(0, 1, 2)).Add(new SphereCollider { IsTrigger = true });
        var near = Box(new Vector3(0, 1, 5), Vector3.One);
        var far = Box(new Vector3(0, 1, 9), Vector3.One);
        far.SceneObject.Layer = 3;

        // The direction is seven long on purpose: its length must change neither the hit point nor
        // the reach of 20.
        Assert.True(Physics.Raycast(Vector3.Up, Vector3.Forward * 7, out var hit, 20));
        Assert.Same(near, hit.Collider);
        AssertNear(new Vector3(0, 1, 4.5f), hit.Point);
        AssertNear(-Vector3.Forward, hit.Normal);
        // The near face is at 4.5, just out of reach.
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Forward, out _, 4.4f));
        Assert.True(Physics.Raycast(Vector3.Up, Vector3.Forward, out hit, 20, LayerMask.Of(3)) && hit.Collider == far);
        Assert.True(Physics.Raycast(Vector3.Up, Vector3.Forward, out hit, 20, ignore: near.Transform) && hit.Collider == far);

        // The centre passes 0.1 beside the box, but the radius of 0.2 overlaps it, so the hit is
        // on the edge at x = 0.5.
        Assert.True(Physics.SphereCast(new Vector3(0.6f, 1, 0), 0.2f, Vector3.Forward, out hit, 20));
        AssertNear(new Vector3(0.5f, 1, 4.5f), hit.Point);

        List<Collider> found = [];
        Physics.OverlapSphere(new Vector3(0, 1, 4), 0.6f, found);
        Assert.Equal([near], found);

        near.SceneObject.SetActive(false);
        // The other box begins at 8.5, beyond the 6 metres, so a hit could only be the box just
        // switched off.
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Forward, out _, 6));
    }

    [Fact]
    public void AFollowingColliderIsHitWhereItsTransformIsNow()
    {
        var limb = At(Vector3.Up).Add(new CapsuleCollider { Radius = 0.1f, Height = 1, Axis = Vector3.Right, FollowsTransform = true });
        World.Step();
        // No step follows, so the ray has to use the new pose and not that of the last step.
        limb.Transform.Position = new Vector3(0, 3, 5);

        // At x = 0.3 the ray meets the bar lying along X, whose surface is 0.1 before z = 5; the
        // second ray passes above it, where an upright capsule would be hit.
        Assert.True(Physics.Raycast(new Vector3(0.3f, 3, 0), Vector3.Forward, out var hit, 10));
        Assert.Equal(4.9f, hit.Distance, 0.01f);
        Assert.False(Physics.Raycast(new Vector3(0, 3.3f, 0), Vector3.Forward, out _, 10));
    }

    [Fact]
    public void ADroppedCrateReportsItsLandingPassesATriggerAndComesToRest()
    {
        var crate = Crate(new Vector3(0, 5, 0));
        var trigger = At(new Vector3(0, 3, 0)).Add(new BoxCollider { IsTrigger = true });
        List<string> events = [];
        trigger.TriggerEntered += _ => events.Add("in");
        trigger.TriggerExited += _ => events.Add("out");
        // A fall of 5 metres ends at about sqrt(2 * 9.81 * 5) = 9.9, which is rounded to 10.
        crate.CollisionStarted += hit => events.Add(hit.Other == Floor ? $"landed at {-hit.RelativeVelocity.Y:F0}" : "other");

        World.Run(4);

        // Later contacts while the crate settles are left out.
        Assert.Equal(["in", "out", "landed at 10"], events.Take(3));
        AssertNear(Vector3.Zero, crate.Transform.Position);
        Assert.True(crate.IsSleeping);
    }

    [Fact]
    public void LayersThatDoNotTouchPassThroughEachOther()
    {
        var ghost = Crate(Vector3.Up);
        ghost.SceneObject.Layer = 5;
        // An empty mask lets layer 5 touch nothing, not even the floor.
        Physics.Layers.Restrict(5, default);
        World.Run(1.5f);
        Assert.True(ghost.Position.Y < -5);
    }

    [Fact]
    public void ResimulatingFromAnEarlierStateArrivesAtThePresentAndMovesNothingElse()
    {
        var (replayed, bystander) = (Crate(new Vector3(0, 20, 0)), Crate(new Vector3(5, 20, 0)));
        // Makes one World.Step exactly one fixed step, so the 10 steps run here equal the 10
        // resimulated.
        World.FrameLength = Time.FixedDelta;
        replayed.AddImpulse(new Vector3(40, 0, 0));
        World.Step(5);
        var earlier = replayed.State;
        World.Step(10);
        var (present, other) = (replayed.Position, bystander.State);

        replayed.State = earlier;
        Physics.Resimulate([replayed], 10);

        AssertNear(present, replayed.Position, 0.001f);
        // The bystander is falling too, so even one extra step for it would show.
        AssertNear(other.Position, bystander.Position, 0.001f);
        AssertNear(other.Velocity, bystander.Velocity, 0.001f);
    }
}
