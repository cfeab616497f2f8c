namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on. Put it on their container with <see cref="Ui.With"/>.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsAllOff { get; set; }

    internal List<Toggle> Members { get; } = [];

    public void SetAllOff(bool notify = true)
    {
        // Toggles that have not been shown yet have not joined by themselves.
        foreach (var toggle in SceneObject.GetAllInChildren<Toggle>(includeInactive: true))
            toggle.JoinGroup();

        foreach (var member in Members.ToArray())
            member.Switch(false, notify);
    }
}
