namespace Zelk.UI.Achievements;

public static class AchievementsTXTHandler
{
    public const string NotCompleteText = "Achievement not yet completed";
    public const string CompleteText = "Achievement completed!";

    public static string GetLockText(int level, IntFilter filter) => filter switch
    {
        IntFilter.EQUAL_OR_GREATER => $"Achievement is available at the level {level}",
        IntFilter.EQUAL => $"Achievements only available at level {level}",
        IntFilter.EQUAL_OR_LESS => $"Achievements available for level {level} or below",
        _ => "",
    };
}
