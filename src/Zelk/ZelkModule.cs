namespace Zelk;

/// <summary>A feature of the framework. There is one of each class, made on first request and kept for good.</summary>
public abstract partial class ZelkModule
{
    private const string CoroutineRunnerTitle = "[ZelkCorotineRunner]";

    private static readonly InstanceLocal<OrderedDictionary<Type, ZelkModule>> Modules = new(() => []);

    private ICoroutineRunner? CoroutineRunnerInstance;

    /// <summary>The module's own host for routines that outlive scenes.</summary>
    public virtual ICoroutineRunner CoroutineRunner =>
        CoroutineRunnerInstance ??= new SceneObject(CoroutineRunnerTitle).Add(new CoroutineRunner());

    /// <summary>A module is registered only after its <see cref="Init"/>, which therefore must not lead back to itself.</summary>
    public static T Get<T>() where T : ZelkModule, new()
    {
        if (Modules.Value.TryGetValue(typeof(T), out var existing))
            return (T)existing;

        var module = new T();
        module.Init();
        Modules.Value.Add(typeof(T), module);
        return module;
    }

    /// <summary>Forgets the instance without telling it; the next request makes a new one.</summary>
    public static void Reset<T>() where T : ZelkModule => Modules.Value.Remove(typeof(T));

    public static void ResetAllModules() => Modules.Value.Clear();

    /// <summary>Called on the core modules after each sign-in, before the sign-in event.</summary>
    public virtual void Bind()
    {
    }

    /// <summary>Takes the module's collaborators. Runs once.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Drops what belongs to the player who leaves.</summary>
    protected virtual void OnLogout()
    {
    }

    protected static void LogoutProcces()
    {
        foreach (var module in Modules.Value.Values.ToList())
            module.OnLogout();
    }
}
