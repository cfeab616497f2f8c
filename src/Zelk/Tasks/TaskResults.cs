/*
 * Carries the answers of task operations to their callbacks. The From methods copy a decoded
 * backend answer into a result, and ZelkModule.Succeed marks a result successful before its
 * callback gets it. Lists and dictionaries start empty, so even a failed result can be enumerated.
 */
namespace Zelk.Tasks;

public sealed class ZelkGetTasksForProfileResult : ZelkBaseResult
{
    public List<ZelkProfileTask> Tasks { get; set; } = [];
    public DateTime? ResetDate { get; set; }

    internal static ZelkGetTasksForProfileResult From(FunctionProfileTasksResult answer) =>
        new() { Tasks = answer.Tasks, ResetDate = answer.NextResetDate };
}

public sealed class ZelkGetTasksFromPoolResult : ZelkBaseResult
{
    public List<ZelkProfileTask> Tasks { get; set; } = [];
}

public sealed class ZelkModifyProfileTaskPointsResult : ZelkBaseResult
{
    /// <summary>
    /// Null in a failed result, which is made with nothing but its Error.
    /// </summary>
    public ZelkProfileTask? Task { get; set; }
    public bool CompleteTask { get; set; }
    public bool CompleteTier { get; set; }
    public GrantRewardResult? ReceivedReward { get; set; }

    /// <summary>
    /// Sets IsSuccess itself, because the results nested in TasksResults do not pass through
    /// Succeed, which marks the outer result alone.
    /// </summary>
    internal static ZelkModifyProfileTaskPointsResult From(FunctionModifyTaskResult<ZelkProfileTask> answer) => new()
    {
        IsSuccess = true,
        Task = answer.Task,
        CompleteTask = answer.CompleteTask,
        CompleteTier = answer.CompleteTier,
        ReceivedReward = answer.RewardResult,
    };
}

/// <summary>The outcome by task id.</summary>
public sealed class ZelkModifyProfileMultiplyTaskResult : ZelkBaseResult
{
    public Dictionary<string, ZelkModifyProfileTaskPointsResult> TasksResults { get; set; } = [];
}

public sealed class ZelkModifyTaskPointsResult : ZelkBaseResult
{
    public ZelkTask? Task { get; set; }
    public bool CompleteTask { get; set; }
    public bool CompleteTier { get; set; }
    public GrantRewardResult? ReceivedReward { get; set; }
}
