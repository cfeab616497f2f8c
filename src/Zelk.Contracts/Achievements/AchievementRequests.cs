/*
 * Carries the filter for listing achievements and the arguments for changing one achievement's
 * points; a State left unset means ALL, the enum's zero value.
 */
namespace Zelk.Contracts.Achievements;

/// <summary>Which achievements to list.</summary>
public enum TasksState
{
    ALL,
    ACTIVE,
    COMPLETED,
}

public sealed class FunctionGetAchievementsRequest : FunctionBaseRequest
{
    public TasksState State { get; set; }
}

public sealed class FunctionModifyAchievementPointsRequest : FunctionBaseRequest
{
    public string? AchievementID { get; set; }
    public int Points { get; set; }
    public ModifyMethod Method { get; set; }
}
