using System.Runtime.CompilerServices;
using Engine.Diagnostics;
using Engine.Storage;

namespace TestKit;

/// <summary>
/// Engine instances stepped in turn on one virtual clock. Web requests are answered before the next frame, so a run is
/// repeatable, and an exception that a frame swallowed fails the test.
/// </summary>
public sealed class TestWorld : IDisposable
{
    private static readonly TimeSpan RequestPatience = TimeSpan.FromSeconds(60);

    private readonly List<EngineInstance> engines = [];
    private readonly List<IDisposable> owned = [];
    private readonly List<(string Engine, LogEntry Entry)> log = [];
    private readonly List<Exception> swallowed = [];
    private readonly Lazy<DirectoryInfo> scratch = new(() => Directory.CreateTempSubdirectory("tovrin-test-"));
    private int enginesMade;

    // Frames block on requests, whose continuations must not queue behind the test's own thread.
    public TestWorld() => SynchronizationContext.SetSynchronizationContext(null);

    /// <summary>Raised between frames, where engines may be added and removed.</summary>
    public event Action? Stepped;

    public VirtualClock Clock { get; } = new(new DateTimeOffset(2030, 3, 13, 12, 0, 0, TimeSpan.Zero));

    public float FrameLength { get; set; } = 1f / 60;

    /// <summary>Carries the web requests of engines added from now on.</summary>
    public HttpMessageHandler? HttpHandler { get; set; }

    /// <summary>The one answer that frames do not wait for.</summary>
    internal HeldAnswer? HeldAnswer { get; set; }

    /// <summary>Off where a test holds answers back: frames then go on without them.</summary>
    public bool AwaitsRequests { get; set; } = true;

    public IReadOnlyList<EngineInstance> Engines => engines;

    /// <summary>What all the engines have logged, oldest first.</summary>
    public IEnumerable<string> LogLines => log.Select(line => line.Entry.Message);

    private string EndOfLog => string.Join('\n', log.TakeLast(15).Select(line => $"{line.Engine}: {line.Entry.Message}"));

    /// <summary>A folder of that name that is deleted with the world.</summary>
    public string Folder(string name) => scratch.Value.CreateSubdirectory(name).FullName;

    /// <summary>Adds an engine and makes it the current one.</summary>
    public EngineInstance AddEngine(string name = "engine", Func<EngineOptions, EngineOptions>? configure = null)
    {
        var options = new EngineOptions
        {
            Name = name, Clock = Clock, RandomSeed = ++enginesMade, HttpHandler = HttpHandler, Environment = _ => null,
        };
        var engine = new EngineInstance(configure?.Invoke(options) ?? options);
        engine.Provide<IKeyStore>(new MemoryKeyStore(engine.Options.DataFolder ?? name));
        engine.Logged += entry =>
        {
            log.Add((name, entry));
            if (entry.Exception is { } exception)
                swallowed.Add(new InvalidOperationException($"{name} swallowed an exception.", exception));
        };
        engines.Add(engine);
        return engine;
    }

    /// <summary>Shuts an engine down, as closing its process would.</summary>
    public void Remove(EngineInstance engine)
    {
        engines.Remove(engine);
        engine.Dispose();
    }

    /// <summary>Disposes <paramref name="resource"/> with the world, after the engines.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    /// <summary>Runs frames on every engine. One that has quit is removed.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            for (var i = 0; i < engines.Count; i++)
            {
                var engine = engines[i];
                engine.Step(FrameLength);
                if (AwaitsRequests)
                    AwaitRequests(engine);
                if (engine.QuitRequested)
                    Remove(engines[i--]);
            }

            ThrowSwallowed();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength - 0.001f));

    /// <summary>Steps until the condition holds; fails, with the end of the log, if that takes more than so many virtual seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameLength)
        {
            if (waited > seconds)
                Assert.Fail($"Not within {seconds} s: {what}\n{EndOfLog}");
            Step();
        }
    }

    /// <summary>Starts an operation that answers through a callback, and steps until it has.</summary>
    public T Await<T>(Action<Action<T>> operation, float seconds = 10)
    {
        var answers = new List<T>();
        operation(answers.Add);
        RunUntil(() => answers.Count > 0, seconds, "the operation calls back");
        return Assert.Single(answers);
    }

    /// <summary>Runs something that is meant to make a callback throw, and gives back what was swallowed.</summary>
    public Exception ExpectSwallowed(Action action) => Assert.Throws<AggregateException>(() =>
    {
        action();
        ThrowSwallowed();
    }).InnerExceptions[0].InnerException!;

    public void Dispose()
    {
        while (engines.Count > 0)
            Remove(engines[^1]);
        for (var i = owned.Count - 1; i >= 0; i--)
            owned[i].Dispose();
        if (scratch.IsValueCreated)
            scratch.Value.Delete(recursive: true);
        ThrowSwallowed();
    }

    private void AwaitRequests(EngineInstance engine)
    {
        if (HeldAnswer is { } held)
        {
            // The held answer counts only from the moment that the backend has made it.
            bool OthersAreAnswered() => engine.PendingTasks.Count(task => !task.IsCompleted) <= (held.IsMade ? 1 : 0);
            Assert.True(SpinWait.SpinUntil(OthersAreAnswered, RequestPatience), "A request was never answered.");
            return;
        }

        foreach (var task in engine.PendingTasks)
            Assert.True(Task.WaitAny([task], RequestPatience) == 0, $"A request of {engine.Options.Name} was never answered.");
    }

    private void ThrowSwallowed()
    {
        if (swallowed.Count == 0)
            return;

        var failure = new AggregateException(swallowed.Take(3).ToArray());
        swallowed.Clear();
        throw failure;
    }
}
