namespace Zelk.UI.Badges;

/// <summary>A badge that asks a module for its count when it is shown, and again on each event that can change the count.</summary>
public abstract class ModuleBadge : BaseBadge
{
    private Action? stopListening;

    protected abstract void Ask();

    /// <summary>Names, with <see cref="AskOn"/>, the events to follow while the badge is shown, or all its life.</summary>
    protected virtual void Listen()
    {
    }

    /// <summary>
    /// Whether <see cref="Listen"/> holds from creation to destruction, so that a badge of a hidden window still follows its count.
    /// </summary>
    protected virtual bool ListensForLife => false;

    /// <param name="recount">What to do in place of <see cref="Ask"/>.</param>
    protected void AskOn<T>(Action<Action<T>> add, Action<Action<T>> remove, Action? recount = null) =>
        Follow(add, remove, (T _) => (recount ?? Ask)());

    protected void AskOn(Action<Action> add, Action<Action> remove) => Follow(add, remove, Ask);

    private void Follow<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
    {
        add(handler);
        stopListening += () => remove(handler);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ListensForLife)
            Listen();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateCount(0);
        if (!ListensForLife)
            Listen();
        Ask();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!ListensForLife)
            StopListening();
        StopUpdateInterval();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    private void StopListening()
    {
        stopListening?.Invoke();
        stopListening = null;
    }
}
