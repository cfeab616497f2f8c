namespace Zelk.Contracts.Tasks;

/// <summary>Whether points are added to the progress or replace it.</summary>
public enum ModifyMethod
{
    ADD,
    UPDATE,
}

public sealed class FunctionProfileTasksRequest : FunctionBaseRequest
{
    public string? TaskID { get; set; }
    public string? TasksPoolID { get; set; }
    public int TimeZone { get; set; }
}

public sealed class FunctionModifyProfileTasksPointsRequest : FunctionBaseRequest
{
    public string? TasksPoolID { get; set; }
    public string? TaskID { get; set; }
    public int Points { get; set; }
    public ModifyMethod Method { get; set; }
}

/// <summary>Points for several tasks at once, by task id.</summary>
public sealed class FunctionModifyProfileMultiplyTasksPointsRequest : FunctionBaseRequest
{
    public string? TasksPoolID { get; set; }
    public Dictionary<string, int> ModifyPair { get; set; } = [];
    public ModifyMethod Method { get; set; }
}

public sealed class FunctionModifyTaskPointsRequest
{
    public string? EntityID { get; set; }
    public ZelkEntityType EntityType { get; set; }
    public ModifyMethod ModifyMethod { get; set; }
    public int Points { get; set; }
    public string? TaskID { get; set; }
    public string? TasksTitleID { get; set; }
    public string? TasksEntityTitleID { get; set; }
}

public sealed class FunctionModifyMultiplyTaskPointsRequest
{
    public string? EntityID { get; set; }
    public ZelkEntityType EntityType { get; set; }
    public ModifyMethod ModifyMethod { get; set; }
    public Dictionary<string, int> ModifyPair { get; set; } = [];
    public string? TasksTitleID { get; set; }
    public string? TasksEntityTitleID { get; set; }
}
