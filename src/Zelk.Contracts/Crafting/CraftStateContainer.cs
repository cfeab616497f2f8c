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

    public bool ReadyToGraft() => GetDependencyList().TrueForAll(state => state.IsValid());

    public List<ItemDependencyState> GetDependencyList() => [.. ItemsState.Values, .. CurrenciesState.Values];
}
