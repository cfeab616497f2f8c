/*
 * Defines what callers hand to a matchmaking search and what its callbacks receive. The types
 * derived from ZelkBaseResult answer a single call, while ZelkStartMatchResult is the payload of
 * the OnMatchStart event and has no error of its own.
 */
namespace Zelk.Matchmaking;

public sealed class ZelkFindMatchRequest
{
    public string QueueName { get; set; } = "";

    /// <summary>Seconds until the backend gives up; the framework's default when absent.</summary>
    public int? WaitTime { get; set; }
    /// <summary>
    /// Goes into the ticket only if the queue has the string equality rule; DifferenceValue
    /// likewise needs the value difference rule.
    /// </summary>
    public string? StringEqualityValue { get; set; }
    public double DifferenceValue { get; set; }
}

public sealed class ZelkFindMatchResult : ZelkBaseResult
{
    public string? TicketID { get; set; }
    /// <summary>
    /// Taken from the ticket as the service reports it, not from the local clock.
    /// </summary>
    public DateTime CreatedDate { get; set; }
    public ZelkMatchmakingQueue? Queue { get; set; }
}

public sealed class ZelkGetQueueResult : ZelkBaseResult
{
    public ZelkMatchmakingQueue? Queue { get; set; }
}

public sealed class ZelkGetMatchmakingListResult : ZelkBaseResult
{
    public List<ZelkMatchmakingQueue> Queues { get; set; } = [];
}

public sealed class ZelkGetMatchResult : ZelkBaseResult
{
    public string? ArrangementString { get; set; }
    public string? MatchId { get; set; }
    public List<ZelkMatchmakingPlayer> Members { get; set; } = [];
    public List<string> RegionPreferences { get; set; } = [];
    public ServerDetails? ServerDetails { get; set; }
}

/// <summary>A match that was found.</summary>
public sealed class ZelkStartMatchResult
{
    public string? MatchID { get; set; }
    public string? TicketID { get; set; }
    public string? QueueName { get; set; }
    public List<ZelkMatchmakingPlayer> Players { get; set; } = [];
    public ServerDetails? ServerDetails { get; set; }
}
