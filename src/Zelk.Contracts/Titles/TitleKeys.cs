namespace Zelk.Contracts.Titles;

/// <summary>The title-data keys under which the framework keeps its own configuration.</summary>
public static class TitleKeys
{
    public const string LevelTitleDataKey = "ZelkLevelTable";
    public const string ProfileAvatarsTableKey = "ZelkProfileAvatarsTable";
    public const string ItemsCategoriesKey = "ZelkCategories";
    public const string PackCategoriesKey = "ZelkPackCategories";
    public const string LootboxesCategoriesKey = "ZelkLutBoxesCategories";
    public const string ItemsRecipeKey = "ZelkItemsRecipeKey";
    public const string ItemsUpgradeKey = "ZelkItemsUpgradesKey";
    public const string ChatDataKey = "ZelkChatData";
    public const string FriendsDataKey = "ZelkFriendsData";
    public const string StoreKey = "ZelkStore";
    public const string AchievementsTitleKey = "ZelkAchievements";
    public const string ClanTaskTitleKey = "ZelkClanTask";
    public const string ProfileTasksTitleKey = "ZelkProfileTasks";
    public const string CalendarTitleKey = "ZelkCalendarContainer";
    public const string RouletteTitleKey = "ZelkRoulette";
    public const string BattlePassDataKey = "ZelkBattlePass";
    public const string NotificationsDataKey = "ZelkNotifications";
    public const string EventsDataKey = "ZelkEvents";
    public const string ClanMetaDataKey = "ZelkClanData";
    public const string FunctionMasterKey = "ZelkFunctionsMasterKey";
    public const string FunctionURLKey = "ZelkFunctionsURLKey";
    public const string FunctionStorageConnectionStringKey = "ZelkStorageConnectionString";
}
