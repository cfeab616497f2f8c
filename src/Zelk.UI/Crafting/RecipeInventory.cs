/*
 * Supplies the forge's shelf with the recipe part of the inventory, in draggable slots, and
 * reloads it each time it is enabled.
 */
using Zelk.UI.Inventories;

namespace Zelk.UI.Crafting;

/// <summary>The recipes that the player owns.</summary>
public sealed class RecipeInventory : OwnedItemList
{
    protected override Template SlotTemplate => ZelkScriptable.Get<CraftPrefabs>().RecipeSlot;

    protected override List<ZelkInventoryItem> Select(ZelkGetInventoryResult inventory) => inventory.RecipeItems;

    /// <summary>
    /// A click does nothing here, because recipes are used by dragging them.
    /// </summary>
    protected override void OnItemClicked(ZelkInventoryItem item)
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Reload();
    }
}
