namespace Zelk.UI.Widgets;

/// <summary>A base for behaviours that act when the input field on their object ends an edit.</summary>
public class ZelkInputField : Component
{
    public InputField InputField => Require<InputField>();

    protected virtual void OnEndEdit(string text)
    {
    }

    protected override void OnCreate() => InputField.OnEndEdit += OnEndEdit;

    protected override void OnDestroy() => InputField.OnEndEdit -= OnEndEdit;
}
