/*
 * Shows one pool's tasks and a countdown to the next draw. Enabling the window loads the current
 * tasks and the header button asks for new ones; both go through AwaitTasks, which empties the
 * list, then fills it and restarts the countdown when the answer arrives. Disabling cancels the
 * request and stops the countdown.
 */
namespace Zelk.UI.Tasks;

public sealed class TasksScroller : PreloadScroller<ZelkProfileTask>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The tasks drawn for the player from one pool, with the time until the next draw.</summary>
public sealed class ProfileTasksWindow : Component
{
    private readonly LatestRequest request = new();

    public string TasksPoolID { get; private set; } = "";

    public TasksScroller Scroller { get; private set; } = null!;

    public Countdown ResetDateTitle { get; private set; } = null!;

    /// <summary>In UTC.</summary>
    public DateTime? ResetDate { get; set; }

    private static IProfileTasks DailyTasks => ZelkModule.Get<ZelkProfileTasksModule>();

    public static Template<ProfileTasksWindow> ForPool(string poolId) => Ui.Template<ProfileTasksWindow>("ProfileTasksWindow", window =>
    {
        // The pool is fixed here, while the window is built, because OnEnable loads with this ID.
        window.TasksPoolID = poolId;
        return new Window("Daily tasks", Glyphs.Tasks)
        {
            FrameWidth = 880, FrameHeight = 496,
            Header =
            [
                window.ResetDateTitle = new Countdown(),
                new SecondaryButton("New tasks", window.ResetTasks) { Icon = Glyphs.Refresh, IsCompact = true },
            ],
            Children = [window.Scroller = new TasksScroller { EmptyText = "No tasks today" }],
        };
    });

    public string GetPoolID() => TasksPoolID;

    public void LoadAndShowDailyTasks() => DailyTasks.GetTasksForProfile(TasksPoolID, AwaitTasks(closesOnFailure: true));

    public void ResetTasks() => DailyTasks.ResetAndGetNewTasks(TasksPoolID, AwaitTasks(closesOnFailure: false));

    protected override void OnEnable() => LoadAndShowDailyTasks();

    protected override void OnDisable()
    {
        request.Cancel();
        ResetDateTitle.Stop();
    }

    private Action<ZelkGetTasksForProfileResult> AwaitTasks(bool closesOnFailure)
    {
        // Runs while the caller is still evaluating its arguments, so the old rows are gone before
        // the module is asked.
        Scroller.HideAll();
        return request.Begin<ZelkGetTasksForProfileResult>(result =>
        {
            if (Scroller.Loaded(result))
            {
                ResetDate = result.ResetDate;
                // The date is null-able and in UTC, hence a UTC formatter here.
                ResetDateTitle.Start(ResetDate, TasksTXTHandler.GetNextResetUTCDateNotification);
                DisplayTasks(result.Tasks);
            }
            else if (closesOnFailure)
            {
                // Only a failed opening load closes the window; a failed request for new tasks
                // leaves it open, so the player can press the button again.
                SceneObject.SetActive(false);
            }
        });
    }

    private void DisplayTasks(List<ZelkProfileTask> tasks) => Scroller.Spawn(ZelkScriptable.Get<ProfileTasksPrefabs>().TaskSlot, tasks);
}
