namespace Zelk.Items;

// The cache, and the requests with which other modules keep it in step. Nothing here calls the backend.
public sealed partial class ZelkInventoryModule
{
    private Dictionary<string, ZelkInventoryItem> InventoryCache = [];

    public ZelkGetInventoryResult GetInventoryFromCache(Action<ZelkGetInventoryResult>? callback = null) =>
        Succeed(callback, new ZelkGetInventoryResult([.. InventoryCache.Values], Profile.ProfileID));

    public ZelkGetLootboxesResult GetLootboxesFromCache(Action<ZelkGetLootboxesResult>? callback = null) =>
        Succeed(callback, new ZelkGetLootboxesResult { Lootboxes = GetInventoryFromCache().Lootboxes });

    public ZelkBadgeResult GetLootboxesBadgeFromCache(Action<ZelkBadgeResult>? callback = null) =>
        Succeed(callback, new ZelkBadgeResult { Count = GetInventoryFromCache().Lootboxes.Count });

    public ZelkInventoryItem? GetInventoryItemFromCache(string? instanceID) => InventoryCache.GetValueOrDefault(instanceID ?? "");

    /// <summary>Rebuilds the cache from the instances of the items catalog that are not being traded.</summary>
    public List<ZelkInventoryItem> ParseInventory(List<ItemInstance>? instances)
    {
        var items = (instances?.FindAll(instance => instance.CatalogVersion == ZelkConstants.ItemsCatalog)).ToZelkInventoryItems();
        items.RemoveAll(item => item.IsInTrading);
        InventoryCache = [];
        UpdateRequest(items);
        return items;
    }

    public void AddRequest(ZelkInventoryItem? item)
    {
        UpdateRequest(item);
        if (item?.Type == ItemType.ITEMS)
            OnItemAdded?.Invoke(item);
        else if (item?.Type == ItemType.LOOT_BOXES)
            OnLootboxAdded?.Invoke(item);
    }

    public void AddRequest(IEnumerable<ZelkInventoryItem>? items)
    {
        foreach (var item in items ?? [])
            AddRequest(item);
    }

    /// <summary>Inserts or replaces an instance without an event.</summary>
    public void UpdateRequest(ZelkInventoryItem? item)
    {
        if (item is not null)
            InventoryCache[item.InstanceID] = item;
    }

    public void UpdateRequest(IEnumerable<ZelkInventoryItem>? items)
    {
        foreach (var item in items ?? [])
            UpdateRequest(item);
    }

    /// <summary>Announces the removal even of an instance that was not cached: a window may be showing it.</summary>
    public void RevokeRequest(string instanceID)
    {
        InventoryCache.Remove(instanceID);
        OnItemRemoved?.Invoke(instanceID);
    }

    public void RevokeRequest(IEnumerable<string>? instanceIDs)
    {
        foreach (var instanceID in instanceIDs ?? [])
            RevokeRequest(instanceID);
    }

    /// <summary>Spends some of the uses of a cached instance. One that has no uses to count is left alone.</summary>
    public void ConsumeSpendRequest(string instanceID, int count)
    {
        var item = GetInventoryItemFromCache(instanceID);
        item?.SpendCount(count);
        if (item?.Count is { } left)
            OnItemUsageCountChange?.Invoke(new ItemUsesCountChange { ItemInventoryID = instanceID, ChangedItem = item, UsesLeft = left });
    }

    public void ConsumeSpendRequest(Dictionary<string, uint>? usesByInstance)
    {
        foreach (var (instanceID, count) in usesByInstance ?? [])
            ConsumeSpendRequest(instanceID, int.CreateSaturating(count));
    }
}
