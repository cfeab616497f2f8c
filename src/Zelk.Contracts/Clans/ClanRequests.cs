namespace Zelk.Contracts.Clans;

public sealed class FunctionCreateClanRequest : FunctionBaseRequest
{
    public string? EntityID { get; set; }
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public ClanVisibility Visibility { get; set; }
    public Dictionary<string, string> CustomData { get; set; } = [];
    public ClanAvatarInfo? AvatarInfo { get; set; }

    public bool IsValid() => !string.IsNullOrEmpty(DisplayName) && !string.IsNullOrEmpty(ProfileID) && !string.IsNullOrEmpty(EntityID);
}

/// <summary>A request about one clan.</summary>
public class FunctionClanRequest : FunctionBaseRequest
{
    public string? ClanID { get; set; }
}

public sealed class GetClanEntityRequest : FunctionClanRequest
{
    public ZelkClanConstraints? Constraints { get; set; }
}

public sealed class FunctionGetInvationsRequest : FunctionBaseRequest
{
    public ZelkClanConstraints? Constraints { get; set; }
}

public sealed class FunctionGetClanProfilesRequest : FunctionClanRequest
{
    public ZelkProfileConstraints? Constraints { get; set; }
}

public sealed class FunctionAcceptJoinRequest : FunctionClanRequest
{
    public string? ProfileIDToJoin { get; set; }
}

/// <summary>Each of the four update functions reads only its own member.</summary>
public sealed class FunctionUpdateClanMetaDataRequest : FunctionClanRequest
{
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public ClanVisibility Visibility { get; set; }
    public ClanAvatarInfo? AvatarInfo { get; set; }
}

public sealed class FunctionUpdateCustomDataRequest : FunctionClanRequest
{
    public Dictionary<string, string> UpdateRequest { get; set; } = [];
}

public sealed class FunctionKickClanMemberRequest : FunctionClanRequest
{
    public string? ProfileIDToKick { get; set; }
}

public sealed class FunctionChangeRoleRequest : FunctionClanRequest
{
    public string? ProfileIDToChange { get; set; }
    public string? NewRoleID { get; set; }
}

public sealed class FunctionAddClanExpRequest : FunctionClanRequest
{
    public int ExpToAdd { get; set; }
}

public sealed class GrantItemsToClanRequest : FunctionClanRequest
{
    public string[] ItemsIDs { get; set; } = [];
    public bool ContainPack { get; set; }
}

public sealed class FunctionChangeClanCurrencyRequest : FunctionClanRequest
{
    public string? Code { get; set; }
    public int Amount { get; set; }
}

public sealed class FunctionClanTransferItemRequest : FunctionClanRequest
{
    public string? ItemInstanceID { get; set; }
    public PlayFabAuthenticationContext? ProfileAuthContext { get; set; }
}

public class FunctionClanTasksRequest : FunctionClanRequest
{
    public string? TaskID { get; set; }
    public string? TasksPoolID { get; set; }
}

public sealed class FunctionModifyClanTasksPointsRequest : FunctionClanTasksRequest
{
    public int Points { get; set; }
    public ModifyMethod Method { get; set; }
}
