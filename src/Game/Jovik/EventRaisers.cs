namespace Jovik;

/// <summary>Raises a channel at some moment of its object's life, at once or after a delay.</summary>
public abstract class EventRaiser : Component
{
    public bool delay;
    public float delayAmount = 0.01f;
    public GameEvent? targetEvent;

    protected void RaiseTarget()
    {
        if (targetEvent is null)
            return;

        if (delay)
            After(delayAmount, targetEvent.Raise);
        else
            targetEvent.Raise();
    }
}

public sealed class OnEnableRaiseEvent : EventRaiser
{
    protected override void OnEnable() => RaiseTarget();
}

public sealed class OnStartRaiseEvent : EventRaiser
{
    protected override void OnStart() => RaiseTarget();
}
