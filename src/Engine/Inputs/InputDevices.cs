namespace Engine.Inputs;

/// <summary>
/// The state of every input device. The host, a test or an on-screen control reports changes at any time; they take
/// effect, in order, in the next frame's input phase.
/// </summary>
public sealed class InputDevices
{
    private const float StickDeadZone = 0.15f;

    private readonly Dictionary<string, InputControl> controls = [];
    private readonly InputControl[] keys;
    private readonly InputControl[] mouseButtons;
    private readonly InputControl[] gamepad;
    private readonly InputControl mouseDelta;
    private readonly InputControl mouseScroll;
    private readonly List<InputControl> tappedKeys = [];
    private readonly HashSet<Key> capturedKeys = [];
    private readonly List<Touch> touches = [];
    private readonly List<InputEvent> events = [];
    private readonly Queue<(InputEvent? Event, InputControl? Control, Vector2 Value)> reported = [];
    private Vector2 reportedMouseDelta;

    public InputDevices()
    {
        keys = ControlsOf<Key>(DeviceKind.Keyboard);
        mouseButtons = ControlsOf<MouseButton>(DeviceKind.Mouse);
        gamepad = ControlsOf<GamepadControl>(DeviceKind.Gamepad);
        mouseDelta = Control("Mouse/Delta");
        mouseScroll = Control("Mouse/Scroll");
        EngineInstance.Current.Schedule(FramePhase.Input, ApplyReported);
    }

    public static InputDevices Current => EngineInstance.Current.Service<InputDevices>();

    /// <summary>What happened since the last frame, in order. Walk it by index.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>The fingers on the screen, oldest first, including those lifted this frame. Walk it by index.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 MousePosition { get; private set; }

    /// <summary>Set while a text field has the focus: the host then delivers text.</summary>
    public bool IsTextInputActive { get; set; }

    /// <summary>Where that field is on the screen, so that an input method can open beside it.</summary>
    public Rect TextInputArea { get; set; }

    /// <summary>Set while the UI has the keyboard: keys then make events but press no controls.</summary>
    public bool IsKeyboardCaptured { get; set; }

    public KeyModifiers Modifiers { get; private set; }

    /// <summary>The control at a path such as "Keyboard/W", "Gamepad/LeftStick" or "Virtual/Fire".</summary>
    public InputControl Control(string path)
    {
        if (!controls.TryGetValue(path, out var control))
            controls[path] = control = new InputControl(path);
        return control;
    }

    public bool IsHeld(Key key) => keys[(int)key].IsPressed;

    public bool IsHeld(MouseButton button) => mouseButtons[(int)button].IsPressed;

    /// <summary>True in the one frame in which the key went down.</summary>
    public bool WasPressed(Key key) => keys[(int)key].PressedOnFrame == Time.FrameCount;

    public bool WasPressed(MouseButton button) => mouseButtons[(int)button].PressedOnFrame == Time.FrameCount;

