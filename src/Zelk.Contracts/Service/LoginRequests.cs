namespace Zelk.Contracts.Service;

/// <summary>What a sign-in answers besides the credentials.</summary>
public class GetPlayerCombinedInfoRequestParams
{
    public bool GetUserAccountInfo;
    public bool GetPlayerProfile;
    public bool GetPlayerStatistics;
    public bool GetUserInventory;
    public bool GetUserData;
    public bool GetTitleData;
    public bool GetUserVirtualCurrency;
}

/// <summary>A request made without a credential, which therefore names its title.</summary>
public class TitleRequest
{
    public string? TitleId;
}

public class LoginRequest : TitleRequest
{
    public bool? CreateAccount;
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters;
}

public class LoginWithEmailAddressRequest : LoginRequest
{
    public string? Email;
    public string? Password;
}

public class LoginWithAndroidDeviceIDRequest : LoginRequest
{
    public string? AndroidDeviceId;
}

public class LoginWithCustomIDRequest : LoginRequest
{
    public string? CustomId;
}

public class LoginWithGoogleAccountRequest : LoginRequest
{
    public string? ServerAuthCode;
}

public class LoginWithOpenIdConnectRequest : LoginRequest
{
    public string? ConnectionId;
    public string? IdToken;
}

public class LoginWithSteamRequest : LoginRequest
{
    public string? SteamTicket;
}

public class LoginWithFacebookRequest : LoginRequest
{
    public string? AccessToken;
}

public class LoginWithAppleRequest : LoginRequest
{
    public string? IdentityToken;
}

public class LoginWithPSNRequest : LoginRequest
{
    public string? AuthCode;
    public int? IssuerId;
    public string? RedirectUri;
}

public class RegisterPlayFabUserRequest : TitleRequest
{
    public string? Email;
    public string? Password;
    public string? DisplayName;
    public bool? RequireBothUsernameAndEmail;
}

public class SendAccountRecoveryEmailRequest : TitleRequest
{
    public string? Email;
}

public class LinkFacebookAccountRequest
{
    public string? AccessToken;
}

public class LinkAppleRequest
{
    public string? IdentityToken;
}

public class LinkGoogleAccountRequest
{
    public string? ServerAuthCode;
}

public class LinkSteamAccountRequest
{
    public string? SteamTicket;
}

/// <summary>The body of a call that takes nothing.</summary>
public class EmptyRequest;

/// <summary>The answer of a call that only succeeds or fails.</summary>
public class EmptyResponse;
