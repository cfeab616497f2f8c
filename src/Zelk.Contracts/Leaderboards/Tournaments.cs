/*
 * Describes tournaments as stored data and as the messages about a player's state and result.
 * TournamentData holds the tournaments by key, and each one refers to its neighbours by id, not by
 * object. A position holds flags for moving on or down, while the ids of the target tournaments
 * stand on the TournamentObject.
 */
namespace Zelk.Contracts.Leaderboards;

// Part of the title's data format; the client runs no tournaments.

public enum TournamentDate
{
    Hourly,
    Daily,
    Weekly,
    Monthly,
    Yearly,
    Custom,
}

public enum TournamentMigration
{
    /// <summary>
    /// The first member, so a callback whose JSON leaves NewMigration out reads as NONE.
    /// </summary>
    NONE,
    UP,
    DOWN,
}

public class TournamentData
{
    public TournamentDate Date { get; set; }
    public int DateTimestamp { get; set; }
    /// <summary>
    /// The key and the entry's own TounamentID are stored separately, so code that changes one has
    /// to keep the other in step.
    /// </summary>
    public Dictionary<string, TournamentObject> Tournaments { get; set; } = [];
}

public class TournamentObject
{
    public string? TounamentID { get; set; }
    public string? TournamentName { get; set; }
    public bool IsDefault { get; set; }
    public string? NextTournamentID { get; set; }
    public string? DowngradeTournamentID { get; set; }
    public List<TournamentPosition> Positions { get; set; } = [];
}

public class TournamentPosition
{
    public bool NextTournament { get; set; }
    public bool DowngradeTournament { get; set; }
    public RewardObject? Prizes { get; set; }
}

public class TournamentStateCallback
{
    public string? ProfileID { get; set; }
    public string? PlayerTournamentID { get; set; }
    public string? TournamentName { get; set; }
    public bool Joined { get; set; }
    public bool Finished { get; set; }
    public int TimeLeft { get; set; }
    public List<PlayerTournamnetEntry> Leaderboard { get; set; } = [];
}

public class TournamentFinishCallback
{
    public string? ProfileID { get; set; }
    public int Position { get; set; }
    public int PositionValue { get; set; }
    public RewardObject? Prize { get; set; }
    public string? FinishTournamentID { get; set; }
    public string? FinishTournamentName { get; set; }
    public TournamentMigration NewMigration { get; set; }
    public string? NewTournamentID { get; set; }
    public string? NewTournamentName { get; set; }
}

/// <summary>
/// ProfileLeaderboardEntry.FromProfileEntity returns the base type, so a row with a reward has to
/// be created as this class.
/// </summary>
public class PlayerTournamnetEntry : ProfileLeaderboardEntry
{
    public RewardObject? Reward { get; set; }
}
