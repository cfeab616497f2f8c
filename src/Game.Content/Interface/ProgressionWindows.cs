/*
 * Registers the sets of templates behind the battle pass, calendar, task, achievement and event
 * windows. Register gives ZelkScriptable one factory per set, and the templates themselves come
 * from the window and slot classes.
 */
using Zelk.UI.Achievements;
using Zelk.UI.BattlePasses;
using Zelk.UI.Calendars;
using Zelk.UI.Events;
using Zelk.UI.Tasks;

namespace Game.Content.Interface;

/// <summary>The windows of the battle pass, the calendars, tasks, achievements and timed events.</summary>
public static class ProgressionWindows
{
    /// <summary>
    /// ProgressionArt puts this same constant before the ids of the daily icons, so that the
    /// window's pool and the icon keys change together.
    /// </summary>
    internal const string DailyPool = "daily";

    public static void Register()
    {
        ZelkScriptable.Register(() => new BattlePassPrefabs
        {
            BattlePassFrame = BattlePassFrame.Template,
            BattlePassWindow = BattlePassWindow.Template,
            RewardDrawer = BattlePassRewardIcon.Template,
            LevelDrawer = BattlePassLevelSlot.Template,
            TicketSlot = TicketSlot.Template,
            TaskSlot = BattlePassTaskUI.Template,
            BankSlot = BattlePassBankSlot.Template,
        });
        ZelkScriptable.Register(() => new CalendarPrefabs
        {
            CalendarWindow = CalendarWindow.Template,
            CalendarTitle = CalendarTitle.Template,
            CalendarSlot = CalendarSlot.Template,
        });
        // This window is made for one pool by ForPool, whereas the others use a fixed template; it
        // has to receive the pool that the daily icons are filed under.
        ZelkScriptable.Register(() => new ProfileTasksPrefabs
        {
            ProfileTasksWindow = ProfileTasksWindow.ForPool(DailyPool),
            TaskSlot = ProfileTasksUI.Template,
        });
        ZelkScriptable.Register(() => new AchievementsPrefabs
        {
            AchievementsWindow = AchievementsWindow.Template,
            AchievementsSlot = AchievementUI.Template,
        });
        ZelkScriptable.Register(() => new EventsPrefabs { EventWindow = EventsWindow.Template, EventSlot = EventSlot.Template });
    }
}
