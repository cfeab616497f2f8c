namespace Engine.UI;

/// <summary>Something the player operates. It lightens under the mouse, darkens while pressed and fades while disabled.</summary>
public abstract class Control : Flow, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    private static readonly Color HoverVeil = new(1, 1, 1, 0.09f);
    private static readonly Color PressVeil = new(0, 0, 0, 0.22f);

    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsHovered { get; private set => SetState(ref field, value); }

    public bool IsPressed { get; private set => SetState(ref field, value); }

    /// <summary>Whether hover and press tint the control's rectangle. Off for one that shows them in its own way.</summary>
    public bool ShowsVeil { get; init; } = true;

    public bool DimsWhenDisabled { get; init; } = true;

    private protected override float Dimming => Interactable || !DimsWhenDisabled ? 1 : 0.4f;

    private protected override bool HasContent => ShowsVeil && Interactable && (IsHovered || IsPressed);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnHoverChanged(bool isHovered) => IsHovered = isHovered;

    /// <summary>Called when the control is shown and whenever its state changes: the place for a theme to restyle it.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnStateChanged();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPressed = false;
    }

    private protected override void Draw(Painter painter)
    {
        if (ShowsVeil && HasContent)
            painter.Fill(Bounds, Radius, IsPressed ? PressVeil : HoverVeil);
    }

    private protected void SetState<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            InvalidatePlacement();
            OnStateChanged();
        }
    }
}
