namespace Zelk.Leaderboards;

/// <summary>A page of a profile board; an absent version means the current one.</summary>
public sealed class ZelkGetLeaderboardRequest
{
    public string? StatisticName { get; set; }
    public ZelkProfileConstraints? Constraints { get; set; }
    public int MaxCount { get; set; }
    public int StartPosition { get; set; }
    public int? Version { get; set; }
}

/// <summary>A page of a clan board.</summary>
public sealed class ZelkGetClanLeaderboardRequest
{
    public string? StatisticName { get; set; }
    public ZelkClanConstraints? Constraints { get; set; }
    public int MaxCount { get; set; }
    public int StartPosition { get; set; }
    public int? Version { get; set; }
}

/// <summary>A page of the board of player experience.</summary>
public sealed class ZelkGetLevelLeaderboardRequest
{
    public ZelkProfileConstraints? Constraints { get; set; }
    public int MaxCount { get; set; }
    public int StartPosition { get; set; }
    public int? Version { get; set; }

    public ZelkGetLeaderboardRequest ToLeaderboardRequest() => new()
    {
        StatisticName = "PlayerExp",
        Constraints = Constraints,
        MaxCount = MaxCount,
        StartPosition = StartPosition,
        Version = Version,
    };
}
