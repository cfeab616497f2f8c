namespace Zelk.UI.Lists;

/// <summary>Sits on a toggle and calls its window back with the value it stands for whenever it is switched on.</summary>
public abstract class BaseTab<T> : Component
{
    private T tabObject = default!;

    /// <summary>When set, it shows the text of <see cref="TabObject"/>.</summary>
    public Label? Title { get; set; }

    public Action<T>? SelectAction { get; set; }

    public Toggle Toggle => Require<Toggle>();

    public T TabObject
    {
        get => tabObject;
        set
        {
            tabObject = value;
            Title?.Text = value?.ToString();
        }
    }

    public void SetSelectAction(Action<T>? selectAction) => SelectAction = selectAction;

    protected override void OnCreate() => Toggle.OnChanged += OnToggleChanged;

    protected override void OnDestroy() => Toggle.OnChanged -= OnToggleChanged;

    private void OnToggleChanged(bool isOn)
    {
        if (isOn)
            SelectAction?.Invoke(tabObject);
    }
}
