using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Tasks;

/// <summary>The backend calls of a profile's task pools.</summary>
public interface IFabProfileTasks
{
    void GetTasksPool(string? profileID, string? tasksPoolID, FunctionReply reply);
    void GetTasksForProfile(string? profileID, string? tasksPoolID, FunctionReply reply);
    void ModifyTasksPoint(string? profileID, string? taskID, string? tasksPoolID, int points, ModifyMethod method, FunctionReply reply);
    void ModifyTasksPoint(
        string? profileID, string? tasksPoolID, ModifyMethod method, Dictionary<string, int> modifyPair, FunctionReply reply);
    void PickupReward(string? profileID, string? taskID, string? tasksPoolID, FunctionReply reply);
    void RegenerateNewTasks(string? profileID, string? tasksPoolID, FunctionReply reply);
    void GetProfileTasksBadge(string? profileID, string? tasksPoolID, FunctionReply reply);
}

/// <inheritdoc cref="IFabProfileTasks"/>
public sealed class FabProfileTasks : FabExecuter, IFabProfileTasks
{
    public void GetTasksPool(string? profileID, string? tasksPoolID, FunctionReply reply) =>
        Execute(GetProfileTasksPoolMethod, new FunctionProfileTasksRequest { ProfileID = profileID, TasksPoolID = tasksPoolID }, reply);

    public void GetTasksForProfile(string? profileID, string? tasksPoolID, FunctionReply reply) =>
        Execute(GetTasksForProfileMethod, new FunctionProfileTasksRequest
        {
            ProfileID = profileID,
            TasksPoolID = tasksPoolID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void ModifyTasksPoint(
        string? profileID, string? taskID, string? tasksPoolID, int points, ModifyMethod method, FunctionReply reply) =>
        Execute(AddProfileTaskPointsMethod, new FunctionModifyProfileTasksPointsRequest
        {
            ProfileID = profileID,
            TaskID = taskID,
            TasksPoolID = tasksPoolID,
            Points = points,
            Method = method,
        }, reply);

    public void ModifyTasksPoint(
        string? profileID, string? tasksPoolID, ModifyMethod method, Dictionary<string, int> modifyPair, FunctionReply reply) =>
        Execute(AddProfileMuliplyTaskPointsMethod, new FunctionModifyProfileMultiplyTasksPointsRequest
        {
            ProfileID = profileID,
            TasksPoolID = tasksPoolID,
            Method = method,
            ModifyPair = modifyPair,
        }, reply);

    public void PickupReward(string? profileID, string? taskID, string? tasksPoolID, FunctionReply reply) =>
        Execute(PickupProfileTaskRewardMethod,
            new FunctionProfileTasksRequest { ProfileID = profileID, TaskID = taskID, TasksPoolID = tasksPoolID }, reply);

    public void RegenerateNewTasks(string? profileID, string? tasksPoolID, FunctionReply reply) =>
        Execute(ResetProfileTasksMethod, new FunctionProfileTasksRequest
        {
            ProfileID = profileID,
            TasksPoolID = tasksPoolID,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void GetProfileTasksBadge(string? profileID, string? tasksPoolID, FunctionReply reply) =>
        Execute(GetProfileTasksBadgeMethod, new FunctionProfileTasksRequest { ProfileID = profileID, TasksPoolID = tasksPoolID }, reply);
}
