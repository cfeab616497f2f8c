/*
 * Carries the answers and event data of the inventory. ZelkGetInventoryResult keeps one list of
 * instances and derives its views by filtering, while the other classes are plain holders that
 * ZelkInventoryModule fills from a backend answer or the cache. Members for a single instance are
 * nullable, because an answer may lack it or its last use may be gone.
 */
namespace Zelk.Items;

/// <summary>One owner's instances. Every view filters them anew; packs appear in none but the trading view.</summary>
public class ZelkGetInventoryResult(List<ZelkInventoryItem> instances, string? targetID) : ZelkBaseResult
{
    /// <summary>
    /// The given list itself, not a copy. The views return new lists, so changing one of those does
    /// not alter this one.
    /// </summary>
    private readonly List<ZelkInventoryItem> ZelkInstances = instances;

    public ZelkGetInventoryResult() : this([], null)
    {
    }

    public string? TargetID { get; set; } = targetID;

    /// <summary>
    /// The views of equipped, equippable, tradable, consumable and recipe items start from here, so
    /// an item in a trade is missing from them too.
    /// </summary>
    public List<ZelkInventoryItem> AllItems => ZelkInstances.FindAll(item => item.Type == ItemType.ITEMS && !item.IsInTrading);
    /// <summary>
    /// Does not test for trading: a loot box in a trade is listed here and in IsInTradingItems.
    /// </summary>
    public List<ZelkInventoryItem> Lootboxes => ZelkInstances.FindAll(item => item.Type == ItemType.LOOT_BOXES);
    public List<ZelkInventoryItem> EquippedItems => AllItems.FindAll(item => item.Equipped);
    public List<ZelkInventoryItem> NonEquippedItems => AllItems.FindAll(item => !item.Equipped);
    public List<ZelkInventoryItem> EquippableItems => AllItems.FindAll(item => item.IsEquippable);
    public List<ZelkInventoryItem> TradableItems => AllItems.FindAll(item => item.IsTradable);
    public List<ZelkInventoryItem> ConsumableItems => AllItems.FindAll(item => item.IsConsumable);
    public List<ZelkInventoryItem> RecipeItems => AllItems.FindAll(item => item.IsRecipe);
    public List<ZelkInventoryItem> IsInTradingItems => ZelkInstances.FindAll(item => item.IsInTrading);
}

public class ItemUsesCountChange
{
    public string ItemInventoryID { get; set; } = "";
    public int UsesLeft { get; set; }
    public bool Removed { get; set; }
    /// <summary>
    /// Null when the cache no longer holds the instance, for example after its last use;
    /// ItemInventoryID still names it.
    /// </summary>
    public ZelkInventoryItem? ChangedItem { get; set; }
}

/// <summary>
/// Shares its list and dictionary with the ZelkOpenLootboxResult of the same opening, so a listener
/// that edits them changes what the callback gets.
/// </summary>
public class LootboxBundle
{
    public List<ZelkInventoryItem> GrantedItems { get; set; } = [];
    public Dictionary<string, uint> Currencies { get; set; } = [];
}

public class ZelkGetInventoryItemResult : ZelkBaseResult
{
    public ZelkInventoryItem? InventoryItem { get; set; }
}

public class ZelkChangeEquipStateResult : ZelkBaseResult
{
    public ZelkInventoryItem? InventoryItem { get; set; }
    /// <summary>
    /// The state the backend answered, not the one that was asked for.
    /// </summary>
    public bool IsEquip { get; set; }
}

public class ZelkConsumeInventoryItemResult : ZelkBaseResult
{
    public string ProfileID { get; set; } = "";
    public string InstanceId { get; set; } = "";
    public ZelkInventoryItem? ConsumedItem { get; set; }
    public int CountLeft { get; set; }
}

public class ZelkModifyItemUsesCountResult : ZelkBaseResult
{
    public string ProfileID { get; set; } = "";
    public string InstanceId { get; set; } = "";
    public ZelkInventoryItem? UpdatedItem { get; set; }
    public int UpdatedCount { get; set; }
}

public class ZelkGetLootboxesResult : ZelkBaseResult
{
    public List<ZelkInventoryItem> Lootboxes { get; set; } = [];
}

public class ZelkOpenLootboxResult : ZelkBaseResult
{
    public List<ZelkInventoryItem> GrantedItems { get; set; } = [];
    public Dictionary<string, uint> Currencies { get; set; } = [];
}

public class ZelkRemoveItemsResult : ZelkBaseResult
{
    public string ProfileID { get; set; } = "";
    /// <summary>
    /// The ids the backend reports as removed, which need not be the ones requested.
    /// </summary>
    public string[] RemovedInstanceItemsIDs { get; set; } = [];
}

public class ZelkSetInventoryDataResult : ZelkBaseResult
{
    public ZelkInventoryItem? InventoryItem { get; set; }
}
