/*
 * Turns experience into levels by the content table and hands out what each newly reached level
 * brings. Only the experience total is stored, with the owner, so a level is always computed from
 * it. AddExperience reads the level before and after storing the new total, and the difference
 * tells which rows to reward.
 */
namespace LocalBackend.Profiles;

/// <summary>Players' experience and levels.</summary>
public readonly struct PlayerLevels(Call call)
{
    internal const string MultiplierSwitch = "profile-experience-multiplier";

    private ProfileLevelTable Table => call.Content<ProfileLevelTable>();

    public LevelInfo Of(string profileId) => Table.Describe(profileId, ZelkEntityType.PLAYER, call.Owners.ExperienceOf(profileId));

    public int LevelOf(string profileId) => Table.LevelAt(call.Owners.ExperienceOf(profileId));

    /// <summary>Adds experience, times the title's multiplier, and gives the reward and runs the commands of each level reached.</summary>
    public FunctionAddExpirienceResult AddExperience(string profileId, int amount)
    {
        // The product is rounded to the nearest whole number, halves going to the even one: 5
        // times 1.5 is 7.5 and gives 8, while 3 times 1.5 is 4.5 and gives 4. Clamping before the
        // cast stops overflow and turns a negative amount into 0.
        var gained = (int)Math.Clamp(
            Math.Round((double)amount * call.Title.Switch(MultiplierSwitch, Table.GetExpMultiply())), 0, int.MaxValue);
        var levelBefore = LevelOf(profileId);
        var total = call.Owners.AddExperience(profileId, gained);
        call.StatisticsOf(profileId).Set(Statistics.PlayerExperience, total);

        var level = Table.LevelAt(total);
        RewardObject? reward = null;
        // The row at index n holds what level n + 1 brings, so going from level 2 to 4 handles
        // rows 2 and 3. Rewards are merged and delivered once, after the loop.
        for (var row = levelBefore; row < level; row++)
        {
            reward = (reward ?? new RewardObject()).MergeReward(Table.Table![row].Reward);
            call.Rewards.RunEvents(profileId, Table.LevelEvents?.ElementAtOrDefault(row));
        }

        var granted = call.Rewards.Deliver(profileId, reward, Table.RewardDelivery);
        call.Hooks.ExperienceGained?.Invoke(call, profileId, gained);
        return Of(profileId).ToAddExpResult(level > levelBefore, granted);
    }
}
