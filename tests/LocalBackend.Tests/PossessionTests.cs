/*
 * Checks what players own and pay: purchases, packs, recharging energy, items that are used up or
 * expire, and loot boxes. Alice acts through the calls of a client, and the results are mostly
 * read back from the backend's own wallets and inventories. The expected numbers build on what a
 * new player starts with, such as 1000 GD, 50 GM and 3 medkits.
 */
using LocalBackend.Frame;

namespace LocalBackend.Tests;

public sealed class PossessionTests : BackendTest
{
    [Theory]
    [InlineData("medkit", "GD", 80, PlayFabErrorCode.Success, 920)]
    [InlineData("medkit", "GD", 79, PlayFabErrorCode.WrongPrice, 1000)]
    [InlineData("medkit", "GD", -80, PlayFabErrorCode.WrongPrice, 1000)]
    [InlineData("medkit", "GM", 80, PlayFabErrorCode.WrongVirtualCurrency, 1000)]
    [InlineData("unicorn", "GD", 80, PlayFabErrorCode.ItemNotFound, 1000)]
    [InlineData("plasma_blade", "GM", 120, PlayFabErrorCode.InsufficientFunds, 1000)]
    public void APurchaseChecksItemCurrencyPriceAndFunds(string item, string currency, int price, PlayFabErrorCode expected, int gold)
    {
        // A new player already holds medkits, so the purchase is measured against the count before
        // it.
        var before = Backend.CountOf(Alice.Id, item);
        Assert.Equal(expected, Alice.Buy(item, currency, price));
        Assert.Equal((gold, 50), (Backend.Balance(Alice.Id, "GD"), Backend.Balance(Alice.Id, "GM")));
        Assert.Equal(expected == PlayFabErrorCode.Success ? before + 1 : before, Backend.CountOf(Alice.Id, item));
    }

    [Fact]
    public void APackIsUnpackedByThePurchaseAndOnlyReportedAfterwards()
    {
        var request = new { ItemID = "pack_rookie" };
        Assert.Equal(ErrorCode.ITEM_NOT_FOUND, Alice.Refused(AzureFunctions.PostPurchaseProccessMethod, request));

        // The pack's 2 medkits join the 3 already there, which gives 5 uses under the same
        // instance id.
        var stack = InstanceOf("medkit");
        var bought = Alice.Web<PurchaseItemResult>(
            "Client/PurchaseItem", new { ItemId = "pack_rookie", VirtualCurrency = "GM", Price = 20 });
        var medkits = Assert.Single(bought.Items!, item => item.ItemId == "medkit");
        Assert.Equal((stack, 5, 2), (medkits.ItemInstanceId, medkits.RemainingUses, medkits.UsesIncrementedBy));

        // Asking twice still reports 200 gold, yet the balance is 1000 + 200: the purchase paid it
        // out, and these calls add nothing.
        Alice.Call(AzureFunctions.PostPurchaseProccessMethod, request);
        Assert.Equal(
            200u, Alice.Call<FunctionPostPurchaseResult>(AzureFunctions.PostPurchaseProccessMethod, request).PurchasedCurrencies!["GD"]);
        Assert.Equal(1200, Backend.Balance(Alice.Id, "GD"));
    }

    [Fact]
    public void AGrantThatCannotBeHeldUndoesItsPayment()
    {
        // Fills the wallet to exactly int.MaxValue, so the pack's 200 gold cannot be added. The
        // price of 20 GM must then come back, leaving 50.
        Backend.Run(call => call.WalletOf(Alice.Id).Add("GD", int.MaxValue - 1000));

        Assert.Equal(PlayFabErrorCode.InvalidParams, Alice.Buy("pack_rookie", "GM", 20));
        Assert.Equal((int.MaxValue, 50), (Backend.Balance(Alice.Id, "GD"), Backend.Balance(Alice.Id, "GM")));
    }

    [Fact]
    public void EnergyRechargesUpToItsMaximumAndKeepsPartOfAWait()
    {
        ZelkCurrency Energy() => Alice.Call<FunctionCurrenciesResult>(AzureFunctions.GetProfileCurrencyMethod).Currencies!["EN"];
        void Spend(int amount) => Alice.Call(AzureFunctions.SubtractProfileCurrencyMethod, new { Code = "EN", Amount = amount });

        // Energy is at its maximum of 10, so this hour earns nothing. Spending 4 leaves 6; 700
        // seconds bring 2 at 300 seconds each and keep 100 towards the next; spending 1 leaves 7,
        // with 200 seconds to go.
        Wait(TimeSpan.FromHours(1));
        Spend(4);
        Wait(TimeSpan.FromSeconds(700));
        Spend(1);
        Assert.Equal((7, 200), (Energy().Value, Energy().SecondsToRecharge));
        Wait(TimeSpan.FromDays(1));
        Assert.Equal(10, Energy().Value);
    }

    [Fact]
    public void TheLastUseRemovesTheInstanceAndATimedItemExpires()
    {
        // Taking 2 of 3 uses leaves 1. The same request is then refused without taking that last
        // use, and a request for 1 removes the instance, which the null reports.
        var consume = new FunctionModifyUsesRequest { ItemInstanceID = InstanceOf("medkit"), ModifyCount = 2 };
        Assert.Equal(1, Alice.Call<FunctionModifyUsesResult>(AzureFunctions.ConsumeItemMethod, consume).UpdatedInstance!.RemainingUses);
        Assert.Equal(ErrorCode.ITEM_NOT_AVAILABLE, Alice.Refused(AzureFunctions.ConsumeItemMethod, consume));
        consume.ModifyCount = 1;
        Assert.Null(Alice.Call<FunctionModifyUsesResult>(AzureFunctions.ConsumeItemMethod, consume).UpdatedInstance);
        Assert.Equal(0, Backend.CountOf(Alice.Id, "medkit"));

        Alice.Buy("trial_visor", "GD", 60);
        Assert.Equal(1, Backend.CountOf(Alice.Id, "trial_visor"));
        Wait(TimeSpan.FromDays(3));
        Assert.Equal(0, Backend.CountOf(Alice.Id, "trial_visor"));
    }

    [Fact]
    public void ALootBoxOpensOnce()
    {
        var open = new { Key = InstanceOf("crate_armory") };
        var loot = Alice.Call<FunctionGrantItemsResult>(AzureFunctions.UnlockContainerMethod, open);

        // An item that reports no uses counts as one.
        Assert.Equal(2, loot.GrantedInstances!.Sum(item => item.UsesIncrementedBy ?? 1));
        Assert.Equal(1075, Backend.Balance(Alice.Id, "GD"));
        // The request still names the box just opened, which no longer exists; the badge of 1
        // stands for another box.
        Assert.Equal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, Alice.Refused(AzureFunctions.UnlockContainerMethod, open));
        Assert.Equal(1, Alice.Call<FunctionBadgeResult>(AzureFunctions.GetLootboxesBadgeMethod).Count);
    }

    private string InstanceOf(string itemId) => Backend.Run(call => call.InventoryOf(Alice.Id).AllOf(itemId)[0].ItemInstanceId);
}