    public void SetKey(Key key, bool down) => Report(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = key });

    public void TypeText(string text) => Report(new InputEvent(InputEventKind.Text) { Text = text });

    public void MoveMouse(Vector2 position, Vector2 delta)
    {
        reportedMouseDelta += delta;
        Report(new InputEvent(InputEventKind.PointerMove) { Position = position, Delta = delta });
    }

    public void SetMouseButton(MouseButton button, bool down) =>
        Report(new InputEvent(down ? InputEventKind.PointerDown : InputEventKind.PointerUp) { Button = button });

    public void Scroll(Vector2 notches) => Report(new InputEvent(InputEventKind.Scroll) { Delta = notches });

    /// <summary>Reports a finger; ids are 0 or more.</summary>
    public void SetTouch(int id, TouchPhase phase, Vector2 position)
    {
        var kind = phase switch
        {
            TouchPhase.Began => InputEventKind.PointerDown,
            TouchPhase.Ended => InputEventKind.PointerUp,
            _ => InputEventKind.PointerMove,
        };
        Report(new InputEvent(kind) { PointerId = id, Position = position });
    }

    public void SetGamepad(GamepadControl control, Vector2 value) =>
        Set(gamepad[(int)control], value.Normalized * MathX.InverseLerp(StickDeadZone, 1, value.Length()));

    /// <summary>Writes any control directly, as the on-screen controls do.</summary>
    public void Set(string path, Vector2 value) => Set(Control(path), value);

    /// <summary>Lets go of every key and button, as when the window loses the focus and would miss their release.</summary>
    public void ReleaseAll()
    {
        Modifiers = KeyModifiers.None;
        capturedKeys.Clear();
        foreach (var control in controls.Values)
            Set(control, Vector2.Zero);
    }

    private static void Change(InputControl control, Vector2 value)
    {
        if (control.Value == value)
            return;

        var wasPressed = control.IsPressed;
        control.Value = value;
        if (control.IsPressed && !wasPressed)
            control.PressedOnFrame = Time.FrameCount;
        Notify(control);
    }

    private static void Notify(InputControl control)
    {
        for (var i = 0; i < control.Actions.Count; i++)
            control.Actions[i].Evaluate(control);
    }

    private InputControl[] ControlsOf<TEnum>(DeviceKind device)
        where TEnum : struct, Enum => [.. Enum.GetNames<TEnum>().Select(name => Control($"{device}/{name}"))];

    private void Set(InputControl control, Vector2 value) => reported.Enqueue((null, control, value));

    private void Report(InputEvent inputEvent) => reported.Enqueue((inputEvent, null, default));

    private void ApplyReported()
    {
        events.Clear();
        AgeTouches();
        tappedKeys.ForEach(static key => Change(key, Vector2.Zero));
        tappedKeys.Clear();

        // Movement comes first, so that a click acts where the mouse went and not where it was a frame ago.
        Change(mouseDelta, reportedMouseDelta);
        reportedMouseDelta = Vector2.Zero;

        var scrolled = Vector2.Zero;
        for (var left = reported.Count; left > 0; left--)
        {
            var (inputEvent, control, value) = reported.Dequeue();
            if (inputEvent is not { } raw)
            {
                Change(control!, value);
                continue;
            }

            events.Add(raw.PointerId == InputEvent.MousePointer ? ApplyDesktop(raw, ref scrolled) : ApplyTouch(raw));
        }

        // What a held stick steers depends on the length of the frame.
        Notify(gamepad[(int)GamepadControl.LeftStick]);
        Notify(gamepad[(int)GamepadControl.RightStick]);

        // The wheel is a pulse, so that two equal notches in a row both count.
        Change(mouseScroll, scrolled);
        Change(mouseScroll, Vector2.Zero);
    }

    private InputEvent ApplyDesktop(InputEvent raw, ref Vector2 scrolled)
    {
        switch (raw.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                ApplyKey(raw.Key, raw.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
                Change(mouseButtons[(int)raw.Button], raw.Kind == InputEventKind.PointerDown ? Vector2.UnitX : Vector2.Zero);
                break;
            case InputEventKind.PointerMove:
                MousePosition = raw.Position;
                break;
            case InputEventKind.Scroll:
                scrolled += raw.Delta;
                break;
        }

        return raw with { Position = MousePosition, Modifiers = Modifiers };
    }

    private void ApplyKey(Key key, bool down)
    {
        var modifier = key switch
        {
            Key.LeftShift or Key.RightShift => KeyModifiers.Shift,
            Key.LeftControl or Key.RightControl or Key.LeftMeta or Key.RightMeta => KeyModifiers.Control,
            Key.LeftAlt or Key.RightAlt => KeyModifiers.Alt,
            _ => KeyModifiers.None,
        };
        Modifiers = down ? Modifiers | modifier : Modifiers & ~modifier;

        // A captured key stays so until it is let go, or its repeats would press a control once the UI has let go of the keyboard.
        if (!down)
            capturedKeys.Remove(key);
        else if (IsKeyboardCaptured)
            capturedKeys.Add(key);

        var control = keys[(int)key];
        if (tappedKeys.Remove(control))
            Change(control, Vector2.Zero);

        // A key stays down for at least one frame, or a slow frame would swallow a short step.
        if (!down && WasPressed(key))
            tappedKeys.Add(control);
        else
            Change(control, down && !capturedKeys.Contains(key) ? Vector2.UnitX : Vector2.Zero);
    }

    private InputEvent ApplyTouch(InputEvent raw)
    {
        var index = touches.Count - 1;
        while (index >= 0 && (touches[index].Id != raw.PointerId || touches[index].Phase == TouchPhase.Ended))
            index--;

        if (index < 0)
        {
            if (raw.Kind == InputEventKind.PointerDown)
                touches.Add(new Touch(raw.PointerId, TouchPhase.Began, raw.Position, Vector2.Zero));
            return raw;
        }

        var touch = touches[index];
        var delta = raw.Position - touch.Position;
        var phase = (raw.Kind, touch.Phase) switch
        {
            (InputEventKind.PointerUp, _) => TouchPhase.Ended,
            (_, TouchPhase.Began) => TouchPhase.Began,
            _ => TouchPhase.Moved,
        };
        touches[index] = new Touch(touch.Id, phase, raw.Position, touch.Delta + delta);
        return raw with { Delta = delta };
    }

    private void AgeTouches()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }
}
