using Engine.Inputs;

namespace Game.Inputs;

/// <summary>The names of the player's actions, and where their assets are found.</summary>
public static class PlayerControls
{
    public const string AssetPath = "Input/PlayerControls";

    /// <summary>An asset of its own, since the player's is disabled while the settings are open.</summary>
    public const string MenuAssetPath = "Input/MenuControls";

    public const string Map = "Player";

    public const string Move = nameof(Move);
    public const string Look = nameof(Look);
    public const string Jump = nameof(Jump);
    public const string Sprint = nameof(Sprint);
    public const string Crouch = nameof(Crouch);
    public const string Fire = nameof(Fire);
    public const string Aim = nameof(Aim);
    public const string Reload = nameof(Reload);
    public const string Cycle = nameof(Cycle);
    public const string Throw = nameof(Throw);
    public const string PushToTalk = nameof(PushToTalk);
    public const string ToggleSettings = nameof(ToggleSettings);

    public const int HotbarSize = 5;

    public static InputActionAsset Asset => Assets.Load<InputActionAsset>(AssetPath);

    public static InputActionAsset MenuAsset => Assets.Load<InputActionAsset>(MenuAssetPath);

    public static InputAction Action(string name) => Asset.FindActionMap(Map)!.FindAction(name)!;

    /// <summary>The action that selects a hot-bar position, counted from 0.</summary>
    public static string Slot(int position) => $"Slot{position + 1}";

    /// <summary>The virtual control through which the on-screen controls perform an action.</summary>
    public static string VirtualPath(string action) => $"Virtual/{action}";
}
