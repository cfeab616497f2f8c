/*
 * Fills two lobby tabs, a ranking by kills and the player's items, each through a MenuList and a
 * row template. Both hide their old rows when enabled, send a request and fill the list from a
 * successful reply. The ranking then stands still until it is next enabled, while the shelf also
 * redraws on inventory events. The row classes draw whatever Item they hold.
 */
using System.Globalization;
using Engine.UI;
using Zelk.UI.Lists;
using Zelk.UI.Popups;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;
using Zelk.UI.Windows;

namespace Game.Lobby;

/// <summary>The leaderboard tab: who has the most duel kills. It reloads each time it is shown.</summary>
public sealed class DuelLeaderboard : Component
{
    /// <summary>
    /// The ranking is looked up by this text, so it has to match the name the kills are stored
    /// under.
    /// </summary>
    private const string Statistic = "1v1 Most Kills";
    private const int Places = 50;

    private readonly LatestRequest request = new();

    public MenuList<ProfileLeaderboardEntry> list = null!;
    public Template row = null!;

    protected override void OnEnable()
    {
        // Hides the rows before the request goes out; if it fails, the tab stays empty instead of
        // showing old standings.
        list.HideAll();
        ZelkModule.Get<ZelkLeaderboardModule>().GetLeadearboard(
            new ZelkGetLeaderboardRequest { StatisticName = Statistic, MaxCount = Places },
            request.Begin((ZelkGetLeaderboardResult result) =>
            {
                if (PopupViewer.Succeeded(result))
                {
                    list.Spawn(row, result.Leaderboard ?? []);
                }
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
        // Compares profile IDs, so that only the signed-in player's row gets the accent colour.
        name.Color = Item.ProfileID == ZelkModule.Get<ZelkProfileModule>().ProfileID ? Theme.AccentLight : Theme.Text;
        kills.Text = Item.StatisticValue.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The items tab: what the player owns. It follows the inventory while it is shown.</summary>
public sealed class ItemShelf : Component
{
    private readonly LatestRequest request = new();

    public MenuList<ZelkInventoryItem> list = null!;
    public Template slot = null!;

    private static ZelkInventoryModule Inventory => ZelkModule.Get<ZelkInventoryModule>();

    protected override void OnEnable()
    {
        // Subscribes before the load is requested, so that a change arriving while the request
        // runs is drawn as well.
        Inventory.OnItemAdded += Redraw;
        Inventory.OnItemRemoved += Redraw;
        Inventory.OnItemUsageCountChange += Redraw;
        list.HideAll();
        Inventory.GetInventory(request.Begin((ZelkGetInventoryResult result) =>
        {
            if (PopupViewer.Succeeded(result))
            {
                list.Spawn(slot, result.AllItems);
            }
        }));
    }

    /// <summary>
    /// Takes back each subscription made in OnEnable. If one were left, a hidden shelf would go on
    /// redrawing, and would redraw twice per change once shown again.
    /// </summary>
    protected override void OnDisable()
    {
        Inventory.OnItemAdded -= Redraw;
        Inventory.OnItemRemoved -= Redraw;
        Inventory.OnItemUsageCountChange -= Redraw;
    }

    /// <summary>
    /// The type parameter lets one method serve events with different arguments; the list is
    /// rebuilt from the cache, not patched with the change.
    /// </summary>
    private void Redraw<TChange>(TChange change) => list.Spawn(slot, Inventory.GetInventoryFromCache(null).AllItems);
}

public sealed class ItemShelfSlot : RowView<ZelkInventoryItem>
{
    public SimpleIcon icon = null!;
    public Label name = null!;

    protected override void Redraw()
    {
        name.Text = Item.DisplayName;
        icon.DrawItem(Item.ItemID);
        icon.HideValue();
        // A single item needs no number, so only stacks of two or more show their count.
        if (Item.Count > 1)
        {
            icon.DrawValue($"{Item.Count}");
        }
    }
}

public sealed class MenuList<T> : PreloadScroller<T>
{
    public override float DeltaToPreload => 0.75f;
}
