/*
 * Shows the player's name, ids, registration date and avatar, and offers renaming and signing out.
 * Each time the form is enabled it draws what the profile module already holds, listens for name
 * changes and asks for the account info, whose answer redraws the details. The name row and the
 * edit row take turns in the same place. A successful rename comes back through
 * OnDisplayNameUpdated, which brings the name row back.
 */
using Zelk.UI.SignIn;

namespace Zelk.UI.Profile;

/// <summary>The player's account details, with renaming and signing out.</summary>
public sealed class AccountInfoForm : Component
{
    private AvatarDrawer avatar = null!;

    public Label NicknameLabel { get; private set; } = null!;

    public Label PlayfabIDLabel { get; private set; } = null!;

    public Label RegistrationLabel { get; private set; } = null!;

    public Label EntityIDLabel { get; private set; } = null!;

    public Element UserNamePanel { get; private set; } = null!;

    public Element EditNamePanel { get; private set; } = null!;

    public InputField EditInput { get; private set; } = null!;

    private static IProfile ZelkProfile => ZelkModule.Get<ZelkProfileModule>();

    public static Element Build() => Ui.Part(new AccountInfoForm(), form => new Column
    {
        Height = Length.Fill, Spacing = Theme.Gap,
        Children =
        [
            new ListRow
            {
                Padding = Theme.GapLarge, Spacing = Theme.GapLarge,
                Children =
                [
                    form.avatar = new AvatarDrawer(112),
                    form.UserNamePanel = new Row
                    {
                        Width = Length.Fill, Spacing = Theme.Gap,
                        Children =
                        [
                            new Labelled("Name", form.NicknameLabel = new Headline()) { Width = Length.Fill },
                            new SecondaryButton("Rename", form.ShowEditName) { Icon = Glyphs.Edit },
                        ],
                    },
                    form.EditNamePanel = new Row
                    {
                        Width = Length.Fill, Spacing = Theme.GapSmall,
                        Children =
                        [
                            form.EditInput = new Field("New name") { Width = Length.Fill, OnSubmit = form.UpdateNickname },
                            new PrimaryButton("Save", form.UpdateNickname),
                            new SecondaryButton("Cancel", form.ShowNickname),
                        ],
                    },
                ],
            },
            new Panel
            {
                Height = Length.Fill, Padding = (Theme.GapLarge, 0), Spacing = 0,
                Children =
                [
                    Detail("Player id", form.PlayfabIDLabel = new Strong()),
                    new Divider(),
                    Detail("Entity id", form.EntityIDLabel = new Strong()),
                    new Divider(),
                    Detail("Registered", form.RegistrationLabel = new Strong()),
                ],
            },
            new DangerButton("Sign out", form.OnLogout) { Icon = Glyphs.SignOut, AlignSelf = Align.End },
        ],
    });

    public void ShowNickname()
    {
        UserNamePanel.Visible = true;
        EditNamePanel.Visible = false;
    }

    public void ShowEditName()
    {
        // Starts from the current name, replacing whatever an earlier, cancelled edit left in the
        // field.
        EditInput.Text = ZelkProfile.DisplayName;
        UserNamePanel.Visible = false;
        EditNamePanel.Visible = true;
        // Comes last, when the row that holds the field has been made visible.
        EditInput.Focus();
    }

    public void UpdateNickname()
    {
        // Only an empty field is turned away here, and the edit row stays open. Other refusals
        // come back in the answer to the request.
        if (EditInput.Text.Length == 0)
        {
            PopupViewer.ShowSimplePopup(AuthTXTHandler.ErrorTitle, AuthTXTHandler.InvalidInput);
            return;
        }

        // This callback only reports a failure, and the edit row then stays open with the typed
        // name for another try. Success is handled in OnUserNameUpdated.
        ZelkProfile.UpdateDisplayName(EditInput.Text, result => PopupViewer.Succeeded(result));
    }

    public void OnLogout() => ZelkModule.Get<ZelkAuthModule>().Logout();

    protected override void OnEnable()
    {
        // Draws the values at hand first, so the form has content while the account info is on its
        // way.
        DisplayUI();
        ZelkProfile.OnDisplayNameUpdated += OnUserNameUpdated;
        ZelkProfile.GetAccountInfo(OnAccountInfoGetted);
    }

    /// <summary>
    /// Pairs with OnEnable. Without it, each showing of the form would add one more handler.
    /// </summary>
    protected override void OnDisable() => ZelkProfile.OnDisplayNameUpdated -= OnUserNameUpdated;

    /// <summary>
    /// Builds one line of the details. The name takes all the free width, which pushes the value to
    /// the far end.
    /// </summary>
    private static Row Detail(string name, Label value) =>
        new() { Height = Length.Fill, Children = [new Body(name) { Color = Theme.TextMuted, Width = Length.Fill }, value] };

    /// <summary>
    /// Puts the form back to showing the name, so an edit left open when the form was hidden does
    /// not come back.
    /// </summary>
    private void DisplayUI()
    {
        ShowNickname();
        EditInput.Text = "";
        DisplayDetails();
    }

    private void DisplayDetails()
    {
        NicknameLabel.Text = ZelkProfile.DisplayName;
        PlayfabIDLabel.Text = ZelkProfile.ProfileID;
        // Shown in local time on the 24-hour clock, so six in the evening prints as 18:00. The
        // month's name follows the current culture.
        RegistrationLabel.Text = Clock.ToLocal(ZelkProfile.RegistrationDate).ToString("d MMMM yyyy, HH:mm");
        EntityIDLabel.Text = ZelkProfile.EntityID;
        avatar.LoadProfileAvatar(ZelkProfile.ProfileID, ZelkProfile.Avatar);
    }

    // The player may be typing a new name by now, so the answer leaves that part alone.
    private void OnAccountInfoGetted(ZelkGetAccountInfoResult result) => DisplayDetails();

    private void OnUserNameUpdated(ZelkUpdateDisplayNameResult result)
    {
        // A failed rename changes nothing here, neither the label nor the edit row.
        if (result.IsSuccess)
        {
            NicknameLabel.Text = result.DisplayName;
            ShowNickname();
        }
    }
}
