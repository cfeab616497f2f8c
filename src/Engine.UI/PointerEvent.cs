namespace Engine.UI;

/// <summary>The state of the mouse or of one finger. The object is reused: copy what must outlast the handler.</summary>
public sealed class PointerEvent
{
    /// <summary>The finger's id, or <see cref="Inputs.InputEvent.MousePointer"/>.</summary>
    public int PointerId { get; internal set; } = Inputs.InputEvent.MousePointer;

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the previous event, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches; y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    public bool IsDragging { get; internal set; }
}

/// <summary>
/// Any component on an element can take pointer events. An event starts at the frontmost element under the pointer and
/// bubbles up to the first that handles it.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when the press ends: on release anywhere, or when an ancestor starts to drag.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Also works on a scene object, which an <see cref="IScenePicker"/> finds where no element covers it.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerHoverHandler : IPointerHandler
{
    void OnHoverChanged(bool isHovered);
}

/// <summary>The innermost drag handler gets the drag, and with it the begin and the end. A drag cancels the click.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Finds the scene object under a screen point. Add an implementation to <see cref="UISystem.ScenePickers"/>.</summary>
public interface IScenePicker
{
    SceneObject? Pick(Vector2 screenPoint);
}
