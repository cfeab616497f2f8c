/*
 * Connects a daily task row to the profile tasks module. OnInit has to run before either action,
 * and both actions pass ChangedTask() to receive the changed task.
 */
namespace Zelk.UI.Tasks;

/// <summary>A row of the daily tasks.</summary>
public sealed class ProfileTasksUI : PlayerTaskRow
{
    public static readonly Template<ProfileTasksUI> Template = TaskRow.Template<ProfileTasksUI, ZelkProfileTask>("TaskSlot");

    private IProfileTasks ProfileTask = null!;

    public override void OnAddPoint() => ProfileTask.AddTaskPoints(Task, 1, ChangedTask());

    public override void GetRewards() => ProfileTask.PickupTaskReward(Task.PoolID, Task.ID, ChangedTask());

    protected override void OnInit() => ProfileTask = ZelkModule.Get<ZelkProfileTasksModule>();
}
