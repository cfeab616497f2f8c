namespace Zelk.Stores;

/// <summary>Stores and special offers. Prices, limits and gates are the backend's; nothing is cached.</summary>
public interface IStore
{
    event Action<ZelkPurchaseStoreItemResult>? OnItemPurchased;
    void GetStores(Action<ZelkGetStoresResult>? callback);
    void GetStoreTitles(Action<ZelkGetStoreTitlesResult>? callback);
    void GetStoreByID(string storeID, Action<ZelkGetStoreResult>? callback);
    void GetStoreItemByID(string storeID, string itemID, Action<ZelkGetStoreItemResult>? callback);
    void PurchaseStoreItem(string itemID, string storeID, string code, int value, Action<ZelkPurchaseStoreItemResult>? callback = null);
    void RevokeItemStoreLimitation(string storeID, string itemID, Action<ZelkRevokeLimitationResult>? callback = null);
    void GetSpecialOffers(Action<ZelkGetSpecialOffersResult>? callback);
    void GrantSpecialOfferToProfile(string itemID, Action<ZelkSpecialOfferResult>? callback = null);
}

/// <inheritdoc cref="IStore"/>
public sealed class ZelkStoreModule : ZelkModule, IStore
{
    private IProfile Profile = null!;
    private IFabStore FabStore = null!;
    private ZelkItemsModule Items = null!;

    public event Action<ZelkPurchaseStoreItemResult>? OnItemPurchased;

    public void GetStores(Action<ZelkGetStoresResult>? callback) =>
        FabStore.GetAllStores(Profile.ProfileID, Reply(callback, (FunctionGetStoresResult answer) => new() { Stores = answer.Stores }));

    public void GetStoreTitles(Action<ZelkGetStoreTitlesResult>? callback) =>
        FabStore.GetAllStoreTitles(Profile.ProfileID,
            Reply(callback, (FunctionGetStoreTitlesResult answer) => new() { StoreTitles = answer.StoreTitles }));

    public void GetStoreByID(string storeID, Action<ZelkGetStoreResult>? callback) =>
        FabStore.GetStoreByID(Profile.ProfileID, storeID, Reply(callback, (ZelkStore store) => new() { Store = store }));

    public void GetStoreItemByID(string storeID, string itemID, Action<ZelkGetStoreItemResult>? callback) =>
        FabStore.GetStoreItemByID(Profile.ProfileID, storeID, itemID, Reply(callback, (ZelkStoreItem item) => new() { Item = item }));

    public void PurchaseStoreItem(
        string itemID, string storeID, string code, int value, Action<ZelkPurchaseStoreItemResult>? callback = null)
    {
        if (Items.CreateOrder(itemID, code, value, storeID) is not { } order)
        {
            Fail(callback, ZelkError.ItemNotFound());
            return;
        }

        FabStore.PrePurchaseValidation(Profile.ProfileID, storeID, itemID,
            Continue(callback, (FunctionEmptyResult _) => InternalPurchaseZelkItemWithCurrency(order, callback)));
    }

    public void RevokeItemStoreLimitation(string storeID, string itemID, Action<ZelkRevokeLimitationResult>? callback = null) =>
        FabStore.RevokeItemLimitation(Profile.ProfileID, storeID, itemID,
            Reply(callback, (FunctionRevokeLimitationResult answer) => new() { ItemID = answer.ItemID, StoreID = answer.StoreID }));

    public void GetSpecialOffers(Action<ZelkGetSpecialOffersResult>? callback) =>
        FabStore.GetSpecialOffers(Profile.ProfileID, Reply(callback, (FunctionSpecialOffersResult answer) => new()
        {
            Offers = answer.Offers,
        }));

    public void GrantSpecialOfferToProfile(string itemID, Action<ZelkSpecialOfferResult>? callback = null) =>
        FabStore.GrantSpecialOfferToProfile(Profile.ProfileID, itemID,
            Reply(callback, (FunctionGrantSpecialOfferResult answer) => new() { Offer = answer.Offer }));

    protected override void Init()
    {
        Profile = Get<ZelkProfileModule>();
        FabStore = FabExecuter.Get<FabStore>();
        Items = Get<ZelkItemsModule>();
    }

    private void InternalPurchaseZelkItemWithCurrency(FabPurchaseRequest order, Action<ZelkPurchaseStoreItemResult>? callback) =>
        FabStore.PurchaseItem(order, Paid(callback, (Purchase<FunctionPostStorePurchaseResult> purchase) => new ZelkPurchaseStoreItemResult
        {
            ItemID = order.ItemID,
            StoreID = order.StoreID,
            PriceCode = order.CurrencyCode,
            PriceValue = order.CurrencyValue,
            PurchasedInstances = purchase.Instances,
            PurchasedCurrencies = purchase.Report?.PurchasedCurrencies ?? [],
            LimitationInfo = purchase.Report?.Limitation,
        }, after: result => OnItemPurchased?.Invoke(result)), FailWith(callback));
}
