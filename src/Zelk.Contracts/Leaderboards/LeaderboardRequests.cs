/*
 * Carries the requests that read a page of a leaderboard or send one statistic value, once for
 * profiles and once for clans. The clan requests extend FunctionClanRequest in place of
 * FunctionBaseRequest.
 */
namespace Zelk.Contracts.Leaderboards;

/// <summary>An absent version means the current one.</summary>
public sealed class FunctionGetLeaderboardRequest : FunctionBaseRequest
{
    public string? StatisticName { get; set; }
    public ZelkProfileConstraints? Constraints { get; set; }
    public int MaxCount { get; set; }
    /// <summary>
    /// Nullable, so that an absent version stays apart from version 0.
    /// </summary>
    public int? Version { get; set; }
    /// <summary>
    /// The spelling is the JSON key, so both sides have to share it.
    /// </summary>
    public int StartPostion { get; set; }
}

public sealed class FunctionGetClanLeaderboardRequest : FunctionClanRequest
{
    public string? StatisticName { get; set; }
    public ZelkClanConstraints? Constraints { get; set; }
    public int MaxCount { get; set; }
    public int? Version { get; set; }
    public int StartPostion { get; set; }
}

public sealed class FunctionUpdateStatisticRequest : FunctionBaseRequest
{
    public string? StatisticName { get; set; }
    public int StatisticValue { get; set; }
}

public sealed class FunctionUpdateClanStatisticRequest : FunctionClanRequest
{
    public string? StatisticName { get; set; }
    public int StatisticValue { get; set; }
}
