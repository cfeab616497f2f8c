/*
 * Lets callers read and change owned instances and hear about the changes. Methods that take a
 * callback and return nothing ask the backend and answer later, while the FromCache methods return
 * at once from what the last read, sign-in or change left in memory. Events follow changes to the
 * signed-in player's instances, so a window can stay current without reading again.
 */
namespace Zelk.Items;

/// <summary>Owned items and loot boxes. The player's own are cached; every read of the own inventory rebuilds the cache.</summary>
public interface IZelkInventory
{
    event Action<ItemUsesCountChange>? OnItemUsageCountChange;
    event Action<ZelkInventoryItem>? OnItemEquiped;
    event Action<ZelkInventoryItem>? OnItemUnEquiped;
    /// <summary>
    /// Raised for instances of type ITEMS only. Loot boxes raise OnLootboxAdded instead, and a pack
    /// raises neither.
    /// </summary>
    event Action<ZelkInventoryItem>? OnItemAdded;

    /// <summary>Carries the instance id.</summary>
    event Action<string>? OnItemRemoved;

    event Action<ZelkInventoryItem>? OnLootboxAdded;
    /// <summary>
    /// Comes after the opened box has been taken off the cache and before the added events for its
    /// contents.
    /// </summary>
    event Action<LootboxBundle>? OnLootboxOpen;

    void GetInventory(Action<ZelkGetInventoryResult>? callback);
    /// <summary>
    /// The category narrows the result, not the cache, which is rebuilt from the whole answer. Null
    /// or empty means no filter.
    /// </summary>
    void GetInventoryByCategory(string? category, Action<ZelkGetInventoryResult>? callback);
    void GetProfileInventoryByProfileID(string profileID, Action<ZelkGetInventoryResult>? callback);
    /// <summary>
    /// Reading another player's profile leaves the cache as it is.
    /// </summary>
    void GetInventoryByCategoryByProfileID(string profileID, string? category, Action<ZelkGetInventoryResult>? callback);
    void ModifyUsesCount(string instanceID, int count, Action<ZelkModifyItemUsesCountResult>? callback = null);
    void ConsumeItem(string instanceID, Action<ZelkConsumeInventoryItemResult>? callback = null);
    void ConsumeItem(string instanceID, int count, Action<ZelkConsumeInventoryItemResult>? callback = null);
    void GetItemByInstanceID(string instanceID, Action<ZelkGetInventoryItemResult>? callback);
    void SetItemDataByKey(string instanceID, string key, string? value, Action<ZelkSetInventoryDataResult>? callback = null);
    void EquipItem(string instanceID, Action<ZelkChangeEquipStateResult>? callback = null);
    void UnEquipItem(string instanceID, Action<ZelkChangeEquipStateResult>? callback = null);
    void GetLootboxes(Action<ZelkGetLootboxesResult>? callback);
    void GetLootboxesBadge(Action<ZelkBadgeResult>? callback);
    ZelkBadgeResult GetLootboxesBadgeFromCache(Action<ZelkBadgeResult>? callback = null);
    void GetLootboxesByCategory(string? category, Action<ZelkGetLootboxesResult>? callback);
    void OpenLootbox(string instanceID, Action<ZelkOpenLootboxResult>? callback = null);
    ZelkGetInventoryResult GetInventoryFromCache(Action<ZelkGetInventoryResult>? callback = null);
    ZelkGetLootboxesResult GetLootboxesFromCache(Action<ZelkGetLootboxesResult>? callback = null);
    /// <summary>
    /// Null when the cache does not hold the instance; a null id is accepted.
    /// </summary>
    ZelkInventoryItem? GetInventoryItemFromCache(string? instanceID);
    void RemoveInventoryItem(string instanceID, Action<ZelkRemoveItemsResult>? callback = null);
    void RemoveInventoryItems(string[] instanceIDs, Action<ZelkRemoveItemsResult>? callback = null);
    void RemoveInventoryItemFromProfile(string profileID, string instanceID, Action<ZelkRemoveItemsResult>? callback = null);
    /// <summary>
    /// The cache and OnItemRemoved follow only when the answer names the signed-in player as the
    /// target.
    /// </summary>
    void RemoveInventoryItemsFromProfile(string profileID, string[] instanceIDs, Action<ZelkRemoveItemsResult>? callback = null);
}
