using System.Net;

namespace App;

/// <summary>
/// The user's web proxy, except for this machine. A proxy named in the environment would otherwise be sent every call to the
/// local backend, credentials included, and could deliver none of them.
/// </summary>
public sealed class DirectLoopback(IWebProxy proxy) : IWebProxy
{
    public ICredentials? Credentials
    {
        get => proxy.Credentials;
        set => proxy.Credentials = value;
    }

    public Uri? GetProxy(Uri destination) => destination.IsLoopback ? null : proxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
}
