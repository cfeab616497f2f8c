namespace LocalBackend.Tasks;

/// <summary>What a player does that tasks can count. A task's tag names the deed: a statistic, "purchase" or "lootbox".</summary>
internal static class Deeds
{
    private const string Purchase = "purchase";
    private const string Lootbox = "lootbox";

    public delegate void Handler(Call call, string profileId, string deed, int amount);

    public static void OnDeed(this Setup setup, Handler count)
    {
        setup.Hooks.Purchased += (call, purchase) => count(call, purchase.ProfileId, Purchase, 1);
        setup.Hooks.LootboxOpened += (call, ownerId, _) =>
        {
            if (call.Owners.KindOf(ownerId) == ZelkEntityType.PLAYER)
                count(call, ownerId, Lootbox, 1);
        };
        setup.Hooks.StatisticChanged += (call, change) =>
        {
            // Players name their own statistics, and one named like a deed is not that deed.
            if (change is { Kind: ZelkEntityType.PLAYER, Gain: > 0, Name: not (Purchase or Lootbox) })
                count(call, change.OwnerId, change.Name, change.Gain);
        };
    }

    public static bool Counts<T>(this ZelkTasksData<T> table, string deed)
        where T : ZelkTask => table.Tasks.Exists(task => task.Tag == deed);
}
