/*
 * Sends inventory operations to the backend as cloud functions. The methods identify an owned item
 * by its instance ID together with the profile ID, pack both into a request record and pass it to
 * the inherited Execute. The function name from the static import selects the operation, and the
 * answer goes to the handlers in the reply. No inventory is kept here, so a caller that caches one
 * must update it after a change.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Items;

/// <summary>The backend calls of inventories.</summary>
public interface IFabInventory
{
    void GetInventory(string profileID, FunctionReply reply);
    void GetItemByInventoryID(string profileID, string instanceID, FunctionReply reply);
    /// <summary>
    /// The loot box IDs come as one string, which is passed on without being split or checked.
    /// </summary>
    void GetLootBoxes(string profileID, string lootBoxesIDsRaw, FunctionReply reply);
    void GetLootBoxesBadge(string profileID, string lootBoxesIDsRaw, FunctionReply reply);
    void SetItemEquipState(string profileID, string instanceID, bool state, FunctionReply reply);
    void RemokeInventoryItemsFromProfile(string profileID, string[] instanceIDs, FunctionReply reply);
    void ConsumeItem(string profileID, string instanceID, int count, FunctionReply reply);
    void ModifyItemUsesCount(string profileID, string instanceID, int count, FunctionReply reply);
    /// <summary>
    /// A null value is sent as null, not left out or replaced.
    /// </summary>
    void UpdateItemDataByKey(string profileID, string instanceID, string key, string? value, FunctionReply reply);
    void UnlockContainer(string profileID, string instanceID, FunctionReply reply);
}

/// <inheritdoc cref="IFabInventory"/>
public sealed class FabInventory : FabExecuter, IFabInventory
{
    public void GetInventory(string profileID, FunctionReply reply) =>
        Execute(GetProfileInventoryMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    /// <summary>
    /// The general Key field carries the instance ID here, as it does in UnlockContainer.
    /// </summary>
    public void GetItemByInventoryID(string profileID, string instanceID, FunctionReply reply) =>
        Execute(GetItemByInventoryIDMethod, new FunctionKeyRequest { ProfileID = profileID, Key = instanceID }, reply);

    public void GetLootBoxes(string profileID, string lootBoxesIDsRaw, FunctionReply reply) =>
        Execute(
            GetProfileLootboxesMethod, new FunctionGetLootboxesRequest { ProfileID = profileID, LootBoxesIDsRaw = lootBoxesIDsRaw }, reply);

    /// <summary>
    /// Takes the same record as GetLootBoxes, so both calls can be given the same ID string.
    /// </summary>
    public void GetLootBoxesBadge(string profileID, string lootBoxesIDsRaw, FunctionReply reply) =>
        Execute(
            GetLootboxesBadgeMethod, new FunctionGetLootboxesRequest { ProfileID = profileID, LootBoxesIDsRaw = lootBoxesIDsRaw }, reply);

    /// <summary>
    /// The wanted state is sent, not a toggle, so the caller must know whether it is equipping or
    /// unequipping.
    /// </summary>
    public void SetItemEquipState(string profileID, string instanceID, bool state, FunctionReply reply) =>
        Execute(SetItemEquipStateMethod,
            new FunctionEquipStateRequest { ProfileID = profileID, InventoryItemID = instanceID, State = state }, reply);

    /// <summary>
    /// Sends the instance IDs together in one call, so one reply covers the whole batch.
    /// </summary>
    public void RemokeInventoryItemsFromProfile(string profileID, string[] instanceIDs, FunctionReply reply) =>
        Execute(RemoveInventoryItemsFromProfileMethod, new FunctionRevokeItemsRequest { ProfileID = profileID, InstanceIDs = instanceIDs },
            reply);

    /// <summary>
    /// Shares its record with ModifyItemUsesCount. The count goes out with its sign unchanged in
    /// both, and the function name tells consuming from modifying.
    /// </summary>
    public void ConsumeItem(string profileID, string instanceID, int count, FunctionReply reply) =>
        Execute(ConsumeItemMethod,
            new FunctionModifyUsesRequest { ProfileID = profileID, ItemInstanceID = instanceID, ModifyCount = count }, reply);

    public void ModifyItemUsesCount(string profileID, string instanceID, int count, FunctionReply reply) =>
        Execute(ModifyItemUsesMethod,
            new FunctionModifyUsesRequest { ProfileID = profileID, ItemInstanceID = instanceID, ModifyCount = count }, reply);

    /// <summary>
    /// Writes one key of the item's data per call; several keys need several calls, with a reply
    /// for each.
    /// </summary>
    public void UpdateItemDataByKey(string profileID, string instanceID, string key, string? value, FunctionReply reply) =>
        Execute(UpdateInventoryItemDataMethod,
            new FunctionUpdateItemDataRequest { ProfileID = profileID, InventoryItemID = instanceID, DataKey = key, DataValue = value },
                reply);

    public void UnlockContainer(string profileID, string instanceID, FunctionReply reply) =>
        Execute(UnlockContainerMethod, new FunctionKeyRequest { ProfileID = profileID, Key = instanceID }, reply);
}
