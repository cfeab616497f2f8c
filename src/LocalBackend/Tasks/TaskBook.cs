namespace LocalBackend.Tasks;

/// <summary>
/// One owner's progress in one table of tasks: a player's achievements or task pool, or a clan's tasks. Every task is a row of
/// goals (one, unless it is tiered), of which some are reached and some of those are claimed. Neither count ever goes down
/// within a period, so no reward is paid twice. The book pays nothing and runs no commands itself: its caller does.
/// </summary>
/// <param name="scope">Tells this book from the owner's others.</param>
/// <param name="level">The owner's level, for tasks that are locked by it.</param>
public sealed class TaskBook<T>(Call call, string ownerId, string scope, ZelkTasksData<T> table, int level)
    where T : ZelkTask
{
    private const string ThisBook = "owner_id = @ownerId AND scope = @scope";

    /// <summary>Put into every task that is answered.</summary>
    public string? PoolId { get; init; }

    /// <summary>Makes only a drawn selection of the table current; without it every task is.</summary>
    public TaskDraw<T>? Draw { get; init; }

    /// <summary>The current tasks, each a copy with its state.</summary>
    public List<T> Tasks() => Current().ConvertAll(Describe);

    public T Task(string? taskId) => Describe(Require(taskId));

    /// <summary>Adds points, or sets those of the current goal. Points beyond a tier's goal count towards the next.</summary>
    public TaskChange<T> Modify(string? taskId, int points, ModifyMethod method)
    {
        var task = Require(taskId);
        var before = Read(task);
        Refusal.Unless(points >= 0, ErrorCode.INVALID_INPUT, "The points must not be negative.");
        Refusal.Unless(!task.IsLevelLocking(level), ErrorCode.TASKS_NOT_AVAILABLE, "That task is locked at this level.");
        Refusal.Unless(before.Reached < task.GoalCount, ErrorCode.TASK_ALREADY_COMPLETED, "That task is already completed.");

        var step = Input.Defined(method, "method") == ModifyMethod.ADD ? (long)before.Step + points : points;
        var reached = before.Reached;
        while (reached < task.GoalCount && step >= task.StepsOf(reached))
            step -= task.StepsOf(reached++);

        Write(task, before with { Step = reached < task.GoalCount ? (int)step : task.StepsOf(reached - 1), Reached = reached });
        return new TaskChange<T>(Describe(task), [.. Enumerable.Range(before.Reached, reached - before.Reached)]);
    }

    /// <summary>Marks the reached goals of a task as claimed, and answers those that were not yet.</summary>
    public List<int> Claim(string? taskId)
    {
        var task = Require(taskId);
        var progress = Read(task);
        Write(task, progress with { Claimed = progress.Reached });
        return [.. Enumerable.Range(progress.Claimed, progress.Reached - progress.Claimed)];
    }

    /// <summary>Forgets all progress in a task, which arms its rewards again.</summary>
    public void Erase(string? taskId) => Write(Require(taskId), default);

    /// <summary>Draws a new selection within the period. Goals that were reached stay reached, should their task come up again.</summary>
    public void Redraw()
    {
        Current();
        call.Db.Execute($"UPDATE task_progress SET step = 0 WHERE {ThisBook} AND reached = 0", new { ownerId, scope });
        DrawAnew(Draw ?? throw new InvalidOperationException("This book has no selection to draw."));
    }

    private T Require(string? taskId) =>
        Current().Find(task => task.ID == taskId) ?? throw new Refusal(ErrorCode.TASK_ID_NOT_FOUND, "There is no such task at present.");

    private List<T> Current()
    {
        if (Draw is null)
            return table.Tasks;

        var stored = call.Db.Find<(int Period, string Ids)?>(
            $"SELECT period, task_ids FROM task_draws WHERE {ThisBook}", new { ownerId, scope });
        if (stored is { } draw && (draw.Period >= Draw.Period || !Draw.RollsOver))
        {
            var ids = JsonPlugin.FromJson<List<string>>(draw.Ids);
            return table.Tasks.FindAll(task => ids.Contains(task.ID));
        }

        call.Db.Execute($"DELETE FROM task_progress WHERE {ThisBook}", new { ownerId, scope });
        return DrawAnew(Draw);
    }

    private List<T> DrawAnew(TaskDraw<T> draw)
    {
        var left = table.Tasks.FindAll(task => draw.WeightOf(task) > 0);
        List<T> drawn = [];
        while (drawn.Count < draw.Count && left.Count > 0)
        {
            drawn.Add(call.Random.PickWeighted(left, draw.WeightOf));
            left.Remove(drawn[^1]);
        }

        call.Db.Execute(
            "REPLACE INTO task_draws VALUES (@ownerId, @scope, @Period, @ids)",
            new { ownerId, scope, draw.Period, ids = JsonPlugin.ToJson(drawn.Select(task => task.ID)) });
        return table.Tasks.FindAll(drawn.Contains);
    }

    private T Describe(T authored)
    {
        var progress = Read(authored);
        var goal = Math.Min(progress.Reached, authored.GoalCount - 1);
        var task = authored.Copy<T>();
        task.PoolID = PoolId ?? task.PoolID;
        task.Steps = authored.StepsOf(goal);
        task.TaskState = new BaseTaskState
        {
            IsAvailable = !task.IsLevelLocking(level),
            IsComplete = progress.Reached >= task.GoalCount,
            CurrentStep = progress.Step,
            TierIndex = goal,
            Rewarded = progress.Reached > 0 && progress.Claimed == progress.Reached,
            GrantedRewards = [.. Enumerable.Range(0, progress.Claimed)],
        };
        foreach ((var index, var tier) in task.TierList.Index())
        {
            tier.Index = index;
            tier.CurrentSteps = index < progress.Reached ? tier.StepsToComplete : index == goal ? progress.Step : 0;
        }

        return task;
    }

    private Progress Read(T task)
    {
        (var step, var reached, var claimed) = call.Db.Find<(int, int, int)>(
            $"SELECT step, reached, claimed FROM task_progress WHERE {ThisBook} AND task_id = @ID", new { ownerId, scope, task.ID });

        // The content may have lost tiers since the progress was stored.
        return new Progress(step, Math.Min(reached, task.GoalCount), Math.Min(claimed, task.GoalCount));
    }

    private void Write(T task, Progress progress) => call.Db.Execute(
        "REPLACE INTO task_progress VALUES (@ownerId, @scope, @ID, @Step, @Reached, @Claimed)",
        new { ownerId, scope, task.ID, progress.Step, progress.Reached, progress.Claimed });

    private readonly record struct Progress(int Step, int Reached, int Claimed);
}

/// <summary>How many tasks are drawn, and how likely each is. When the period's number grows, selection and progress start anew.</summary>
public sealed record TaskDraw<T>(int Period, int Count, Func<T, int> WeightOf)
{
    /// <summary>Off for a call that does not say what day it is for the player: it works on the selection that stands.</summary>
    public bool RollsOver { get; init; } = true;
}

/// <summary>A task after a change of its points, and the goals that the change reached.</summary>
public sealed record TaskChange<T>(T Task, List<int> ReachedGoals)
    where T : ZelkTask
{
    /// <param name="current">The task as it is now, if it was claimed since the change.</param>
    public FunctionModifyTaskResult<T> ToAnswer(GrantRewardResult? granted, T? current = null) => new()
    {
        Task = current ?? Task,
        CompleteTask = Task.IsComplete,
        CompleteTier = Task.Type == TaskType.TIERED && ReachedGoals.Count > 0,
        RewardResult = granted,
    };
}
