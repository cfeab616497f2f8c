/*
 * Registers the requests that read and change a player's profile, along with the check of the
 * level table and the title event that sets the experience multiplier. Each registration pairs a
 * method name with the rights its caller needs and a handler, and most handlers pass straight on
 * to the profile directory, the levels or the owner's data. Data under the reserved server key
 * needs more than those rights, so ReadData and WriteData test for it themselves.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Profiles;

/// <summary>Names, public records, profile data, levels and the online state.</summary>
internal sealed class ProfileFeature : IFeature
{
    /// <summary>
    /// One hour, the longest that a single report can keep a player online.
    /// </summary>
    private const int MaxOnlineMilliseconds = 60 * 60 * 1000;

    public void Install(Setup setup)
    {
        setup.Content<ProfileLevelTable>("levels.json", (table, check) =>
        {
            // Beyond the table's own check, the commands stored for registration and for each
            // level are checked too, since these are run later, when an account is made or a level
            // is reached.
            table.Check(check);
            check.Commands(nameof(table.RegistrationEvents), table.RegistrationEvents?.Events);
            check.Commands(nameof(table.LevelEvents), table.LevelEvents.SelectMany(level => level.Events));
        });

        setup.Command<FunctionUpdateDisplayNameRequest>(UpdateProfileDisplayNameMethod, Rights.Owner, (call, request) =>
            call.Profiles.Rename(call.ProfileId, request.DisplayName, request.ProfanityCheck));
        setup.Command<FunctionUpdateOnlineRequest>(UpdateProfileOnlineStateMethod, Rights.Owner, MarkOnline);

        setup.Function<FunctionGetProfileDetailRequest>(GetProfileDetailMethod, Rights.Anyone, (call, request) =>
            call.Profiles.Entity(call.ProfileId, request.Constraints));
        // The profile comes from the name in the request, not from the call's profile id, and a
        // name that nobody bears is refused.
        setup.Function<FunctionGetProfileDetailRequest>(GetProfileDetailByDisplayNameMethod, Rights.Anyone, (call, request) =>
            call.Profiles.Entity(call.Profiles.FindByName(request.DisplayName) ?? throw ProfileDirectory.NotFound(), request.Constraints));
        setup.Function<FunctionGetProfilesDetailsRequest>(GetProfilesDetailsMethod, Rights.Anyone, ReadProfiles);

        setup.Function<FunctionKeysRequest>(GetProfilesDataMethod, Rights.Anyone, ReadData);
        setup.Command<FunctionKeyPairRequest>(SetProfilesDataMethod, Rights.Owner, (call, request) =>
            WriteData(call, request.Key, request.Value));
        // Each pair passes through WriteData, so the reserved key is refused here as well, and the
        // limits on keys and bytes are tested after every value stored rather than once at the
        // end.
        setup.Command<FunctionDictionaryRequest>(SetProfilesMultiplyDataMethod, Rights.Owner, (call, request) =>
        {
            foreach ((var key, var value) in request.Dictionary)
                WriteData(call, key, value);
        });

        setup.Function(GetProfileLevelTableMethod, Rights.Anyone, call => call.Content<ProfileLevelTable>());
        setup.Function(GetProfileExperienceMethod, Rights.Anyone, call => call.Levels.Of(call.ProfileId));
        // The amount must be positive before the multiplier is applied, so this request cannot
        // lower experience.
        setup.Function<FunctionAddExpRequest>(AddExperienceToPlayerMethod, Rights.Privileged, (call, request) =>
            call.Levels.AddExperience(call.ProfileId, Input.Positive(request.ExpToAdd, "experience")));

        // Stored under the same switch that AddExperience reads, so it affects later gains and
        // leaves earned experience as it is.
        setup.OnTitleEvent<TaskSetProfileExpMultiplyEvent>(TaskEventType.UPDATE_PROFILE_EXP_MULTIPLY, (call, command) =>
            call.Title.SetSwitch(PlayerLevels.MultiplierSwitch, command.ExpMultiply));
    }

    /// <summary>
    /// The player counts as online while the stored end lies after the current time, so the client
    /// has to report again before it passes. A threshold of 7,200,000 is cut to 3,600,000
    /// milliseconds, and 0 or less takes the player offline at once.
    /// </summary>
    private static void MarkOnline(Call call, FunctionUpdateOnlineRequest request) => call.Db.ExecuteKeepingRemembered(
        "UPDATE accounts SET last_seen = @Now, online_until = @until WHERE id = @ProfileId",
        new { call.Now, until = call.Now.AddMilliseconds(Math.Clamp(request.OnlineThreshold, 0, MaxOnlineMilliseconds)), call.ProfileId });

    /// <summary>Ids that belong to nobody are left out.</summary>
    private static FunctionProfilesResult ReadProfiles(Call call, FunctionGetProfilesDetailsRequest request) => new()
    {
        Profiles = Input.Ids(request.ProfilesIDs, "profile id").Distinct().Select(id => call.Profiles.Find(id)).OfType<Account>()
            .ToDictionary(account => account.Id, account => call.Profiles.Entity(account, request.Constraints)),
    };

    /// <summary>No keys means all of them.</summary>
    private static GetUserDataResult ReadData(Call call, FunctionKeysRequest request)
    {
        // A requested key with no record is simply missing from the answer. So is the reserved key
        // when the caller does not act for this profile, even if it was asked for by name.
        var keys = Input.Ids(request.Keys, "key");
        return new GetUserDataResult
        {
            Data = call.DataOf(call.ProfileId).Records()
                .Where(entry => keys.Count == 0 || keys.Contains(entry.Key))
                .Where(entry => entry.Key != OwnerData.ServerDetailsKey || call.ActsFor(call.ProfileId))
                .ToDictionary(),
        };
    }

    private static void WriteData(Call call, string? key, string? value)
    {
        // Owning the profile is enough for other keys but not for this one, or players could
        // rewrite where their own match server is.
        Refusal.Unless(key != OwnerData.ServerDetailsKey || call.IsPrivileged, ErrorCode.NOT_ENOUGH_RIGHTS, "That key is reserved.");
        call.DataOf(call.ProfileId).Set(key, value);
    }
}
