/*
 * Runs the player's clan life: it sends requests through FabClan and keeps the local membership in
 * step with the answers. Public methods add the IDs from Profile and build a FunctionReply, which
 * converts the answer for the callback. Founding, joining, leaving and disbanding also attach a
 * step that goes through SetMembership, which writes the clan to the profile module and to this
 * one. Events for these changes are raised after that write, so listeners see the new state. Init
 * must run before any request, as it fills the three module fields.
 */
namespace Zelk.Clans;

/// <inheritdoc cref="IClan"/>
public sealed partial class ZelkClanModule : ZelkModule, IClan
{
    public event Action<ZelkCreateClanResult>? OnCreateClan;
    public event Action<ZelkJoinToClanResult>? OnJoinClan;
    public event Action? OnLeaveClan;
    public event Action? OnDisbandClan;
    public event Action<ZelkAcceptDeclineClanRequestResult>? OnProfileAccepted;
    public event Action<ZelkAcceptDeclineClanRequestResult>? OnProfileDeclined;
    public event Action<ZelkDeclineInviteResult>? OnDeclineInvation;
    public event Action<ZelkJoinToClanResult>? OnProfileAcceptInvation;

    /// <summary>
    /// A copy of the membership, written only by ParseClanInfo. Requests for the player's own clan
    /// read Profile.ClanID instead, which is why the two have to change together.
    /// </summary>
    public string? CurrentClanID { get; private set; }
    public string? CurrentRoleID { get; private set; }
    /// <summary>
    /// Worked out from CurrentClanID at each read, so it cannot lag behind it. A null ID and an
    /// empty one both count as no clan.
    /// </summary>
    public bool ExistInClan => !string.IsNullOrEmpty(CurrentClanID);
    public ClanEntity? CurrentClanEntity { get; private set; }

    /// <summary>
    /// Set in Init; null! only quiets the compiler, and using the field earlier would throw.
    /// </summary>
    private IFabClan FabClan { get; set; } = null!;
    private ZelkProfileModule Profile { get; set; } = null!;
    private ZelkItemsModule Items { get; set; } = null!;

    protected override void Init()
    {
        FabClan = FabExecuter.Get<FabClan>();
        Profile = Get<ZelkProfileModule>();
        Items = Get<ZelkItemsModule>();
    }

    /// <summary>
    /// Overwrites all three values at once and raises no event, so it also suits loading a known
    /// membership. It does not touch the profile module; code that changes membership inside this
    /// class goes through SetMembership.
    /// </summary>
    public void ParseClanInfo(string? clanID, string? roleID, ClanEntity? clan)
    {
        CurrentClanID = clanID;
        CurrentRoleID = roleID;
        CurrentClanEntity = clan;
    }

    public void CreateClan(ZelkCreateClanRequest request, Action<ZelkCreateClanResult>? callback)
    {
        var founding = new FunctionCreateClanRequest
        {
            ProfileID = Profile.ProfileID,
            EntityID = Profile.EntityID,
            DisplayName = request.DisplayName,
            Description = request.Description,
            AvatarInfo = request.AvatarInfo,
            CustomData = request.CustomData,
            Visibility = request.Visibility,
        };
        // The founder becomes administrator locally, because the answer as read here holds no
        // role. The membership is set in the before step and OnCreateClan is raised in the after
        // step, so its listeners already find the new clan in CurrentClanID.
        FabClan.CreateClan(founding, Reply(callback,
            (FunctionCreateClanResult answer) => new() { ClanID = answer.ClanID, GroupID = answer.GroupID, ClanEntity = answer.ClanEntity },
            before: result => SetMembership(result.ClanID, ClanMetaData.AdminRoleID, result.ClanEntity),
            after: result => OnCreateClan?.Invoke(result)));
    }

    public void SearchClanByName(string name, Action<ZelkGetClanEntityResult>? callback) => FabClan.SearchClan(name, EntityReply(callback));

    public void GetClanEntity(string? clanID, ZelkClanConstraints? constraints, Action<ZelkGetClanEntityResult>? callback) =>
        FabClan.GetClanEntity(clanID, constraints, EntityReply(callback));

    /// <summary>
    /// profileID is the profile to look up and may be someone else's, so the player's own ID is not
    /// filled in.
    /// </summary>
    public void GetClanOfProfile(string? profileID, ZelkClanConstraints? constraints, Action<ZelkGetClanEntityResult>? callback) =>
        FabClan.GetClanOfProfile(profileID, constraints, EntityReply(callback));

    public void GetClanFullInformation(string? clanID, Action<ZelkGetClanFullInfoResult>? callback) =>
        FabClan.GetClanFullInfo(clanID, Reply(callback, (FunctionGetClanFullInfoResult answer) => new() { Info = answer.Info }));

