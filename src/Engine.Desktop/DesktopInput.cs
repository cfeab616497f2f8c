/*
 * Carries input both ways between an SDL window and the engine. Handle takes one event at a time
 * and reports it to the input devices, passing what it does not know to the gamepads. FollowGame
 * goes the other way: it compares the cursor lock, screen saver and text input the game wants with
 * the current state, and calls SDL only on a difference. On a mobile-style engine the left mouse
 * button acts as a finger. SDL measures from the top left in window units, the engine from the
 * bottom left in pixels.
 */
using Engine.Inputs;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Turns the window's events into reports to the engine's input devices.</summary>
internal sealed unsafe class DesktopInput : IDisposable
{
    private const int MouseFinger = 0;

    private readonly GlWindow window;
    private readonly InputDevices devices;
    private readonly Gamepads gamepads;
    private readonly bool mouseIsFinger;
    private bool isTyping;
    private Rect typingArea;
    private bool isLocked;

    public DesktopInput(GlWindow window, EngineInstance engine)
    {
        this.window = window;
        devices = engine.Service<InputDevices>();
        gamepads = new Gamepads(devices);
        mouseIsFinger = engine.Options.IsMobile;
        // Stops SDL from inventing mouse events for touches, which would report one finger twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        // The click that focuses the window also reaches the game instead of being swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
    }

    /// <summary>Locks the cursor, keeps the display awake and takes text as the game has asked during the frame.</summary>
    public void FollowGame()
    {
        // A mouse that stands in for a finger is never locked, whatever the game asks, since
        // touches need a position.
        if (isLocked != (Cursor.IsLocked && !mouseIsFinger))
        {
            isLocked = !isLocked;
            SDL_SetWindowRelativeMouseMode(window.Handle, isLocked);
        }

        // Equality means a mismatch here: the saver is enabled though the display must stay awake,
        // or disabled though it may sleep.
        if (SDL_ScreenSaverEnabled() == Screen.NeverSleeps)
            _ = Screen.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        // Runs before text input starts below, so the input method opens at the right place, and
        // again whenever the area moves during typing.
        if (devices.IsTextInputActive && typingArea != devices.TextInputArea)
            PlaceInputMethod(devices.TextInputArea);

        if (isTyping == devices.IsTextInputActive)
            return;

        isTyping = !isTyping;
        if (isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.KeyAt(happened.key.scancode) is not Key.None and var key)
                    devices.SetKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                devices.TypeText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happened.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                devices.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys released while another window has the focus are not reported here, so they
                // would otherwise stay held.
                devices.ReleaseAll();
                break;
            default:
                gamepads.Handle(happened);
                break;
        }
    }

    public void Dispose() => gamepads.Dispose();

    /// <summary>
    /// With a density of 2 and a screen 1440 pixels high, y = 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);

    private void PlaceInputMethod(Rect area)
    {
        typingArea = area;
        // The reverse of ToScreen, for the area's top edge: Y 200 and height 40 on a 1440-pixel
        // screen of density 2 give (1440 - 200 - 40) / 2 = 600.
        var corner = new Vector2(area.X, Screen.Height - area.Y - area.Height) / window.PixelDensity;
        var size = new Vector2(area.Width, area.Height) / window.PixelDensity;
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &place, cursor: 0);
    }

    private void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        // The vertical movement is negated to point up. As a finger, the mouse counts only while
        // its left button is held, because a touch has no hovering.
        if (!mouseIsFinger)
            devices.MoveMouse(ToScreen(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel));
        else if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            devices.SetTouch(MouseFinger, TouchPhase.Moved, ToScreen(motion.x, motion.y));
    }

    private void PressMouse(in SDL_MouseButtonEvent press)
    {
        MouseButton? button = press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (mouseIsFinger && button == MouseButton.Left)
        {
            devices.SetTouch(MouseFinger, press.down ? TouchPhase.Began : TouchPhase.Ended, ToScreen(press.x, press.y));
        }
        else if (!mouseIsFinger && button is { } pressed)
        {
            // Puts the pointer where the press happened before the button changes, with zero
            // movement so that the view does not turn.
            devices.MoveMouse(ToScreen(press.x, press.y), Vector2.Zero);
            devices.SetMouseButton(pressed, press.down);
        }
    }

    /// <summary>
    /// The 64-bit finger ID is reduced to a non-negative int. Finger positions run from 0 to 1 from
    /// the top, so y = 0.25 lands at 0.75 of the screen's height.
    /// </summary>
    private void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        devices.SetTouch((int)((ulong)finger.fingerID % int.MaxValue), phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size);
}
