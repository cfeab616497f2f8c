namespace LocalBackend.Items;

/// <summary>
/// What a seller asks for something, by currency code, and how it is handed over once it is paid. A seller that will not sell
/// (a limit reached, a store closed) throws a refusal instead.
/// </summary>
public sealed record Offer(IReadOnlyDictionary<string, uint> Prices, Func<GrantRewardResult> Deliver)
{
    /// <summary>The offer of a right, such as a ticket, which puts nothing into the inventory.</summary>
    public static Offer ForRight(ZelkPrice price, Action give) => new(
        new Dictionary<string, uint> { [price.CurrencyID] = (uint)price.CurrencyValue },
        () =>
        {
            give();
            return new GrantRewardResult();
        });
}

/// <summary>A recorded purchase. <see cref="StoreId"/> is empty for one straight from a catalog.</summary>
public sealed record Purchase(string ProfileId, string Catalog, string StoreId, string ItemId, ZelkPrice Price, GrantRewardResult Granted);

/// <summary><c>PurchaseItem</c>: checks the price, takes the money, delivers and records, all in the call's transaction.</summary>
public readonly struct Checkout(Call call)
{
    /// <summary>The offer of an entry of the item catalog at these prices.</summary>
    public Offer ItemOffer(PurchaseItemRequest request, IReadOnlyDictionary<string, uint> prices)
    {
        var inventory = call.InventoryOf(call.ActorId);
        var itemId = call.Catalog.Require(request.ItemId).Id;
        return new Offer(prices, () => inventory.Grant([itemId], PriceOf(request)));
    }

    /// <summary>What the player's latest purchase of that item granted. A post-purchase call reports it and grants nothing.</summary>
    public GrantRewardResult Receipt(string profileId, string catalog, string? storeId, string? itemId)
    {
        var receipt = call.Db.Find<string>(
            """
            SELECT receipt FROM purchases
            WHERE profile_id = @profileId AND item_id = @itemId AND catalog = @catalog AND store_id = @storeId ORDER BY id DESC
            """,
            new { profileId, itemId, catalog, storeId = storeId ?? "" })
            ?? throw new Refusal(ErrorCode.ITEM_NOT_FOUND, "No such purchase was made.");
        return JsonPlugin.FromJson<GrantRewardResult>(receipt)!;
    }

    internal PurchaseItemResult Buy(PurchaseItemRequest request)
    {
        request.CatalogVersion ??= Catalog.Version;
        request.ItemId = Input.Text(request.ItemId, "item id");
        var offer = FindOffer(request);
        if (!offer.Prices.TryGetValue(request.VirtualCurrency ?? "", out var price))
            throw new Refusal(PlayFabErrorCode.WrongVirtualCurrency, "That is not sold for this currency.");

        if (price != request.Price)
            throw new Refusal(PlayFabErrorCode.WrongPrice, "The price has changed.");

        call.WalletOf(call.ActorId).Spend(request.VirtualCurrency, price);
        var storeId = Input.OptionalText(request.StoreId, "store id", 100);
        var purchase = new Purchase(call.ActorId, request.CatalogVersion, storeId, request.ItemId, PriceOf(request), offer.Deliver());
        Record(purchase);
        call.Hooks.Purchased?.Invoke(call, purchase);
        return new PurchaseItemResult { Items = purchase.Granted.GrantedInstances };
    }

    private static ZelkPrice PriceOf(PurchaseItemRequest request) =>
        new() { CurrencyID = request.VirtualCurrency ?? "", CurrencyValue = request.Price };

    private Offer FindOffer(PurchaseItemRequest request)
    {
        foreach (var seller in call.Hooks.Sellers)
        {
            if (seller(call, request) is { } offer)
                return offer;
        }

        throw new Refusal(ErrorCode.ITEM_NOT_FOUND, "That is not for sale.");
    }

    private void Record(Purchase purchase) => call.Db.Execute(
        """
        INSERT INTO purchases (profile_id, catalog, store_id, item_id, currency, price, bought, receipt)
        VALUES (@ProfileId, @Catalog, @StoreId, @ItemId, @CurrencyID, @CurrencyValue, @Now, @receipt)
        """,
        new
        {
            purchase.ProfileId,
            purchase.Catalog,
            purchase.StoreId,
            purchase.ItemId,
            purchase.Price.CurrencyID,
            purchase.Price.CurrencyValue,
            call.Now,
            receipt = JsonPlugin.ToJson(purchase.Granted),
        });
}
