/*
 * Carries requests and results for catalog reads, grants and purchases. Most collections start
 * empty, so a result without entries can be looped over; the lists in ZelkGetItemsResult and the
 * members of ZelkGetItemResult start null and show by being set which kind was found.
 */
namespace Zelk.Items;

public class ZelkGetItemsRequest
{
    public string? SpecificCategory { get; set; }
    public ItemType ItemType { get; set; }
}

public class ZelkFetchAllResult : ZelkBaseResult
{
    public List<ZelkItem> Items { get; set; } = [];
    public List<ZelkItemPack> Packs { get; set; } = [];
    public List<ZelkLootbox> Lootboxes { get; set; } = [];
    public ZelkRecipeContainer Recipes { get; set; } = new();
    public ZelkItemUpgradesContainer Upgrades { get; set; } = new();
    public string[] ItemsCategories { get; set; } = [];
    public string[] PacksCategories { get; set; } = [];
    public string[] LootboxCategories { get; set; } = [];
}

public class ZelkGetCategoriesResult : ZelkBaseResult
{
    public string[] Categories { get; set; } = [];
}

/// <summary>Only the list of the kind that was asked for is set.</summary>
public class ZelkGetItemsResult : ZelkBaseResult
{
    public List<ZelkItem>? Items { get; set; }
    public List<ZelkItemPack>? Packs { get; set; }
    public List<ZelkLootbox>? Lootboxes { get; set; }
}

public class ZelkGetItemResult : ZelkBaseResult
{
    public ZelkItem? Item { get; set; }
    public ZelkItemPack? Pack { get; set; }
    public ZelkLootbox? Lootbox { get; set; }

    /// <summary>
    /// Derived from whichever member is set, with Item first, then Pack, then Lootbox. A pack alone
    /// gives PACKS; an item together with a pack gives ITEMS, and so does a result with nothing
    /// set. Check for null before relying on ITEMS.
    /// </summary>
    public ItemType ItemType => (Item, Pack, Lootbox) switch
    {
        (null, not null, _) => ItemType.PACKS,
        (null, null, not null) => ItemType.LOOT_BOXES,
        _ => ItemType.ITEMS,
    };
}

public class ZelkGrantItemsResult : ZelkBaseResult
{
    public string TargetID { get; set; } = "";
    public List<ZelkInventoryItem> GrantedInstances { get; set; } = [];
    /// <summary>
    /// Amounts by currency code, kept apart from the item instances because currencies have no
    /// instance.
    /// </summary>
    public Dictionary<string, uint> GrantedCurrencies { get; set; } = [];
}

public class ZelkPurchaseItemWithCurrencyResult : ZelkBaseResult
{
    public string ItemID { get; set; } = "";
    public List<ZelkInventoryItem> PurchasedInstances { get; set; } = [];
    public Dictionary<string, uint> PurchasedCurrencies { get; set; } = [];
    public string PriceCode { get; set; } = "";
    public int PriceValue { get; set; }
}
