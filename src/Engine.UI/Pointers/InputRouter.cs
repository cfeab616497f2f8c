using Engine.Inputs;

namespace Engine.UI.Pointers;

/// <summary>Hands a frame's input events, in order, to the pointer they belong to or to the focused field.</summary>
internal sealed class InputRouter(UISystem system)
{
    private readonly InputDevices devices = InputDevices.Current;
    private readonly PointerTracker mouse = new(system);
    private readonly List<PointerTracker> fingers = [];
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
                    system.Focused?.PressKey(input.Key, input.Modifiers);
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

        if (Cursor.IsLocked && mouse.IsDown)
        {
            mouse.Release(cancelled: true);
        }

        mouse.UpdateHover(mouseHasMoved && !Cursor.IsLocked);
        devices.IsTextInputActive = system.IsEditingText;
    }

    private void RouteMouse(InputEvent input)
    {
        mouseHasMoved = true;
        mouse.MoveTo(input.Position);
        switch (input)
        {
            case { Kind: InputEventKind.PointerDown, Button: MouseButton.Left }:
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

        finger?.MoveTo(input.Position);
        if (input.Kind == InputEventKind.PointerUp)
        {
            finger?.Release();
        }
        else if (input.Kind == InputEventKind.PointerDown && finger is null)
        {
            if (idle is null)
            {
                fingers.Add(idle = new PointerTracker(system));
            }

            idle.Begin(input.PointerId, input.Position);
            idle.Press();
        }
    }
}
