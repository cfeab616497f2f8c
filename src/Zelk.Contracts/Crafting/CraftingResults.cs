/*
 * Carries the answers of the crafting and upgrade functions as plain records. The two state
 * records pair an item with its cost measured in a CraftStateContainer. The two outcome records
 * inherit what was spent from FunctionPayForDependencyResult and add the item instance that came
 * out of it.
 */
namespace Zelk.Contracts.Crafting;

public sealed class FunctionGetRecipeDepencencyState
{
    public string? ItemIDToCraft { get; set; }
    public CraftStateContainer? DependencyState { get; set; }
}

public sealed class FunctionCraftFromRecipeResult : FunctionPayForDependencyResult
{
    public ItemInstance? CraftedInstance { get; set; }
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

public sealed class FunctionUpgradeItemResult : FunctionPayForDependencyResult
{
    public string? ProfileID { get; set; }
    public int UpgradedLevelIndex { get; set; }
    public ItemInstance? UpgradedItem { get; set; }
}
