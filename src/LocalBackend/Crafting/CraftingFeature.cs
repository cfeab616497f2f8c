/*
 * Turns materials and currency into a crafted item or a higher upgrade level. Both paths go
 * through Pay, which measures the cost against what Spare finds in the inventory, charges the
 * wallet and then uses up instances through Spend; only after that is the item granted or the new
 * level written. The state queries use the same Measure, so what a player is shown and what is
 * later charged follow one count. The result object is passed down and filled in along the way.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Crafting;

/// <summary>Crafting from recipes and upgrading items. Materials are counted by the same rule as on the client.</summary>
internal sealed class CraftingFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Function<FunctionIDRequest>(GetRecipeDependencyStateMethod, Rights.Owner, (call, request) =>
        {
            var recipe = RecipeOf(call, request.ID);
            return new FunctionGetRecipeDepencencyState
            {
                ItemIDToCraft = recipe.ItemIdToGraft,
                DependencyState = Measure(call, recipe, null),
            };
        });
        setup.Function<FunctionIDRequest>(CraftItemFromRecipeMethod, Rights.Owner, (call, request) =>
        {
            // The id is an inventory instance here, whereas crafting without a recipe is given a
            // catalog item id.
            var recipe = RecipeOf(call, Own(call).Require(request.ID).ItemId);
            var result = new FunctionCraftFromRecipeResult();
            // The recipe's use goes before the materials are measured, so if the recipe is also
            // one of its own materials, the use just spent is not counted again.
            Spend(call, request.ID, uses: 1, result);
            return Craft(call, recipe, result);
        });
        setup.Function<FunctionIDRequest>(CraftItemWithoutRecipeMethod, Rights.Owner, (call, request) =>
            Craft(call, RecipeOf(call, request.ID), new FunctionCraftFromRecipeResult()));
        setup.Function<FunctionIDRequest>(GetItemNextUpgradeStateMethod, Rights.Owner, (call, request) => NextUpgrade(call, request.ID));
        setup.Function<FunctionIDRequest>(UpgradeItemWithNextStateMethod, Rights.Owner, (call, request) => Upgrade(call, request.ID));
    }

    private static Inventory Own(Call call) => call.InventoryOf(call.ProfileId);

    private static ZelkItemRecipe RecipeOf(Call call, string itemId) =>
        call.Catalog.Find(itemId)?.Recipe ?? throw new Refusal(ErrorCode.RECIPE_NOT_FOUND, "That is not a recipe.");

    private static FunctionCraftFromRecipeResult Craft(Call call, ZelkItemRecipe recipe, FunctionCraftFromRecipeResult result)
    {
        Pay(call, recipe, null, result);
        result.CraftedInstance = Own(call).Grant([recipe.ItemIdToGraft]).GrantedInstances.FirstOrDefault();
        return result;
    }

    /// <summary>
    /// Only reads. At the highest level next is null: the index stays as it is, and Measure gets no
    /// cost, for which Spare finds nothing.
    /// </summary>
    private static FunctionGetNextUpgradeStateResult NextUpgrade(Call call, string instanceId)
    {
        var item = AsClientSees(call, Own(call).Require(instanceId));
        Refusal.Unless(item.IsUpgradable, ErrorCode.ITEM_NOT_UPGRADABLE, "That item cannot be upgraded.");
        var next = item.GetNextUpgradeData();
        return new FunctionGetNextUpgradeStateResult
        {
            ProfileID = call.ProfileId,
            ItemID = item.ItemID,
            InventoryItemID = instanceId,
            IsMax = next is null,
            CurrentUpgradeIndex = item.UpgradeIndex,
            NextUpgradeIndex = item.UpgradeIndex + (next is null ? 0 : 1),
            NextUpgradeState = next,
            DependencyState = Measure(call, next, instanceId),
        };
    }

    private static FunctionUpgradeItemResult Upgrade(Call call, string instanceId)
    {
        var step = NextUpgrade(call, instanceId);
        Refusal.Unless(step.NextUpgradeState is not null, ErrorCode.MAX_UPGRADE_REACHED, "That item is at its highest level.");
        var result = new FunctionUpgradeItemResult { ProfileID = call.ProfileId, UpgradedLevelIndex = step.NextUpgradeIndex };
        Pay(call, step.NextUpgradeState, instanceId, result);
        // The level is kept as text in the instance's data: from index 2, the value written is
        // "3".
        result.UpgradedItem = Own(call).SetData(instanceId, ItemDataKeys.UpgradeIndexKey, $"{step.NextUpgradeIndex}");
        return result;
    }

    private static CraftStateContainer Measure(Call call, ZelkItemDependency? cost, string? targetId) =>
        CraftStateContainer.Measure(cost, Spare(call, cost, targetId), call.WalletOf(call.ProfileId).Get);

    private static void Pay(Call call, ZelkItemDependency cost, string? targetId, FunctionPayForDependencyResult payment)
    {
        // Only the items are checked here; the currencies are left to the wallet's Spend.
        var hasMaterials = Measure(call, cost, targetId).ItemsState.Values.All(line => line.IsValid());
        Refusal.Unless(hasMaterials, ErrorCode.ITEM_NOT_AVAILABLE, "You lack the materials.");
        call.WalletOf(call.ProfileId).Spend(cost.CurrencyDependecies);
        payment.SpendedCurrencies = cost.CurrencyDependecies;

        var owed = cost.ItemsDependencies.ToDictionary(need => need.Key, need => (int)need.Value);
        // The filter runs as the loop goes, so it sees what is still owed: with 5 owed and
        // instances of 3 and 4 units, it takes 3, then 2, and skips the rest. Spare has returned a
        // finished list, so using up instances does not disturb the loop.
        foreach (var item in Spare(call, cost, targetId).Where(item => owed[item.ItemID] > 0))
        {
            var units = Math.Min(owed[item.ItemID], CraftStateContainer.UnitsIn(item));
            owed[item.ItemID] -= units;
            // A consumable gives up just the units needed, while anything else is used up by its
            // whole count, or by 1 when it has none.
            Spend(call, item.InstanceID, item.IsConsumable ? units : item.Count ?? 1, payment);
        }
    }

    /// <summary>An instance that is used up is reported as gone, and one that is not by the uses that it lost.</summary>
    private static void Spend(Call call, string instanceId, int uses, FunctionPayForDependencyResult payment)
    {
        if (Own(call).ChangeUses(instanceId, -uses) is null)
        {
            // A recipe that is also a material can be spent twice in one call; if the second time
            // finishes it, the earlier partial entry must go, or it would be reported both ways.
            payment.ConsumedItems.Remove(instanceId);
            payment.SpendedInstanesIDs.Add(instanceId);
        }
        else
        {
            payment.ConsumedItems[instanceId] = payment.ConsumedItems.GetValueOrDefault(instanceId) + (uint)uses;
        }
    }

    /// <summary>The instances that could pay a cost, least upgraded first: never what is equipped, traded or being upgraded.</summary>
    private static List<ZelkInventoryItem> Spare(Call call, ZelkItemDependency? cost, string? targetId) =>
    [
        .. Own(call).All()
            .Where(instance => cost?.ItemsDependencies.ContainsKey(instance.ItemId) == true && instance.ItemInstanceId != targetId)
            .Select(instance => AsClientSees(call, instance))
            .Where(item => item is { Type: ItemType.ITEMS, Equipped: false, IsInTrading: false })
            .OrderBy(item => item.UpgradeIndex),
    ];

    /// <summary>
    /// An item that the catalog does not know is built with null in place of its catalog entry.
    /// </summary>
    private static ZelkInventoryItem AsClientSees(Call call, ItemInstance instance) =>
        new(instance, call.Catalog.Find(instance.ItemId) is { } entry ? entry.Published.ToZelkItem(entry.Recipe, entry.Upgrades) : null);
}
