/*
 * Carries the answers to the leaderboard functions, in matching profile and clan forms. A read
 * returns a page of rows plus one separate row, and an update returns the statistic with its value
 * and position.
 */
namespace Zelk.Contracts.Leaderboards;

/// <summary>A page of a board, with the asking profile's own row even when that is off the page.</summary>
public sealed class FunctionGetLeaderboardResult
{
    public List<ProfileLeaderboardEntry> Leaderboard { get; set; } = [];
    public ProfileLeaderboardEntry? ProfileEntry { get; set; }
    public DateTime? NextReset { get; set; }
    /// <summary>
    /// Not nullable, unlike the request's version, so the result holds a number even when the
    /// request named none.
    /// </summary>
    public int Version { get; set; }
}

public sealed class FunctionGetClanLeaderboardResult
{
    public List<ClanLeaderboardEntry> Leaderboard { get; set; } = [];
    /// <summary>
    /// Separate from the list, so a reader must not count it as one more row of the page.
    /// </summary>
    public ClanLeaderboardEntry? ClanEntry { get; set; }
    public DateTime? NextReset { get; set; }
    public int Version { get; set; }
}

public sealed class FunctionUpdateStatisticResult
{
    public string? ProfileID { get; set; }
    public string? StatisticName { get; set; }
    public int StatisticValue { get; set; }
    public int StatisticPosition { get; set; }
}

public sealed class FunctionUpdateClanStatisticResult
{
    public string? ClanID { get; set; }
    public string? StatisticName { get; set; }
    public int StatisticValue { get; set; }
    public int StatisticPosition { get; set; }
}
