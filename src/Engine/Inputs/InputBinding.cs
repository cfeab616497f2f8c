namespace Engine.Inputs;

/// <summary>Ties an action to controls, and says how their state becomes its value. A bare control path converts to one.</summary>
public sealed class InputBinding
{
    private readonly Func<InputControl[], Vector2> read;

    private InputBinding(string[] paths, Func<InputControl[], Vector2> read)
    {
        Controls = [.. paths.Select(InputDevices.Current.Control)];
        this.read = read;
    }

    internal InputControl[] Controls { get; }

    internal Vector2 Value => read(Controls);

    public static implicit operator InputBinding(string path) => new([path], controls => controls[0].Value);

    /// <summary>Four buttons that together make two axes.</summary>
    public static InputBinding Directions(string up, string down, string left, string right) => new([right, left, up, down], buttons =>
        new Vector2(buttons[0].Value.X - buttons[1].Value.X, buttons[2].Value.X - buttons[3].Value.X).ClampLength(1));

    /// <summary>
    /// A stick read as a mouse is: by how far it has steered in this frame, so that the frame rate doesn't set its speed.
    /// The speed grows with the square of the tilt, which leaves room for fine aim near the centre.
    /// </summary>
    public static InputBinding Steering(string stick, float unitsPerSecond) =>
        new([stick], sticks => sticks[0].Value * (sticks[0].Value.Length() * unitsPerSecond * Time.Delta));
}
