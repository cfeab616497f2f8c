/*
 * Words a task's state, level lock and reset countdown, leaving the time format to
 * Countdown.Format.
 */
namespace Zelk.UI.Utils;

public static class TasksTXTHandler
{
    public const string NotCompleteText = "Task not yet completed";
    public const string CompleteText = "Task completed!";

    /// <summary>
    /// A filter outside these three gives an empty text.
    /// </summary>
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
    /// The date must be in UTC; a local one would shift the countdown by the player's offset.
    /// </summary>
    public static string GetNextResetUTCDateNotification(DateTime date) => "End in " + Countdown.Format(date - Clock.UtcNow);
}
