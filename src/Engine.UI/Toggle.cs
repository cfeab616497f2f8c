namespace Engine.UI;

/// <summary>A control that a click switches on and off. It has no look of its own.</summary>
public class Toggle : Control, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Runs on every real change, by the player or by <see cref="IsOn"/>.</summary>
    public Action<bool>? OnChanged { get; set; }

    /// <summary>The group in which at most one toggle is on. When unset, it is the one on the nearest ancestor, if any.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Whether the toggle joins a group that it finds on an ancestor.</summary>
    public bool JoinsGroup { get; init; } = true;

    /// <summary>Setting it before the toggle is mounted declares the starting state and calls nobody.</summary>
    public bool IsOn { get => isOn; set => Switch(value, notify: IsMounted); }

    public void SetIsOnSilently(bool value) => Switch(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && (!isOn || Group is null or { AllowsAllOff: true }))
        {
            UISystem.Current.ReportOperated(this);
            IsOn = !isOn;
        }
    }

    protected override void OnEnable()
    {
        JoinGroup();
        base.OnEnable();
    }

    protected override void OnDestroy() => Group = null;

    internal void JoinGroup()
    {
        for (var ancestor = Parent; JoinsGroup && IsMounted && Group is null && ancestor is not null; ancestor = ancestor.Parent)
            Group = ancestor.SceneObject.Get<ToggleGroup>();
    }

    internal void Switch(bool value, bool notify)
    {
        if (isOn == value)
            return;

        if (value)
        {
            JoinGroup();
            Group?.SetAllOff(notify);
        }

        SetState(ref isOn, value);
        if (notify)
            OnChanged?.Invoke(value);
    }
}
