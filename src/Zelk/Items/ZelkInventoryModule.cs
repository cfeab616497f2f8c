/*
 * Sends the inventory calls to the backend and applies the answers to the cache that the other
 * part of the class keeps. A method passes its callback and a mapping function to Reply; the
 * mapping turns the answer into a result and, where the player's own instances change, updates the
 * cache and raises events on the way. Instances are joined with their catalog entries when they
 * are converted, so the catalog has to be parsed first. Init wires up the collaborators and the
 * sign-in handler, and must run before anything else here is used.
 */
namespace Zelk.Items;

/// <inheritdoc cref="IZelkInventory"/>
public sealed partial class ZelkInventoryModule : ZelkModule, IZelkInventory
{
    private IFabInventory FabInventory = null!;
    private AuthData AuthData = null!;
    private IProfile Profile = null!;
    private IZelkItems Items = null!;

    public event Action<ItemUsesCountChange>? OnItemUsageCountChange;
    public event Action<ZelkInventoryItem>? OnItemEquiped;
    public event Action<ZelkInventoryItem>? OnItemUnEquiped;
    public event Action<ZelkInventoryItem>? OnItemAdded;
    public event Action<string>? OnItemRemoved;
    public event Action<ZelkInventoryItem>? OnLootboxAdded;
    public event Action<LootboxBundle>? OnLootboxOpen;

    /// <summary>
    /// The catalog ids of the known loot boxes as JSON, built anew on each use. It depends on the
    /// catalog: before that is loaded the list is empty.
    /// </summary>
    private string LootBoxesIDsRaw => JsonPlugin.ToJsonCompress(Items.AllLootboxes.ConvertAll(box => box.ItemID));

    public void GetInventory(Action<ZelkGetInventoryResult>? callback) => GetInventoryByCategory(null, callback);

    public void GetInventoryByCategory(string? category, Action<ZelkGetInventoryResult>? callback) =>
        GetInventoryByCategoryByProfileID(Profile.ProfileID, category, callback);

    public void GetProfileInventoryByProfileID(string profileID, Action<ZelkGetInventoryResult>? callback) =>
        GetInventoryByCategoryByProfileID(profileID, null, callback);

    /// <summary>
    /// The other inventory reads end here. The result is converted from the raw answer, so it can
    /// hold more than the cache: of 10 instances with 2 in a trade, the result has 10 and the cache
    /// at most 8.
    /// </summary>
    public void GetInventoryByCategoryByProfileID(string profileID, string? category, Action<ZelkGetInventoryResult>? callback) =>
        FabInventory.GetInventory(profileID, Reply(callback, (FunctionGetInventoryResult answer) =>
        {
            // The cache belongs to the signed-in player, so another profile's instances must not
            // get in. It takes the full answer, before the category filter, or a read of one
            // category would drop the rest.
            if (profileID == Profile.ProfileID)
                ParseInventory(answer.Instances);
            return new ZelkGetInventoryResult(OfCategory(answer.Instances, category), profileID);
        }));

    /// <summary>
    /// Reads a single instance without storing it in the cache.
    /// </summary>
    public void GetItemByInstanceID(string instanceID, Action<ZelkGetInventoryItemResult>? callback) =>
        FabInventory.GetItemByInventoryID(Profile.ProfileID, instanceID, Reply(callback, (FunctionGetInventoryItemResult answer) =>
            new ZelkGetInventoryItemResult { InventoryItem = answer.Instance.ToZelkInventoryItem() }));

    /// <summary>
    /// ApplyUses runs while the result is being built, so the cache is changed and the event raised
    /// as part of the mapping. UpdatedItem is null if the instance is gone from the cache.
    /// </summary>
    public void ModifyUsesCount(string instanceID, int count, Action<ZelkModifyItemUsesCountResult>? callback = null) =>
        FabInventory.ModifyItemUsesCount(Profile.ProfileID, instanceID, count, Reply(callback, (FunctionModifyUsesResult answer) =>
            new ZelkModifyItemUsesCountResult
            {
                ProfileID = answer.ProfileID,
                InstanceId = answer.ItemInstanceID,
                UpdatedItem = ApplyUses(answer),
                UpdatedCount = answer.UpdatedUsesCount,
            }));

