namespace Zelk.UI.Badges;

/// <summary>A badge that asks a module for its count when it is shown, and again on each event that can change the count.</summary>
public abstract class ModuleBadge : BaseBadge
{
    private Action? stopListening;

    protected abstract void Ask();

    /// <summary>Names, with <see cref="AskOn"/>, the events to follow while the badge is shown.</summary>
    protected virtual void Listen()
    {
    }

    /// <param name="recount">What to do in place of <see cref="Ask"/>.</param>
    protected void AskOn<T>(Action<Action<T>> add, Action<Action<T>> remove, Action? recount = null) =>
        Follow(add, remove, (T _) => (recount ?? Ask)());

    protected void AskOn(Action<Action> add, Action<Action> remove) => Follow(add, remove, Ask);

    private void Follow<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
    {
        add(handler);
        stopListening += () => remove(handler);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateCount(0);
        Listen();
        Ask();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        stopListening?.Invoke();
        stopListening = null;
        StopUpdateInterval();
    }
}
