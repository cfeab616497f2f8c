/*
 * Turns leaderboard and statistic calls into backend function calls: a method picks a function
 * name from AzureFunctions, packs its arguments into a contract request and hands both to the
 * inherited Execute together with the caller's reply. The private Page and Points helpers build
 * most of those requests, and their overloads separate the profile contracts from the clan ones.
 * No state is kept here and arguments are not checked, so null IDs and names go into the request
 * as they are. The methods return nothing; an answer can reach the caller only through the
 * FunctionReply.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Leaderboards;

/// <summary>The backend calls of statistics and leaderboards.</summary>
public interface IFabLeaderboard
{
    void GetLeaderboard(string? profileID, ZelkGetLeaderboardRequest request, FunctionReply reply);
    void GetLeaderboardAroundProfile(string? profileID, ZelkGetLeaderboardRequest request, FunctionReply reply);
    void GetFriendsLeaderboard(string? profileID, ZelkGetLeaderboardRequest request, FunctionReply reply);
    void UpdateStatisticPoint(string? profileID, string? statisticName, int statisticValue, FunctionReply reply);
    void AddStatisticPoint(string? profileID, string? statisticName, int statisticValue, FunctionReply reply);
    void ResetProfileLeaderboards(string? profileID, FunctionReply reply);
    void AddClanStatisticPoint(string? profileID, string? clanID, string? statisticName, int statisticValue, FunctionReply reply);
    void UpdateClanStatisticPoint(string? profileID, string? clanID, string? statisticName, int statisticValue, FunctionReply reply);
    void GetClanLeaderboard(string? clanID, ZelkGetClanLeaderboardRequest request, FunctionReply reply);
    void GetLeaderboardAroundClan(string? clanID, ZelkGetClanLeaderboardRequest request, FunctionReply reply);
}

/// <inheritdoc cref="IFabLeaderboard"/>
public sealed class FabLeaderboard : FabExecuter, IFabLeaderboard
{
    /// <summary>
    /// Passes StartPosition explicitly; the other two profile boards leave it out, and Page then
    /// sends 0.
    /// </summary>
    public void GetLeaderboard(string? profileID, ZelkGetLeaderboardRequest request, FunctionReply reply) =>
        Execute(GetLeaderboardMethod, Page(profileID, request, request.StartPosition), reply);

    public void GetLeaderboardAroundProfile(string? profileID, ZelkGetLeaderboardRequest request, FunctionReply reply) =>
        Execute(GetLeaderboardAroundProfileMethod, Page(profileID, request), reply);

    public void GetFriendsLeaderboard(string? profileID, ZelkGetLeaderboardRequest request, FunctionReply reply) =>
        Execute(GetFriendsLeaderboardMethod, Page(profileID, request), reply);

    public void UpdateStatisticPoint(string? profileID, string? statisticName, int statisticValue, FunctionReply reply) =>
        Execute(UpdateStatisticMethod, Points(profileID, statisticName, statisticValue), reply);

    public void AddStatisticPoint(string? profileID, string? statisticName, int statisticValue, FunctionReply reply) =>
        Execute(AddStatisticMethod, Points(profileID, statisticName, statisticValue), reply);

    /// <summary>
    /// Only the profile ID is sent, so no statistic name goes along to narrow the reset.
    /// </summary>
    public void ResetProfileLeaderboards(string? profileID, FunctionReply reply) =>
        Execute(ResetProfileStatisticsMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    /// <summary>
    /// Sends a profile ID along with the clan's, while the clan board reads below send the clan ID
    /// alone.
    /// </summary>
    public void AddClanStatisticPoint(string? profileID, string? clanID, string? statisticName, int statisticValue, FunctionReply reply) =>
        Execute(AddClanStatisticMethod, Points(profileID, clanID, statisticName, statisticValue), reply);

    public void UpdateClanStatisticPoint(
        string? profileID, string? clanID, string? statisticName, int statisticValue, FunctionReply reply) =>
        Execute(UpdateClanStatisticMethod, Points(profileID, clanID, statisticName, statisticValue), reply);

    public void GetClanLeaderboard(string? clanID, ZelkGetClanLeaderboardRequest request, FunctionReply reply) =>
        Execute(GetClanLeaderboardMethod, Page(clanID, request), reply);

    public void GetLeaderboardAroundClan(string? clanID, ZelkGetClanLeaderboardRequest request, FunctionReply reply) =>
        Execute(GetLeaderboardAroundClanMethod, Page(clanID, request), reply);

    /// <summary>
    /// The start is a parameter and is not read from the request, so a caller has to opt in. With
    /// StartPosition = 20 and MaxCount = 10, GetLeaderboard sends 20 and 10, while the friends and
    /// around-profile calls send 0 and 10. A null Version is forwarded as null.
    /// </summary>
    private static FunctionGetLeaderboardRequest Page(string? profileID, ZelkGetLeaderboardRequest request, int start = 0) => new()
    {
        ProfileID = profileID,
        StatisticName = request.StatisticName,
        Constraints = request.Constraints,
        MaxCount = request.MaxCount,
        Version = request.Version,
        StartPostion = start,
    };

    /// <summary>
    /// Chosen over the other Page by the type of the request. It reads StartPosition itself, so
    /// both clan calls send it.
    /// </summary>
    private static FunctionGetClanLeaderboardRequest Page(string? clanID, ZelkGetClanLeaderboardRequest request) => new()
    {
        ClanID = clanID,
        StatisticName = request.StatisticName,
        Constraints = request.Constraints,
        MaxCount = request.MaxCount,
        Version = request.Version,
        StartPostion = request.StartPosition,
    };

    /// <summary>
    /// Add and update build identical requests; only the function name given to Execute tells them
    /// apart.
    /// </summary>
    private static FunctionUpdateStatisticRequest Points(string? profileID, string? name, int value) =>
        new() { ProfileID = profileID, StatisticName = name, StatisticValue = value };

    /// <summary>
    /// The first three parameters are all nullable strings, so IDs passed in the wrong order still
    /// compile.
    /// </summary>
    private static FunctionUpdateClanStatisticRequest Points(string? profileID, string? clanID, string? name, int value) =>
        new() { ProfileID = profileID, ClanID = clanID, StatisticName = name, StatisticValue = value };
}
