/*
 * Follows one pointer through press, drag and release, and calls the handlers on the scene objects
 * it meets. Press picks the object under the pointer and fixes separate targets for press, click
 * and drag; MoveTo turns enough movement into a drag, and Release ends whatever is still open.
 * Hover and wheel pick afresh on each call. Handlers all receive the same Event, so its fields
 * must be set before Send.
 */
namespace Engine.UI.Pointers;

/// <summary>Turns the positions and presses of one pointer into events.</summary>
internal sealed class PointerTracker(UISystem system)
{
    // In canvas units.
    private const float DragThreshold = 6;

    private SceneObject? pressed;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;
    private SceneObject? hovered;

    public PointerEvent Event { get; } = new();

    public bool IsDown { get; private set; }

    /// <summary>
    /// Sets the position without a move, so a reused tracker does not measure its next Delta from
    /// where the previous finger left off.
    /// </summary>
    public void Begin(int id, Vector2 position)
    {
        Event.PointerId = id;
        Event.Position = position;
    }

    public void MoveTo(Vector2 position)
    {
        Event.Delta = position - Event.Position;
        Event.Position = position;
        if (!IsDown || Event.Delta == Vector2.Zero || !IsLive(dragTarget))
            return;

        // Both positions are screen pixels, hence the scaling: at a scale factor of 2 the drag
        // starts 12 pixels from the press.
        if (!Event.IsDragging && Vector2.Distance(position, Event.PressPosition) >= DragThreshold * Canvas.ScaleFactor)
            BeginDrag();

        if (Event.IsDragging)
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Press()
    {
        var hit = system.Pick(Event.Position);
        IsDown = true;
        Event.PressPosition = Event.Position;
        clickTarget = Bubble<IPointerClickHandler>(hit);
        dragTarget = Bubble<IDragHandler>(hit);
        // A down handler anywhere up the chain wins over a nearer object that only handles up.
        pressed = Bubble<IPointerDownHandler>(hit) ?? Bubble<IPointerUpHandler>(hit);
        if (system.Focused is { } field && field.SceneObject != pressed)
            field.Blur();

        Send<IPointerDownHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>Ends the press; a cancelled one makes no click.</summary>
    public void Release(bool cancelled = false)
    {
        // The targets are copied and cleared before any handler runs, so handlers already find the
        // press over. IsDragging stays true until the end-drag handlers have run.
        var (clicked, dragged) = (clickTarget, Event.IsDragging ? dragTarget : null);
        IsDown = false;
        clickTarget = dragTarget = null;
        EndPress();
        // A click needs the release to bubble to the same object as the press; a drag has already
        // cleared the target.
        if (!cancelled && IsLive(clicked) && clicked == Bubble<IPointerClickHandler>(system.Pick(Event.Position)))
            Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));

        Send<IEndDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        Event.IsDragging = false;
    }

    public void Turn(Vector2 wheel)
    {
        Event.Wheel = wheel;
        Send<IWheelHandler>(Bubble<IWheelHandler>(system.Pick(Event.Position)), static (handler, pointer) => handler.OnWheel(pointer));
        Event.Wheel = default;
    }

    public void UpdateHover(bool canHover)
    {
        // Picking again on each call lets the hover change when elements move under a resting
        // pointer. A drag suspends it.
        var now = canHover && !Event.IsDragging ? Bubble<IPointerHoverHandler>(system.Pick(Event.Position)) : null;
        if (now != hovered)
        {
            Send<IPointerHoverHandler>(hovered, static (handler, _) => handler.OnHoverChanged(false));
            hovered = now;
            Send<IPointerHoverHandler>(hovered, static (handler, _) => handler.OnHoverChanged(true));
        }
    }

    private static bool IsLive(SceneObject? target) => target.Exists() && target.IsActive;

    private static SceneObject? Bubble<T>(SceneObject? from) where T : class
    {
        // A disabled handler does not stop the climb, so the event can reach an ancestor; null
        // means nobody takes it.
        while (from is not null && from.Get<T>() is not Component { Enabled: true })
            from = from.Transform.Parent?.SceneObject;

        return from;
    }

    private void BeginDrag()
    {
        Event.IsDragging = true;
        // The first OnDrag covers the whole way from the press: pressed at x 100 and now at 113,
        // it gets 13, not just the last step.
        Event.Delta = Event.Position - Event.PressPosition;
        clickTarget = null;
        // An object that takes both press and drag stays pressed until release; any other gets its
        // pointer-up now.
        if (pressed != dragTarget)
            EndPress();

        Send<IBeginDragHandler>(dragTarget, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        var target = pressed;
        // Cleared before sending, so a press that ended when the drag began is not ended again by
        // Release.
        pressed = null;
        Send<IPointerUpHandler>(target, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        // Existence and count are checked again for each component, because a handler may destroy
        // the target or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { Enabled: true })
                EngineInstance.Guard((call, handler, Event), static sending => sending.call(sending.handler, sending.Event));
        }
    }
}
