/*
 * Brings players into clans, at once where the clan is open and otherwise through the table
 * clan_candidates, which holds requests and invitations side by side and tells them apart by kind.
 * Propose checks the limits and stores a row; Take deletes a row that is still open, and only its
 * success lets an answer go on. Accepting then leads to Clan.Admit, while declining a request ends
 * with the deletion. Accepting a request also leaves an invitation behind, so the invitation
 * handlers must cope with a player who is a member already.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Clans;

/// <summary>The three ways into a clan: walking into an open one, an accepted request, and an accepted invitation.</summary>
/// <remarks>
/// A client learns of its membership only when it signs in or joins. So a player whose request was accepted, though a member at
/// once, also finds an invitation until their next sign-in, and accepting that brings their client up to date.
/// </remarks>
internal sealed class ClanJoinFeature : IFeature
{
    /// <summary>
    /// Requests are counted for each clan and invitations for each player. With 99 waiting one more
    /// is stored; with 100 it is refused.
    /// </summary>
    private const int MaxWaiting = 100;
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    /// <summary>
    /// Stored in the kind column and matched there by the queries; Take also puts the name, in
    /// lower case, into its refusal.
    /// </summary>
    private enum Candidacy
    {
        Request,
        Invitation,
    }

    public void Install(Setup setup)
    {
        setup.Function<FunctionClanRequest>(JoinToClanMethod, Rights.Owner, Join);

        setup.Command<FunctionClanRequest>(SendClanJoinRequestMethod, Rights.Owner, (call, request) =>
            Propose(call, Clan.Require(call, request.ClanID), call.ProfileId, Candidacy.Request));
        setup.Function<FunctionGetClanProfilesRequest>(GetClanJoinRequestListMethod, Rights.Owner, ListRequests);
        setup.Function<FunctionAcceptJoinRequest>(AcceptClanJoinRequestMethod, Rights.Owner, AcceptRequest);
        setup.Command<FunctionAcceptJoinRequest>(DeclineClanJoinRequestMethod, Rights.Owner, (call, request) => TakeRequest(call, request));

        setup.Function<FunctionIDRequest>(InviteToClanMethod, Rights.Owner, Invite);
        setup.Function<FunctionGetInvationsRequest>(GetProfileInvationsMethod, Rights.Owner, ListInvitations);
        setup.Function<FunctionClanRequest>(AcceptClanInvationMethod, Rights.Owner, AcceptInvitation);
        setup.Command<FunctionClanRequest>(DeclineClanInvationMethod, Rights.Owner, DeclineInvitation);

        setup.Function(GetClanBadgeMethod, Rights.Owner, Badge);
        // For a player in no clan the subquery yields NULL, which equals nothing, so their rows
        // stay. A member loses rows of both kinds, including the invitation that AcceptRequest
        // left.
        setup.Hooks.PostLogin += (call, _, _) => call.Db.Execute(
            "DELETE FROM clan_candidates WHERE profile_id = (SELECT profile_id FROM clan_members WHERE profile_id = @ProfileId)",
            new { call.ProfileId });
        // Housekeeping only: the queries skip lapsed rows by themselves, so one may linger until
        // the next run without being seen.
        setup.Every(TimeSpan.FromHours(1), call => call.Db.Execute("DELETE FROM clan_candidates WHERE expires <= @Now", new { call.Now }));
    }

    private static FunctionAcceptInvationResult Join(Call call, FunctionClanRequest request)
    {
        var clan = Clan.Require(call, request.ClanID);
        Refusal.Unless(clan.IsOpen, ErrorCode.CLAN_IS_CLOSED, "That clan admits players on request only.");
        clan.Admit(call.ProfileId);
        return Joined(clan);
    }

    private static FunctionAcceptInvationResult AcceptInvitation(Call call, FunctionClanRequest request)
    {
        var clan = TakeInvitation(call, request);
        // The invitation may be the one left by AcceptRequest; then the player is in already, and
        // the clan's data is all that is still owed.
        if (clan.RoleOf(call.ProfileId) is null)
            clan.Admit(call.ProfileId);

        return Joined(clan);
    }

    /// <summary>
    /// The invitation is taken first, so a member who has no open one is refused here and stays in
    /// the clan.
    /// </summary>
    private static void DeclineInvitation(Call call, FunctionClanRequest request)
    {
        var clan = TakeInvitation(call, request);

        // An accepted applicant who has thought better of it is a member already.
        if (clan.RoleOf(call.ProfileId) is not null)
            clan.Dismiss(call.ProfileId);
    }

    private static FunctionAcceptInvationResult Joined(Clan clan) =>
        new() { ClanID = clan.Id, ClanEntity = clan.Entity(ZelkClanConstraints.Full()) };

    private static FunctionGetJoinRequestListResult ListRequests(Call call, FunctionGetClanProfilesRequest request) => new()
    {
        RequestList = RequestsTo(call, Clan.Permitted(call, request.ClanID).Id).ConvertAll(waiting => new ClanRequestInfo
        {
            ProfileID = waiting.Id,
            Expires = waiting.Expires,
            ProfileEntity = call.Profiles.Entity(waiting.Id, request.Constraints),
        }),
    };

    private static FunctionAcceptJoinRequestResult AcceptRequest(Call call, FunctionAcceptJoinRequest request)
    {
        // A null player id matches no row in SQL, so TakeRequest refuses it and the id can be
        // relied on below.
        var clan = TakeRequest(call, request);
        clan.Admit(request.ProfileIDToJoin!);
        // Goes straight to Store, since Propose would run the room check and the waiting limit on
        // a player who has just been admitted.
        Store(call, clan, request.ProfileIDToJoin!, Candidacy.Invitation);
        return new FunctionAcceptJoinRequestResult { ProfileEntity = call.Profiles.Entity(request.ProfileIDToJoin, null) };
    }

    private static FunctionInviteToClanResult Invite(Call call, FunctionIDRequest request)
    {
        var clan = Clan.Permitted(call, Clan.MembershipOf(call, call.ProfileId)?.ClanId, ClanRolePermission.SEND_INVITE);
        Propose(call, clan, call.Profiles.Require(request.ID), Candidacy.Invitation);
        // Equals the time that Store wrote, because Now stays the same throughout a call.
        return new FunctionInviteToClanResult { ProfileID = request.ID, RoleId = ClanMetaData.MemberRoleID, Expires = call.Now + Lifetime };
    }

    private static FunctionGetInvationsResult ListInvitations(Call call, FunctionGetInvationsRequest request) => new()
    {
        Invitations = InvitationsFor(call, call.ProfileId).ConvertAll(waiting => new ClanInvitationInfo
        {
            ClanID = waiting.Id,
            Expires = waiting.Expires,
            ClanEntity = Clan.Require(call, waiting.Id).Entity(request.Constraints),
        }),
    };

    private static FunctionGetClanBadgeResult Badge(Call call)
    {
        var member = Clan.MembershipOf(call, call.ProfileId);
        // A player in no clan has a null role here. Further down, member is read only if the
        // permission was found, which relies on a null role having none.
        var mayAnswer = call.Content<ClanMetaData>().HasPermissionForAction(member?.RoleId, ClanRolePermission.ACCEPT_JOIN_REQUEST);
        return new FunctionGetClanBadgeResult
        {
            InvationsCount = InvitationsFor(call, call.ProfileId).Count,
            RequestsCount = mayAnswer ? RequestsTo(call, member!.ClanId).Count : 0,
        };
    }

    /// <summary>Stores a request or an invitation; one that is already waiting starts its time anew.</summary>
    private static void Propose(Call call, Clan clan, string profileId, Candidacy kind)
    {
        clan.CheckRoomFor(profileId);
        var waiting = (kind == Candidacy.Request ? RequestsTo(call, clan.Id) : InvitationsFor(call, profileId)).Count;
        Refusal.Unless(waiting < MaxWaiting, ErrorCode.ACTION_BLOCKED, "Too many are waiting for an answer already.");
        Store(call, clan, profileId, kind);
    }

    /// <summary>
    /// Replacing the row moves expires forward: a request repeated on day three runs until day ten.
    /// </summary>
    private static void Store(Call call, Clan clan, string profileId, Candidacy kind) => call.Db.Execute(
        "REPLACE INTO clan_candidates VALUES (@Id, @profileId, @kind, @expires)",
        new { clan.Id, profileId, kind, expires = call.Now + Lifetime });

    private static Clan TakeRequest(Call call, FunctionAcceptJoinRequest request) =>
        Take(
            call, Clan.Permitted(call, request.ClanID, ClanRolePermission.ACCEPT_JOIN_REQUEST), request.ProfileIDToJoin, Candidacy.Request);

    private static Clan TakeInvitation(Call call, FunctionClanRequest request) =>
        Take(call, Clan.Require(call, request.ClanID), call.ProfileId, Candidacy.Invitation);

    /// <summary>
    /// The delete is test and act in one: the number of rows removed tells whether the proposal was
    /// open, so it cannot be answered twice. One that is absent, lapsed or of the other kind gets
    /// the same refusal.
    /// </summary>
    private static Clan Take(Call call, Clan clan, string? profileId, Candidacy kind)
    {
        var taken = call.Db.Execute(
            "DELETE FROM clan_candidates WHERE clan_id = @Id AND profile_id = @profileId AND kind = @kind AND expires > @Now",
            new { clan.Id, profileId, kind, call.Now });
        return taken > 0 ? clan : throw Refusal.Forbidden($"That {kind.ToString().ToLowerInvariant()} is no longer open.");
    }

    /// <summary>
    /// Rows are stored with the same lifetime, so ordering by expires puts the longest waiting
    /// first. Id is the applicant's profile.
    /// </summary>
    private static List<(string Id, DateTime Expires)> RequestsTo(Call call, string clanId) => call.Db.Query<(string, DateTime)>(
        "SELECT profile_id, expires FROM clan_candidates WHERE clan_id = @clanId AND kind = @kind AND expires > @Now ORDER BY expires",
        new { clanId, kind = Candidacy.Request, call.Now });

    /// <summary>
    /// Here Id is the clan, not the player.
    /// </summary>
    private static List<(string Id, DateTime Expires)> InvitationsFor(Call call, string profileId) => call.Db.Query<(string, DateTime)>(
        "SELECT clan_id, expires FROM clan_candidates WHERE profile_id = @profileId AND kind = @kind AND expires > @Now ORDER BY expires",
        new { profileId, kind = Candidacy.Invitation, call.Now });
}
