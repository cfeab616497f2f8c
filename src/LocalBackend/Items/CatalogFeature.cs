/*
 * Registers the catalog content with its validation, the functions that read it, and the ways its
 * items reach a player. Reads answer from the published forms that Catalog and its entries keep. A
 * purchase enters through Checkout.Buy, which asks the registered sellers for an offer; the one
 * added here sells straight from the catalog. The post-purchase function afterwards only reads
 * back the stored receipt.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Items;

/// <summary>Reading the catalog, and buying or being granted what is in it.</summary>
internal sealed class CatalogFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<Catalog>("catalog.json", (catalog, check) => catalog.Check(check));

        setup.Function(FetchItemsMethod, Rights.Anyone, call => new FunctionFetchItemsResult
        {
            ItemsResult = new GetCatalogItemsResult { Catalog = call.Catalog.Published },
            Categories = call.Catalog.Categories(),
            Recipes = call.Catalog.Recipes(),
            Upgrades = call.Catalog.Upgrades(),
        });
        setup.Function(GetItemsCategoriesMethod, Rights.Anyone, call =>
            new FunctionGetCategoriesResult { CategoriesData = call.Catalog.Categories() });
        setup.Function<FunctionGetItemsRequest>(GetFabItemsMethod, Rights.Anyone, Search);
        setup.Function<FunctionIDRequest>(GetFabItemByIDMethod, Rights.Anyone, (call, request) =>
            new FunctionGetItemByIDResult { FabItem = call.Catalog.Require(request.ID).Published });
        setup.Function<GrantItemsToProfileRequest>(GrantItemsToProfileMethod, Rights.Privileged, (call, request) =>
            call.InventoryOf(call.ProfileId).Grant(Input.Ids(request.ItemsIDs, "item id")).ToAnswer(call.ProfileId));

        setup.WebCall<PurchaseItemRequest>("Client/PurchaseItem", Credential.SessionTicket, (call, request) => call.Checkout.Buy(request));
        // Null passes the request on to the next seller, as for a store or another catalog
        // version. Buy has already filled in a missing version, so such a request is answered
        // here. An unknown item throws instead, which ends the search.
        setup.Hooks.Sellers.Add((call, request) => request.CatalogVersion == Catalog.Version && string.IsNullOrEmpty(request.StoreId)
            ? call.Checkout.ItemOffer(request, call.Catalog.Require(request.ItemId).Prices)
            : null);
        // The null store id is looked up as an empty one, so only a purchase made straight from
        // the catalog is found, never one from a store.
        setup.Function<FunctionPostPurchaseRequest>(PostPurchaseProccessMethod, Rights.Owner, (call, request) =>
            new FunctionPostPurchaseResult
            {
                PurchasedCurrencies = call.Checkout.Receipt(call.ProfileId, Catalog.Version, null, request.ItemID).GrantedCurrencies,
            });
    }

    /// <summary>
    /// Kind must always match, while an empty category lets the whole kind through.
    /// </summary>
    private static FunctionGetItemsResult Search(Call call, FunctionGetItemsRequest request) => new()
    {
        ItemsResult = new GetCatalogItemsResult
        {
            Catalog = call.Catalog.Items
                .FindAll(entry => entry.Kind == request.ItemType)
                .FindAll(entry => string.IsNullOrEmpty(request.SpecificCategory) || entry.Category == request.SpecificCategory)
                .ConvertAll(entry => entry.Published),
        },
    };
}
