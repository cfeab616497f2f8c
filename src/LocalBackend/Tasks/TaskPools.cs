namespace LocalBackend.Tasks;

/// <summary>The content of profile-tasks.json: the pools that players draw their tasks from, by id.</summary>
public sealed class TaskPools
{
    /// <summary>Open to every player.</summary>
    public Dictionary<string, ProfilePeriodTasksData> Pools { get; set; } = [];

    /// <summary>Reached only through a battle pass that names them.</summary>
    public Dictionary<string, ProfilePeriodTasksData> PassPools { get; set; } = [];

    internal void Check(ContentCheck check)
    {
        foreach ((var id, var pool) in Pools.Concat(PassPools))
        {
            check.That(pool.DailyTasksCount > 0, id, "draws no tasks");
            pool.Check(check);
        }
    }
}
