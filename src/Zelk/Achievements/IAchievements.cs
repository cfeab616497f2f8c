/*
 * Offers the achievement operations to game code, with answers arriving through callbacks rather
 * than return values. A callback may be null when the caller needs no answer, and the events tell
 * other listeners about completions and rewards.
 */
namespace Zelk.Achievements;

/// <summary>The player's achievements: tasks that are never drawn anew.</summary>
public interface IAchievements
{
    event Action<ZelkTask?>? OnCompleteAchievement;
    event Action<ZelkTask?>? OnCompleteAchievementTier;
    event Action<GrantRewardResult>? OnProfileRewarded;

    void GetAchievementsTable(Action<ZelkGetAchievementsTableResult>? callback);
    void GetActiveAchievementsTable(Action<ZelkGetAchievementsTableResult>? callback);
    void GetCompletedAchievementsTable(Action<ZelkGetAchievementsTableResult>? callback);
    /// <summary>
    /// Adds a single point, as the overload below does with points set to 1.
    /// </summary>
    void AddAchievementPoint(string achievementID, Action<ZelkModifyAchievementPointResult>? callback);
    void AddAchievementPoint(string achievementID, int points, Action<ZelkModifyAchievementPointResult>? callback);
    /// <summary>
    /// Sends the points as an update instead of an addition.
    /// </summary>
    void UpdateAchievementPoint(string achievementID, int points, Action<ZelkModifyAchievementPointResult>? callback);
    void PickupAchievementReward(string achievementID, Action<ZelkPickupAchievementRewardResult>? callback);
    void ResetAchievement(string achievementID, Action<ZelkResetAchievementResult>? callback);
    void GetAchievementsBadge(Action<ZelkBadgeResult>? callback);
}
