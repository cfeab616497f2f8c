namespace LocalBackend.Tasks;

/// <summary>One player's view of one pool.</summary>
internal sealed class PlayerPool(Call call, string profileId, string scope, string poolId, ProfilePeriodTasksData pool, PlayerClock clock)
{
    /// <summary>In UTC.</summary>
    public DateTime? NextReset => clock.PeriodEnd(pool.UpdatePeriod);

    /// <summary>The selection of the player's present period, drawn now if need be.</summary>
    public PlayerTasks<ZelkProfileTask> Current => Open(rollsOver: true);

    /// <summary>The selection that the player was last shown, even if its period is over.</summary>
    public PlayerTasks<ZelkProfileTask> Standing => Open(rollsOver: false);

    private PlayerTasks<ZelkProfileTask> Open(bool rollsOver) => new(
        call, profileId, scope, pool, poolId,
        new(clock.PeriodNumber(pool.UpdatePeriod), pool.DailyTasksCount, task => task.Weight) { RollsOver = rollsOver });
}
