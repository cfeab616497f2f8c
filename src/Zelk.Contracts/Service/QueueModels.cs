namespace Zelk.Contracts.Service;

public class MatchmakingQueueConfig
{
    public string Name = "";
    public uint MinMatchSize;
    public uint MaxMatchSize;
    public List<MatchmakingQueueTeam>? Teams;
    public List<StringEqualityRule>? StringEqualityRules;
    public List<DifferenceRule>? DifferenceRules;
}

public class MatchmakingQueueTeam
{
    public string Name = "";
    public uint MinTeamSize;
    public uint MaxTeamSize;
}

public class QueueRuleAttribute
{
    /// <summary>The member of a ticket's attributes that the rule compares.</summary>
    public string Path = "";
}

public class QueueRule
{
    public string Name = "";
    public QueueRuleAttribute Attribute = new();

    /// <summary>After waiting this long a ticket no longer insists on the rule; absent means it always does.</summary>
    public uint? SecondsUntilOptional;
}

public class StringEqualityRule : QueueRule;

public class DifferenceRule : QueueRule
{
    public double Difference;
}

public class GetMatchmakingQueueResult
{
    public MatchmakingQueueConfig? MatchmakingQueue;
}

public class ListMatchmakingQueuesResult
{
    public List<MatchmakingQueueConfig>? MatchMakingQueues;
}
