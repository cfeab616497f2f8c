/*
 * Supplies the badges that count achievements, calendar rewards, events, profile tasks and loot
 * boxes. Each gives ModuleBadge an Ask that requests the count from its module, and all but the
 * events badge also a Listen that names the module events after which to count again. ModuleBadge
 * decides when these run and undoes the subscriptions. Answers end in UpdateCount, by way of
 * OnGetBadge or, for loot boxes, a callback of their own.
 */
using Zelk.UI.Tasks;

namespace Zelk.UI.Badges;

public sealed class AchievementsBadge : ModuleBadge
{
    private static IAchievements ZelkAchievements => ZelkModule.Get<ZelkAchievementsModule>();

    protected override bool ListensForLife => true;

    protected override void Ask() => ZelkAchievements.GetAchievementsBadge(OnGetBadge);

    protected override void Listen()
    {
        // The module is fetched once, so that each removal reaches the same object as its
        // addition.
        var module = ZelkAchievements;
        AskOn<ZelkTask?>(ask => module.OnCompleteAchievement += ask, ask => module.OnCompleteAchievement -= ask);
        AskOn<ZelkTask?>(ask => module.OnCompleteAchievementTier += ask, ask => module.OnCompleteAchievementTier -= ask);
        AskOn<GrantRewardResult>(ask => module.OnProfileRewarded += ask, ask => module.OnProfileRewarded -= ask);
    }
}

public sealed class CalendarBadge : ModuleBadge
{
    private static ICalendar Calendar => ZelkModule.Get<ZelkCalendarModule>();

    protected override void Ask() => Calendar.GetCalendarBadge(OnGetBadge);

    protected override void Listen()
    {
        var module = Calendar;
        AskOn<GrantRewardResult?>(ask => module.OnRewardCollected += ask, ask => module.OnRewardCollected -= ask);
        AskOn<CalendarInstance?>(ask => module.OnCalendarGranted += ask, ask => module.OnCalendarGranted -= ask);
        AskOn<CalendarInstance?>(ask => module.OnCalendarPurchased += ask, ask => module.OnCalendarPurchased -= ask);
        AskOn<CalendarInstance?>(ask => module.OnCalendarReseted += ask, ask => module.OnCalendarReseted -= ask);
    }
}

/// <summary>
/// Follows no events, so its count is refreshed only when the badge is enabled.
/// </summary>
public sealed class EventsBadge : ModuleBadge
{
    public string Category { get; init; } = "";

    protected override void Ask() => ZelkModule.Get<ZelkEventsModule>().GetEventsBadge(Category, OnGetBadge);
}

public sealed class ProfileTasksBadge : ModuleBadge
{
    private static IProfileTasks ZelkProfileTasks => ZelkModule.Get<ZelkProfileTasksModule>();

    /// <summary>The pool that the tasks window shows.</summary>
    private static string TasksPoolID =>
        ZelkScriptable.Get<ProfileTasksPrefabs>().ProfileTasksWindow.PrototypeObject.Require<ProfileTasksWindow>().GetPoolID();

    protected override bool ListensForLife => true;

    /// <summary>
    /// The pool ID is read from the window's prototype on each request, so the badge counts the
    /// pool that the window is set to show.
    /// </summary>
    protected override void Ask() => ZelkProfileTasks.GetTasksBadge(TasksPoolID, OnGetBadge);

    protected override void Listen()
    {
        var module = ZelkProfileTasks;
        AskOn<ZelkTask?>(ask => module.OnCompleteTask += ask, ask => module.OnCompleteTask -= ask);
        AskOn<ZelkTask?>(ask => module.OnCompleteTaskTier += ask, ask => module.OnCompleteTaskTier -= ask);
        AskOn<GrantRewardResult>(ask => module.OnRewardGranted += ask, ask => module.OnRewardGranted -= ask);
        AskOn<List<ZelkTask>>(ask => module.OnTasksReseted += ask, ask => module.OnTasksReseted -= ask);
    }
}

public sealed class LootBoxBadge : ModuleBadge
{
    private static IZelkInventory ZelkInventory => ZelkModule.Get<ZelkInventoryModule>();

    /// <summary>
    /// A failed answer sets the count to zero here, where OnGetBadge would keep the last one.
    /// </summary>
    protected override void Ask() => ZelkInventory.GetLootboxesBadge(result => UpdateCount(result.IsSuccess ? result.Count : 0));

    protected override void Listen()
    {
        var module = ZelkInventory;
        // Listen runs after OnEnable has reset the count to zero and before Ask, so the cached
        // count shows while the request is on its way.
        CountFromCache();
        AskOn<LootboxBundle>(ask => module.OnLootboxOpen += ask, ask => module.OnLootboxOpen -= ask);
        // An added loot box is counted from the cache without a request; an opened one goes
        // through Ask.
        AskOn<ZelkInventoryItem>(ask => module.OnLootboxAdded += ask, ask => module.OnLootboxAdded -= ask, CountFromCache);
    }

    private void CountFromCache() => UpdateCount(ZelkInventory.GetLootboxesBadgeFromCache().Count);
}
