namespace Engine.Inputs;

public enum DeviceKind
{
    Keyboard,
    Mouse,
    Gamepad,

    /// <summary>Controls that code writes, such as the on-screen ones.</summary>
    Virtual,
}

/// <summary>A key by its place on the keyboard. Its control path is "Keyboard/" and its name.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftMeta, RightMeta,
}

/// <summary>Its control path is "Mouse/" and its name; the mouse also has "Mouse/Delta" and "Mouse/Scroll".</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>Its control path is "Gamepad/" and its name. Sticks have two axes with y up; the rest use x alone.</summary>
public enum GamepadControl
{
    LeftStick, RightStick, LeftTrigger, RightTrigger,
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftStickPress, RightStickPress,
    DpadUp, DpadDown, DpadLeft, DpadRight, Start, Select,
}

/// <summary>One button, axis or pair of axes of a device.</summary>
public sealed class InputControl
{
    internal InputControl(string path)
    {
        var parts = path.Split('/', 2);
        if (parts.Length != 2 || !Enum.TryParse(parts[0], out DeviceKind device) || !Exists(device, parts[1]))
            throw new ArgumentException($"\"{path}\" names no control.", nameof(path));

        Device = device;
        Name = parts[1];
    }

    public DeviceKind Device { get; }

    /// <summary>The path without the device.</summary>
    public string Name { get; }

    public Vector2 Value { get; internal set; }

    public bool IsPressed => Value.LengthSquared() >= 0.25f;

    internal long PressedOnFrame { get; set; } = -1;

    internal List<InputAction> Actions { get; } = [];

    private static bool Exists(DeviceKind device, string name) => device switch
    {
        DeviceKind.Keyboard => Enum.TryParse<Key>(name, out _),
        DeviceKind.Mouse => name is "Delta" or "Scroll" || Enum.TryParse<MouseButton>(name, out _),
        DeviceKind.Gamepad => Enum.TryParse<GamepadControl>(name, out _),
        _ => true,
    };
}
