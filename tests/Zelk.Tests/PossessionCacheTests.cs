/*
 * Checks that the cached items and balances follow every kind of change, and in what order the
 * caller, the listeners and the caches learn of it. Tests subscribe to module events and write
 * short entries into a list, then compare the full sequence. Alice starts with 1000 GD, 50 GM and
 * 3 medkits, which the expected numbers build on. Sent, kept by the base class, shows which
 * requests a call made.
 */
using TestKit;

namespace Zelk.Tests;

public sealed class PossessionCacheTests : ClientTest
{
    [Fact]
    public void ABoughtPackReachesTheCallerTheListenersAndThenTheCaches()
    {
        List<string> heard = [];
        Items.OnItemPurchased += _ => heard.Add("event");
        Inventory.OnItemAdded += item => heard.Add(item.ItemID);
        Currency.OnCurrencyUpdated += balance => heard.Add($"{balance.Code} {balance}");

        // Called directly rather than through World.Succeed, so that the callback lands in the
        // same list as the events.
        Items.PurchaseZelkItemWithCurrency("pack_rookie", "GM", 20, _ => heard.Add("callback"));
        World.Step(5);

        // Balances come last because they need a request of their own. GM falls from 50 to 30 by
        // the price, and GD rises from 1000 to 1200 by the pack's contents.
        Assert.Equal(["callback", "event", "grip_gloves", "sprint_boots", "medkit", "GM 30", "GD 1200"], heard);
        // The pack's 2 medkits join the 3 already owned in one stack, and OnItemAdded is still
        // raised for them.
        Assert.Equal(5, Owned("medkit")!.Count);
    }

    /// <summary>
    /// A plain catalog medkit needs one read, for the price. A pack causes a second one, and so
    /// does the medkit bought in the "daily" store, so the count depends on the purchase report and
    /// not on the item alone.
    /// </summary>
    [Theory]
    [InlineData(null, "medkit", "GD", 80, 1)]
    [InlineData(null, "pack_rookie", "GM", 20, 2)]
    [InlineData("daily", "medkit", "GD", 60, 2)]
    [InlineData("crates", "pack_rookie", "GM", 20, 2)]
    public void APurchaseReadsTheBalancesForThePriceAndAgainForWhatItsReportSaysItBrought(
        string? store, string itemID, string code, int price, int reads)
    {
        Sent.Clear();

        if (store is null)
        {
            World.Succeed<ZelkPurchaseItemWithCurrencyResult>(done => Items.PurchaseZelkItemWithCurrency(itemID, code, price, done));
        }
        else
        {
            World.Succeed<ZelkPurchaseStoreItemResult>(done =>
                Alice.Module<ZelkStoreModule>().PurchaseStoreItem(itemID, store, code, price, done));
        }

        Assert.Equal(reads, Sent.Count(sent => sent == AzureFunctions.GetProfileCurrencyMethod));
    }

    /// <summary>
    /// The rows cover an error inside a successful answer and an error of the whole request. Either
    /// must reach the buyer with its own message.
    /// </summary>
    [Theory]
    [InlineData(false, """{"code":200,"data":{"Error":{"Message":"Crashed"}}}""")]
    [InlineData(true, """{"code":200,"data":{"Error":{"Message":"Crashed"}}}""")]
    [InlineData(true, """{"code":503,"errorCode":1123,"errorMessage":"Crashed"}""")]
    public void WhenTheStepAfterPaymentFailsTheBuyerHearsOfItAndTheCachesStillFollow(bool inStore, string answer)
    {
        List<string> announced = [];
        Currency.OnCurrencyUpdated += balance => announced.Add($"{balance.Code} {balance}");
        // Only the step after payment is replaced. By then the price is taken and the pack
        // granted, so the caches must be refreshed even though the call fails.
        Replace(inStore ? AzureFunctions.PostStorePurchaseProccessMethod : AzureFunctions.PostPurchaseProccessMethod, answer);

        var error = inStore
            ? World.Fail<ZelkPurchaseStoreItemResult>(done =>
                Alice.Module<ZelkStoreModule>().PurchaseStoreItem("pack_rookie", "crates", "GM", 20, done))
            : World.Fail<ZelkPurchaseItemWithCurrencyResult>(done => Items.PurchaseZelkItemWithCurrency("pack_rookie", "GM", 20, done));

        Assert.Equal("Crashed", error.Message);
        Assert.Equal(["GM 30", "GD 1200"], announced);
        Assert.NotNull(Owned("grip_gloves"));
    }

