/*
 * Routes achievement requests, profile events and counted deeds to the player's achievement tasks.
 * Each handler builds its own PlayerTasks through Of and keeps nothing between calls, as progress
 * lives in the database and the tasks in achievements.json. Points from all three sources end in
 * PlayerTasks, which decides whether a reward is paid.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tasks;

/// <summary>Achievements: one table of tasks that a player keeps for good.</summary>
internal sealed class AchievementFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<AchievementsData>("achievements.json", (table, check) => table.Check(check));
        setup.Function<FunctionGetAchievementsRequest>(GetProfileAchievementsMethod, Rights.Owner, List);
        setup.Function<FunctionModifyAchievementPointsRequest>(AddAchievementPointsMethod, Rights.Owner, (call, request) =>
            Of(call, call.ProfileId).Modify(request.AchievementID, request.Points, request.Method));
        setup.Function<FunctionIDRequest>(PickupAchievementRewardMethod, Rights.Owner, (call, request) =>
            Of(call, call.ProfileId).Pickup(request.ID));
        setup.Function<FunctionIDRequest>(ResetAchievementMethod, Rights.Owner, (call, request) =>
            Of(call, call.ProfileId).Reset(request.ID));
        setup.Function(GetAchievementsBadgeMethod, Rights.Owner, call => Of(call, call.ProfileId).Badge());
        setup.OnProfileEvent<ProfileAddAchievementPointEvent>(ProfileEventType.ADD_ACHIEVEMENT_POINT, (call, profileId, command) =>
            Of(call, profileId).Offer(command.AchievementID, command.Points));
        setup.OnDeed((call, profileId, deed, amount) =>
        {
            // Asked before Of, because building PlayerTasks looks up the player's level, wasted
            // work for a deed that no achievement is tagged with.
            if (call.Content<AchievementsData>().Counts(deed))
                Of(call, profileId).Count(deed, amount);
        });
    }

    /// <summary>
    /// With no draw, the whole table is current and nothing rolls over. The scope is part of the
    /// key of stored progress, so changing it would lose sight of that progress.
    /// </summary>
    private static PlayerTasks<ZelkTask> Of(Call call, string profileId) =>
        new(call, profileId, "achievements", call.Content<AchievementsData>(), poolId: null, draw: null);

    private static FunctionTasksResult<ZelkTask> List(Call call, FunctionGetAchievementsRequest request)
    {
        var wanted = Input.Defined(request.State, "state");
        // A state other than ALL or COMPLETED keeps the incomplete tasks, among them a tiered one
        // with two of three tiers reached.
        var tasks = Of(call, call.ProfileId).List()
            .FindAll(task => wanted == TasksState.ALL || task.IsComplete == (wanted == TasksState.COMPLETED));
        return new FunctionTasksResult<ZelkTask>
        {
            Tasks = tasks,
            TasksStates = tasks.ToDictionary(task => task.ID, task => task.TaskState!),
            EntityLevel = call.Levels.LevelOf(call.ProfileId),
            AutoReward = call.Content<AchievementsData>().AutomaticReward,
        };
    }
}
