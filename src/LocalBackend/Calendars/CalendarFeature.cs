/*
 * Connects calendars to the backend by registering their content, functions, events and seller
 * hook. Requests and purchases go through Run, which finds the calendar, refuses it if it is
 * switched off and pairs it with the player's clock in a CalendarRun, where the actual work is
 * done. The grant event builds its CalendarRun directly and so also reaches calendars that are
 * switched off. Check guards the shape of the content that CalendarRun relies on when it picks a
 * round of positions.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Calendars;

/// <summary>Calendars of daily rewards. Buying one is what begins its run.</summary>
internal sealed class CalendarFeature : IFeature
{
    private const int LongestMonth = 31;

    public void Install(Setup setup)
    {
        setup.Content<CalendarContainer>("calendars.json", Check);
        setup.Function<FunctionCalendarRequest>(GetAllCalendarsMethod, Rights.Owner, (call, request) =>
            new FunctionAllCalendarsResult { Instances = All(call, request) });
        // Not a pure read: describing an ALWAYS_AVAILABLE calendar for the first time begins its
        // run.
        setup.Function<FunctionCalendarRequest>(GetCalendarBadgeMethod, Rights.Owner, (call, request) =>
            new FunctionBadgeResult { Count = All(call, request).Sum(calendar => calendar.BadgeCount) });
        setup.Function<FunctionCalendarRequest>(GetCalendarMethod, Rights.Owner, (call, request) => Run(call, request).Describe());
        setup.Function<FunctionCalendarRewardRequest>(PickupCalendarRewardMethod, Rights.Owner, (call, request) =>
            Run(call, request).Collect(request.Index));
        setup.Function<FunctionCalendarRequest>(PreCalendarPurchaseProccessMethod, Rights.Owner, (call, request) =>
            new FunctionCalendarPurchaseValidationResult { Price = Run(call, request).RequireForSale() });
        // Replaces even a run under way, whereas the grant below leaves such a run alone. Claims
        // are stored by day and survive, so a reward collected today stays collected after a
        // reset.
        setup.Function<FunctionCalendarRequest>(ResetCalendarMethod, Rights.Privileged, (call, request) =>
            After(Run(call, request), run => run.Begin()));
        setup.Function<FunctionCalendarRequest>(GrantCalendarMethod, Rights.Privileged, (call, request) =>
            After(Run(call, request), run => run.Grant()));
        setup.OnProfileEvent<ProfileGrantCalendarEvent>(ProfileEventType.GRANT_CALENDAR_INSTANCE, (call, profileId, command) =>
            new CalendarRun(call, profileId, Require(call, command.CalendarID), PlayerClock.CaughtUp(call, profileId)).Grant());
        setup.OnTitleEvent<TaskSetCalendarActivityEvent>(TaskEventType.ENABLE_OR_DISABLE_CALENDAR, (call, command) =>
            call.Title.SetSwitch(SwitchOf(Require(call, command.CalendarID)), command.Enabled));
        setup.Hooks.Sellers.Add((call, request) =>
        {
            if (request.CatalogVersion != CalendarInstance.Catalog)
                return null;

            var run = Run(call, call.ActorId, request.ItemId, zoneOffset: null);
            // RequireForSale runs at once and refuses a calendar that is not sold or is already
            // under way. Begin is only handed over, so making the offer does not start the run.
            return Offer.ForRight(run.RequireForSale(), run.Begin);
        });
    }

    /// <summary>
    /// The title event writes under this key and IsEnabled reads it, so changing its form would
    /// lose the switches already stored.
    /// </summary>
    private static string SwitchOf(CalendarInstance calendar) => $"calendar-enabled:{calendar.ID}";

    private static bool IsEnabled(Call call, CalendarInstance calendar) => call.Title.Switch(SwitchOf(calendar), calendar.Enabled);

    private static CalendarInstance Require(Call call, string? id) => call.Content<CalendarContainer>().GetInstanceByID(id)
        ?? throw new Refusal(ErrorCode.CALENDAR_NOT_FOUND, "There is no such calendar.");

    private static CalendarRun Run(Call call, FunctionCalendarRequest request) =>
        Run(call, call.ProfileId, request.CalendarID, request.TimeZone);

    private static CalendarRun Run(Call call, string profileId, string? calendarId, int? zoneOffset)
    {
        var calendar = Require(call, calendarId);
        Refusal.Unless(IsEnabled(call, calendar), ErrorCode.CALENDAR_NOT_ENABLED, "That calendar is closed.");
        return new CalendarRun(call, profileId, calendar, call.ClockOf(profileId, zoneOffset));
    }

    /// <summary>
    /// Closed calendars are filtered out first because Run throws for them, and a single one would
    /// fail the whole list.
    /// </summary>
    private static List<CalendarInstance> All(Call call, FunctionCalendarRequest request) => call.Content<CalendarContainer>().Instances
        .FindAll(calendar => IsEnabled(call, calendar))
        .ConvertAll(calendar => Run(call, call.ProfileId, calendar.ID, request.TimeZone).Describe());

    /// <summary>
    /// Describes after the change, since the view is read afresh from the database.
    /// </summary>
    private static CalendarInstance After(CalendarRun run, Action<CalendarRun> change)
    {
        change(run);
        return run.Describe();
    }

    private static void Check(CalendarContainer calendars, ContentCheck check)
    {
        check.Unique(calendars.Instances.Select(calendar => calendar.ID));
        // The template sets the limits: one round of exactly a week, one or more month rounds of
        // exactly 31 days, or one custom round of at least one day.
        foreach (var calendar in calendars.Instances)
        {
            (var rounds, var least, var most) = calendar.Template switch
            {
                CalendarTemplate.WEEKLY_TEMPLATE =>
                    ([calendar.GetWeeklyPositions()], CalendarWeekTemplate.DaysPerWeek, CalendarWeekTemplate.DaysPerWeek),
                CalendarTemplate.MONTHLY_TEMPLATE => (calendar.MonthTemplate?.Positions ?? [], LongestMonth, LongestMonth),
                _ => (new List<List<CalendarPosition>> { calendar.GetCustomPositions() }, 1, int.MaxValue),
            };
            // CalendarRun picks a month's round by remainder, so there must be at least one: with
            // two, March takes index (3 - 1) % 2 = 0. It then cuts the round to the month's
            // length, 30 positions for April, and a round shorter than the month would throw. A
            // custom round is also used as a divisor and cannot be empty.
            var fits = rounds.Count > 0 && rounds.TrueForAll(round => round.Count >= least && round.Count <= most);
            check.That(fits, calendar.ID, "has the wrong number of days");
            foreach (var position in rounds.SelectMany(round => round))
            {
                check.Reward(calendar.ID, position.Reward);
                check.Commands(calendar.ID, position.Events?.Events);
            }

            // RequireForSale returns the price without a null check, so it has to be verified
            // here.
            if (calendar.Activation == ActivationType.BY_PURCHASE)
                check.Price(calendar.ID, calendar.Price);
        }
    }
}
