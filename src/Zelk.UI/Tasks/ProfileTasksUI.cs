namespace Zelk.UI.Tasks;

/// <summary>A row with the texts of a player's task.</summary>
public abstract class PlayerTaskRow : BaseTaskUI<ZelkProfileTask>
{
    public override string LockText => TasksTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);

    public override string NotCompleteText => TasksTXTHandler.NotCompleteText;

    public override string CompleteText => TasksTXTHandler.CompleteText;

    protected Action<ZelkModifyProfileTaskPointsResult> ChangedTask() => Answer<ZelkModifyProfileTaskPointsResult>(result => result.Task);
}

/// <summary>A row of the daily tasks.</summary>
public sealed class ProfileTasksUI : PlayerTaskRow
{
    public static readonly Template<ProfileTasksUI> Template = TaskRow.Template<ProfileTasksUI, ZelkProfileTask>("TaskSlot");

    private IProfileTasks ProfileTask = null!;

    public override void OnAddPoint() => ProfileTask.AddTaskPoints(Task, 1, ChangedTask());

    public override void GetRewards() => ProfileTask.PickupTaskReward(Task.PoolID, Task.ID, ChangedTask());

    protected override void OnInit() => ProfileTask = ZelkModule.Get<ZelkProfileTasksModule>();
}
