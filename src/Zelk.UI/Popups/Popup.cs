namespace Zelk.UI.Popups;

/// <summary>A window that a button answers and closes.</summary>
public abstract class Popup : Component
{
    public Label Title => Require<Window>().Title;

    /// <summary>Runs the answer's callback first, and hides the popup afterwards.</summary>
    protected void Close(Action? callback)
    {
        callback?.Invoke();
        SceneObject.SetActive(false);
    }
}
