namespace Engine.Inputs;

/// <summary>A named group of actions.</summary>
public sealed class InputActionMap(string name, params InputAction[] actions)
{
    public string Name => name;

    public IReadOnlyList<InputAction> Actions => actions;

    public InputAction? FindAction(string actionName) => Array.Find(actions, action => action.Name == actionName);
}

/// <summary>The action maps of a game. Its actions belong to the engine instance that made them.</summary>
public sealed class InputActionAsset(params InputActionMap[] maps)
{
    /// <summary>Between <see cref="Disable"/> and <see cref="Enable"/>.</summary>
    public bool IsSuspended { get; private set; }

    public InputActionMap? FindActionMap(string name) => Array.Find(maps, map => map.Name == name);

    public void Enable()
    {
        IsSuspended = false;
        foreach (var action in maps.SelectMany(map => map.Actions))
            action.Enable();
    }

    public void Disable()
    {
        IsSuspended = true;
        foreach (var action in maps.SelectMany(map => map.Actions))
            action.Disable();
    }
}
