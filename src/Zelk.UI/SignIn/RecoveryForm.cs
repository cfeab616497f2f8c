/*
 * Sends a recovery request for the typed address. A success opens a popup that names the address,
 * and its OK action empties the field. The form stays open either way, and a failure leaves the
 * text for another try.
 */
namespace Zelk.UI.SignIn;

/// <summary>Asks for the mail that lets a player set a new password.</summary>
public sealed class RecoveryForm : AuthForm
{
    public static readonly Template<RecoveryForm> Template = Ui.Template<RecoveryForm>("RecoveryForm", form => Card(
        "Recover password",
        "We will send you a link to set a new one.",
        form.EmailField = new Field("E-mail", Glyphs.Mail) { OnSubmit = form.SendRecovery },
        new PrimaryButton("Send", form.SendRecovery) { Icon = Glyphs.Send, Height = 48, Margin = new Insets(Top: Theme.GapSmall) },
        new LinkButton("Back to sign-in", form.ReturnToLogin) { Icon = Glyphs.Back }));

    public InputField EmailField { get; private set; } = null!;

    public void SendRecovery()
    {
        if (AreFilled(EmailField))
        {
            // Kept apart from the field, which may be edited or emptied before the answer comes,
            // so the popup names the address that was asked for.
            var address = EmailField.Text;
            Auth.SendPasswordRecovery(address, result => OnRecoverySent(result, address));
        }
    }

    public void ReturnToLogin() => SwitchTo(AuthUIData.LoginForm);

    public override void Clear() => EmailField.Text = "";

    private void OnRecoverySent(ZelkBaseResult result, string address)
    {
        if (PopupViewer.Succeeded(result))
        {
            var body = AuthTXTHandler.GetRecoveryMessage(address);
            PopupViewer.ShowSimplePopup(new PopupRequest
            {
                Title = AuthTXTHandler.SuccessTitle, Body = body, IsLetter = true, OnOkAction = Clear,
            });
        }
    }
}
