/*
 * Queues newly enabled components, starts them, and files each into the per-phase lists whose
 * callbacks its type overrides. Run first drains that queue through StartPending, then walks one
 * list, so the lists grow only between walks. Component.Listed mirrors list membership and must
 * change together with it. A disabled component stays listed until the next walk of that phase
 * drops it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

[Flags]
internal enum ComponentCallback
{
    None = 0,
    FixedStep = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Starts components and runs their per-frame callbacks. A component costs nothing in a phase it doesn't override.</summary>
internal sealed class ComponentScheduler
{
    private static readonly ConcurrentDictionary<Type, ComponentCallback> overriddenByType = new();

    private readonly List<Component> enlisted = [];
    private readonly List<Component> fixedStep = [];
    private readonly List<Component> update = [];
    private readonly List<Component> lateUpdate = [];

    /// <summary>Notes a newly enabled component. It joins the lists between phases, never while one is being walked.</summary>
    public void Enlist(Component component) => enlisted.Add(component);

    public void StartPending()
    {
        // Indexed with a live Count, because OnStart may enable more components, which append here
        // and are handled in the same pass.
        for (var i = 0; i < enlisted.Count; i++)
        {
            var component = enlisted[i];
            if (!component.IsActiveAndEnabled)
                continue;

            component.StartOnce();
            // With Update and LateUpdate overridden (6) and Update still listed (2), only
            // LateUpdate (4) is missing, so quick re-enabling adds no duplicate.
            var missing = overriddenByType.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
            component.Listed |= missing;
            if ((missing & ComponentCallback.FixedStep) != 0)
                Insert(fixedStep, component);
            if ((missing & ComponentCallback.Update) != 0)
                Insert(update, component);
            if ((missing & ComponentCallback.LateUpdate) != 0)
                Insert(lateUpdate, component);
        }

        enlisted.Clear();
    }

    public void Run(ComponentCallback callback)
    {
        StartPending();
        var list = callback switch
        {
            ComponentCallback.FixedStep => fixedStep,
            ComponentCallback.Update => update,
            _ => lateUpdate,
        };

        // Compacts while walking: for [A, disabled B, C], C moves to slot 1 and the tail from
        // index 2 is cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                // Without clearing this bit, a re-enabled component would not be inserted again.
                component.Listed &= ~callback;
                continue;
            }

            list[kept++] = component;
            Invoke(component, callback);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static void Invoke(Component component, ComponentCallback callback)
    {
        // Catching per component lets the walk reach the others and the final trim.
        try
        {
            if (callback == ComponentCallback.Update)
                component.OnUpdate();
            else if (callback == ComponentCallback.LateUpdate)
                component.OnLateUpdate();
            else
                component.OnFixedStep();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Insert(List<Component> list, Component component)
    {
        var index = list.Count;
        // The strict comparison puts equals last: order 0 goes into [0, 0, 5] at index 2.
        while (index > 0 && list[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        list.Insert(index, component);
    }

    private static ComponentCallback FindOverrides(Type type)
    {
        return Check(nameof(Component.OnFixedStep), ComponentCallback.FixedStep)
            | Check(nameof(Component.OnUpdate), ComponentCallback.Update)
            | Check(nameof(Component.OnLateUpdate), ComponentCallback.LateUpdate);

        // Reflection finds the most derived method, so Component as declaring type means no
        // override.
        ComponentCallback Check(string method, ComponentCallback callback) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
                ? ComponentCallback.None
                : callback;
    }
}
