/*
 * Translates SDL gamepad events into the engine's controls. Handle opens a device when it is
 * added, which SDL requires before it sends that device's buttons and axes, and closes it on
 * removal. Buttons go through ControlOf, axes through Move. The two stick fields are shared by all
 * open gamepads, so the latest event for an axis wins, whichever device sent it.
 */
using Engine.Inputs;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Opens gamepads as they are plugged in; all of them drive the engine's one gamepad.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly InputDevices devices;
    /// <summary>
    /// SDL reports one axis per event; the stick's other axis is remembered here so that a whole
    /// vector can be sent.
    /// </summary>
    private Vector2 leftStick;
    private Vector2 rightStick;

    public Gamepads(InputDevices devices)
    {
        this.devices = devices;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                // A device pulled out mid-press sends no release of its own, so everything held is
                // let go.
                devices.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Scales the 16-bit value to about -1 to 1 for sticks and 0 to 1 for triggers:
                // 16384 becomes roughly 0.5.
                Move(happened.gaxis.Axis, happened.gaxis.value / (float)short.MaxValue);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Buttons without a matching control give null and are ignored. A pressed button
                // is sent as X = 1, a released one as zero.
                if (ControlOf(happened.gbutton.Button) is { } control)
                    devices.SetGamepad(control, happened.gbutton.down ? Vector2.UnitX : Vector2.Zero);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static GamepadControl? ControlOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadControl.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadControl.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadControl.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadControl.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadControl.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadControl.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadControl.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadControl.RightStickPress,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadControl.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadControl.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadControl.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadControl.DpadRight,
        SDL_GAMEPAD_BUTTON_START => GamepadControl.Start,
        SDL_GAMEPAD_BUTTON_BACK => GamepadControl.Select,
        _ => null,
    };

    private void Move(SDL_GamepadAxis axis, float amount)
    {
        // SDL's vertical axes grow downwards, so Y is negated. After X = 0.5, a vertical reading
        // of 1 sends (0.5, -1). Triggers use X alone.
        var (control, value) = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (GamepadControl.LeftStick, leftStick = leftStick with { X = amount }),
            SDL_GAMEPAD_AXIS_LEFTY => (GamepadControl.LeftStick, leftStick = leftStick with { Y = -amount }),
            SDL_GAMEPAD_AXIS_RIGHTX => (GamepadControl.RightStick, rightStick = rightStick with { X = amount }),
            SDL_GAMEPAD_AXIS_RIGHTY => (GamepadControl.RightStick, rightStick = rightStick with { Y = -amount }),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (GamepadControl.LeftTrigger, new Vector2(amount, 0)),
            _ => (GamepadControl.RightTrigger, new Vector2(amount, 0)),
        };
        devices.SetGamepad(control, value);
    }
}
