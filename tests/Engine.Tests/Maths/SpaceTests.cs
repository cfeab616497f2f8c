/*
 * Pins down the conventions for rotations and parented transforms: forward is +Z, right is +X, and
 * angles are in degrees. The rotation tests need no engine, one using fixed cases and the other
 * random angles, while the transform test builds its own world because scene objects live in an
 * engine.
 */
using CsCheck;
using TestKit;

namespace Engine.Tests.Maths;

public sealed class SpaceTests
{
    /// <summary>
    /// In the last case the roll of 30 turns about the forward axis itself and so leaves the
    /// direction alone: pitch 45 lowers it to (0, -0.71, 0.71) and yaw 90 swings that to (0.71,
    /// -0.71, 0).
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll) * Vector3.Forward);

    [Fact]
    public void EulerAnglesAndLookDirectionsGiveBackTheRotationTheyCameFrom() =>
        Gen.Select(Gen.Int[-90, 90], Gen.Int[-360, 360], Gen.Int[-360, 360]).Sample((pitch, yaw, roll) =>
        {
            var rotation = Rotations.Euler(pitch, yaw, roll);
            // Rotations are compared, not angles, since different angles can mean the same turn,
            // such as yaw 270 and -90.
            Assert.InRange(Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())), 0, 0.2f);
            Assert.InRange(Rotations.Angle(rotation, Rotations.Look(rotation * Vector3.Forward, rotation * Vector3.Up)), 0, 0.2f);
        });

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenMovedToAnother()
    {
        using var world = new TestWorld();
        world.AddEngine();
        var parent = new SceneObject("Parent").Transform;
        var child = parent.SceneObject.CreateChild("Child", new Vector3(0, 0, 1)).Transform;
        AssertNear(new Vector3(0, 0, 1), child.Position);

        parent.SetPose(new Vector3(10, 0, 0), Rotations.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        // The local offset (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and moved by 10.
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));

        // Without a parent, local values are world values, so the pose and scale the parent gave
        // must now be the child's own.
        child.SetParent(null);
        AssertNear(new Vector3(12, 0, 0), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
