/*
 * Holds what achievement calls hand to their callbacks, each result adding its own data to
 * ZelkBaseResult. ZelkAchievementsModule fills them from the backend's answers.
 */
namespace Zelk.Achievements;

public sealed class ZelkGetAchievementsTableResult : ZelkBaseResult
{
    public AchievementsData? AchievementsData { get; set; }
}

public sealed class ZelkModifyAchievementPointResult : ZelkBaseResult
{
    public ZelkTask? Achievement { get; set; }
    public bool CompleteAchievement { get; set; }
    public bool CompleteTier { get; set; }
    /// <summary>
    /// Null when the change of points earned no reward.
    /// </summary>
    public GrantRewardResult? ReceivedReward { get; set; }
}

public sealed class ZelkPickupAchievementRewardResult : ZelkBaseResult
{
    public ZelkTask? Achievement { get; set; }
    public GrantRewardResult? ReceivedReward { get; set; }
}

public sealed class ZelkResetAchievementResult : ZelkBaseResult
{
    public ZelkTask? Achievement { get; set; }
}

public sealed class ZelkCompleteAchievementResult : ZelkBaseResult
{
    public ZelkTask? Achievement { get; set; }
    /// <summary>
    /// A plain RewardObject here, where the point and pickup results carry a GrantRewardResult.
    /// </summary>
    public RewardObject? ReceivedReward { get; set; }
}
