/*
 * Binds physical controls to the action names declared in PlayerControls and registers them as two
 * input assets, one for play and one for the settings toggle. Button and Axes build the actions
 * and give each a virtual path besides its listed bindings. Legend is display text only and is not
 * derived from the bindings, so a changed key has to be edited in both places.
 */
using Engine.Inputs;
using static Game.Inputs.PlayerControls;

namespace Game.Content.Inputs;

/// <summary>Which keys, buttons and sticks perform the player's actions.</summary>
public static class ControlScheme
{
    /// <summary>At the default sensitivity, a full tilt of the stick turns the player 225 degrees a second.</summary>
    private const float StickLookSpeed = 25;

    /// <summary>The list that the settings panel shows.</summary>
    public static IReadOnlyList<(string Action, string Keyboard, string Gamepad)> Legend { get; } =
    [
        ("Move", "W A S D", "Left stick"),
        ("Look", "Mouse", "Right stick"),
        ("Fire", "Left button", "Right trigger"),
        ("Aim", "Right button", "Left trigger"),
        ("Jump", "Space", "A or Cross"),
        ("Sprint", "Shift", "Left stick press"),
        ("Crouch", "C or Ctrl", "B or Circle"),
        ("Reload", "R", "X or Square"),
        ("Gun or knife", "Q or wheel", "Y or Triangle"),
        ("Select item", "1 to 5", "D-pad"),
        ("Throw", "Left button or G", "Right shoulder"),
        ("Talk", "Hold V", "Left shoulder"),
        ("Settings", "Esc", "Start"),
    ];

    /// <summary>
    /// Only factories are registered here; the action maps are created inside them.
    /// </summary>
    public static void Register()
    {
        // Slots count from 0 while the keys count from 1, so Slot(0) is Digit1 and Slot(4) is
        // Digit5. Look combines mouse movement with a stick that needs a speed to become turning.
        Assets.Register(AssetPath, () => new InputActionAsset(new InputActionMap(
            Map,
            Axes(Move, InputBinding.Directions("Keyboard/W", "Keyboard/S", "Keyboard/A", "Keyboard/D"), "Gamepad/LeftStick"),
            Axes(Look, "Mouse/Delta", InputBinding.Steering("Gamepad/RightStick", StickLookSpeed)),
            Button(Jump, "Keyboard/Space", "Gamepad/South"),
            Button(Sprint, "Keyboard/LeftShift", "Gamepad/LeftStickPress"),
            Button(Crouch, "Keyboard/C", "Keyboard/LeftControl", "Gamepad/East"),
            Button(Fire, "Mouse/Left", "Gamepad/RightTrigger"),
            Button(Aim, "Mouse/Right", "Gamepad/LeftTrigger"),
            Button(Reload, "Keyboard/R", "Gamepad/West"),
            Button(Cycle, "Keyboard/Q", "Mouse/Scroll", "Gamepad/North"),
            Button(Throw, "Keyboard/G", "Gamepad/RightShoulder"),
            Button(PushToTalk, "Keyboard/V", "Gamepad/LeftShoulder"),
            Button(Slot(0), "Keyboard/Digit1", "Gamepad/DpadUp"),
            Button(Slot(1), "Keyboard/Digit2"),
            Button(Slot(2), "Keyboard/Digit3", "Gamepad/DpadLeft"),
            Button(Slot(3), "Keyboard/Digit4", "Gamepad/DpadDown"),
            Button(Slot(4), "Keyboard/Digit5", "Gamepad/DpadRight"))));

        // The toggle has an asset of its own under the same map name, so it can be loaded without
        // the play actions.
        Assets.Register(MenuAssetPath, () =>
            new InputActionAsset(new InputActionMap(Map, Button(ToggleSettings, "Keyboard/Escape", "Gamepad/Start"))));
    }

    /// <summary>
    /// The virtual path is computed from the action's name and appended last, so it needs no entry
    /// in the list above and changes if the action is renamed.
    /// </summary>
    private static InputAction Button(string action, params InputBinding[] bindings) =>
        InputAction.Button(action, [.. bindings, VirtualPath(action)]);

    private static InputAction Axes(string action, params InputBinding[] bindings) =>
        InputAction.Axes(action, [.. bindings, VirtualPath(action)]);
}
