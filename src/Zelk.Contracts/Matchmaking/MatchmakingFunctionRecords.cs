/*
 * Carries the requests that name a matchmaking queue, or a match together with its queue.
 */
namespace Zelk.Contracts.Matchmaking;

public class FunctionMatchmakingQueueRequest : FunctionBaseRequest
{
    public string? Queue { get; set; }
}

public class FunctionMatchRequest : FunctionBaseRequest
{
    public string Queue { get; set; } = "";
    public string MatchID { get; set; } = "";
}
