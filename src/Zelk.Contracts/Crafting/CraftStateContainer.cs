namespace Zelk.Contracts.Crafting;

public enum ItemDependencyType
{
    NONE,
    ITEM,
    CURRENCY,
}

/// <summary>One requirement of a recipe or an upgrade, and how much of it the player has.</summary>
public sealed class ItemDependencyState
{
    public string ID { get; set; } = "";
    public int NeedCount { get; set; }
    public int PresentCount { get; set; }
    public ItemDependencyType Type { get; set; }

    public bool IsValid() => PresentCount >= NeedCount;
}

/// <summary>The requirements of a recipe or of an item's next upgrade, by item id and by currency code.</summary>
public sealed class CraftStateContainer
{
    public Dictionary<string, ItemDependencyState> ItemsState { get; set; } = [];
    public Dictionary<string, ItemDependencyState> CurrenciesState { get; set; } = [];

    /// <summary>
    /// Holds a cost against what the player can spare. Consumables count by their uses and anything else by instances. The client
    /// and the backend both count here, so a window never promises what the backend refuses.
    /// </summary>
    public static CraftStateContainer Measure(
        ZelkItemDependency? cost, List<ZelkInventoryItem> spare, Func<string, ZelkCurrency> balance) => new()
        {
            ItemsState = Lines(cost?.ItemsDependencies, ItemDependencyType.ITEM, id =>
                spare.Where(item => item.ItemID == id).Sum(item => (long)UnitsIn(item))),
            CurrenciesState = Lines(cost?.CurrencyDependecies, ItemDependencyType.CURRENCY, code => balance(code).Value),
        };

    /// <summary>How much of a requirement one instance meets.</summary>
    public static int UnitsIn(ZelkInventoryItem item) => item.IsConsumable ? item.Count ?? 0 : 1;

    public bool IsFreeToCraft() => ItemsState.Count == 0 && CurrenciesState.Count == 0;

    public bool ReadyToGraft() => GetDependencyList().TrueForAll(state => state.IsValid());

    public List<ItemDependencyState> GetDependencyList() => [.. ItemsState.Values, .. CurrenciesState.Values];

    private static Dictionary<string, ItemDependencyState> Lines(
        Dictionary<string, uint>? needs, ItemDependencyType type, Func<string, long> present) =>
        (needs ?? []).ToDictionary(need => need.Key, need => new ItemDependencyState
        {
            ID = need.Key,
            Type = type,
            NeedCount = int.CreateSaturating(need.Value),
            PresentCount = int.CreateSaturating(present(need.Key)),
        });
}
