namespace Zelk.Contracts.Calendars;

/// <summary>One day of a calendar. It can be collected while <see cref="CanBeRewarded"/> and not <see cref="Rewarded"/>.</summary>
public sealed class CalendarPosition
{
    public int Position { get; set; }
    public bool Active { get; set; }
    public bool Rewarded { get; set; }
    public bool Missed { get; set; }
    public bool CanBeRewarded { get; set; }
    public RewardObject? Reward { get; set; }
    public ProfileEventContainer? Events { get; set; }

    internal static List<CalendarPosition> Blank(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new CalendarPosition { Position = index })];
}

/// <summary>The seven positions of a weekly calendar.</summary>
public sealed class CalendarWeekTemplate
{
    public const int DaysPerWeek = 7;

    public List<CalendarPosition>? Position { get; set; }

    public List<CalendarPosition> GetPositions() => Position ??= CalendarPosition.Blank(DaysPerWeek);
}

/// <summary>The positions of a monthly calendar: one list a month, January first.</summary>
public sealed class CalendarMonthTemplate
{
    public const int MonthsPerYear = 12;

    public List<List<CalendarPosition>>? Positions { get; set; }

    public List<CalendarPosition> GetPositions(int monthIndex, int currentYear)
    {
        Positions ??=
        [
            .. Enumerable.Range(1, MonthsPerYear).Select(month => CalendarPosition.Blank(DateTime.DaysInMonth(currentYear, month))),
        ];
        return Positions[monthIndex];
    }
}
