/*
 * Checks crafting, upgrading and the roulette by what they take and give. Instance ids are read
 * from Alice's inventory, passed to backend calls, and then compared with the lists of spent
 * items, the balances and the remaining counts. Tests that need special content or stock change it
 * first through Backend.Run, and later calls work with that state.
 */
using LocalBackend.Frame;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class CraftingTests : BackendTest
{
    [Fact]
    public void ACraftReportsWhatIsUsedUpApartFromWhatIsOnlyReduced()
    {
        (var blueprint, var scrap, var weave) = (Instance("blueprint_helmet"), Instance("scrap_alloy"), Instance("carbon_weave"));

        var craft = Alice.Call<FunctionCraftFromRecipeResult>(CraftItemFromRecipeMethod, new { ID = blueprint });

        Assert.Equal("recon_helmet", craft.CraftedInstance?.ItemId);
        Assert.Equal([blueprint], craft.SpendedInstanesIDs);
        Assert.Equal(new Dictionary<string, uint> { [scrap] = 4, [weave] = 1 }, craft.ConsumedItems);
        Assert.Equal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, Alice.Refused(CraftItemFromRecipeMethod, new { ID = blueprint }));

        var withoutRecipe = Alice.Call<FunctionCraftFromRecipeResult>(CraftItemWithoutRecipeMethod, new { ID = "blueprint_medkit" });

        // Alice began with two weaves and the helmet took one, so this craft empties the stack and
        // the weave now counts as spent. The new medkit joins her three, which is why the crafted
        // instance reports four uses.
        Assert.Equal([weave], withoutRecipe.SpendedInstanesIDs);
        Assert.Equal((4, 940), (withoutRecipe.CraftedInstance?.RemainingUses, Backend.Balance(Alice.Id, "GD")));
    }

    [Fact]
    public void ACraftThatCannotBePaidTakesNothing()
    {
        Backend.Run(call => call.InventoryOf(Alice.Id).Grant(["blueprint_blade"]));
        Assert.Equal(ErrorCode.ITEM_NOT_AVAILABLE, Alice.Refused(CraftItemFromRecipeMethod, new { ID = Instance("blueprint_blade") }));
        Assert.Equal(ErrorCode.RECIPE_NOT_FOUND, Alice.Refused(CraftItemFromRecipeMethod, new { ID = Instance("medkit") }));
        Assert.Equal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, Bob.Refused(CraftItemFromRecipeMethod, new { ID = Instance("blueprint_helmet") }));

        // This leaves 49 of her 1,000 gold, too little for the helmet although its materials are
        // all there.
        Backend.Run(call => call.WalletOf(Alice.Id).Spend("GD", 951));
        Assert.Equal(ErrorCode.INSUFFICIENT_FUNDS, Alice.Refused(CraftItemFromRecipeMethod, new { ID = Instance("blueprint_helmet") }));

        // The counts match the stock before the refusals, so neither blueprint nor scrap was taken
        // before the price was checked.
        Assert.Equal(
            [1, 1, 6], ((string[])["blueprint_blade", "blueprint_helmet", "scrap_alloy"]).Select(id => Backend.CountOf(Alice.Id, id)));
    }

    [Fact]
    public void AnUpgradeThatNeedsATwinSpendsNeitherItsTargetNorWhatIsEquipped()
    {
        // A knife now needs a second knife to reach its first upgrade, so the search for materials
        // meets the target itself and an equipped one, and may use neither.
        Backend.Run(call => call.Catalog.Require("combat_knife").Upgrades![1].ItemsDependencies = new() { ["combat_knife"] = 1 });
        string GrantKnife() => Backend.Run(call => call.InventoryOf(Alice.Id).Grant(["combat_knife"])).GrantedInstances[0].ItemInstanceId;
        // The id is taken before any knife is granted, so the target is the one Alice started
        // with.
        var target = new { ID = Instance("combat_knife") };
        Alice.Call(SetItemEquipStateMethod, new { InventoryItemID = GrantKnife(), State = true });

        Assert.False(Alice.Call<FunctionGetNextUpgradeStateResult>(GetItemNextUpgradeStateMethod, target).DependencyState!.ReadyToGraft());
        Assert.Equal(ErrorCode.ITEM_NOT_AVAILABLE, Alice.Refused(UpgradeItemWithNextStateMethod, target));

        var twin = GrantKnife();
        // With three knives in hand, only the free one may be spent. The next upgrade asks for no
        // knife and reaches index 2, the last level.
        Assert.Equal([twin], Alice.Call<FunctionUpgradeItemResult>(UpgradeItemWithNextStateMethod, target).SpendedInstanesIDs);
        Assert.Equal(2, Alice.Call<FunctionUpgradeItemResult>(UpgradeItemWithNextStateMethod, target).UpgradedLevelIndex);
        Assert.Equal(ErrorCode.MAX_UPGRADE_REACHED, Alice.Refused(UpgradeItemWithNextStateMethod, target));
        Assert.Equal(ErrorCode.ITEM_NOT_UPGRADABLE, Alice.Refused(UpgradeItemWithNextStateMethod, new { ID = Instance("medkit") }));
    }

    [Fact]
    public void TheRouletteDrawsByWeight()
    {
        var table = Backend.Run(call => call.Content<RouletteTable>());
        table.Positions = table.Positions[..2];
        (table.Positions[0].Weight, table.Positions[1].Weight) = (9, 1);

        var wins = Enumerable.Range(0, 200).Count(_ =>
            Alice.Call<FunctionSpinRouletteResult>(SpinRouletteMethod).DroppedPosition!.ID == "gold_coins");

        Assert.InRange(wins, 165, 195);
        // Each win adds 10 gold and every other spin one weave, so the two totals must account for
        // all 200 spins.
        Assert.Equal((1000 + (10 * wins), 2 + 200 - wins), (Backend.Balance(Alice.Id, "GD"), Backend.CountOf(Alice.Id, "carbon_weave")));
    }

    /// <summary>
    /// Takes the first instance and fails if Alice has none. It looks only at her inventory, which
    /// is how Bob comes to be refused an id that is not his.
    /// </summary>
    private string Instance(string itemId) => Backend.Run(call => call.InventoryOf(Alice.Id).AllOf(itemId)[0].ItemInstanceId);
}