    public void SendJoinRequest(string clanID, Action<ZelkBaseResult>? callback) =>
        FabClan.SendJoinRequest(Profile.ProfileID, clanID, Reply(callback));

    /// <summary>
    /// The membership ends when the reply is handled, not when the request is sent, so the clan
    /// stays set locally while the call is under way.
    /// </summary>
    public void LeaveClan(Action<ZelkBaseResult>? callback) =>
        FabClan.LeaveClan(Profile.ProfileID, Profile.ClanID, Reply(callback, before: _ => EndMembership()));

    /// <summary>
    /// Disbanding ends the membership too, so OnLeaveClan comes first through EndMembership and
    /// OnDisbandClan second. By then the clan properties are already cleared; a listener that needs
    /// the old clan must have kept it.
    /// </summary>
    public void DisbandClan(Action<ZelkBaseResult>? callback) =>
        FabClan.DisbandClan(Profile.ProfileID, Profile.ClanID, Reply(callback, before: _ =>
        {
            EndMembership();
            OnDisbandClan?.Invoke();
        }));

    public void InviteToClan(string profileID, Action<ZelkInviteToClanResult>? callback) =>
        FabClan.InviteToClan(Profile.ProfileID, profileID, Reply(callback,
            (FunctionInviteToClanResult answer) =>
                new() { ProfileID = answer.ProfileID, RoleId = answer.RoleId, Expires = answer.Expires }));

    public void GetProfileInvitations(ZelkClanConstraints? constraints, Action<ZelkGetProfileInvationsResult>? callback) =>
        FabClan.GetProfileInvations(Profile.ProfileID, constraints,
            Reply(callback, (FunctionGetInvationsResult answer) => new() { Invites = answer.Invitations }));

    /// <summary>
    /// The backend's answer is empty, so the result's clan ID is taken from the argument to tell
    /// listeners which invitation was declined.
    /// </summary>
    public void DeclineInvite(string clanID, Action<ZelkDeclineInviteResult>? callback) =>
        FabClan.DeclineInvite(Profile.ProfileID, clanID, Reply(callback,
            (FunctionEmptyResult _) => new() { ClanID = clanID },
            before: result => OnDeclineInvation?.Invoke(result)));

    /// <summary>
    /// Differs from JoinToClan in the backend call and in wasInvited, which adds
    /// OnProfileAcceptInvation to the events.
    /// </summary>
    public void AcceptInvite(string clanID, Action<ZelkJoinToClanResult>? callback) =>
        FabClan.AcceptInvite(Profile.ProfileID, clanID, JoinReply(clanID, wasInvited: true, callback));

    public void JoinToClan(string clanID, Action<ZelkJoinToClanResult>? callback) =>
        FabClan.JoinToClan(Profile.ProfileID, clanID, JoinReply(clanID, wasInvited: false, callback));

    public void UpdateClanDescription(string description, Action<ZelkBaseResult>? callback) =>
        FabClan.UpdateDescription(Profile.ProfileID, Profile.ClanID, description, Reply(callback));

    public void UpdateClanAvatar(ClanAvatarInfo avatar, Action<ZelkBaseResult>? callback) =>
        FabClan.UpdateAvatar(Profile.ProfileID, Profile.ClanID, avatar, Reply(callback));

    public void UpdateClanVisibility(ClanVisibility visibility, Action<ZelkBaseResult>? callback) =>
        FabClan.UpdateVisibility(Profile.ProfileID, Profile.ClanID, visibility, Reply(callback));

    public void UpdateClanDisplayName(string displayName, Action<ZelkBaseResult>? callback) =>
        FabClan.UpdateDisplayName(Profile.ProfileID, Profile.ClanID, displayName, Reply(callback));

    public void UpdateClanCustomData(string? clanID, Dictionary<string, string> changes, Action<ZelkBaseResult>? callback) =>
        FabClan.UpdateCustomData(Profile.ProfileID, clanID, changes, Reply(callback));

    /// <summary>
    /// Labels the result with the requested clan ID, since only CustomData is read from the answer.
    /// </summary>
    public void GetClanCustomData(string? clanID, Action<ZelkGetClanCustomDataResult>? callback) =>
        FabClan.GetCustomData(Profile.ProfileID, clanID,
            Reply(callback, (FunctionCustomDataResult answer) => new() { ClanID = clanID, CustomData = answer.CustomData }));

    public void GetClanJoinRequestsList(ZelkProfileConstraints? constraints, Action<ZelkGetClanJoinRequestListResult>? callback) =>
        FabClan.GetJoinRequestList(Profile.ClanID, constraints,
            Reply(callback, (FunctionGetJoinRequestListResult answer) => new() { RequestList = answer.RequestList }));

