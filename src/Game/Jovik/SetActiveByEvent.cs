namespace Jovik;

/// <summary>A switch between two wired responses.</summary>
public sealed class SetActiveByEvent : Component
{
    public Action? OnEnableEvent;
    public Action? OnDisableEvent;

    public void SetEnabled(bool enabled) => (enabled ? OnEnableEvent : OnDisableEvent)?.Invoke();
}
