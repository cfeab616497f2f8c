/*
 * Carries out the economy, task and experience calls of the clan module. Each public method adds
 * the player's profile ID, passes the call to FabClan and wraps the callback in a FunctionReply
 * that turns the backend's answer into the public result type. Inventory, currency and experience
 * calls take the clan from the caller, whereas transfers and tasks use Profile.ClanID. No clan
 * balance, item or task is stored here, so callers keep what they need from the results.
 */
namespace Zelk.Clans;

// What a clan owns and earns: inventory, currencies, tasks and experience.
public sealed partial class ZelkClanModule
{
    /// <summary>
    /// The backend's item instances are converted to the module's own item type, and the result is
    /// labelled with the clan ID that was asked for.
    /// </summary>
    public void GetClanInventory(string? clanID, Action<ZelkGetInventoryResult>? callback) =>
        FabClan.GetInventory(Profile.ProfileID, clanID, Reply(callback,
            (FunctionGetInventoryResult answer) => new ZelkGetInventoryResult(answer.Instances.ToZelkInventoryItems(), clanID)));

    /// <summary>
    /// Wraps the ID in an array of one, so single and multiple grants share the same pack check and
    /// the same result.
    /// </summary>
    public void GrantItemToClan(string? clanID, string itemID, Action<ZelkGrantItemsResult>? callback) =>
        GrantItemsToClan(clanID, [itemID], callback);

    public void GrantItemsToClan(string? clanID, string[] itemIDs, Action<ZelkGrantItemsResult>? callback) =>
        InternalGrantItemsToClan(Profile.ProfileID, clanID, itemIDs, callback);

    /// <summary>
    /// TargetID is taken from the argument, as the answer is read for its currencies only. A null
    /// clan ID is replaced to keep TargetID non-null.
    /// </summary>
    public void GetClanCurrencies(string? clanID, Action<ZelkGetCurrenciesResult>? callback) =>
        FabClan.GetCurrency(Profile.ProfileID, clanID,
            Reply(callback, (FunctionCurrenciesResult answer) => new() { TargetID = clanID ?? "", Currencies = answer.Currencies }));

    public void AddCurrencyToClan(string? clanID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback) =>
        FabClan.AddCurrency(Profile.ProfileID, clanID, code, amount, BalanceReply(callback));

    public void SubtractCurrencyFromClan(string? clanID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback) =>
        FabClan.SubtractCurrency(Profile.ProfileID, clanID, code, amount, BalanceReply(callback));

    /// <summary>
    /// On the reply, the before step calls RevokeRequest on the inventory module with the same
    /// instance ID, because the item has left the player. The opposite transfer has no such step.
    /// The inventory module is looked up only then, not in Init.
    /// </summary>
    public void TransferItemFromProfileToClan(string itemInstanceID, Action<ZelkClanTransferItemResult>? callback) =>
        FabClan.TransferItemFromProfileToClan(
            Profile.ProfileID, Profile.ClanID, Profile.AuthenticationContex, itemInstanceID,
            TransferReply(callback, before: _ => Get<ZelkInventoryModule>().RevokeRequest(itemInstanceID)));

    public void TransferItemFromClanToProfile(string itemInstanceID, Action<ZelkClanTransferItemResult>? callback) =>
        FabClan.TransferItemFromClanToProfile(
            Profile.ProfileID, Profile.ClanID, Profile.AuthenticationContex, itemInstanceID, TransferReply(callback));

    public void GetTasksForClan(Action<ZelkGetTasksForClanResult>? callback) =>
        FabClan.GetTasksForClan(Profile.ProfileID, Profile.ClanID, TasksReply(callback));

    /// <summary>
    /// One point is the common case: the call ends up as Points = 1 with ModifyMethod.ADD.
    /// </summary>
    public void AddTaskPoint(string taskID, Action<ZelkModifyClanTaskPointsResult>? callback) => AddTaskPoints(taskID, 1, callback);

    public void AddTaskPoints(string taskID, int points, Action<ZelkModifyClanTaskPointsResult>? callback) =>
        InternalModifyPoints(Profile.ClanID, taskID, points, ModifyMethod.ADD, callback);

