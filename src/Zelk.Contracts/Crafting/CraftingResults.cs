namespace Zelk.Contracts.Crafting;

public sealed class FunctionGetRecipeDepencencyState
{
    public string? ItemIDToCraft { get; set; }
    public CraftStateContainer? DependencyState { get; set; }
}

public sealed class FunctionCraftFromRecipeResult
{
    public ItemInstance? CraftedInstance { get; set; }
    public List<string> SpendedInstanesIDs { get; set; } = [];
    public Dictionary<string, uint> SpendedCurrencies { get; set; } = [];
    public Dictionary<string, uint> ConsumedItems { get; set; } = [];
}

public sealed class FunctionGetNextUpgradeStateResult
{
    public string? ProfileID { get; set; }
    public string? ItemID { get; set; }
    public string? InventoryItemID { get; set; }
    public bool IsMax { get; set; }
    public int NextUpgradeIndex { get; set; }
    public int CurrentUpgradeIndex { get; set; }
    public ZelkItemUpgradeState? NextUpgradeState { get; set; }
    public CraftStateContainer? DependencyState { get; set; }
}

public sealed class FunctionUpgradeItemResult
{
    public string? ProfileID { get; set; }
    public int UpgradedLevelIndex { get; set; }
    public ItemInstance? UpgradedItem { get; set; }
    public List<string> SpendedInstanesIDs { get; set; } = [];
    public Dictionary<string, uint> SpendedCurrencies { get; set; } = [];
    public Dictionary<string, uint> ConsumedItems { get; set; } = [];
}
