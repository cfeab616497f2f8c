namespace Zelk.Contracts.Tasks;

/// <summary>A table of tasks of one kind, and how their rewards are given.</summary>
public abstract class ZelkTasksData<T> where T : ZelkTask
{
    public bool AutomaticReward { get; set; }
    public RewardDelivery? RewardDelivery { get; set; }
    public List<T> Tasks { get; set; } = [];

    public List<T> GetTasks() => Tasks;

    public void Add(T task) => Tasks.Add(task);

    public void Remove(T task) => Tasks.Remove(task);

    public List<T> NewInstance() => Tasks = [];
}

public class ZelkBaseTasksData<T> : ZelkTasksData<T> where T : ZelkTask;

public class AchievementsData : ZelkBaseTasksData<ZelkTask>;

public enum TaskRewardBehavior
{
    FOR_EACH_TASK,
    WHEN_COMPLETE_ALL,
}

public class ClanTaskData : ZelkTasksData<ZelkClanTask>
{
    public const string ClanTasksTitlePrefix = "CTP_";
    public const string ClanTasksTablePrefix = "CTP";

    public int DailyTasksCount { get; set; }
    public DatePeriod UpdatePeriod { get; set; }
    public TaskRewardBehavior RewardBehavior { get; set; }
}

/// <summary>A pool from which each profile draws its tasks once a period.</summary>
public class ProfilePeriodTasksData : ZelkTasksData<ZelkProfileTask>
{
    public int DailyTasksCount { get; set; }
    public DatePeriod UpdatePeriod { get; set; }
}

/// <summary>The ids of the title's task pools.</summary>
public class ProfileTasksData
{
    public const string ProfileTasksTitlePrefix = "PTP_";
    public const string ProfileTasksTablePrefix = "ptp";

    public List<string> TasksList { get; set; } = [];

    public void AddNewID(string id) => TasksList.Add(id);

    public void RemoveID(string id) => TasksList.Remove(id);

    public bool IsEmpty() => TasksList.Count == 0;
}

/// <summary>The ids of the tasks drawn for a profile, by pool.</summary>
public class ActiveProfileTasksPoolContainer
{
    public Dictionary<string, List<string>> PoolStates { get; set; } = [];

    public List<string> GetSavedForPool(string poolID) => PoolStates.GetValueOrDefault(poolID) ?? [];

    public void AddState(string poolID, List<string> taskIDs) => PoolStates[poolID] = taskIDs;
}
