namespace Zelk.Contracts.Service;

/// <summary>The hosted service's reasons for refusing a call. Numbers that are not named here may arrive too.</summary>
public enum PlayFabErrorCode
{
    Success = 0,
    Unknown = 1,

    /// <summary>Made by the client: no answer, or none in time.</summary>
    ConnectionError = 2,

    /// <summary>Made by the client: an answer that is not JSON.</summary>
    JsonParseError = 3,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountBanned = 1002,
    InvalidTitleId = 1004,
    InvalidEmailAddress = 1005,
    EmailAddressNotAvailable = 1006,
    InvalidPassword = 1008,
    AccountNotLinked = 1014,
    InvalidTicket = 1034,
    ItemNotFound = 1047,
    WrongVirtualCurrency = 1052,
    WrongPrice = 1053,
    NameNotAvailable = 1058,
    InsufficientFunds = 1059,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    ServiceUnavailable = 1123,
    InvalidEmailOrPassword = 1142,
    CloudScriptAPIRequestError = 1210,
    InvalidAuthToken = 1326,
}

/// <summary>A call that the service refused, or that never reached it.</summary>
public class PlayFabError
{
    public string? ApiEndpoint { get; set; }
    public int HttpCode { get; set; }
    public string? HttpStatus { get; set; }
    public PlayFabErrorCode Error { get; set; }
    public string? ErrorMessage { get; set; }

    public string GenerateErrorReport() => $"{ApiEndpoint}: {ErrorMessage}";
}
