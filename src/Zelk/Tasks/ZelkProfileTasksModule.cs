/*
 * Sends task operations for the signed-in player to the backend and turns the answers into
 * results, cache updates and events. The public methods for points narrow down to Modify for one
 * task or ModifyMany for several, and both pass each change through Follow. The handlers come from
 * Reply, which runs the conversion first and the callback last, so listeners hear of a change
 * before the caller does. If another player has signed in by the time an answer arrives, the
 * callback gets a failure and neither caches nor events are touched.
 */
using TaskChange = Zelk.Contracts.Tasks.FunctionModifyTaskResult<Zelk.Contracts.Tasks.ZelkProfileTask>;

namespace Zelk.Tasks;

/// <inheritdoc cref="IProfileTasks"/>
public sealed class ZelkProfileTasksModule : ZelkModule, IProfileTasks
{
    public event Action<ZelkTask?>? OnCompleteTask;
    public event Action<ZelkTask?>? OnCompleteTaskTier;
    public event Action<List<ZelkTask>>? OnTasksReseted;
    public event Action<GrantRewardResult>? OnRewardGranted;

    /// <summary>
    /// Both collaborators are null until Init, which ZelkModule.Get runs before it hands the module
    /// out. An instance made with new alone cannot serve calls.
    /// </summary>
    private IProfile Profile { get; set; } = null!;
    private IFabProfileTasks FabProfileTasks { get; set; } = null!;

    protected override void Init()
    {
        // Get makes the profile module if there is none yet, so that module's Init must not ask
        // for this one.
        Profile = Get<ZelkProfileModule>();
        FabProfileTasks = FabExecuter.Get<FabProfileTasks>();
    }

    public void GetAllTasksFromPool(string? poolID, Action<ZelkGetTasksFromPoolResult>? callback) =>
        FabProfileTasks.GetTasksPool(
            Profile.ProfileID, poolID, Reply(callback, (FunctionTasksPoolResult answer) => new() { Tasks = answer.Tasks }));

    public void GetTasksForProfile(string? poolID, Action<ZelkGetTasksForProfileResult>? callback) => FabProfileTasks.GetTasksForProfile(
        Profile.ProfileID, poolID, Reply(callback, (FunctionProfileTasksResult answer) => ZelkGetTasksForProfileResult.From(answer)));

    public void AddMultiplicityTasksPoint(
        string? poolID, Dictionary<string, int> points, Action<ZelkModifyProfileMultiplyTaskResult>? callback) =>
        ModifyMany(poolID, points, ModifyMethod.ADD, callback);

    public void UpdateMultiplicityTasksPoint(
        string? poolID, Dictionary<string, int> points, Action<ZelkModifyProfileMultiplyTaskResult>? callback) =>
        ModifyMany(poolID, points, ModifyMethod.UPDATE, callback);

    public void AddTaskPoint(string? poolID, string? taskID, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        AddTaskPoints(poolID, taskID, 1, callback);

    public void AddTaskPoints(string? poolID, string? taskID, int points, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        Modify(poolID, taskID, points, ModifyMethod.ADD, callback);

    /// <summary>
    /// The overloads that take a task read its pool and its id, so the task must not be null.
    /// </summary>
    public void AddTaskPoints(ZelkTask task, int points, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        AddTaskPoints(task.PoolID, task.ID, points, callback);

    public void UpdateTaskPoint(string? poolID, string? taskID, int points, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        Modify(poolID, taskID, points, ModifyMethod.UPDATE, callback);

    public void UpdateTaskPoint(ZelkTask task, int points, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        UpdateTaskPoint(task.PoolID, task.ID, points, callback);

    /// <summary>
    /// The backend call takes the task id before the pool id, the reverse of this method's order.
    /// Both are strings, so the compiler would not notice a swap.
    /// </summary>
    public void PickupTaskReward(string? poolID, string? taskID, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        FabProfileTasks.PickupReward(Profile.ProfileID, taskID, poolID, Reply(callback, (TaskChange answer) =>
        {
            // No announcer is passed, so OnRewardGranted follows only after the items are handed
            // to the inventory, whereas Follow announces before that. Without a reward, neither
            // happens. The completion events are not raised here, and both completion flags of the
            // result stay false.
            ApplyGrant(answer.RewardResult);
            if (answer.RewardResult is { } reward)
                OnRewardGranted?.Invoke(reward);
            return new() { Task = answer.Task, ReceivedReward = answer.RewardResult };
        }));

    public void ResetAndGetNewTasks(string? poolID, Action<ZelkGetTasksForProfileResult>? callback) =>
        FabProfileTasks.RegenerateNewTasks(Profile.ProfileID, poolID, Reply(callback,
            (FunctionProfileTasksResult answer) => ZelkGetTasksForProfileResult.From(answer),
            before: result => OnTasksReseted?.Invoke([.. result.Tasks])));

    public void GetTasksBadge(string? poolID, Action<ZelkBadgeResult>? callback) =>
        FabProfileTasks.GetProfileTasksBadge(Profile.ProfileID, poolID, BadgeReply(callback));

    /// <summary>
    /// Follow runs as the conversion step, so caches and events are done before the callback. Here
    /// too the task id goes before the pool id.
    /// </summary>
    private void Modify(
        string? poolID, string? taskID, int points, ModifyMethod method, Action<ZelkModifyProfileTaskPointsResult>? callback) =>
        FabProfileTasks.ModifyTasksPoint(Profile.ProfileID, taskID, poolID, points, method,
            Reply(callback, (TaskChange answer) => Follow(answer)));

    private void ModifyMany(
        string? poolID, Dictionary<string, int> points, ModifyMethod method, Action<ZelkModifyProfileMultiplyTaskResult>? callback) =>
        FabProfileTasks.ModifyTasksPoint(Profile.ProfileID, poolID, method, points, Reply(callback,
            (FunctionModifyMultiplyTaskResult<ZelkProfileTask> answer) => new()
            {
                TasksResults = answer.TasksResults.ToDictionary(change => change.Key, change => Follow(change.Value)),
            }));

    /// <summary>Updates the caches and raises the events for one task's change.</summary>
    private ZelkModifyProfileTaskPointsResult Follow(TaskChange change)
    {
        // The reward comes first, then the task, then the tier. ApplyGrant skips a missing reward
        // and otherwise raises OnRewardGranted after asking for the balances and before adding the
        // items.
        ApplyGrant(change.RewardResult, OnRewardGranted);
        if (change.CompleteTask)
            OnCompleteTask?.Invoke(change.Task);
        if (change.CompleteTier)
            OnCompleteTaskTier?.Invoke(change.Task);
        return ZelkModifyProfileTaskPointsResult.From(change);
    }
}
