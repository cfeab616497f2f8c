/*
 * Carries the backend's answers about calendars: the list itself, a collected reward with its
 * updated position, the price found when validating a purchase, and a granted calendar's ids.
 */
namespace Zelk.Contracts.Calendars;

public sealed class FunctionAllCalendarsResult
{
    public List<CalendarInstance> Instances { get; set; } = [];
}

public sealed class FunctionPickupCalendarRewardResult
{
    public GrantRewardResult? RewardResult { get; set; }
    public CalendarPosition? UpdatedPosition { get; set; }
}

public sealed class FunctionCalendarPurchaseValidationResult
{
    public ZelkPrice? Price { get; set; }
}

public sealed class FunctionGrantCalendarResult
{
    public string? CalendarID { get; set; }
    public string? InstanceID { get; set; }
}
