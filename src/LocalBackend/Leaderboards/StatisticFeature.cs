/*
 * Registers the functions that set or add to a player's or a clan's statistics, and a command by
 * which callers delete their own. WritePlayer and WriteClan settle whose statistic is meant, then
 * share Write, which checks the right to the name, changes the value and returns it with its
 * place. Separately, the StatisticChanged hook runs CountForFollowers, which passes a player's
 * gain on to the boards that follow the statistic.
 */
using LocalBackend.Clans;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Leaderboards;

/// <summary>Writing statistics. Players may keep their own, but those of the title's boards are reserved.</summary>
internal sealed class StatisticFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Function<FunctionUpdateStatisticRequest>(UpdateStatisticMethod, Rights.Owner, (call, request) =>
            WritePlayer(call, request, ModifyMethod.UPDATE));
        setup.Function<FunctionUpdateStatisticRequest>(AddStatisticMethod, Rights.Owner, (call, request) =>
            WritePlayer(call, request, ModifyMethod.ADD));
        setup.Function<FunctionUpdateClanStatisticRequest>(UpdateClanStatisticMethod, Rights.Owner, (call, request) =>
            WriteClan(call, request, ModifyMethod.UPDATE));
        setup.Function<FunctionUpdateClanStatisticRequest>(AddClanStatisticMethod, Rights.Owner, (call, request) =>
            WriteClan(call, request, ModifyMethod.ADD));
        setup.Command<FunctionBaseRequest>(ResetProfileStatisticsMethod, Rights.Owner, (call, _) => ResetOwn(call));

        // Set directly and not through Write, so the new account gets its value even where the
        // name belongs to a reserved board.
        setup.Hooks.AccountCreated += (call, profileId) => call.StatisticsOf(profileId).Set(Statistics.PlayerExperience, 0);
        setup.Hooks.StatisticChanged += CountForFollowers;
    }

    /// <summary>
    /// A name is reserved by being in the leaderboard table: an unprivileged call is refused for a
    /// board's name and may write any other.
    /// </summary>
    private static bool MayWrite(Call call, string? name) => call.IsPrivileged || call.Content<LeaderboardTable>().Find(name) is null;

    private static FunctionUpdateStatisticResult WritePlayer(Call call, FunctionUpdateStatisticRequest request, ModifyMethod method)
    {
        (var value, var place) = Write(call, call.ProfileId, request.StatisticName, request.StatisticValue, method);
        return new()
        {
            ProfileID = call.ProfileId, StatisticName = request.StatisticName, StatisticValue = value, StatisticPosition = place,
        };
    }

    private static FunctionUpdateClanStatisticResult WriteClan(Call call, FunctionUpdateClanStatisticRequest request, ModifyMethod method)
    {
        // Permission is settled before anything is written, and the id used from here on is that
        // of the clan this returns.
        var clan = Clan.Permitted(call, request.ClanID, ClanRolePermission.UPDATE_STATISTICS);
        (var value, var place) = Write(call, clan.Id, request.StatisticName, request.StatisticValue, method);
        return new() { ClanID = clan.Id, StatisticName = request.StatisticName, StatisticValue = value, StatisticPosition = place };
    }

    private static (int Value, int Place) Write(Call call, string ownerId, string? name, int amount, ModifyMethod method)
    {
        const int MaxStatistics = 100;
        Refusal.Unless(MayWrite(call, name), ErrorCode.NOT_ENOUGH_RIGHTS, "That statistic is reserved.");
        var statistics = call.StatisticsOf(ownerId);
        var value = method == ModifyMethod.ADD ? statistics.Add(name, amount) : statistics.Set(name, amount);
        // The count is taken after the write, so a new statistic counts itself: the 100th passes
        // and the 101st is refused, while changing one of 100 still passes.
        Refusal.Unless(
            call.IsPrivileged || statistics.All().Count <= MaxStatistics, ErrorCode.INVALID_INPUT, "There are too many statistics.");
        return (value, statistics.Position(name) ?? 0);
    }

    /// <summary>
    /// Deletes the rows instead of setting them to 0, so the owner no longer has a place among
    /// them. For an unprivileged caller the statistics of the title's boards stay.
    /// </summary>
    private static void ResetOwn(Call call)
    {
        foreach (var statistic in call.StatisticsOf(call.ProfileId).All().Where(entry => MayWrite(call, entry.StatisticName)))
        {
            call.Db.Execute(
                "DELETE FROM statistics WHERE owner_id = @ProfileId AND name = @StatisticName",
                new { call.ProfileId, statistic.StatisticName });
        }
    }

    private static void CountForFollowers(Call call, StatisticChange change)
    {
        foreach (var board in call.Content<LeaderboardTable>().Boards)
        {
            // Losses and changes to a clan's own statistics are not passed on. On a clan board a
            // player without a clan yields null, which skips that board.
            if (board.Follows == change.Name && change is { Kind: ZelkEntityType.PLAYER, Gain: > 0 }
                && (board.Kind == ZelkEntityType.CLAN ? Clan.MembershipOf(call, change.OwnerId)?.ClanId : change.OwnerId) is { } ownerId)
            {
                // This bypasses the check in Write, so a reserved board can grow during an
                // unprivileged call. A gain of 5 adds 5 to each follower.
                call.StatisticsOf(ownerId).Add(board.Name, change.Gain);
            }
        }
    }
}
