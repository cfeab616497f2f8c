/*
 * Describes a player as other players may see them, along with ban records and a looser profile
 * shape. ProfileEntity gathers optional sections, and a null section means that it was not
 * supplied, which differs from a section that is present but empty. The online section carries its
 * own logic: IsOnline on the profile tolerates its absence, and LastSeenOnline turns its
 * millisecond count into a time span.
 */
namespace Zelk.Contracts.Profiles;

/// <summary>What anybody may know of a player. The parts that the request's constraints left out are absent.</summary>
public class ProfileEntity
{
    public string ProfileID { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public AvatarInfo? Avatar { get; set; }
    public string? ClanID { get; set; }
    public EntityLevelInfo? Level { get; set; }
    public StatisticsInfo? Statistics { get; set; }
    public DataInfo? ProfileData { get; set; }
    public OnlineStatusData? OnlineStatus { get; set; }
    public ClanEntity? ClanEntity { get; set; }

    /// <summary>
    /// The property pattern also fails on null, so a profile loaded without its online status reads
    /// as offline.
    /// </summary>
    public bool IsOnline() => OnlineStatus is { IsOnline: true };
}

public class AvatarInfo
{
    public string? AvatarURL { get; set; }
    public string? AvatarID { get; set; }
}

public class EntityLevelInfo
{
    /// <summary>
    /// Nullable, so that an unknown value can be told from a real 0.
    /// </summary>
    public int? Expirience { get; set; }
    public int? Level { get; set; }
}

public class StatisticsInfo
{
    public Dictionary<string, StatisticEntryInfo> Statistics { get; set; } = [];
}

public class StatisticEntryInfo
{
    public int Value { get; set; }
    public int Position { get; set; }
}

public class DataInfo
{
    public Dictionary<string, string> Data { get; set; } = [];
}

public class OnlineStatusData
{
    public bool IsOnline { get; set; }
    public DateTime LastUpdate { get; set; }
    public DateTime ServerTime { get; set; }

    /// <summary>Milliseconds since the player was last seen.</summary>
    public long LastSeenOnlineTimeStamp { get; set; }

    /// <summary>
    /// The flag wins over the count: an online player gives zero whatever the count holds, while an
    /// offline one with 90000 gives 1 minute 30 seconds.
    /// </summary>
    public TimeSpan LastSeenOnline() => IsOnline ? TimeSpan.Zero : TimeSpan.FromMilliseconds(LastSeenOnlineTimeStamp);
}

public class BanDetail
{
    public string ProfileID { get; set; } = "";
    public bool Active { get; set; }
    public string BanId { get; set; } = "";
    public DateTime? Created { get; set; }
    public DateTime? Expires { get; set; }
    public string? Reason { get; set; }
}

public class ProfileData
{
    public string? ProfileID { get; set; }
    public string? DisplayName { get; set; }
    public string? AvatarUrl { get; set; }
    public object? LevelData { get; set; }
    public object? ClanData { get; set; }
    public string? EntityID { get; set; }
}
