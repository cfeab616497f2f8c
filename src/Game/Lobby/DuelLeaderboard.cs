/*
 * Ranks players by the kill statistic in a scrolling list of up to 50 places. Enabling the tab
 * sends a new request, a successful reply passes its entries to the list, and each row draws
 * itself from its Item.
 */
using System.Globalization;
using Engine.UI;
using Game.Combat;
using Zelk.UI.Lists;
using Zelk.UI.Popups;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;
using Zelk.UI.Windows;

namespace Game.Lobby;

/// <summary>The leaderboard tab: who has the most duel kills. It reloads each time it is shown.</summary>
public sealed class DuelLeaderboard : Component
{
    private const int Places = 50;

    private readonly LatestRequest request = new();

    public MenuList<ProfileLeaderboardEntry> list = null!;
    public Template row = null!;

    protected override void OnEnable()
    {
        // Puts away the rows of the last showing, so that they do not pass for the new result
        // while the request runs or after it fails.
        list.HideAll();
        ZelkModule.Get<ZelkLeaderboardModule>().GetLeadearboard(
            new ZelkGetLeaderboardRequest { StatisticName = PlayerDamageModule.KillStatistic, MaxCount = Places },
            request.Begin((ZelkGetLeaderboardResult result) =>
            {
                // A successful result may still carry no leaderboard, which is then shown as an
                // empty list.
                if (PopupViewer.Succeeded(result))
                    list.Spawn(row, result.Leaderboard ?? []);
            }));
    }
}

public sealed class DuelLeaderboardRow : RowView<ProfileLeaderboardEntry>
{
    public PlaceDrawer place = null!;
    public AvatarDrawer avatar = null!;
    public Label name = null!;
    public Label kills = null!;

    protected override void Redraw()
    {
        place.Draw(Item.StatisticPosition);
        avatar.LoadProfileAvatar(Item.ProfileID, Item.Avatar);
        avatar.SetClickable(Item.ProfileID);
        name.Text = Item.DisplayName;
        // The signed-in player's own row stands out by colour, found by profile ID.
        name.Color = Item.ProfileID == ZelkModule.Get<ZelkProfileModule>().ProfileID ? Theme.AccentLight : Theme.Text;
        kills.Text = Item.StatisticValue.ToString(CultureInfo.InvariantCulture);
    }
}
