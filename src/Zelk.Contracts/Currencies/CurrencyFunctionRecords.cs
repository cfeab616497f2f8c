/*
 * Carries the parameters and answers of functions that grant items, change balances and list
 * currencies or catalog items. The requests take their ProfileID from FunctionBaseRequest, and the
 * results start with empty collections rather than null.
 */
namespace Zelk.Contracts.Currencies;

public class FunctionGrantItemRequest : FunctionBaseRequest
{
    public string ItemID { get; set; } = "";
}

public class FunctionChangeCurrencyRequest : FunctionBaseRequest
{
    public string Code { get; set; } = "";
    /// <summary>
    /// Signed, unlike the uint amounts of a granted pack, so the type admits a decrease.
    /// </summary>
    public int Amount { get; set; }
}

public class FunctionCurrenciesResult
{
    public string TargetID { get; set; } = "";
    public Dictionary<string, ZelkCurrency> Currencies { get; set; } = [];
}

public class FunctionChangeCurrencyResult
{
    public string TargetID { get; set; } = "";
    public int BalanceChange { get; set; }
    public ZelkCurrency UpdatedCurrency { get; set; } = new();
}

public class FunctionCatalogItemsResult
{
    public List<CatalogItem> Items { get; set; } = [];
}

public class FunctionGrantCurrencyPackResult
{
    public string ProfileID { get; set; } = "";
    public Dictionary<string, uint> GrantedCurrencies { get; set; } = [];
}
