namespace Zelk.Contracts.Commands;

public enum ClanEventType
{
    SET_CUSTOM_DATA,
    UPDATE_STATISTIC_VALUE,
    ADD_STATISTIC_VALUE,
    EXECUTE_FUNCTION,
}

/// <summary>A command that acts on one clan.</summary>
public class ClanEvent : EventCommand<ClanEventType>;

public class ClanEventContainer : EventContainer<ClanEventContainer, ClanEvent>;

public class ClanSetCustomDataEvent : ClanEvent
{
    public string DataKey { get; set; } = "";
    public string DataValue { get; set; } = "";
}

public class ClanUpdateStatisticEvent : ClanEvent
{
    public string StatisticName { get; set; } = "";
    public int StatisticValue { get; set; }
}

public class ClanAddStatisticEvent : ClanEvent
{
    public string StatisticName { get; set; } = "";
    public int StatisticValue { get; set; }
}

public class ClanExecuteFunctionEvent : ClanEvent
{
    public string FunctionName { get; set; } = "";
    public string RequestRaw { get; set; } = "";
}
