/*
 * Lists the clan's tasks with a countdown to the next reset, and lets the player ask for new ones.
 * Load and ResetTasksHandler send different requests, but both answers go through Loading to
 * OnGetTasks, which starts the countdown and spawns the rows. ClanTaskSlotUI is the row of one
 * task: it adds points through the clan module and takes the updated task from the answer.
 */
namespace Zelk.UI.Clans;

public sealed class ClanTasksScroller : PreloadScroller<ZelkClanTask>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The clan's current tasks, and the time until the next are drawn.</summary>
public sealed class ClanTasksScreen : ClanSubScreen
{
    public ClanTasksScroller Scroller { get; } = new() { Height = Length.Fill, EmptyText = "The clan has no tasks" };
    public Countdown ResetDateTitle { get; } = new();

    private static IClanTasks TaskModule => Clan;

    public override Element Build() =>
        Frame(
            "Clan tasks",
            Scroller,
            ResetDateTitle,
            new SecondaryButton("New tasks", ResetTasksHandler) { IsCompact = true, Icon = Glyphs.Refresh });

    /// <summary>
    /// Unlike Load, this hides nothing first, so the current tasks and countdown stay until the
    /// answer arrives.
    /// </summary>
    public void ResetTasksHandler() => TaskModule.ResetTasksForClan(Loading.Begin<ZelkGetTasksForClanResult>(OnGetTasks));

    protected override void Load()
    {
        // Stopped so that the time of an earlier visit does not run on while the tasks load;
        // OnGetTasks starts it again.
        ResetDateTitle.Stop();
        Scroller.HideAll();
        TaskModule.GetTasksForClan(Loading.Begin<ZelkGetTasksForClanResult>(OnGetTasks));
    }

    private void OnGetTasks(ZelkGetTasksForClanResult result)
    {
        if (Scroller.Loaded(result))
        {
            // Reached only if the answer was accepted, so after a failed load the countdown stays
            // stopped.
            ResetDateTitle.Start(result.ResetDate, TasksTXTHandler.GetNextResetUTCDateNotification);
            Scroller.Spawn(Prefabs.ClanTask, result.Tasks);
        }
    }
}

/// <summary>The row of a clan task. Its rewards are paid on completion, so there is nothing to collect.</summary>
public sealed class ClanTaskSlotUI : BaseTaskUI<ZelkClanTask>
{
    public static readonly Template<ClanTaskSlotUI> Template =
        TaskRow.Template<ClanTaskSlotUI, ZelkClanTask>("ClanTask", row => new LinkButton("Your share", row.ShowProfileReward));

    public override string LockText => TasksTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);

    public override string NotCompleteText => TasksTXTHandler.NotCompleteText;

    public override string CompleteText => TasksTXTHandler.CompleteText;

    public override void OnAddPoint() =>
        ZelkModule.Get<ZelkClanModule>().AddTaskPoint(Task.ID, Answer<ZelkModifyClanTaskPointsResult>(result => result.Task));

    /// <summary>
    /// The player's own reward comes first, then the additional reward of the current tier; if
    /// there is neither, the popup gets null.
    /// </summary>
    public void ShowProfileReward() => PopupViewer.ShowRewardPopup(Task.ProfileReward ?? Task.CurrentTier?.AdditionalReward);

    /// <summary>
    /// The value passed in is ignored and false goes to the base, so a row is drawn as having no
    /// reward to collect even when one is reported.
    /// </summary>
    protected override void DrawButtons(bool isLocked, bool isCompleted, bool rewardAvailable) =>
        base.DrawButtons(isLocked, isCompleted, rewardAvailable: false);
}
