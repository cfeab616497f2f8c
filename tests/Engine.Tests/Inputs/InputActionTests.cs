/*
 * Feeds raw device changes into InputDevices and compares the text log that an action's callbacks
 * leave in heard. Changes made between two steps belong to one frame, and the callbacks' results
 * are read after world.Step. Listen subscribes before it enables the action, so no phase is
 * missed.
 */
using Engine.Inputs;
using TestKit;

namespace Engine.Tests.Inputs;

public sealed class InputActionTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];
    private readonly InputDevices devices;

    public InputActionTests() => devices = world.AddEngine().Service<InputDevices>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATapWithinOneFrameAndEachWheelNotchGiveBothPhases()
    {
        Listen(InputAction.Button("Cycle", "Keyboard/Q", "Mouse/Scroll"));
        devices.SetKey(Key.Q, true);
        // A repeated press without a release must not perform the action again.
        devices.SetKey(Key.Q, true);
        // The key is up again before the frame runs, yet the tap must still be performed and
        // canceled.
        devices.SetKey(Key.Q, false);
        world.Step();
        for (var notch = 0; notch < 2; notch++)
        {
            devices.Scroll(Vector2.UnitY);
            world.Step();
        }

        Assert.Equal(["Keyboard 1 0", "canceled", "Mouse 1 0", "canceled", "Mouse 1 0", "canceled"], heard);
    }

    [Fact]
    public void AxesTakeTheStrongestDeviceAndMouseMovementLastsOneFrame()
    {
        Listen(InputAction.Axes(
            "Any", InputBinding.Directions("Keyboard/W", "Keyboard/S", "Keyboard/A", "Keyboard/D"), "Mouse/Delta", "Gamepad/LeftStick"));
        // At length 0.1 the stick is weaker than the keys and the mouse, so it must not show up in
        // the log.
        devices.SetGamepad(GamepadControl.LeftStick, new Vector2(0.1f, 0));
        devices.SetKey(Key.W, true);
        devices.SetKey(Key.D, true);
        devices.MoveMouse(default, new Vector2(3, 0));
        // Both moves fall in one frame and add up to (7, 1), which beats the keys; in the second
        // frame the movement is gone and W with D gives the diagonal (0.7, 0.7).
        devices.MoveMouse(default, new Vector2(4, 1));
        world.Step(2);
        devices.ReleaseAll();
        world.Step();

        Assert.Equal(["Mouse 7 1", "Keyboard 0.7 0.7"], heard[..2]);
        Assert.Equal("canceled", heard[^1]);
    }

    [Fact]
    public void DisablingCancelsAndTypingPressesNothing()
    {
        var jump = Listen(InputAction.Button("Jump", "Keyboard/Space"));
        devices.SetKey(Key.Space, true);
        world.Step();
        // Space is still held, so disabling has to send the cancel itself.
        jump.Disable();
        jump.Enable();

        devices.SetKey(Key.Space, false);
        devices.IsKeyboardCaptured = true;
        // While the keyboard is captured this press belongs to typing, so the log stays at two
        // entries.
        devices.SetKey(Key.Space, true);
        world.Step();
        Assert.Equal(["Keyboard 1 0", "canceled"], heard);
        Assert.Throws<ArgumentException>(() => InputAction.Button("Typo", "Keyboard/Spacebar"));
    }

    private InputAction Listen(InputAction action)
    {
        action.Performed += context => heard.Add($"{context.Device} {context.Value.X:0.#} {context.Value.Y:0.#}");
        action.Canceled += _ => heard.Add("canceled");
        action.Enable();
        return action;
    }
}
