/*
 * Carries the requests and results of the functions that read and change an inventory: equipping,
 * changing uses, writing instance data and revoking. The records hold data only. Results of a
 * change name the profile or target it applies to, while the two results of a read hold instances
 * alone.
 */
namespace Zelk.Contracts.Items;

public class FunctionGetInventoryRequest : FunctionBaseRequest
{
    public string? SpecificCategory { get; set; }
}

public class FunctionGetLootboxesRequest : FunctionBaseRequest
{
    /// <summary>The catalog's loot box ids, as compressed JSON.</summary>
    public string? LootBoxesIDsRaw { get; set; }
}

public class FunctionEquipStateRequest : FunctionBaseRequest
{
    public string InventoryItemID { get; set; } = "";
    public bool State { get; set; }
}

public class FunctionModifyUsesRequest : FunctionBaseRequest
{
    public string ItemInstanceID { get; set; } = "";
    public int ModifyCount { get; set; }
}

public class FunctionUpdateItemDataRequest : FunctionBaseRequest
{
    public string InventoryItemID { get; set; } = "";
    public string DataKey { get; set; } = "";
    /// <summary>
    /// Null can reach this member, whereas JsonPlugin drops a null for the id and the key and
    /// leaves them empty.
    /// </summary>
    public string? DataValue { get; set; }
}

public class FunctionRevokeItemsRequest : FunctionBaseRequest
{
    public string[] InstanceIDs { get; set; } = [];
}

public class FunctionGetInventoryResult
{
    public List<ItemInstance> Instances { get; set; } = [];
}

public class FunctionGetInventoryItemResult
{
    public ItemInstance? Instance { get; set; }
}

public class FunctionEquipResult
{
    public string ProfileID { get; set; } = "";
    public ItemInstance? ItemInstance { get; set; }
    public bool IsEquip { get; set; }
}

public class FunctionModifyUsesResult
{
    public string ProfileID { get; set; } = "";
    public string ItemInstanceID { get; set; } = "";
    /// <summary>
    /// A plain number, so it can be read even when UpdatedInstance is absent.
    /// </summary>
    public int UpdatedUsesCount { get; set; }

    /// <summary>Absent once the last use is gone.</summary>
    public ItemInstance? UpdatedInstance { get; set; }
}

public class FunctionUpdateItemDataResult
{
    public string ProfileID { get; set; } = "";
    public ItemInstance? Instance { get; set; }
}

public class FunctionRevokeInventoryItemsResult
{
    public string TargetID { get; set; } = "";
    /// <summary>
    /// The spelling is the JSON key, so both sides have to change it together.
    /// </summary>
    public string[] RevomedInstanceIDs { get; set; } = [];
}
