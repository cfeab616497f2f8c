namespace LocalBackend.Tasks;

/// <summary>What a player does that tasks can count. A task's tag names the deed: a statistic, "purchase" or "lootbox".</summary>
internal static class Deeds
{
    public delegate void Handler(Call call, string profileId, string deed, int amount);

    public static void OnDeed(this Setup setup, Handler count)
    {
        setup.Hooks.Purchased += (call, purchase) => count(call, purchase.ProfileId, "purchase", 1);
        setup.Hooks.LootboxOpened += (call, ownerId, _) =>
        {
            if (call.Owners.KindOf(ownerId) == ZelkEntityType.PLAYER)
            {
                count(call, ownerId, "lootbox", 1);
            }
        };
        setup.Hooks.StatisticChanged += (call, change) =>
        {
            if (change is { Kind: ZelkEntityType.PLAYER, Gain: > 0 })
            {
                count(call, change.OwnerId, change.Name, change.Gain);
            }
        };
    }

    public static bool Counts<T>(this ZelkTasksData<T> table, string deed)
        where T : ZelkTask => table.Tasks.Exists(task => task.Tag == deed);
}
