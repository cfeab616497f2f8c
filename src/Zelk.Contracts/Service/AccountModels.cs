namespace Zelk.Contracts.Service;

public class GetAccountInfoRequest
{
    public string? PlayFabId;
}

public class GetAccountInfoResult
{
    public UserAccountInfo? AccountInfo;
}

public class UserAccountInfo
{
    public string? PlayFabId;
    public DateTime Created;
    public UserTitleInfo? TitleInfo;
    public UserPrivateAccountInfo? PrivateInfo;
    public LinkedProviderInfo? FacebookInfo;
    public LinkedProviderInfo? GoogleInfo;
    public LinkedProviderInfo? SteamInfo;
    public LinkedProviderInfo? AppleAccountInfo;
}

public class UserTitleInfo
{
    public string? DisplayName;
    public string? AvatarUrl;
    public DateTime Created;
}

public class UserPrivateAccountInfo
{
    public string? Email;
}

/// <summary>Present when an outside account is linked; the game reads nothing inside it.</summary>
public class LinkedProviderInfo;

public class AuthenticateSessionTicketRequest
{
    public string? SessionTicket;
}

public class AuthenticateSessionTicketResult
{
    public UserAccountInfo? UserInfo;
    public bool? IsSessionTicketExpired;
}

public class UserDataRecord
{
    public string? Value;
    public DateTime LastUpdated;
}

public class GetUserDataResult
{
    public Dictionary<string, UserDataRecord>? Data;
}

public class GetTitleDataRequest
{
    /// <summary>Absent asks for every key.</summary>
    public List<string>? Keys;
}

public class GetTitleDataResult
{
    public Dictionary<string, string>? Data;
}
