namespace Zelk.Contracts.Stores;

/// <summary>The offer instances that a profile has already bought.</summary>
public sealed class OfferContainer
{
    public List<string> OfferIDs { get; set; } = [];

    public bool OfferPurchased(string offerInstanceID) => OfferIDs.Contains(offerInstanceID);

    public void AddOffer(string? offerInstanceID)
    {
        if (!string.IsNullOrEmpty(offerInstanceID))
            OfferIDs.Add(offerInstanceID);
    }
}

/// <summary>A special offer granted to one profile.</summary>
public sealed class ProfileOfferInfo
{
    public string OfferInstanceID { get; set; } = "";
    public string StoreID { get; set; } = "";
    public string ItemID { get; set; } = "";
    public DateTime? EndDate { get; set; }

    public bool IsActive(DateTime serverDate) => EndDate == null || serverDate < EndDate;
}

/// <summary>The special offers granted to one profile.</summary>
public sealed class ProfileOffers
{
    public List<ProfileOfferInfo> Offers { get; set; } = [];

    public ProfileOfferInfo? GetOfferByItemID(string itemID) => Offers.Find(offer => offer.ItemID == itemID);

    public bool OfferExist(string offerInstanceID) => Offers.Exists(offer => offer.OfferInstanceID == offerInstanceID);

    public bool IsActive(string offerInstanceID, DateTime serverTime) =>
        Offers.Find(offer => offer.OfferInstanceID == offerInstanceID)?.IsActive(serverTime) == true;

    public void AddOffer(ProfileOfferInfo offer) => Offers.Add(offer);

    public void RemoveOutDated(DateTime serverTime) => Offers = Offers.FindAll(offer => IsActive(offer.OfferInstanceID, serverTime));

    public void RemoveOffer(string itemID) => Offers = Offers.FindAll(offer => offer.ItemID != itemID);
}
