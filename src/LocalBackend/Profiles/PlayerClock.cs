namespace LocalBackend.Profiles;

/// <summary>
/// A player's own days, weeks and months, which only a call that carries a zone turns. A day that has begun ends by the zone it
/// began in, the date never goes back, and midnight follows a move east by an hour a day, so that changing zone cannot bring a
/// second daily reward.
/// </summary>
public sealed class PlayerClock
{
    private const long MaxOffset = 14 * TimeSpan.MillisecondsPerHour;
    private const long MaxDailyShift = TimeSpan.MillisecondsPerHour;

    private readonly long dayOffset;
    private readonly long reportedOffset;

    private PlayerClock(int dayNumber, long dayOffset, long reportedOffset)
    {
        Today = DateOnly.FromDayNumber(dayNumber);
        this.dayOffset = dayOffset;
        this.reportedOffset = reportedOffset;
    }

    public DateOnly Today { get; }

    /// <summary>The days of what belongs to no one player, such as a clan or a leaderboard.</summary>
    public static PlayerClock Utc(Call call) => new(DateOnly.FromDateTime(call.Now).DayNumber, 0, 0);

    /// <summary>A number for the current period that grows by one with each; weeks begin on Monday, and all time is 0.</summary>
    public int PeriodNumber(DatePeriod period) => period switch
    {
        DatePeriod.Day => Today.DayNumber,
        DatePeriod.Week => Today.DayNumber / 7,
        DatePeriod.Month => (Today.Year * 12) + Today.Month,
        DatePeriod.Year => Today.Year,
        _ => 0,
    };

    /// <summary>When the current period ends, in UTC; none for all time.</summary>
    public DateTime? PeriodEnd(DatePeriod period) => period switch
    {
        DatePeriod.Day => StartOf(Today.AddDays(1)),
        DatePeriod.Week => StartOf(Today.AddDays(7 - (Today.DayNumber % 7))),
        DatePeriod.Month => StartOf(new DateOnly(Today.Year, Today.Month, 1).AddMonths(1)),
        DatePeriod.Year => StartOf(new DateOnly(Today.Year + 1, 1, 1)),
        _ => null,
    };

    /// <summary>When that date begins for the player, in UTC.</summary>
    public DateTime StartOf(DateOnly date) => date.ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc).AddMilliseconds(-dayOffset);

    /// <summary>What the player's wall clock shows at that instant, for dates that a window compares with its local time.</summary>
    public DateTime ToWallClock(DateTime utc) => utc.AddMilliseconds(reportedOffset);

    public DateTime? ToWallClock(DateTime? utc) => utc is { } instant ? ToWallClock(instant) : null;

    /// <summary>Turns the day by the zone last reported: for what must go by today although its call carries no zone.</summary>
    internal static PlayerClock CaughtUp(Call call, string profileId) => Read(call, profileId, Read(call, profileId, null).reportedOffset);

    internal static PlayerClock Read(Call call, string profileId, long? zoneOffset)
    {
        int DayAt(long offset) => DateOnly.FromDateTime(call.Now.AddMilliseconds(offset)).DayNumber;

        // Only the player's own machine knows their zone.
        long? reported = zoneOffset is { } given && call.Caller.PlayerId == profileId ? Math.Clamp(given, -MaxOffset, MaxOffset) : null;
        var stored = call.Db.Find<(int Day, long DayOffset, long Reported)?>(
            "SELECT day_number, day_offset, reported_offset FROM player_days WHERE profile_id = @profileId", new { profileId });
        if (stored is null && reported is null)
            return Utc(call);

        var offset = reported ?? stored!.Value.Reported;
        (var day, var dayOffset, _) = stored ?? (DayAt(offset), offset, offset);
        if (zoneOffset is not null && DayAt(dayOffset) > day)
        {
            long daysPassed = DayAt(dayOffset) - day;
            dayOffset = Math.Min(offset, dayOffset + (daysPassed * MaxDailyShift));
            day = Math.Max(day + 1, DayAt(dayOffset));
        }

        if (stored != (day, dayOffset, offset))
        {
            call.Db.Execute(
                "REPLACE INTO player_days VALUES (@profileId, @day, @dayOffset, @offset)", new { profileId, day, dayOffset, offset });
        }

        return new PlayerClock(day, dayOffset, offset);
    }
}
