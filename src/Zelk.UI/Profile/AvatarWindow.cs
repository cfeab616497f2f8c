namespace Zelk.UI.Profile;

/// <summary>The avatar section: the address form or the table, whichever fits the way the game shows avatars.</summary>
public sealed class AvatarWindow : Component
{
    private Element fixedNote = null!;

    public Element UrlUploadForm { get; private set; } = null!;

    public Element AvatarSelectForm { get; private set; } = null!;

    public static Element Build() => Ui.Part(new AvatarWindow(), window => new Element
    {
        Height = Length.Fill, Visible = false,
        Children =
        [
            window.UrlUploadForm = UpdateAvatarUrlForm.Build(),
            window.AvatarSelectForm = AvatarSelector.Build(),
            window.fixedNote = new EmptyNote("Everyone has the same avatar here", Glyphs.Profile),
        ],
    });

    protected override void OnEnable() => ShowAvatarForm();

    private void ShowAvatarForm()
    {
        var option = ZelkScriptable.Get<ProfileConfigData>().AvatarDisplay;
        UrlUploadForm.Visible = option == AvatarDisplayOptions.LOAD_AVATAR_URL;
        AvatarSelectForm.Visible = option == AvatarDisplayOptions.LOAD_AVATAR_SPRITE;
        fixedNote.Visible = option == AvatarDisplayOptions.ONLY_DEFAULT;
    }
}

/// <summary>Sets the avatar to the picture at a web address.</summary>
public sealed class UpdateAvatarUrlForm : Component
{
    public InputField URLInput { get; private set; } = null!;

    public static Element Build() => Ui.Part(new UpdateAvatarUrlForm(), form => new Panel
    {
        Visible = false, Padding = (96, 0), Spacing = Theme.Gap, Justify = Align.Center,
        Children =
        [
            new IconTile(Glyphs.Picture, 72) { AlignSelf = Align.Center },
            new Body("Paste the web address of a PNG or JPEG picture.") { Align = Align.Center, Color = Theme.TextMuted },
            form.URLInput = new Field("https://", Glyphs.Link) { OnSubmit = form.UploadUrl },
            new PrimaryButton("Use this picture", form.UploadUrl),
        ],
    });

    public void UploadUrl()
    {
        if (URLInput.Text.Length > 0)
        {
            ZelkModule.Get<ZelkProfileModule>().UpdateAvatarUrl(URLInput.Text, OnUploaded);
        }
    }

    public void CleanInput() => URLInput.Text = "";

    private void OnUploaded(ZelkUpdateAvatarUrlResult result)
    {
        if (PopupViewer.Succeeded(result))
        {
            CleanInput();
        }
    }
}
