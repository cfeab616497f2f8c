using Cronos;

namespace LocalBackend.TimedEvents;

/// <summary>The content of events.json.</summary>
public sealed class EventTable
{
    public List<TimedEvent> Events { get; set; } = [];
}

/// <summary>An event with its schedule, in UTC. A durable one runs its start and end commands; a one-shot only the first.</summary>
public sealed class TimedEvent : EventMetaData
{
    public string DisplayName { get; set; } = "";
    public string Description { get; set; } = "";
    public string Cron { get; set; } = "";

    internal TimeSpan Duration => TimeSpan.FromSeconds(DurationType == EventDurationType.DURABLE ? DurationInSeconds : 0);

    internal DateTime? NextAfter(DateTime instant) =>
        CronExpression.Parse(Cron).GetNextOccurrence(DateTime.SpecifyKind(instant, DateTimeKind.Utc));

    /// <summary>The last occurrence after one instant and up to another.</summary>
    internal DateTime? LastBetween(DateTime after, DateTime upTo)
    {
        DateTime? last = null;
        while (NextAfter(last ?? after) is { } next && next <= upTo)
            last = next;

        return last;
    }
}
