/*
 * Adds experience to clans, pays for the levels passed, and hands rewards or events to the members
 * of top-ranked clans. The endpoint and the AddClanExperience hook both end in AddExperience,
 * which stores the total through call.Owners, copies it to the statistic and only then pays.
 * Levels are worked out from that stored total, not from the statistic.
 */
using LocalBackend.Leaderboards;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Clans;

/// <summary>A clan's experience and levels, and the title's rewards for the best clans.</summary>
internal sealed class ClanProgress : IFeature
{
    /// <summary>Mirrors a clan's experience, for its leaderboard.</summary>
    private const string ExperienceStatistic = "ClanExp";

    public void Install(Setup setup)
    {
        setup.Function<FunctionClanRequest>(GetClanExperienceMethod, Rights.Anyone, (call, request) =>
            Level(call, Clan.Require(call, request.ClanID).Id));
        setup.Function<FunctionAddClanExpRequest>(AddExperienceToClanMethod, Rights.Privileged, (call, request) =>
            AddExperience(call, Clan.Require(call, request.ClanID).Id, Input.Positive(request.ExpToAdd, "experience")));
        setup.Hooks.AddClanExperience += (call, clanId, amount) => AddExperience(call, clanId, amount);

        setup.OnTitleEvent<TaskRewardMembersOfTopClansEvent>(TaskEventType.REWARD_MEMBERS_OF_TOP_CLAN, (call, command) =>
            MembersOfTopClans(call, command.StatisticName, command.nTop).ForEach(id => call.Rewards.Grant(id, command.Reward)));
        setup.OnTitleEvent<TaskExecuteEventMembersOfTopClansEvent>(TaskEventType.EXECUTE_EVENTS_FOR_MEMBERS_OF_TOP_CLAN, (call, command) =>
            MembersOfTopClans(call, command.StatisticName, command.nTop).ForEach(id => call.Rewards.RunEvents(id, command.Events)));
    }

    public static LevelInfo Level(Call call, string clanId) =>
        Table(call).Describe(clanId, ZelkEntityType.CLAN, call.Owners.ExperienceOf(clanId));

    /// <summary>Gives a new clan its starting grant and its place on the board.</summary>
    public static void Begin(Call call, string clanId)
    {
        // Comes before the prize and the events: zero set after them would wipe out the copy of
        // any experience that they add.
        call.StatisticsOf(clanId).Set(ExperienceStatistic, 0);
        call.Rewards.Grant(clanId, Table(call).RegistrationPrize);
        call.Rewards.RunEvents(clanId, Table(call).RegistrationEvents);
    }

    private static ClanLevelTable Table(Call call) => call.Content<ClanMetaData>().GetLevelTable();

    private static FunctionAddExpirienceResult AddExperience(Call call, string clanId, int amount)
    {
        var table = Table(call);
        // Has to be read before the experience is added, or no level would seem passed.
        var levelBefore = table.LevelAt(call.Owners.ExperienceOf(clanId));
        // Math.Round takes halves to the even number: 3 at a multiplier of 1.5 gives 4.5 and adds
        // 4.
        var total = call.Owners.AddExperience(clanId, (long)Math.Round((double)amount * table.GetExpMultiply()));
        call.StatisticsOf(clanId).Set(ExperienceStatistic, total);

        RewardObject? reward = null;
        // Going from 2 to 4 pays rows 2 and 3. The new total is already stored, so if an event
        // adds experience itself, that addition starts from the new level and pays none of these
        // rows again.
        for (var row = levelBefore; row < table.LevelAt(total); row++)
        {
            reward = (reward ?? new RewardObject()).MergeReward(table.Table[row].Reward);
            call.Rewards.RunEvents(clanId, table.LevelEvents.ElementAtOrDefault(row));
        }

        var granted = reward is null ? null : call.Rewards.Grant(clanId, reward);
        // Level reads the experience afresh, so the answer includes any gained through the reward
        // or the events.
        return Level(call, clanId).ToAddExpResult(reward is not null, granted);
    }

    /// <summary>
    /// A negative count becomes zero and selects no clan.
    /// </summary>
    private static List<string> MembersOfTopClans(Call call, string statistic, int count) =>
    [
        .. new Ranking(call, ZelkEntityType.CLAN, statistic).Page(0, Math.Max(count, 0))
            .SelectMany(row => Clan.Require(call, row.OwnerId).Roster())
            .Select(member => member.ProfileId),
    ];
}
