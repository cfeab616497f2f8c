namespace Zelk.Contracts.Service;

public class CatalogItem
{
    public string ItemId = "";
    public string? ItemClass;
    public string? CatalogVersion;
    public string? DisplayName;
    public string? Description;
    public string? ItemImageUrl;
    public List<string>? Tags;
    public string? CustomData;
    public bool IsStackable;
    public bool IsTradable;
    public Dictionary<string, uint>? VirtualCurrencyPrices;
    public CatalogItemConsumableInfo? Consumable;
    public CatalogItemBundleInfo? Bundle;
    public CatalogItemContainerInfo? Container;
}

public class CatalogItemConsumableInfo
{
    public uint? UsageCount;

    /// <summary>Seconds from the grant until the item expires.</summary>
    public uint? UsagePeriod;
}

public class CatalogItemBundleInfo
{
    public List<string>? BundledItems;
    public Dictionary<string, uint>? BundledVirtualCurrencies;
}

public class CatalogItemContainerInfo
{
    public List<string>? ItemContents;
    public List<string>? ResultTableContents;
    public Dictionary<string, uint>? VirtualCurrencyContents;
}

public class GetCatalogItemsResult
{
    public List<CatalogItem>? Catalog;
}

public class ItemInstance
{
    public string ItemInstanceId = "";
    public string ItemId = "";
    public string? ItemClass;
    public string? CatalogVersion;
    public string? DisplayName;
    public Dictionary<string, string>? CustomData;
    public int? RemainingUses;
    public int? UsesIncrementedBy;
    public DateTime? PurchaseDate;
    public DateTime? Expiration;
    public string? BundleParent;
    public List<string>? BundleContents;
    public string? UnitCurrency;
    public uint UnitPrice;
}

public class VirtualCurrencyRechargeTime
{
    public int RechargeMax;
    public DateTime RechargeTime;
    public int SecondsToRecharge;
}

public class GetUserInventoryResult
{
    public List<ItemInstance>? Inventory;
    public Dictionary<string, int>? VirtualCurrency;
    public Dictionary<string, VirtualCurrencyRechargeTime>? VirtualCurrencyRechargeTimes;
}

public class PurchaseItemRequest
{
    public string? ItemId;
    public int Price;
    public string? VirtualCurrency;
    public string? CatalogVersion;
    public string? StoreId;
}

public class PurchaseItemResult
{
    public List<ItemInstance>? Items;
}
