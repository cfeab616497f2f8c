/*
 * Holds the results of calendar operations, each adding to ZelkBaseResult just the data its
 * callback needs.
 */
namespace Zelk.Calendars;

public sealed class ZelkGetAllCalendarsResult : ZelkBaseResult
{
    /// <summary>
    /// Starts as an empty list, so callers can loop over it without a null check.
    /// </summary>
    public List<CalendarInstance> Instances { get; set; } = [];
}

public sealed class ZelkGetCalendarResult : ZelkBaseResult
{
    public CalendarInstance? Calendar { get; set; }
}

public sealed class ZelkGrantCalendarResult : ZelkBaseResult
{
    public CalendarInstance? NewCalendar { get; set; }
}

public sealed class ZelkResetCalendarResult : ZelkBaseResult
{
    public CalendarInstance? NewCalendar { get; set; }
}

public sealed class ZelkPickupCalendarReward : ZelkBaseResult
{
    /// <summary>
    /// Both this and the reward are nullable, so check them before use.
    /// </summary>
    public CalendarPosition? UpdatedPosition { get; set; }
    public GrantRewardResult? RewardResult { get; set; }
}

public sealed class ZelkPurchaseCalendarResult : ZelkBaseResult
{
    public CalendarInstance? PurchasedInstance { get; set; }
    public string? PriceCode { get; set; }
    /// <summary>
    /// Counted in the currency that PriceCode names.
    /// </summary>
    public int PriceValue { get; set; }
}
