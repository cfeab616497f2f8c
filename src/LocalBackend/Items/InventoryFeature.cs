/*
 * Registers what can be done with the inventory of the call's profile: reading, equipping, writing
 * item data, removing, using up and opening loot boxes. The handlers check the rules of the
 * request and leave storage to Inventory, which refuses an instance that is missing or expired.
 * Opening a loot box also goes through the catalog for its contents and through the call's rewards
 * for the grant. An hourly job deletes expired rows.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Items;

/// <summary>What a player does with the items they own.</summary>
internal sealed class InventoryFeature : IFeature
{
    /// <summary>
    /// Keys with a meaning to the backend. SetData lets only privileged calls write them and leaves
    /// them out of the size limit.
    /// </summary>
    private static readonly string[] ReservedKeys =
    [
        ItemDataKeys.InventoryEquippedKey, ItemDataKeys.InventoryTradeKey, ItemDataKeys.UpgradeIndexKey, ItemDataKeys.InventoryBaseDataKey,
    ];

    public void Install(Setup setup)
    {
        setup.Function(GetProfileInventoryMethod, Rights.Anyone, call =>
            new FunctionGetInventoryResult { Instances = Own(call).All() });
        setup.Function<FunctionKeyRequest>(GetItemByInventoryIDMethod, Rights.Anyone, (call, request) =>
            new FunctionGetInventoryItemResult { Instance = Own(call).Require(request.Key) });

        setup.Function<FunctionEquipStateRequest>(SetItemEquipStateMethod, Rights.Owner, Equip);
        setup.Function<FunctionUpdateItemDataRequest>(UpdateInventoryItemDataMethod, Rights.Owner, SetData);
        setup.Function<FunctionRevokeItemsRequest>(RemoveInventoryItemsFromProfileMethod, Rights.Owner, Remove);
        // The count is negated, so 3 becomes a change of -3; it has to be positive, since a
        // negative one would add uses.
        setup.Function<FunctionModifyUsesRequest>(ConsumeItemMethod, Rights.Owner, (call, request) =>
            ChangeUses(call, request.ItemInstanceID, -Input.Positive(request.ModifyCount, "count")));
        // An owner may lower the uses or leave them as they are; raising them takes a privileged
        // call.
        setup.Function<FunctionModifyUsesRequest>(ModifyItemUsesMethod, Rights.Owner, (call, request) =>
            request.ModifyCount <= 0 || call.IsPrivileged
                ? ChangeUses(call, request.ItemInstanceID, request.ModifyCount)
                : throw Refusal.Forbidden());

        // The request lists the ids of all loot boxes, which the catalog knows better.
        setup.Function(GetProfileLootboxesMethod, Rights.Owner, call =>
            new FunctionGetInventoryResult { Instances = Lootboxes(call) });
        // Counts instances, not uses, so a stack of five equal boxes adds one.
        setup.Function(GetLootboxesBadgeMethod, Rights.Owner, call =>
            new FunctionBadgeResult { Count = Lootboxes(call).Count });
        setup.Function<FunctionKeyRequest>(UnlockContainerMethod, Rights.Owner, OpenLootbox);

        // Reads already skip these rows, as Inventory selects only an expiration later than now,
        // so the job frees space and changes no answer.
        setup.Every(TimeSpan.FromHours(1), call => call.Db.Execute("DELETE FROM items WHERE expiration <= @Now", new { call.Now }));
    }

    private static Inventory Own(Call call) => call.InventoryOf(call.ProfileId);

    /// <summary>
    /// An instance whose item is no longer in the catalog is left out.
    /// </summary>
    private static List<ItemInstance> Lootboxes(Call call) =>
        Own(call).All().FindAll(instance => call.Catalog.Find(instance.ItemId)?.Lootbox is not null);

    private static FunctionEquipResult Equip(Call call, FunctionEquipStateRequest request)
    {
        var entry = call.Catalog.Require(Own(call).Require(request.InventoryItemID).ItemId);
        Refusal.Unless(entry.Equippable, ErrorCode.ITEM_NOT_AVAILABLE, "That item cannot be equipped.");
        // Unequipping writes the state's text too and does not remove the key. Only this instance
        // is touched.
        return new FunctionEquipResult
        {
            ProfileID = call.ProfileId,
            IsEquip = request.State,
            ItemInstance = Own(call).SetData(request.InventoryItemID, ItemDataKeys.InventoryEquippedKey, request.State.ToString()),
        };
    }

    private static FunctionUpdateItemDataResult SetData(Call call, FunctionUpdateItemDataRequest request)
    {
        var key = Input.Text(request.DataKey, "key");
        Refusal.Unless(!ReservedKeys.Contains(key) || call.IsPrivileged, ErrorCode.NOT_ENOUGH_RIGHTS, "That key is reserved.");
        // The row is updated before the size is known, so the refusal below relies on the call's
        // transaction to undo the write. Measuring afterwards counts a replaced value only once.
        var changed = Own(call).SetData(request.InventoryItemID, key, request.DataValue);

        // A gifted item travels in a chat message, which everyone in that chat reads twice a second.
        var size = changed.CustomData!
            .Where(entry => !ReservedKeys.Contains(entry.Key))
            .Sum(entry => entry.Key.Length + entry.Value.Length);
        // The size is in characters of keys and values together: key "color" with value "red"
        // counts 8.
        Refusal.Unless(size <= PlayfabUtils.ITEM_CUSTOM_DATA_SIZE, ErrorCode.INVALID_INPUT, "That item has no room for so much data.");
        return new FunctionUpdateItemDataResult { ProfileID = call.ProfileId, Instance = changed };
    }

    /// <summary>
    /// Without Distinct, a repeated id would be refused at its second Take, because the first has
    /// already deleted the row. One id that is not owned refuses the whole call.
    /// </summary>
    private static FunctionRevokeInventoryItemsResult Remove(Call call, FunctionRevokeItemsRequest request) => new()
    {
        TargetID = call.ProfileId,
        RevomedInstanceIDs = [.. Input.Ids(request.InstanceIDs, "instance id").Distinct().Select(id => Own(call).Take(id).ItemInstanceId)],
    };

    private static FunctionModifyUsesResult ChangeUses(Call call, string? instanceId, int change)
    {
        // Inventory.ChangeUses counts an instance without uses as one, so a change of -1 would
        // delete it; this check keeps such items out.
        Refusal.Unless(Own(call).Require(instanceId).RemainingUses is not null, ErrorCode.ITEM_NOT_AVAILABLE, "That item has no uses.");
        // Null means the last use went and the row with it: 3 uses changed by -3 answer a count of
        // 0 and no instance.
        var left = Own(call).ChangeUses(instanceId, change);
        return new FunctionModifyUsesResult
        {
            ProfileID = call.ProfileId,
            ItemInstanceID = instanceId!,
            UpdatedUsesCount = left?.RemainingUses ?? 0,
            UpdatedInstance = left,
        };
    }

    private static FunctionGrantItemsResult OpenLootbox(Call call, FunctionKeyRequest request)
    {
        // The entry is read before the use is taken, because the instance may be gone after that.
        var entry = call.Catalog.Require(Own(call).Require(request.Key).ItemId);
        var box = entry.Lootbox ?? throw new Refusal(ErrorCode.ITEM_NOT_AVAILABLE, "That item is not a loot box.");
        // Paying with one use comes before the grant, so a box that cannot be used up yields
        // nothing.
        Own(call).ChangeUses(request.Key, -1);

        // Each roll draws from the full table, so the same item can come up more than once. With
        // weights 3 and 1, the first has three chances in four on every roll.
        var granted = call.Rewards.Grant(call.ProfileId, new RewardObject
        {
            BundledItems = [.. Enumerable.Range(0, box.Rolls).Select(_ => call.Random.PickWeighted(box.Drops, drop => drop.Value).Key)],
            BundledVirtualCurrencies = box.Currencies,
        });
        call.Hooks.LootboxOpened?.Invoke(call, call.ProfileId, entry.Id);
        return granted.ToAnswer(call.ProfileId);
    }
}
