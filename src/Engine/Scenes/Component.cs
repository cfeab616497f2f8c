using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>
/// A behaviour of a scene object. It is created on its object's first activation, enabled and disabled at once and only
/// on a real change, and started before its first update.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool created;
    private bool started;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers get their per-frame callbacks first; equal ones in the order they were enabled.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>The per-frame lists of the scheduler that hold this component.</summary>
    internal ComponentCallback Listed { get; set; }

    internal int RoutineCount { get; set; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <summary>Runs the steps up to their first wait at once, and the rest as they come due. They stop with the object.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => SceneObject.Engine.Routines.Start(this, steps);

    /// <summary>Runs <paramref name="action"/> after that much game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            SceneObject.Engine.Routines.StopAll(this);
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => SceneObject.Engine.World.Doom(this);

    public override string ToString() => $"{GetType().Name} on {owner?.Name ?? "no object"}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A direct child was added, removed, reordered or switched on or off. Also called before creation.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>This object or one above it has a new parent. Also called before creation.</summary>
    protected internal virtual void OnParentChanged() { }

    internal void Attach(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} can't be added to a second object.");
        owner = sceneObject;
    }

    internal void CreateIfDue()
    {
        if (created || IsDestroyed || !SceneObject.IsActive)
            return;

        created = true;
        EngineInstance.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Brings the enabled state in line with the switches. Safe to repeat, so callbacks may flip them again.</summary>
    internal void SyncRunning()
    {
        var shouldRun = created && Enabled && !IsDestroyed && SceneObject.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            SceneObject.Engine.Components.Enlist(this);
            EngineInstance.Guard(this, static component => component.OnEnable());
        }
        else
        {
            EngineInstance.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (started)
            return;

        started = true;
        EngineInstance.Guard(this, static component => component.OnStart());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SyncRunning();
        if (created)
            EngineInstance.Guard(this, static component => component.OnDestroy());
        StopAllRoutines();
    }
}

public static class Existence
{
    /// <summary>False for an unset reference and for a destroyed component.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>False for an unset reference and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>False for an unset reference and for the transform of a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsDestroyed: false };
}
