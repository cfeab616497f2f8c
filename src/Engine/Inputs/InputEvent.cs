namespace Engine.Inputs;

public enum InputEventKind
{
    /// <summary>Also sent for each repeat of a held key.</summary>
    KeyDown,
    KeyUp,
    Text,
    PointerDown,
    PointerMove,
    PointerUp,
    Scroll,
}

/// <summary>One thing the player did, for the UI, which needs their order within a frame.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The <see cref="PointerId"/> of the mouse; fingers have their touch id.</summary>
    public const int MousePointer = -1;

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public string? Text { get; init; }

    public int PointerId { get; init; } = MousePointer;

    public MouseButton Button { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Pixels moved, or wheel notches with y away from the player.</summary>
    public Vector2 Delta { get; init; }
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The control key, or the command key where there is one.</summary>
    Control = 2,
    Alt = 4,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, with its movement since the last frame, in pixels.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The system's clipboard. The host provides it.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
