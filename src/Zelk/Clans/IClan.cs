/*
 * Sets out what a game can do with clans: found, find, join, run and leave one, and use its shared
 * economy, tasks and experience. IClan extends the three smaller interfaces, so code that needs
 * only one area can depend on that alone. The calls return at once with no result; answers arrive
 * through the optional callback. The events and the Current properties follow the player's own
 * membership and the requests this player settles.
 */
namespace Zelk.Clans;

/// <summary>Clans and the player's membership in one. The backend decides every right.</summary>
public interface IClan : IClanExpirience, IClanEconomy, IClanTasks
{
    event Action<ZelkCreateClanResult>? OnCreateClan;
    /// <summary>
    /// Raised when the player enters a clan by a direct join or by an accepted invitation. Founding
    /// a clan raises OnCreateClan instead.
    /// </summary>
    event Action<ZelkJoinToClanResult>? OnJoinClan;
    /// <summary>
    /// Raised after leaving and also after disbanding, so a listener that only cares about losing
    /// the clan needs just this one.
    /// </summary>
    event Action? OnLeaveClan;
    /// <summary>
    /// Follows OnLeaveClan when the player disbands the clan; both are raised for one disband.
    /// </summary>
    event Action? OnDisbandClan;
    /// <summary>
    /// Raised for the player who accepted the request, as part of handling that player's own call,
    /// not for the applicant.
    /// </summary>
    event Action<ZelkAcceptDeclineClanRequestResult>? OnProfileAccepted;
    event Action<ZelkAcceptDeclineClanRequestResult>? OnProfileDeclined;
    event Action<ZelkDeclineInviteResult>? OnDeclineInvation;
    /// <summary>
    /// Raised only when the player joins through an invitation, and followed by OnJoinClan with the
    /// same result.
    /// </summary>
    event Action<ZelkJoinToClanResult>? OnProfileAcceptInvation;

    string? CurrentClanID { get; }
    string? CurrentRoleID { get; }
    bool ExistInClan { get; }
    /// <summary>
    /// Null when no clan is set, and also replaced by null when the membership ends, so read it
    /// anew after an event.
    /// </summary>
    ClanEntity? CurrentClanEntity { get; }

    void CreateClan(ZelkCreateClanRequest request, Action<ZelkCreateClanResult>? callback);
    void SearchClanByName(string name, Action<ZelkGetClanEntityResult>? callback);
    void GetClanEntity(string? clanID, ZelkClanConstraints? constraints, Action<ZelkGetClanEntityResult>? callback);
    void GetClanOfProfile(string? profileID, ZelkClanConstraints? constraints, Action<ZelkGetClanEntityResult>? callback);
    void GetClanFullInformation(string? clanID, Action<ZelkGetClanFullInfoResult>? callback);
    void SendJoinRequest(string clanID, Action<ZelkBaseResult>? callback);
    /// <summary>
    /// Takes no clan ID: like the other calls without one, it works on the clan held in the
    /// player's profile.
    /// </summary>
    void LeaveClan(Action<ZelkBaseResult>? callback);
    void DisbandClan(Action<ZelkBaseResult>? callback);
    void InviteToClan(string profileID, Action<ZelkInviteToClanResult>? callback);
    void GetProfileInvitations(ZelkClanConstraints? constraints, Action<ZelkGetProfileInvationsResult>? callback);
    void DeclineInvite(string clanID, Action<ZelkDeclineInviteResult>? callback);
    void AcceptInvite(string clanID, Action<ZelkJoinToClanResult>? callback);
    void JoinToClan(string clanID, Action<ZelkJoinToClanResult>? callback);
    void UpdateClanDescription(string description, Action<ZelkBaseResult>? callback);
    void UpdateClanAvatar(ClanAvatarInfo avatar, Action<ZelkBaseResult>? callback);
    void UpdateClanVisibility(ClanVisibility visibility, Action<ZelkBaseResult>? callback);
    void UpdateClanDisplayName(string displayName, Action<ZelkBaseResult>? callback);
    /// <summary>
    /// The clan is named by the caller here, while the description, avatar, visibility and name
    /// updates use the player's own clan.
    /// </summary>
    void UpdateClanCustomData(string? clanID, Dictionary<string, string> changes, Action<ZelkBaseResult>? callback);
    void GetClanCustomData(string? clanID, Action<ZelkGetClanCustomDataResult>? callback);
    void GetClanJoinRequestsList(ZelkProfileConstraints? constraints, Action<ZelkGetClanJoinRequestListResult>? callback);
    void AcceptProfileJoinRequest(string profileID, Action<ZelkAcceptDeclineClanRequestResult>? callback);
    void DeclineProfileJoinRequest(string profileID, Action<ZelkAcceptDeclineClanRequestResult>? callback);
    void GetClanMemberships(string? clanID, ZelkProfileConstraints? constraints, Action<ZelkGetClanMembersResult>? callback);
    void GetClanBadge(Action<ZelkGetClanBadgeResult>? callback);
    void KickClanMember(string profileID, Action<ZelkBaseResult>? callback);
    void ChangeMemberRole(string profileID, string newRoleID, Action<ZelkChangeRoleResult>? callback);
}

/// <summary>A clan's shared inventory and currencies. Nothing here touches the player's own caches.</summary>
public interface IClanEconomy
{
    void GetClanInventory(string? clanID, Action<ZelkGetInventoryResult>? callback);
    void GrantItemToClan(string? clanID, string itemID, Action<ZelkGrantItemsResult>? callback);
    void GrantItemsToClan(string? clanID, string[] itemIDs, Action<ZelkGrantItemsResult>? callback);
    void GetClanCurrencies(string? clanID, Action<ZelkGetCurrenciesResult>? callback);
    void AddCurrencyToClan(string? clanID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback);
    /// <summary>
    /// Pass the amount to take away as a positive number: 50 means 50 less. The direction is set by
    /// the method called.
    /// </summary>
    void SubtractCurrencyFromClan(string? clanID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback);
    /// <summary>
    /// The clan is the player's own, and the ID must be that of an item instance the player holds.
    /// </summary>
    void TransferItemFromProfileToClan(string itemInstanceID, Action<ZelkClanTransferItemResult>? callback);
    void TransferItemFromClanToProfile(string itemInstanceID, Action<ZelkClanTransferItemResult>? callback);
}

/// <summary>The tasks that the members of the player's clan work on together.</summary>
public interface IClanTasks
{
    void GetTasksForClan(Action<ZelkGetTasksForClanResult>? callback);
    /// <summary>
    /// Shorthand for AddTaskPoints with 1 point.
    /// </summary>
    void AddTaskPoint(string taskID, Action<ZelkModifyClanTaskPointsResult>? callback);
    void AddTaskPoints(string taskID, int points, Action<ZelkModifyClanTaskPointsResult>? callback);
    /// <summary>
    /// Answers with the same result type as GetTasksForClan, so no second call is needed to show
    /// the tasks.
    /// </summary>
    void ResetTasksForClan(Action<ZelkGetTasksForClanResult>? callback);
}

/// <summary>A clan's experience and level.</summary>
public interface IClanExpirience
{
    /// <summary>
    /// experience is added to what the clan has. The result also tells whether a new level was
    /// reached and with which reward.
    /// </summary>
    void AddExpirienceToClan(string? clanID, int experience, Action<ZelkLevelDataResult>? callback);
    void GetClanLevelDetail(string? clanID, Action<ZelkLevelDataResult>? callback);
}
