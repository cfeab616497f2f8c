/*
 * Defines what the backend answers to a sign-in or registration and how the client keeps the
 * credentials. SessionResult holds the session ticket and the entity token that both answers
 * share, and LoginResult adds account news and an optional payload of extra data. The client then
 * fills AuthenticationContext, a flat set of credentials, from the nested answer. That step must
 * come before anything reads the context, because deserializing the answer leaves it null.
 */
using System.Text.Json.Serialization;

namespace Zelk.Contracts.Service;

public class EntityKey
{
    public string? Id { get; set; }
    public string? Type { get; set; }
}

/// <summary>
/// The entity token is nested: the string sits in EntityToken.EntityToken of a SessionResult, and
/// its owner in EntityToken.Entity, so both levels need a null check.
/// </summary>
public class EntityTokenResponse
{
    public string? EntityToken { get; set; }
    /// <summary>
    /// Null when no expiry was given, which should not be read as already expired.
    /// </summary>
    public DateTime? TokenExpiration { get; set; }
    public EntityKey? Entity { get; set; }
}

/// <summary>The credentials of one sign-in, as the client keeps them.</summary>
public class PlayFabAuthenticationContext
{
    public string? ClientSessionTicket { get; set; }
    public string? PlayFabId { get; set; }
    public string? EntityToken { get; set; }
    public string? EntityId { get; set; }
    public string? EntityType { get; set; }
}

/// <summary>An answer that signs the client in.</summary>
public class SessionResult
{
    public string? PlayFabId { get; set; }
    public string? SessionTicket { get; set; }
    public EntityTokenResponse? EntityToken { get; set; }

    /// <summary>Filled by the client from the members above; never on the wire.</summary>
    [JsonIgnore]
    public PlayFabAuthenticationContext? AuthenticationContext { get; set; }
}

public class RegisterPlayFabUserResult : SessionResult;

public class LoginResult : SessionResult
{
    public bool NewlyCreated { get; set; }
    public DateTime? LastLoginTime { get; set; }
    /// <summary>
    /// Null unless the answer carried extra data; its sections are nullable too and match the flags
    /// of GetPlayerCombinedInfoRequestParams.
    /// </summary>
    public GetPlayerCombinedInfoResultPayload? InfoResultPayload { get; set; }
}

public class GetPlayerCombinedInfoResultPayload
{
    public UserAccountInfo? AccountInfo { get; set; }
    public PlayerProfileModel? PlayerProfile { get; set; }
    public List<StatisticValue>? PlayerStatistics { get; set; }
    public Dictionary<string, string>? TitleData { get; set; }
    public Dictionary<string, UserDataRecord>? UserData { get; set; }
    public List<ItemInstance>? UserInventory { get; set; }
    /// <summary>
    /// Keyed by currency code, as is the recharge dictionary below, so one code looks up both the
    /// balance and its recharge details.
    /// </summary>
    public Dictionary<string, int>? UserVirtualCurrency { get; set; }
    public Dictionary<string, VirtualCurrencyRechargeTime>? UserVirtualCurrencyRechargeTimes { get; set; }
}

public class PlayerProfileModel
{
    public string? PlayerId { get; set; }
    public string? DisplayName { get; set; }
    public string? AvatarUrl { get; set; }
}

public class StatisticValue
{
    public string? StatisticName { get; set; }
    public int Value { get; set; }
}