    /// <summary>
    /// The first ID is the deciding player and the second the applicant. The event is raised in the
    /// before step with the converted result, and the local membership is untouched because it is
    /// the applicant who joins.
    /// </summary>
    public void AcceptProfileJoinRequest(string profileID, Action<ZelkAcceptDeclineClanRequestResult>? callback) =>
        FabClan.AcceptJoinRequest(Profile.ProfileID, profileID, Profile.ClanID, Reply(callback,
            (FunctionAcceptJoinRequestResult answer) => new() { ProfileEntity = answer.ProfileEntity },
            before: result => OnProfileAccepted?.Invoke(result)));

    /// <summary>
    /// No answer type is converted here, unlike when accepting, so ProfileEntity is not copied from
    /// an answer and listeners should not count on it.
    /// </summary>
    public void DeclineProfileJoinRequest(string profileID, Action<ZelkAcceptDeclineClanRequestResult>? callback) =>
        FabClan.DeclineJoinRequest(Profile.ProfileID, profileID, Profile.ClanID,
            Reply(callback, before: result => OnProfileDeclined?.Invoke(result)));

    /// <summary>
    /// The clan ID comes from the answer and not from the argument, so the result shows the clan
    /// the backend reported.
    /// </summary>
    public void GetClanMemberships(string? clanID, ZelkProfileConstraints? constraints, Action<ZelkGetClanMembersResult>? callback) =>
        FabClan.GetClanMembers(clanID, constraints, Reply(callback, (FunctionGetClanMembersResult answer) => new()
        {
            ClanID = answer.ClanID,
            AvailableRoles = answer.AvailableRoles,
            Members = answer.Members,
        }));

    public void GetClanBadge(Action<ZelkGetClanBadgeResult>? callback) =>
        FabClan.GetBadge(Profile.ProfileID, Reply(callback,
            (FunctionGetClanBadgeResult answer) => new() { InvationsCount = answer.InvationsCount, RequestsCount = answer.RequestsCount }));

    public void KickClanMember(string profileID, Action<ZelkBaseResult>? callback) =>
        FabClan.KickMember(Profile.ProfileID, profileID, Profile.ClanID, Reply(callback));

    /// <summary>
    /// profileID is the member whose role changes; the acting player's ID is added in front of it.
    /// </summary>
    public void ChangeMemberRole(string profileID, string newRoleID, Action<ZelkChangeRoleResult>? callback) =>
        FabClan.ChangeMemberRole(Profile.ProfileID, profileID, Profile.ClanID, newRoleID,
            Reply(callback, (FunctionChangeClanRoleResult answer) => new() { ProfileID = answer.ProfileID, NewRole = answer.NewRole }));

    /// <summary>
    /// Keeps the two copies of the membership equal. Every membership change in this class must
    /// pass here: if just one side were written, CurrentClanID and the Profile.ClanID used in
    /// requests would name different clans.
    /// </summary>
    private void SetMembership(string? clanID, string roleID, ClanEntity? clan)
    {
        Profile.ParseClanInfo(clanID, clan);
        ParseClanInfo(clanID, roleID, clan);
    }

    /// <summary>
    /// Shared by leaving and disbanding. The state is cleared before the event, so a listener of
    /// OnLeaveClan does not see the old clan entity.
    /// </summary>
    private void EndMembership()
    {
        SetMembership("", "", null);
        OnLeaveClan?.Invoke();
    }

    /// <summary>
    /// Shared by the lookups by name, by ID and by profile, which all answer with one clan entity.
    /// None of them changes the player's membership.
    /// </summary>
    private static FunctionReply EntityReply(Action<ZelkGetClanEntityResult>? callback) =>
        Reply(callback, (FunctionGetClanEntityResult answer) => new() { ClanEntity = answer.ClanEntity });

    /// <summary>
    /// Serves both ways into an existing clan. The clan ID comes from the argument, as only the
    /// clan entity is read from the answer.
    /// </summary>
    private FunctionReply JoinReply(string clanID, bool wasInvited, Action<ZelkJoinToClanResult>? callback) =>
        Reply(callback,
            (FunctionAcceptInvationResult answer) => new() { ClanID = clanID, ClanEntity = answer.ClanEntity },
            before: result =>
            {
                // Must come before the events, so that their listeners read the new membership. A
                // player who joins starts with the member role, which is set locally and not read
                // from the answer.
                SetMembership(clanID, ClanMetaData.MemberRoleID, result.ClanEntity);
                // An accepted invitation raises two events, first OnProfileAcceptInvation and then
                // OnJoinClan; a direct join raises only the second.
                if (wasInvited)
                    OnProfileAcceptInvation?.Invoke(result);
                OnJoinClan?.Invoke(result);
            });
}
