/*
 * Keeps two tables keyed by item id, one for recipes and one for upgrade steps. A lookup gives
 * null for an unknown id, and adding under a known id replaces its entry.
 */
namespace Zelk.Contracts.Crafting;

/// <summary>Recipes by the id of the recipe item.</summary>
public class ZelkRecipeContainer
{
    public Dictionary<string, ZelkItemRecipe> Recipes { get; set; } = [];

    public bool HasRecipe(string itemID) => Recipes.ContainsKey(itemID);

    public ZelkItemRecipe? GetRecipe(string itemID) => Recipes.GetValueOrDefault(itemID);

    public void AddOrUpdateRecipe(string itemID, ZelkItemRecipe recipe) => Recipes[itemID] = recipe;

    public void RemoveRecipe(string itemID) => Recipes.Remove(itemID);

    public void Duplicate(string fromID, string toID)
    {
        // Stores the same recipe object under both ids, so a later change to it shows under
        // either. An unknown source leaves the target untouched.
        if (GetRecipe(fromID) is { } recipe)
            AddOrUpdateRecipe(toID, recipe);
    }
}

/// <summary>Upgrade steps by item id.</summary>
public class ZelkItemUpgradesContainer
{
    public Dictionary<string, List<ZelkItemUpgradeState>> Upgrades { get; set; } = [];

    public bool HasUpgrade(string itemID) => Upgrades.ContainsKey(itemID);

    public List<ZelkItemUpgradeState>? GetUpdgrades(string itemID) => Upgrades.GetValueOrDefault(itemID);

    public void AddOrUpdateUpgradeInfo(string itemID, List<ZelkItemUpgradeState> steps) => Upgrades[itemID] = steps;

    public void RemoveUpgrade(string? itemID)
    {
        // Dictionary.Remove throws on a null key, so a missing id is turned away first.
        if (!string.IsNullOrEmpty(itemID))
            Upgrades.Remove(itemID);
    }

    public void Duplicate(string fromID, string toID)
    {
        // Both ids then share one list of steps.
        if (GetUpdgrades(fromID) is { } steps)
            AddOrUpdateUpgradeInfo(toID, steps);
    }
}
