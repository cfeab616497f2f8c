/*
 * Looks up a clan, decides what the caller may do in it, and changes its membership. The static
 * lookups read the clan's record once, and the name, description and visibility come from that
 * copy, while members and roles are queried afresh on each use. Features that act for a member
 * start from Permitted. Admit, Dismiss and SetRole write to the database first and then announce
 * the change in the clan's chat if the rules ask for it.
 */
using LocalBackend.Chat;

namespace LocalBackend.Clans;

/// <summary>
/// A player has at most one of these, as CheckRoomFor refuses anyone who is already in a clan.
/// </summary>
public sealed record Membership(string ProfileId, string ClanId, string RoleId);

/// <summary>One clan as it stood when it was read: its record, its members, and what the caller may do in it.</summary>
public sealed class Clan
{
    /// <summary>
    /// Shared start of the member queries; the columns stand in the order of Membership's
    /// parameters.
    /// </summary>
    private const string Members = "SELECT profile_id, clan_id, role_id FROM clan_members";

    private readonly Call call;
    private readonly Row row;

    private Clan(Call call, Row? row)
    {
        this.call = call;
        // Refusing a missing row here spares Require and Named their own null checks.
        this.row = row ?? throw new Refusal(ErrorCode.CLAN_NOT_FOUND, "There is no such clan.");
    }

    public string Id => row.Id;

    public string Name => row.Name;

    public bool IsOpen => row.Visibility == ClanVisibility.OPEN;

    public ClanMetaData Rules => call.Content<ClanMetaData>();

    /// <summary>
    /// Built without ChatRoom.Enter, so announcing and erasing do not depend on the caller being a
    /// member.
    /// </summary>
    public ChatRoom Chat => new(call, Id);

    public static Clan Require(Call call, string? id) => new(call, call.Db.Find<Row>("SELECT * FROM clans WHERE id = @id", new { id }));

    public static Clan Named(Call call, string? name) =>
        new(call, call.Db.Find<Row>("SELECT * FROM clans WHERE name = @name", new { name = name?.Trim() }));

    /// <summary>The clan, if the caller is a member of it whose role has the permission. Administrators pass without either.</summary>
    public static Clan Permitted(Call call, string? id, ClanRolePermission? permission = null)
    {
        // An empty id is what a client without a clan would send, so it gets its own error instead
        // of "no such clan".
        Refusal.Unless(!string.IsNullOrEmpty(id), ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, "You are not in a clan.");
        var clan = Require(call, id);
        if (!call.IsPrivileged)
        {
            // Membership is required even when no permission is named; a null permission means
            // that any role will do.
            var roleId = clan.RoleOf(call.ActorId) ?? throw Refusal.Forbidden("You are not a member of that clan.");
            var allowed = permission is null || clan.Rules.HasPermissionForAction(roleId, permission.Value);
            Refusal.Unless(allowed, ErrorCode.NOT_ENOUGH_RIGHTS, "Your role in the clan does not allow that.");
        }

        return clan;
    }

    public static Membership? MembershipOf(Call call, string? profileId) =>
        call.Db.Find<Membership>($"{Members} WHERE profile_id = @profileId", new { profileId });

    /// <summary>
    /// Null for a player who is in another clan as well as for one who is in none.
    /// </summary>
    public string? RoleOf(string? profileId) => MembershipOf(call, profileId) is { } member && member.ClanId == Id ? member.RoleId : null;

    /// <summary>A role's place in the title's list, 0 being the highest; a role that the title has dropped counts as the lowest.</summary>
    public int RankOf(string roleId) =>
        Rules.RoleList.FindIndex(role => role.RoleID == roleId) is >= 0 and var rank ? rank : Rules.RoleList.Count - 1;

    /// <summary>
    /// Goes through RankOf, so a role that was dropped from the list gives the last role instead of
    /// an index error. With three roles, an unknown id is not found and gets rank 2.
    /// </summary>
    public ClanRoleInfo Role(string roleId) => Rules.RoleList[RankOf(roleId)];

    /// <summary>By rank, then by seniority.</summary>
    public List<Membership> Roster()
    {
        // Row order stands for seniority. The sort by rank that follows is stable, so members of
        // equal rank keep this order.
        var members = call.Db.Query<Membership>($"{Members} WHERE clan_id = @Id ORDER BY rowid", new { Id });
        return [.. members.OrderBy(member => RankOf(member.RoleId))];
    }

