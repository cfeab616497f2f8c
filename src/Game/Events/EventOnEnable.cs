namespace Game.Events;

/// <summary>Runs its wiring each time it is enabled.</summary>
public sealed class EventOnEnable : Component
{
    public Action? OnEnableEvent;

    protected override void OnEnable() => OnEnableEvent?.Invoke();
}
