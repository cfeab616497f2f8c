/*
 * Requests and results exchanged through IProfile, without logic of their own. Properties that are
 * not nullable start with an empty object or a default, so a result that was never filled can
 * still be read; nullable ones must be checked first.
 */
namespace Zelk.Profiles;

public class AccountLinkedInfo
{
    public bool FacebookLinked { get; set; }
    public bool AppleLinked { get; set; }
    public bool GoogleLinked { get; set; }
    public bool SteamLinked { get; set; }
}

public class ZelkGetProfileRequest : ZelkBaseRequest
{
    public ZelkProfileConstraints? Constraints { get; set; }
}

/// <summary>
/// Asks for several profiles at once, with one set of constraints shared by them.
/// </summary>
public class ZelkGetProfilesRequest
{
    public string[] ProfilesIDs { get; set; } = [];
    public ZelkProfileConstraints? Constraints { get; set; }
}

public class ZelkBanProfileRequest : ZelkBaseRequest
{
    /// <summary>
    /// Names the profile to be banned, kept apart from whatever the base request carries.
    /// </summary>
    public string ProfileIDToBan { get; set; } = "";
    public string? Reason { get; set; }
    /// <summary>
    /// Whole hours, so a week is 168.
    /// </summary>
    public uint BanHours { get; set; }
}

public class ZelkUpdateDisplayNameResult : ZelkBaseResult
{
    public string DisplayName { get; set; } = "";
}

public class ZelkGetAccountInfoResult : ZelkBaseResult
{
    public string DisplayName { get; set; } = "";
    public string? AvatarUrl { get; set; }
    /// <summary>
    /// The raw PlayFab account record, for details that the two properties above do not cover.
    /// </summary>
    public UserAccountInfo? PlayFabResult { get; set; }
}

public class ZelkGetAccountLinkedInfoResult : ZelkBaseResult
{
    public AccountLinkedInfo Info { get; set; } = new();
}

public class ZelkGetProfileDataResult : ZelkBaseResult
{
    public Dictionary<string, UserDataRecord> Data { get; set; } = [];
}

/// <summary>
/// Serves both reading a level and adding experience, so the new-level members matter mainly after
/// experience was added.
/// </summary>
public class ZelkLevelDataResult : ZelkBaseResult
{
    public LevelInfo LevelInfo { get; set; } = new();
    public bool IsNewLevel { get; set; }
    /// <summary>
    /// Null when there is no reward to report, so check it even if IsNewLevel is true.
    /// </summary>
    public GrantRewardResult? NewLevelReward { get; set; }
}

public class ZelkGetLevelTableResult : ZelkBaseResult
{
    public LevelTable Table { get; set; } = new();
}

public class ZelkGetProfileResult : ZelkBaseResult
{
    public string ProfileID { get; set; } = "";
    public string DisplayName { get; set; } = "";
    /// <summary>
    /// Nullable here, unlike the ClanID of IProfile, so code that handles both needs a null check
    /// for this one.
    /// </summary>
    public string? ClanID { get; set; }
    public AvatarInfo? Avatar { get; set; }
    public EntityLevelInfo? Level { get; set; }
    public StatisticsInfo? Statistics { get; set; }
    public DataInfo? ProfileData { get; set; }
    public OnlineStatusData? OnlineStatus { get; set; }
    public ClanEntity? ClanEntity { get; set; }
}

public class ZelkGetProfilesResult : ZelkBaseResult
{
    public Dictionary<string, ProfileEntity> Profiles { get; set; } = [];
}

public class ZelkUpdateAvatarUrlResult : ZelkBaseResult
{
    public string Url { get; set; } = "";
}

public class ZelkUpdateAvatarIDResult : ZelkBaseResult
{
    public string AvatarID { get; set; } = "";
    /// <summary>
    /// Same type as the table with states that can be fetched separately, so a view can be redrawn
    /// from this result without another request.
    /// </summary>
    public AvatarsTableWithStates UpdatedStates { get; set; } = new();
}

public class ZelkGrantAvatarResult : ZelkBaseResult
{
    public string GrantedAvatarID { get; set; } = "";
    public AvatarsTableWithStates UpdatedStates { get; set; } = new();
}

public class ZelkPurchaseAvatarResult : ZelkBaseResult
{
    /// <summary>
    /// Updating, granting and purchasing each name their avatar ID differently, so code shared
    /// between the three results cannot rely on one property.
    /// </summary>
    public string PurchasedAvatarID { get; set; } = "";
    public AvatarsTableWithStates UpdatedStates { get; set; } = new();
    public ZelkPrice? AvatarPrice { get; set; }
}

public class ZelkGetProfileAvatarIDResult : ZelkBaseResult
{
    /// <summary>
    /// May be null, so check it before looking the avatar up in a table.
    /// </summary>
    public string? AvatarID { get; set; }
}

public class ZelkGetProfileAvatarTableResult : ZelkBaseResult
{
    public AvatarsTable Table { get; set; } = new();
}

public class ZelkGetProfileAvatarTableWithStatesResult : ZelkBaseResult
{
    public AvatarsTableWithStates TableWithStates { get; set; } = new();
}

public class ZelkBanProfileResult : ZelkBaseResult
{
    public BanDetail? BanInfo { get; set; }
}

public class ZelkBanListResult : ZelkBaseResult
{
    public List<BanDetail> BanList { get; set; } = [];
}
