/*
 * Shows the tasks of one battle pass and a countdown to their reset. Draw only stores the pass's
 * ID, and the fetch starts in OnEnable, so Draw has to come before the component is activated. The
 * answer either brings up the notice that tasks are not enabled, or starts the countdown and fills
 * the scroller.
 */
namespace Zelk.UI.BattlePasses;

public sealed class BattlePassTasksScroller : PreloadScroller<ZelkProfileTask>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The tasks tab. It fetches the pass's tasks each time it is shown.</summary>
public sealed class BattlePassTaskDrawer : Component
{
    private readonly LatestRequest request = new();
    private EmptyNote notice = null!;

    public BattlePassTasksScroller Scroller { get; private set; } = null!;

    public Label NotificationLabel => notice.Note;

    public Countdown ResetDateLabel { get; private set; } = null!;

    public string BattlePassID { get; private set; } = "";

    private static BattlePassPrefabs PassPrefabs => ZelkScriptable.Get<BattlePassPrefabs>();

    private static IBattlePass BattlePass => ZelkModule.Get<ZelkBattlePassModule>();

    public static Element Tree(BattlePassTaskDrawer drawer) => new Column
    {
        Height = Length.Fill, Spacing = 12, Visible = false,
        Children =
        [
            drawer.ResetDateLabel = new Countdown(),
            drawer.Scroller = new BattlePassTasksScroller { EmptyText = "No tasks for now" },
            drawer.notice = new EmptyNote(BattlePassTXTHandler.TasksNotEnableTitle, Glyphs.Lock),
        ],
    };

    public void Draw(BattlePassInstance instance) => BattlePassID = instance.ID;

    protected override void OnEnable()
    {
        // The answer comes later through OnGetTasks, so what the last showing left is cleared
        // first.
        notice.Visible = false;
        ResetDateLabel.Stop();
        Scroller.HideAll();
        BattlePass.GetBattlePassTasksForProfile(BattlePassID, request.Begin<ZelkGetTasksForProfileResult>(OnGetTasks));
    }

    protected override void OnDisable() => request.Cancel();

    private void OnGetTasks(ZelkGetTasksForProfileResult result)
    {
        // TASKS_NOT_AVAILABLE gets the notice, and the short circuit below keeps that result from
        // Scroller.Loaded. Other failures do reach Loaded, and when it returns false neither
        // countdown nor rows are touched.
        notice.Visible = !result.IsSuccess && result.Error.ZelkCode == ErrorCode.TASKS_NOT_AVAILABLE;
        if (!notice.Visible && Scroller.Loaded(result))
        {
            ResetDateLabel.Start(result.ResetDate, TasksTXTHandler.GetNextResetDateNotification);
            DisplayTasks(result.Tasks);
        }
    }

    private void DisplayTasks(List<ZelkProfileTask> tasks)
    {
        Scroller.Spawn(PassPrefabs.TaskSlot, tasks);
        // The rows send the pass's ID with their actions, so they get it as soon as Spawn has run.
        foreach (var row in Scroller.Views<BattlePassTaskUI>())
            row.SetBattlePassID(BattlePassID);
    }
}
