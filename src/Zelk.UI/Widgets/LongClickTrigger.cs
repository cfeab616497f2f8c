/*
 * Raises OnLongClick once a press has been held longer than LongClickSeconds. Pointer down stores
 * the time and sets IsDown; pointer up or disabling clears it, and OnLateUpdate checks the held
 * time each frame.
 */
namespace Zelk.UI.Widgets;

/// <summary>Turns a held press into one event.</summary>
public sealed class LongClickTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    private float LastDownTime;
    private bool IsDown;

    public event Action? OnLongClick;

    public float LongClickSeconds { get; init; } = 0.5f;

    public void OnPointerDown(PointerEvent pointer)
    {
        LastDownTime = Time.Now;
        IsDown = true;
    }

    public void OnPointerUp(PointerEvent pointer) => IsDown = false;

    protected override void OnDisable() => IsDown = false;

    protected override void OnLateUpdate()
    {
        if (IsDown && Time.Now > LastDownTime + LongClickSeconds)
        {
            // Cleared before the event, so one press raises it only once, even if a handler
            // throws.
            IsDown = false;
            OnLongClick?.Invoke();
        }
    }
}
