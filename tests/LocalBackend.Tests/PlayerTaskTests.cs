/*
 * Tests daily tasks and achievements by adding progress, moving the clock and picking up rewards.
 * Progress comes either from a call that adds points or from a kill statistic raised inside
 * Backend.Run. The results show in the tasks returned, in refusals of a second reward and in
 * balances.
 */
using LocalBackend.Frame;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class PlayerTaskTests : BackendTest
{
    private const string TasksPoolID = "daily";

    [Fact]
    public void TheDailySelectionStandsUntilACallWithAZoneFindsANewDay()
    {
        const int TimeZone = 9 * 3_600_000;
        FunctionProfileTasksResult Today() =>
            Alice.Call<FunctionProfileTasksResult>(GetTasksForProfileMethod, new { TasksPoolID, TimeZone });
        var first = Today();
        // The zone is 9 hours in milliseconds, and 15:00 UTC is midnight there.
        Assert.Equal(new DateTime(2030, 3, 13, 15, 0, 0), first.NextResetDate);
        Assert.Equal(first.Tasks.Select(task => task.ID), Today().Tasks.Select(task => task.ID));
        var task = new { TasksPoolID, TaskID = first.Tasks[0].ID, Points = 99 };
        Assert.Equal(ErrorCode.TASK_NOT_COMPLETE, Alice.Refused(PickupProfileTaskRewardMethod, task));
        Alice.Call(AddProfileTaskPointsMethod, task);

        // Four hours pass that midnight, but task carries no zone, so the badge and the pickup
        // still see the old selection. Today sends one and brings new tasks, which the kill added
        // here must not have advanced.
        Wait(TimeSpan.FromHours(4));
        Backend.Run(call => call.StatisticsOf(Alice.Id).Add("1v1 Most Kills", 1));

        Assert.Equal(1, Alice.Call<FunctionBadgeResult>(GetProfileTasksBadgeMethod, task).Count);
        Alice.Call(PickupProfileTaskRewardMethod, task);
        Assert.Equal(ErrorCode.TASK_ALREADY_REWARDED, Alice.Refused(PickupProfileTaskRewardMethod, task));
        Assert.All(Today().Tasks, fresh => Assert.True(fresh is { CurrentStep: 0, IsComplete: false, PoolID: TasksPoolID }));
        Assert.Equal(ErrorCode.TASKS_POOL_NOT_FOUND, Alice.Refused(GetTasksForProfileMethod, new { TasksPoolID = "pass" }));
    }

    [Fact]
    public void KillsCountTowardsAchievementsThatAreNotLocked()
    {
        Backend.Run(call => call.StatisticsOf(Alice.Id).Add("1v1 Most Kills", 7));

        var tasks = Alice.Call<FunctionTasksResult<ZelkTask>>(GetProfileAchievementsMethod).Tasks.ToDictionary(task => task.ID);
        Assert.True(tasks["first_blood"].IsRewardAvailable());
        // Of 7 kills, 5 fill the first tier and 2 carry over into the second, which needs 20.
        Assert.True(tasks["duelist"] is { TierIndex: 1, CurrentStep: 2, Steps: 20 });
        Assert.True(tasks["veteran"] is { IsAvailable: false, CurrentStep: 0 });
    }

    [Fact]
    public void AnAchievementThatWasResetPaysOnlyTiersThatItHasNotPaidBefore()
    {
        var achievement = new { ID = "big_spender" };
        // Three points fill the first tier, which is paid once and refused after a reset. After
        // the second reset 13 points fill two tiers, and the pickup pays only the new one. Bob,
        // who earns nothing, supplies the starting balance to compare with.
        void Add(int points) => Alice.Call(AddAchievementPointsMethod, new { AchievementID = achievement.ID, Points = points });
        Add(3);
        Alice.Call(PickupAchievementRewardMethod, achievement);

        Assert.Equal(0, Alice.Call<FunctionModifyTaskResult<ZelkTask>>(ResetAchievementMethod, achievement).Task!.TierIndex);
        Add(3);
        Assert.Equal(ErrorCode.TASK_ALREADY_REWARDED, Alice.Refused(PickupAchievementRewardMethod, achievement));
        Alice.Call(ResetAchievementMethod, achievement);
        Add(13);
        Alice.Call(PickupAchievementRewardMethod, achievement);

        Assert.Equal(Backend.Balance(Bob.Id, "GD") + 100, Backend.Balance(Alice.Id, "GD"));
        Assert.Equal(Backend.Balance(Bob.Id, "GM") + 10, Backend.Balance(Alice.Id, "GM"));
    }
}
