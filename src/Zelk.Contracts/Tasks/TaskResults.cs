namespace Zelk.Contracts.Tasks;

public sealed class FunctionTasksResult<TTask>
{
    public List<TTask> Tasks { get; set; } = [];
    public Dictionary<string, BaseTaskState> TasksStates { get; set; } = [];
    public int EntityLevel { get; set; }
    public bool AutoReward { get; set; }
}

/// <summary>A task after a change, and what the change completed and paid.</summary>
public sealed class FunctionModifyTaskResult<T>
{
    public T? Task { get; set; }
    public bool CompleteTask { get; set; }
    public bool CompleteTier { get; set; }
    public GrantRewardResult? RewardResult { get; set; }
}

public sealed class FunctionModifyMultiplyTaskResult<T>
{
    public Dictionary<string, FunctionModifyTaskResult<T>> TasksResults { get; set; } = [];
}

public sealed class FunctionProfileTasksResult
{
    public List<ZelkProfileTask> Tasks { get; set; } = [];
    public DateTime? NextResetDate { get; set; }
}

public sealed class FunctionTasksPoolResult
{
    public List<ZelkProfileTask> Tasks { get; set; } = [];
}

public sealed class FunctionCheckInResult
{
    public int SecondsToNextCheckIn { get; set; }
    public DateTime? DateOfNextCheckIn { get; set; }
}
