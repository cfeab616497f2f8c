/*
 * Holds the timer formats and the conversions between milliseconds, hours, dates and tournament
 * periods. Local time and the zone offset come from Clock, so they follow its settings.
 */
using System.Globalization;

namespace Zelk;

public static class DateUtils
{
    public const string DefaultTimer = "00:00";
    /// <summary>
    /// In a TimeSpan format the colon must be escaped by a backslash, or formatting throws.
    /// </summary>
    public const string TournamentTimerFormat = @"hh\:mm\:ss";
    public const string StoreTimerFormat = @"hh\:mm\:ss";
    public const string LeaderboardTimerFormat = @"hh\:mm\:ss";
    public const string EventTimerFormat = @"hh\:mm\:ss";
    public const string ProfileDateFormat = @"hh\:mm";
    public const string CurrencyTimerFormat = @"mm\:ss";

    private const int MillisecondsPerHour = (int)TimeSpan.MillisecondsPerHour;

    /// <summary>The player's offset from UTC at this moment, in milliseconds; east is positive.</summary>
    public static int GetZoneOffset() => (int)Clock.UtcOffset.TotalMilliseconds;

    public static DateTime ConvertFromUnixTimestamp(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    /// <summary>The player's wall-clock time of a date; one without a zone is UTC.</summary>
    public static DateTime GetDateFromString(string text) =>
        Clock.ToLocal(DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime);

    /// <summary>
    /// Whole hours, truncated towards zero: 5,400,000 ms gives 1.
    /// </summary>
    public static int TimestampToHours(int milliseconds) => milliseconds / MillisecondsPerHour;

    /// <summary>
    /// The product fits an int up to 596 hours, which is 2,145,600,000 ms.
    /// </summary>
    public static int HoursToMiliseconds(int hours) => hours * MillisecondsPerHour;

    /// <summary>
    /// Uses fixed lengths, not the calendar: a month is 30 days or 720 hours, a year 8,760 hours.
    /// Other values give 0.
    /// </summary>
    public static int TournamentDateToHours(TournamentDate period) => period switch
    {
        TournamentDate.Hourly => 1,
        TournamentDate.Daily => 24,
        TournamentDate.Weekly => 7 * 24,
        TournamentDate.Monthly => 30 * 24,
        TournamentDate.Yearly => 365 * 24,
        _ => 0,
    };
}
