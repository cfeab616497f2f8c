/*
 * Answers what one player can see and buy, by laying the title's switches and the player's
 * purchase counts over stores.json. Callers pick a store with OpenStores or RequireOpen, then have
 * its shelves described with discounted prices and what is left of a limit. CountPurchase and
 * RevokeLimit change the counts that Limitation reads. An instance serves one call and one player,
 * and its clock is made on first use and then shared, so the period checked and the period written
 * come from the same clock.
 */
namespace LocalBackend.Stores;

/// <summary>The stores as one player finds them now: which are open, at what prices, and how much is left of what is limited.</summary>
internal sealed class Storefront(Call call, string profileId, int? zoneOffset = null)
{
    private readonly StoreTable table = call.Content<StoreTable>();

    // A purchase carries no zone, yet its limit must end at the player's midnight.
    private PlayerClock Clock => field ??= zoneOffset is null ? PlayerClock.CaughtUp(call, profileId) : call.ClockOf(profileId, zoneOffset);

    // The switches that timed events throw.
    public static string OpenSwitch(string storeId) => $"store/{storeId}/open";

    public static string ShelfSwitch(string storeId, string itemId) => $"store/{storeId}/{itemId}/on-sale";

    /// <summary>
    /// The value is a whole price dictionary and replaces all the shelf's prices, so a writer must
    /// include the currencies that stay the same.
    /// </summary>
    public static string PriceSwitch(string storeId, string itemId) => $"store/{storeId}/{itemId}/prices";

    /// <summary>A shelf's prices before discounts.</summary>
    public static Dictionary<string, uint> BasePrices(Call call, string storeId, Shelf shelf) =>
        call.Title.Switch(PriceSwitch(storeId, shelf.ItemID), shelf.Prices ?? call.Catalog.Require(shelf.ItemID).Prices);

    public List<StoreEntry> OpenStores() => table.Stores.FindAll(Admits);

    public StoreEntry RequireOpen(string? storeId)
    {
        var store = table.RequireStore(storeId);
        Refusal.Unless(Admits(store), ErrorCode.STORE_NOT_ENBALED, "This store is not open to you.");
        return store;
    }

    public static T Title<T>(StoreEntry store) where T : ZelkStoreTitle, new() => new()
    {
        ID = store.ID,
        DisplayName = store.DisplayName,
        Description = store.Description,
        CustomDataClassName = store.CustomDataClassName,
        CustomRawData = store.CustomRawData,
    };

    /// <summary>
    /// Does not check that the store is open; callers pass entries from OpenStores or RequireOpen.
    /// Shelves switched off are left out, but sold-out ones stay, with nothing left in their
    /// Limitation.
    /// </summary>
    public ZelkStore Stocked(StoreEntry entry)
    {
        var store = Title<ZelkStore>(entry);
        store.Items = [.. entry.Items.Where(shelf => IsOnSale(entry.ID, shelf)).Select(shelf => Describe<ZelkStoreItem>(entry.ID, shelf))];
        return store;
    }

    /// <summary>An item of an open store, whether or not any of it is left.</summary>
    public ZelkStoreItem Item(string? storeId, string? itemId)
    {
        var store = RequireOpen(storeId);
        var shelf = table.RequireShelf(storeId, itemId);
        Refusal.Unless(IsOnSale(store.ID, shelf), ErrorCode.STORE_ITEM_NOT_AVAILABLE, "That is not on sale now.");
        return Describe<ZelkStoreItem>(store.ID, shelf);
    }