    public ClanEntity Entity(ZelkClanConstraints? constraints)
    {
        // Parts that are not asked for are left null and cost no query; a member count that is not
        // asked for reads 0.
        constraints ??= ZelkClanConstraints.Default();
        return new ClanEntity
        {
            ClanID = Id,
            DisplayName = Name,
            Description = constraints.LoadDescription ? row.Description : null,
            MembersCount = constraints.LoadMembersCount ? Roster().Count : 0,
            Visibility = row.Visibility,
            Avatar = constraints.LoadAvatar ? JsonPlugin.FromJson<ClanAvatarInfo>(row.Avatar) : null,
            LevelInfo = constraints.LoadLevel ? Rules.GetLevelTable().Brief(call.Owners.ExperienceOf(Id)) : null,
            Statistics = constraints.LoadStatistics ? call.StatisticsOf(Id).WithPositions() : null,
            ClanData = constraints.LoadClanData ? call.DataOf(Id).Public() : null,
        };
    }

    public ClanFullInfo FullInfo() => new()
    {
        ClanID = Id,
        ClanGroupID = Id,
        DisplayName = Name,
        Description = row.Description,
        MembersCount = Roster().Count,
        LevelInfo = ClanProgress.Level(call, Id),
        AvatarInfo = JsonPlugin.FromJson<ClanAvatarInfo>(row.Avatar),
        Visibility = row.Visibility,
        RolesList = Rules.RoleList,
        CustomData = call.DataOf(Id).Public().Data,
    };

    /// <summary>Refuses unless the player is free to join and the clan has room.</summary>
    public void CheckRoomFor(string profileId)
    {
        // The same check serves a player who joins and a member who brings in someone else, so the
        // wording follows who is calling.
        var who = profileId == call.Caller.PlayerId ? "You are" : "That player is";
        Refusal.Unless(MembershipOf(call, profileId) is null, ErrorCode.ACTION_BLOCKED, $"{who} already in a clan.");
        // Counts the clan before the newcomer: with a maximum of 50, a clan of 49 passes and a
        // clan of 50 is refused.
        Refusal.Unless(Roster().Count < Rules.GetClanMemberCount(), ErrorCode.MAX_MEMBER_REACHED, "The clan is full.");
    }

    /// <summary>Makes a player a member, which withdraws their other requests and invitations.</summary>
    public void Admit(string profileId, string roleId = ClanMetaData.MemberRoleID)
    {
        CheckRoomFor(profileId);
        // Both statements go by the player, so requests and invitations of other clans disappear
        // too.
        call.Db.Execute(
            "INSERT INTO clan_members VALUES (@profileId, @Id, @roleId); DELETE FROM clan_candidates WHERE profile_id = @profileId",
            new { profileId, Id, roleId });
        Announce(Rules.SendJoinMessage, ClanMetaData.JoinMessageTemplate, profileId);
    }

    public void Dismiss(string profileId)
    {
        call.Db.Execute(
            "DELETE FROM clan_members WHERE profile_id = @profileId; DELETE FROM clan_candidates WHERE profile_id = @profileId",
            new { profileId });
        // Has to follow the delete, because it reads the remaining roster from the table. An empty
        // roster has no admin either, so the last member cannot leave and has to disband the clan.
        CheckHasAdmin();
        Announce(Rules.SendLeaveMessage, ClanMetaData.LeftMessageTemplate, profileId);
    }

    public void SetRole(string profileId, string roleId)
    {
        call.Db.Execute("UPDATE clan_members SET role_id = @roleId WHERE profile_id = @profileId", new { roleId, profileId });
        // Runs after the update so that it sees the new role; this is what stops the last admin
        // from being demoted.
        CheckHasAdmin();
        Announce(Rules.SendChangeRoleMessage, ClanMetaData.RoleMessageTemplate, profileId, Role(roleId).DisplayName);
    }

    /// <summary>Ends the clan. Its items go to its most senior admin, and unclaimed gifts in its chat back to their senders.</summary>
    public void Disband()
    {
        // The roster's first member has the highest rank and, within it, the longest membership.
        var heir = call.InventoryOf(Roster()[0].ProfileId);
        call.InventoryOf(Id).All().ForEach(item => heir.Put(item));
        Chat.Erase();
        // Comes last, since the steps before it still need the clan's roster, inventory and chat.
        call.Owners.Delete(Id);
    }

    private void CheckHasAdmin() => Refusal.Unless(
        Roster().Exists(member => ClanMetaData.IsAdminRole(member.RoleId)),
        ErrorCode.ACTION_BLOCKED,
        "A clan needs an owner. Make another member its owner first, or disband it.");

    /// <summary>
    /// The detail fills the template's second placeholder, which only a change of role supplies.
    /// </summary>
    private void Announce(bool enabled, string template, string profileId, string? detail = null)
    {
        if (enabled)
            Chat.Announce(template, call.Profiles.Account(profileId).DisplayName ?? ZelkConstants.UnknownName, detail);
    }

    private sealed class Row
    {
        public string Id { get; set; } = "";

        public string Name { get; set; } = "";

        public string Description { get; set; } = "";

        public ClanVisibility Visibility { get; set; }

        public string Avatar { get; set; } = "";
    }
}
