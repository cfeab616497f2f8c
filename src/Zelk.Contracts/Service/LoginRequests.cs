/*
 * Defines the request bodies for signing in, registering, recovering an account and linking
 * outside accounts. The sign-in requests share LoginRequest, which adds account creation and the
 * choice of extra data to the title from TitleRequest; each subclass adds just the credential of
 * its method. Registration and recovery extend TitleRequest directly, so they have neither of
 * those options. The link requests extend nothing and name no title.
 */
using System.Text.Json.Serialization;

namespace Zelk.Contracts.Service;

/// <summary>What a sign-in answers besides the credentials.</summary>
public class GetPlayerCombinedInfoRequestParams
{
    /// <summary>
    /// The flags default to false, so an untouched instance asks for no extra data. What is asked
    /// for comes back in GetPlayerCombinedInfoResultPayload.
    /// </summary>
    public bool GetUserAccountInfo { get; set; }
    public bool GetPlayerProfile { get; set; }
    public bool GetPlayerStatistics { get; set; }
    public bool GetUserInventory { get; set; }
    public bool GetUserData { get; set; }
    public bool GetTitleData { get; set; }
    public bool GetUserVirtualCurrency { get; set; }
}

/// <summary>A request made without a credential, which therefore names its title.</summary>
public class TitleRequest
{
    public string? TitleId { get; set; }
}

public class LoginRequest : TitleRequest
{
    /// <summary>
    /// Leaves the member out of the JSON when null, so that "not specified" is never sent as an
    /// explicit null; both true and false are written.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? CreateAccount { get; set; }

    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
}

public class LoginWithEmailAddressRequest : LoginRequest
{
    public string? Email { get; set; }
    public string? Password { get; set; }
}

public class LoginWithAndroidDeviceIDRequest : LoginRequest
{
    public string? AndroidDeviceId { get; set; }
}

public class LoginWithCustomIDRequest : LoginRequest
{
    public string? CustomId { get; set; }
}

public class LoginWithGoogleAccountRequest : LoginRequest
{
    public string? ServerAuthCode { get; set; }
}

public class LoginWithOpenIdConnectRequest : LoginRequest
{
    /// <summary>
    /// Names which identity connection the token belongs to, so both members are needed together.
    /// </summary>
    public string? ConnectionId { get; set; }
    public string? IdToken { get; set; }
}

public class LoginWithSteamRequest : LoginRequest
{
    public string? SteamTicket { get; set; }
}

public class LoginWithFacebookRequest : LoginRequest
{
    public string? AccessToken { get; set; }
}

public class LoginWithAppleRequest : LoginRequest
{
    public string? IdentityToken { get; set; }
}

public class LoginWithPSNRequest : LoginRequest
{
    public string? AuthCode { get; set; }

    /// <summary>
    /// Omitted when null, so a caller without an issuer sends no such member at all, while a 0
    /// would be written.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? IssuerId { get; set; }

    public string? RedirectUri { get; set; }
}

public class RegisterPlayFabUserRequest : TitleRequest
{
    public string? Email { get; set; }
    public string? Password { get; set; }
    public string? DisplayName { get; set; }
    /// <summary>
    /// Has no ignore condition of its own, so whether a null is written depends on the serializer
    /// options in use.
    /// </summary>
    public bool? RequireBothUsernameAndEmail { get; set; }
}

public class SendAccountRecoveryEmailRequest : TitleRequest
{
    public string? Email { get; set; }
}

/// <summary>
/// Carries the same token as the matching login request, but as a separate type without TitleId,
/// CreateAccount or InfoRequestParameters; the other link requests follow the same pattern.
/// </summary>
public class LinkFacebookAccountRequest
{
    public string? AccessToken { get; set; }
}

public class LinkAppleRequest
{
    public string? IdentityToken { get; set; }
}

public class LinkGoogleAccountRequest
{
    public string? ServerAuthCode { get; set; }
}

public class LinkSteamAccountRequest
{
    public string? SteamTicket { get; set; }
}

/// <summary>The body of a call that takes nothing.</summary>
public class EmptyRequest;

/// <summary>The answer of a call that only succeeds or fails.</summary>
public class EmptyResponse;
