using Services;

namespace Zelk.Items;

/// <summary>A purchase that was paid and delivered. Only the step after it, which reports on it, can still have failed.</summary>
/// <param name="Report">What the step after the payment answered; absent when there was no such step or it failed.</param>
public sealed record Purchase<TReport>(FabPurchaseRequest Order, PurchaseItemResult Delivery, TReport? Report, ZelkError? ReportError)
    where TReport : FunctionPostPurchaseResult
{
    public List<ZelkInventoryItem> Instances { get; } = Delivery.Items.ToZelkInventoryItems();

    /// <summary>
    /// Brings the inventory and the balances in step, also when the report failed: the money is spent either way. The balances are
    /// read for the price, and then once more for the currencies that the purchase brought.
    /// </summary>
    public void UpdateCaches()
    {
        var credited = ReportError is null
            ? Report?.PurchasedCurrencies
            : (ZelkModule.Get<ZelkItemsModule>().GetFromCache(Order.ItemID) as ZelkItemPack)?.PackCurrecnies;
        var balances = ZelkModule.Get<ZelkCurrencyModule>();
        ZelkModule.Get<ZelkInventoryModule>().AddRequest(Instances);
        balances.ChangeRequest(Order.CurrencyCode);
        if (credited is not null)
            balances.ChangeRequest(credited.Keys);
    }
}

public static class Purchase
{
    /// <summary>Pays for an order, and then lets <paramref name="report"/>, if given, ask the backend what that brought.</summary>
    public static void Run<TReport>(
        FabPurchaseRequest order, Action<FunctionReply>? report, Action<Purchase<TReport>> onPaid, Action<PlayFabError> onFailure)
        where TReport : FunctionPostPurchaseResult
    {
        var request = new PurchaseItemRequest
        {
            ItemId = order.ItemID,
            VirtualCurrency = order.CurrencyCode,
            Price = order.CurrencyValue,
            CatalogVersion = ZelkConstants.ItemsCatalog,
            StoreId = order.StoreID,
        };
        WebApi.Current.PurchaseItem(request, delivery =>
        {
            void Finish(TReport? answer, ZelkError? error) => onPaid(new Purchase<TReport>(order, delivery, answer, error));

            if (report is null)
                Finish(null, null);
            else
                report(FunctionReply.Decoding((TReport answer) => Finish(answer, null), error => Finish(null, error)));
        }, onFailure);
    }
}
