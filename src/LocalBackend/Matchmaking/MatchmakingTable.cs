/*
 * Holds the queues and the hosted matchmaker's profiles, and the rules they must meet when loaded.
 * Requests then look queues up by name through Queue, which refuses an unknown one.
 */
namespace LocalBackend.Matchmaking;

/// <summary>The content of matchmaking.json.</summary>
public sealed class MatchmakingTable
{
    public List<MatchmakingQueueConfig> Queues { get; set; } = [];

    public List<MatchmakerProfile> Profiles { get; set; } = [];

    public MatchmakingQueueConfig Queue(string? name) =>
        Queues.Find(queue => queue.Name == name) ?? throw Refusal.Invalid("There is no such matchmaking queue.");

    internal void Check(ContentCheck check)
    {
        // Lookup takes the first match, so a second queue of the same name could not be reached.
        check.Unique(Queues.Select(queue => queue.Name));
        check.Unique(Profiles.Select(profile => profile.Id));
        // A match needs two players or more: sizes 2 to 2 pass, 1 to 4 and 4 to 2 do not.
        Queues.ForEach(queue =>
            check.That(queue.MinMatchSize >= 2 && queue.MaxMatchSize >= queue.MinMatchSize, queue.Name, "has no match size"));
        Profiles.ForEach(profile => check.That(profile.MaxPlayers > 0, profile.Id, "has room for nobody"));
    }
}

/// <summary>A kind of match of the hosted matchmaker.</summary>
public sealed class MatchmakerProfile
{
    public required string Id { get; set; }

    public int MaxPlayers { get; set; }

    /// <summary>How long the first ticket waits for company.</summary>
    public int GatherSeconds { get; set; }
}