    public void ConsumeItem(string instanceID, Action<ZelkConsumeInventoryItemResult>? callback = null) =>
        ConsumeItem(instanceID, 1, callback);

    public void ConsumeItem(string instanceID, int count, Action<ZelkConsumeInventoryItemResult>? callback = null) =>
        FabInventory.ConsumeItem(Profile.ProfileID, instanceID, count, Reply(callback, (FunctionModifyUsesResult answer) =>
            new ZelkConsumeInventoryItemResult
            {
                ProfileID = answer.ProfileID,
                InstanceId = answer.ItemInstanceID,
                ConsumedItem = ApplyUses(answer),
                CountLeft = answer.UpdatedUsesCount,
            }));

    /// <summary>
    /// The instance in the answer replaces the cached one through the before step, without an
    /// event. An answer without an instance changes nothing, as UpdateRequest ignores null.
    /// </summary>
    public void SetItemDataByKey(string instanceID, string key, string? value, Action<ZelkSetInventoryDataResult>? callback = null) =>
        FabInventory.UpdateItemDataByKey(Profile.ProfileID, instanceID, key, value, Reply(callback,
            (FunctionUpdateItemDataResult answer) =>
                new ZelkSetInventoryDataResult { InventoryItem = answer.Instance.ToZelkInventoryItem() },
            before: result => UpdateRequest(result.InventoryItem)));

    public void EquipItem(string instanceID, Action<ZelkChangeEquipStateResult>? callback = null) =>
        SetEquipped(instanceID, true, callback);

    public void UnEquipItem(string instanceID, Action<ZelkChangeEquipStateResult>? callback = null) =>
        SetEquipped(instanceID, false, callback);

    public void GetLootboxes(Action<ZelkGetLootboxesResult>? callback) => GetLootboxesByCategory(null, callback);

    /// <summary>
    /// The backend picks the loot boxes by the ids sent along; the category is applied here. The
    /// cache is not touched.
    /// </summary>
    public void GetLootboxesByCategory(string? category, Action<ZelkGetLootboxesResult>? callback) =>
        FabInventory.GetLootBoxes(Profile.ProfileID, LootBoxesIDsRaw, Reply(callback, (FunctionGetInventoryResult answer) =>
            new ZelkGetLootboxesResult { Lootboxes = OfCategory(answer.Instances, category) }));

    public void GetLootboxesBadge(Action<ZelkBadgeResult>? callback) =>
        FabInventory.GetLootBoxesBadge(Profile.ProfileID, LootBoxesIDsRaw, BadgeReply(callback));

    /// <summary>
    /// A cached count above 1 loses one use, so a stack of 3 stays in the cache. A count of 1, no
    /// count, or a box that is not cached leads to RevokeRequest, which raises OnItemRemoved.
    /// </summary>
    public void OpenLootbox(string instanceID, Action<ZelkOpenLootboxResult>? callback = null) =>
        FabInventory.UnlockContainer(Profile.ProfileID, instanceID, Reply(callback, (FunctionGrantItemsResult answer) =>
        {
            // The box goes first, so that a badge which counts on the events below does not count it.
            if (GetInventoryItemFromCache(instanceID)?.Count > 1)
                ConsumeSpendRequest(instanceID, 1);
            else
                RevokeRequest(instanceID);

            var granted = answer.GrantedInstances.ToZelkInventoryItems();
            // Listeners get the whole bundle before the single added events, so they cannot yet
            // find the contents in the cache.
            OnLootboxOpen?.Invoke(new LootboxBundle { GrantedItems = granted, Currencies = answer.GrantedCurrencies });
            AddRequest(granted);
            // Only the currencies that the box granted are passed on for an update.
            Get<ZelkCurrencyModule>().ChangeRequest(answer.GrantedCurrencies.Keys);
            return new ZelkOpenLootboxResult { GrantedItems = granted, Currencies = answer.GrantedCurrencies };
        }));

    public void RemoveInventoryItem(string instanceID, Action<ZelkRemoveItemsResult>? callback = null) =>
        RemoveInventoryItems([instanceID], callback);

    public void RemoveInventoryItems(string[] instanceIDs, Action<ZelkRemoveItemsResult>? callback = null) =>
        RemoveInventoryItemsFromProfile(Profile.ProfileID, instanceIDs, callback);

