/*
 * Checks small components that aim, follow or set a volume, by stepping a test world and comparing
 * the result with numbers worked out by hand. The constructor gives each test its own world with
 * one engine, a subject, and a target 10 units to the right; Dispose ends that world.
 */
using Engine.Audio;
using Game.Sounds;
using Game.Transforms;
using TestKit;

namespace Game.Tests.Transforms;

public sealed class SmallComponentTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject subject;
    private readonly Transform target;

    public SmallComponentTests()
    {
        world.AddEngine();
        subject = new SceneObject("Subject");
        target = new SceneObject("Target").Transform;
        target.Position = Vector3.Right * 10;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The target heads 30 degrees and lies due right of the mount, at 90. Weight 0 keeps 30, 0.5
    /// gives 30 + 60 * 0.5 = 60, and 7 is held at 90. The mount sits at the origin, so an offset of
    /// one unit along the aim makes the position equal to the forward vector.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(0.5f, 60)]
    [InlineData(7, 90)]
    public void ALookAtBlendsFromTheHeadingOfItsTargetsRootAndIsOffsetAlongItsAim(float weight, float yaw)
    {
        target.EulerAngles = new Vector3(0, 30, 0);
        var mount = new SceneObject("Mount").Transform;
        subject.Add(new SimpleLookAt { target = target, targetPosition = mount, targetOffset = Vector3.Forward, lookWeight = weight });
        world.Step(3);

        Assert.Equal(yaw, subject.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(0, Vector3.Distance(subject.Transform.Forward, subject.Transform.Position), 0.001f);
    }

    [Fact]
    public void FollowersKeepUpTrailByAFrameOrKeepTheirFirstOffset()
    {
        var prompt = new SceneObject("Prompt").Add(new SimpleSetPosition { targetPosition = target }).Transform;
        var trailing = new SceneObject("Trailing").Add(new SimpleSetPositionLast { targetPosition = target }).Transform;
        var hinged = new SceneObject("Hinged").Add(new SimpleHingeJoint { parentTransform = target }).Transform;
        subject.Add(new SimpleConstraint { objectToMove = subject.Transform, target = target, weight = 1.5f });
        world.Step();
        target.Position += Vector3.Right * 5;
        world.Step();
        // The target has gone from 10 to 15. The prompt is level with it, the trailing one still
        // shows the previous frame, and a weight of 1.5 must not carry the subject past 15.
        Assert.Equal([15, 10, 15], [prompt.Position.X, trailing.Position.X, subject.Transform.Position.X]);

        world.Run(5);
        // It began 10 to the left of the target and keeps that distance: 15 - 10 = 5.
        Assert.Equal(5, hinged.Position.X, 0.01f);
    }

    /// <summary>
    /// A null volume stands for a source that is switched off. Halfway along the range, the inverse
    /// case expects 0.25 although the curve is linear, so the curve's 0.5 is not the final volume.
    /// </summary>
    [Theory]
    [InlineData(false, 0, null)]
    [InlineData(true, 0, 1f)]
    [InlineData(true, 50, 0.25f)]
    public void ASharedValueSetsAVolumeThroughACurveOrSwitchesTheSourceOff(bool inverse, float value, float? volume)
    {
        var source = subject.Add<AudioSource>();
        subject.Add(new AudioByValue
        {
            source = source,
            inverse = inverse,
            valueRef = new FloatVariable { value = value },
            maxValue = 100,
            volumeCurve = Curve.Linear(0, 0, 1, 1),
        });
        world.Step();
        Assert.Equal(volume, source.Enabled ? source.Volume : null);
    }
}