    [Fact]
    public void WhatTheCatalogCacheLacksIsNeverPaidFor()
    {
        // The item is still for sale on the backend; only the client's copy of the catalog loses
        // it. An empty Sent proves that the lookup comes before any request.
        Items.ItemsDictionary.Remove("medkit");

        World.Fail<ZelkPurchaseStoreItemResult>(done =>
            Alice.Module<ZelkStoreModule>().PurchaseStoreItem("medkit", "daily", "GD", 60, done));

        Assert.Empty(Sent);
    }

    [Fact]
    public void TheLastUseRemovesAnInstanceBeforeTheChangeIsAnnounced()
    {
        // The ID is kept because the item can no longer be looked up after its last use.
        var medkit = Owned("medkit")!.InstanceID;
        List<string> heard = [];
        Inventory.OnItemRemoved += _ => heard.Add("removed");
        Inventory.OnItemUsageCountChange += change => heard.Add($"{change.UsesLeft} {change.Removed} {change.ChangedItem?.Count}");

        World.Succeed<ZelkConsumeInventoryItemResult>(done => Inventory.ConsumeItem(medkit, done));
        World.Succeed<ZelkConsumeInventoryItemResult>(done => Inventory.ConsumeItem(medkit, 2, done));

        // 3 uses less 1 leaves 2, and less 2 more leaves 0. On removal ChangedItem is null, hence
        // the trailing space in the last entry.
        Assert.Equal(["2 False 2", "removed", "0 True "], heard);
        Assert.Null(Owned("medkit"));
    }

    [Fact]
    public void AnOpenedBoxLeavesTheCacheBeforeItsLootIsAnnouncedAndTheCallerHearsLast()
    {
        List<string> heard = [];
        Inventory.OnItemRemoved += _ => heard.Add("removed");
        // Reads the cache inside the handler, which shows that the opened box is already gone when
        // its listeners run.
        Inventory.OnLootboxOpen += _ => heard.Add($"opened, {Inventory.GetLootboxesBadgeFromCache().Count} left");
        Inventory.OnItemAdded += _ => heard.Add("added");
        Currency.OnCurrencyUpdated += balance => heard.Add($"{balance.Code} {balance}");

        Inventory.OpenLootbox(Owned("crate_armory")!.InstanceID, _ => heard.Add("callback"));
        World.Step(5);

        // Distinct keeps the first of equal entries, so the order is tested but not how many loot
        // items were added. The new balance, 1000 plus 75, needs a separate read and arrives after
        // the callback.
        Assert.Equal(["removed", "opened, 1 left", "added", "callback", "GD 1075"], heard.Distinct());
    }

    [Fact]
    public void ANewLevelAndAnOwnBalanceAreAnnouncedAndAnotherPlayersBalanceIsNot()
    {
        // A plain player may not change experience or balances, so Alice is made an administrator
        // first.
        Backend.Instance.Host.Administrators.Add(Profile.ProfileID);
        List<string> heard = [];
        Profile.OnPlayerExperienceUpdated += result => heard.Add($"level {Profile.CachedLevelInfo.CurrentLevel} {result.IsNewLevel}");
        Currency.OnCurrencyUpdated += balance => heard.Add($"{balance.Code} {balance}");

        Profile.AddExpirienceToProfile(300, _ => heard.Add("callback"));
        // Each call runs to its end before the next, so their entries can't mix.
        World.Step(5);
        Currency.AddCurrencyToProfile(Backend.SignIn("Bob").Id, "GM", 1, _ => heard.Add("Bob's callback"));
        World.Step(5);
        Currency.SubtractCurrencyFromProfile("GM", 5, _ => heard.Add("callback"));
        World.Step(5);

        // The new levels bring 225 GD. Bob's change reaches only its callback, since the cache
        // holds Alice's balances alone. Her own subtraction, 50 less 5, is announced twice after
        // its callback.
        Assert.Equal(["level 3 True", "callback", "GD 1225", "Bob's callback", "callback", "GM 45", "GM 45"], heard);
    }

