/*
 * Turns battle pass operations into backend calls. Apart from PurchaseTicket, each method picks a
 * function name, puts its extra arguments into a request and gives both to Send, which adds the
 * profile, the pass and the time zone before executing it. PurchaseTicket goes through Buy
 * instead, as a catalog purchase with separate success and failure callbacks. No state is kept
 * between calls, and answers go straight to the reply that the caller supplied.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.BattlePasses;

/// <summary>The backend calls of the battle passes.</summary>
public interface IFabBattlePass
{
    /// <summary>
    /// Ids may be null here and go into the request as they are, so the backend decides what a
    /// missing one means.
    /// </summary>
    void GetProfileBattlePassStates(string? profileID, string? battlePassID, FunctionReply reply);
    void GetBattlePassFullInformation(string? profileID, string? battlePassID, FunctionReply reply);
    /// <summary>
    /// The experience stands before the pass id, unlike in IBattlePass, where the id comes first.
    /// </summary>
    void AddExpirienceToInstance(string? profileID, int exp, string? battlePassID, FunctionReply reply);
    void GetRewardFromInstance(string? profileID, string? battlePassID, int level, bool isPremium, FunctionReply reply);
    void GetPremiumAccess(string? profileID, string? battlePassID, FunctionReply reply);
    void ResetInstanceForProfile(string? profileID, string? battlePassID, FunctionReply reply);
    /// <summary>
    /// First of three steps in buying a ticket: this call, then PurchaseTicket, then
    /// PostPurchaseValidation. The order is kept by ZelkBattlePassModule, not here.
    /// </summary>
    void PrePurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply);
    void PostPurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply);
    /// <summary>
    /// Expects the ticket's catalog id, whereas the two validations around it take the ticket id.
    /// </summary>
    void PurchaseTicket(
        string ticketCatalogID, string currencyCode, int currencyValue,
        Action<PurchaseItemResult> onSuccess, Action<PlayFabError> onFailure);
    void GrantTicket(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply);
    void GetBattlePassTasks(string? profileID, string? battlePassID, FunctionReply reply);
    void AddBattlePassTaskPoints(string? profileID, string? battlePassID, string? taskID, int points, FunctionReply reply);
    void PickupBattlePassTaskReward(string? profileID, string? battlePassID, string? taskID, FunctionReply reply);
}

/// <inheritdoc cref="IFabBattlePass"/>
public sealed class FabBattlePass : FabExecuter, IFabBattlePass
{
    /// <summary>
    /// The bare new() creates the base request, since this function needs nothing beyond what Send
    /// fills in.
    /// </summary>
    public void GetProfileBattlePassStates(string? profileID, string? battlePassID, FunctionReply reply) =>
        Send(GetProfileBattlePassStatesMethod, profileID, battlePassID, new(), reply);

    public void GetBattlePassFullInformation(string? profileID, string? battlePassID, FunctionReply reply) =>
        Send(GetBattlePassFullInformationMethod, profileID, battlePassID, new(), reply);

    /// <summary>
    /// Serves both the one-pass and the all-passes operation of the module, which differ only in
    /// the pass id they send.
    /// </summary>
    public void AddExpirienceToInstance(string? profileID, int exp, string? battlePassID, FunctionReply reply) =>
        Send(AddBattlePassExpirienceMethod, profileID, battlePassID, new FunctionAddPassExpRequest { ExpToAdd = exp }, reply);

    /// <summary>
    /// The level travels unchanged as LevelIndex, so callers must already count levels the way the
    /// backend does.
    /// </summary>
    public void GetRewardFromInstance(string? profileID, string? battlePassID, int level, bool isPremium, FunctionReply reply) =>
        Send(GetRewardFromBattlePassInstanceMethod, profileID, battlePassID,
            new FunctionGetPassRewardRequest { LevelIndex = level, IsPremium = isPremium }, reply);

    public void GetPremiumAccess(string? profileID, string? battlePassID, FunctionReply reply) =>
        Send(GrantPremiumAccessToBattlePassMethod, profileID, battlePassID, new(), reply);

    public void ResetInstanceForProfile(string? profileID, string? battlePassID, FunctionReply reply) =>
        Send(ResetPlayerStateForBattlePassMethod, profileID, battlePassID, new(), reply);

    /// <summary>
    /// The module reads the answer as the pass with its tickets, and takes the price to pay from
    /// there.
    /// </summary>
    public void PrePurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply) =>
        Send(PreTicketPurchaseProccessMethod, profileID, battlePassID, new FunctionTicketRequest { TicketID = ticketID }, reply);

    /// <summary>
    /// Belongs after a successful payment, as it is the call that tells the backend which ticket
    /// was bought.
    /// </summary>
    public void PostPurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply) =>
        Send(PostTicketPurchaseProccessMethod, profileID, battlePassID, new FunctionTicketRequest { TicketID = ticketID }, reply);

    /// <summary>
    /// The catalog is fixed here, so callers choose the item and the price but not where it is
    /// sold.
    /// </summary>
    public void PurchaseTicket(
        string ticketCatalogID, string currencyCode, int currencyValue,
        Action<PurchaseItemResult> onSuccess, Action<PlayFabError> onFailure) =>
        Buy(BattlePassTicket.Catalog, ticketCatalogID, currencyCode, currencyValue, onSuccess, onFailure);

    public void GrantTicket(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply) =>
        Send(GrantTicketMethod, profileID, battlePassID, new FunctionTicketRequest { TicketID = ticketID }, reply);

    /// <summary>
    /// Leaves TaskID unset to ask for the tasks of the pass; picking up a reward sends the same
    /// request type with TaskID filled.
    /// </summary>
    public void GetBattlePassTasks(string? profileID, string? battlePassID, FunctionReply reply) =>
        Send(GetBattlePassTasksMethod, profileID, battlePassID, new FunctionBattlePassTasksRequest(), reply);

    /// <summary>
    /// Points are sent as given, with no range check on this side.
    /// </summary>
    public void AddBattlePassTaskPoints(string? profileID, string? battlePassID, string? taskID, int points, FunctionReply reply) =>
        Send(AddBattlePassTaskPointsMethod, profileID, battlePassID,
            new FunctionBattlePassAddTaskPointsRequest { TaskID = taskID, Points = points }, reply);

    public void PickupBattlePassTaskReward(string? profileID, string? battlePassID, string? taskID, FunctionReply reply) =>
        Send(PickupBattlePassTaskRewardMethod, profileID, battlePassID, new FunctionBattlePassTasksRequest { TaskID = taskID }, reply);

    /// <summary>Adds who asks about which pass and from which zone, since rewards unlock at the player's own midnight.</summary>
    private static void Send(
        string function, string? profileID, string? battlePassID, FunctionBattlePassRequest request, FunctionReply reply)
    {
        // Writing into the request is harmless because each caller creates a new one. These three
        // fields are set here for all functions, so a value set earlier by a caller would be lost.
        request.ProfileID = profileID;
        request.BattlePassID = battlePassID;
        // Asked for on each call and not kept in this class.
        request.TimeZone = DateUtils.GetZoneOffset();
        // The variable has the base type while the object may be a derived request. Sending must
        // go by the runtime type, or fields such as ExpToAdd would be dropped.
        Execute(function, request, reply);
    }
}
