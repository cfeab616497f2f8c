namespace LocalBackend.Stores;

/// <summary>The content of stores.json.</summary>
public sealed class StoreTable
{
    public List<StoreEntry> Stores { get; set; } = [];

    /// <summary>Offers that a timed event starts for everybody.</summary>
    public List<Shelf> GlobalOffers { get; set; } = [];

    /// <summary>Offers that are granted to one player.</summary>
    public List<Shelf> ProfileOffers { get; set; } = [];

    /// <summary>The profile offers that every new account starts with, by item id.</summary>
    public List<string> WelcomeOffers { get; set; } = [];

    /// <summary>The shelves of a store or of one of the two offer stores.</summary>
    public List<Shelf> ShelvesOf(string? storeId) => storeId switch
    {
        StoresContainer.GLOBAL_OFFER_STORE_ID => GlobalOffers,
        StoresContainer.PROFILE_OFFER_STORE_ID => ProfileOffers,
        _ => RequireStore(storeId).Items,
    };

    public StoreEntry RequireStore(string? storeId) =>
        Stores.Find(store => store.ID == storeId) ?? throw new Refusal(ErrorCode.STORE_NOT_ENBALED, "There is no such store.");

    public Shelf RequireShelf(string? storeId, string? itemId) =>
        ShelvesOf(storeId).Find(shelf => shelf.ItemID == itemId)
            ?? throw new Refusal(ErrorCode.STORE_ITEM_NOT_FOUND, "That is not sold here.");

    internal void Check(ContentCheck check)
    {
        string[] storeIds =
            [.. Stores.Select(store => store.ID), StoresContainer.GLOBAL_OFFER_STORE_ID, StoresContainer.PROFILE_OFFER_STORE_ID];
        check.Unique(storeIds);
        foreach (var storeId in storeIds)
        {
            check.Unique(ShelvesOf(storeId).Select(shelf => shelf.ItemID));
            ShelvesOf(storeId).ForEach(shelf => shelf.Check($"{storeId}/{shelf.ItemID}", check));
        }

        WelcomeOffers.ForEach(id => check.That(ProfileOffers.Exists(offer => offer.ItemID == id), id, "is not a profile offer"));
    }
}

/// <summary>A store: open unless it says otherwise, to the players whom its limits admit.</summary>
public sealed class StoreEntry : ZelkStoreMeta
{
    public StoreEntry() => Enable = true;

    public string ID { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public string Description { get; set; } = "";
    public List<Shelf> Items { get; set; } = [];
}

/// <summary>One catalog entry on sale. An offer's duration is in seconds.</summary>
public sealed class Shelf : ZelkStoreItemMeta
{
    public Shelf() => Enable = true;

    public string ItemID { get; set; } = "";

    /// <summary>Before discounts. Absent means the catalog's own prices.</summary>
    public Dictionary<string, uint>? Prices { get; set; }

    internal void Check(string id, ContentCheck check)
    {
        check.Item(id, ItemID);
        check.Amounts(id, Prices);
        var prices = Prices ?? check.Content<Catalog>().Require(ItemID).Prices;
        check.That(prices.Count > 0, id, "has no price");
        check.That(Discounts.Keys.All(prices.ContainsKey), id, "has a discount on a price that it lacks");
        check.That(Discounts.Values.All(percent => percent is > 0 and <= 100), id, "has a discount outside 1 to 100");
        check.That(!HasQuantityLimit || QuantityLimit > 0, id, "is limited to nothing");
        check.That(!HasDuration || OfferDuration > 0, id, "lasts no time");
    }
}
