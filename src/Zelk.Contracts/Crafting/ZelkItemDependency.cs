namespace Zelk.Contracts.Crafting;

/// <summary>What crafting or upgrading an item costs.</summary>
public class ZelkItemDependency
{
    public Dictionary<string, uint> CurrencyDependecies { get; set; } = [];
    public Dictionary<string, uint> ItemsDependencies { get; set; } = [];

    public bool IsEmpty() => CurrencyDependecies.Count == 0 && ItemsDependencies.Count == 0;
}

/// <summary>A cost that also carries custom data of one kind.</summary>
public abstract class ZelkItemDependency<TKind> : ZelkItemDependency, ICustomData<TKind> where TKind : ZelkBaseCustomData
{
    public string? CustomDataClassName { get; set; }
    public string? CustomRawData { get; set; }
    public bool CompressCustomData => false;

    public T? GetCustomData<T>() where T : TKind => JsonPlugin.TryRead<T>(CustomRawData);

    public Dictionary<string, object?> GetCustomDataAsDictionary() => CustomDataRegistry.List<TKind>(CustomDataClassName, CustomRawData);
}

public class ZelkItemRecipe : ZelkItemDependency<ZelkRecipeCustomData>
{
    public string ItemIdToGraft { get; set; } = "";
}

/// <summary>One step of an item's upgrades: what reaching it costs and what the item is like there.</summary>
public class ZelkItemUpgradeState : ZelkItemDependency<ZelkUpgradeItemCustomData>;

/// <summary>What paying a cost took: instances that are gone, currencies, and uses of instances that remain.</summary>
public class FunctionPayForDependencyResult
{
    public List<string> SpendedInstanesIDs { get; set; } = [];
    public Dictionary<string, uint> SpendedCurrencies { get; set; } = [];
    public Dictionary<string, uint> ConsumedItems { get; set; } = [];
}
