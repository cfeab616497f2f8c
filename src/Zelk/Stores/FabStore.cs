using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Stores;

/// <summary>The backend calls of stores and special offers.</summary>
public interface IFabStore
{
    void GetAllStores(string profileID, FunctionReply reply);
    void GetAllStoreTitles(string profileID, FunctionReply reply);
    void GetStoreByID(string profileID, string storeID, FunctionReply reply);
    void GetStoreItemByID(string profileID, string storeID, string itemID, FunctionReply reply);
    void PrePurchaseValidation(string profileID, string storeID, string itemID, FunctionReply reply);
    void PurchaseItem(FabPurchaseRequest order, Action<Purchase<FunctionPostStorePurchaseResult>> onPaid, Action<PlayFabError> onFailure);
    void RevokeItemLimitation(string profileID, string storeID, string itemID, FunctionReply reply);
    void GetSpecialOffers(string profileID, FunctionReply reply);
    void GrantSpecialOfferToProfile(string profileID, string itemID, FunctionReply reply);
}

/// <inheritdoc cref="IFabStore"/>
public sealed class FabStore : FabExecuter, IFabStore
{
    public void GetAllStores(string profileID, FunctionReply reply) =>
        Execute(GetAllStoresMethod, From(profileID, new FunctionsGetStoresRequest()), reply);

    public void GetAllStoreTitles(string profileID, FunctionReply reply) =>
        Execute(GetAllStoreTitlesMethod, From(profileID, new FunctionsGetStoresRequest()), reply);

    public void GetStoreByID(string profileID, string storeID, FunctionReply reply) =>
        Execute(GetStoreByIDMethod, From(profileID, new FunctionsGetStoreRequest { StoreID = storeID }), reply);

    public void GetStoreItemByID(string profileID, string storeID, string itemID, FunctionReply reply) =>
        Execute(GetStoreItemByIDMethod, ItemRequest(profileID, storeID, itemID), reply);

    public void PrePurchaseValidation(string profileID, string storeID, string itemID, FunctionReply reply) =>
        Execute(PreStorePurchaseProccessMethod, ItemRequest(profileID, storeID, itemID), reply);

    public void PurchaseItem(
        FabPurchaseRequest order, Action<Purchase<FunctionPostStorePurchaseResult>> onPaid, Action<PlayFabError> onFailure)
    {
        var report = new FunctionValidateStorePurchaseRequest
        {
            StoreID = order.StoreID,
            ItemID = order.ItemID,
            IsPack = order.ItemType == ItemType.PACKS,
        };
        Purchase.Run(order, reply => Execute(PostStorePurchaseProccessMethod, From(order.ProfileID, report), reply), onPaid, onFailure);
    }

    public void RevokeItemLimitation(string profileID, string storeID, string itemID, FunctionReply reply) =>
        Execute(RevokeStoreItemLimitationMethod, ItemRequest(profileID, storeID, itemID), reply);

    public void GetSpecialOffers(string profileID, FunctionReply reply) =>
        Execute(GetSpecialOffersMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    public void GrantSpecialOfferToProfile(string profileID, string itemID, FunctionReply reply) =>
        Execute(GrantSpecialOfferToProfileMethod, new FunctionIDRequest { ProfileID = profileID, ID = itemID }, reply);

    private static FunctionsGetStoresRequest ItemRequest(string profileID, string storeID, string itemID) =>
        From(profileID, new FunctionStoreItemRequest { StoreID = storeID, ItemID = itemID });

    /// <summary>Adds who asks and from which zone, since limits reset at the player's own midnight.</summary>
    private static FunctionsGetStoresRequest From(string? profileID, FunctionsGetStoresRequest request)
    {
        request.ProfileID = profileID;
        request.TimeZoneOffset = DateUtils.GetZoneOffset();
        return request;
    }
}
