namespace Zelk.Contracts.Clans;

/// <summary>The title's clan settings: member limit, announcements, levels and roles.</summary>
public sealed class ClanMetaData
{
    public const int MaxClanMemberCount = 100;
    public const int DefaultClanMemberCount = 20;
    public const string AdminRoleID = "admins";
    public const string MemberRoleID = "members";
    public const string DefaultAdminDisplayName = "Owner";
    public const string DefaultMemberDisplayName = "Member";
    public const string JoinMessageTemplate = "Player {0} has joined the clan";
    public const string LeftMessageTemplate = "Player {0} has left the clan";
    public const string RoleMessageTemplate = "The player role of {0} has been changed to {1}";

    public int ClanMemberCount { get; set; }
    public bool SendJoinMessage { get; set; }
    public bool SendLeaveMessage { get; set; }
    public bool SendChangeRoleMessage { get; set; }
    public bool DisplayNameProfanityCheck { get; set; }
    public ClanLevelTable? LevelTable { get; set; }

    /// <summary>By rank: the admin role first, then the custom roles, the member role last.</summary>
    public List<ClanRoleInfo> RoleList { get; set; } = [];

    public static bool IsAdminRole(string? roleID) => roleID == AdminRoleID;

    public static bool IsDefaultRole(string? roleID) => roleID is AdminRoleID or MemberRoleID;

    public static List<ClanRoleInfo> GetDefaultRoleList() =>
    [
        new() { RoleID = AdminRoleID, DisplayName = DefaultAdminDisplayName },
        new() { RoleID = MemberRoleID, DisplayName = DefaultMemberDisplayName },
    ];

    public int GetClanMemberCount() => ClanMemberCount <= 0 ? DefaultClanMemberCount : Math.Min(ClanMemberCount, MaxClanMemberCount);

    public ClanLevelTable GetLevelTable() => LevelTable ??= new ClanLevelTable();

    public List<ClanRoleInfo> GetRoleList() => RoleList.Count > 0 ? RoleList : RoleList = GetDefaultRoleList();

    public List<ClanRoleInfo> GetCustomRoleList() => GetRoleList().FindAll(role => !IsDefaultRole(role.RoleID));

    /// <summary>Inserts a role right below the first one; without a first one there is no place for it.</summary>
    public void AddNewRole(string? roleID)
    {
        if (!string.IsNullOrEmpty(roleID) && RoleList.Count > 0 && IndexOf(roleID) < 0)
            RoleList.Insert(1, new ClanRoleInfo { RoleID = roleID });
    }

    public void RemoveRole(string? roleID)
    {
        if (!IsDefaultRole(roleID) && IndexOf(roleID) is >= 0 and var index)
            RoleList.RemoveAt(index);
    }

    /// <summary>Moves a role one place up, but never into the first place.</summary>
    public void MoveRoleUp(string? roleID)
    {
        if (IndexOf(roleID) is > 1 and var index)
            RoleList.Reverse(index - 1, 2);
    }

    /// <summary>Moves a role one place down, but never into the last place.</summary>
    public void MoveRoleDown(string? roleID)
    {
        if (IndexOf(roleID) is >= 0 and var index && index < RoleList.Count - 2)
            RoleList.Reverse(index, 2);
    }

    public bool HasPermissionForAction(string? roleID, ClanRolePermission permission) =>
        IsAdminRole(roleID) || EditablePermissions(roleID)?.Contains(permission) == true;

    public void AddPermissionForAction(string? roleID, ClanRolePermission permission)
    {
        if (EditablePermissions(roleID) is { } permissions && !permissions.Contains(permission))
            permissions.Add(permission);
    }

    public void RemovePermissionForAction(string? roleID, ClanRolePermission permission) => EditablePermissions(roleID)?.Remove(permission);

    private int IndexOf(string? roleID) => string.IsNullOrEmpty(roleID) ? -1 : RoleList.FindIndex(role => role.RoleID == roleID);

    private List<ClanRolePermission>? EditablePermissions(string? roleID) =>
        !IsAdminRole(roleID) && IndexOf(roleID) is >= 0 and var index ? RoleList[index].RolePermissions : null;
}