    public void RemoveInventoryItemFromProfile(string profileID, string instanceID, Action<ZelkRemoveItemsResult>? callback = null) =>
        RemoveInventoryItemsFromProfile(profileID, [instanceID], callback);

    /// <summary>
    /// The other removal methods end here. The cache check uses the target from the answer, and
    /// only the ids that the backend reports as removed are revoked, each with its own event.
    /// </summary>
    public void RemoveInventoryItemsFromProfile(string profileID, string[] instanceIDs, Action<ZelkRemoveItemsResult>? callback = null) =>
        FabInventory.RemokeInventoryItemsFromProfile(profileID, instanceIDs, Reply(callback, (FunctionRevokeInventoryItemsResult answer) =>
        {
            if (answer.TargetID == Profile.ProfileID)
                RevokeRequest(answer.RevomedInstanceIDs);
            return new ZelkRemoveItemsResult { ProfileID = profileID, RemovedInstanceItemsIDs = answer.RevomedInstanceIDs };
        }));

    protected override void Init()
    {
        FabInventory = FabExecuter.Get<FabInventory>();
        AuthData = ZelkScriptable.Get<AuthData>();
        Profile = Get<ZelkProfileModule>();

        // Taken before subscribing, so that the catalog is parsed before the instances look their entries up.
        Items = Get<ZelkItemsModule>();
        Get<ZelkAuthModule>().OnLoginEvent += OnLoginSuccess;
    }

    /// <summary>
    /// Keeps one player's instances from showing up for the next.
    /// </summary>
    protected override void OnLogout() => InventoryCache = [];

    /// <summary>
    /// Null or empty lets everything through; otherwise the category must match exactly, including
    /// upper and lower case.
    /// </summary>
    private static List<ZelkInventoryItem> OfCategory(List<ItemInstance> instances, string? category) =>
        instances.ToZelkInventoryItems().FindAll(item => string.IsNullOrEmpty(category) || item.Category == category);

    private void OnLoginSuccess(ZelkLoginResult login)
    {
        // With preloading on, a sign-in that carries no inventory still empties the cache, since
        // ParseInventory takes null as no instances. With it off, the cache is left alone until a
        // read of the own inventory.
        if (AuthData.PreloadInventory)
            ParseInventory(login.Result?.InfoResultPayload?.UserInventory);
    }

    /// <summary>
    /// The request decides which event is raised, while IsEquip in the result comes from the
    /// answer. Without an instance in the answer there is no event.
    /// </summary>
    private void SetEquipped(string instanceID, bool equip, Action<ZelkChangeEquipStateResult>? callback) =>
        FabInventory.SetItemEquipState(Profile.ProfileID, instanceID, equip, Reply(callback, (FunctionEquipResult answer) =>
        {
            var item = answer.ItemInstance.ToZelkInventoryItem();
            if (item is not null)
                (equip ? OnItemEquiped : OnItemUnEquiped)?.Invoke(item);
            return new ZelkChangeEquipStateResult { InventoryItem = item, IsEquip = answer.IsEquip };
        }));

    /// <summary>Puts an answered count of uses into the cache and announces it; gives the instance, unless it is used up.</summary>
    private ZelkInventoryItem? ApplyUses(FunctionModifyUsesResult answer)
    {
        var instanceID = answer.ItemInstanceID;
        var uses = answer.UpdatedUsesCount;
        // An instance in the answer wins, as it is the newest state. Without one, 0 uses revokes
        // the instance, which raises OnItemRemoved before the usage event, and any other count is
        // set on the cached object, if there is one.
        if (answer.UpdatedInstance is not null)
            UpdateRequest(answer.UpdatedInstance.ToZelkInventoryItem());
        else if (uses == 0)
            RevokeRequest(instanceID);
        else
            GetInventoryItemFromCache(instanceID)?.SetUsageCount(uses);

        // Looked up only now, so that it shows the outcome of whichever branch ran. An answer of 2
        // gives the cached instance with Removed false; 0 without an instance gives null with
        // Removed true.
        var item = GetInventoryItemFromCache(instanceID);
        OnItemUsageCountChange?.Invoke(new() { ItemInventoryID = instanceID, UsesLeft = uses, Removed = uses == 0, ChangedItem = item });
        return item;
    }
}
