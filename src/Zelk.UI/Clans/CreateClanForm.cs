/*
 * Collects a name, description, emblem and visibility and asks the backend to create a clan from
 * them. Load prepares the button and a blank emblem each time the form is shown. CreateClan checks
 * the texts, builds the request and disables the button; OnClanCreated enables it again and, on
 * success, opens a popup that is given ReturnBack.
 */
using Zelk.UI.Clans.Emblems;

namespace Zelk.UI.Clans;

/// <summary>Founds a clan. What was typed stays between visits; the emblem starts anew.</summary>
public sealed class CreateClanForm : ClanSubScreen
{
    private const int MaxNameLength = 25;
    private const int MaxDescriptionLength = 300;

    public InputField NameInput { get; private set; } = null!;
    public InputField DescriptionInput { get; private set; } = null!;
    public ClanAvatarSelector AvatarSelector { get; } = new();
    public Toggle VisibilityToggle { get; private set; } = null!;
    public Button CreateButton { get; private set; } = null!;

    public override Element Build() => Frame("Create a clan", new Row
    {
        Height = Length.Fill, Spacing = Theme.GapLarge,
        Children =
        [
            AvatarSelector.Build(),
            new Column
            {
                Width = Length.Fill, Height = Length.Fill, Spacing = Theme.Gap,
                Children =
                [
                    new Labelled("Name", NameInput = new Field("Clan name") { MaxLength = MaxNameLength }),
                    new Labelled(
                        "Description",
                        DescriptionInput = new Field("What the clan is about")
                        {
                            IsMultiline = true, Height = 140, MaxLength = MaxDescriptionLength,
                        }),
                    VisibilityToggle = new Switch("Open to everyone") { IsOn = true, AlignSelf = Align.Start },
                    new Caption("A clan that is not open admits players by request or invitation.") { Color = Theme.TextFaint },
                    new Spacer(),
                    new ButtonRow(
                        new SecondaryButton("Cancel", ReturnBack),
                        CreateButton = new PrimaryButton("Create", CreateClan) { Icon = Glyphs.Clan }),
                ],
            },
        ],
    });

    public void CreateClan()
    {
        // Both texts are required; if either is empty, the popup appears and nothing is sent.
        if (NameInput.Text.Length == 0 || DescriptionInput.Text.Length == 0)
        {
            PopupViewer.ShowSimplePopup(ClanTXTHandler.ErrorTitle, ClanTXTHandler.InvalidInput);
            return;
        }

        var request = new ZelkCreateClanRequest
        {
            DisplayName = NameInput.Text,
            Description = DescriptionInput.Text,
            AvatarInfo = AvatarSelector.GetAvatarInfo(),
            Visibility = VisibilityToggle.IsOn ? ClanVisibility.OPEN : ClanVisibility.BY_REQUEST,
        };
        // Disabled while the request is on its way, so a second press cannot send a second one.
        // OnClanCreated or the next Load enables it.
        CreateButton.Interactable = false;
        Clan.CreateClan(request, OnClanCreated);
    }

    public void ReturnBack() => OnBack?.Invoke();

    protected override void Load()
    {
        // A request from an earlier visit may still be waiting for its answer, which would leave
        // the button disabled here.
        CreateButton.Interactable = true;
        // A new record on each visit, because the selector edits the one it is given. The text
        // inputs are left alone, which is why they keep what was typed.
        AvatarSelector.Load(new ClanAvatarInfo());
    }

    private void OnClanCreated(ZelkCreateClanResult result)
    {
        // Enabled before the result is checked, so that the player can correct the form and try
        // again after a failure.
        CreateButton.Interactable = true;
        // The request does not go through Loading, so its answer can come after the form is gone.
        // Exists is tested first, and in that case Succeeded is not called and no popup opens.
        if (this.Exists() && PopupViewer.Succeeded(result))
            PopupViewer.ShowSimplePopup(ClanTXTHandler.SuccessTitle, ClanTXTHandler.ClanCreated, ReturnBack);
    }
}
