/*
 * Carries backend answers to leaderboard callbacks: ZelkLeaderboardModule copies the fields of a
 * function result into one of these types, with separate types for profiles and clans. What they
 * add to ZelkBaseResult is plain data without behaviour.
 */
namespace Zelk.Leaderboards;

/// <summary>A page of a board and the asking profile's own row; places count from 0.</summary>
public sealed class ZelkGetLeaderboardResult : ZelkBaseResult
{
    public List<ProfileLeaderboardEntry> Leaderboard { get; set; } = [];
    public ProfileLeaderboardEntry? ProfileEntry { get; set; }
    public DateTime? NextReset { get; set; }
    public int Version { get; set; }
}

public sealed class ZelkGetClanLeaderboardResult : ZelkBaseResult
{
    public List<ClanLeaderboardEntry> Leaderboard { get; set; } = [];
    /// <summary>
    /// Plays the part that ProfileEntry has in the profile result, and may be null in the same way.
    /// </summary>
    public ClanLeaderboardEntry? ClanEntry { get; set; }
    public DateTime? NextReset { get; set; }
    public int Version { get; set; }
}

public sealed class ZelkUpdateStatisticResult : ZelkBaseResult
{
    public string? ProfileID { get; set; }
    public string? StatisticName { get; set; }
    public int StatisticValue { get; set; }
    public int StatisticPosition { get; set; }
}

public sealed class ZelkUpdateClanStatisticResult : ZelkBaseResult
{
    public string? ClanID { get; set; }
    public string? StatisticName { get; set; }
    public int StatisticValue { get; set; }
    public int StatisticPosition { get; set; }
}
