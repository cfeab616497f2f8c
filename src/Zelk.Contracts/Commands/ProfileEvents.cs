namespace Zelk.Contracts.Commands;

public enum ProfileEventType
{
    SET_CUSTOM_DATA,
    UPDATE_STATISTIC_VALUE,
    ADD_STATISTIC_VALUE,
    GRANT_SPECIAL_OFFER,
    EXECUTE_FUNCTION,
    ADD_ACHIEVEMENT_POINT,
    GRANT_CALENDAR_INSTANCE,
    SEND_NOTIFICATION,
    GRANT_AVATAR,
    CONVERT_STATISTIC_TO_EXP,
}

/// <summary>A command that acts on one profile.</summary>
public class ProfileEvent : EventCommand<ProfileEventType>;

public class ProfileEventContainer : EventContainer<ProfileEventContainer, ProfileEvent>;

public class ProfileSetCustomDataEvent : ProfileEvent
{
    public string DataKey { get; set; } = "";
    public string DataValue { get; set; } = "";
}

public class ProfileUpdateStatisticEvent : ProfileEvent
{
    public string StatisticName { get; set; } = "";
    public int StatisticValue { get; set; }
}

public class ProfileAddStatisticEvent : ProfileEvent
{
    public string StatisticName { get; set; } = "";
    public int StatisticValue { get; set; }
}

public class ProfileGrantSpefialOfferEvent : ProfileEvent
{
    public string SpecialOfferItemID { get; set; } = "";
}

public class ProfileExecuteFunctionEvent : ProfileEvent
{
    public string FunctionName { get; set; } = "";
    public string RequestRaw { get; set; } = "";
}

public class ProfileAddAchievementPointEvent : ProfileEvent
{
    public string AchievementID { get; set; } = "";
    public int Points { get; set; }
}

public class ProfileGrantCalendarEvent : ProfileEvent
{
    public string CalendarID { get; set; } = "";
}

public class ProfileSendNotificationEvent : ProfileEvent
{
    public string NotificationID { get; set; } = "";
}

public class ProfileGrantAvatarEvent : ProfileEvent
{
    public string AvatarID { get; set; } = "";
}

public class ProfileConvertStatisticToExpEvent : ProfileEvent
{
    public string StatisticName { get; set; } = "";
}
