namespace Jovik;

/// <summary>A channel without arguments, for wiring scene objects to each other. It outlives scenes.</summary>
public sealed class GameEvent
{
    private readonly List<GameEventListener> listeners = [];
    private readonly List<GameEventListenerSimple> simpleListeners = [];

    public void Register(GameEventListener listener) => listeners.Add(listener);

    public void RegisterSimple(GameEventListenerSimple listener) => simpleListeners.Add(listener);

    public void UnRegister(GameEventListener listener) => listeners.Remove(listener);

    public void Raise()
    {
        // A copy, so that a listener that leaves during the raise takes nobody's turn with it.
        foreach (var listener in listeners.ToArray())
        {
            if (listener.Exists() && listeners.Contains(listener))
                listener.Response();
        }

        foreach (var flag in simpleListeners)
            flag.triggered = true;
    }
}

/// <summary>A flag that every raise sets and its owner clears.</summary>
public sealed class GameEventListenerSimple
{
    public bool triggered;
}
