/*
 * Lets game code read a player's tasks, report progress on them, collect rewards and draw a new
 * set, with the pool named by its id. The methods return nothing and hand their outcome to the
 * callback, which may be null. The events tell other listeners of completions, rewards and resets,
 * so that they need not be the one who made the call.
 */
namespace Zelk.Tasks;

/// <summary>The tasks that the backend draws for the player from a pool, anew each period.</summary>
public interface IProfileTasks
{
    event Action<ZelkTask?>? OnCompleteTask;
    event Action<ZelkTask?>? OnCompleteTaskTier;
    event Action<GrantRewardResult>? OnRewardGranted;
    /// <summary>
    /// Carries a new list made from the fresh tasks, and is raised before the callback of
    /// ResetAndGetNewTasks.
    /// </summary>
    event Action<List<ZelkTask>>? OnTasksReseted;

    void GetAllTasksFromPool(string? poolID, Action<ZelkGetTasksFromPoolResult>? callback);
    void GetTasksForProfile(string? poolID, Action<ZelkGetTasksForProfileResult>? callback);
    void AddMultiplicityTasksPoint(string? poolID, Dictionary<string, int> points, Action<ZelkModifyProfileMultiplyTaskResult>? callback);
    void UpdateMultiplicityTasksPoint(
        string? poolID, Dictionary<string, int> points, Action<ZelkModifyProfileMultiplyTaskResult>? callback);
    void AddTaskPoint(string? poolID, string? taskID, Action<ZelkModifyProfileTaskPointsResult>? callback);
    void AddTaskPoints(string? poolID, string? taskID, int points, Action<ZelkModifyProfileTaskPointsResult>? callback);
    /// <summary>
    /// Takes both ids from the task, which must therefore not be null.
    /// </summary>
    void AddTaskPoints(ZelkTask task, int points, Action<ZelkModifyProfileTaskPointsResult>? callback);
    void UpdateTaskPoint(string? poolID, string? taskID, int points, Action<ZelkModifyProfileTaskPointsResult>? callback);
    void UpdateTaskPoint(ZelkTask task, int points, Action<ZelkModifyProfileTaskPointsResult>? callback);
    void PickupTaskReward(string? poolID, string? taskID, Action<ZelkModifyProfileTaskPointsResult>? callback);
    void ResetAndGetNewTasks(string? poolID, Action<ZelkGetTasksForProfileResult>? callback);
    void GetTasksBadge(string? poolID, Action<ZelkBadgeResult>? callback);
}
