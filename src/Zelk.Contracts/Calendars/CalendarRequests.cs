namespace Zelk.Contracts.Calendars;

/// <summary>The zone is the offset from UTC in milliseconds.</summary>
public class FunctionCalendarRequest : FunctionBaseRequest
{
    public string? CalendarID { get; set; }
    public int TimeZone { get; set; }
}

public sealed class FunctionCalendarRewardRequest : FunctionCalendarRequest
{
    public int Index { get; set; }
}
