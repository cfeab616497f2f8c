/*
 * Holds the avatar table, the address form and a note, and shows those that the game's settings
 * call for. All three are built once, and their visibility is read anew from ProfileConfigData
 * each time the section is enabled.
 */
namespace Zelk.UI.Profile;

/// <summary>The avatar section: the table, the address form or both, as fits the way the game shows avatars.</summary>
public sealed class AvatarWindow : Component
{
    private Element fixedNote = null!;

    public Element UrlUploadForm { get; private set; } = null!;

    public Element AvatarSelectForm { get; private set; } = null!;

    public static Element Build() => Ui.Part(new AvatarWindow(), window => new Column
    {
        Height = Length.Fill, Spacing = Theme.Gap, Justify = Align.Center, Visible = false,
        Children =
        [
            window.AvatarSelectForm = AvatarSelector.Build(),
            window.UrlUploadForm = UpdateAvatarUrlForm.Build(),
            window.fixedNote = new EmptyNote("Everyone has the same avatar here", Glyphs.Profile),
        ],
    });

    protected override void OnEnable() => ShowAvatarForm();

    private void ShowAvatarForm()
    {
        var config = ZelkScriptable.Get<ProfileConfigData>();
        UrlUploadForm.Visible = config.ShowsAvatarUrls;
        AvatarSelectForm.Visible = config.ShowsAvatarSprites;
        // Tests the display option itself, unlike the two flags above, so a new option has to be
        // considered here as well.
        fixedNote.Visible = config.AvatarDisplay == AvatarDisplayOptions.ONLY_DEFAULT;
    }
}
