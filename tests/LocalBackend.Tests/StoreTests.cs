/*
 * Covers buying from stores: prices, limits, offers, stores that open with progress, and events
 * that change them. Purchases go through Buy, which returns the outcome code, and balances and
 * item counts are then read from the backend. Alice starts with 1000 GD and 50 GM, and the
 * expected sums rest on that. Timed behaviour is reached by moving the clock with Wait or by
 * running an event at once through Run.
 */
using LocalBackend.Frame;
using TestKit;
using static Zelk.Contracts.AzureFunctions;
using static Zelk.Contracts.Service.PlayFabErrorCode;

namespace LocalBackend.Tests;

public sealed class StoreTests : BackendTest
{
    private const string OwnOffers = StoresContainer.PROFILE_OFFER_STORE_ID;
    private const string GlobalOffers = StoresContainer.GLOBAL_OFFER_STORE_ID;
    /// <summary>
    /// Milliseconds, the unit in which TimeZoneOffset is sent.
    /// </summary>
    private const int Hour = 3_600_000;

    /// <summary>
    /// Each row breaks one condition. The daily medkit costs 60 GD, so 80 and 0 are wrong prices
    /// and 60 GM is the wrong currency; 120 GM is more than the 50 Alice has. InvalidParams covers
    /// stores not open to her, an offer she was not granted and an unknown store.
    /// </summary>
    [Theory]
    [InlineData("daily", "medkit", "GD", 80, WrongPrice)]
    [InlineData("daily", "medkit", "GD", 0, WrongPrice)]
    [InlineData("daily", "medkit", "GM", 60, WrongVirtualCurrency)]
    [InlineData("daily", "combat_knife", "GD", 200, ItemNotFound)]
    [InlineData("gear", "plasma_blade", "GM", 120, InsufficientFunds)]
    [InlineData("veteran", "void_crystal", "GD", 500, InvalidParams)]
    [InlineData("clan", "stim_shot", "GD", 90, InvalidParams)]
    [InlineData(OwnOffers, "pack_engineer", "GD", 198, InvalidParams)]
    [InlineData("nowhere", "medkit", "GD", 80, InvalidParams)]
    public void ThePurchaseItselfRefusesWithoutAnyCallBeforeIt(
        string store, string item, string currency, int price, PlayFabErrorCode expected)
    {
        // Counted beforehand because Alice may already own some of the item.
        var owned = Backend.CountOf(Alice.Id, item);

        Assert.Equal(expected, Alice.Buy(item, currency, price, store));

        Assert.Equal(
            (1000, 50, owned), (Backend.Balance(Alice.Id, "GD"), Backend.Balance(Alice.Id, "GM"), Backend.CountOf(Alice.Id, item)));
    }

    [Fact]
    public void RacingBuyersGetNoMoreThanTheLimitAndAReplayedReportGrantsNothing()
    {
        var outcomes = new PlayFabErrorCode[12];
        // Even numbers try six medkits and odd ones six packs, each writing to its own slot of the
        // array, so no lock is needed.
        Parallel.For(0, outcomes.Length, i =>
            outcomes[i] = i % 2 == 0 ? Alice.Buy("medkit", "GD", 60, "daily") : Alice.Buy("pack_rookie", "GM", 10, OwnOffers));
        // Two medkits and one pack. Money is not what stops the others: six medkits would cost 360
        // of 1000 GD, and 50 GM would pay for five packs.
        Assert.Equal(3, outcomes.Count(outcome => outcome == Success));

        // Both reports name the 200 GD of the pack, but the balance below counts them once: 1000 -
        // 120 + 200 is 1080, where a second grant would make 1280.
        for (var replay = 0; replay < 2; replay++)
        {
            var report = Alice.Call<FunctionPostStorePurchaseResult>(PostStorePurchaseProccessMethod, new
            {
                StoreID = OwnOffers,
                ItemID = "pack_rookie",
            });
            Assert.Equal(200u, report.PurchasedCurrencies["GD"]);
        }

        Assert.Equal(1000 - 120 + 200, Backend.Balance(Alice.Id, "GD"));
        Assert.Equal(ErrorCode.ITEM_NOT_FOUND, Bob.Refused(PostStorePurchaseProccessMethod, new
        {
            StoreID = OwnOffers,
            ItemID = "pack_rookie",
        }));
    }

    [Fact]
    public void ALimitSurvivesARestartAndAChangeOfZoneAndEndsAtThePlayersMidnight()
    {
        StoreLimitationInfo Limit(int zone) =>
            Alice.Call<ZelkStoreItem>(
                GetStoreItemByIDMethod, new { StoreID = "daily", ItemID = "crate_supply", TimeZoneOffset = zone }).Limitation!;

        Assert.Equal(new DateTime(2030, 3, 14), Limit(3 * Hour).ResetLimitDate);
        Assert.Equal(Success, Alice.Buy("crate_supply", "GD", 90, "daily"));
        // After a restart the used-up limit can come only from storage. The zone then moves 11
        // hours east, where midnight falls earlier, and must not free the item sooner.
        Backend.Stop();
        Backend.Start();
        Assert.Equal(0, Limit(14 * Hour).LeftQuantity);
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, Alice.Refused(RevokeStoreItemLimitationMethod, new
        {
            StoreID = "daily",
            ItemID = "crate_supply",
        }));

