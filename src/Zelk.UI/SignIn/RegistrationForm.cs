/*
 * Registers an account and signs in with it in two requests, one after the other. OnRegister
 * checks the inputs and sends the first, OnRegistrationComplete starts the second through
 * LoginAfterRegister, and OnUserLogined hands the result to AuthContext. A failure at either step
 * leaves the form open with its inputs.
 */
namespace Zelk.UI.SignIn;

/// <summary>Creates an account by e-mail, then signs in with it.</summary>
public sealed class RegistrationForm : AuthForm
{
    public static readonly Template<RegistrationForm> Template = Ui.Template<RegistrationForm>("RegisterForm", form => Card(
        "Create account",
        "Keep your progress on any machine.",
        form.DisplayNameInput = new Field("Display name", Glyphs.Profile) { OnSubmit = form.OnRegister },
        form.MailInput = new Field("E-mail", Glyphs.Mail) { OnSubmit = form.OnRegister },
        form.PasswordInput = new Field("Password", Glyphs.Lock) { IsPassword = true, OnSubmit = form.OnRegister },
        form.PasswordRepeatInput = new Field("Repeat password", Glyphs.Lock) { IsPassword = true, OnSubmit = form.OnRegister },
        new PrimaryButton("Register", form.OnRegister) { Height = 48, Margin = new Insets(Top: Theme.GapSmall) },
        new LinkButton("Back to sign-in", form.ShowLogin) { Icon = Glyphs.Back }));

    public InputField MailInput { get; private set; } = null!;

    public InputField PasswordInput { get; private set; } = null!;

    public InputField PasswordRepeatInput { get; private set; } = null!;

    public InputField DisplayNameInput { get; private set; } = null!;

    public void OnRegister()
    {
        if (ValidInputs())
        {
            var request = new ZelkMailRegistrationRequest
            {
                Mail = MailInput.Text, Password = PasswordInput.Text, DisplayName = DisplayNameInput.Text,
            };
            PopupViewer.ShowLoadingPopup();
            Auth.RegisterWithMailAndPassword(request, OnRegistrationComplete);
        }
    }

    public void ShowLogin() => SwitchTo(AuthUIData.LoginForm);

    public override void Clear() => MailInput.Text = PasswordInput.Text = PasswordRepeatInput.Text = DisplayNameInput.Text = "";

    /// <summary>
    /// The &amp;&amp; stops at the first failed check, so the player gets one complaint at a time:
    /// with a field empty, the passwords are not compared.
    /// </summary>
    private bool ValidInputs() =>
        AreFilled(MailInput, PasswordInput, PasswordRepeatInput, DisplayNameInput)
        && Check(PasswordInput.Text == PasswordRepeatInput.Text, AuthTXTHandler.InvalidPassword);

    private void OnRegistrationComplete(BaseAuthResult result)
    {
        PopupViewer.HideLoadingPopup();
        if (PopupViewer.Succeeded(result))
            LoginAfterRegister();
    }

    /// <summary>
    /// The mail and password are read from the fields again, and hiding the form empties those, so
    /// the form must not be hidden before this call.
    /// </summary>
    private void LoginAfterRegister() =>
        Auth.LoginWithMailAndPassword(new ZelkMailLoginRequest { Mail = MailInput.Text, Password = PasswordInput.Text }, OnUserLogined);

    private void OnUserLogined(ZelkLoginResult result)
    {
        PopupViewer.HideLoadingPopup();
        if (PopupViewer.Succeeded(result))
        {
            // This form has no event as LoginForm does, so it looks up the context itself; if none
            // is found, the form just hides.
            SceneObject.FindComponent<AuthContext>()?.OnLoginComplete(result);
            HideWindow();
        }
    }
}
