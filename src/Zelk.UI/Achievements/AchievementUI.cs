namespace Zelk.UI.Achievements;

/// <summary>The row of one achievement.</summary>
public sealed class AchievementUI : BaseTaskUI<ZelkTask>
{
    public static readonly Template<AchievementUI> Template =
        TaskRow.Template<AchievementUI, ZelkTask>(
            "AchievementsSlot", row => row.resetButton = new IconButton(Glyphs.Refresh, row.ResetAchievement));

    private IAchievements Achievements = null!;
    private Element resetButton = null!;

    public override string LockText => AchievementsTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);

    public override string NotCompleteText => AchievementsTXTHandler.NotCompleteText;

    public override string CompleteText => AchievementsTXTHandler.CompleteText;

    public override void OnAddPoint() =>
        Achievements.AddAchievementPoint(Task.ID, 1, Answer<ZelkModifyAchievementPointResult>(result => result.Achievement));

    public override void GetRewards() =>
        Achievements.PickupAchievementReward(Task.ID, Answer<ZelkPickupAchievementRewardResult>(result => result.Achievement));

    public void ResetAchievement() =>
        Achievements.ResetAchievement(Task.ID, Answer<ZelkResetAchievementResult>(result => result.Achievement, reportsFailure: false));

    protected override void OnInit() => Achievements = ZelkModule.Get<ZelkAchievementsModule>();

    protected override void DrawButtons(bool isLocked, bool isCompleted, bool rewardAvailable)
    {
        base.DrawButtons(isLocked, isCompleted, rewardAvailable);

        // Offered only where there is progress to undo, and never while it would throw away a waiting reward.
        resetButton.Visible = !rewardAvailable && (isCompleted || Task.CurrentStep > 0 || Task.TierIndex > 0);
    }
}
