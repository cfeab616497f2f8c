namespace LocalBackend.Rewards;

/// <summary>The stored commands that belong to no other feature.</summary>
internal sealed class CommandFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.OnProfileEvent<ProfileSetCustomDataEvent>(ProfileEventType.SET_CUSTOM_DATA, (call, profileId, command) =>
            call.DataOf(profileId).Set(command.DataKey, command.DataValue));
        setup.OnProfileEvent<ProfileUpdateStatisticEvent>(ProfileEventType.UPDATE_STATISTIC_VALUE, (call, profileId, command) =>
            call.StatisticsOf(profileId).Set(command.StatisticName, command.StatisticValue));
        setup.OnProfileEvent<ProfileAddStatisticEvent>(ProfileEventType.ADD_STATISTIC_VALUE, (call, profileId, command) =>
            call.StatisticsOf(profileId).Add(command.StatisticName, command.StatisticValue));
        setup.OnProfileEvent<ProfileConvertStatisticToExpEvent>(ProfileEventType.CONVERT_STATISTIC_TO_EXP, (call, profileId, command) =>
            call.Levels.AddExperience(profileId, call.StatisticsOf(profileId).Get(command.StatisticName)));
        setup.OnProfileEvent<ProfileExecuteFunctionEvent>(ProfileEventType.EXECUTE_FUNCTION, (call, profileId, command) =>
            call.Backend.Functions.RunNested(command.FunctionName, command.RequestRaw, profileId));
        setup.OnTitleEvent<TaskExecuteFunctionEvent>(TaskEventType.EXECUTE_FUNCTION, (call, command) =>
            call.Backend.Functions.RunNested(command.FunctionName, command.RequestRaw, null));
    }
}
