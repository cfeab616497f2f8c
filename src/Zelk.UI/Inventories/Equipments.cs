/*
 * Lists the player's equipped items by picking them from the inventory result, and clears and
 * reloads its scroller each time it is enabled.
 */
namespace Zelk.UI.Inventories;

/// <summary>The items that the player has equipped.</summary>
public sealed class Equipments : OwnedItemList
{
    protected override List<ZelkInventoryItem> Select(ZelkGetInventoryResult inventory) => inventory.EquippedItems;

    protected override void OnEnable()
    {
        base.OnEnable();
        DisplayEquipments();
    }

    private void DisplayEquipments()
    {
        ItemsScroller.Clear();
        Reload();
    }
}
