/*
 * Ties a component to a channel for as long as it is enabled: enabling registers it, disabling
 * removes it, and a raise in between reaches Response, which runs the wired action if there is
 * one.
 */
namespace Jovik;

/// <summary>Answers a channel while it is enabled.</summary>
public class GameEventListener : Component
{
    public GameEvent? gameEvent;
    public Action? response;

    public virtual void OnEnableLogic() => gameEvent?.Register(this);

    public virtual void OnDisableLogic() => gameEvent?.UnRegister(this);

    public virtual void Response() => response?.Invoke();

    protected override void OnEnable() => OnEnableLogic();

    protected override void OnDisable() => OnDisableLogic();
}

/// <summary>Moves a listener to another channel.</summary>
public sealed class ReplaceEvent : Component
{
    public required GameEvent targetEvent;
    public required GameEventListener listener;

    public void Replace()
    {
        // Leaves the old channel before the field changes, because OnDisableLogic unregisters only
        // from the channel the field holds at that time.
        listener.gameEvent?.UnRegister(listener);
        listener.gameEvent = targetEvent;
        targetEvent.Register(listener);
    }
}
