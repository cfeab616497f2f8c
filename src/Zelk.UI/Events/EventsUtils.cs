namespace Zelk.UI.Events;

public static class EventsUtils
{
    public static string GetEndDateNotification(DateTime date) => "Event end in " + Countdown.Format(date - Clock.UtcNow);

    public static string GetNextDateNotification(DateTime date) => "Event start in " + Countdown.Format(date - Clock.UtcNow);

    /// <summary>Counts down to a running event's end, or to a waiting one's start.</summary>
    internal static void Follow(this Countdown countdown, ZelkEvent timedEvent)
    {
        if (timedEvent.IsRunning)
            countdown.Start(timedEvent.EndDate, GetEndDateNotification);
        else
            countdown.Start(timedEvent.NextRunTime, GetNextDateNotification);
    }
}
