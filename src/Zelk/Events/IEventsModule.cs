namespace Zelk.Events;

/// <summary>The title's timed events. The backend runs their schedules, and they are the same for every player.</summary>
public interface IEventsModule
{
    void GetEvents(ZelkGetEventsRequest request, Action<ZelkGetEventsResult>? callback);
    void GetEventByID(string? eventID, Action<ZelkGetEventResult>? callback);
    void GetEventsBadge(string? category, Action<ZelkBadgeResult>? callback);
}
