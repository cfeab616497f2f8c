/*
 * Shows a title and a body, either as plain text or as a letter, and runs one optional callback.
 * OK and closing the dialog both lead to OnOk, so the callback runs either way.
 */
namespace Zelk.UI.Popups;

/// <summary>A message with an OK button.</summary>
public sealed class SimplePopup : Popup
{
    public static readonly Template<SimplePopup> Template =
        Ui.Template<SimplePopup>("SimplePopup", popup => new Dialog("", onClose: popup.OnOk)
        {
            Children =
            [
                popup.Body = new Body { MinHeight = 48, MaxLines = 16, Radius = Theme.RadiusSmall },
                new PrimaryButton("OK", popup.OnOk) { Width = 128, AlignSelf = Align.End },
            ],
        });

    private Action? CurrentAction;

    public Label Body { get; private set; } = null!;

    public void Setup(PopupRequest request)
    {
        Clear();
        Title.Text = request.Title;
        Body.Text = request.Body;
        // The four settings of the look are written for both cases, because the window is reused
        // and Clear leaves them alone. Otherwise a plain message would keep the look of an earlier
        // letter.
        Body.IsRich = request.IsLetter;
        Body.Fill = request.IsLetter ? Theme.Silver : Color.Clear;
        Body.Color = request.IsLetter ? Theme.Control : Theme.Text;
        Body.Padding = request.IsLetter ? Theme.Gap : 0;
        CurrentAction = request.OnOkAction;
    }

    public void Clear()
    {
        Title.Text = "";
        Body.Text = "";
        CurrentAction = null;
    }

    public void OnOk() => Close(CurrentAction);
}
