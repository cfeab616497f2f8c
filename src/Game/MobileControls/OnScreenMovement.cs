/*
 * Turns a finger's offset from where it landed into a movement vector and a sprint press.
 * OnPointerDown sets the anchor m_PointerDownPos, OnDrag measures from it and pulls it along when
 * the finger strays too far, and OnPointerUp returns everything to rest.
 */
using Engine.UI;

namespace Game.MobileControls;

/// <summary>A stick that is centred wherever the finger lands, and that sprints when pushed forward past its rim.</summary>
public sealed class OnScreenMovement(string movementControlPath)
    : VirtualControl(movementControlPath), IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    // Both are shares of the area's longer side.
    private const float RadiusShare = 0.25f;
    private const float FollowShare = 0.35f;

    public Element debugStartPos = null!;
    public Element debugStartCurPos = null!;
    public Element movementRect = null!;
    public SimulatedButton sprintButton = null!;

    private readonly Vector2 m_StartPos = Vector2.Zero;
    private Vector2 m_PointerDownPos;

    public void OnPointerDown(PointerEvent pointer)
    {
        m_PointerDownPos = movementRect.ScreenToLocal(pointer.Position);
        ShowFinger(m_PointerDownPos);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var finger = movementRect.ScreenToLocal(pointer.Position);
        ShowFinger(finger);

        var size = MathF.Max(movementRect.ActualSize.X, movementRect.ActualSize.Y);
        var radius = RadiusShare * size;
        var offset = finger - m_PointerDownPos;
        // With a longer side of 400 the radius is 100 and the follow limit 140. A finger 120
        // straight up sends (0, 1) and sprints; at 200 the anchor moves to 100 behind the finger
        // and sprint is released.
        var drawsAnchor = offset.Length() > FollowShare * size;
        if (drawsAnchor)
        {
            offset = offset.ClampLength(radius);
            m_PointerDownPos = finger - offset;
        }

        // Clamped per axis, so with a radius of 100 a diagonal offset of (80, 80) sends (0.8,
        // 0.8), which is longer than 1.
        Send(Vector2.Clamp(offset / radius, -Vector2.One, Vector2.One));
        SendSprintInput(!drawsAnchor && offset.Y > radius);
    }

    /// <summary>
    /// OnDrag cannot send the rest values once the finger has lifted, so stick and sprint are
    /// released here.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        m_PointerDownPos = m_StartPos;
        ShowFinger(m_StartPos);
        Send(Vector2.Zero);
        SendSprintInput(false);
    }

    public void SendSprintInput(bool pressed)
    {
        if (pressed)
            sprintButton.SimulatePressDown();
        else
            sprintButton.SimulatePressUp();
    }

    private void ShowFinger(Vector2 finger)
    {
        debugStartPos.AnchoredPosition = m_PointerDownPos;
        debugStartCurPos.AnchoredPosition = finger;
    }
}
