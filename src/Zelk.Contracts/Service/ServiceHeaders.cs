namespace Zelk.Contracts.Service;

/// <summary>The HTTP headers that carry credentials to the backend.</summary>
public static class ServiceHeaders
{
    public const string SessionTicket = "X-Authorization";
    public const string EntityToken = "X-EntityToken";
    public const string SecretKey = "X-SecretKey";
}
