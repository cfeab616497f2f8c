using Engine.UI;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;

namespace Game.MatchScreens;

/// <summary>Lays out a player's card, which stands under their figure on the duel's stage.</summary>
internal sealed class DuelCard : ListRow
{
    public DuelCard(Anchor anchor, out AvatarDrawer avatar, out Label name, out Label bio, out Element winner, out Element dead)
    {
        (Anchor, Width, Height, Margin, Padding) = (anchor, 440, 104, (72, 40), Theme.Gap);
        (Fill, Border, Radius, Shadow) = (Theme.Surface, Theme.LineStrong, Theme.RadiusLarge, 16);
        Children =
        [
            avatar = new AvatarDrawer(72),
            new Column
            {
                Width = Length.Fill,
                Spacing = Theme.GapTiny,
                Children = [name = new Headline("Player"), bio = new Caption { Wraps = true, MaxLines = 2, Visible = false }],
            },
            new Column
            {
                Spacing = Theme.GapSmall,
                Align = Engine.UI.Align.End,
                Children =
                [
                    OwnMark = new Chip("You", Theme.AccentLight) { Visible = false },
                    winner = new Chip("Winner", Theme.Gold, Glyphs.Crown) { Visible = false },
                    dead = new Chip("Eliminated", Theme.Danger, Glyphs.Skull) { Visible = false },
                ],
            },
        ];
    }

    public Element OwnMark { get; }
}
