/*
 * Gives player task rows their lock and completion texts, and a ChangedTask callback that picks
 * the updated task out of a points result for the base row.
 */
namespace Zelk.UI.Tasks;

/// <summary>A row with the texts of a player's task.</summary>
public abstract class PlayerTaskRow : BaseTaskUI<ZelkProfileTask>
{
    public override string LockText => TasksTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);

    public override string NotCompleteText => TasksTXTHandler.NotCompleteText;

    public override string CompleteText => TasksTXTHandler.CompleteText;

    protected Action<ZelkModifyProfileTaskPointsResult> ChangedTask() => Answer<ZelkModifyProfileTaskPointsResult>(result => result.Task);
}
