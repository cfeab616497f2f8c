/*
 * Checks when components are called, when scene objects come and go, and how time, routines and
 * engine instances behave. Most tests hang a Probe on an object; it writes each callback into the
 * shared list calls, which is then compared in order. Some changes act at once, such as SetActive,
 * while others, such as Destroy, take effect only in the next world.Step, so the place of each
 * step matters.
 */
using TestKit;

namespace Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];

    public LifecycleTests() => world.AddEngine();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AComponentWakesOnFirstActivationAndHearsOnlyRealChanges()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        // The parent is inactive, so adding the component calls nothing yet.
        var probe = parent.CreateChild("Child").Add(new Probe(calls));
        Assert.Empty(calls);

        parent.SetActive(true);
        // Setting the same value again is no change and adds no second enable.
        parent.SetActive(true);
        Assert.Equal(["create", "enable"], calls);

        world.Step();
        probe.Enabled = false;
        // The probe is already disabled, so switching its parent off and on is not heard.
        parent.SetActive(false);
        parent.SetActive(true);
        probe.Enabled = true;
        parent.Destroy();
        // Destruction waits for the next step, in which the probe still gets one update before
        // disable and destroy.
        Assert.True(probe.Exists());

        world.Step();
        // There is one start only, although the probe was enabled twice.
        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], calls);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void ATemplateIsFullyWiredAndPlacedBeforeAnyOfItWakes()
    {
        var template = new Template<Probe>("Thing", root =>
        {
            var probe = root.Add(new Probe(calls));
            // Set after Add, so it can be heard only if waking waits for the whole build; the text
            // then shows whether child and position were in place by that time.
            probe.Created = () => calls.Add($"{probe.Transform.ChildCount} at {probe.Transform.Position.X}");
            new SceneObject("Made apart").Transform.SetParent(root.Transform);
        });

        Assert.Equal(1, template.Prototype.Transform.ChildCount);
        // The template's own objects stay out of the scene, even the one made without a parent.
        Assert.Empty(SceneObject.All(includeInactive: true));

        template.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity, new SceneObject("Holder").Transform);
        Assert.Equal(["create", "1 at 5", "enable"], calls);
    }

    [Fact]
    public void LoadingASceneDestroysAllButWhatIsKeptAndAnAddedSceneUnloadsAlone()
    {
        SceneLoader.Register("Lobby", () => _ = new SceneObject("Menu"));
        SceneLoader.Register("Map", () => _ = new SceneObject("Wall"));
        new SceneObject("Kept").KeepAcrossScenes();
        _ = new SceneObject("Old");

        SceneLoader.Load("Lobby");
        // Carries out the load; the additive load below shows its object without a step.
        world.Step();
        var map = SceneLoader.LoadAdditive("Map");
        Assert.Equal(["Menu", "Wall", "Kept"], SceneObject.All().Select(found => found.Name));

        SceneLoader.Unload(map);
        // Unloading removes the scene's object at once and leaves the rest alone.
        Assert.Equal(["Menu", "Kept"], SceneObject.All().Select(found => found.Name));
        Assert.Throws<KeyNotFoundException>(() => SceneLoader.Load("Nowhere"));
    }

    [Fact]
    public void AnExceptionInOneCallbackLeavesTheRestOfTheFrameRunning()
    {
        // Has a list of its own, so an update found in calls can come only from the second probe.
        var faulty = new SceneObject("Faulty").Add(new Probe([]) { Updated = () => throw new FormatException() });
        new SceneObject("Sound").Add(new Probe(calls));

        Assert.IsType<FormatException>(world.ExpectSwallowed(() => world.Step()));
        Assert.Contains("update", calls);
        // Keeps the callback from throwing again in a later update.
        faulty.Enabled = false;
    }

    [Fact]
    public void RoutinesFollowScaledOrRealTimeNestAndStopWithTheirObject()
    {
        var owner = new SceneObject("Owner").Add(new Probe([]));
        Time.Scale = 0.5f;
        owner.StartRoutine(Outer());
        // Ten scaled seconds are twenty real ones, so this would fall due during the run of 30 if
        // switching the object off did not drop it.
        owner.After(10, () => calls.Add("too late"));

        world.Run(3);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        world.Run(30);
        // At half speed the scaled second takes two real ones, and the real wait adds 0.5 whatever
        // the scale. The first entry shows that the routine starts within StartRoutine.
        Assert.Equal(["began 0.0", "scaled 2.0", "real 2.5"], calls);

        IEnumerable<Wait> Outer()
        {
            calls.Add($"began {Time.RealNow:F1}");
            yield return Wait.For(Inner());
            yield return Wait.RealSeconds(0.5f);
            calls.Add($"real {Time.RealNow:F1}");
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            calls.Add($"scaled {Time.RealNow:F1}");
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void FiftyFixedStepsMakeASecondAtAnyFrameRate(int framesPerSecond)
    {
        var steps = 0;
        EngineInstance.Current.Schedule(FramePhase.Physics, () => steps++);
        world.FrameLength = 1f / framesPerSecond;
        // Two seconds of frames must give 100 steps: at 30 a second some frames need two, at 144
        // many have none.
        world.Step(framesPerSecond * 2);
        Assert.Equal(100, steps);
    }

    [Fact]
    public void InstancesShareNoStateAndAFinishedTaskWaitsForALaterFrame()
    {
        var local = new InstanceLocal<string>(() => "unset") { Value = "first" };
        // The task is already finished, yet its callback must wait for a step and then run with
        // the first engine as the current one.
        EngineInstance.Current.WhenDone(Task.CompletedTask, _ => calls.Add(local.Value));
        world.AddEngine("second");
        // The new engine is now current and gets its value from the factory, not from the first
        // engine.
        Assert.Equal("unset", local.Value);
        Assert.Empty(calls);

        world.Step();
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var engine = EngineInstance.Current;
        new SceneObject("Idle").Add(new Probe(null)).After(1000, () => { });
        // Creates both services now, so that their setup is not counted below.
        _ = (Engine.Inputs.InputDevices.Current, Engine.Audio.AudioMixer.Current);
        // Lets start callbacks and other first-frame work finish before measuring.
        world.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            engine.Step(1f / 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Records the lifecycle calls in the given list; with null it records nothing, which the
    /// allocation test needs because a growing list would allocate.
    /// </summary>
    private sealed class Probe(List<string>? calls) : Component
    {
        public Action? Created { get; set; }

        public Action? Updated { get; init; }

        protected override void OnCreate()
        {
            calls?.Add("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => calls?.Add("enable");

        protected override void OnStart() => calls?.Add("start");

        protected override void OnUpdate()
        {
            calls?.Add("update");
            Updated?.Invoke();
        }

        protected override void OnDisable() => calls?.Add("disable");

        protected override void OnDestroy() => calls?.Add("destroy");
    }
}
