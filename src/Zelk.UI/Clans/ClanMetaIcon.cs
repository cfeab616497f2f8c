namespace Zelk.UI.Clans;

/// <summary>The general screen's banner, which leads to the clan's own page.</summary>
public sealed class ClanMetaIcon : Component
{
    private readonly LatestRequest refresh = new();

    public Label DisplayName { get; private set; } = null!;
    public ClanAvatarDrawer Avatar { get; } = new(168) { IgnoresPointer = true };

    public Element Build(Action onClick) => new CardButton(onClick)
    {
        Name = "Clan page", Height = Length.Fill, Padding = (Theme.GapLarge, 0), Spacing = Theme.GapLarge,
        Children =
        [
            Avatar,
            new Column
            {
                Width = Length.Fill, Spacing = Theme.GapTiny,
                Children =
                [
                    new Overline("Your clan"),
                    DisplayName = new Headline { FontSize = 32 },
                    new Caption("Level, description and emblem"),
                ],
            },
            new Image(Glyphs.ChevronRight, 24) { Color = Theme.TextMuted },
        ],
    }.With(this);

    /// <summary>
    /// Draws the record kept from sign-in, and then the clan as it is now, since its name or emblem may have been edited.
    /// </summary>
    public void Init(ClanEntity? known)
    {
        Draw(known);
        ZelkModule.Get<ZelkClanModule>().GetClanEntity(
            ZelkModule.Get<ZelkProfileModule>().ClanID,
            ZelkClanConstraints.Default(),
            refresh.Begin<ZelkGetClanEntityResult>(result => Draw(result.ClanEntity ?? known)));
    }

    private void Draw(ClanEntity? clan)
    {
        DisplayName.Text = clan?.DisplayName;
        Avatar.Load(clan?.ClanID, clan?.Avatar);
    }
}
