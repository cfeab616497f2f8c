namespace Zelk.Contracts.Stores;

/// <summary>A store without its items.</summary>
public class ZelkStoreTitle : CustomDataCarrier<ZelkStoreCustomData>
{
    public string ID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
}

/// <summary>A store with what it sells to the asking profile.</summary>
public sealed class ZelkStore : ZelkStoreTitle
{
    public List<ZelkStoreItem> Items { get; set; } = [];
}

/// <summary>A catalog item on a store's shelf, with its prices by currency code.</summary>
public class ZelkStoreItem : CustomDataCarrier<ZelkStoreItemCustomData>
{
    public string ItemID { get; set; } = "";
    public string StoreID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public bool HasQuantityLimit { get; set; }
    public StoreLimitationInfo? Limitation { get; set; }

    /// <summary>Percent off, by currency code.</summary>
    public Dictionary<string, int> Discounts { get; set; } = [];
    public Dictionary<string, uint> Prices { get; set; } = [];

    public bool HasDiscount(string currencyCode) => Discounts.ContainsKey(currencyCode);

    public int GetDiscount(string currencyCode) => Discounts.GetValueOrDefault(currencyCode);
}

/// <summary>A store item that is sold once, perhaps only for a time.</summary>
public sealed class ZelkSpecialOffer : ZelkStoreItem
{
    public string? OfferInstanceID { get; set; }
    public bool HasTimeLimit { get; set; }
    public int Duration { get; set; }
    public DateTime? OfferEndDate { get; set; }
}

/// <summary>How much of a limited item a profile may still buy; the reset is on the player's wall clock.</summary>
public sealed class StoreLimitationInfo
{
    public DatePeriod LimitPeriod { get; set; }
    public int MaxQuantity { get; set; }
    public int LeftQuantity { get; set; }
    public DateTime? ResetLimitDate { get; set; }
}
