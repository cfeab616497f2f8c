namespace Zelk.Contracts.Clans;

public sealed class FunctionCreateClanResult
{
    public string? ClanID { get; set; }
    public string? GroupID { get; set; }
    public ClanEntity? ClanEntity { get; set; }
}

public sealed class FunctionGetClanEntityResult
{
    public ClanEntity? ClanEntity { get; set; }
}

public sealed class FunctionAcceptInvationResult
{
    public string? ClanID { get; set; }
    public ClanEntity? ClanEntity { get; set; }
}

public sealed class FunctionJoinClanResult
{
    public string? ClanID { get; set; }
    public ClanEntity? ClanEntity { get; set; }
}

public sealed class FunctionGetInvationsResult
{
    public List<ClanInvitationInfo> Invitations { get; set; } = [];
}

public sealed class FunctionInviteToClanResult
{
    public string? ProfileID { get; set; }
    public string? RoleId { get; set; }
    public DateTime Expires { get; set; }
}

public sealed class FunctionGetJoinRequestListResult
{
    public List<ClanRequestInfo> RequestList { get; set; } = [];
}

public sealed class FunctionAcceptJoinRequestResult
{
    public ProfileEntity? ProfileEntity { get; set; }
}

public sealed class FunctionGetClanFullInfoResult
{
    public ClanFullInfo? Info { get; set; }
}

public sealed class FunctionGetClanMembersResult
{
    public string? ClanID { get; set; }
    public List<ClanRoleInfo> AvailableRoles { get; set; } = [];
    public List<ClanMember> Members { get; set; } = [];
}

public sealed class FunctionChangeClanRoleResult
{
    public string? ProfileID { get; set; }
    public ClanRoleInfo? NewRole { get; set; }
}

public sealed class FunctionCustomDataResult
{
    public string? ClanID { get; set; }
    public Dictionary<string, string> CustomData { get; set; } = [];
}

public sealed class FunctionGetClanBadgeResult
{
    public int InvationsCount { get; set; }
    public int RequestsCount { get; set; }
}

public sealed class FunctionClanTransferItemResult
{
    public string? ProfileID { get; set; }
    public string? ClanID { get; set; }
    public string? ItemInstanceID { get; set; }
    public string? TransferID { get; set; }
}

public sealed class FunctionClanTasksResult
{
    public List<ZelkClanTask> Tasks { get; set; } = [];
    public DateTime? NextResetDate { get; set; }
}

public sealed class FunctionGroupIDResult
{
    public string? GroupID { get; set; }
}

public sealed class FunctionClanVisibilityResult
{
    public ClanVisibility Visibility { get; set; }
}

public sealed class FunctionGetClanDisplayNameResult
{
    public string? DisplayName { get; set; }
}

public sealed class FunctionSetClanDisplayNameResult
{
    public string? DisplayName { get; set; }
}