    [Fact]
    public void WhatIsGivenAwayLeavesTheCacheAndAClaimedGiftEntersIt()
    {
        const string Global = ZelkConstants.ChatGlobalID;
        var (chat, clan) = (Alice.Module<ZelkChatModule>(), Alice.Module<ZelkClanModule>());

        var gift = World.Succeed<ZelkSendChatMessageResult>(done =>
            chat.SendItemMessageToGroupChat(Global, new() { InstanceID = Owned("scrap_alloy")!.InstanceID }, done)).Message!;
        Assert.Null(Owned("scrap_alloy"));

        World.Succeed<ZelkClaimItemFromMessageResult>(done => chat.ClaimItemFromChat(Global, gift.MessageID, done));
        Assert.Equal(6, Owned("scrap_alloy")!.Count);

        // Alice needs a clan of her own before she can hand an item over to it.
        World.Succeed<ZelkCreateClanResult>(done => clan.CreateClan(new() { DisplayName = "Wolves" }, done));
        World.Succeed<ZelkClanTransferItemResult>(done => clan.TransferItemFromProfileToClan(Owned("scrap_alloy")!.InstanceID, done));
        Assert.Null(Owned("scrap_alloy"));
    }

    [Fact]
    public void ListenersOfACraftOrAnUpgradeGetAnItemOfTheirOwn()
    {
        var crafting = Alice.Module<ZelkCraftingModule>();
        List<ZelkInventoryItem> heard = [];
        crafting.OnItemCrafted += heard.Add;
        crafting.OnItemUpgraded += heard.Add;

        var crafted = World.Succeed<ZelkCraftResult>(done =>
            crafting.CraftItemFromRecipe(Owned("blueprint_helmet")!.InstanceID, done)).CraftedItemInstance!;
        var upgraded = World.Succeed<ZelkUpgradeItemResult>(done =>
            crafting.UpgradeItemToNextLevel(Owned("combat_knife")!.InstanceID, done)).UpgradedItem!;

        // The listener's item must equal the caller's in content yet be another object, also
        // distinct from the cached one. Otherwise a listener that edits its item would change what
        // the caller or the cache holds.
        Assert.Equal([JsonPlugin.ToJson(crafted), JsonPlugin.ToJson(upgraded)], heard.Select(JsonPlugin.ToJson));
        Assert.NotSame(crafted, heard[0]);
        Assert.NotSame(upgraded, heard[1]);
        Assert.NotSame(Owned("combat_knife"), heard[1]);
    }

    [Fact]
    public void RequirementsFromTheCachesAreThoseOfTheBackendAlsoAfterACraft()
    {
        var crafting = Alice.Module<ZelkCraftingModule>();
        // The craft uses up ingredients and currency, so the comparison below also covers caches
        // that have just changed.
        World.Succeed<ZelkCraftResult>(done => crafting.CraftItemFromRecipe(Owned("blueprint_helmet")!.InstanceID, done));

        var cached = World.Succeed<ZelkGetRecipeDependencyStateResult>(done =>
            crafting.GetRecipeDependencyStateFromCache("blueprint_baton", done));
        var answered = World.Succeed<ZelkGetRecipeDependencyStateResult>(done =>
            crafting.GetRecipeDependencyState("blueprint_baton", done));

        Assert.Equal(JsonPlugin.ToJson(answered), JsonPlugin.ToJson(cached));
        // Comparing the two answers alone would miss a mistake made on both sides, so the counts
        // are fixed here as well.
        Assert.Equal([2, 0, 0, 950], cached.DependencyState!.GetDependencyList().Select(line => line.PresentCount));
        // An item that exists but isn't a recipe fails with its own error code rather than with an
        // empty list.
        Assert.Equal(
            ErrorCode.RECIPE_NOT_FOUND,
            World.Fail<ZelkGetRecipeDependencyStateResult>(done => crafting.GetRecipeDependencyStateFromCache("medkit", done)).ZelkCode);
    }
}
