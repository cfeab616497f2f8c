/*
 * Turns catalog requests into calls of named backend functions and hands the raw answers to the
 * caller's reply. Most methods only wrap their arguments in a request object and pass it to
 * Execute; the ones without arguments pass null. Buying is the exception: it goes through
 * Purchase.Run, which pays first and may call a backend function afterwards.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Items;

/// <summary>The backend calls of the catalog.</summary>
public interface IFabItems
{
    void FetchItems(FunctionReply reply);
    void GetItems(ItemType type, string? category, FunctionReply reply);
    void GetItemByID(string itemID, FunctionReply reply);
    void GetCategories(FunctionReply reply);
    void PurchaseItem(FabPurchaseRequest order, Action<Purchase<FunctionPostPurchaseResult>> onPaid, Action<PlayFabError> onFailure);
    void GrantItems(string profileID, string[] itemIDs, bool containPack, FunctionReply reply);
}

/// <inheritdoc cref="IFabItems"/>
public sealed class FabItems : FabExecuter, IFabItems
{
    public void FetchItems(FunctionReply reply) => Execute(FetchItemsMethod, null, reply);

    public void GetItems(ItemType type, string? category, FunctionReply reply) =>
        Execute(GetFabItemsMethod, new FunctionGetItemsRequest { ItemType = type, SpecificCategory = category }, reply);

    public void GetItemByID(string itemID, FunctionReply reply) =>
        Execute(GetFabItemByIDMethod, new FunctionIDRequest { ID = itemID }, reply);

    public void GetCategories(FunctionReply reply) => Execute(GetItemsCategoriesMethod, null, reply);

    /// <summary>
    /// Only packs get a second step: after payment, Report posts the profile and item ids to learn
    /// what the pack brought. For other types the report is null, and onPaid runs straight after
    /// delivery. onFailure is for the payment alone; a failed report still reaches onPaid.
    /// </summary>
    public void PurchaseItem(FabPurchaseRequest order, Action<Purchase<FunctionPostPurchaseResult>> onPaid, Action<PlayFabError> onFailure)
    {
        void Report(FunctionReply reply) =>
            Execute(
                PostPurchaseProccessMethod, new FunctionPostPurchaseRequest { ProfileID = order.ProfileID, ItemID = order.ItemID }, reply);

        Purchase.Run(order, order.ItemType == ItemType.PACKS ? Report : null, onPaid, onFailure);
    }

    public void GrantItems(string profileID, string[] itemIDs, bool containPack, FunctionReply reply) =>
        Execute(GrantItemsToProfileMethod,
            new GrantItemsToProfileRequest { ProfileID = profileID, ItemsIDs = itemIDs, ContainPack = containPack }, reply);
}
