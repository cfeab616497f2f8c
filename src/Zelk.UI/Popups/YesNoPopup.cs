/*
 * Asks a question and runs one of two callbacks, then hides the window. Setup replaces the texts
 * and callbacks of the last question, so an old answer cannot run for a new one.
 */
namespace Zelk.UI.Popups;

/// <summary>A question; closing it counts as no.</summary>
public sealed class YesNoPopup : Popup
{
    public static readonly Template<YesNoPopup> Template =
        Ui.Template<YesNoPopup>("YesNoPopup", popup => new Dialog("", Glyphs.Question, popup.OnNo)
        {
            Children =
            [
                popup.Body = new Body { MinHeight = 48, MaxLines = 16 },
                new ButtonRow(new SecondaryButton("No", popup.OnNo), new PrimaryButton("Yes", popup.OnYes)),
            ],
        });

    private Action? YesAction;
    private Action? NoAction;

    public Label Body { get; private set; } = null!;

    public void Setup(YesOrNoPopupRequest request)
    {
        Clear();
        Title.Text = request.Title;
        Body.Text = request.Body;
        YesAction = request.OnYesAction;
        NoAction = request.OnNoAction;
    }

    public void Clear()
    {
        Title.Text = "";
        Body.Text = "";
        YesAction = null;
        NoAction = null;
    }

    public void OnYes() => Close(YesAction);

    /// <summary>
    /// Serves the No button and the closing of the dialog alike. Without a NoAction the popup just
    /// goes away.
    /// </summary>
    public void OnNo() => Close(NoAction);
}
