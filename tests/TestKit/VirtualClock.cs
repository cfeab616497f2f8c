namespace TestKit;

/// <summary>A calendar clock that moves only when a test moves it.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref ticks, now.UtcTicks);

    /// <summary>The same clock as seen from a zone that far east of UTC.</summary>
    public TimeProvider InZone(TimeSpan offset) => new Zoned(this, TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test"));

    private sealed class Zoned(VirtualClock clock, TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => clock.GetUtcNow();
    }
}
