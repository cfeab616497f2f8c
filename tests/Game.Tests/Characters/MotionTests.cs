/*
 * Checks the components that move bones and meshes: pose layers, procedural motion, foot stepping,
 * blend shapes and skeleton tools. Each test builds small objects under a shared root, steps a
 * world with a fixed frame length, and compares the resulting transforms with values worked out by
 * hand. Point supplies the transforms, while Steady and Preset supply motions whose curve doesn't
 * vary, so that the expected numbers stay simple.
 */
using Engine.Animation;
using Engine.Animation.Rigging;
using Engine.Physics;
using Engine.Rendering;
using Game.Motion;
using Jovik;
using TestKit;
using static Game.Motion.ProceduralMotion;
using static Game.Motion.ProceduralMotion.MotionData;

namespace Game.Tests.Characters;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Expected values depend on this length: ten steps make 0.2 seconds.
    /// </summary>
    private readonly TestWorld world = new() { FrameLength = 0.02f };
    private readonly SceneObject root;

    public MotionTests()
    {
        world.AddEngine();
        root = new SceneObject("Root");
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At half weight the hand goes from 0 to 4 and then to 6, because the second frame starts from
    /// the first one's result. The elbow stays at 7, as the layer that has an elbow target has no
    /// hand. The weight of 3 must act as 1, or the hand would overshoot -2. Passing the lower layer
    /// again must not move it behind the upper one, which would give 3.
    /// </summary>
    [Fact]
    public void PoseLayersBlendInOrderAndCarryOverFromFrameToFrame()
    {
        var stack = root.Add(new PlayerAnimator { leftHand = Point(), leftElbow = Point(7) });
        var lower = root.Add(new PlayerIKRigSettings { leftHand = Point(8), globalWeight = 0.5f });
        var handless = root.Add(new PlayerIKRigSettings { leftElbow = Point(1) });
        stack.allIk = [lower, handless];

        world.Step(2);
        Assert.Equal((6, 7), (stack.leftHand!.Position.X, stack.leftElbow!.Position.X));

        var upper = root.Add(new PlayerIKRigSettings { leftHand = Point(-2), leftHandWeight = 3 });
        stack.UpdateIKSettings(upper, null);
        stack.UpdateIKSettings(lower, null);
        world.Step();
        Assert.Equal(-2, stack.leftHand.Position.X);
    }

    /// <summary>
    /// The last two columns are the swing's size and the factor on its time. The rows expect 0.1
    /// without input, 0.07 with both axes held, and a gated swing that follows the sign and size of
    /// the horizontal input. In the third row, x is 2 - 0.05 * sin(0.6), about 1.972.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0.1f, 1)]
    [InlineData(1, 1, false, 0.07f, 1)]
    [InlineData(-0.5f, 0, true, -0.05f, 0.5f)]
    [InlineData(1, 1, true, 0.07f, 1.5f)]
    [InlineData(0, 1, true, 0, 0.5f)]
    public void InputGatesAnOscillatorsAmountAndClock(float horizontal, float vertical, bool isGated, float amount, float clock)
    {
        var moved = Point(2);
        // Target and reference are the same transform, so the swing must stay an offset from the
        // starting x of 2 and not pile up over the ten frames.
        root.Add(new ProceduralMotionTransform
        {
            targetTransform = moved,
            referenceTransform = moved,
            inputHorizontal = horizontal,
            inputVertical = vertical,
            baseMotions = [Preset(new MotionData { waveType = Waveform.sin, useHorizontalInput = isGated }, Steady(MotionAxis.yRot, 50))],
        });

        world.Step(10);
        Assert.Equal(2 + amount * MathF.Sin(6 * 0.2f * clock), moved.LocalPosition.X, 1e-4f);
        Assert.Equal(20, moved.LocalEulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// The check at 0.18 seconds falls inside the event's 0.2 second window, with the fade in
    /// complete: half of 0.04 is 0.02. By the last check the window has been over for about 0.58
    /// seconds, long enough to fade out.
    /// </summary>
    [Fact]
    public void AnEventFadesALayersOscillatorInAndOutAndThePelvisTakesHalf()
    {
        var (kick, raised) = (Steady(MotionAxis.yPos, 0.04f), new GameEvent());
        (kick.onEvent, kick.eventTime, kick.inSpeed, kick.outSpeed) = (raised, 0.2f, 50, 10);
        // The legs are never added to an object, so their missing bones don't matter. They only
        // hold the offset that the layer writes.
        var legs = new LegAnimator { Pelvis = null!, LeftLeg = null!, RightLeg = null! };
        var layer = root.Add(new ProceduralMotionPelvis { legs = legs, baseMotions = [Preset(kick)] });
        root.Add(new LayerStack { MasterPivot = Point(), Layers = [layer] });

        world.Run(0.1f);
        Assert.Equal(0, legs.ExtraPelvisOffset.Y);
        raised.Raise();
        world.Run(0.18f);
        Assert.Equal(0.02f, legs.ExtraPelvisOffset.Y, 1e-4f);
        world.Run(0.6f);
        Assert.Equal(0, legs.ExtraPelvisOffset.Y, 1e-3f);
    }

    [Fact]
    public void TurningFastRaisesTheSwayUpToTwiceItsPreset()
    {
        var (moved, preset) = (Point(), Preset(Steady(MotionAxis.xPos, 1)));
        // The overrides link the two components: the sway script and the motion share them, and
        // the preset named here is the same object that the motion plays.
        var overrides = root.Add(new ProceduralMotionValueOverrides { stabilityPreset = preset });
        root.Add(new WeaponSwayScript { overrides = overrides, swayHelper = root.Transform });
        root.Add(new ProceduralMotionTransform
        {
            targetTransform = moved, referenceTransform = moved, valueOverrides = overrides, baseMotions = [preset],
        });

        for (var frame = 0; frame < 200; frame++)
        {
            // Ten degrees each 0.02 second frame is 500 degrees a second. Since the root itself
            // turns, the assertions read the local position.
            root.Transform.Rotate(new Vector3(0, 10, 0));
            world.Step();
        }

        Assert.Equal(2, moved.LocalPosition.X, 0.01f);
        world.Run(4);
        Assert.Equal(0, moved.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The ground's top is at y = 0. Moving the body back by 1 exceeds the step distance of 0.5,
    /// and a foot lands 0.2 beyond the body's new place, at z = -1.2. Each foot needs the other to
    /// know when to wait, so they are linked once both exist.
    /// </summary>
    [Fact]
    public void SolvedFeetStepOneAtATimeAndBackwardsAfterABodyThatBacksAway()
    {
        new SceneObject("Ground").Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = new(20, 1, 20) });
        var hips = root.CreateChild("Hips", Vector3.Up).Transform;
        IKFootSolver Foot(float x) => Point(x).SceneObject.Add(new IKFootSolver
        {
            body = hips, terrainLayer = LayerMask.All, speed = 4, stepDistance = 0.5f, stepLength = 0.2f, stepHeight = 0.3f,
        });
        var (left, right) = (Foot(-0.1f), Foot(0.1f));
        (left.otherFoot, right.otherFoot) = (right, left);
        world.Step();

        hips.Position += new Vector3(0, 0, -1);
        var highest = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            world.Step();
            Assert.False(left.IsMoving() && right.IsMoving());
            highest = MathF.Max(highest, left.Transform.Position.Y);
        }

        Assert.Equal(0.3f, highest, 0.01f);
        Assert.InRange(Vector3.Distance(new(0.1f, 0, -1.2f), right.Transform.Position), 0, 0.001f);
    }

    /// <summary>
    /// The two directions have different extents: a pitch of 30 gives 100 but -30 gives -80.
    /// Weights below 0 and above 100 must reach the renderer unclamped.
    /// </summary>
    [Theory]
    [InlineData(30, 90, 100, 200)]
    [InlineData(-30, -90, -80, -100)]
    public void ABonesAnglesDriveTwoBlendShapes(float pitch, float yaw, float vertical, float horizontal)
    {
        // The shapes hold no vertices, because only their weights are read.
        var renderer = root.Add(
            new SkinnedMeshRenderer { Mesh = new("Tail", Mesh.Cube.Data with { BlendShapes = [new("A", [], []), new("B", [], [])] }) });
        root.Transform.LocalEulerAngles = new(pitch, yaw, 0);
        root.Add(new BlendShapePhysics
        {
            origin = root.Transform,
            velocityTarget = root.Transform,
            bone = new SpringBone { Tip = Vector3.Down },
            renderMeshs = [renderer],
            horizontalBlendShapeIndex = 1,
        });

        world.Step();
        Assert.Equal(vertical, renderer.GetBlendShapeWeight(0), 0.01f);
        Assert.Equal(horizontal, renderer.GetBlendShapeWeight(1), 0.01f);
    }

    /// <summary>
    /// The claw has no namesake under the new root, so it takes the match of its parent, the arm.
    /// Neither the wing nor its parent has one, so its entry becomes null and is logged.
    /// </summary>
    [Fact]
    public void AMeshIsReboundByBoneNameOrToTheNearestAncestor()
    {
        var (old, fresh) = (root.CreateChild("arm"), new SceneObject("Other").CreateChild("arm"));
        var renderer = root.Add(
            new SkinnedMeshRenderer { Bones = [old.Transform, old.CreateChild("claw").Transform, root.CreateChild("wing").Transform] });

        root.Add(new FixSkinnedMesh { workingRenderer = renderer, brokenRoot = fresh.Transform.Parent! }).Repair();

        Assert.Equal([fresh.Transform, fresh.Transform, null], renderer.Bones);
        Assert.Contains("No matching bone found for: wing", world.LogLines);
    }

    /// <summary>
    /// The twist takes the hand's position and only its yaw plus the offset's, 30 + 15 = 45. The
    /// copied rotation is the yaw negated. The main bone moves by the difference between the poses,
    /// 1 + (5 - 3) = 3, but turns the opposite way, by -40.
    /// </summary>
    [Fact]
    public void TheSkeletonToolsPassOnAYawAndTheDifferenceBetweenTwoPoses()
    {
        var (hand, twist, mirror) = (Point(3), Point(), Point());
        hand.LocalEulerAngles = new(20, 30, 10);
        root.Add(new HandTargetTwist { handTarget = hand, handTargetTwist = twist, rotationOffset = new(7, 15, 7) });
        mirror.SceneObject.Add(new CopyRotation { target = hand });

        var (main, animated, reference) = (Point(1), Point(5), Point(3));
        animated.LocalEulerAngles = new(0, 40, 0);
        SkinnedMeshRenderer On(Transform bone) => root.Add(new SkinnedMeshRenderer { Bones = [bone] });
        root.Add(new ManualAnimationPlayer
        {
            mainRenderer = On(main), animationPlay = On(animated), referencePoseAnimator = On(reference),
        });

        world.Step();
        Assert.Equal((3, 3), (twist.Position.X, main.Position.X));
        Assert.All([(twist, 45), (mirror, -30), (main, -40)], ((Transform Turned, int Yaw) expected) =>
            Assert.InRange(Rotations.Angle(expected.Turned.LocalRotation, Rotations.Euler(0, expected.Yaw, 0)), 0, 0.1f));
    }

    private static ProceduralMotionPreset Preset(params MotionData[] motions) => new() { motionDatas = [.. motions] };

    /// <summary>
    /// With a constant curve of 1, the motion's value is its amplitude at any moment.
    /// </summary>
    private static MotionData Steady(MotionAxis axis, float amplitude) =>
        new() { axisType = axis, curve = Curve.Constant(1), amplitude = amplitude };

    private Transform Point(float x = 0) => root.CreateChild("Point", new(x, 0, 0)).Transform;
}
