namespace LocalBackend.Tasks;

/// <summary>Reads every kind of task as a row of goals: its tiers, or else the task itself.</summary>
public static class TaskGoals
{
    extension(ZelkTask task)
    {
        public int GoalCount => task.Type == TaskType.TIERED ? task.TierList.Count : 1;

        /// <summary>The tier that a goal stands for; none when the task is not tiered.</summary>
        public TaskTier? TierOf(int goal) => task.Type == TaskType.TIERED ? task.TierList[goal] : null;

        public int StepsOf(int goal) => task.TierOf(goal)?.StepsToComplete ?? (task.Type == TaskType.STEPS ? task.Steps : 1);

        public RewardObject? RewardOf(int goal) => task.TierOf(goal) is { } tier ? tier.Reward : task.Reward;

        public ProfileEventContainer? EventsOf(int goal) => task.TierOf(goal) is { } tier ? tier.Events : task.Events;
    }

    public static void Check<T>(this ZelkTasksData<T> table, ContentCheck check)
        where T : ZelkTask
    {
        check.Unique(table.Tasks.Select(task => task.ID));
        foreach (var task in table.Tasks)
        {
            check.That(task.GoalCount > 0, task.ID, "is tiered and has no tiers");
            for (var goal = 0; goal < task.GoalCount; goal++)
            {
                check.That(task.StepsOf(goal) > 0, task.ID, "takes no steps");
                check.Reward(task.ID, task.RewardOf(goal));
                check.Reward(task.ID, task.TierOf(goal)?.AdditionalReward);
                check.Commands(task.ID, task.EventsOf(goal)?.Events);
                check.Commands(task.ID, task.TierOf(goal)?.ClanEvents?.Events);
            }
        }
    }
}
