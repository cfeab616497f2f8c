/*
 * Declares the leaderboard calls open to the rest of the program; ZelkLeaderboardModule implements
 * them and answers through the callback, which may be null. Methods without an ID parameter act
 * for the current profile or its clan, while those with a profileID or clanID argument target
 * whichever ID is passed.
 */
namespace Zelk.Leaderboards;

/// <summary>Statistics and their boards, for profiles and for clans. "Add" adds to a value, "Update" replaces it.</summary>
public interface ILeaderboard
{
    /// <summary>
    /// The request names no statistic; the implementation converts it to one for PlayerExp and then
    /// takes the ordinary board path.
    /// </summary>
    void GetLevelLeadearboard(ZelkGetLevelLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback);
    void GetFriendsLeadearboard(ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback);
    void GetLeadearboard(ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback);
    void GetLeadearboardByProfileID(string? profileID, ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback);
    void UpdateStatisticPoint(string? profileID, string statisticName, int value, Action<ZelkUpdateStatisticResult>? callback);
    void AddStatisticPoint(string? profileID, string statisticName, int value, Action<ZelkUpdateStatisticResult>? callback);
    void ResetAllProfileStatistics(Action<ZelkBaseResult>? callback);
    void GetLevelLeadearboardAroundProfile(ZelkGetLevelLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback);
    void GetLeadearboardAround(ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback);
    void GetLeadearboardAroundByProfileID(string? profileID, ZelkGetLeaderboardRequest request, Action<ZelkGetLeaderboardResult>? callback);
    void AddClanStatisticPoint(string statisticName, int value, Action<ZelkUpdateClanStatisticResult>? callback);
    void UpdateClanStatisticPoint(string statisticName, int value, Action<ZelkUpdateClanStatisticResult>? callback);
    /// <summary>
    /// Uses the current profile's clan ID, whereas GetLeaderboardAroundClan takes the clan ID from
    /// its caller.
    /// </summary>
    void GetClanLeaderboard(ZelkGetClanLeaderboardRequest request, Action<ZelkGetClanLeaderboardResult>? callback);
    void GetLeaderboardAroundClan(string? clanID, ZelkGetClanLeaderboardRequest request, Action<ZelkGetClanLeaderboardResult>? callback);
}
