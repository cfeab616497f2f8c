/*
 * Plays through the store and the special offers as a player would, clicking labels and reading
 * text, then checks the balances, limits and timers that result. Successful purchases go through
 * Buy, which also dismisses the success message so that the next click can follow. Tests of limits
 * and expiry move World.Clock instead of waiting, and tests of preloading stop the backend before
 * they change tabs.
 */
using TestKit;
using Zelk.UI.Currencies;
using Zelk.UI.Stores;

namespace Zelk.UI.Tests;

public sealed class StoreJourneyTests : LobbyJourney
{
    [Fact]
    public void ADiscountedItemLimitedToTwoADayIsBoughtTwiceAndThenCountsDownToMidnight()
    {
        Ui.Click("Store");
        var medkit = Ui.In<StoreItem>("Medkit");
        medkit.See("-25%");
        medkit.See("Available today : 2");
        Ui.SavePicture("store");

        Buy(medkit, "60");
        medkit.See("Available today : 1");
        Buy(medkit, "60");

        // Two purchases at 60 take 120, so 880 left means the player began with 1000.
        Ui.In<StoreWindow>().In<CurrencyPanel>().See("880");
        Assert.Equal(5, Backend.CountOf(Player.ProfileId(), "medkit"));
        // Only the start of the countdown is matched, because the seconds keep running. Just under
        // twelve hours to midnight puts the test clock at about noon.
        medkit.SeePart("Available in 11:59:");
        Assert.False(medkit.Find<PurchaseButton>().Button.Interactable);
        Buy(Ui.In<StoreItem>("Kinetic Vest"), "250");
        Ui.In<StoreItem>("Kinetic Vest").See("Not available");
        Ui.SavePicture("store-sold-out");

        // Thirteen hours from noon is past midnight, and the countdown stops at zero instead of
        // going negative.
        World.Clock.Advance(TimeSpan.FromHours(13));
        medkit.See("Available in 00:00:00");

        // The same view now shows another item, and must keep nothing of the sold-out one.
        Ui.Click("Gear");
        var knife = Ui.In<StoreItem>("Combat Knife");
        Assert.False(knife.ShowsPart("Available") || knife.Shows("-25%"));
        Ui.SavePicture("store-gear");
        Buy(knife, "200");

        // Coming back to the tab after midnight shows the full daily limit again.
        Ui.Click("Daily Deals");
        Ui.In<StoreItem>("Medkit").See("Available today : 2");
    }

    [Fact]
    public void StoresLoadedAllAtOnceChangeTabsWithoutTheBackend()
    {
        Ui.Click("Store");
        Ui.In<StoreItem>("Medkit");
        var window = Ui.Find<StoreWindow>();
        window.CloseStore();
        // The load type is set while the store is closed, so the next opening is the one that
        // loads every tab.
        window.LoadType = StoreLoad.LOAD_ALL_AT_ONCE;

        Ui.Click("Store");
        Ui.In<StoreItem>("Medkit").See("Available today : 2");
        Backend.Stop();
        Ui.Click("Gear");
        Ui.In<StoreItem>("Combat Knife").See("200");
    }

    [Fact]
    public void WhatCostsTooMuchShowsAnErrorAndEnergyRechargesOnceSpent()
    {
        Ui.Click("Store");
        Ui.Click("Gear");
        // The price of 120 exceeds the balance of 50, so this clicks directly: Buy would expect a
        // success message.
        Ui.In<StoreItem>("Plasma Blade").Click("120");
        Ui.See("Error");
        Ui.Click("OK");
        Assert.Equal(50, Balance("GM"));

        Ui.Click("Supplies");
        Buy(Ui.In<StoreItem>("Carbon Weave"), "2");
        // Spending 2 of 10 energy leaves 8/10, and the timer, at 04:50 to 04:59, has just started.
        var energy = Ui.In<StoreWindow>().In<CurrencyItem>("8/10");
        energy.SeePart("04:5");
        Ui.SavePicture("store-supplies");

        Ui.Click("Exchange");
        Buy(Ui.In<StoreItem>("Pouch of Gold"), "20");
        Ui.In<StoreWindow>().See("1500");
        Ui.SavePicture("store-exchange");
        Ui.Click("Crates & Packs");
        Ui.SavePicture("store-crates");
    }

    [Fact]
    public void TheWelcomeOfferIsTakenOnceAndItsFrameGoes()
    {
        Ui.SavePicture("special-offer-frames");
        Ui.Click("pack_rookie");
        Ui.In<SpecialOfferWindow>().SeePart("2 Days 23:59:");
        Ui.SavePicture("special-offer");

        Buy(Ui.In<SpecialOfferWindow>(), "10");

        Assert.DoesNotContain(Ui.All<SpecialOfferFrame>(), frame => frame.Offer?.ItemID == "pack_rookie");
        Ui.See("1200");
        // The offer's price of 10 comes off the 50 GM.
        Ui.See("40");
    }

    [Fact]
    public void AnOfferThatRunsOutClosesItsFrameAndItsWindow()
    {
        Ui.Click("pack_rookie");
        Ui.Find<SpecialOfferWindow>();

        World.Clock.Advance(TimeSpan.FromDays(3));
        // Gives the interface time to notice the moved clock before the frames are counted.
        Ui.Wait(0.1f);

        Assert.Empty(Ui.All<SpecialOfferFrame>());
    }

    [Fact]
    public void StoresThatWereLoadedAtOnceNeedNoBackendToSwitch()
    {
        Ui.Click("Store");
        Ui.Find<StoreWindow>().LoadType = StoreLoad.LOAD_ALL_AT_ONCE;
        Ui.In<StoreWindow>().Click("Close");
        Ui.Click("Store");
        Ui.See("Medkit");

        Backend.Stop();
        Ui.Click("Exchange");
        Ui.See("Pouch of Gold");
    }

    /// <summary>
    /// Clicks the price inside the seller, since other items may show the same one, but looks for
    /// the message in the whole interface, as it opens outside the seller.
    /// </summary>
    private void Buy(UiDriver seller, string price)
    {
        seller.Click(price);
        Ui.See("Success Purchase");
        Ui.Click("OK");
    }
}
