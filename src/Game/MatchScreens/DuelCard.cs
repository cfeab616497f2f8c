/*
 * Lays out one duelist's card: a picture, a name with a bio, and three marks that start hidden and
 * are switched from outside. Show fills the card from a profile and keeps that profile, so that
 * OnEnable can ask for the picture again when the card comes on screen.
 */
using Engine.UI;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;

namespace Game.MatchScreens;

/// <summary>A player's card, which stands under their figure on the duel's stage.</summary>
internal sealed class DuelCard : ListRow
{
    private PlayerProfile? profile;

    public DuelCard(Anchor anchor)
    {
        Anchor = anchor;
        Width = 440;
        Height = 104;
        Margin = (72, 40);
        Padding = Theme.Gap;
        Fill = Theme.Surface;
        Border = Theme.LineStrong;
        Radius = Theme.RadiusLarge;
        Shadow = 16;
        Children =
        [
            Avatar = new AvatarDrawer(72),
            new Column
            {
                Width = Length.Fill,
                Spacing = Theme.GapTiny,
                Children = [PlayerName = new Headline("Player"), Bio = new Caption { Wraps = true, MaxLines = 2, Visible = false }],
            },
            new Column
            {
                Spacing = Theme.GapSmall,
                Align = Engine.UI.Align.End,
                Children =
                [
                    OwnMark = new Chip("You", Theme.AccentLight) { Visible = false },
                    WinnerMark = new Chip("Winner", Theme.Gold, Glyphs.Crown) { Visible = false },
                    DeadMark = new Chip("Eliminated", Theme.Danger, Glyphs.Skull) { Visible = false },
                ],
            },
        ];
    }

    public AvatarDrawer Avatar { get; }

    public Label PlayerName { get; }

    public Label Bio { get; }

    public Element OwnMark { get; }

    public Element WinnerMark { get; }

    public Element DeadMark { get; }

    public void Show(PlayerProfile shown)
    {
        profile = shown;
        // An empty name leaves the text already there, which is "Player" at first.
        if (shown.Name.Length > 0)
            PlayerName.Text = shown.Name;

        // A missing bio becomes empty text, and empty text hides the label.
        Bio.Text = shown.Bio ?? "";
        Bio.Visible = Bio.Text.Length > 0;
        DrawAvatar();
    }

    /// <summary>A drawer downloads its picture only while it is on screen, and the profile may have come while the card was not.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        After(0, DrawAvatar);
    }

    /// <summary>
    /// OnEnable can lead here before the first Show. The profile is then null, and the drawer is
    /// called with a null id and a null avatar.
    /// </summary>
    private void DrawAvatar() => Avatar.LoadProfileAvatar(profile?.Id, profile?.Avatar);
}
