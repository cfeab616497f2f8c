namespace Zelk.Contracts.Commands;

public enum TaskEventType
{
    UPDATE_PROFILE_EXP_MULTIPLY,
    RESET_PROFILE_LEADERBOARD,
    ENANLE_OR_DISABLE_STORE,
    SET_STORE_ITEM_PRICE,
    ENABLE_OR_DISABLE_ITEM_IN_STORE,
    START_STORE_GLOBAL_SPECIAL_OFFER,
    STOP_STORE_GLOBAL_SPECIAL_OFFER,
    SEND_MESSAGE_TO_CHAT,
    ENABLE_OR_DISABLE_CALENDAR,
    START_BATTLE_PASS,
    STOP_BATTLE_PASS,
    SEND_NOTIFICATION,
    UPDATE_TITLE_DATA,
    EXECUTE_FUNCTION,
    REWARD_MEMBERS_OF_TOP_CLAN,
    EXECUTE_EVENTS_FOR_MEMBERS_OF_TOP_CLAN,
}

/// <summary>A title-wide command, run when a timed event starts or ends.</summary>
public class TaskEvent : EventCommand<TaskEventType>;

public class TaskEventContainer : EventContainer<TaskEventContainer, TaskEvent>;

public class TaskSetProfileExpMultiplyEvent : TaskEvent
{
    public float ExpMultiply { get; set; }
}

public class TaskResetLeaderboardEvent : TaskEvent
{
    public string StatisticName { get; set; } = "";
}

public class TaskSetStoreActivityEvent : TaskEvent
{
    public string StoreID { get; set; } = "";
    public bool Enabled { get; set; }
}

public class TaskSetStoreItemPriceEvent : TaskEvent
{
    public string StoreID { get; set; } = "";
    public string ItemID { get; set; } = "";
    public string CurrencyCode { get; set; } = "";
    public int CurrencyValue { get; set; }
}

public class TaskSetItemStoreActivityEvent : TaskEvent
{
    public string StoreID { get; set; } = "";
    public string ItemID { get; set; } = "";
    public bool Enabled { get; set; }
}

public class TaskStartSpecialOfferEvent : TaskEvent
{
    public string ItemID { get; set; } = "";
}

public class TaskStopSpecialOfferEvent : TaskEvent
{
    public string ItemID { get; set; } = "";
}

public class TaskSendMessageToChatEvent : TaskEvent
{
    public string ChatID { get; set; } = "";
    public string ChatMessage { get; set; } = "";
}

public class TaskSetCalendarActivityEvent : TaskEvent
{
    public string CalendarID { get; set; } = "";
    public bool Enabled { get; set; }
}

public class TaskStartBattlePassEvent : TaskEvent
{
    public string BattlePassID { get; set; } = "";
}

public class TaskStopBattlePassEvent : TaskEvent
{
    public string BattlePassID { get; set; } = "";
}

public class TaskSendNotificationEvent : TaskEvent
{
    public string NotificationID { get; set; } = "";
}

public class TaskUpdateTitleDataEvent : TaskEvent
{
    public string TitleID { get; set; } = "";
    public string RawDataToUpdate { get; set; } = "";
}

public class TaskExecuteFunctionEvent : TaskEvent
{
    public string FunctionName { get; set; } = "";
    public string RequestRaw { get; set; } = "";
}

public class TaskRewardMembersOfTopClansEvent : TaskEvent
{
    public RewardObject? Reward { get; set; }
    public int nTop { get; set; }
    public string StatisticName { get; set; } = "";
}

public class TaskExecuteEventMembersOfTopClansEvent : TaskEvent
{
    public ProfileEventContainer? Events { get; set; }
    public int nTop { get; set; }
    public string StatisticName { get; set; } = "";
}
