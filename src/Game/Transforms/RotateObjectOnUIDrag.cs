/*
 * Turns sideways pointer movement into rotation about the up axis, each drag event counting from
 * the position the one before it stored.
 */
using Engine.UI;

namespace Game.Transforms;

/// <summary>Turns an object as the pointer drags across this element.</summary>
public sealed class RotateObjectOnUIDrag : Component, IBeginDragHandler, IDragHandler
{
    public Transform? objectToRotate;

    /// <summary>Degrees a pixel.</summary>
    public float rotationSpeed = 0.1f;

    private Vector2 lastMousePosition;

    /// <summary>
    /// Without this, a new drag would count from where the last one ended, and the object would
    /// jump.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => lastMousePosition = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        if (!objectToRotate.Exists())
            return;

        // Moving 50 pixels to the right at a speed of 0.1 turns by -5 degrees.
        objectToRotate.RotateAbout(Vector3.Up, -rotationSpeed * (pointer.Position.X - lastMousePosition.X));
        lastMousePosition = pointer.Position;
    }
}
