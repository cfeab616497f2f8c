/*
 * Serves the task pools of profile-tasks.json, from which each player holds a drawn selection per
 * pool. Requests find their pool through Pool, then work on one of its two views. Listing,
 * resetting and deeds use Current, which may draw a new selection and drop old progress, while
 * changing points, pickup and the badge use Standing, which keeps the stored one.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tasks;

/// <summary>The tasks that each player draws from a pool once a period.</summary>
internal sealed class ProfileTaskFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<TaskPools>("profile-tasks.json", (pools, check) => pools.Check(check));
        setup.Function<FunctionProfileTasksRequest>(GetProfileTasksPoolMethod, Rights.Anyone, ListWholePool);
        setup.Function<FunctionProfileTasksRequest>(GetTasksForProfileMethod, Rights.Owner, (call, request) =>
            List(Pool(call, call.ProfileId, request.TasksPoolID, request.TimeZone)));
        setup.Function<FunctionProfileTasksRequest>(ResetProfileTasksMethod, Rights.Owner, (call, request) =>
        {
            var pool = Pool(call, call.ProfileId, request.TasksPoolID, request.TimeZone);
            // Current also rolls the period over if it has ended, so the redraw lands in the
            // present period. List then reads the new selection back from the database.
            pool.Current.Redraw();
            return List(pool);
        });
        setup.Function<FunctionModifyProfileTasksPointsRequest>(AddProfileTaskPointsMethod, Rights.Owner, (call, request) =>
            Standing(call, request.TasksPoolID).Modify(request.TaskID, request.Points, request.Method));
        setup.Function<FunctionModifyProfileMultiplyTasksPointsRequest>(AddProfileMuliplyTaskPointsMethod, Rights.Privileged, ModifyMany);
        setup.Function<FunctionProfileTasksRequest>(PickupProfileTaskRewardMethod, Rights.Owner, (call, request) =>
            Standing(call, request.TasksPoolID).Pickup(request.TaskID));
        setup.Function<FunctionProfileTasksRequest>(GetProfileTasksBadgeMethod, Rights.Owner, (call, request) =>
            Standing(call, request.TasksPoolID).Badge());
        setup.OnDeed((call, profileId, deed, amount) =>
        {
            // A deed in a new period first draws that period's selection, then counts only towards
            // tagged tasks that were drawn. PassPools are not searched here.
            foreach ((var poolId, _) in call.Content<TaskPools>().Pools.Where(pool => pool.Value.Counts(deed)))
                Pool(call, profileId, poolId, zoneOffset: null).Current.Count(deed, amount);
        });
    }

    /// <summary>
    /// A dictionary throws on a null key, so a missing ID is looked up as an empty one and normally
    /// ends in the refusal.
    /// </summary>
    private static ProfilePeriodTasksData Table(Call call, string? poolId) =>
        call.Content<TaskPools>().Pools.GetValueOrDefault(poolId ?? "")
        ?? throw new Refusal(ErrorCode.TASKS_POOL_NOT_FOUND, "There is no such pool of tasks.");

    private static PlayerPool Pool(Call call, string profileId, string? poolId, int? zoneOffset)
    {
        // The pool's ID in the scope keeps the draws and progress of one pool apart from those of
        // another.
        var scope = ProfileTasksData.ProfileTasksTitlePrefix + poolId;
        return new PlayerPool(call, profileId, scope, poolId ?? "", Table(call, poolId), call.ClockOf(profileId, zoneOffset));
    }

    /// <summary>
    /// A selection drawn in period 10 still takes points and pays in period 11, until something
    /// opens Current. If none is stored yet, one is drawn even here.
    /// </summary>
    private static PlayerTasks<ZelkProfileTask> Standing(Call call, string? poolId) => Pool(call, call.ProfileId, poolId, null).Standing;

    private static FunctionProfileTasksResult List(PlayerPool pool) =>
        new() { Tasks = pool.Current.List(), NextResetDate = pool.NextReset };

    private static FunctionTasksPoolResult ListWholePool(Call call, FunctionProfileTasksRequest request)
    {
        // Copies take the PoolID, so the authored tasks stay unchanged. No player's progress is
        // read.
        var tasks = Table(call, request.TasksPoolID).Tasks.ConvertAll(task => task.Copy<ZelkProfileTask>());
        tasks.ForEach(task => task.PoolID = request.TasksPoolID);
        return new FunctionTasksPoolResult { Tasks = tasks };
    }

    private static FunctionModifyMultiplyTaskResult<ZelkProfileTask> ModifyMany(
        Call call, FunctionModifyProfileMultiplyTasksPointsRequest request)
    {
        // One instance serves the whole batch, and it read the player's level when built, so a
        // level gained from one task's reward unlocks no later task of the same request. A refusal
        // for one task ends the batch without an answer.
        var tasks = Standing(call, request.TasksPoolID);
        return new()
        {
            TasksResults = request.ModifyPair.ToDictionary(pair => pair.Key, pair => tasks.Modify(pair.Key, pair.Value, request.Method)),
        };
    }
}
