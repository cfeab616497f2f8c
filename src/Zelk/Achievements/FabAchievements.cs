/*
 * Turns each achievement operation into one backend function call. A method packs its arguments
 * into a request and passes it to the inherited Execute, with a function name from the statically
 * imported AzureFunctions. Arguments are not checked and nothing is kept between calls. The reply
 * is handed on untouched, so decoding the answer is up to the caller, as ZelkAchievementsModule
 * does.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Achievements;

/// <summary>The backend calls of achievements.</summary>
public interface IFabAchievements
{
    void GetProfileAchievements(string? profileID, TasksState state, FunctionReply reply);
    void ModifyAchievementPoint(string? profileID, string achievementID, int points, ModifyMethod method, FunctionReply reply);
    void PickupReward(string? profileID, string achievementID, FunctionReply reply);
    void ResetAchievement(string? profileID, string achievementID, FunctionReply reply);
    void GetAchievementsBadge(string? profileID, FunctionReply reply);
}

/// <inheritdoc cref="IFabAchievements"/>
public sealed class FabAchievements : FabExecuter, IFabAchievements
{
    public void GetProfileAchievements(string? profileID, TasksState state, FunctionReply reply) =>
        Execute(GetProfileAchievementsMethod, new FunctionGetAchievementsRequest { ProfileID = profileID, State = state }, reply);

    /// <summary>
    /// The method travels with the points, since the number alone does not tell an addition from an
    /// update.
    /// </summary>
    public void ModifyAchievementPoint(string? profileID, string achievementID, int points, ModifyMethod method, FunctionReply reply) =>
        Execute(AddAchievementPointsMethod, new FunctionModifyAchievementPointsRequest
        {
            ProfileID = profileID,
            AchievementID = achievementID,
            Points = points,
            Method = method,
        }, reply);

    /// <summary>
    /// Pickup and reset send the same request type, so only the function name tells them apart.
    /// </summary>
    public void PickupReward(string? profileID, string achievementID, FunctionReply reply) =>
        Execute(PickupAchievementRewardMethod, new FunctionIDRequest { ProfileID = profileID, ID = achievementID }, reply);

    public void ResetAchievement(string? profileID, string achievementID, FunctionReply reply) =>
        Execute(ResetAchievementMethod, new FunctionIDRequest { ProfileID = profileID, ID = achievementID }, reply);

    public void GetAchievementsBadge(string? profileID, FunctionReply reply) =>
        Execute(GetAchievementsBadgeMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);
}
