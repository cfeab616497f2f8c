/*
 * Holds the data of clan operations: one request for creating a clan, and the results that callers
 * receive. The types have no behaviour of their own. Results extend ZelkBaseResult, lists and
 * dictionaries start empty, and other references stay null until they are filled.
 */
namespace Zelk.Clans;

/// <summary>
/// The one type here that travels to an operation instead of back from it, so it does not extend
/// ZelkBaseResult.
/// </summary>
public sealed class ZelkCreateClanRequest
{
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    /// <summary>
    /// Not nullable, so leaving it unset means the enum's zero value, not an absent choice.
    /// </summary>
    public ClanVisibility Visibility { get; set; }
    public Dictionary<string, string> CustomData { get; set; } = [];
    public ClanAvatarInfo? AvatarInfo { get; set; }
}

public sealed class ZelkCreateClanResult : ZelkBaseResult
{
    public string? ClanID { get; set; }
    public string? GroupID { get; set; }
    public ClanEntity? ClanEntity { get; set; }
}

public sealed class ZelkGetClanEntityResult : ZelkBaseResult
{
    public ClanEntity? ClanEntity { get; set; }
}

public sealed class ZelkGetClanFullInfoResult : ZelkBaseResult
{
    public ClanFullInfo? Info { get; set; }
}

public sealed class ZelkJoinToClanResult : ZelkBaseResult
{
    public string? ClanID { get; set; }
    public ClanEntity? ClanEntity { get; set; }
}

public sealed class ZelkDeclineInviteResult : ZelkBaseResult
{
    public string? ClanID { get; set; }
}

public sealed class ZelkInviteToClanResult : ZelkBaseResult
{
    public string? ProfileID { get; set; }
    public string? RoleId { get; set; }
    /// <summary>
    /// Not nullable either: if it is never filled it reads as DateTime.MinValue, so look at the
    /// outcome before comparing it with the current time.
    /// </summary>
    public DateTime Expires { get; set; }
}

public sealed class ZelkGetProfileInvationsResult : ZelkBaseResult
{
    public List<ClanInvitationInfo> Invites { get; set; } = [];
}

public sealed class ZelkGetClanJoinRequestListResult : ZelkBaseResult
{
    public List<ClanRequestInfo> RequestList { get; set; } = [];
}

/// <summary>Holds the new member when the request was accepted.</summary>
public sealed class ZelkAcceptDeclineClanRequestResult : ZelkBaseResult
{
    public ProfileEntity? ProfileEntity { get; set; }
}

public sealed class ZelkGetClanMembersResult : ZelkBaseResult
{
    public string? ClanID { get; set; }
    /// <summary>
    /// Comes along with the members, so a view can offer roles without a second request.
    /// </summary>
    public List<ClanRoleInfo> AvailableRoles { get; set; } = [];
    public List<ClanMember> Members { get; set; } = [];
}

public sealed class ZelkChangeRoleResult : ZelkBaseResult
{
    public string? ProfileID { get; set; }
    public ClanRoleInfo? NewRole { get; set; }
}

public sealed class ZelkGetClanCustomDataResult : ZelkBaseResult
{
    public string? ClanID { get; set; }
    public Dictionary<string, string> CustomData { get; set; } = [];
}

/// <summary>Invitations waiting for the player, and join requests waiting in the player's clan.</summary>
public sealed class ZelkGetClanBadgeResult : ZelkBaseResult
{
    /// <summary>
    /// Both counts are 0 until filled, which looks the same as having nothing waiting.
    /// </summary>
    public int InvationsCount { get; set; }
    public int RequestsCount { get; set; }
}

public sealed class ZelkClanTransferItemResult : ZelkBaseResult
{
    public string? ProfileID { get; set; }
    public string? ClanID { get; set; }
    public string? ItemInstanceID { get; set; }
    public string? TransferID { get; set; }
}

public sealed class ZelkGetTasksForClanResult : ZelkBaseResult
{
    public List<ZelkClanTask> Tasks { get; set; } = [];
    /// <summary>
    /// Null means that no reset date was given, which a plain DateTime could not tell from a real
    /// one.
    /// </summary>
    public DateTime? ResetDate { get; set; }
}

public sealed class ZelkModifyClanTaskPointsResult : ZelkBaseResult
{
    public ZelkClanTask? Task { get; set; }
    /// <summary>
    /// Task and tier completion are separate flags, so read each by itself; both are false by
    /// default.
    /// </summary>
    public bool CompleteTask { get; set; }
    public bool CompleteTier { get; set; }
    /// <summary>
    /// Null when no reward came with the change, so check it before showing one.
    /// </summary>
    public GrantRewardResult? ReceivedReward { get; set; }
}
