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
        foreach ((string id, ProfilePeriodTasksData pool) in Pools.Concat(PassPools))
        {
            check.That(pool.DailyTasksCount > 0, id, "draws no tasks");
            pool.Check(check);
        }
    }
}

/// <summary>One player's view of one pool. Only a call that says the player's zone rolls the selection over.</summary>
internal sealed class PlayerPool(Call call, string profileId, string scope, string poolId, ProfilePeriodTasksData pool, PlayerClock clock)
{
    /// <summary>In UTC.</summary>
    public DateTime? NextReset => clock.PeriodEnd(pool.UpdatePeriod);

    public PlayerTasks<ZelkProfileTask> Current => Open(rollsOver: true);

    /// <summary>The selection that the player was last shown, even if its period is over.</summary>
    public PlayerTasks<ZelkProfileTask> Standing => Open(rollsOver: false);

    private PlayerTasks<ZelkProfileTask> Open(bool rollsOver) => new(
        call, profileId, scope, pool, poolId,
        new(clock.PeriodNumber(pool.UpdatePeriod), pool.DailyTasksCount, task => task.Weight) { RollsOver = rollsOver });
}
