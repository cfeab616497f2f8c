/*
 * Connects battle passes to the rest of the backend: functions for players and privileged callers,
 * title events that start and stop seasons, ticket sales, and hooks for experience and deeds. A
 * request's pass id is resolved to a Season, which In or Progress joins with the player and time
 * zone into a PassProgress that reads or changes the state. Pool goes one step further, to the
 * player's tasks. The class has no fields, so its handlers work from the Call they are given.
 */
using LocalBackend.Tasks;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.BattlePasses;

/// <summary>Battle passes: seasons, levels, tickets and tasks. A player's own experience also counts in every running pass.</summary>
internal sealed class BattlePassFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<BattlePassData>("battle-passes.json", PassContent.Check);
        // The returned list is dropped; the chore runs All only for what it does along the way.
        setup.Every(TimeSpan.FromMinutes(1), call => Season.All(call));
        setup.OnTitleEvent<TaskStartBattlePassEvent>(TaskEventType.START_BATTLE_PASS, (call, command) =>
            Season.Start(call, Season.RequirePass(call, command.BattlePassID)));
        setup.OnTitleEvent<TaskStopBattlePassEvent>(TaskEventType.STOP_BATTLE_PASS, (call, command) =>
            Season.Stop(call, Season.RequirePass(call, command.BattlePassID)));
        InstallLevels(setup);
        InstallTickets(setup);
        InstallTasks(setup);
    }

    private static void InstallLevels(Setup setup)
    {
        setup.Function<FunctionBattlePassRequest>(GetProfileBattlePassStatesMethod, Rights.Owner, (call, request) =>
        {
            // Without a pass id the answer covers what All returns, running or not; with one it is
            // a list of a single season.
            var seasons = string.IsNullOrEmpty(request.BattlePassID)
                ? Season.All(call)
                : [Season.Require(call, request.BattlePassID)];
            return new FunctionBattlePassStatesResult
            {
                ProfileStates = seasons.ConvertAll(season => In(call, season, request).Describe()),
            };
        });
        setup.Function<FunctionBattlePassRequest>(GetBattlePassFullInformationMethod, Rights.Owner, (call, request) =>
        {
            // Looking at a pass takes Season.Require, whereas the calls that change progress take
            // RequireRunning.
            var season = Season.Require(call, request.BattlePassID);
            return new FunctionBattlePassFullInfoResult
            {
                Instance = season.Describe(),
                ProfileState = In(call, season, request).Describe(),
            };
        });
        setup.Function<FunctionAddPassExpRequest>(AddBattlePassExpirienceMethod, Rights.Owner, (call, request) =>
        {
            var amount = Input.Positive(request.ExpToAdd, "experience");
            // Without a pass id each running pass gets the full amount, not a share: 50 points
            // with two running passes add 50 to both. With none running the table is empty.
            var seasons = string.IsNullOrEmpty(request.BattlePassID)
                ? Running(call)
                : [Season.RequireRunning(call, request.BattlePassID)];
            // The table is keyed by pass id, so two running seasons of the same pass would make
            // ToDictionary throw.
            return new FunctionAddPassAddExpResult
            {
                ExpTable = seasons.ToDictionary(season => season.Pass.ID, season => In(call, season, request).AddExperience(amount)),
            };
        });
        setup.Function<FunctionGetPassRewardRequest>(GetRewardFromBattlePassInstanceMethod, Rights.Owner, (call, request) =>
        {
            var season = Season.RequireRunning(call, request.BattlePassID);
            // Level index and premium flag together pick the reward, so both must come from the
            // same request.
            var granted = In(call, season, request).Claim(request.LevelIndex, request.IsPremium);
            return new FunctionBattlePassGrantRewardResult
            {
                InstanceID = season.InstanceId,
                IsPremium = request.IsPremium,
                RewardResult = granted,
            };
        });
        // Progress demands a running season, so the state of a stopped one cannot be erased by
        // this call.
        setup.Command<FunctionBattlePassRequest>(ResetPlayerStateForBattlePassMethod, Rights.Privileged, (call, request) =>
            Progress(call, request).Erase());
        // The player comes from the hook and not from the call, since the one who gains experience
        // need not be the one who called. There is no battle pass request here to take a time zone
        // from, hence the null.
        setup.Hooks.ExperienceGained += (call, profileId, amount) =>
            Running(call).ForEach(season => new PassProgress(call, season, profileId, zoneOffset: null).AddExperience(amount));
    }

    private static void InstallTickets(Setup setup)
    {
        // The sale itself goes through this seller; the two purchase functions below only check
        // beforehand and report afterwards.
        setup.Hooks.Sellers.Add(OfferTicket);
        setup.Function<FunctionTicketRequest>(PreTicketPurchaseProccessMethod, Rights.Owner, (call, request) =>
        {
            // Refuses a useless ticket before the player pays. OfferTicket repeats the check, as a
            // client can buy without calling this first.
            Progress(call, request).RequireUseful(request.TicketID);
            return Season.Require(call, request.BattlePassID).Describe();
        });
        setup.Function<FunctionTicketRequest>(PostTicketPurchaseProccessMethod, Rights.Owner, (call, request) =>
        {
            // Gives no ticket, as that is left to the callback in OfferTicket. The report is built
            // first because the receipt needs its catalog id.
            var report = Report(call, request);
            call.Checkout.Receipt(call.ProfileId, BattlePassTicket.Catalog, storeId: null, report.TicketCatalogID);
            return report;
        });
        setup.Function<FunctionTicketRequest>(GrantTicketMethod, Rights.Privileged, (call, request) =>
        {
            var progress = Progress(call, request);
            // RequireUseful runs before Give and hands it the ticket, so one that is of no use
            // throws before anything changes.
            progress.Give(progress.RequireUseful(request.TicketID));
            return Report(call, request);
        });
        setup.Command<FunctionBattlePassRequest>(GrantPremiumAccessToBattlePassMethod, Rights.Privileged, (call, request) =>
            Progress(call, request).GivePremium());
    }

    private static void InstallTasks(Setup setup)
    {
        setup.Function<FunctionBattlePassRequest>(GetBattlePassTasksMethod, Rights.Owner, (call, request) =>
        {
            // The pool's reset time is converted by the progress, because that is what holds the
            // request's time zone.
            var pool = Pool(call, request);
            return new FunctionProfileTasksResult
            {
                Tasks = pool.Current.List(),
                NextResetDate = Progress(call, request).ToWallClock(pool.NextReset),
            };
        });
        setup.Function<FunctionBattlePassAddTaskPointsRequest>(AddBattlePassTaskPointsMethod, Rights.Owner, (call, request) =>
            Pool(call, request).Current.Modify(request.TaskID, request.Points, ModifyMethod.ADD));
        setup.Function<FunctionBattlePassTasksRequest>(PickupBattlePassTaskRewardMethod, Rights.Owner, (call, request) =>
            Pool(call, request).Standing.Pickup(request.TaskID));
        setup.OnDeed((call, profileId, deed, amount) =>
        {
            // Looks at the content first, so a deed that no pass pool counts costs no lookup of
            // seasons or progress.
            if (call.Content<TaskPools>().PassPools.Values.Any(pool => pool.Counts(deed)))
            {
                // Tasks gives null when the pass's tasks take a ticket the player lacks. Such a
                // pass is skipped here, since the deed itself must not fail for it, whereas Pool
                // refuses the request.
                Running(call).ForEach(season =>
                    new PassProgress(call, season, profileId, zoneOffset: null).Tasks()?.Current.Count(deed, amount));
            }
        });
    }

    private static List<Season> Running(Call call) => Season.All(call).FindAll(season => season.IsRunning);

    private static PassProgress In(Call call, Season season, FunctionBattlePassRequest request) =>
        new(call, season, call.ProfileId, request.TimeZone);

    /// <summary>
    /// Refuses unless the season is running, so every handler built on this, or on Pool, needs no
    /// check of its own.
    /// </summary>
    private static PassProgress Progress(Call call, FunctionBattlePassRequest request) =>
        In(call, Season.RequireRunning(call, request.BattlePassID), request);

    private static PlayerPool Pool(Call call, FunctionBattlePassRequest request) =>
        Progress(call, request).Tasks() ?? throw new Refusal(ErrorCode.TASKS_NOT_AVAILABLE, "This pass's tasks take a ticket.");

    /// <summary>
    /// Asks for the season without demanding that it runs, so a ticket bought shortly before the
    /// end can still be reported.
    /// </summary>
    private static FunctionGrantTicketResult Report(Call call, FunctionTicketRequest request)
    {
        var season = Season.Require(call, request.BattlePassID);
        var ticket = season.Pass.RequireTicket(request.TicketID);
        return new FunctionGrantTicketResult
        {
            BattlePassID = season.Pass.ID,
            BattlePassInstanceID = season.InstanceId,
            TicketID = ticket.ID,
            TicketCatalogID = ticket.GetCatalogID(),
            Ticket = ticket,
        };
    }

    /// <summary>
    /// Null means that the item is not a battle pass ticket, which leaves the request to other
    /// sellers. A ticket that is recognised but cannot be used throws instead.
    /// </summary>
    private static Offer? OfferTicket(Call call, PurchaseItemRequest request)
    {
        var tickets = call.Content<BattlePassData>().Instances.SelectMany(pass => pass.PaidTickets);
        // The item id is compared with the ticket's catalog id and not with its own ID, which is
        // used only once the ticket is found.
        if (request.CatalogVersion != BattlePassTicket.Catalog
            || tickets.FirstOrDefault(t => t.GetCatalogID() == request.ItemId) is not { } ticket)
        {
            return null;
        }

        // The ticket names its own pass, so the buyer sends no pass id; that pass must be running.
        var progress = new PassProgress(call, Season.RequireRunning(call, ticket.BattlePassID), call.ActorId, zoneOffset: null);
        progress.RequireUseful(ticket.ID);
        // Building the offer changes nothing: Give waits in the callback until the offer is
        // carried out. Paid tickets must have a price, as it is taken to be present.
        return Offer.ForRight(ticket.Price!, () => progress.Give(ticket));
    }
}
