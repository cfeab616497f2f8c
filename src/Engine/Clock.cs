namespace Engine;

/// <summary>The calendar date and time zone of the current instance.</summary>
public static class Clock
{
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The player's wall-clock time.</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    public static TimeSpan UtcOffset => Zone.GetUtcOffset(Source.GetUtcNow());

    private static TimeProvider Source => EngineInstance.Current.Options.Clock;

    /// <summary>The wall-clock time of a UTC date, whatever kind it is marked with.</summary>
    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
