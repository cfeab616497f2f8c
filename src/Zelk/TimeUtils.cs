/*
 * Formats a time span as short text from its whole days, hours and minutes.
 */
namespace Zelk;

public static class TimeUtils
{
    /// <summary>Such as "1 day, 2 hs, 1 m"; empty under a minute.</summary>
    public static string ToReadableString(this TimeSpan duration)
    {
        // Drops the sign, so minus 90 minutes gives "1 h, 30 ms". Parts that are zero are left
        // out.
        var span = duration.Duration();
        (int Count, string Unit)[] parts = [(span.Days, "day"), (span.Hours, "h"), (span.Minutes, "m")];
        return string.Join(
            ", ", parts.Where(part => part.Count > 0).Select(part => $"{part.Count} {part.Unit}{(part.Count == 1 ? "" : "s")}"));
    }
}
