/*
 * Carries the requests and results of the item catalog's backend functions, and the purchase
 * request, as plain data without logic. Property names become the JSON keys letter for letter when
 * these go through JsonPlugin, so renaming one breaks the exchange with the other side. JsonPlugin
 * also skips a null for a member that cannot be null, so ids, lists and dictionaries keep their
 * empty starting values.
 */
namespace Zelk.Contracts.Items;

public class FunctionGetItemsRequest : FunctionBaseRequest
{
    public string? SpecificCategory { get; set; }
    /// <summary>
    /// Stays at ITEMS, the first member, when the JSON leaves it out.
    /// </summary>
    public ItemType ItemType { get; set; }
}

public class FunctionFabItemRequest : FunctionBaseRequest
{
    public string ItemID { get; set; } = "";
    public string CatalogID { get; set; } = "";
}

public class FunctionPostPurchaseRequest : FunctionBaseRequest
{
    public string ItemID { get; set; } = "";
}

public class GrantItemsToProfileRequest : FunctionBaseRequest
{
    public string[] ItemsIDs { get; set; } = [];
    public bool ContainPack { get; set; }
}

public class FunctionGrantItemsResult
{
    public string TargetID { get; set; } = "";
    public List<ItemInstance> GrantedInstances { get; set; } = [];
    public Dictionary<string, uint> GrantedCurrencies { get; set; } = [];
}

public class FunctionPostPurchaseResult
{
    public Dictionary<string, uint> PurchasedCurrencies { get; set; } = [];
}

public class FunctionFetchItemsResult
{
    public GetCatalogItemsResult? ItemsResult { get; set; }
    public Dictionary<string, string> Categories { get; set; } = [];
    /// <summary>
    /// Recipes and upgrades travel beside the catalog entries, since ToZelkItem takes them as
    /// arguments of their own.
    /// </summary>
    public ZelkRecipeContainer Recipes { get; set; } = new();
    public ZelkItemUpgradesContainer Upgrades { get; set; } = new();
}

public class FunctionGetCategoriesResult
{
    public Dictionary<string, string> CategoriesData { get; set; } = [];
}

public class FunctionGetItemsResult
{
    public GetCatalogItemsResult? ItemsResult { get; set; }
}

public class FunctionGetItemByIDResult
{
    public CatalogItem? FabItem { get; set; }
}

public class FunctionGetItemsMetaData
{
    public ZelkRecipeContainer Recipes { get; set; } = new();
    public ZelkItemUpgradesContainer Upgrades { get; set; } = new();
}

/// <summary>A purchase for game currency, from the catalog or, with a store named, from that store.</summary>
public class FabPurchaseRequest
{
    public string? ProfileID { get; set; }
    public string ItemID { get; set; } = "";
    public string? StoreID { get; set; }
    public string CurrencyCode { get; set; } = "";
    /// <summary>
    /// Signed, while the catalog's Prices are uint, so filling it from there takes a conversion.
    /// </summary>
    public int CurrencyValue { get; set; }
    public ItemType ItemType { get; set; }
    public bool CheckLimitation { get; set; }
}
