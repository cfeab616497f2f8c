/*
 * Models account lookups, session ticket checks and stored key-value data as exchanged with the
 * backend. UserAccountInfo is the shared centre: both the account lookup and the ticket check
 * return it, with title, private and linked-provider details hanging off it as optional parts.
 * Nearly everything is nullable, so readers must check before going deeper.
 */
namespace Zelk.Contracts.Service;

public class GetAccountInfoRequest
{
    public string? PlayFabId { get; set; }
}

public class GetAccountInfoResult
{
    public UserAccountInfo? AccountInfo { get; set; }
}

public class UserAccountInfo
{
    public string? PlayFabId { get; set; }
    public DateTime Created { get; set; }
    public UserTitleInfo? TitleInfo { get; set; }
    public UserPrivateAccountInfo? PrivateInfo { get; set; }
    /// <summary>
    /// For the provider members only null or not null carries meaning, since LinkedProviderInfo has
    /// no members to read.
    /// </summary>
    public LinkedProviderInfo? FacebookInfo { get; set; }
    public LinkedProviderInfo? GoogleInfo { get; set; }
    public LinkedProviderInfo? SteamInfo { get; set; }
    public LinkedProviderInfo? AppleAccountInfo { get; set; }
}

public class UserTitleInfo
{
    public string? DisplayName { get; set; }
    public string? AvatarUrl { get; set; }
    public DateTime Created { get; set; }
}

public class UserPrivateAccountInfo
{
    public string? Email { get; set; }
}

/// <summary>Present when an outside account is linked; the game reads nothing inside it.</summary>
public class LinkedProviderInfo;

public class AuthenticateSessionTicketRequest
{
    public string? SessionTicket { get; set; }
}

public class AuthenticateSessionTicketResult
{
    public UserAccountInfo? UserInfo { get; set; }
    /// <summary>
    /// Three states: true, false, and null when the answer did not say, so compare with true
    /// explicitly instead of treating null as either.
    /// </summary>
    public bool? IsSessionTicketExpired { get; set; }
}

public class UserDataRecord
{
    public string? Value { get; set; }
    public DateTime LastUpdated { get; set; }
}

public class GetUserDataResult
{
    /// <summary>
    /// User data wraps each value in a record with its update time, unlike title data, whose values
    /// are bare strings.
    /// </summary>
    public Dictionary<string, UserDataRecord>? Data { get; set; }
}

public class GetTitleDataRequest
{
    /// <summary>Absent asks for every key.</summary>
    public List<string>? Keys { get; set; }
}

public class GetTitleDataResult
{
    public Dictionary<string, string>? Data { get; set; }
}
