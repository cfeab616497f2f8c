/*
 * Connects the stores and special offers to the backend: its functions, the purchase hook, the
 * account hook and the timed commands. Each handler builds a Storefront or SpecialOffers for the
 * current call, and these read stores.json, the title's switches and the player's rows. A purchase
 * goes through Sell, which repeats the availability check, prices the item and wraps the delivery
 * so that limits and bought offers are recorded with it. Timed commands leave stores.json alone
 * and store switches that Storefront reads on later calls.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Stores;

/// <summary>Stores and special offers. The purchase itself checks everything; the calls before and after it only report.</summary>
internal sealed class StoreFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<StoreTable>("stores.json", (table, check) => table.Check(check));
        InstallStores(setup);
        InstallOffers(setup);
        InstallSwitches(setup);
    }

    private static void InstallStores(Setup setup)
    {
        setup.Function<FunctionsGetStoresRequest>(GetAllStoresMethod, Rights.Owner, (call, request) =>
        {
            var front = FrontOf(call, request);
            return new FunctionGetStoresResult { Stores = front.OpenStores().ConvertAll(front.Stocked) };
        });
        setup.Function<FunctionsGetStoresRequest>(GetAllStoreTitlesMethod, Rights.Owner, (call, request) =>
            new FunctionGetStoreTitlesResult
            {
                StoreTitles = FrontOf(call, request).OpenStores().ConvertAll(Storefront.Title<ZelkStoreTitle>),
            });
        setup.Function<FunctionsGetStoreRequest>(GetStoreByIDMethod, Rights.Owner, (call, request) =>
        {
            var front = FrontOf(call, request);
            return front.Stocked(front.RequireOpen(request.StoreID));
        });
        setup.Function<FunctionStoreItemRequest>(GetStoreItemByIDMethod, Rights.Owner, (call, request) =>
            Item(call, FrontOf(call, request), request.StoreID, request.ItemID));

        // Reserves nothing: Buyable throws a refusal if the item cannot be had, and its result is
        // dropped. Sell runs the same check again, since the answer may have changed by then.
        setup.Function<FunctionStoreItemRequest>(PreStorePurchaseProccessMethod, Rights.Owner, (call, request) =>
        {
            Buyable(call, FrontOf(call, request), request.StoreID, request.ItemID);
            return new FunctionPreStorePurchaseResult { Available = true };
        });
        // Takes on a purchase that names this catalog's version and a store; for any other it
        // answers null rather than refusing.
        setup.Hooks.Sellers.Add((call, request) =>
            request.CatalogVersion == Catalog.Version && !string.IsNullOrEmpty(request.StoreId) ? Sell(call, request) : null);
        // Sells and counts nothing. It reads the receipt and the limit as the delivery left it,
        // and looks the shelf up with ShelfOf instead of Buyable, so buying the last one allowed
        // still gets an answer. ShelfOf also refuses a missing store id before Limitation runs.
        setup.Function<FunctionValidateStorePurchaseRequest>(PostStorePurchaseProccessMethod, Rights.Owner, (call, request) =>
            new FunctionPostStorePurchaseResult
            {
                PurchasedCurrencies = call.Checkout.Receipt(
                    call.ProfileId, Catalog.Version, request.StoreID, request.ItemID).GrantedCurrencies,
                Limitation = FrontOf(call, request).Limitation(request.StoreID!, ShelfOf(call, request.StoreID, request.ItemID)),
            });

        // Deletes the player's count for the item, so the full quantity is available again within
        // the same period.
        setup.Function<FunctionStoreItemRequest>(RevokeStoreItemLimitationMethod, Rights.Privileged, (call, request) =>
        {
            FrontOf(call, request).RevokeLimit(request.StoreID, request.ItemID);
            return new FunctionRevokeLimitationResult { ProfileID = call.ProfileId, StoreID = request.StoreID, ItemID = request.ItemID };
        });
    }

    private static void InstallOffers(Setup setup)
    {
        setup.Function(GetSpecialOffersMethod, Rights.Owner, call =>
            new FunctionSpecialOffersResult { Offers = new SpecialOffers(call).OpenTo(call.ProfileId) });
        setup.Function<FunctionIDRequest>(GrantSpecialOfferToProfileMethod, Rights.Privileged, (call, request) =>
        {
            var offers = new SpecialOffers(call);
            // Grant answers false while the player has a running, unbought offer of that item. One
            // that has ended or been bought does not stand in the way of a new one.
            Refusal.Unless(
                offers.Grant(call.ProfileId, request.ID), ErrorCode.OFFER_ALREADY_GRANTRED, "The player already has that offer.");
            return new FunctionGrantSpecialOfferResult
            {
                Offer = offers.Find(call.ProfileId, StoresContainer.PROFILE_OFFER_STORE_ID, request.ID),
            };
        });

        // Calls Start directly, without the check in Grant for an offer that the player already
        // has.
        setup.Hooks.AccountCreated += (call, profileId) =>
            call.Content<StoreTable>().WelcomeOffers.ForEach(itemId => new SpecialOffers(call).Start(profileId, itemId));
        // Ignores the answer of Grant, so a player who already has the offer keeps it unchanged
        // and the command does not fail.
        setup.OnProfileEvent<ProfileGrantSpefialOfferEvent>(ProfileEventType.GRANT_SPECIAL_OFFER, (call, profileId, command) =>
            new SpecialOffers(call).Grant(profileId, command.SpecialOfferItemID));
        setup.OnTitleEvent<TaskStartSpecialOfferEvent>(TaskEventType.START_STORE_GLOBAL_SPECIAL_OFFER, (call, command) =>
            new SpecialOffers(call).Start(SpecialOffers.Everybody, command.ItemID));
        setup.OnTitleEvent<TaskStopSpecialOfferEvent>(TaskEventType.STOP_STORE_GLOBAL_SPECIAL_OFFER, (call, command) =>
            new SpecialOffers(call).Stop(SpecialOffers.Everybody, command.ItemID));
    }

    private static void InstallSwitches(Setup setup)
    {
        // RequireStore looks through the ordinary stores and throws for an unknown id, so no
        // switch is written for a store that does not exist.
        setup.OnTitleEvent<TaskSetStoreActivityEvent>(TaskEventType.ENANLE_OR_DISABLE_STORE, (call, command) =>
            call.Title.SetSwitch(Storefront.OpenSwitch(call.Content<StoreTable>().RequireStore(command.StoreID).ID), command.Enabled));
        // Looking up the shelf first refuses an unknown item before the switch is set.
        setup.OnTitleEvent<TaskSetItemStoreActivityEvent>(TaskEventType.ENABLE_OR_DISABLE_ITEM_IN_STORE, (call, command) =>
            call.Title.SetSwitch(
                Storefront.ShelfSwitch(command.StoreID, ShelfOf(call, command.StoreID, command.ItemID).ItemID), command.Enabled));
        setup.OnTitleEvent<TaskSetStoreItemPriceEvent>(TaskEventType.SET_STORE_ITEM_PRICE, (call, command) =>
        {
            // The cast to uint below cannot represent a negative value.
            Refusal.Unless(command.CurrencyValue >= 0, ErrorCode.INVALID_INPUT, "A price cannot be negative.");
            // Copies the prices before changing one, because BasePrices may hand back the
            // dictionary held by the loaded content. Other currencies keep their present price,
            // including one set by an earlier command: with gold 100 and silver 500, setting gold
            // to 80 stores gold 80 and silver 500. Discounts are still taken off afterwards, so 10
            // percent off makes that 72.
            Dictionary<string, uint> prices = new(
                Storefront.BasePrices(call, command.StoreID, ShelfOf(call, command.StoreID, command.ItemID)))
            {
                [command.CurrencyCode] = (uint)command.CurrencyValue,
            };
            call.Title.SetSwitch(Storefront.PriceSwitch(command.StoreID, command.ItemID), prices);
        });
    }

    private static Storefront FrontOf(Call call, FunctionsGetStoresRequest request) => new(call, call.ProfileId, request.TimeZoneOffset);

    private static Shelf ShelfOf(Call call, string? storeId, string? itemId) => call.Content<StoreTable>().RequireShelf(storeId, itemId);

    /// <summary>
    /// An ordinary item needs an open store and a shelf on sale; an offer must be running and not
    /// yet bought by this player. Both ways end in a refusal instead of null.
    /// </summary>
    private static ZelkStoreItem Item(Call call, Storefront front, string? storeId, string? itemId) => !SpecialOffers.IsOfferStore(storeId)
        ? front.Item(storeId, itemId)
        : new SpecialOffers(call).Find(call.ProfileId, storeId, itemId)
            ?? throw new Refusal(ErrorCode.STORE_ITEM_NOT_AVAILABLE, "That offer is over.");

    private static ZelkStoreItem Buyable(Call call, Storefront front, string? storeId, string? itemId)
    {
        var item = Item(call, front, storeId, itemId);
        // An item without a limit has a null Limitation, which differs from 0 and passes. With a
        // limit of 3, two bought leaves 1 and passes, while three bought leaves 0 and is refused.
        Refusal.Unless(
            item.Limitation?.LeftQuantity != 0, ErrorCode.STORE_ITEM_NOT_AVAILABLE, "You have bought as many of that as you may.");
        return item;
    }

    private static Offer Sell(Call call, PurchaseItemRequest request)
    {
        // Given no time zone, so the limit is reckoned with the player's caught-up clock.
        var front = new Storefront(call, call.ActorId);
        var item = Buyable(call, front, request.StoreId, request.ItemId);
        // These prices already have the discounts taken off, so the offer is made at what the
        // player was shown.
        var sale = call.Checkout.ItemOffer(request, item.Prices);
        // Nothing is recorded when the offer is made, only when Deliver is invoked. The copy
        // replaces Deliver, while the lambda still holds the first sale, so the call at its end
        // reaches the checkout's own delivery and not itself.
        return sale with
        {
            Deliver = () =>
            {
                front.CountPurchase(item.StoreID, ShelfOf(call, item.StoreID, item.ItemID));
                // Find describes offers as ZelkSpecialOffer and Item on the front gives a plain
                // ZelkStoreItem, so the type tells them apart. The mark takes this run of the
                // offer out of OpenTo for the player.
                if (item is ZelkSpecialOffer offer)
                    new SpecialOffers(call).MarkBought(call.ActorId, offer);

                return sale.Deliver();
            },
        };
    }
}
