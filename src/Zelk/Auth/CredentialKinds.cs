/*
 * Describes the saved form of each kind of sign-in. Every subclass passes its own CredentialType
 * to BaseCredential and adds the values its kind needs. A reader can thus load the saved text as
 * BaseCredential first, look at Type, and then load it again as the matching subclass.
 */
using System.Text.Json.Serialization;

namespace Zelk.Auth;

/// <summary>
/// Members are saved by number, so adding one in the middle or reordering them would change the
/// meaning of credentials already saved. New ones belong at the end.
/// </summary>
public enum CredentialType
{
    NONE,
    DEVICE_ID,
    CUSTOM_ID,
    PASSWORD,
    GOOGLE,
    FACEBOOK,
    STEAM,
    APPLE,
    OPEN_ID,
    PLAYSTATION,
}

/// <summary>What a sign-in needs to be replayed. Read alone, it tells which kind was saved.</summary>
public class BaseCredential(CredentialType type)
{
    /// <summary>
    /// Writes the number instead of the name: PASSWORD is saved as 3.
    /// </summary>
    [JsonConverter(typeof(JsonNumberEnumConverter<CredentialType>))]
    public CredentialType Type { get; set; } = type;
}

public class DeviceIDCredential() : BaseCredential(CredentialType.DEVICE_ID)
{
    public string DeviceID { get; set; } = "";
}

public class CustomIDCredential() : BaseCredential(CredentialType.CUSTOM_ID)
{
    public string CustomID { get; set; } = "";
}

public class PasswordCredential() : BaseCredential(CredentialType.PASSWORD)
{
    public string Mail { get; set; } = "";
    public string Password { get; set; } = "";
}

public class GoogleCredential() : BaseCredential(CredentialType.GOOGLE)
{
    public string AuthCode { get; set; } = "";
}

public class FacebookCredential() : BaseCredential(CredentialType.FACEBOOK)
{
    public string AccessToken { get; set; } = "";
}

public class SteamCredential() : BaseCredential(CredentialType.STEAM)
{
    public string SteamTicket { get; set; } = "";
}

public class AppleCredential() : BaseCredential(CredentialType.APPLE)
{
    public string IdentityToken { get; set; } = "";
}

public class OpenIDCredential() : BaseCredential(CredentialType.OPEN_ID)
{
    public string ConnectionID { get; set; } = "";
    public string IDToken { get; set; } = "";
}

public class PlaystationCredential() : BaseCredential(CredentialType.PLAYSTATION)
{
    public string AuthCode { get; set; } = "";
    public int? IssuerId { get; set; }
    public string? RedirectUri { get; set; }
}
