/*
 * Serves leaderboard and statistic calls by adding what the caller left out and passing them to
 * FabLeaderboard. The shortcuts supply the current profile's ID, or its clan's, from the profile
 * module, and level boards are first rewritten as ordinary board requests. On the way out,
 * WithDefaults fills in missing constraints; on the way back, BoardReply and StatisticReply wrap
 * the callback in a FunctionReply that converts the backend answer into the public result type.
 * Init must have run first, because it sets the services these calls rely on.
 */
namespace Zelk.Leaderboards;

/// <inheritdoc cref="ILeaderboard"/>
public sealed class ZelkLeaderboardModule : ZelkModule, ILeaderboard
{
    /// <summary>
    /// All three services are null until Init assigns them. The null! initialisers only quiet the
    /// nullable analysis, so using one earlier would throw a NullReferenceException.
    /// </summary>
    private IFabLeaderboard FabLeaderboard { get; set; } = null!;
    private IProfile Profile { get; set; } = null!;
    private ProfileConfigData ProfileConfig { get; set; } = null!;

    protected override void Init()
    {
        FabLeaderboard = FabExecuter.Get<FabLeaderboard>();
        Profile = Get<ZelkProfileModule>();
        ProfileConfig = ZelkScriptable.Get<ProfileConfigData>();
    }

    /// <summary>
    /// ToLeaderboardRequest builds a new object, so the default constraints filled in further down
    /// do not show up in the caller's level request.
    /// </summary>
    public void GetLevelLeadearboard(ZelkGetLevelLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback) =>
        GetLeadearboard(request.ToLeaderboardRequest(), callback);

    public void GetFriendsLeadearboard(ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback) =>
        FabLeaderboard.GetFriendsLeaderboard(Profile.ProfileID, WithDefaults(request), BoardReply(callback));

    public void GetLeadearboard(ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback) =>
        GetLeadearboardByProfileID(Profile.ProfileID, request, callback);

    public void GetLeadearboardByProfileID(
        string? profileID, ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback) =>
        FabLeaderboard.GetLeaderboard(profileID, WithDefaults(request), BoardReply(callback));

    public void UpdateStatisticPoint(string? profileID, string statisticName, int value, Action<ZelkUpdateStatisticResult>? callback) =>
        FabLeaderboard.UpdateStatisticPoint(profileID, statisticName, value, StatisticReply(callback));

    public void AddStatisticPoint(string? profileID, string statisticName, int value, Action<ZelkUpdateStatisticResult>? callback) =>
        FabLeaderboard.AddStatisticPoint(profileID, statisticName, value, StatisticReply(callback));

    public void ResetAllProfileStatistics(Action<ZelkBaseResult>? callback) =>
        FabLeaderboard.ResetProfileLeaderboards(Profile.ProfileID, Reply(callback));

    public void GetLevelLeadearboardAroundProfile(ZelkGetLevelLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback) =>
        GetLeadearboardAround(request.ToLeaderboardRequest(), callback);

    public void GetLeadearboardAround(ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback) =>
        GetLeadearboardAroundByProfileID(Profile.ProfileID, request, callback);

    public void GetLeadearboardAroundByProfileID(
        string? profileID, ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback) =>
        FabLeaderboard.GetLeaderboardAroundProfile(profileID, WithDefaults(request), BoardReply(callback));

    /// <summary>
    /// The profile and clan IDs are read at the moment of the call and forwarded as they are.
    /// </summary>
    public void AddClanStatisticPoint(string statisticName, int value, Action<ZelkUpdateClanStatisticResult>? callback) =>
        FabLeaderboard.AddClanStatisticPoint(Profile.ProfileID, Profile.ClanID, statisticName, value, StatisticReply(callback));

    public void UpdateClanStatisticPoint(string statisticName, int value, Action<ZelkUpdateClanStatisticResult>? callback) =>
        FabLeaderboard.UpdateClanStatisticPoint(Profile.ProfileID, Profile.ClanID, statisticName, value, StatisticReply(callback));

    public void GetClanLeaderboard(ZelkGetClanLeaderboardRequest request, Action<ZelkGetClanLeaderboardResult>? callback) =>
        FabLeaderboard.GetClanLeaderboard(Profile.ClanID, WithDefaults(request), BoardReply(callback));

    public void GetLeaderboardAroundClan(
        string? clanID, ZelkGetClanLeaderboardRequest request, Action<ZelkGetClanLeaderboardResult>? callback) =>
        FabLeaderboard.GetLeaderboardAroundClan(clanID, WithDefaults(request), BoardReply(callback));

    /// <summary>
    /// Writes into the caller's own request and returns that same object, so a reused request keeps
    /// the constraints from its first use: if EnableOnlineStatus was false then, LoadOnlineStatus
    /// stays false later. Constraints supplied by the caller are left alone, with no merging of
    /// single flags.
    /// </summary>
    private ZelkGetLeaderboardRequest WithDefaults(ZelkGetLeaderboardRequest request)
    {
        request.Constraints ??= new ZelkProfileConstraints { LoadAvatar = true, LoadOnlineStatus = ProfileConfig.EnableOnlineStatus };
        return request;
    }

    /// <summary>
    /// Can be static, unlike the profile version, because it needs nothing from ProfileConfig. It
    /// also changes the passed request in place.
    /// </summary>
    private static ZelkGetClanLeaderboardRequest WithDefaults(ZelkGetClanLeaderboardRequest request)
    {
        request.Constraints ??= new ZelkClanConstraints { LoadAvatar = true };
        return request;
    }

    /// <summary>
    /// The typed lambda parameter tells Reply which backend type to read, and new() gets its type
    /// from the callback. The callback also selects the overload: an Action of
    /// ZelkGetLeaderboardResult leads here, one of ZelkGetClanLeaderboardResult to the method
    /// below.
    /// </summary>
    private static FunctionReply BoardReply(Action<ZelkGetLeaderboardResult>? callback) =>
        Reply(callback, (FunctionGetLeaderboardResult answer) => new()
        {
            Leaderboard = answer.Leaderboard,
            ProfileEntry = answer.ProfileEntry,
            NextReset = answer.NextReset,
            Version = answer.Version,
        });

    private static FunctionReply BoardReply(Action<ZelkGetClanLeaderboardResult>? callback) =>
        Reply(callback, (FunctionGetClanLeaderboardResult answer) => new()
        {
            Leaderboard = answer.Leaderboard,
            ClanEntry = answer.ClanEntry,
            NextReset = answer.NextReset,
            Version = answer.Version,
        });

    /// <summary>
    /// Used for both add and update. StatisticValue is what the backend reports, not the amount the
    /// caller passed in.
    /// </summary>
    private static FunctionReply StatisticReply(Action<ZelkUpdateStatisticResult>? callback) =>
        Reply(callback, (FunctionUpdateStatisticResult answer) => new()
        {
            ProfileID = answer.ProfileID,
            StatisticName = answer.StatisticName,
            StatisticValue = answer.StatisticValue,
            StatisticPosition = answer.StatisticPosition,
        });

    /// <summary>
    /// Identifies the row by ClanID; the profile ID sent with the request is not part of this
    /// result.
    /// </summary>
    private static FunctionReply StatisticReply(Action<ZelkUpdateClanStatisticResult>? callback) =>
        Reply(callback, (FunctionUpdateClanStatisticResult answer) => new()
        {
            ClanID = answer.ClanID,
            StatisticName = answer.StatisticName,
            StatisticValue = answer.StatisticValue,
            StatisticPosition = answer.StatisticPosition,
        });
}
