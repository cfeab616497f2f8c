namespace Game.Events;

/// <summary>A channel on which the components of one peer meet. Listeners run at once, in the order they were added.</summary>
public sealed class MultiuseGameEvent
{
    public event Action<EventData>? onEventRaised;

    public void Raise(EventData data) => onEventRaised?.Invoke(data);

    public void Raise() => Raise(new EventData());
}
