/*
 * Runs crafting and upgrading for the current profile and keeps the inventory and currency modules
 * in step. Backend queries only translate the answer into a result; crafting and upgrading also
 * pass the payment and the item on to those modules, then answer the caller, then raise the event.
 * The FromCache variants send no crafting call and measure requirements against what the other
 * modules hold. Init has to run first, because it fetches the modules that the methods use.
 */
namespace Zelk.Crafting;

/// <summary>Crafts items from recipes and upgrades them. Requirements come from the backend or, at once, from the caches.</summary>
public interface ICrafting
{
    event Action<ZelkInventoryItem>? OnItemCrafted;
    event Action<ZelkInventoryItem>? OnItemUpgraded;
    void GetRecipeDependencyState(string recipeID, Action<ZelkGetRecipeDependencyStateResult>? callback);
    void GetRecipeDependencyStateFromCache(string recipeID, Action<ZelkGetRecipeDependencyStateResult>? callback);
    void CraftItemFromRecipe(string recipeInventoryID, Action<ZelkCraftResult>? callback = null);
    void CraftItemFromRecipeTemplate(string recipeID, Action<ZelkCraftResult>? callback = null);
    void GetItemNextUpgradeState(string instanceID, Action<ZelkGetNextUpgradeStateResult>? callback);
    void GetItemNextUpgradeStateFromCache(string instanceID, Action<ZelkGetNextUpgradeStateResult>? callback);
    void UpgradeItemToNextLevel(string instanceID, Action<ZelkUpgradeItemResult>? callback = null);
}

/// <inheritdoc cref="ICrafting"/>
public sealed class ZelkCraftingModule : ZelkModule, ICrafting
{
    /// <summary>
    /// These fields are null until Init runs, and the null! initializers keep the compiler from
    /// warning about it.
    /// </summary>
    private IFabCrafting FabCrafting = null!;
    private IProfile Profile = null!;
    private ZelkInventoryModule Inventory = null!;
    private ZelkCurrencyModule Currency = null!;
    private IZelkItems Items = null!;

    public event Action<ZelkInventoryItem>? OnItemCrafted;
    public event Action<ZelkInventoryItem>? OnItemUpgraded;

    /// <summary>
    /// The profile id is read anew on each call, so a change of player needs no further Init.
    /// </summary>
    public void GetRecipeDependencyState(string recipeID, Action<ZelkGetRecipeDependencyStateResult>? callback) =>
        FabCrafting.GetRecipeDependencyState(Profile.ProfileID, recipeID, Reply(callback, (FunctionGetRecipeDepencencyState answer) =>
            new() { ItemIDToCraft = answer.ItemIDToCraft, DependencyState = answer.DependencyState }));

    public void GetRecipeDependencyStateFromCache(string recipeID, Action<ZelkGetRecipeDependencyStateResult>? callback)
    {
        // An unknown id, an item that is no recipe and a recipe without data all fail this one
        // pattern and end in the same error.
        if (Items.GetFromCache(recipeID) is ZelkItem { IsRecipe: true, RecipeData: { } recipe })
            Succeed(callback, new() { ItemIDToCraft = recipe.ItemIdToGraft, DependencyState = CalculateDependencyFromCache(recipe) });
        else
            Fail(callback, ZelkError.RecipeNotFoundError());
    }

    public void CraftItemFromRecipe(string recipeInventoryID, Action<ZelkCraftResult>? callback = null) =>
        FabCrafting.CraftItemFromRecipe(Profile.ProfileID, recipeInventoryID, Crafted(callback));

    /// <summary>
    /// Crafts by the recipe's own id, with no recipe instance from the inventory; the answer is
    /// handled just as in CraftItemFromRecipe.
    /// </summary>
    public void CraftItemFromRecipeTemplate(string recipeID, Action<ZelkCraftResult>? callback = null) =>
        FabCrafting.CraftItemWithoutRecipe(Profile.ProfileID, recipeID, Crafted(callback));

    public void GetItemNextUpgradeState(string instanceID, Action<ZelkGetNextUpgradeStateResult>? callback) =>
        FabCrafting.GetItemNextUpgradeState(
            Profile.ProfileID, instanceID, Reply(callback, (FunctionGetNextUpgradeStateResult answer) => new()
            {
                ProfileID = answer.ProfileID,
                ItemID = answer.ItemID,
                ItemInstanceID = answer.InventoryItemID,
                IsMax = answer.IsMax,
                CurrentUpgradeIndex = answer.CurrentUpgradeIndex,
                NextUpgradeIndex = answer.NextUpgradeIndex,
                NextUpgradeState = answer.NextUpgradeState,
                DependencyState = answer.DependencyState,
            }));

