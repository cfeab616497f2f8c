/*
 * Models the item catalog, a player's inventory and the purchase call that leads from one to the
 * other. CatalogItem defines a kind of item and ItemInstance is one owned copy, tied to its
 * definition by ItemId and told from other copies by ItemInstanceId. Consumable, Bundle and
 * Container are optional parts that are null when the item lacks that behaviour. Collections here
 * are nullable as well, so an absent list must be handled apart from an empty one.
 */
namespace Zelk.Contracts.Service;

public class CatalogItem
{
    public string ItemId { get; set; } = "";
    public string? ItemClass { get; set; }
    public string? CatalogVersion { get; set; }
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public string? ItemImageUrl { get; set; }
    public List<string>? Tags { get; set; }
    /// <summary>
    /// One string here, whereas an ItemInstance holds its custom data as a dictionary, so the two
    /// cannot be read the same way.
    /// </summary>
    public string? CustomData { get; set; }
    public bool IsStackable { get; set; }
    public bool IsTradable { get; set; }
    public Dictionary<string, uint>? VirtualCurrencyPrices { get; set; }
    public CatalogItemConsumableInfo? Consumable { get; set; }
    public CatalogItemBundleInfo? Bundle { get; set; }
    public CatalogItemContainerInfo? Container { get; set; }
}

public class CatalogItemConsumableInfo
{
    /// <summary>
    /// Null means that no count is given, which is different from a count of 0.
    /// </summary>
    public uint? UsageCount { get; set; }

    /// <summary>Seconds from the grant until the item expires.</summary>
    public uint? UsagePeriod { get; set; }
}

public class CatalogItemBundleInfo
{
    public List<string>? BundledItems { get; set; }
    public Dictionary<string, uint>? BundledVirtualCurrencies { get; set; }
}

public class CatalogItemContainerInfo
{
    public List<string>? ItemContents { get; set; }
    public List<string>? ResultTableContents { get; set; }
    public Dictionary<string, uint>? VirtualCurrencyContents { get; set; }
}

public class GetCatalogItemsResult
{
    public List<CatalogItem>? Catalog { get; set; }
}

public class ItemInstance
{
    public string ItemInstanceId { get; set; } = "";
    public string ItemId { get; set; } = "";
    public string? ItemClass { get; set; }
    public string? CatalogVersion { get; set; }
    public string? DisplayName { get; set; }
    public Dictionary<string, string>? CustomData { get; set; }
    /// <summary>
    /// Nullable for the same reason as the catalog's usage count: null is no count at all, while 0
    /// is a count that has run out.
    /// </summary>
    public int? RemainingUses { get; set; }
    public int? UsesIncrementedBy { get; set; }
    public DateTime? PurchaseDate { get; set; }
    public DateTime? Expiration { get; set; }
    public string? BundleParent { get; set; }
    public List<string>? BundleContents { get; set; }
    public string? UnitCurrency { get; set; }
    public uint UnitPrice { get; set; }
}

public class VirtualCurrencyRechargeTime
{
    public int RechargeMax { get; set; }
    public DateTime RechargeTime { get; set; }
    public int SecondsToRecharge { get; set; }
}

public class GetUserInventoryResult
{
    public List<ItemInstance>? Inventory { get; set; }
    /// <summary>
    /// Balances are signed while catalog prices are unsigned, so convert with care when comparing:
    /// casting a negative balance to uint turns it into a huge amount.
    /// </summary>
    public Dictionary<string, int>? VirtualCurrency { get; set; }
    public Dictionary<string, VirtualCurrencyRechargeTime>? VirtualCurrencyRechargeTimes { get; set; }
}

public class PurchaseItemRequest
{
    public string? ItemId { get; set; }
    /// <summary>
    /// Signed, though catalog prices are uint: a price above 2147483647 does not fit and needs a
    /// checked conversion.
    /// </summary>
    public int Price { get; set; }
    public string? VirtualCurrency { get; set; }
    public string? CatalogVersion { get; set; }
    public string? StoreId { get; set; }
}

public class PurchaseItemResult
{
    public List<ItemInstance>? Items { get; set; }
}
