namespace Zelk.Contracts.Clans;

/// <summary>Whether anyone may join, or only those whose request is accepted.</summary>
public enum ClanVisibility
{
    OPEN,
    BY_REQUEST,
}

/// <summary>What a clan role may be allowed to do.</summary>
public enum ClanRolePermission
{
    KICK_MEMBER,
    SEND_INVITE,
    ACCEPT_JOIN_REQUEST,
    CLAIM_CLAN_INVENTORY_ITEM,
    PUT_TO_CLAN_INVENTORY,
    CHANGE_ROLE,
    OPEN_RAID,
    JOIN_TOURNAMENT,
    CHANGE_META_DATA,
    DISBAND_CLAN,
    UPDATE_STATISTICS,
    ADD_TASKS_POINTS,
}

/// <summary>A clan's public record; parts that the constraints did not ask for are absent.</summary>
public class ClanEntity
{
    public string ClanID { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public string? Description { get; set; }
    public int MembersCount { get; set; }
    public ClanVisibility Visibility { get; set; }
    public ClanAvatarInfo? Avatar { get; set; }
    public EntityLevelInfo? LevelInfo { get; set; }
    public StatisticsInfo? Statistics { get; set; }
    public DataInfo? ClanData { get; set; }
}

/// <summary>Everything that a clan's own screens show.</summary>
public sealed class ClanFullInfo
{
    public string ClanID { get; set; } = "";
    public string ClanGroupID { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public string? Description { get; set; }
    public int MembersCount { get; set; }
    public LevelInfo? LevelInfo { get; set; }
    public ClanAvatarInfo? AvatarInfo { get; set; }
    public ClanVisibility Visibility { get; set; }
    public List<ClanRoleInfo> RolesList { get; set; } = [];
    public Dictionary<string, string> CustomData { get; set; } = [];
}

/// <summary>A profile and its role in a clan.</summary>
public sealed class ClanMember
{
    public string ProfileID { get; set; } = "";
    public string RoleID { get; set; } = "";
    public string RoleName { get; set; } = "";
    public ProfileEntity? ProfileEntity { get; set; }
}

/// <summary>A clan's invitation, as the invited player sees it.</summary>
public sealed class ClanInvitationInfo
{
    public string ClanID { get; set; } = "";
    public DateTime Expires { get; set; }
    public ClanEntity? ClanEntity { get; set; }
}

/// <summary>A player's request to join, as the clan sees it.</summary>
public sealed class ClanRequestInfo
{
    public string ProfileID { get; set; } = "";
    public DateTime Expires { get; set; }
    public ProfileEntity? ProfileEntity { get; set; }
}

/// <summary>A role and what it allows.</summary>
public sealed class ClanRoleInfo
{
    public string RoleID { get; set; } = "";
    public string? DisplayName { get; set; }
    public List<ClanRolePermission> RolePermissions { get; set; } = [];
}

/// <summary>A clan's emblem: one ready-made icon, or three coloured layers.</summary>
public sealed class ClanAvatarInfo
{
    public string? SimpleIconID { get; set; }
    public ColorAvatar? ComplexBackground { get; set; }
    public ColorAvatar? ComplexForeground { get; set; }
    public ColorAvatar? ComplexEmblem { get; set; }
}

/// <summary>One layer of an emblem: an icon and an index into the emblem editor's colour table.</summary>
public sealed class ColorAvatar
{
    public string? AvatarID { get; set; }
    public int ColorID { get; set; }
}
