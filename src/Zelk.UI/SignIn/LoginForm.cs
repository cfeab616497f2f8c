/*
 * Offers three ways to sign in, each of which opens the loading popup, sends its request and ends
 * in OnUserLogined. That callback closes the popup and, on success, hides the form and raises
 * OnLogined, which AuthContext listens to for the move to the lobby. A failure leaves the form
 * open with its inputs as they were. The two links switch to the registration and recovery forms
 * instead, which hides this one.
 */
namespace Zelk.UI.SignIn;

/// <summary>Signs in by e-mail and password, by this device, or by a custom id.</summary>
public sealed class LoginForm : AuthForm
{
    public static readonly Template<LoginForm> Template = Ui.Template<LoginForm>("LoginForm", form => Card(
        "Welcome",
        "Jump straight in, or sign in to your account.",
        new PrimaryButton("Play on this device", form.OnLoginWithdeviceID) { Icon = Glyphs.Play, Height = 48 },
        Separator("or with e-mail"),
        form.MailInput = new Field("E-mail", Glyphs.Mail) { OnSubmit = form.OnLoginWithMail },
        form.PasswordInput = new Field("Password", Glyphs.Lock) { IsPassword = true, OnSubmit = form.OnLoginWithMail },
        new SecondaryButton("Sign in", form.OnLoginWithMail),
        new ButtonRow(new LinkButton("Create account", form.OnRegistration), new LinkButton("Forgot password?", form.OnFogotPassword)),
        Separator("or with a custom id"),
        new Row
        {
            Spacing = Theme.GapSmall,
            Children =
            [
                form.CustomIDInput = new Field("Custom id", Glyphs.Key) { Width = Length.Fill, OnSubmit = form.OnLoginWithCustomID },
                new SecondaryButton("Enter", form.OnLoginWithCustomID),
            ],
        }));

    /// <summary>Raised after a successful sign-in; the form shows failures itself.</summary>
    public event Action<ZelkLoginResult>? OnLogined;

    public InputField MailInput { get; private set; } = null!;

    public InputField PasswordInput { get; private set; } = null!;

    public InputField CustomIDInput { get; private set; } = null!;

    public bool IsSubscribeToLogin => OnLogined is not null;

    public void OnLoginWithMail()
    {
        // AreFilled tells the player about a missing text itself, so nothing more is done here
        // when it returns false.
        if (AreFilled(MailInput, PasswordInput))
        {
            PopupViewer.ShowLoadingPopup();
            Auth.LoginWithMailAndPassword(new ZelkMailLoginRequest { Mail = MailInput.Text, Password = PasswordInput.Text }, OnUserLogined);
        }
    }

    public void OnLoginWithdeviceID()
    {
        PopupViewer.ShowLoadingPopup();
        Auth.LoginWithDevice(OnUserLogined);
    }

    public void OnLoginWithCustomID()
    {
        // An empty id is ignored without a popup, unlike an empty field in OnLoginWithMail.
        if (CustomIDInput.Text.Length > 0)
        {
            PopupViewer.ShowLoadingPopup();
            Auth.LoginWithCustomID(CustomIDInput.Text, OnUserLogined);
        }
    }

    public void OnRegistration() => SwitchTo(AuthUIData.RegisterForm);

    public void OnFogotPassword() => SwitchTo(AuthUIData.RecoveryForm);

    /// <summary>
    /// Runs through AuthForm.OnDisable when the form is hidden, so the password does not stay in
    /// the field after a sign-in or a switch.
    /// </summary>
    public override void Clear() => MailInput.Text = PasswordInput.Text = "";

    private static Row Separator(string text) => new()
    {
        Spacing = 12, Margin = (0, Theme.GapTiny),
        Children =
        [
            new Divider { Width = Length.Fill },
            new Caption(text) { Color = Theme.TextFaint },
            new Divider { Width = Length.Fill },
        ],
    };

    private void OnUserLogined(ZelkLoginResult result)
    {
        // Closed before the result is checked, so that it goes away on failure too.
        PopupViewer.HideLoadingPopup();
        if (PopupViewer.Succeeded(result))
        {
            HideWindow();
            // Hiding has already emptied the mail and password, so a listener has to work from the
            // result.
            OnLogined?.Invoke(result);
        }
    }
}
