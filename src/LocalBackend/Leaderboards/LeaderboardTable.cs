namespace LocalBackend.Leaderboards;

/// <summary>The content of leaderboards.json: the statistics that only match servers and the title write.</summary>
public sealed class LeaderboardTable
{
    public List<Board> Boards { get; set; } = [];

    public Board? Find(string? name) => Boards.Find(board => board.Name == name);
}

public sealed class Board
{
    public required string Name { get; set; }

    public ZelkEntityType Kind { get; set; }

    /// <summary>A player statistic whose gains count here too: for the player, or on a clan board for the player's clan.</summary>
    public string? Follows { get; set; }

    /// <summary>Periods are counted in UTC.</summary>
    public DatePeriod ResetEvery { get; set; } = DatePeriod.AllTime;
}
