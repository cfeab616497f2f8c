/*
 * Lets the player edit one line of text and hands the result to a callback. Setup loads the
 * request into the dialog built by the template, and both outcomes end in Popup.Close. Submitting
 * the field counts as Save, and closing the dialog counts as Cancel.
 */
namespace Zelk.UI.Popups;

/// <summary>Asks for a line of text.</summary>
public sealed class EditTextPopup : Popup
{
    public static readonly Template<EditTextPopup> Template =
        Ui.Template<EditTextPopup>("EditTextPopup", popup => new Dialog("", Glyphs.Edit, popup.NoHandler)
        {
            Children =
            [
                popup.Input = new Field("Type here") { OnSubmit = popup.SaveHandler },
                new ButtonRow(new SecondaryButton("Cancel", popup.NoHandler), new PrimaryButton("Save", popup.SaveHandler)),
            ],
        });

    private Action<string>? SaveAction;
    private Action? CancelAction;

    public InputField Input { get; private set; } = null!;

    public void Setup(EditTextPopupRequest request)
    {
        Clear();
        Title.Text = request.Title;
        Input.Text = request.InitialInput;
        SaveAction = request.SaveAction;
        CancelAction = request.CancelAction;
        Input.Focus();
    }

    public void Clear()
    {
        Title.Text = "";
        Input.Text = "";
        SaveAction = null;
        CancelAction = null;
    }

    /// <summary>
    /// Input.Text is read when Close runs the callback, before the popup is hidden. With no
    /// SaveAction the popup just closes.
    /// </summary>
    public void SaveHandler() => Close(() => SaveAction?.Invoke(Input.Text));

    public void NoHandler() => Close(CancelAction);
}
