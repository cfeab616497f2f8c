using Engine.UI;
using Game.Characters;
using Game.Modes;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;

namespace Game.MatchScreens;

/// <summary>One side of the duel's screen: the player's name, bio, avatar and marks, under their character on the stage.</summary>
public sealed class DuelCard : ListRow
{
    private readonly Label username;
    private readonly Label bio;
    private readonly AvatarDrawer avatar;
    private readonly Element ownMark;
    private readonly List<Label> roundCountTexts = [];

    public DuelCard(Anchor anchor)
    {
        (Anchor, Width, Height, Margin, Padding) = (anchor, 440, 104, (72, 40), Theme.Gap);
        (Fill, Border, Radius, Shadow) = (Theme.Surface, Theme.LineStrong, Theme.RadiusLarge, 16);
        Children =
        [
            avatar = new AvatarDrawer(72),
            new Column
            {
                Width = Length.Fill, Spacing = Theme.GapTiny,
                Children = [username = new Headline("Player"), bio = new Caption { Wraps = true, MaxLines = 2, Visible = false }],
            },
            new Column
            {
                Spacing = Theme.GapSmall, Align = Engine.UI.Align.End,
                Children =
                [
                    ownMark = new Chip("You", Theme.AccentLight) { Visible = false },
                    Winner = new Chip("Winner", Theme.Gold, Glyphs.Crown) { Visible = false },
                    Dead = new Chip("Eliminated", Theme.Danger, Glyphs.Skull) { Visible = false },
                ],
            },
        ];
    }

    public Element Dead { get; }

    public Element Winner { get; }

    /// <summary>The card's figure on the stage.</summary>
    public CharacterCustomization Character { get; set; } = null!;

    /// <summary>The name again, for the score strip of a running round.</summary>
    public Label ShortName { get; } = new Strong { MaxWidth = 140 };

    /// <summary>-1 until the players are set.</summary>
    public int PlayerId { get; private set; } = -1;

    public int RoundCount { get; private set; }

    public bool IsOwn => ownMark.Visible;

    public string PlayerName => username.Text;

    public Label NewScoreLabel(float size)
    {
        roundCountTexts.Add(new Headline("0") { FontSize = size, Weight = FontWeight.Black, TextShadow = Theme.TextShadow });
        return roundCountTexts[^1];
    }

    public void Show(VersusPlayerData record)
    {
        PlayerId = record.ClientId;
        ownMark.Visible = record.controller is { IsOwner: true };
        ShortName.Text = username.Text;
        ShortName.Color = IsOwn ? Theme.AccentLight : Theme.Text;
        PlayerProfile.Load(record, this, profile =>
        {
            if (profile.Name.Length > 0) username.Text = ShortName.Text = profile.Name;
            if (profile.Bio is { Length: > 0 } text) (bio.Text, bio.Visible) = (text, true);
            avatar.LoadAvatarFromUrl(profile.AvatarUrl, record.player.playfabId ?? "");
            if (profile.Appearance is { } look) Character.LoadFromCharacterData(look);
        });
    }

    public void CountRoundWon()
    {
        RoundCount++;
        foreach (var label in roundCountTexts) label.Text = $"{RoundCount}";
    }
}
