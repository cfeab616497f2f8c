/*
 * Makes a touch control movable, and reports or applies its position, scale and opacity.
 * InitControl must run first: it finds the element that the other methods use and records the
 * default values. While SetDraggable is on, dragging moves the control and its button is switched
 * off.
 */
using Engine.UI;

namespace Game.MobileControls;

/// <summary>An on-screen control that the player can move. Its position is its offset from the place it was authored at.</summary>
public sealed class OnScreenControl(string id) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Element rectTransform = null!;
    private Element icon = null!;
    private OnScreenButton? onScreenButton;
    private bool isDraggable;

    public string id { get; } = id;

    public Vector3 defaultPosition { get; private set; }

    public float defaultScale { get; private set; }

    public float defaultOpacity { get; private set; }

    public ControlLayout Layout => new(
        id, new LayoutPosition(rectTransform.AnchoredPosition.X, rectTransform.AnchoredPosition.Y, 0), rectTransform.Scale.X, icon.Alpha);

    /// <summary>
    /// Call it before a stored layout is applied, or the stored values would become the defaults.
    /// </summary>
    public void InitControl()
    {
        rectTransform = icon = this.GetElement();
        onScreenButton = Get<OnScreenButton>();
        defaultPosition = new Vector3(rectTransform.AnchoredPosition, 0);
        defaultScale = rectTransform.Scale.X;
        defaultOpacity = icon.Alpha;
    }

    public void SetDraggable(bool draggable) => isDraggable = draggable;

    public void UpdateProperties(Vector3 position, float scale, float opacity)
    {
        rectTransform.AnchoredPosition = new Vector2(position.X, position.Y);
        rectTransform.Scale = new Vector2(scale);
        icon.Alpha = opacity;
    }

    /// <summary>
    /// Disabling the button also releases the press that began this drag, through OnDisable of
    /// VirtualControl.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isDraggable)
            onScreenButton?.Enabled = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Puts the centre on the pointer, held within the screen. With the centre at (100, 100)
        // and the pointer at (130, -20), the shift is (30, -100).
        if (isDraggable)
            rectTransform.ScreenPosition += Vector2.Clamp(pointer.Position, Vector2.Zero, Screen.Size) - rectTransform.ScreenRect.Center;
    }

    /// <summary>
    /// Unconditional, so the button comes back even if dragging was switched off midway.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => onScreenButton?.Enabled = true;
}
