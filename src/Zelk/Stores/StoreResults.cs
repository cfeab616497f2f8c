namespace Zelk.Stores;

public sealed class ZelkGetStoresResult : ZelkBaseResult
{
    public List<ZelkStore> Stores { get; set; } = [];
}

public sealed class ZelkGetStoreTitlesResult : ZelkBaseResult
{
    public List<ZelkStoreTitle> StoreTitles { get; set; } = [];
}

public sealed class ZelkGetStoreResult : ZelkBaseResult
{
    public ZelkStore? Store { get; set; }
}

public sealed class ZelkGetStoreItemResult : ZelkBaseResult
{
    public ZelkStoreItem? Item { get; set; }
}

public sealed class ZelkPurchaseStoreItemResult : ZelkBaseResult
{
    public string? ItemID { get; set; }
    public List<ZelkInventoryItem> PurchasedInstances { get; set; } = [];
    public Dictionary<string, uint> PurchasedCurrencies { get; set; } = [];
    public string? PriceCode { get; set; }
    public int PriceValue { get; set; }
    public string? StoreID { get; set; }
    public StoreLimitationInfo? LimitationInfo { get; set; }
}

public sealed class ZelkRevokeLimitationResult : ZelkBaseResult
{
    public string? ItemID { get; set; }
    public string? StoreID { get; set; }
}

public sealed class ZelkGetSpecialOffersResult : ZelkBaseResult
{
    public List<ZelkSpecialOffer> Offers { get; set; } = [];
}

public sealed class ZelkSpecialOfferResult : ZelkBaseResult
{
    public ZelkSpecialOffer? Offer { get; set; }
}
