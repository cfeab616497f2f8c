/*
 * Offers the battle pass operations of the signed-in player, which is why no method asks for a
 * profile id. Results come through the callbacks, which may be null, and the events tell the rest
 * of the program about rewards, experience and tickets.
 */
namespace Zelk.BattlePasses;

/// <summary>The player's battle passes. Every rule is the backend's; nothing is cached.</summary>
public interface IBattlePass
{
    /// <summary>
    /// Raised for level rewards from GrantAwardToProfile; task rewards are applied without it.
    /// </summary>
    event Action<GrantRewardResult>? OnRewardRecived;

    /// <summary>Carries the pass id and its new experience.</summary>
    event Action<string?, int>? OnExpirienceAdded;

    /// <summary>
    /// Raised for tickets granted for free as well as for those paid for.
    /// </summary>
    event Action<BattlePassTicket?>? OnTicketPurchased;

    void GetBattlePassStates(Action<ZelkGetPlayerBattlePassStatesResult>? callback);
    /// <summary>
    /// The answer is a list even when one pass is asked for.
    /// </summary>
    void GetBattlePassState(string? battlePassID, Action<ZelkGetPlayerBattlePassStatesResult>? callback);
    void GetBattlePassFullInformation(string? battlePassID, Action<ZelkGetBattlePassFullInformationResult>? callback);
    void AddExpirienceToInstance(string? battlePassID, int exp, Action<ZelkAddExpirienceToInstanceResult>? callback);
    /// <summary>
    /// OnExpirienceAdded is raised once for each pass in the answer.
    /// </summary>
    void AddExpirienceToAllActiveInstances(int exp, Action<ZelkAddExpirienceToAllInstancesResult>? callback);
    void GrantAwardToProfile(string? battlePassID, int level, bool isPremium, Action<ZelkGrantAwardToPlayerResult>? callback);
    void ResetBattlePassStateForProfile(string? battlePassID, Action<ZelkResetBattlePassStateResult>? callback);
    void GrantTicket(string? battlePassID, string? ticketID, Action<ZelkGrantTicketResult>? callback);
    void PurchaseTicket(string? battlePassID, string? ticketID, Action<ZelkPurchaseTicketResult>? callback);
    void AddBattlePassTaskPoints(string? battlePassID, string? taskID, int points, Action<ZelkModifyProfileTaskPointsResult>? callback);
    void GetBattlePassTasksForProfile(string? battlePassID, Action<ZelkGetTasksForProfileResult>? callback);
    void PickupBattlePassTaskReward(string? battlePassID, string? taskID, Action<ZelkModifyProfileTaskPointsResult>? callback);
}
