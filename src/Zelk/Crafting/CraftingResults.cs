/*
 * Carries the outcome of crafting calls from ZelkCraftingModule to the caller's callback. The
 * module fills these objects from a backend answer or, for the two queries about requirements,
 * from its caches as well.
 */
namespace Zelk.Crafting;

public sealed class ZelkCraftResult : ZelkBaseResult
{
    public ZelkInventoryItem? CraftedItemInstance { get; set; }
    /// <summary>
    /// ZelkUpgradeItemResult spells its counterpart SpendedInstanesIDs, so code that handles both
    /// results needs both spellings.
    /// </summary>
    public List<string> SpendedInstancesIDs { get; set; } = [];
    public Dictionary<string, uint> SpendedCurrencies { get; set; } = [];
    public Dictionary<string, uint> ConsumedItems { get; set; } = [];
}

public sealed class ZelkGetRecipeDependencyStateResult : ZelkBaseResult
{
    public string? ItemIDToCraft { get; set; }
    public CraftStateContainer? DependencyState { get; set; }
}

public sealed class ZelkGetNextUpgradeStateResult : ZelkBaseResult
{
    public string? ProfileID { get; set; }
    public string? ItemID { get; set; }
    public string? ItemInstanceID { get; set; }
    public bool IsMax { get; set; }
    /// <summary>
    /// In an answer from the caches this is CurrentUpgradeIndex plus one, or equal to it when IsMax
    /// is true.
    /// </summary>
    public int NextUpgradeIndex { get; set; }
    public int CurrentUpgradeIndex { get; set; }
    public ZelkItemUpgradeState? NextUpgradeState { get; set; }
    public CraftStateContainer? DependencyState { get; set; }
}

public sealed class ZelkUpgradeItemResult : ZelkBaseResult
{
    public string? ProfileID { get; set; }
    public int UpgradedLevelIndex { get; set; }
    public ZelkInventoryItem? UpgradedItem { get; set; }
    public List<string> SpendedInstanesIDs { get; set; } = [];
    public Dictionary<string, uint> SpendedCurrencies { get; set; } = [];
    public Dictionary<string, uint> ConsumedItems { get; set; } = [];
}
