/*
 * Holds fixed texts and stateless formatters for profile, tournament, task and menu labels. Most
 * formatters only insert their arguments or pick a wording; the two reset countdowns subtract the
 * current time and leave the layout to Countdown.Format.
 */
namespace Zelk.UI.Utils;

public static class ProfileTXTHandler
{
    public const string ONLINE_TITLE = "Online";

    public static string GetAvatarLockText(int level) => $"avatar available at level {level}";

    /// <summary>
    /// Units are tried from days down, so 90 minutes reads "1h" and not "90m". A span under a
    /// minute, or a negative one, gives an empty text.
    /// </summary>
    public static string GetLastOnlineNotification(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => $"Last seen {(int)span.TotalDays}d ago",
        { TotalHours: >= 1 } => $"Last seen {(int)span.TotalHours}h ago",
        { TotalMinutes: >= 1 } => $"Last seen {(int)span.TotalMinutes}m ago",
        _ => "",
    };
}

public static class TournamnetTXTHandler
{
    public const string WarningTitle = "Warning";
    public const string LeaveWarning = "Are you sure you want to leave the tournament";

    /// <summary>
    /// The number is inserted unchanged, so a position counted from 0 needs 1 added before the
    /// call.
    /// </summary>
    public static string GetPlaceText(int position) => $"You finished in {position} place";
}

public static class TasksTXTHandler
{
    public const string NotCompleteText = "Task not yet completed";
    public const string CompleteText = "Task completed!";

    public static string GetLockText(int level, IntFilter filter) => filter switch
    {
        IntFilter.EQUAL_OR_GREATER => $"Task is available at the level {level}",
        IntFilter.EQUAL => $"Task only available at level {level}",
        IntFilter.EQUAL_OR_LESS => $"Task available for level {level} or below",
        _ => "",
    };

    /// <summary>The countdown to a date on the player's wall clock.</summary>
    public static string GetNextResetDateNotification(DateTime date) => "End in " + Countdown.Format(date - Clock.LocalNow);

    /// <summary>
    /// Takes a UTC date, unlike the method above. Once the date has passed, Format holds the text
    /// at "End in 00:00:00".
    /// </summary>
    public static string GetNextResetUTCDateNotification(DateTime date) => "End in " + Countdown.Format(date - Clock.UtcNow);
}

public static class UIUtils
{
    public const string ALL_MENU_TITLE = "All";
}
