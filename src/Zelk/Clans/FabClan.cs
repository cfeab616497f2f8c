/*
 * Sends clan operations to the backend, one Execute call per method. A method packs its arguments
 * into a request object and hands it to the inherited Execute, along with the identifier of the
 * backend function and the caller's FunctionReply. The methods return nothing: the outcome travels
 * through the reply, which is passed on untouched. No state is kept here, and IDs, amounts and
 * rights are not checked, so the values leave as the caller gave them, apart from a few null IDs
 * that are replaced. ZelkClanModule obtains the class through FabExecuter.Get and fills in the
 * player's profile and clan.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Clans;

/// <summary>The backend calls of clans.</summary>
public interface IFabClan
{
    /// <summary>
    /// The caller builds this request itself, while the other calls here build theirs from separate
    /// arguments.
    /// </summary>
    void CreateClan(FunctionCreateClanRequest request, FunctionReply reply);
    void GetClanFullInfo(string? clanID, FunctionReply reply);
    /// <summary>
    /// profileID is the player who acts and clanID the clan acted on. Both are plain strings, so
    /// swapping them compiles without a warning; the same holds for the other calls that take this
    /// pair.
    /// </summary>
    void DisbandClan(string? profileID, string? clanID, FunctionReply reply);
    void AcceptInvite(string? profileID, string? clanID, FunctionReply reply);
    void DeclineInvite(string? profileID, string? clanID, FunctionReply reply);
    void JoinToClan(string? profileID, string? clanID, FunctionReply reply);
    /// <summary>
    /// Names no acting profile: the request carries just the clan and the constraints, which may be
    /// null.
    /// </summary>
    void GetClanMembers(string? clanID, ZelkProfileConstraints? constraints, FunctionReply reply);
    /// <summary>
    /// Looks a clan up by its name, not by its ID. ZelkClanModule reads the answer as a single clan
    /// entity, the same type it expects from GetClanEntity.
    /// </summary>
    void SearchClan(string? clanName, FunctionReply reply);
    void GetClanEntity(string? clanID, ZelkClanConstraints? constraints, FunctionReply reply);
    /// <summary>
    /// The key is a member's profile, for callers who do not know the clan's ID.
    /// </summary>
    void GetClanOfProfile(string? profileID, ZelkClanConstraints? constraints, FunctionReply reply);
    /// <summary>
    /// Takes no clan ID: the request names the inviting profile and the invited one, and nothing
    /// else.
    /// </summary>
    void InviteToClan(string? profileID, string? profileIDToInvite, FunctionReply reply);
    void GetProfileInvations(string? profileID, ZelkClanConstraints? constraints, FunctionReply reply);
    void SendJoinRequest(string? profileID, string? clanID, FunctionReply reply);
    void GetJoinRequestList(string? clanID, ZelkProfileConstraints? constraints, FunctionReply reply);
    /// <summary>
    /// Two profiles take part: profileID is the player who decides and profileIDToAccept the one
    /// who asked to join. The clan comes last here, not second as in most neighbouring calls.
    /// </summary>
    void AcceptJoinRequest(string? profileID, string? profileIDToAccept, string? clanID, FunctionReply reply);
    void DeclineJoinRequest(string? profileID, string? profileIDToDecline, string? clanID, FunctionReply reply);
    void LeaveClan(string? profileID, string? clanID, FunctionReply reply);
    void UpdateDisplayName(string? profileID, string? clanID, string? displayName, FunctionReply reply);
    void UpdateDescription(string? profileID, string? clanID, string? description, FunctionReply reply);
    void UpdateVisibility(string? profileID, string? clanID, ClanVisibility visibility, FunctionReply reply);
    void UpdateAvatar(string? profileID, string? clanID, ClanAvatarInfo? avatarInfo, FunctionReply reply);
    void UpdateCustomData(string? profileID, string? clanID, Dictionary<string, string> updateRequest, FunctionReply reply);
    void GetCustomData(string? profileID, string? clanID, FunctionReply reply);
    void GetBadge(string? profileID, FunctionReply reply);
    void KickMember(string? profileID, string? profileIDToKick, string? clanID, FunctionReply reply);
    /// <summary>
    /// Four strings stand in a row: who acts, whose role changes, in which clan, and the new role.
    /// The compiler cannot catch a wrong order, so check it at each call.
    /// </summary>
    void ChangeMemberRole(string? profileID, string? profileIDToChange, string? clanID, string? newRoleID, FunctionReply reply);
    /// <summary>
    /// expToAdd is an increment and not a new total, and no range is enforced on it here.
    /// </summary>
    void AddExpirience(string? profileID, string? clanID, int expToAdd, FunctionReply reply);
    void GetLevelInfo(string? profileID, string? clanID, FunctionReply reply);
    void GetInventory(string? profileID, string? clanID, FunctionReply reply);
    /// <summary>
    /// containPack covers the whole array, not single items. The caller has to work it out
    /// beforehand; ZelkClanModule takes it from the items module.
    /// </summary>
    void GrantItems(string? profileID, string? clanID, string[] itemsIDs, bool containPack, FunctionReply reply);
    void GetCurrency(string? profileID, string? clanID, FunctionReply reply);
    void AddCurrency(string? profileID, string? clanID, string? code, int amount, FunctionReply reply);
    void SubtractCurrency(string? profileID, string? clanID, string? code, int amount, FunctionReply reply);
    /// <summary>
    /// authContext belongs to the player, not the clan, and travels inside the request beside the
    /// IDs. itemInstanceID means one owned instance, not a catalog item as in GrantItems.
    /// </summary>
    void TransferItemFromProfileToClan(
        string? profileID, string? clanID, PlayFabAuthenticationContext? authContext, string? itemInstanceID, FunctionReply reply);
    void TransferItemFromClanToProfile(
        string? profileID, string? clanID, PlayFabAuthenticationContext? authContext, string? itemInstanceID, FunctionReply reply);
    void GetTasksForClan(string? profileID, string? clanID, FunctionReply reply);
    /// <summary>
    /// points and method belong together: method tells how points is to be applied. ZelkClanModule
    /// passes ModifyMethod.ADD.
    /// </summary>
    void ModifyTasksPoint(string? profileID, string? clanID, string? taskID, int points, ModifyMethod method, FunctionReply reply);
    void ResetTasksForClan(string? profileID, string? clanID, FunctionReply reply);
}

/// <inheritdoc cref="IFabClan"/>
public sealed class FabClan : FabExecuter, IFabClan
{
    public void CreateClan(FunctionCreateClanRequest request, FunctionReply reply) =>
        Execute(CreateClanMethod, request, reply);

    /// <summary>
    /// Sets ClanID alone; ProfileID in the shared request type keeps its default, since this lookup
    /// has no acting player.
    /// </summary>
    public void GetClanFullInfo(string? clanID, FunctionReply reply) =>
        Execute(GetClanFullInformationMethod, new FunctionClanRequest { ClanID = clanID }, reply);

    public void DisbandClan(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(DisbandClanMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    /// <summary>
    /// Accepting, declining, joining, leaving and disbanding all send the same pair of IDs in the
    /// same request type. The function identifier alone separates them, so a wrong one would
    /// compile and carry out another action.
    /// </summary>
    public void AcceptInvite(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(AcceptClanInvationMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    public void DeclineInvite(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(DeclineClanInvationMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    public void JoinToClan(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(JoinToClanMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    public void GetClanMembers(string? clanID, ZelkProfileConstraints? constraints, FunctionReply reply) =>
        Execute(GetClanMembersMethod, new FunctionGetClanProfilesRequest { ClanID = clanID, Constraints = constraints }, reply);

    /// <summary>
    /// The name travels in the general ID field of FunctionIDRequest. A null name is replaced
    /// first, so ID is not sent as null.
    /// </summary>
    public void SearchClan(string? clanName, FunctionReply reply) =>
        Execute(FindClanMethod, new FunctionIDRequest { ID = clanName ?? "" }, reply);

    /// <summary>
    /// Fills ClanID and leaves ProfileID unset. GetClanOfProfile uses the same request type the
    /// other way round, so each lookup must keep its own key field.
    /// </summary>
    public void GetClanEntity(string? clanID, ZelkClanConstraints? constraints, FunctionReply reply) =>
        Execute(GetClanEntityMethod, new GetClanEntityRequest { ClanID = clanID, Constraints = constraints }, reply);

    public void GetClanOfProfile(string? profileID, ZelkClanConstraints? constraints, FunctionReply reply) =>
        Execute(GetClanOfProfileMethod, new GetClanEntityRequest { ProfileID = profileID, Constraints = constraints }, reply);

    /// <summary>
    /// The invited profile goes into ID and the inviter into ProfileID. A null invited profile is
    /// replaced, whereas a null inviter is passed on as null.
    /// </summary>
    public void InviteToClan(string? profileID, string? profileIDToInvite, FunctionReply reply) =>
        Execute(InviteToClanMethod, new FunctionIDRequest { ProfileID = profileID, ID = profileIDToInvite ?? "" }, reply);

    public void GetProfileInvations(string? profileID, ZelkClanConstraints? constraints, FunctionReply reply) =>
        Execute(GetProfileInvationsMethod, new FunctionGetInvationsRequest { ProfileID = profileID, Constraints = constraints }, reply);

    public void SendJoinRequest(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(SendClanJoinRequestMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    /// <summary>
    /// Shares its request type with GetClanMembers, because both ask for profiles of a clan under
    /// constraints. The function identifier decides whether members or applicants are meant.
    /// </summary>
    public void GetJoinRequestList(string? clanID, ZelkProfileConstraints? constraints, FunctionReply reply) =>
        Execute(GetClanJoinRequestListMethod, new FunctionGetClanProfilesRequest { ClanID = clanID, Constraints = constraints }, reply);

    public void AcceptJoinRequest(string? profileID, string? profileIDToAccept, string? clanID, FunctionReply reply) =>
        Execute(AcceptClanJoinRequestMethod,
            new FunctionAcceptJoinRequest { ProfileID = profileID, ProfileIDToJoin = profileIDToAccept, ClanID = clanID }, reply);

    /// <summary>
    /// The refused applicant also goes into ProfileIDToJoin, because accepting and declining share
    /// one request type. Only the function identifier carries the decision.
    /// </summary>
    public void DeclineJoinRequest(string? profileID, string? profileIDToDecline, string? clanID, FunctionReply reply) =>
        Execute(DeclineClanJoinRequestMethod,
            new FunctionAcceptJoinRequest { ProfileID = profileID, ProfileIDToJoin = profileIDToDecline, ClanID = clanID }, reply);

    public void LeaveClan(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(LeaveClanMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    /// <summary>
    /// The four metadata updates share one request type, and each fills just its own field. A
    /// rename to "Foxes" sets DisplayName and leaves Description, Visibility and AvatarInfo at
    /// their defaults, so the function identifier must match the field that was set.
    /// </summary>
    public void UpdateDisplayName(string? profileID, string? clanID, string? displayName, FunctionReply reply) =>
        Execute(UpdateClanDisplayNameMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, DisplayName = displayName }, reply);

    public void UpdateDescription(string? profileID, string? clanID, string? description, FunctionReply reply) =>
        Execute(UpdateClanDescriptionMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, Description = description }, reply);

    /// <summary>
    /// Visibility also has a default in the requests of the other metadata updates, where it was
    /// not chosen by the caller. Only this call gives it a meaning.
    /// </summary>
    public void UpdateVisibility(string? profileID, string? clanID, ClanVisibility visibility, FunctionReply reply) =>
        Execute(UpdateClanVisibilityMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, Visibility = visibility }, reply);

    public void UpdateAvatar(string? profileID, string? clanID, ClanAvatarInfo? avatarInfo, FunctionReply reply) =>
        Execute(UpdateClanAvatarMethod,
            new FunctionUpdateClanMetaDataRequest { ProfileID = profileID, ClanID = clanID, AvatarInfo = avatarInfo }, reply);

    /// <summary>
    /// Custom data has a request type of its own, as it carries a dictionary of changes and not one
    /// fixed field. The dictionary is handed over by reference without a check for null or
    /// emptiness.
    /// </summary>
    public void UpdateCustomData(string? profileID, string? clanID, Dictionary<string, string> updateRequest, FunctionReply reply) =>
        Execute(UpdateClanCustomDataMethod,
            new FunctionUpdateCustomDataRequest { ProfileID = profileID, ClanID = clanID, UpdateRequest = updateRequest }, reply);

    public void GetCustomData(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(GetClanCustomDataMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    /// <summary>
    /// The profile is the only input, so the plain base request is enough and no clan is named.
    /// </summary>
    public void GetBadge(string? profileID, FunctionReply reply) =>
        Execute(GetClanBadgeMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    public void KickMember(string? profileID, string? profileIDToKick, string? clanID, FunctionReply reply) =>
        Execute(KickClanMemberMethod,
            new FunctionKickClanMemberRequest { ProfileID = profileID, ProfileIDToKick = profileIDToKick, ClanID = clanID }, reply);

    public void ChangeMemberRole(string? profileID, string? profileIDToChange, string? clanID, string? newRoleID, FunctionReply reply) =>
        Execute(ChangeClanMemberRoleMethod, new FunctionChangeRoleRequest
        {
            ProfileID = profileID,
            ProfileIDToChange = profileIDToChange,
            ClanID = clanID,
            NewRoleID = newRoleID,
        }, reply);

    public void AddExpirience(string? profileID, string? clanID, int expToAdd, FunctionReply reply) =>
        Execute(AddExperienceToClanMethod,
            new FunctionAddClanExpRequest { ProfileID = profileID, ClanID = clanID, ExpToAdd = expToAdd }, reply);

    /// <summary>
    /// Level details are read through the experience function; ZelkClanModule expects a LevelInfo
    /// as the answer.
    /// </summary>
    public void GetLevelInfo(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(GetClanExperienceMethod, new FunctionClanRequest { ProfileID = profileID, ClanID = clanID }, reply);

    /// <summary>
    /// The clan goes into ID and not into a ClanID field, as this function takes the general ID
    /// request. GetCurrency does the same, and both replace a null clan ID.
    /// </summary>
    public void GetInventory(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(GetClanInventoryMethod, new FunctionIDRequest { ProfileID = profileID, ID = clanID ?? "" }, reply);

    public void GrantItems(string? profileID, string? clanID, string[] itemsIDs, bool containPack, FunctionReply reply) =>
        Execute(GrantItemsToClanMethod,
            new GrantItemsToClanRequest { ProfileID = profileID, ClanID = clanID, ItemsIDs = itemsIDs, ContainPack = containPack }, reply);

    public void GetCurrency(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(GetClanCurrencyMethod, new FunctionIDRequest { ProfileID = profileID, ID = clanID ?? "" }, reply);

    public void AddCurrency(string? profileID, string? clanID, string? code, int amount, FunctionReply reply) =>
        Execute(AddClanCurrencyMethod,
            new FunctionChangeClanCurrencyRequest { ProfileID = profileID, ClanID = clanID, Code = code, Amount = amount }, reply);

    /// <summary>
    /// The amount is not negated here. Adding 50 and subtracting 50 both send Amount = 50, and the
    /// function identifier alone gives the direction, so a caller should not flip the sign as well.
    /// </summary>
    public void SubtractCurrency(string? profileID, string? clanID, string? code, int amount, FunctionReply reply) =>
        Execute(SubtractClanCurrencyMethod,
            new FunctionChangeClanCurrencyRequest { ProfileID = profileID, ClanID = clanID, Code = code, Amount = amount }, reply);

    public void TransferItemFromProfileToClan(
        string? profileID, string? clanID, PlayFabAuthenticationContext? authContext, string? itemInstanceID, FunctionReply reply) =>
        Execute(TransferItemFromProfileToClanMethod, Transfer(profileID, clanID, authContext, itemInstanceID), reply);

    /// <summary>
    /// Builds the same request as the opposite transfer; the direction lies in the function
    /// identifier only.
    /// </summary>
    public void TransferItemFromClanToProfile(
        string? profileID, string? clanID, PlayFabAuthenticationContext? authContext, string? itemInstanceID, FunctionReply reply) =>
        Execute(TransferItemFromClanToProfileMethod, Transfer(profileID, clanID, authContext, itemInstanceID), reply);

    public void GetTasksForClan(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(GetTasksForClanMethod, new FunctionClanTasksRequest { ProfileID = profileID, ClanID = clanID }, reply);

    /// <summary>
    /// Runs the same backend function whatever method holds. The choice travels inside the request
    /// as Method, next to Points, and not in the function identifier.
    /// </summary>
    public void ModifyTasksPoint(string? profileID, string? clanID, string? taskID, int points, ModifyMethod method, FunctionReply reply) =>
        Execute(AddClanTaskPointsMethod, new FunctionModifyClanTasksPointsRequest
        {
            ProfileID = profileID,
            ClanID = clanID,
            TaskID = taskID,
            Points = points,
            Method = method,
        }, reply);

    /// <summary>
    /// Sends the same request as GetTasksForClan, and ZelkClanModule reads both answers with the
    /// same reply, so a reset also delivers a task list.
    /// </summary>
    public void ResetTasksForClan(string? profileID, string? clanID, FunctionReply reply) =>
        Execute(ResetClanTasksMethod, new FunctionClanTasksRequest { ProfileID = profileID, ClanID = clanID }, reply);

    /// <summary>
    /// Keeps the two transfer directions in step: a field added to the request is filled here once
    /// for both.
    /// </summary>
    private static FunctionClanTransferItemRequest Transfer(
        string? profileID, string? clanID, PlayFabAuthenticationContext? authContext, string? itemInstanceID) =>
        new() { ProfileID = profileID, ClanID = clanID, ProfileAuthContext = authContext, ItemInstanceID = itemInstanceID };
}