    public void ResetTasksForClan(Action<ZelkGetTasksForClanResult>? callback) =>
        FabClan.ResetTasksForClan(Profile.ProfileID, Profile.ClanID, TasksReply(callback));

    /// <summary>
    /// The whole answer serves as LevelInfo, and the level-up flag and reward are lifted out of it
    /// beside that. GetClanLevelDetail sets LevelInfo alone, so the other two keep their defaults
    /// there.
    /// </summary>
    public void AddExpirienceToClan(string? clanID, int experience, Action<ZelkLevelDataResult>? callback) =>
        FabClan.AddExpirience(Profile.ProfileID, clanID, experience, Reply(callback, (FunctionAddExpirienceResult answer) => new()
        {
            LevelInfo = answer,
            IsNewLevel = answer.NewLevelReached,
            NewLevelReward = answer.NewLevelReward,
        }));

    public void GetClanLevelDetail(string? clanID, Action<ZelkLevelDataResult>? callback) =>
        FabClan.GetLevelInfo(Profile.ProfileID, clanID, Reply(callback, (LevelInfo answer) => new() { LevelInfo = answer }));

    /// <summary>
    /// The pack flag is worked out locally from the full array before the call, since the backend
    /// request needs it. TargetID again comes from the argument and not from the answer.
    /// </summary>
    private void InternalGrantItemsToClan(string? profileID, string? clanID, string[] itemIDs, Action<ZelkGrantItemsResult>? callback) =>
        FabClan.GrantItems(profileID, clanID, itemIDs, Items.IsItemsFromPack(itemIDs), Reply(callback,
            (FunctionGrantItemsResult answer) => new()
            {
                TargetID = clanID ?? "",
                GrantedInstances = answer.GrantedInstances.ToZelkInventoryItems(),
                GrantedCurrencies = answer.GrantedCurrencies,
            }));

    /// <summary>
    /// Takes clan and method as parameters, so another way of changing points could reuse the same
    /// conversion of the answer.
    /// </summary>
    private void InternalModifyPoints(
        string? clanID, string taskID, int points, ModifyMethod method, Action<ZelkModifyClanTaskPointsResult>? callback) =>
        FabClan.ModifyTasksPoint(Profile.ProfileID, clanID, taskID, points, method, Reply(callback,
            (FunctionModifyTaskResult<ZelkClanTask> answer) => new()
            {
                Task = answer.Task,
                CompleteTask = answer.CompleteTask,
                CompleteTier = answer.CompleteTier,
                ReceivedReward = answer.RewardResult,
            }));

    /// <summary>
    /// Shared by adding and subtracting, so both report alike. Unlike GetClanCurrencies, it takes
    /// TargetID from the backend's answer.
    /// </summary>
    private static FunctionReply BalanceReply(Action<ZelkUpdateCurrencyResult>? callback) =>
        Reply(callback, (FunctionChangeCurrencyResult answer) => new()
        {
            TargetID = answer.TargetID,
            BalanceChange = answer.BalanceChange,
            UpdatedCurrency = answer.UpdatedCurrency,
        });

    /// <summary>
    /// before is optional: the transfer to the clan uses it for the player's inventory, and the
    /// transfer to the player leaves it null.
    /// </summary>
    private static FunctionReply TransferReply(
        Action<ZelkClanTransferItemResult>? callback, Action<ZelkClanTransferItemResult>? before = null) =>
        Reply(callback, (FunctionClanTransferItemResult answer) => new()
        {
            ProfileID = answer.ProfileID,
            ClanID = answer.ClanID,
            ItemInstanceID = answer.ItemInstanceID,
            TransferID = answer.TransferID,
        }, before);

    /// <summary>
    /// Renames the backend's NextResetDate to ResetDate, for both reading and resetting tasks.
    /// </summary>
    private static FunctionReply TasksReply(Action<ZelkGetTasksForClanResult>? callback) =>
        Reply(callback, (FunctionClanTasksResult answer) => new() { Tasks = answer.Tasks, ResetDate = answer.NextResetDate });
}
