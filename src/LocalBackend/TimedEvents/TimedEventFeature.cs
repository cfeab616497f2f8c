/*
 * Keeps one row in event_runs for each event and moves it forward by comparing it with the clock
 * and the cron schedule. CatchUp is the one path for this: the timer and the three query functions
 * all go through it, so a query may itself end or start events before it answers. Each event
 * passes through EndIfDue, StartIfDue and Describe, with an EventRun carrying its row from one to
 * the next and Store saving each change.
 */
using Cronos;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.TimedEvents;

/// <summary>
/// Runs the title's events by their schedules. After a stop it catches up: what should have ended ends, what should be running
/// starts with the time it has left, and a one-shot that was missed runs once.
/// </summary>
internal sealed class TimedEventFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<EventTable>("events.json", Check);
        setup.Every(TimeSpan.FromSeconds(5), call => CatchUp(call));
        setup.Function<FunctionGetZelkEventsRequest>(GetZelkEventsMethod, Rights.Anyone, (call, request) =>
            new FunctionGetZelkEventsResult { Events = List(call, request.ByCategory, request.ActiveOnly) });
        setup.Function<FunctionGetZelkEventsRequest>(GetEventBadgeMethod, Rights.Anyone, (call, request) =>
            new FunctionBadgeResult { Count = List(call, request.ByCategory, activeOnly: true).Count });
        setup.Function<FunctionGetZelkEventRequest>(GetZelkEventByIDMethod, Rights.Anyone, (call, request) => new FunctionGetZelkEventResult
        {
            Event = CatchUp(call).Find(known => known.ID == request.EventID)
                ?? throw new Refusal(ErrorCode.EVENT_NOT_FOUND, "There is no such event."),
        });
    }

    /// <summary>Those that run first, then the others as they come.</summary>
    private static List<ZelkEvent> List(Call call, string? category, bool activeOnly) =>
    [
        .. CatchUp(call)
            .Where(known => known.IsRunning || !activeOnly)
            .Where(known => category is null or "" or EventsData.ALL_CATEGORY || known.Category == category)
            .OrderByDescending(known => known.IsRunning)
            .ThenBy(known => known.EndDate ?? known.NextRunTime),
    ];

    /// <summary>
    /// ConvertAll builds its whole list at once, so every end has run before the first start. A
    /// lazy Select would interleave them.
    /// </summary>
    private static List<ZelkEvent> CatchUp(Call call)
    {
        // Everything ends before anything starts: one event may take over a switch from another.
        List<(TimedEvent Event, EventRun Run)> runs = call.Content<EventTable>().Events.ConvertAll(timed => (timed, EndIfDue(call, timed)));
        return runs.ConvertAll(entry => Describe(call, entry.Event, StartIfDue(call, entry.Event, entry.Run)));
    }

    private static EventRun EndIfDue(Call call, TimedEvent timed)
    {
        var stored = call.Db.Find<(DateTime Seen, string? Id, DateTime? Started, DateTime? Ends)?>(
            "SELECT seen, instance_id, started, ends FROM event_runs WHERE event_id = @ID", new { timed.ID });
        // An event without a row is treated as last seen one duration ago, so an occurrence that
        // would still be running is found. With 3600 seconds, first seen at 12:30, the search
        // begins at 11:30 and finds a start at 12:00. A one-shot has no duration, so its past
        // occurrences are not run.
        if (stored is not { } row)
            return Store(call, timed, new EventRun(call.Now - timed.Duration, null, null, null));

        var run = new EventRun(row.Seen, row.Id, row.Started, row.Ends);
        if (run.Ends is not { } ends || ends > call.Now)
            return run;

        // The commands run before the row is saved. If they throw, Store is not reached and the
        // end is still due at the next catch-up.
        call.Rewards.RunEvents(timed.EndTasks);
        // Only Ends is cleared. Started still feeds LastRunTime, and Seen stays at the start of
        // the run, so occurrences that fell within it can still be found.
        return Store(call, timed, run with { Ends = null });
    }

    private static EventRun StartIfDue(Call call, TimedEvent timed, EventRun run)
    {
        // Only the latest occurrence counts, so several missed ones become a single run. An hourly
        // event of 90 minutes that started at 12:00 ends at 13:30, then finds the 13:00 occurrence
        // and runs again until 14:30.
        if (run.Ends is not null || timed.LastBetween(run.Seen, call.Now) is not { } start)
            return run;

        var isDurable = timed.DurationType == EventDurationType.DURABLE;
        // A durable occurrence that is wholly over runs no commands. Moving Seen up to it spares
        // later searches from walking through it again.
        if (isDurable && start + timed.Duration <= call.Now)
            return Store(call, timed, run with { Seen = start });

        call.Rewards.RunEvents(timed.StartTasks);
        // The end is counted from the scheduled start, not from now: an hour-long event due at
        // 12:00 but started at 12:20 still ends at 13:00. A one-shot gets no end, so it never
        // shows as running.
        return Store(call, timed, new EventRun(start, call.NewId(), start, isDurable ? start + timed.Duration : null));
    }

    /// <summary>
    /// REPLACE writes the whole row, so the run passed in must also carry the values that did not
    /// change.
    /// </summary>
    private static EventRun Store(Call call, TimedEvent timed, EventRun run)
    {
        call.Db.Execute(
            "REPLACE INTO event_runs VALUES (@ID, @Seen, @InstanceId, @Started, @Ends)",
            new { timed.ID, run.Seen, run.InstanceId, run.Started, run.Ends });
        return run;
    }

    private static ZelkEvent Describe(Call call, TimedEvent timed, EventRun run) => new()
    {
        ID = timed.ID,
        InstanceID = run.InstanceId,
        DisplayName = timed.DisplayName,
        Description = timed.Description,
        Category = timed.Category,
        CronExpression = timed.Cron,
        IsRunning = run.Ends is not null,
        LastRunTime = run.Started,
        NextRunTime = timed.NextAfter(call.Now),
        StartDate = run.Ends is null ? null : run.Started,
        EndDate = run.Ends,
        CustomDataClassName = timed.CustomDataClassName,
        CustomRawData = timed.CustomRawData,
    };

    private static void Check(EventTable table, ContentCheck check)
    {
        // The ID is what a row in event_runs is found by, so two events sharing one would
        // overwrite each other's run.
        check.Unique(table.Events.Select(timed => timed.ID));
        foreach (var timed in table.Events)
        {
            // NextAfter parses the schedule with a call that throws on bad text, which would stop
            // CatchUp for all events.
            check.That(timed.Cron.Length > 0 && CronExpression.TryParse(timed.Cron, out _), timed.ID, "has no readable schedule");
            var isOneShot = timed.DurationType == EventDurationType.ONE_SHOT;
            check.That(isOneShot || timed.DurationInSeconds >= EventsData.MinDurationInSeconds, timed.ID, "is too short");
            check.Commands(timed.ID, timed.StartTasks?.Events);
            check.Commands(timed.ID, timed.EndTasks?.Events);
        }
    }

    /// <summary>
    /// Seen is the point up to which occurrences are dealt with. Ends is set only while a durable
    /// event runs, and both EndIfDue and StartIfDue rely on that.
    /// </summary>
    private sealed record EventRun(DateTime Seen, string? InstanceId, DateTime? Started, DateTime? Ends);
}
