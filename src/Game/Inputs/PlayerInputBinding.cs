using Engine.Inputs;

namespace Game.Inputs;

/// <summary>Hears both the performed and the cancelled phase of an action.</summary>
public delegate void InputActionEvent(InputContext context);

public sealed record ActionEventBinding(string actionMapName, string actionName, InputActionEvent actionEvent)
{
    /// <summary>A binding to one of the player's own actions.</summary>
    public ActionEventBinding(string actionName, InputActionEvent actionEvent)
        : this(PlayerControls.Map, actionName, actionEvent)
    {
    }

    internal void Notify(InputContext context) => actionEvent(context);
}

/// <summary>
/// Connects named actions to handlers from its first enabling until it is destroyed. Disabling it disconnects nothing, so
/// a handler checks for itself whether it should act.
/// </summary>
public sealed class PlayerInputBinding : Component
{
    public InputActionAsset actionAsset = PlayerControls.Asset;
    public List<ActionEventBinding> bindings = [];

    private bool initialized;

    public void EnableBindings()
    {
        initialized = true;
        foreach (var binding in bindings)
        {
            var action = Find(binding)
                ?? throw new KeyNotFoundException($"There is no action {binding.actionMapName}/{binding.actionName}.");
            action.Performed += binding.Notify;
            action.Canceled += binding.Notify;

            // A gun handed out while a menu has the controls must not fire on the menu's clicks.
            if (!actionAsset.IsSuspended)
                action.Enable();
        }
    }

    public void ClearBindings()
    {
        foreach (var binding in bindings)
        {
            if (Find(binding) is not { } action)
                continue;

            action.Performed -= binding.Notify;
            action.Canceled -= binding.Notify;
        }
    }

    protected override void OnEnable()
    {
        if (!initialized)
            EnableBindings();
    }

    protected override void OnDestroy() => ClearBindings();

    private InputAction? Find(ActionEventBinding binding) =>
        actionAsset.FindActionMap(binding.actionMapName)?.FindAction(binding.actionName);
}
