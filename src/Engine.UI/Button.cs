namespace Engine.UI;

/// <summary>A clickable row with its content centred. It has no look of its own.</summary>
public class Button : Control, IPointerClickHandler
{
    public Button(Action? onClick = null)
    {
        OnClick = onClick;
        Justify = UI.Align.Center;
    }

    public Action? OnClick { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            UISystem.Current.ReportOperated(this);
            OnClick?.Invoke();
        }
    }
}
