using System.Text.Json.Nodes;
using LocalBackend.MatchServers;

namespace LocalBackend.Matchmaking;

/// <summary>One player's search in a queue.</summary>
internal sealed class QueueTicket
{
    public required string Id { get; init; }

    public required MatchmakingQueueConfig Queue { get; init; }

    public required Account Player { get; init; }

    public required JsonObject Attributes { get; init; }

    /// <summary>The address by which the player reached the backend, and so can reach its servers.</summary>
    public required string HostAddress { get; init; }

    public required DateTime Created { get; init; }

    public required int GiveUpAfterSeconds { get; init; }

    public DateTime LastRead { get; set; }

    public QueueMatch? Match { get; set; }

    public bool IsCanceled { get; set; }

    public bool IsWaiting => !IsCanceled && Match is null;

    /// <summary>Whether the queue's rules let the two play together. A rule lapses once both have waited long enough.</summary>
    public bool Suits(QueueTicket other, DateTime now)
    {
        var waited = (now - (Created > other.Created ? Created : other.Created)).TotalSeconds;
        bool Lapsed(QueueRule rule) => waited >= rule.SecondsUntilOptional;

        return Queue == other.Queue
            && (Queue.StringEqualityRules ?? []).TrueForAll(rule => Lapsed(rule) || Text(rule) == other.Text(rule))
            && (Queue.DifferenceRules ?? []).TrueForAll(rule =>
                Lapsed(rule) || Math.Abs(Number(rule) - other.Number(rule)) <= rule.Difference);
    }

    private string Text(QueueRule rule) => Attributes[rule.Attribute.Path]?.ToString() ?? "";

    private double Number(QueueRule rule) =>
        Attributes[rule.Attribute.Path] is JsonValue value && value.TryGetValue(out double number) ? number : 0;
}

/// <summary>Tickets that were put together, and the server they will play on.</summary>
internal sealed record QueueMatch(string Id, List<QueueTicket> Tickets, MatchServer Server)
{
    public bool IsAnnounced { get; set; }
}
