/*
 * Shows the player's inventory as a list of slots and keeps it current while enabled. Enabling
 * subscribes to three inventory events and requests the full inventory; after that, each event
 * spawns the list again from the module's cache. Disabling takes the subscriptions back.
 */
using Engine.UI;
using Zelk.UI.Lists;
using Zelk.UI.Popups;
using Zelk.UI.Widgets;
using Zelk.UI.Windows;

namespace Game.Lobby;

/// <summary>The items tab: what the player owns. It follows the inventory while it is shown.</summary>
public sealed class ItemShelf : Component
{
    private readonly LatestRequest request = new();

    public MenuList<ZelkInventoryItem> list = null!;
    public Template slot = null!;

    private static ZelkInventoryModule Inventory => ZelkModule.Get<ZelkInventoryModule>();

    protected override void OnEnable()
    {
        Inventory.OnItemAdded += Redraw;
        Inventory.OnItemRemoved += Redraw;
        Inventory.OnItemUsageCountChange += Redraw;
        list.HideAll();
        Inventory.GetInventory(request.Begin((ZelkGetInventoryResult result) =>
        {
            if (PopupViewer.Succeeded(result))
                list.Spawn(slot, result.AllItems);
        }));
    }

    protected override void OnDisable()
    {
        Inventory.OnItemAdded -= Redraw;
        Inventory.OnItemRemoved -= Redraw;
        Inventory.OnItemUsageCountChange -= Redraw;
    }

    /// <summary>
    /// Generic, so that one method can answer all three events whatever their argument type. The
    /// change itself is ignored, as the whole list is drawn again.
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
        // Hidden first, so that a slot redrawn with a smaller count keeps no old number: a count
        // of 3 shows "3", a count of 1 only the icon.
        icon.HideValue();
        if (Item.Count > 1)
            icon.DrawValue($"{Item.Count}");
    }
}
