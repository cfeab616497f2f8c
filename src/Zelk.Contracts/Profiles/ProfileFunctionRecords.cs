/*
 * Carries the arguments and answers of the functions that change or read profiles: experience,
 * names, avatars, online status and bans. Requests extend FunctionBaseRequest and add their own
 * arguments to it. Results are plain holders, except that FunctionAddExpirienceResult extends
 * LevelInfo and is filled by LevelInfo.ToAddExpResult. The avatar results pair the ID concerned
 * with a table of updated states.
 */
namespace Zelk.Contracts.Profiles;

public class FunctionAddExpRequest : FunctionBaseRequest
{
    public int ExpToAdd { get; set; }
}

public class FunctionUpdateDisplayNameRequest : FunctionBaseRequest
{
    public string DisplayName { get; set; } = "";
    public bool ProfanityCheck { get; set; }
}

public class FunctionGetProfileDetailRequest : FunctionBaseRequest
{
    public string? DisplayName { get; set; }
    /// <summary>
    /// May be null, which is not the same as a constraints object whose flags are all false.
    /// </summary>
    public ZelkProfileConstraints? Constraints { get; set; }
}

public class FunctionGetProfilesDetailsRequest : FunctionBaseRequest
{
    public string[] ProfilesIDs { get; set; } = [];
    public ZelkProfileConstraints? Constraints { get; set; }
}

public class FunctionUpdateOnlineRequest : FunctionBaseRequest
{
    /// <summary>Milliseconds of silence after which the player counts as offline.</summary>
    public int OnlineThreshold { get; set; }
}

public class FunctionUpdateURLRequest : FunctionBaseRequest
{
    public string URL { get; set; } = "";
}

public class FunctionBanProfileRequest : FunctionBaseRequest
{
    public string? Reason { get; set; }
    /// <summary>
    /// Unsigned, so a negative length cannot be expressed; the unit is whole hours.
    /// </summary>
    public uint Hours { get; set; }
}

public class FunctionRevokeBanRequest : FunctionBaseRequest
{
    public string BanID { get; set; } = "";
}

/// <summary>
/// Inherits ReachMaxLevel, which is computed here from the copied experience values, so those must
/// be filled for it to be right.
/// </summary>
public class FunctionAddExpirienceResult : LevelInfo
{
    public bool NewLevelReached { get; set; }
    public GrantRewardResult? NewLevelReward { get; set; }
}

public class FunctionProfilesResult
{
    public Dictionary<string, ProfileEntity> Profiles { get; set; } = [];
}

public class FunctionBanResult
{
    public List<BanDetail> BanList { get; set; } = [];
}

public class FunctionUpdateAvatarIDResult
{
    public string SelectedAvatarID { get; set; } = "";
    /// <summary>
    /// Starts as an empty table, so a reader can loop over the states without a null check.
    /// </summary>
    public AvatarsTableWithStates UpdatedStates { get; set; } = new();
}

public class FunctionPurchaseAvatarResult
{
    public string PurchasedAvatarID { get; set; } = "";
    public AvatarsTableWithStates UpdatedStates { get; set; } = new();
    public ZelkPrice? AvatarPrice { get; set; }
}

public class FunctionGrantAvatarResult
{
    public string GrantedAvatarID { get; set; } = "";
    public AvatarsTableWithStates UpdatedStates { get; set; } = new();
}
