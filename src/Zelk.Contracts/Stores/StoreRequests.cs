namespace Zelk.Contracts.Stores;

/// <summary>The offset from UTC is in milliseconds.</summary>
public class FunctionsGetStoresRequest : FunctionBaseRequest
{
    public int TimeZoneOffset { get; set; }
}

public class FunctionsGetStoreRequest : FunctionsGetStoresRequest
{
    public string? StoreID { get; set; }
}

public class FunctionStoreItemRequest : FunctionsGetStoreRequest
{
    public string? ItemID { get; set; }
}

public sealed class FunctionValidateStorePurchaseRequest : FunctionStoreItemRequest
{
    public bool IsPack { get; set; }
}
