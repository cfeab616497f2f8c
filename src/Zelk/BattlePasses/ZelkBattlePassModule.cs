/*
 * Runs battle pass operations for the current player: it adds the profile id to each request and
 * maps the backend's answer to a result for the callback. Simple operations are one FabBattlePass
 * call with a Reply, and those that bring a reward also run ApplyGrant. Buying a ticket is a chain
 * in which each step starts from the success of the one before: PrePurchaseValidation brings the
 * pass with its prices, PurchaseTicket pays, and ReportPurchase informs the backend. Init has to
 * run first, since it supplies both FabBattlePass and Profile.
 */
namespace Zelk.BattlePasses;

/// <inheritdoc cref="IBattlePass"/>
public sealed class ZelkBattlePassModule : ZelkModule, IBattlePass
{
    public event Action<GrantRewardResult>? OnRewardRecived;
    public event Action<string?, int>? OnExpirienceAdded;
    public event Action<BattlePassTicket?>? OnTicketPurchased;

    private IFabBattlePass FabBattlePass { get; set; } = null!;
    /// <summary>
    /// Asked for ProfileID at each call, so no copy of the id is held here that could go stale when
    /// the player changes.
    /// </summary>
    private IProfile Profile { get; set; } = null!;

    protected override void Init()
    {
        FabBattlePass = FabExecuter.Get<FabBattlePass>();
        Profile = Get<ZelkProfileModule>();
    }

    public void GetBattlePassStates(Action<ZelkGetPlayerBattlePassStatesResult>? callback) => GetBattlePassState("", callback);

    public void GetBattlePassState(string? battlePassID, Action<ZelkGetPlayerBattlePassStatesResult>? callback) =>
        GetProfileStatesFromRequest(new ZelkBattlePassProfileStateRequest { SpecificID = battlePassID }, callback);

    public void GetBattlePassFullInformation(string? battlePassID, Action<ZelkGetBattlePassFullInformationResult>? callback) =>
        FabBattlePass.GetBattlePassFullInformation(Profile.ProfileID, battlePassID, Reply(callback,
            (FunctionBattlePassFullInfoResult answer) => new() { ProfileState = answer.ProfileState, Instance = answer.Instance }));

    public void AddExpirienceToInstance(string? battlePassID, int exp, Action<ZelkAddExpirienceToInstanceResult>? callback) =>
        FabBattlePass.AddExpirienceToInstance(Profile.ProfileID, exp, battlePassID, Reply(callback, (FunctionAddPassAddExpResult answer) =>
        {
            // Only the first entry counts, as one pass was asked for: a table of "spring" to 120
            // gives that id and 120. An empty table gives the default pair, a null id and 0, and
            // the event is raised with those.
            var (id, newExp) = answer.ExpTable.FirstOrDefault();
            // Raised while the result is still being built, so listeners hear of the experience
            // before the callback does.
            OnExpirienceAdded?.Invoke(id, newExp);
            return new() { BattlePassID = id, NewExp = newExp };
        }));

    public void AddExpirienceToAllActiveInstances(int exp, Action<ZelkAddExpirienceToAllInstancesResult>? callback) =>
        FabBattlePass.AddExpirienceToInstance(Profile.ProfileID, exp, "", Reply(callback, (FunctionAddPassAddExpResult answer) =>
        {
            // A table with two passes raises the event twice, and an empty one not at all; the
            // callback still gets the whole table once.
            foreach (var (id, newExp) in answer.ExpTable)
                OnExpirienceAdded?.Invoke(id, newExp);
            return new() { NewExpTable = answer.ExpTable };
        }));

    /// <summary>
    /// The reward goes through ApplyGrant in the before step, together with OnRewardRecived, so the
    /// event belongs to this path and not to task rewards.
    /// </summary>
    public void GrantAwardToProfile(string? battlePassID, int level, bool isPremium, Action<ZelkGrantAwardToPlayerResult>? callback) =>
        FabBattlePass.GetRewardFromInstance(Profile.ProfileID, battlePassID, level, isPremium, Reply(callback,
            (FunctionBattlePassGrantRewardResult answer) => new()
            {
                BattlePassID = answer.InstanceID,
                IsPremium = answer.IsPremium,
                RecivedReward = answer.RewardResult,
            },
            before: result => ApplyGrant(result.RecivedReward, OnRewardRecived)));

    /// <summary>
    /// The id in the result is the one the caller passed in, not one confirmed by the answer.
    /// </summary>
    public void ResetBattlePassStateForProfile(string? battlePassID, Action<ZelkResetBattlePassStateResult>? callback) =>
        FabBattlePass.ResetInstanceForProfile(
            Profile.ProfileID, battlePassID, Reply(callback, result => result.BattlePassID = battlePassID));

