namespace Engine.UI;

/// <summary>Shows the chosen one of several texts; a click opens the list over everything else on the canvas.</summary>
public class Dropdown : Control, IPointerClickHandler
{
    private const float ListGap = 4;
    private const float MaxListHeight = 264;

    private int value;
    private Element? openList;

    public Dropdown() => Caption = Add(new Label { Width = Length.Fill });

    public Label Caption { get; }

    /// <summary>Runs with the new index on every real change, by the player or by <see cref="Value"/>.</summary>
    public Action<int>? OnChanged { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetValueSilently(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option; 0 when there is none. Setting it before mounting calls nobody.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueSilently(value);
            if (IsMounted && this.value != before)
                OnChanged?.Invoke(this.value);
        }
    }

    public void SetValueSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && Options.Count > 0)
        {
            UISystem.Current.ReportOperated(this);
            Open();
        }
    }

    /// <summary>The frame of the open list.</summary>
    protected virtual ScrollView CreateList() => new() { Fill = Fill with { A = 1 } };

    protected virtual Button CreateOption(string text, bool isChosen) => new() { Padding = 8, Children = [new Label(text)] };

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        var list = CreateList();
        list.Anchor = UI.Anchor.Center;
        list.Width = ActualSize.X;
        list.Height = Length.Auto;
        list.MaxHeight = MaxListHeight;
        foreach (var (index, text) in Options.Index())
        {
            list.Content.Add(CreateOption(text, index == value)).OnClick = () =>
            {
                Close();
                Value = index;
            };
        }

        openList = Canvas!.Add(new Button(Close) { Name = "Dropdown list", ShowsVeil = false, OnEscape = Close, Children = [list] });
        var reach = (ActualSize.Y + list.ActualSize.Y) / 2 + ListGap;
        var center = openList.ScreenToLocal(ScreenRect.Center);
        var fitsBelow = center.Y - reach - list.ActualSize.Y / 2 > -openList.ActualSize.Y / 2;
        list.AnchoredPosition = center + new Vector2(0, fitsBelow ? -reach : reach);
    }

    private void Close()
    {
        if (openList.Exists())
        {
            openList.Visible = false;
            openList.SceneObject.Destroy();
        }

        openList = null;
    }
}
