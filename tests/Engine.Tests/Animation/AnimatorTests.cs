/*
 * Checks how the animator blends layers, raises events and gives way to a playable graph, and how
 * a two-bone limb is solved. The fixture builds a body whose arm rests at x = 1 and a controller
 * with two layers: one raises the arm along y, the other punches along z. World steps drive both,
 * and the tests read the arm's position.
 */
using Engine.Animation;
using Engine.Animation.Rigging;
using TestKit;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip Raised =
        new("Raised", 1) { Loops = true, Tracks = [new("Arm", Keyframes.Constant(Vector3.UnitY))] };

    /// <summary>
    /// Key and event times are fractions of the length, so the arm is fully out at 0.2 s. The
    /// "Absent" track matches no child and must do no harm.
    /// </summary>
    private static readonly AnimationClip Punch = new("Punch", 0.4f)
    {
        Tracks = [new("Arm", new((0, default), (0.5f, Vector3.UnitZ), (1, default))), new("Absent", Keyframes.Constant(Vector3.One))],
        Events = [new(0.5f, "Hit")],
    };

    private readonly TestWorld world = new() { FrameLength = 0.02f };
    private readonly List<string> events = [];
    private readonly Transform arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        world.AddEngine();
        var body = new SceneObject("Body");
        arm = body.CreateChild("Arm", Vector3.UnitX).Transform;
        animator = body.Add(new Animator
        {
            Controller = new(
                new([new("Down"), new("Up", Raised)], [new("Up", 0.2f) { When = self => self.GetBool("Raised") }]),
                new([new("Ready"), new("Punch", Punch)],
                    [new("Punch", 0) { From = "Ready", Trigger = "Punch" }, new("Ready", 0) { AtEnd = true }])),
        });
        animator.EventRaised += raised => events.Add(raised.Name);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void StatesCrossFadeLayersAddUpAndAnUnwantedTriggerIsForgotten()
    {
        animator.SetBool("Raised", true);
        animator.SetTrigger("Punch");
        world.Step(5);
        // Five frames of 0.02 s are half of the 0.2 s fade, hence half the height.
        Assert.Equal(0.5f, arm.LocalPosition.Y, 0.001f);

        // No transition out of "Punch" listens for this trigger. If it were kept, a second punch
        // would follow and "Hit" would be heard twice.
        animator.SetTrigger("Punch");
        world.Step(5);
        AssertAt(Vector3.One, arm);

        world.Run(1);
        AssertAt(new(1, 1, 0), arm);
        Assert.Equal(["Hit"], events);
    }

    [Fact]
    public void APlayingGraphTakesOverFromTheController()
    {
        var graph = new PlayableGraph("Graph");
        graph.CreateOutput("Output", animator).Source = new ClipPlayable(Raised with { Events = [new(0, "Lap")] });
        graph.Play();
        world.Run(2.5f);
        AssertAt(new(1, 1, 0), arm);
        // The one-second loop passes its start at 0, 1 and 2 seconds.
        Assert.Equal(3, events.Count);

        graph.Stop();
        world.Step();
        AssertAt(Vector3.UnitX, arm);
    }

    /// <summary>
    /// Two bones of length 1 reach 2 when straight. The give lets the limb stretch to 2.05, but a
    /// target at 5 gets no more than 2.09.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(2.05f, 2.05f)]
    [InlineData(5, 2.09f)]
    public void ALimbReachesAsFarAsItCanWithItsJointTowardTheHint(float distance, float reached)
    {
        var upper = new SceneObject("Upper");
        var lower = upper.CreateChild("Lower", Vector3.Down);
        var end = lower.CreateChild("End", Vector3.Down).Transform;
        var (target, hint) = (new SceneObject("Target").Transform, new SceneObject("Hint").Transform);
        (target.Position, hint.Position) = (Vector3.UnitX * distance, Vector3.UnitY);

        new TwoBoneIK(upper.Transform, lower.Transform, end)
        {
            Target = target, Hint = hint, JointDirection = Vector3.UnitZ, Give = 0.1f,
        }.Solve();

        AssertAt(Vector3.UnitX * reached, end);
        // The hint lies above the line to the target, so the joint must bend upward and its
        // forward side must face up as well.
        Assert.True(lower.Transform.Position.Y > 0 && lower.Transform.Forward.Y > 0);
    }

    private static void AssertAt(Vector3 expected, Transform actual) =>
        Assert.InRange(Vector3.Distance(expected, actual.Position), 0, 0.001f);
}