    /// <summary>
    /// Reports through OnTicketPurchased although nothing is paid, so listeners handle granted and
    /// bought tickets alike.
    /// </summary>
    public void GrantTicket(string? battlePassID, string? ticketID, Action<ZelkGrantTicketResult>? callback) =>
        FabBattlePass.GrantTicket(Profile.ProfileID, battlePassID, ticketID, Reply(callback,
            (FunctionGrantTicketResult answer) => new()
            {
                BattlePassID = answer.BattlePassID,
                BattlePassInstanceID = answer.BattlePassInstanceID,
                TicketID = answer.TicketID,
                TicketCatalogID = answer.TicketCatalogID,
                Ticket = answer.Ticket,
            },
            before: result => OnTicketPurchased?.Invoke(result.Ticket)));

    public void PurchaseTicket(string? battlePassID, string? ticketID, Action<ZelkPurchaseTicketResult>? callback) =>
        FabBattlePass.PrePurchaseValidation(Profile.ProfileID, battlePassID, ticketID, Continue(callback, (BattlePassInstance pass) =>
        {
            // Goes on only if the ticket is among the paid ones, has a price and that price names
            // a currency. An unknown ticket id makes Find return null and ends in NotForSale. The
            // amount itself is not tested here.
            if (pass.GetPaidTickets().Find(paid => paid.ID == ticketID) is not { Price: { CurrencyID.Length: > 0 } price } ticket)
            {
                Fail(callback, ZelkError.NotForSale());
                return;
            }

            // The payment's own answer is ignored; only its success matters. ForSamePlayer is
            // needed because ReportPurchase reads ProfileID afresh, and after a change of player
            // it would report the ticket for somebody else.
            var paid = ForSamePlayer(callback, (PurchaseItemResult _) => ReportPurchase(battlePassID, ticket, price, callback));
            // A failed payment goes straight to the callback, and PostPurchaseValidation is never
            // called for it.
            FabBattlePass.PurchaseTicket(ticket.GetCatalogID(), price.CurrencyID, price.CurrencyValue, paid, FailWith(callback));
        }));

    public void AddBattlePassTaskPoints(
        string? battlePassID, string? taskID, int points, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        FabBattlePass.AddBattlePassTaskPoints(Profile.ProfileID, battlePassID, taskID, points, TaskReply(callback));

    public void GetBattlePassTasksForProfile(string? battlePassID, Action<ZelkGetTasksForProfileResult>? callback) =>
        FabBattlePass.GetBattlePassTasks(Profile.ProfileID, battlePassID,
            Reply<FunctionProfileTasksResult, ZelkGetTasksForProfileResult>(callback, ZelkGetTasksForProfileResult.From));

    /// <summary>
    /// Builds its result here instead of using TaskReply, and copies only the task and the reward.
    /// A field added to ZelkModifyProfileTaskPointsResult.From will not show up in this answer by
    /// itself.
    /// </summary>
    public void PickupBattlePassTaskReward(string? battlePassID, string? taskID, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        FabBattlePass.PickupBattlePassTaskReward(Profile.ProfileID, battlePassID, taskID, Reply(callback,
            (FunctionModifyTaskResult<ZelkProfileTask> answer) => new() { Task = answer.Task, ReceivedReward = answer.RewardResult },
            before: result => ApplyGrant(result.ReceivedReward)));

    /// <summary>
    /// Adding points can bring a reward too, so this reply also runs ApplyGrant.
    /// </summary>
    private static FunctionReply TaskReply(Action<ZelkModifyProfileTaskPointsResult>? callback) => Reply(callback,
        (FunctionModifyTaskResult<ZelkProfileTask> answer) => ZelkModifyProfileTaskPointsResult.From(answer),
        before: result => ApplyGrant(result.ReceivedReward));

    private void GetProfileStatesFromRequest(
        ZelkBattlePassProfileStateRequest request, Action<ZelkGetPlayerBattlePassStatesResult>? callback) =>
        FabBattlePass.GetProfileBattlePassStates(Profile.ProfileID, request.SpecificID,
            Reply(callback, (FunctionBattlePassStatesResult answer) => new() { States = answer.ProfileStates }));

    /// <summary>
    /// Runs only once the payment has succeeded. AfterPaying wraps the callback with the price and
    /// the ticket event. The pass and ticket ids in the result come from the answer, while the
    /// ticket, its catalog id and the price are those used for paying.
    /// </summary>
    private void ReportPurchase(
        string? battlePassID, BattlePassTicket ticket, ZelkPrice price, Action<ZelkPurchaseTicketResult>? callback) =>
        FabBattlePass.PostPurchaseValidation(Profile.ProfileID, battlePassID, ticket.ID, Reply(
            AfterPaying(price, callback, _ => OnTicketPurchased?.Invoke(ticket)),
            (FunctionPostPurchaseTicketResult answer) => new()
            {
                BattlePassID = answer.BattlePassID,
                BattlePassInstanceID = answer.BattlePassInstanceID,
                TicketID = answer.TicketID,
                TicketCatalogID = ticket.GetCatalogID(),
                Ticket = ticket,
                PriceCode = price.CurrencyID,
                PriceValue = price.CurrencyValue,
            }));
}
