namespace Engine.Inputs;

public enum InputPhase
{
    Performed,
    Canceled,
}

/// <summary>What an action tells its listeners. A button's value is (1, 0); a cancel's is zero.</summary>
public readonly record struct InputContext(InputAction Action, InputPhase Phase, Vector2 Value, InputControl Control)
{
    public bool Performed => Phase == InputPhase.Performed;

    public bool Canceled => Phase == InputPhase.Canceled;

    public DeviceKind Device => Control.Device;
}

/// <summary>Something the player can do, whichever device they do it with. The most actuated binding gives its value.</summary>
public sealed class InputAction
{
    private readonly InputBinding[] bindings;
    private readonly bool isButton;
    private InputControl? lastControl;

    private InputAction(string name, bool isButton, InputBinding[] bindings)
    {
        Name = name;
        this.isButton = isButton;
        this.bindings = bindings;
        foreach (var control in bindings.SelectMany(binding => binding.Controls))
            control.Actions.Add(this);
    }

    public event Action<InputContext>? Performed;

    public event Action<InputContext>? Canceled;

    public string Name { get; }

    public bool IsEnabled { get; private set; }

    public Vector2 Value { get; private set; }

    public bool IsPressed => Value != Vector2.Zero;

    /// <summary>Performed when pressed, cancelled when released.</summary>
    public static InputAction Button(string name, params InputBinding[] bindings) => new(name, isButton: true, bindings);

    /// <summary>Performed on every change to a value other than zero, cancelled on the return to zero.</summary>
    public static InputAction Axes(string name, params InputBinding[] bindings) => new(name, isButton: false, bindings);

    /// <summary>Axes that are already deflected take effect at once; a button that is already down must be pressed again.</summary>
    public void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        if (!isButton && bindings.Length > 0)
            Evaluate(bindings[0].Controls[0]);
    }

    /// <summary>Cancels the action if it is in progress.</summary>
    public void Disable()
    {
        IsEnabled = false;
        if (lastControl is not null)
            Publish(Vector2.Zero, lastControl);
    }

    internal void Evaluate(InputControl changed)
    {
        if (!IsEnabled)
            return;

        var (value, source) = (Vector2.Zero, changed);
        foreach (var binding in bindings)
        {
            if (binding.Value.LengthSquared() > value.LengthSquared())
            {
                value = binding.Value;
                source = binding.Controls[0];
            }
        }

        Publish(isButton ? (source.IsPressed ? Vector2.UnitX : Vector2.Zero) : value, source);
    }

    private void Publish(Vector2 value, InputControl source)
    {
        if (value == Value)
            return;

        Value = value;
        lastControl = source;
        var context = new InputContext(this, IsPressed ? InputPhase.Performed : InputPhase.Canceled, value, source);
        foreach (var listener in Delegate.EnumerateInvocationList(IsPressed ? Performed : Canceled))
            EngineInstance.Guard(context, listener);
    }
}
