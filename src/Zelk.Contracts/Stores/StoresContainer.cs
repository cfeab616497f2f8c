namespace Zelk.Contracts.Stores;

public static class StoreUtils
{
    /// <summary>The key of one item in one store.</summary>
    public static string GetStoreItemID(string? storeID, string? itemID) => (storeID + itemID).Replace(" ", "");
}

/// <summary>The title's stores and their purchase limits.</summary>
public sealed class StoresContainer
{
    public const string GLOBAL_OFFER_STORE_ID = "ZelkStoreGlobalOffer";
    public const string PROFILE_OFFER_STORE_ID = "ZelkStoreProfileOffer";

    public List<string> StoresIDs { get; set; } = [];

    /// <summary>By <see cref="StoreUtils.GetStoreItemID"/>.</summary>
    public Dictionary<string, StoreLimitationMeta> LimitationMeta { get; set; } = [];

    public List<string> GetStoreIDs() => StoresIDs;

    public void AddStoreID(string id)
    {
        if (!StoresIDs.Contains(id))
            StoresIDs.Add(id);
    }

    public void RemoveID(string id) => StoresIDs.Remove(id);

    public void AddOrUpdateLimitation(string storeID, string itemID, StoreLimitationMeta meta) =>
        LimitationMeta[StoreUtils.GetStoreItemID(storeID, itemID)] = meta;

    public bool ContainLimitationMeta(string storeID, string itemID) => GetLimitationMeta(storeID, itemID) != null;

    public StoreLimitationMeta? GetLimitationMeta(string storeID, string itemID) =>
        LimitationMeta.GetValueOrDefault(StoreUtils.GetStoreItemID(storeID, itemID));

    public void CheckForRemoveLimitation(string storeID, string itemID) =>
        LimitationMeta.Remove(StoreUtils.GetStoreItemID(storeID, itemID));
}
