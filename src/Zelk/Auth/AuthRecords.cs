/*
 * Carries the input and outcome of signing in. Requests hold what the player or a platform
 * supplies, and the results derive from BaseAuthResult, which adds the profile's id to the common
 * result.
 */
namespace Zelk.Auth;

public class ZelkMailLoginRequest
{
    public string Mail { get; set; } = "";
    public string Password { get; set; } = "";
}

public class ZelkMailRegistrationRequest
{
    public string Mail { get; set; } = "";
    public string Password { get; set; } = "";
    public string DisplayName { get; set; } = "";
}

public class ZelkLoginWithPlaystationRequest
{
    public string AuthCode { get; set; } = "";
    /// <summary>
    /// May stay null, as LoginWithPlaystation accepts no issuer.
    /// </summary>
    public int? IssuerId { get; set; }
    public string? RedirectUri { get; set; }
}

public class BaseAuthResult : ZelkBaseResult
{
    public string ProfileID { get; set; } = "";
}

public class ZelkLoginResult : BaseAuthResult
{
    /// <summary>This sign-in created the account.</summary>
    public bool IsNew { get; set; }

    public LoginResult? Result { get; set; }

    /// <summary>Set only when automatic sign-in is on.</summary>
    public BaseCredential? Credential { get; set; }

    public GetCatalogItemsResult? ItemsResult { get; set; }
    /// <summary>
    /// Starts empty, so it can be read without the null check that ItemsResult needs.
    /// </summary>
    public Dictionary<string, string> ItemsCategoryData { get; set; } = [];
}
