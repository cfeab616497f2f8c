namespace Zelk.Calendars;

/// <summary>The player's calendars of daily rewards. The backend decides which day it is; nothing is cached.</summary>
public interface ICalendar
{
    /// <summary>Raised after the caller's callback, unlike the others.</summary>
    event Action<GrantRewardResult?>? OnRewardCollected;

    event Action<CalendarInstance?>? OnCalendarReseted;
    event Action<CalendarInstance?>? OnCalendarGranted;
    event Action<CalendarInstance?>? OnCalendarPurchased;

    void GetAllAvailableCalendars(Action<ZelkGetAllCalendarsResult>? callback);
    void GetCalendarByID(string? calendarID, Action<ZelkGetCalendarResult>? callback);
    void PickupReward(string? calendarID, int index, Action<ZelkPickupCalendarReward>? callback);
    void ResetCalendar(string? calendarID, Action<ZelkResetCalendarResult>? callback);
    void GetCalendarBadge(Action<ZelkBadgeResult>? callback);
    void GrantCalendar(string? calendarID, Action<ZelkGrantCalendarResult>? callback);
    void PurchaseCalendar(string calendarID, Action<ZelkPurchaseCalendarResult>? callback);
}
