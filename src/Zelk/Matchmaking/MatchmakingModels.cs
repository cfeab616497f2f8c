/*
 * Holds the matchmaking data types and translates the service's models into them. FromMatchConfig
 * condenses a queue configuration into flags, which ticket creation consults to decide which
 * attributes to fill. ZelkPlayerAttributes makes a round trip: it is serialised into the ticket,
 * and FromFabModel later reads the profile ID back out of a matched member's attributes.
 */
namespace Zelk.Matchmaking;

public enum MatchmakingStatus
{
    None,
    CreateTicket,
    WaitingForPlayers,
    WaitingForMatch,
    Canceled,
    Matched,
}

public enum MatchmakingMode
{
    Single,
    Team,
}

/// <summary>The status texts of a ticket, as the backend writes them.</summary>
public static class MatchmakingUtils
{
    public const string StatusCanceled = "Canceled";
    public const string StatusMatched = "Matched";
    public const string StatusWaitingForPlayers = "WaitingForPlayers";
    public const string StatusWaitingForMatch = "WaitingForMatch";
}

/// <summary>A queue, and which of the framework's rules it compares tickets by.</summary>
public sealed class ZelkMatchmakingQueue
{
    public string QueueName { get; set; } = "";
    public MatchmakingMode Mode { get; set; }
    public int PlayersCount { get; set; }
    /// <summary>
    /// The four rule flags have private setters, so code elsewhere that constructs a queue leaves
    /// them false; FromMatchConfig is what fills them.
    /// </summary>
    public bool IsLevelEquality { get; private init; }
    public bool IsStringEquality { get; private init; }
    public bool IsLevelDifference { get; private init; }
    public bool IsValueDifference { get; private init; }

    /// <summary>
    /// A rule counts only if its name equals the framework's constant and it sits in the matching
    /// list. A null list counts as having no rules, and null or empty Teams gives Single.
    /// </summary>
    public static ZelkMatchmakingQueue FromMatchConfig(MatchmakingQueueConfig config)
    {
        static bool Has(IEnumerable<QueueRule>? rules, string name) => rules?.Any(rule => rule.Name == name) ?? false;

        return new ZelkMatchmakingQueue
        {
            QueueName = config.Name,
            Mode = config.Teams is { Count: > 0 } ? MatchmakingMode.Team : MatchmakingMode.Single,
            PlayersCount = (int)config.MaxMatchSize,
            IsLevelEquality = Has(config.StringEqualityRules, ZelkConstants.LevelEqualityRuleName),
            IsStringEquality = Has(config.StringEqualityRules, ZelkConstants.StringEqualityRuleName),
            IsLevelDifference = Has(config.DifferenceRules, ZelkConstants.LevelDifferenceRuleName),
            IsValueDifference = Has(config.DifferenceRules, ZelkConstants.ValueDifferenceRuleName),
        };
    }

    /// <summary>
    /// Looks at the size alone, so a Team queue for two players is a duel as well.
    /// </summary>
    public bool IsDuel() => PlayersCount == 2;
}

public sealed class ZelkMatchmakingPlayer
{
    public string? ProfileID { get; set; }
    public string? PlayerEntityID { get; set; }
    public string? Team { get; set; }

    /// <summary>
    /// Missing attributes or a missing data object pass null text to TryRead, and if that yields no
    /// object, ProfileID is null.
    /// </summary>
    public static ZelkMatchmakingPlayer FromFabModel(MatchmakingPlayerWithTeamAssignment player) => new()
    {
        ProfileID = JsonPlugin.TryRead<ZelkPlayerAttributes>(player.Attributes?.DataObject?.ToString())?.ProfileID,
        PlayerEntityID = player.Entity?.Id,
        Team = player.TeamId,
    };

    /// <summary>
    /// This model carries no team, so Team stays null, and ProfileID is left null too.
    /// </summary>
    public static ZelkMatchmakingPlayer FromFabModel(MatchmakingPlayer player) => new() { PlayerEntityID = player.Entity?.Id };
}

/// <summary>What a ticket says about its player, for the queue's rules to compare.</summary>
public sealed class ZelkPlayerAttributes
{
    public string? ProfileID { get; set; }
    public string? LevelEquality { get; set; }
    public string? PlayerIP { get; set; }
    public string? MatchmakingStringEquality { get; set; }
    public string? CustomFilter { get; set; }
    /// <summary>
    /// Null when the queue lacks the matching rule, which keeps that case apart from a real value
    /// of 0.
    /// </summary>
    public double? LevelDifference { get; set; }
    public double? ValueDifference { get; set; }
    public Latency[] Latencies { get; set; } = [];
    public string? ActiveRegion { get; set; }
}

public sealed class Latency
{
    public string? region { get; set; }
    public float latency { get; set; } = 100;
}
