/*
 * Draws the rows of the player and clan leaderboards. Each concrete row passes its own kind of
 * avatar to the shared Build, which lays out place, avatar, name and value. When a row gets an
 * entry, Redraw compares the entry's ID with the signed-in profile's, passes the result to Draw as
 * isOwn, and then loads the avatar. The two scrollers at the end tie the lists to their entry
 * types.
 */
using Zelk.UI.Clans;

namespace Zelk.UI.Leaderboards;

/// <summary>A row of a board; the player's own, or their clan's, stands out.</summary>
public abstract class LeaderboardRow<T> : RowView<T> where T : class
{
    private static readonly Color DefaultColor = Theme.Raised;
    private static readonly Color ActiveColor = Theme.AccentSoft;

    public Element Background { get; private set; } = null!;
    public Label DisplayName { get; private set; } = null!;
    public PlaceDrawer Place { get; private set; } = null!;
    public Label Value { get; private set; } = null!;

    protected static IProfile Profile => ZelkModule.Get<ZelkProfileModule>();

    /// <summary>
    /// The assignment also yields the return value, so the element kept as Background is the root
    /// of the row.
    /// </summary>
    protected Element Build(Element avatar) => Background = new ListRow
    {
        Height = 56, Padding = (Theme.GapSmall, 0, Theme.GapLarge, 0), Spacing = 12,
        Children =
        [
            Place = new PlaceDrawer(),
            avatar,
            DisplayName = new Strong { Width = Length.Fill, FontSize = 16 },
            Value = new Heading(),
        ],
    };

    /// <summary>
    /// Writes the weight, fill and border for both outcomes, so a row that showed the player's own
    /// entry loses its highlight when it gets another one.
    /// </summary>
    protected void Draw(string name, int position, int value, bool isOwn)
    {
        DisplayName.Text = name;
        Value.Text = $"{value}";
        DisplayName.Weight = Value.Weight = isOwn ? FontWeight.Bold : FontWeight.Regular;
        Background.Fill = isOwn ? ActiveColor : DefaultColor;
        Background.Border = isOwn ? Theme.Accent : Color.Clear;
        Place.Draw(position);
    }
}

public sealed class LeaderboardUser : LeaderboardRow<ProfileLeaderboardEntry>
{
    public static readonly Template<LeaderboardUser> Template =
        Ui.Template<LeaderboardUser>("LeaderboardUser", row => row.Build(row.Avatar));

    /// <summary>
    /// Created with the row, because the template reads it before Build has placed it in the tree.
    /// </summary>
    public AvatarDrawer Avatar { get; } = new(40);

    protected override void Redraw()
    {
        Draw(Item.DisplayName, Item.StatisticPosition, Item.StatisticValue, Item.ProfileID == Profile.ProfileID);
        Avatar.DrawProfile(Item);
    }
}

public sealed class LeaderboardClan : LeaderboardRow<ClanLeaderboardEntry>
{
    public static readonly Template<LeaderboardClan> Template =
        Ui.Template<LeaderboardClan>("LeaderboardClan", row => row.Build(row.Avatar));

    public ClanAvatarDrawer Avatar { get; } = new(48);

    protected override void Redraw()
    {
        // A clan row stands out by clan, so it does so for each member of that clan.
        Draw(Item.DisplayName, Item.StatisticPosition, Item.StatisticValue, Item.ClanID == Profile.ClanID);
        Avatar.Load(Item.ClanID, Item.Avatar);
    }
}

public sealed class PlayerLeaderboardScroller : PreloadScroller<ProfileLeaderboardEntry>
{
    public override float DeltaToPreload => 0.75f;
}

public sealed class ClanLeaderboardScroller : PreloadScroller<ClanLeaderboardEntry>
{
    public override float DeltaToPreload => 0.75f;
}
