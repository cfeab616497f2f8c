using Engine.Inputs;
using Engine.UI;

namespace Game.MobileControls;

/// <summary>Something on the screen that writes a virtual control. When it goes away it lets go of the control.</summary>
public abstract class VirtualControl(string controlPath) : Component
{
    protected InputDevices Devices { get; } = InputDevices.Current;

    protected void Send(Vector2 value) => Devices.Set(controlPath, value);

    protected override void OnDisable() => Send(Vector2.Zero);
}

/// <summary>A button control that code presses.</summary>
public class SimulatedButton(string m_ControlPath) : VirtualControl(m_ControlPath)
{
    public void SimulatePressDown() => Send(Vector2.UnitX);

    public void SimulatePressUp() => Send(Vector2.Zero);
}

/// <summary>A button control that is down while a finger is on its element.</summary>
public sealed class OnScreenButton(string controlPath) : SimulatedButton(controlPath), IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => SimulatePressDown();

    public void OnPointerUp(PointerEvent pointer) => SimulatePressUp();
}

/// <summary>Lets anything press the canvas button on its object.</summary>
public sealed class UIButtonPress : Component
{
    public void PressButton() => Require<Button>().OnClick?.Invoke();
}
