namespace LocalBackend.Tasks;

/// <summary>One player's tasks of one table, with their rewards paid and their commands run: once for each goal.</summary>
internal sealed class PlayerTasks<T>(Call call, string profileId, string scope, ZelkTasksData<T> table, string? poolId, TaskDraw<T>? draw)
    where T : ZelkTask
{
    private readonly TaskBook<T> book = new(call, profileId, scope, table, call.Levels.LevelOf(profileId)) { PoolId = poolId, Draw = draw };

    public List<T> List() => book.Tasks();

    public FunctionBadgeResult Badge() => new() { Count = List().Count(task => HasReachedGoal(task) && task.IsRewardAvailable()) };

    public FunctionModifyTaskResult<T> Modify(string? taskId, int points, ModifyMethod method)
    {
        var change = book.Modify(taskId, points, method);
        var needsNoPickup = change.ReachedGoals.Count > 0
            && (table.AutomaticReward || !change.Task.IsRewardAvailable() || change.ReachedGoals[^1] < PaidBeforeReset(change.Task));
        var granted = needsNoPickup ? Pay(change.Task) : null;
        return change.ToAnswer(granted, book.Task(taskId));
    }

    public FunctionModifyTaskResult<T> Pickup(string? taskId)
    {
        var task = book.Task(taskId);
        Refusal.Unless(HasReachedGoal(task), ErrorCode.TASK_NOT_COMPLETE, "That task is not completed yet.");
        Refusal.Unless(!task.Rewarded, ErrorCode.TASK_ALREADY_REWARDED, "That reward was already collected.");
        return new FunctionModifyTaskResult<T> { RewardResult = Pay(task), Task = book.Task(taskId) };
    }

    /// <summary>Starts a task over. It can be completed again, but what it has paid it does not pay twice.</summary>
    public FunctionModifyTaskResult<T> Reset(string? taskId)
    {
        var task = book.Task(taskId);
        var paid = Math.Max(PaidBeforeReset(task), task.TaskState!.GrantedRewards.Count);
        call.Db.Execute("REPLACE INTO task_resets VALUES (@profileId, @scope, @ID, @paid)", new { profileId, scope, task.ID, paid });
        book.Erase(taskId);
        return new FunctionModifyTaskResult<T> { Task = book.Task(taskId) };
    }

    public void Redraw() => book.Redraw();

    /// <summary>Gives points to a task if it is current and open; otherwise they are let go.</summary>
    public void Offer(string taskId, int points)
    {
        if (List().Exists(task => task.ID == taskId && task is { IsAvailable: true, IsComplete: false }))
            Modify(taskId, points, ModifyMethod.ADD);
    }

    /// <summary>Offers points to every task that is tagged with a deed.</summary>
    public void Count(string deed, int points) => table.Tasks.FindAll(task => task.Tag == deed).ForEach(task => Offer(task.ID, points));

    private static bool HasReachedGoal(T task) => task.IsComplete || task.TierIndex > 0;

    private int PaidBeforeReset(T task) => call.Db.Find<int>(
        "SELECT paid FROM task_resets WHERE profile_id = @profileId AND scope = @scope AND task_id = @ID",
        new { profileId, scope, task.ID });

    private GrantRewardResult? Pay(T task)
    {
        var reward = new RewardObject();
        var paid = PaidBeforeReset(task);
        foreach (var goal in book.Claim(task.ID).Where(goal => goal >= paid))
        {
            reward = reward.MergeReward(task.RewardOf(goal));
            call.Rewards.RunEvents(profileId, task.EventsOf(goal));
        }

        return call.Rewards.Deliver(profileId, reward, table.RewardDelivery);
    }
}
