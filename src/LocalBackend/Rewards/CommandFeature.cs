/*
 * Connects stored commands to the code that carries them out, for players, clans and the title.
 * Data and statistic commands work alike for players and clans, because both are owners with an
 * id. Commands that execute a function go through RunNested, which gets a profile id only when the
 * command belongs to a player; for a clan, RunForClan puts the clan's id into the request instead.
 */
using System.Text.Json.Nodes;

namespace LocalBackend.Rewards;

/// <summary>The stored commands that belong to no other feature.</summary>
internal sealed class CommandFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.OnProfileEvent<ProfileSetCustomDataEvent>(ProfileEventType.SET_CUSTOM_DATA, (call, profileId, command) =>
            call.DataOf(profileId).Set(command.DataKey, command.DataValue));
        // This replaces the value, whereas the add command below starts from the current one and
        // stops at the ends of the int range.
        setup.OnProfileEvent<ProfileUpdateStatisticEvent>(ProfileEventType.UPDATE_STATISTIC_VALUE, (call, profileId, command) =>
            call.StatisticsOf(profileId).Set(command.StatisticName, command.StatisticValue));
        setup.OnProfileEvent<ProfileAddStatisticEvent>(ProfileEventType.ADD_STATISTIC_VALUE, (call, profileId, command) =>
            call.StatisticsOf(profileId).Add(command.StatisticName, command.StatisticValue));
        // The statistic keeps its value, so running the command twice adds the experience twice.
        // The multiplier applies as well: a statistic of 40 at a multiplier of 2 gives 80, and a
        // negative one gives nothing.
        setup.OnProfileEvent<ProfileConvertStatisticToExpEvent>(ProfileEventType.CONVERT_STATISTIC_TO_EXP, (call, profileId, command) =>
            call.Levels.AddExperience(profileId, call.StatisticsOf(profileId).Get(command.StatisticName)));
        setup.OnProfileEvent<ProfileExecuteFunctionEvent>(ProfileEventType.EXECUTE_FUNCTION, (call, profileId, command) =>
            call.Backend.Functions.RunNested(command.FunctionName, command.RequestRaw, profileId));

        setup.OnClanEvent<ClanSetCustomDataEvent>(ClanEventType.SET_CUSTOM_DATA, (call, clanId, command) =>
            call.DataOf(clanId).Set(command.DataKey, command.DataValue));
        setup.OnClanEvent<ClanUpdateStatisticEvent>(ClanEventType.UPDATE_STATISTIC_VALUE, (call, clanId, command) =>
            call.StatisticsOf(clanId).Set(command.StatisticName, command.StatisticValue));
        setup.OnClanEvent<ClanAddStatisticEvent>(ClanEventType.ADD_STATISTIC_VALUE, (call, clanId, command) =>
            call.StatisticsOf(clanId).Add(command.StatisticName, command.StatisticValue));
        setup.OnClanEvent<ClanExecuteFunctionEvent>(ClanEventType.EXECUTE_FUNCTION, RunForClan);

        // A title event concerns no particular player, so the function runs without a profile id.
        setup.OnTitleEvent<TaskExecuteFunctionEvent>(TaskEventType.EXECUTE_FUNCTION, (call, command) =>
            call.Backend.Functions.RunNested(command.FunctionName, command.RequestRaw, null));
    }

    private static void RunForClan(Call call, string clanId, ClanExecuteFunctionEvent command)
    {
        // A request that does not read as a JSON object becomes an empty one, so the function
        // still runs and learns its clan.
        var arguments = JsonPlugin.TryRead<JsonObject>(command.RequestRaw) ?? [];
        // Set after reading, so it replaces a clan id already in the stored request: the function
        // gets the clan whose event this is.
        arguments[nameof(FunctionClanRequest.ClanID)] = clanId;
        call.Backend.Functions.RunNested(command.FunctionName, arguments.ToJsonString(), null);
    }
}
