using System.Text.Json.Serialization;

namespace Zelk.Contracts.Service;

public class EntityKey
{
    public string? Id;
    public string? Type;
}

public class EntityTokenResponse
{
    public string? EntityToken;
    public DateTime? TokenExpiration;
    public EntityKey? Entity;
}

/// <summary>The credentials of one sign-in, as the client keeps them.</summary>
public class PlayFabAuthenticationContext
{
    public string? ClientSessionTicket;
    public string? PlayFabId;
    public string? EntityToken;
    public string? EntityId;
    public string? EntityType;
}

/// <summary>An answer that signs the client in.</summary>
public class SessionResult
{
    public string? PlayFabId;
    public string? SessionTicket;
    public EntityTokenResponse? EntityToken;

    /// <summary>Filled by the client from the members above; never on the wire.</summary>
    [JsonIgnore]
    public PlayFabAuthenticationContext? AuthenticationContext;
}

public class RegisterPlayFabUserResult : SessionResult;

public class LoginResult : SessionResult
{
    public bool NewlyCreated;
    public DateTime? LastLoginTime;
    public GetPlayerCombinedInfoResultPayload? InfoResultPayload;
}

public class GetPlayerCombinedInfoResultPayload
{
    public UserAccountInfo? AccountInfo;
    public PlayerProfileModel? PlayerProfile;
    public List<StatisticValue>? PlayerStatistics;
    public Dictionary<string, string>? TitleData;
    public Dictionary<string, UserDataRecord>? UserData;
    public List<ItemInstance>? UserInventory;
    public Dictionary<string, int>? UserVirtualCurrency;
    public Dictionary<string, VirtualCurrencyRechargeTime>? UserVirtualCurrencyRechargeTimes;
}

public class PlayerProfileModel
{
    public string? PlayerId;
    public string? DisplayName;
    public string? AvatarUrl;
}

public class StatisticValue
{
    public string? StatisticName;
    public int Value;
}
