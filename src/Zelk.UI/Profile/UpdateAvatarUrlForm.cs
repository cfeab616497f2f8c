/*
 * Sends a picture's address to the profile module, or asks it to remove the one in use. The form
 * does not redraw from the answers: OnAvatarUpdated calls Display, which refreshes the preview and
 * the remove button.
 */
namespace Zelk.UI.Profile;

/// <summary>Sets the avatar to the picture at a web address, and shows the avatar as others see it.</summary>
public sealed class UpdateAvatarUrlForm : Component
{
    private AvatarDrawer preview = null!;
    private Element removeButton = null!;

    public InputField URLInput { get; private set; } = null!;

    private static IProfile Profile => ZelkModule.Get<ZelkProfileModule>();

    public static Element Build() => Ui.Part(new UpdateAvatarUrlForm(), form => new Row
    {
        Visible = false, Padding = 12, Spacing = Theme.GapSmall, Fill = Theme.Well, Radius = Theme.Radius,
        Children =
        [
            form.preview = new AvatarDrawer(Theme.ControlHeight),
            form.URLInput = new Field("Web address of a picture", Glyphs.Link) { Width = Length.Fill, OnSubmit = form.UploadUrl },
            new SecondaryButton("Use this picture", form.UploadUrl),
            form.removeButton = new IconButton(Glyphs.Trash, form.RemoveUrl),
        ],
    });

    public void UploadUrl()
    {
        // An empty field sends nothing. The input is cleaned only on success, so a refused address
        // stays there to be corrected.
        if (URLInput.Text.Length > 0)
            Profile.UpdateAvatarUrl(URLInput.Text, this.OnSuccess<ZelkUpdateAvatarUrlResult>(_ => CleanInput()));
    }

    public void CleanInput() => URLInput.Text = "";

    protected override void OnEnable()
    {
        Profile.OnAvatarUpdated += Display;
        // Catches up with changes made while the form was disabled and not subscribed.
        Display(Profile.Avatar);
    }

    protected override void OnDisable() => Profile.OnAvatarUpdated -= Display;

    private void RemoveUrl() => Profile.UpdateAvatarUrl("", this.ShowingFailure());

    private void Display(AvatarInfo? avatar)
    {
        preview.LoadProfileAvatar(Profile.ProfileID, avatar);
        // The button appears only when there is an address to remove, and a null avatar counts as
        // having none.
        removeButton.Visible = !string.IsNullOrEmpty(avatar?.AvatarURL);
    }
}
