/*
 * Lists a clan's members and lets them leave, be kicked or change role. Kicking and changing roles
 * first pass Clan.Permitted with the permission they need, then find the target's role through
 * RoleOfMember and compare ranks in CheckOutranks. Leaving asks for no permission, only for
 * membership of the clan named.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Clans;

/// <summary>Members and their roles. One acts only on those of a lower rank; admins may also change each other's role.</summary>
internal sealed class ClanMemberFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Function<FunctionGetClanProfilesRequest>(GetClanMembersMethod, Rights.Anyone, List);
        setup.Command<FunctionClanRequest>(LeaveClanMethod, Rights.Owner, Leave);
        setup.Command<FunctionKickClanMemberRequest>(KickClanMemberMethod, Rights.Owner, Kick);
        setup.Function<FunctionChangeRoleRequest>(ChangeClanMemberRoleMethod, Rights.Owner, ChangeRole);
    }

    private static FunctionGetClanMembersResult List(Call call, FunctionGetClanProfilesRequest request)
    {
        var clan = Clan.Require(call, request.ClanID);
        return new FunctionGetClanMembersResult
        {
            ClanID = clan.Id,
            AvailableRoles = clan.Rules.RoleList,
            Members = clan.Roster().ConvertAll(member => new ClanMember
            {
                ProfileID = member.ProfileId,
                RoleID = member.RoleId,
                RoleName = clan.Role(member.RoleId).DisplayName ?? member.RoleId,
                ProfileEntity = call.Profiles.Entity(member.ProfileId, request.Constraints),
            }),
        };
    }

    /// <summary>
    /// Without a membership it ends quietly. The last member to leave disbands the clan instead of
    /// being dismissed, so that no empty clan remains.
    /// </summary>
    private static void Leave(Call call, FunctionClanRequest request)
    {
        // A player who was kicked, or whose clan was disbanded, still sees it until they leave it or sign in again.
        if (Clan.MembershipOf(call, call.ProfileId) is not { } member)
            return;

        Refusal.Unless(member.ClanId == request.ClanID, ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, "You are not a member of that clan.");
        var clan = Clan.Require(call, member.ClanId);
        if (clan.Roster().Count == 1)
            clan.Disband();
        else
            clan.Dismiss(member.ProfileId);
    }

    private static void Kick(Call call, FunctionKickClanMemberRequest request)
    {
        var clan = Clan.Permitted(call, request.ClanID, ClanRolePermission.KICK_MEMBER);
        // Members cannot kick themselves, as no rank is below itself. RoleOfMember has also
        // refused an id without a role before the dismissal.
        CheckOutranks(call, clan, RoleOfMember(clan, request.ProfileIDToKick));
        clan.Dismiss(request.ProfileIDToKick!);
    }

    private static FunctionChangeClanRoleResult ChangeRole(Call call, FunctionChangeRoleRequest request)
    {
        var clan = Clan.Permitted(call, request.ClanID, ClanRolePermission.CHANGE_ROLE);
        var oldRoleId = RoleOfMember(clan, request.ProfileIDToChange);
        var role = clan.Rules.RoleList.Find(known => known.RoleID == request.NewRoleID)
            ?? throw Refusal.Invalid("There is no such role.");
        if (!ClanMetaData.IsAdminRole(clan.RoleOf(call.Caller.PlayerId)))
        {
            // Both the present and the new role must be below the actor's: someone of rank 1 may
            // move a member from 3 to 2, but neither raise them to 1 nor touch another of rank 1.
            CheckOutranks(call, clan, oldRoleId);
            CheckOutranks(call, clan, role.RoleID);
        }

        // Choosing the role already held writes nothing and still gets the normal answer.
        if (role.RoleID != oldRoleId)
            clan.SetRole(request.ProfileIDToChange!, role.RoleID);

        return new FunctionChangeClanRoleResult { ProfileID = request.ProfileIDToChange, NewRole = role };
    }

    private static string RoleOfMember(Clan clan, string? profileId) =>
        clan.RoleOf(profileId) ?? throw new Refusal(ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, "That player is not a member of the clan.");

    /// <summary>
    /// A smaller rank number stands higher, and equal ranks fail. IsPrivileged is tested first
    /// because an administrator or the title may act on a clan in which ActorId has no role to
    /// rank.
    /// </summary>
    private static void CheckOutranks(Call call, Clan clan, string roleId) => Refusal.Unless(
        call.IsPrivileged || clan.RankOf(clan.RoleOf(call.ActorId)!) < clan.RankOf(roleId),
        ErrorCode.NOT_ENOUGH_RIGHTS,
        "You can only do that to a role below your own.");
}
