namespace Zelk.Contracts.Stores;

/// <summary>The settings of a store: whether it is open, and to whom.</summary>
public class ZelkStoreMeta : CustomDataCarrier<ZelkStoreCustomData>
{
    public bool Enable { get; set; }
    public bool HasClanLimit { get; set; }
    public bool HasLevelLimit { get; set; }
    public int LevelLimit { get; set; }
    public IntFilter LevelFilter { get; set; }
    public bool HasStatisticLimit { get; set; }
    public string? StatisticLimitName { get; set; }
    public int StatisticLimitValue { get; set; }
    public IntFilter StatisticFilter { get; set; }
}

/// <summary>The settings of one slot of a store.</summary>
public class ZelkStoreItemMeta : CustomDataCarrier<ZelkStoreItemCustomData>
{
    public bool Enable { get; set; }
    public string? SlotDisplayName { get; set; }
    public string? Description { get; set; }
    public bool HasQuantityLimit { get; set; }
    public DatePeriod QuanityLimitPeriod { get; set; }
    public int QuantityLimit { get; set; }
    public Dictionary<string, int> Discounts { get; set; } = [];
    public string? InstanceID { get; set; }
    public bool HasDuration { get; set; }
    public int OfferDuration { get; set; }
    public DateTime? EndDate { get; set; }
}

/// <summary>How many of an item a profile may buy in a period.</summary>
public sealed class StoreLimitationMeta
{
    public DatePeriod LimitPeriod { get; set; }
    public int MaxQuantity { get; set; }
}
