namespace Zelk.Contracts.Stores;

public sealed class FunctionGetStoresResult
{
    public List<ZelkStore> Stores { get; set; } = [];
}

public sealed class FunctionGetStoreTitlesResult
{
    public List<ZelkStoreTitle> StoreTitles { get; set; } = [];
}

public sealed class FunctionRevokeLimitationResult
{
    public string? ProfileID { get; set; }
    public string? StoreID { get; set; }
    public string? ItemID { get; set; }
}

public sealed class FunctionSpecialOffersResult
{
    public List<ZelkSpecialOffer> Offers { get; set; } = [];
}

public sealed class FunctionGrantSpecialOfferResult
{
    public ZelkSpecialOffer? Offer { get; set; }
}

public sealed class FunctionPreStorePurchaseResult
{
    public bool Available { get; set; }
}

public sealed class FunctionPostStorePurchaseResult : FunctionPostPurchaseResult
{
    public StoreLimitationInfo? Limitation { get; set; }
}

public sealed class FunctionStartOfferResult
{
    public string? ItemID { get; set; }
    public string? OfferInstance { get; set; }
    public DateTime? EndDate { get; set; }
}

public sealed class FunctionStopOfferResult
{
    public string? ItemID { get; set; }
    public string? OfferInstance { get; set; }
}
