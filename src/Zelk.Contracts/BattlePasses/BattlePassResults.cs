/*
 * Carries the backend's answers about passes: profile states, definitions, new experience, granted
 * rewards and tickets, and the start or stop of a run. These types hold data without logic, and
 * their reference members are nullable except for the collections, which start empty.
 */
namespace Zelk.Contracts.BattlePasses;

public sealed class FunctionBattlePassStatesResult
{
    public List<BattlePassUserInfo> ProfileStates { get; set; } = [];
}

public sealed class FunctionBattlePassFullInfoResult
{
    public BattlePassUserInfo? ProfileState { get; set; }
    public BattlePassInstance? Instance { get; set; }
}

/// <summary>The new experience by pass id.</summary>
public sealed class FunctionAddPassAddExpResult
{
    public Dictionary<string, int> ExpTable { get; set; } = [];
}

public sealed class FunctionBattlePassGrantRewardResult
{
    public string? InstanceID { get; set; }
    public GrantRewardResult? RewardResult { get; set; }
    /// <summary>
    /// Tells which track paid, matching the flag of the same name in the reward request.
    /// </summary>
    public bool IsPremium { get; set; }
}

public class FunctionGrantTicketResult
{
    public string? BattlePassID { get; set; }
    public string? BattlePassInstanceID { get; set; }
    public string? TicketID { get; set; }
    public string? TicketCatalogID { get; set; }
    public BattlePassTicket? Ticket { get; set; }
}

/// <summary>
/// Adds no members, so it has the same shape as its base under a separate type.
/// </summary>
public sealed class FunctionPostPurchaseTicketResult : FunctionGrantTicketResult;

public sealed class FunctionStartBattlePassResult
{
    public string? BattlePassID { get; set; }
    public string? InstanceID { get; set; }
    public DateTime? EndDate { get; set; }
}

public sealed class FunctionStopBattlePassResult
{
    public string? BattlePassID { get; set; }
    public string? InstanceID { get; set; }
}