    /// <summary>Prices go out with their discounts already taken off.</summary>
    public T Describe<T>(string storeId, Shelf shelf) where T : ZelkStoreItem, new()
    {
        var entry = call.Catalog.Require(shelf.ItemID);
        // Prices are rounded down to whole units: 250 with 15 percent off is 250 * 85 / 100 = 212.
        // A currency without a discount counts as 0 percent, and 100L makes the product 64-bit, so
        // a large price does not overflow.
        return new T
        {
            ItemID = shelf.ItemID,
            StoreID = storeId,
            DisplayName = shelf.SlotDisplayName ?? entry.Name,
            Description = shelf.Description ?? entry.Description,
            HasQuantityLimit = shelf.HasQuantityLimit,
            Limitation = Limitation(storeId, shelf),
            Discounts = shelf.Discounts,
            Prices = BasePrices(call, storeId, shelf).ToDictionary(
                price => price.Key, price => (uint)(price.Value * (100L - shelf.Discounts.GetValueOrDefault(price.Key)) / 100)),
            CustomDataClassName = shelf.CustomDataClassName,
            CustomRawData = shelf.CustomRawData,
        };
    }

    /// <summary>
    /// Null means unlimited. With a limit of 5 and 2 bought, 3 are left; if the content later
    /// lowers the limit to 1, the result is 0 and not -1.
    /// </summary>
    public StoreLimitationInfo? Limitation(string storeId, Shelf shelf) => !shelf.HasQuantityLimit ? null : new StoreLimitationInfo
    {
        LimitPeriod = shelf.QuanityLimitPeriod,
        MaxQuantity = shelf.QuantityLimit,
        LeftQuantity = Math.Max(0, shelf.QuantityLimit - Bought(storeId, shelf)),
        ResetLimitDate = Clock.ToWallClock(Clock.PeriodEnd(shelf.QuanityLimitPeriod)),
    };

    public void CountPurchase(string storeId, Shelf shelf)
    {
        if (!shelf.HasQuantityLimit)
            return;

        // Bought is read before the row is written and gives 0 once the period has passed. After
        // three purchases in period 41, the first in period 42 therefore stores 1, not 4.
        call.Db.Execute(
            "REPLACE INTO store_limits VALUES (@profileId, @storeId, @ItemID, @period, @bought)",
            new
            {
                profileId,
                storeId,
                shelf.ItemID,
                period = Clock.PeriodNumber(shelf.QuanityLimitPeriod),
                bought = Bought(storeId, shelf) + 1,
            });
    }

    /// <summary>
    /// Works for a closed store too, as it asks for the shelf and not for RequireOpen; an unknown
    /// shelf is refused.
    /// </summary>
    public void RevokeLimit(string? storeId, string? itemId) => call.Db.Execute(
        "DELETE FROM store_limits WHERE profile_id = @profileId AND store_id = @storeId AND item_id = @ItemID",
        new { profileId, storeId, table.RequireShelf(storeId, itemId).ItemID });

    /// <summary>
    /// No matching row gives 0, the default of int. Rows of a later period count as well, so a
    /// clock that moves back over a period's end does not clear the limit.
    /// </summary>
    private int Bought(string storeId, Shelf shelf) => call.Db.Find<int>(
        "SELECT bought FROM store_limits WHERE profile_id = @profileId AND store_id = @storeId AND item_id = @ItemID AND period >= @period",
        new { profileId, storeId, shelf.ItemID, period = Clock.PeriodNumber(shelf.QuanityLimitPeriod) });

    /// <summary>
    /// A switch set by a timed command takes the place of the shelf's own Enable.
    /// </summary>
    private bool IsOnSale(string storeId, Shelf shelf) => call.Title.Switch(ShelfSwitch(storeId, shelf.ItemID), shelf.Enable);

    /// <summary>
    /// Every limit that the store has must pass, and a limit that it lacks costs no lookup. The
    /// clan limit asks for membership of any clan.
    /// </summary>
    private bool Admits(StoreEntry store) =>
        call.Title.Switch(OpenSwitch(store.ID), store.Enable)
        && (!store.HasLevelLimit || store.LevelFilter.Passes(call.Levels.LevelOf(profileId), store.LevelLimit))
        && (!store.HasStatisticLimit || store.StatisticFilter.Passes(
            call.StatisticsOf(profileId).Get(store.StatisticLimitName), store.StatisticLimitValue))
        && (!store.HasClanLimit || !string.IsNullOrEmpty(call.Profiles.Entity(profileId, new() { LoadClan = true }).ClanID));
}
