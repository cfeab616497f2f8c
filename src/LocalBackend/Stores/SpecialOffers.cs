namespace LocalBackend.Stores;

/// <summary>Special offers: started for everybody or granted to one player, and sold to each player once.</summary>
internal readonly struct SpecialOffers(Call call)
{
    /// <summary>The holder of an offer that is not one player's own.</summary>
    public const string Everybody = "";

    public static bool IsOfferStore(string? storeId) =>
        storeId is StoresContainer.GLOBAL_OFFER_STORE_ID or StoresContainer.PROFILE_OFFER_STORE_ID;

    /// <summary>The running offers that the player has not bought.</summary>
    public List<ZelkSpecialOffer> OpenTo(string profileId)
    {
        var running = call.Db.Query<(string Id, string Holder, string ItemId, DateTime? Ends)>(
            """
            SELECT id, holder, item_id, ends FROM offers
            WHERE holder IN (@Everybody, @profileId) AND (ends IS NULL OR ends > @Now)
              AND NOT EXISTS (SELECT 1 FROM offer_purchases WHERE offer_id = id AND profile_id = @profileId)
            ORDER BY rowid
            """,
            new { Everybody, profileId, call.Now });

        var storefront = new Storefront(call, profileId);
        List<ZelkSpecialOffer> offers = [];
        foreach ((var id, var holder, var itemId, var ends) in running)
        {
            // An offer that has left the content since it started is over.
            if (call.Content<StoreTable>().ShelvesOf(StoreOf(holder)).Find(shelf => shelf.ItemID == itemId) is { Enable: true } shelf)
            {
                var offer = storefront.Describe<ZelkSpecialOffer>(StoreOf(holder), shelf);
                offer.OfferInstanceID = id;
                offer.HasTimeLimit = ends is not null;
                offer.Duration = shelf.OfferDuration;
                offer.OfferEndDate = ends;
                offers.Add(offer);
            }
        }

        return offers;
    }

    public ZelkSpecialOffer? Find(string profileId, string? storeId, string? itemId) =>
        OpenTo(profileId).Find(offer => offer.StoreID == storeId && offer.ItemID == itemId);

    /// <summary>Starts the offer afresh: whoever bought an earlier run may buy again.</summary>
    public void Start(string holder, string? itemId)
    {
        var shelf = call.Content<StoreTable>().RequireShelf(StoreOf(holder), itemId);
        DateTime? ends = shelf.HasDuration ? call.Now.AddSeconds(shelf.OfferDuration) : null;
        Stop(holder, itemId);
        call.Db.Execute("INSERT INTO offers VALUES (@id, @holder, @itemId, @ends)", new { id = call.NewId(), holder, itemId, ends });
    }

    public void Stop(string holder, string? itemId) =>
        call.Db.Execute("DELETE FROM offers WHERE holder = @holder AND item_id = @itemId", new { holder, itemId });

    /// <summary>Gives a player an offer of their own; false if they have it already.</summary>
    public bool Grant(string profileId, string? itemId)
    {
        if (Find(profileId, StoresContainer.PROFILE_OFFER_STORE_ID, itemId) is not null)
            return false;

        Start(profileId, itemId);
        return true;
    }

    public void MarkBought(string profileId, ZelkSpecialOffer offer) =>
        call.Db.Execute("INSERT INTO offer_purchases VALUES (@OfferInstanceID, @profileId)", new { offer.OfferInstanceID, profileId });

    private static string StoreOf(string holder) =>
        holder == Everybody ? StoresContainer.GLOBAL_OFFER_STORE_ID : StoresContainer.PROFILE_OFFER_STORE_ID;
}
