/*
 * Walks the frame's events in order, giving text and keys to the focused field and pointer events
 * to the mouse's PointerTracker or to one held for each finger that is down. Trackers call
 * handlers during the loop, so a key that follows a press already meets the focus that the press
 * left. After the loop, Route settles what depends on the whole frame: a press cut short by a
 * cursor lock, the hover, and the flags written back to the input devices.
 */
using Engine.Inputs;

namespace Engine.UI.Pointers;

/// <summary>Hands a frame's input events, in order, to the pointer they belong to, the focused field or the modal in front.</summary>
internal sealed class InputRouter(UISystem system)
{
    private readonly InputDevices devices = InputDevices.Current;
    private readonly PointerTracker mouse = new(system);
    /// <summary>
    /// Trackers are reused once their finger lifts, so the list grows only to the largest number of
    /// fingers down at once.
    /// </summary>
    private readonly List<PointerTracker> fingers = [];
    /// <summary>
    /// Until a first mouse event sets this, the tracker's position is just the default zero, and
    /// nothing may hover there.
    /// </summary>
    private bool mouseHasMoved;

    public void Route()
    {
        for (var i = 0; i < devices.Events.Count; i++)
        {
            var input = devices.Events[i];
            switch (input.Kind)
            {
                case InputEventKind.Text:
                    system.Focused?.Type(input.Text ?? "");
                    break;
                case InputEventKind.KeyDown:
                    RouteKey(input);
                    break;
                case InputEventKind.KeyUp:
                    break;
                case var _ when input.PointerId != InputEvent.MousePointer:
                    RouteFinger(input);
                    break;
                case var _ when !Cursor.IsLocked:
                    RouteMouse(input);
                    break;
            }
        }

        // The loop drops mouse events while the cursor is locked, the button's release among them,
        // so an open press must end here.
        if (Cursor.IsLocked && mouse.IsDown)
            mouse.Release(cancelled: true);

        mouse.UpdateHover(mouseHasMoved && !Cursor.IsLocked);
        devices.IsTextInputActive = system.IsEditingText;
        devices.TextInputArea = system.Focused?.ScreenRect ?? default;
        devices.IsKeyboardCaptured = system.IsEditingText || FindModal() is not null;
    }

    /// <summary>While the cursor is locked the player is in the game, and keeps the keyboard whatever is shown.</summary>
    private Element? FindModal()
    {
        // Starts from whatever covers the middle of the screen and climbs to the nearest element
        // with an OnEscape; null when there is none.
        var element = Cursor.IsLocked ? null : system.ElementAt(Screen.Size / 2);
        while (element is { OnEscape: null })
            element = element.Parent;

        return element;
    }

    private void RouteKey(InputEvent input)
    {
        // An uncovered focused field takes Escape too, so a modal closes only when no such field
        // has the focus.
        if (system.Focused is { IsCovered: false } field)
            field.PressKey(input.Key, input.Modifiers);
        else if (input.Key == Key.Escape && FindModal() is { } modal)
            EngineInstance.Guard(modal, static closing => closing.OnEscape!());
    }

    private void RouteMouse(InputEvent input)
    {
        mouseHasMoved = true;
        mouse.MoveTo(input.Position);
        switch (input)
        {
            case { Kind: InputEventKind.PointerDown, Button: MouseButton.Left }:
                // Ends a press that is still open before Press overwrites its targets; with none
                // open this calls no handler.
                mouse.Release(cancelled: true);
                mouse.Press();
                break;
            case { Kind: InputEventKind.PointerUp, Button: MouseButton.Left }:
                mouse.Release();
                break;
            case { Kind: InputEventKind.Scroll }:
                mouse.Turn(input.Delta);
                break;
        }
    }

    private void RouteFinger(InputEvent input)
    {
        PointerTracker? finger = null;
        PointerTracker? idle = null;
        foreach (var tracker in fingers)
        {
            finger = tracker.IsDown && tracker.Event.PointerId == input.PointerId ? tracker : finger;
            idle = tracker.IsDown ? idle : tracker;
        }

        // Moving first lets a release pick its click target at the final position.
        finger?.MoveTo(input.Position);
        if (input.Kind == InputEventKind.PointerUp)
        {
            finger?.Release();
        }
        else if (input.Kind == InputEventKind.PointerDown && finger is null)
        {
            if (idle is null)
                fingers.Add(idle = new PointerTracker(system));

            idle.Begin(input.PointerId, input.Position);
            idle.Press();
        }
    }
}
