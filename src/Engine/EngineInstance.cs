using Engine.Diagnostics;

namespace Engine;

/// <summary>
/// One running game: its scenes, its time and everything that would otherwise be process-wide. Static accessors resolve
/// through the thread's <see cref="Current"/> instance, so a test can step a server and its clients in turn.
/// </summary>
public sealed class EngineInstance : IDisposable
{
    [ThreadStatic]
    private static EngineInstance? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> owned = [];
    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Mailbox mailbox = new();
    private object?[] locals = new object?[64];
    private HttpClient? http;

    /// <summary>Creates the instance and makes it the thread's current one.</summary>
    public EngineInstance(EngineOptions options)
    {
        Options = options;
        Random = new Random(options.RandomSeed);
        MakeCurrent();
    }

    /// <summary>Every line of the log, as it is written.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised once, when the instance shuts down and before its objects are destroyed.</summary>
    public event Action? Quitting;

    public static EngineInstance Current => current ?? throw new InvalidOperationException("This thread runs no engine instance.");

    public EngineOptions Options { get; }

    public bool QuitRequested { get; private set; }

    public int ExitCode { get; private set; }

    public bool IsDisposed { get; private set; }

    public HttpClient Http =>
        http ??= Options.HttpHandler is { } handler ? new HttpClient(handler, disposeHandler: false) : new HttpClient();

    /// <summary>The tasks whose callbacks have not run yet.</summary>
    public IEnumerable<Task> PendingTasks => mailbox.PendingTasks;

    internal Random Random { get; }

    internal FrameTime Time { get; } = new();

    internal World World { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Runs a callback; an exception in it is logged and goes no further.</summary>
    public static void Guard(Action callback) => Guard(callback, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void MakeCurrent() => current = this;

    /// <summary>Makes this the current instance until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>The instance's one <typeparamref name="T"/>, made on first use and disposed with the instance.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (FindService<T>() is { } existing)
            return existing;

        using var scope = Enter();
        var service = new T();
        services[typeof(T)] = service;
        if (service is IDisposable disposable)
            owned.Add(disposable);
        return service;
    }

    /// <summary>Supplies something of the host's, which the host also disposes.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? FindService<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Runs <paramref name="callback"/> in that phase of every frame from now on.</summary>
    public void Schedule(FramePhase phase, Action callback) => phases[(int)phase].Add(callback);

    /// <summary>Runs <paramref name="callback"/> early in the next frame. Any thread may call this.</summary>
    public void Post(Action callback) => mailbox.Post(callback);

    /// <summary>Hands the finished task to <paramref name="callback"/> on the main thread, on a later frame.</summary>
    public void WhenDone<TTask>(TTask task, Action<TTask> callback)
        where TTask : Task => mailbox.Watch(task, () => callback(task));

    /// <summary>Asks the host to stop after this frame.</summary>
    public void Quit(int exitCode = 0)
    {
        ExitCode = exitCode;
        QuitRequested = true;
    }

    /// <summary>Runs one frame that lies <paramref name="realDelta"/> seconds after the last.</summary>
    public void Step(float realDelta)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        using var scope = Enter();

        Time.BeginFrame(realDelta);
        World.LoadRequestedScene();
        Run(FramePhase.NetworkIn);
        mailbox.Deliver();
        Run(FramePhase.Input);
        Run(FramePhase.Pointer);
        Components.StartPending();

        Run(FramePhase.BeforeFixedSteps);
        while (Time.TryBeginFixedStep())
        {
            Components.Run(ComponentCallback.FixedStep);
            Run(FramePhase.Physics);
            Run(FramePhase.AfterPhysics);
            Routines.Resume(ResumePoint.FixedStep);
            Time.EndFixedStep();
        }

        Run(FramePhase.AfterFixedSteps);
        Components.Run(ComponentCallback.Update);
        Routines.Resume(ResumePoint.Update);
        Run(FramePhase.Animation);
        Components.Run(ComponentCallback.LateUpdate);
        Run(FramePhase.Rig);
        Run(FramePhase.Layout);
        Run(FramePhase.Audio);
        Run(FramePhase.NetworkOut);
        Run(FramePhase.Draw);
        Routines.Resume(ResumePoint.EndOfFrame);
        World.DestroyDoomed();
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        using (Enter())
        {
            if (Quitting is { } quitting)
                Guard(quitting);
            World.DestroyEverything();
            for (var i = owned.Count - 1; i >= 0; i--)
                Guard(owned[i].Dispose);
        }

        http?.Dispose();
        IsDisposed = true;
        if (current == this)
            current = null;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        return ref locals[slot];
    }

    private void Run(FramePhase phase)
    {
        // By index: a callback may schedule another.
        var callbacks = phases[(int)phase];
        for (var i = 0; i < callbacks.Count; i++)
            Guard(callbacks[i]);
    }

    public readonly struct Scope(EngineInstance? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
