/*
 * Builds leaderboard rows by widening a profile or clan entity with a position and a value. The
 * entity is copied through JSON, which matches members by name, so the row shares no objects with
 * its source.
 */
namespace Zelk.Contracts.Leaderboards;

public class ProfileLeaderboardEntry : ProfileEntity
{
    public int StatisticPosition { get; set; }
    public int StatisticValue { get; set; }

    public static ProfileLeaderboardEntry FromProfileEntity(ProfileEntity? profile, int position, int value)
    {
        // A missing profile gives a blank row, not null, so its position and value are still kept.
        var entry = JsonPlugin.Copy<ProfileLeaderboardEntry>(profile ?? new ProfileEntity());
        // Set after the copy, so these win over any same-named members of the source.
        entry.StatisticPosition = position;
        entry.StatisticValue = value;
        return entry;
    }
}

public class ClanLeaderboardEntry : ClanEntity
{
    public int StatisticPosition { get; set; }
    public int StatisticValue { get; set; }

    public static ClanLeaderboardEntry FromClanEntity(ClanEntity? clan, int position, int value)
    {
        var entry = JsonPlugin.Copy<ClanLeaderboardEntry>(clan ?? new ClanEntity());
        entry.StatisticPosition = position;
        entry.StatisticValue = value;
        return entry;
    }
}
