/*
 * Runs achievement operations for the current profile and announces their outcome. Public methods
 * pass the profile's id to FabAchievements, with a reply that converts the backend's answer into
 * the result for the callback. Table requests share GetTable and point changes share Modify. When
 * an answer carries a reward, it is applied and announced inside the conversion, so event handlers
 * run before the callback can receive its result.
 */
namespace Zelk.Achievements;

/// <inheritdoc cref="IAchievements"/>
public sealed class ZelkAchievementsModule : ZelkModule, IAchievements
{
    public event Action<ZelkTask?>? OnCompleteAchievement;
    public event Action<ZelkTask?>? OnCompleteAchievementTier;
    public event Action<GrantRewardResult>? OnProfileRewarded;

    private IProfile Profile { get; set; } = null!;
    private IFabAchievements FabAchievements { get; set; } = null!;

    /// <summary>
    /// Both properties are null until this has run, so no operation may be called earlier.
    /// </summary>
    protected override void Init()
    {
        Profile = Get<ZelkProfileModule>();
        FabAchievements = FabExecuter.Get<FabAchievements>();
    }

    public void GetAchievementsTable(Action<ZelkGetAchievementsTableResult>? callback) => GetTable(TasksState.ALL, callback);

    public void GetActiveAchievementsTable(Action<ZelkGetAchievementsTableResult>? callback) => GetTable(TasksState.ACTIVE, callback);

    public void GetCompletedAchievementsTable(Action<ZelkGetAchievementsTableResult>? callback) => GetTable(TasksState.COMPLETED, callback);

    /// <summary>
    /// One call counts as one point, for achievements that count single occurrences.
    /// </summary>
    public void AddAchievementPoint(string achievementID, Action<ZelkModifyAchievementPointResult>? callback) =>
        AddAchievementPoint(achievementID, 1, callback);

    public void AddAchievementPoint(string achievementID, int points, Action<ZelkModifyAchievementPointResult>? callback) =>
        Modify(achievementID, points, ModifyMethod.ADD, callback);

    /// <summary>
    /// Differs from AddAchievementPoint only in the ModifyMethod sent with the points.
    /// </summary>
    public void UpdateAchievementPoint(string achievementID, int points, Action<ZelkModifyAchievementPointResult>? callback) =>
        Modify(achievementID, points, ModifyMethod.UPDATE, callback);

    public void PickupAchievementReward(string achievementID, Action<ZelkPickupAchievementRewardResult>? callback) =>
        FabAchievements.PickupReward(Profile.ProfileID, achievementID, Reply(callback, (FunctionModifyTaskResult<ZelkTask> answer) =>
        {
            // The grant is applied before the event is raised, so handlers run after that step.
            ApplyGrant(answer.RewardResult);
            // An answer without a reward raises no event, which keeps the event's argument
            // non-null.
            if (answer.RewardResult is { } reward)
                OnProfileRewarded?.Invoke(reward);
            return new() { Achievement = answer.Task, ReceivedReward = answer.RewardResult };
        }));

    /// <summary>
    /// Only the task is passed on; a reset applies no grant and raises no event.
    /// </summary>
    public void ResetAchievement(string achievementID, Action<ZelkResetAchievementResult>? callback) => FabAchievements.ResetAchievement(
        Profile.ProfileID, achievementID, Reply(callback, (FunctionModifyTaskResult<ZelkTask> answer) =>
            new() { Achievement = answer.Task }));

    public void GetAchievementsBadge(Action<ZelkBadgeResult>? callback) =>
        FabAchievements.GetAchievementsBadge(Profile.ProfileID, BadgeReply(callback));

    /// <summary>
    /// The state goes to the backend as the filter, and the tasks it answers with are wrapped
    /// without further selection here.
    /// </summary>
    private void GetTable(TasksState state, Action<ZelkGetAchievementsTableResult>? callback) =>
        FabAchievements.GetProfileAchievements(Profile.ProfileID, state,
            Reply(callback, (FunctionTasksResult<ZelkTask> answer) => new() { AchievementsData = new() { Tasks = answer.Tasks } }));

    private void Modify(string achievementID, int points, ModifyMethod method, Action<ZelkModifyAchievementPointResult>? callback) =>
        FabAchievements.ModifyAchievementPoint(Profile.ProfileID, achievementID, points, method, Reply(callback,
            (FunctionModifyTaskResult<ZelkTask> answer) =>
            {
                // ApplyGrant receives the event's current handlers, or null when nobody has
                // subscribed.
                ApplyGrant(answer.RewardResult, OnProfileRewarded);
                // The two flags are tested separately, so one answer can raise both events, the
                // achievement's first and the tier's second.
                if (answer.CompleteTask)
                    OnCompleteAchievement?.Invoke(answer.Task);
                if (answer.CompleteTier)
                    OnCompleteAchievementTier?.Invoke(answer.Task);
                return new()
                {
                    Achievement = answer.Task,
                    ReceivedReward = answer.RewardResult,
                    CompleteAchievement = answer.CompleteTask,
                    CompleteTier = answer.CompleteTier,
                };
            }));
}