    public void GetItemNextUpgradeStateFromCache(string instanceID, Action<ZelkGetNextUpgradeStateResult>? callback)
    {
        // An instance missing from the cache and one that cannot be upgraded give the same error.
        // Past this block, item is not null.
        if (Inventory.GetInventoryItemFromCache(instanceID) is not { IsUpgradable: true } item)
        {
            Fail(callback, ZelkError.UpgradeNotFoundError());
            return;
        }

        // Null means that no further level exists, which is a success with IsMax set, not an
        // error. At UpgradeIndex 2 with a next level, NextUpgradeIndex is 3; without one it stays
        // 2 and the requirements are measured for a null cost.
        var next = item.GetNextUpgradeData();
        Succeed(callback, new()
        {
            ProfileID = Profile.ProfileID,
            ItemID = item.ItemID,
            ItemInstanceID = instanceID,
            IsMax = next is null,
            CurrentUpgradeIndex = item.UpgradeIndex,
            NextUpgradeIndex = item.UpgradeIndex + (next is null ? 0 : 1),
            NextUpgradeState = next,
            DependencyState = CalculateDependencyFromCache(next, instanceID),
        });
    }

    public void UpgradeItemToNextLevel(string instanceID, Action<ZelkUpgradeItemResult>? callback = null) =>
        FabCrafting.UpgradeItemWithNextState(Profile.ProfileID, instanceID, Continue(callback, (FunctionUpgradeItemResult answer) =>
        {
            var item = answer.UpgradedItem.ToZelkInventoryItem();
            // The payment and the item go to the currency and inventory modules before the caller
            // hears of success, so a callback that turns to those modules comes after these
            // requests.
            ApplyPayment(answer);
            Inventory.UpdateRequest(item);
            Succeed(callback, new ZelkUpgradeItemResult
            {
                ProfileID = answer.ProfileID,
                UpgradedLevelIndex = answer.UpgradedLevelIndex,
                UpgradedItem = item,
                SpendedInstanesIDs = answer.SpendedInstanesIDs,
                SpendedCurrencies = answer.SpendedCurrencies,
                ConsumedItems = answer.ConsumedItems,
            });
            // Passes the raw answer instead of the converted item, because Announce makes a fresh
            // conversion for the listeners.
            Announce(OnItemUpgraded, answer.UpgradedItem);
        }));

    protected override void Init()
    {
        FabCrafting = FabExecuter.Get<FabCrafting>();
        Profile = Get<ZelkProfileModule>();
        Inventory = Get<ZelkInventoryModule>();
        Currency = Get<ZelkCurrencyModule>();
        Items = Get<ZelkItemsModule>();
    }

    /// <summary>Listeners get an item of their own, so that what one of them changes reaches neither the caller nor the cache.</summary>
    private static void Announce(Action<ZelkInventoryItem>? listeners, ItemInstance? instance)
    {
        // The conversion runs once per announcement, so several listeners share one object.
        // Without listeners, or when the conversion yields null, nothing is raised.
        if (listeners is not null && instance.ToZelkInventoryItem() is { } item)
            listeners(item);
    }

    /// <summary>
    /// Builds the shared reply for both ways of crafting, so they cannot drift apart in how they
    /// pay, store and announce.
    /// </summary>
    private FunctionReply Crafted(Action<ZelkCraftResult>? callback) => Continue(callback, (FunctionCraftFromRecipeResult answer) =>
    {
        var item = answer.CraftedInstance.ToZelkInventoryItem();
        ApplyPayment(answer);
        // A crafted item is new to the inventory and is added, while an upgrade updates an
        // instance that is already there.
        Inventory.AddRequest(item);
        Succeed(callback, new ZelkCraftResult
        {
            CraftedItemInstance = item,
            SpendedInstancesIDs = answer.SpendedInstanesIDs,
            SpendedCurrencies = answer.SpendedCurrencies,
            ConsumedItems = answer.ConsumedItems,
        });
        Announce(OnItemCrafted, answer.CraftedInstance);
    });

    /// <summary>
    /// Both answer types are passed here as a FunctionPayForDependencyResult, so crafting and
    /// upgrading settle their costs in the same way.
    /// </summary>
    private void ApplyPayment(FunctionPayForDependencyResult payment)
    {
        // Only the currency codes are handed on, not the amounts spent, so nothing is subtracted
        // here.
        Currency.ChangeRequest(payment.SpendedCurrencies.Keys);
        Inventory.RevokeRequest(payment.SpendedInstanesIDs);
        Inventory.ConsumeSpendRequest(payment.ConsumedItems);
    }

    /// <summary>
    /// Serves recipes and upgrades alike. An upgrade names its target instance; a recipe has none
    /// and leaves the parameter null.
    /// </summary>
    private CraftStateContainer CalculateDependencyFromCache(ZelkItemDependency? cost, string? targetInstanceID = null)
    {
        // Equipped items do not count as material, and neither does the item being upgraded, which
        // could otherwise pay for its own upgrade. With two unequipped copies of an item,
        // upgrading one leaves one to spend.
        var spare = Inventory.GetInventoryFromCache().NonEquippedItems.FindAll(item => item.InstanceID != targetInstanceID);
        // The currency lookup is passed as a method, so Measure can ask for the balances it needs.
        return CraftStateContainer.Measure(cost, spare, Currency.GetFromCache);
    }
}
