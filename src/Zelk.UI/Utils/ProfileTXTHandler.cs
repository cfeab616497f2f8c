/*
 * Words a player's online state and avatar level lock for labels.
 */
namespace Zelk.UI.Utils;

public static class ProfileTXTHandler
{
    public const string ONLINE_TITLE = "Online";

    public static string GetAvatarLockText(int level) => $"avatar available at level {level}";

    /// <summary>
    /// The largest unit that fits wins and its fraction is cut: 36 hours reads "1d". Under a minute
    /// the text is empty.
    /// </summary>
    public static string GetLastOnlineNotification(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => $"Last seen {(int)span.TotalDays}d ago",
        { TotalHours: >= 1 } => $"Last seen {(int)span.TotalHours}h ago",
        { TotalMinutes: >= 1 } => $"Last seen {(int)span.TotalMinutes}m ago",
        _ => "",
    };
}
