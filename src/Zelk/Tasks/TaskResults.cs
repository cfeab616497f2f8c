namespace Zelk.Tasks;

public sealed class ZelkGetTasksForProfileResult : ZelkBaseResult
{
    public List<ZelkProfileTask> Tasks { get; set; } = [];
    public DateTime? ResetDate { get; set; }
}

public sealed class ZelkGetTasksFromPoolResult : ZelkBaseResult
{
    public List<ZelkProfileTask> Tasks { get; set; } = [];
}

public sealed class ZelkModifyProfileTaskPointsResult : ZelkBaseResult
{
    public ZelkProfileTask? Task { get; set; }
    public bool CompleteTask { get; set; }
    public bool CompleteTier { get; set; }
    public GrantRewardResult? ReceivedReward { get; set; }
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