        // 8.9 hours end just before the player's midnight, and 0.2 more, 12 minutes, pass it.
        Wait(TimeSpan.FromHours(8.9));
        Assert.Equal(0, Limit(3 * Hour).LeftQuantity);
        Wait(TimeSpan.FromHours(0.2));
        Assert.Equal(Success, Alice.Buy("crate_supply", "GD", 90, "daily"));

        // The purchase just above used up the new day's limit, so the change from 0 to 1 is the
        // work of this call.
        Backend.Title.Call(RevokeStoreItemLimitationMethod, new { ProfileID = Alice.Id, StoreID = "daily", ItemID = "crate_supply" });
        Assert.Equal(1, Limit(3 * Hour).LeftQuantity);
    }

    [Fact]
    public void LevelAndClanOpenTheirStores()
    {
        IEnumerable<string> Open() => Alice.Call<FunctionGetStoresResult>(GetAllStoresMethod).Stores.Select(store => store.ID);
        Assert.Empty(Open().Intersect(["veteran", "clan"]));

        Backend.Run(call => call.Levels.AddExperience(Alice.Id, 100_000));
        Alice.Call(CreateClanMethod, new { DisplayName = "Wolves" });

        // Intersect keeps the order of the stores returned, so this also fixes veteran before
        // clan.
        Assert.Equal(["veteran", "clan"], Open().Intersect(["veteran", "clan"]));
        Assert.Equal(Success, Alice.Buy("stim_shot", "GD", 90, "clan"));
    }

    [Fact]
    public void AnOfferSellsOnceARunAndNeverAfterItsEnd()
    {
        Run(TaskEventType.START_STORE_GLOBAL_SPECIAL_OFFER, new TaskStartSpecialOfferEvent { ItemID = "crate_elite" });
        // With her first 50 GM alone, Alice would have 20 left after one crate at 30, and the
        // second refusal could be for lack of funds.
        Backend.Run(call => call.WalletOf(Alice.Id).Add("GM", 100));
        Assert.Equal([Success, InvalidParams], [BuyCrate(Alice), BuyCrate(Alice)]);
        Assert.Equal(Success, BuyCrate(Bob));

        // Starting the same offer again begins a new run, which lets Alice buy once more.
        Run(TaskEventType.START_STORE_GLOBAL_SPECIAL_OFFER, new TaskStartSpecialOfferEvent { ItemID = "crate_elite" });
        Assert.Equal(Success, BuyCrate(Alice));

        var grant = new { ProfileID = Alice.Id, ID = "pack_engineer" };
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, Alice.Refused(GrantSpecialOfferToProfileMethod, grant));
        Backend.Title.Call(GrantSpecialOfferToProfileMethod, grant);
        Assert.Equal(ErrorCode.OFFER_ALREADY_GRANTRED, Backend.Title.Refused(GrantSpecialOfferToProfileMethod, grant));
        // After a day the granted offer has ended, so the right price no longer helps.
        Wait(TimeSpan.FromDays(1));
        Assert.Equal(InvalidParams, Alice.Buy("pack_engineer", "GD", 198, OwnOffers));

        static PlayFabErrorCode BuyCrate(TestCaller buyer) => buyer.Buy("crate_elite", "GM", 30, GlobalOffers);
    }

    [Fact]
    public void TimedEventsChangePricesAndCloseShelvesAndStores()
    {
        Run(TaskEventType.SET_STORE_ITEM_PRICE, new TaskSetStoreItemPriceEvent
        {
            StoreID = "daily",
            ItemID = "medkit",
            CurrencyCode = "GD",
            CurrencyValue = 40,
        });
        // Neither this event nor the next says whether to enable or disable, and left unset they
        // close the shelf and the store.
        Run(TaskEventType.ENABLE_OR_DISABLE_ITEM_IN_STORE, new TaskSetItemStoreActivityEvent { StoreID = "gear", ItemID = "combat_knife" });
        Run(TaskEventType.ENANLE_OR_DISABLE_STORE, new TaskSetStoreActivityEvent { StoreID = "supplies" });

        // The event set 40, yet 30 is the price to pay: the same three quarters as 60 here against
        // 80 in the supplies store.
        Assert.Equal(Success, Alice.Buy("medkit", "GD", 30, "daily"));
        Assert.Equal(InvalidParams, Alice.Buy("combat_knife", "GD", 200, "gear"));
        Assert.Equal(InvalidParams, Alice.Buy("medkit", "GD", 80, "supplies"));
    }

    /// <summary>
    /// The content is saved inside a plain TaskEvent that carries the kind. Nothing ties the two
    /// together at compile time, so the caller must pass a kind that fits the content.
    /// </summary>
    private void Run(TaskEventType kind, TaskEvent content)
    {
        var command = new TaskEvent { EventType = kind };
        command.SaveContent(content);
        Backend.Run(call => call.Rewards.RunEvents(new TaskEventContainer { Events = [command] }));
    }
}
