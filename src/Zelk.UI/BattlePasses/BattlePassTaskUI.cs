/*
 * Sends a task row's two actions, adding a point and claiming the reward, to the battle pass
 * module with the pass's ID beside the task's. SetBattlePassID has to run before either, since
 * both read the stored ID.
 */
using Zelk.UI.Tasks;

namespace Zelk.UI.BattlePasses;

public sealed class BattlePassTaskUI : PlayerTaskRow
{
    public static readonly Template<BattlePassTaskUI> Template = TaskRow.Template<BattlePassTaskUI, ZelkProfileTask>("BattlePassTaskSlot");

    private IBattlePass BattlePass = null!;
    private string BattlePassID = "";

    public void SetBattlePassID(string battlePassId) => BattlePassID = battlePassId;

    public override void OnAddPoint() => BattlePass.AddBattlePassTaskPoints(BattlePassID, Task.ID, 1, ChangedTask());

    public override void GetRewards() => BattlePass.PickupBattlePassTaskReward(BattlePassID, Task.ID, ChangedTask());

    protected override void OnInit() => BattlePass = ZelkModule.Get<ZelkBattlePassModule>();
}
