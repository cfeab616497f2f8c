namespace Zelk.Contracts;

public enum DatePeriod
{
    Day,
    Week,
    Month,
    Year,
    AllTime,
}

public class Period
{
    public DateTime Start { get; set; }
    public DateTime End { get; set; }

    /// <summary>The span that a new period starts with.</summary>
    public static Period MonthFrom(DateTime localNow) => new() { Start = localNow, End = localNow.AddMonths(1) };
}

/// <summary>Where a profile stands in something that it checks in to once a period.</summary>
public class PeriodState
{
    public string PeriodID { get; set; } = "";
    public DatePeriod Period { get; set; }
    public bool CheckinAvailable { get; set; }
    public int TotalPassedPeriod { get; set; }
    public int CheckinIndex { get; set; }
    public int SecondsToNextCheckin { get; set; }
    public bool HasAnyCheckin { get; set; }
    public DateTime? NextCheckIn { get; set; }
    public string? RawData { get; set; }

    public static PeriodState GetDefault(string periodID, DatePeriod period) =>
        new() { PeriodID = periodID, Period = period, CheckinAvailable = true };
}
