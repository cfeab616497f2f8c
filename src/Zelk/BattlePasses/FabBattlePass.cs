using Services;
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.BattlePasses;

/// <summary>The backend calls of the battle passes.</summary>
public interface IFabBattlePass
{
    void GetProfileBattlePassStates(string? profileID, string? battlePassID, FunctionReply reply);
    void GetBattlePassFullInformation(string? profileID, string? battlePassID, FunctionReply reply);
    void AddExpirienceToInstance(string? profileID, int exp, string? battlePassID, FunctionReply reply);
    void GetRewardFromInstance(string? profileID, string? battlePassID, int level, bool isPremium, FunctionReply reply);
    void GetPremiumAccess(string? profileID, string? battlePassID, FunctionReply reply);
    void ResetInstanceForProfile(string? profileID, string? battlePassID, FunctionReply reply);
    void PrePurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply);
    void PostPurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply);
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
    public void GetProfileBattlePassStates(string? profileID, string? battlePassID, FunctionReply reply) =>
        Execute(GetProfileBattlePassStatesMethod, new FunctionBattlePassRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void GetBattlePassFullInformation(string? profileID, string? battlePassID, FunctionReply reply) =>
        Execute(GetBattlePassFullInformationMethod, new FunctionBattlePassRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void AddExpirienceToInstance(string? profileID, int exp, string? battlePassID, FunctionReply reply) =>
        Execute(AddBattlePassExpirienceMethod, new FunctionAddPassExpRequest
        {
            ProfileID = profileID,
            ExpToAdd = exp,
            BattlePassID = battlePassID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void GetRewardFromInstance(string? profileID, string? battlePassID, int level, bool isPremium, FunctionReply reply) =>
        Execute(GetRewardFromBattlePassInstanceMethod, new FunctionGetPassRewardRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            LevelIndex = level,
            IsPremium = isPremium,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void GetPremiumAccess(string? profileID, string? battlePassID, FunctionReply reply) =>
        Execute(GrantPremiumAccessToBattlePassMethod, new FunctionBattlePassRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void ResetInstanceForProfile(string? profileID, string? battlePassID, FunctionReply reply) =>
        Execute(ResetPlayerStateForBattlePassMethod, new FunctionBattlePassRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void PrePurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply) =>
        Execute(PreTicketPurchaseProccessMethod, new FunctionTicketRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TicketID = ticketID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void PostPurchaseValidation(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply) =>
        Execute(PostTicketPurchaseProccessMethod, new FunctionTicketRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TicketID = ticketID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void PurchaseTicket(
        string ticketCatalogID, string currencyCode, int currencyValue,
        Action<PurchaseItemResult> onSuccess, Action<PlayFabError> onFailure)
    {
        var request = new PurchaseItemRequest
        {
            ItemId = ticketCatalogID,
            VirtualCurrency = currencyCode,
            Price = currencyValue,
            CatalogVersion = BattlePassTicket.Catalog,
        };
        WebApi.Current.PurchaseItem(request, onSuccess, onFailure);
    }

    public void GrantTicket(string? profileID, string? battlePassID, string? ticketID, FunctionReply reply) =>
        Execute(GrantTicketMethod, new FunctionTicketRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TicketID = ticketID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void GetBattlePassTasks(string? profileID, string? battlePassID, FunctionReply reply) =>
        Execute(GetBattlePassTasksMethod, new FunctionBattlePassTasksRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void AddBattlePassTaskPoints(string? profileID, string? battlePassID, string? taskID, int points, FunctionReply reply) =>
        Execute(AddBattlePassTaskPointsMethod, new FunctionBattlePassAddTaskPointsRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TaskID = taskID,
            Points = points,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void PickupBattlePassTaskReward(string? profileID, string? battlePassID, string? taskID, FunctionReply reply) =>
        Execute(PickupBattlePassTaskRewardMethod, new FunctionBattlePassTasksRequest
        {
            ProfileID = profileID,
            BattlePassID = battlePassID,
            TaskID = taskID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);
}
