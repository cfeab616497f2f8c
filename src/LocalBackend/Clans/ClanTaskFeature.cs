/*
 * Keeps a clan's tasks, moves them on by points and pays for the goals reached. Points come from a
 * player with the permission or from CountMemberGain, which listens for changed statistics; both
 * go through Modify. Modify changes the task in a TaskBook, claims its goals, merges the clan's
 * reward and pays the members through PayMember. The period number, counted in UTC, is shared by
 * the drawing of tasks and the record of payments in clan_task_payouts.
 */
using LocalBackend.Tasks;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Clans;

/// <summary>
/// A clan's shared tasks. They pay on completion: the clan its reward, and each member theirs. A task whose tag names a
/// statistic also counts what the members gain in it.
/// </summary>
internal sealed class ClanTaskFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<ClanTaskData>("clan-tasks.json", (table, check) =>
        {
            table.Check(check);
            foreach (var task in table.Tasks)
            {
                check.Reward(task.ID, task.ProfileReward);
                check.Commands(task.ID, task.ClanEvents?.Events);
            }
        });

        setup.Function<FunctionClanTasksRequest>(GetTasksForClanMethod, Rights.Owner, (call, request) =>
            List(call, Clan.Permitted(call, request.ClanID)));
        setup.Function<FunctionClanTasksRequest>(ResetClanTasksMethod, Rights.Owner, (call, request) =>
        {
            var clan = Clan.Permitted(call, request.ClanID, ClanRolePermission.CHANGE_META_DATA);
            Book(call, clan).Redraw();
            return List(call, clan);
        });
        setup.Function<FunctionModifyClanTasksPointsRequest>(AddClanTaskPointsMethod, Rights.Owner, (call, request) =>
        {
            var clan = Clan.Permitted(call, request.ClanID, ClanRolePermission.ADD_TASKS_POINTS);
            return Modify(call, clan, request.TaskID, request.Points, request.Method);
        });

        setup.Hooks.StatisticChanged += CountMemberGain;
    }

    private static ClanTaskData Table(Call call) => call.Content<ClanTaskData>();

    private static int Period(Call call) => PlayerClock.Utc(call).PeriodNumber(Table(call).UpdatePeriod);

    /// <summary>
    /// Built anew for each use with the clan's level at that moment, so the next book sees a level
    /// gained in between.
    /// </summary>
    private static TaskBook<ZelkClanTask> Book(Call call, Clan clan) =>
        new(call, clan.Id, ClanTaskData.ClanTasksTablePrefix, Table(call), ClanProgress.Level(call, clan.Id).CurrentLevel)
        {
            Draw = new(Period(call), Table(call).DailyTasksCount, task => task.Weight),
        };

    private static FunctionClanTasksResult List(Call call, Clan clan) =>
        new() { Tasks = Book(call, clan).Tasks(), NextResetDate = PlayerClock.Utc(call).PeriodEnd(Table(call).UpdatePeriod) };

    private static void CountMemberGain(Call call, StatisticChange change)
    {
        // Tested first, as it needs only the change and the content table; the membership is
        // looked up only for a gain that some task counts.
        var isCounted = change.Gain > 0 && Table(call).Tasks.Exists(task => task.Tag == change.Name);
        if (isCounted && Clan.MembershipOf(call, change.OwnerId) is { } member)
        {
            var clan = Clan.Require(call, member.ClanId);
            foreach (var task in Book(call, clan).Tasks().Where(task => task.Tag == change.Name))
            {
                // Read again: the reward of an earlier task may have moved this one on.
                if (Book(call, clan).Task(task.ID) is { IsAvailable: true, IsComplete: false })
                    Modify(call, clan, task.ID, change.Gain, ModifyMethod.ADD);
            }
        }
    }

    private static FunctionModifyTaskResult<ZelkClanTask> Modify(Call call, Clan clan, string? taskId, int points, ModifyMethod method)
    {
        var book = Book(call, clan);
        var change = book.Modify(taskId, points, method);
        RewardObject? reward = null;
        // Claim names the goals to pay. Their rewards are merged into one for the clan, granted
        // once after the loop, while the members are paid goal by goal.
        foreach (var task in TasksToPay(call, book, change.Task))
        {
            foreach (var goal in book.Claim(task.ID))
            {
                reward = (reward ?? new RewardObject()).MergeReward(task.RewardOf(goal));
                // A goal with a tier uses the tier's events, even if it has none; the task's own
                // serve only goals without a tier.
                call.Rewards.RunEvents(clan.Id, task.TierOf(goal) is { } tier ? tier.ClanEvents : task.ClanEvents);
                clan.Roster().ForEach(member => PayMember(call, member.ProfileId, task, goal));
            }
        }

        // The task is read again after the claims, so the answer shows its state once paid.
        return change.ToAnswer(reward is null ? null : call.Rewards.Grant(clan.Id, reward), book.Task(taskId));
    }

    /// <summary>The task that changed or, where the table pays for all tasks at once, all of them when none is left to do.</summary>
    private static List<ZelkClanTask> TasksToPay(Call call, TaskBook<ZelkClanTask> book, ZelkClanTask changed)
    {
        if (Table(call).RewardBehavior == TaskRewardBehavior.FOR_EACH_TASK)
            return [changed];

        // One unfinished task among those available holds back payment for all; the last to be
        // completed releases them together.
        var tasks = book.Tasks().FindAll(task => task.IsAvailable);
        return tasks.TrueForAll(task => task.IsComplete) ? tasks : [];
    }

    /// <summary>Pays once a period for each goal, so that going from clan to clan earns nothing.</summary>
    private static void PayMember(Call call, string profileId, ZelkClanTask task, int goal)
    {
        // The count is 1 for a first payment or a new period and 0 for a repeat: after a payment
        // in period 41, a second try in 41 changes nothing, while one in 42 updates the row. The
        // row does not name the clan, so the same task in another clan meets the same record.
        var isFirst = call.Db.Execute(
            """
            INSERT INTO clan_task_payouts VALUES (@profileId, @ID, @goal, @period)
            ON CONFLICT DO UPDATE SET period = @period WHERE period <> @period
            """,
            new { profileId, task.ID, goal, period = Period(call) });
        if (isFirst > 0)
        {
            call.Rewards.Deliver(
                profileId, task.TierOf(goal) is { } tier ? tier.AdditionalReward : task.ProfileReward, Table(call).RewardDelivery);
            call.Rewards.RunEvents(profileId, task.EventsOf(goal));
        }
    }
}
