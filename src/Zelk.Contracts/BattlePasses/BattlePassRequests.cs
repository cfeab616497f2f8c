/*
 * Carries the arguments of backend calls about passes. Most requests extend
 * FunctionBattlePassRequest, which names the pass and the player's zone, and add what their action
 * needs.
 */
namespace Zelk.Contracts.BattlePasses;

/// <summary>A request about one pass; the zone is the offset from UTC in milliseconds.</summary>
public class FunctionBattlePassRequest : FunctionBaseRequest
{
    public string? BattlePassID { get; set; }
    /// <summary>
    /// Signed milliseconds: two hours ahead of UTC is 7200000.
    /// </summary>
    public int TimeZone { get; set; }
}

public sealed class FunctionAddPassExpRequest : FunctionBattlePassRequest
{
    public int ExpToAdd { get; set; }
}

public sealed class FunctionGetPassRewardRequest : FunctionBattlePassRequest
{
    public int LevelIndex { get; set; }
    public bool IsPremium { get; set; }
}

public class FunctionBattlePassTasksRequest : FunctionBattlePassRequest
{
    public string? TaskID { get; set; }
}

public sealed class FunctionBattlePassAddTaskPointsRequest : FunctionBattlePassTasksRequest
{
    public int Points { get; set; }
}

public sealed class FunctionTicketRequest : FunctionBattlePassRequest
{
    public string? TicketID { get; set; }
}

/// <summary>
/// Extends the base request directly and so carries no zone; it names the run by instance id beside
/// the pass id.
/// </summary>
public sealed class QueueGrantBankRewardRequest : FunctionBaseRequest
{
    public string? BattlePassID { get; set; }
    public string? BattlePassInstanceID { get; set; }
}
