namespace Zelk.Contracts.Service;

public class MatchmakingQueueConfig
{
    public string Name { get; set; } = "";
    public uint MinMatchSize { get; set; }
    public uint MaxMatchSize { get; set; }
    public List<MatchmakingQueueTeam>? Teams { get; set; }
    public List<StringEqualityRule>? StringEqualityRules { get; set; }
    public List<DifferenceRule>? DifferenceRules { get; set; }
}

public class MatchmakingQueueTeam
{
    public string Name { get; set; } = "";
    public uint MinTeamSize { get; set; }
    public uint MaxTeamSize { get; set; }
}

public class QueueRuleAttribute
{
    /// <summary>The member of a ticket's attributes that the rule compares.</summary>
    public string Path { get; set; } = "";
}

public class QueueRule
{
    public string Name { get; set; } = "";
    public QueueRuleAttribute Attribute { get; set; } = new();

    /// <summary>After waiting this long a ticket no longer insists on the rule; absent means it always does.</summary>
    public uint? SecondsUntilOptional { get; set; }
}

public class StringEqualityRule : QueueRule;

public class DifferenceRule : QueueRule
{
    public double Difference { get; set; }
}

public class GetMatchmakingQueueResult
{
    public MatchmakingQueueConfig? MatchmakingQueue { get; set; }
}

public class ListMatchmakingQueuesResult
{
    public List<MatchmakingQueueConfig>? MatchMakingQueues { get; set; }
}
