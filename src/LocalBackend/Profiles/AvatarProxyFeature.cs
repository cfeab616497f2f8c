/*
 * Serves remote pictures through the backend. Serve checks the key and the URL, Fetch downloads
 * within limits of time, size, type and number at once, and Connect decides for each new
 * connection whether the host's addresses may be reached. Install creates the one HttpClient that
 * all requests share, and Dispose ends it. A failed download comes back from Fetch as null and is
 * answered with Bad Gateway.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace LocalBackend.Profiles;

/// <summary>Fetches the picture whose URL follows the proxy's own, for callers that have its key.</summary>
internal sealed class AvatarProxyFeature : IFeature, IDisposable
{
    private const int MaxBytes = 2 * 1024 * 1024;
    /// <summary>
    /// Further requests wait for a slot and are not turned away.
    /// </summary>
    private const int MaxFetches = 16;

    /// <summary>
    /// Compared with the media type alone, in lower case and without parameters such as a charset.
    /// </summary>
    private static readonly string[] ImageTypes = ["image/png", "image/jpeg", "image/gif", "image/webp", "image/bmp"];

    /// <summary>Everything in IPv4 that is not the public internet, and the IPv6 ranges that tunnel into IPv4.</summary>
    private static readonly IPNetwork[] PrivateNetworks = Array.ConvertAll(
        [
            "0.0.0.0/8", "10.0.0.0/8", "100.64.0.0/10", "127.0.0.0/8", "169.254.0.0/16", "172.16.0.0/12", "192.0.0.0/24",
            "192.168.0.0/16", "198.18.0.0/15", "224.0.0.0/3", "2001::/32", "2002::/16",
        ],
        (string network) => IPNetwork.Parse(network));

    /// <summary>
    /// IPv6 is judged by what is allowed: loopback (::1), link-local (fe80::/10) and unique local
    /// (fc00::/7) addresses all lie outside this range.
    /// </summary>
    private static readonly IPNetwork GlobalUnicast = IPNetwork.Parse("2000::/3");

    private readonly SemaphoreSlim fetches = new(MaxFetches);
    private Backend backend = null!;
    private HttpClient client = null!;

    public static bool IsPublic(IPAddress address)
    {
        address = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        return (address.AddressFamily == AddressFamily.InterNetwork || GlobalUnicast.Contains(address))
            && !Array.Exists(PrivateNetworks, network => network.Contains(address));
    }

    public void Install(Setup setup)
    {
        backend = setup.Backend;

        // Addresses are checked as each connection is made, so neither a redirect nor a second name lookup can slip past.
        var handler = new SocketsHttpHandler
        {
            ConnectCallback = Connect,
            UseProxy = false,
            UseCookies = false,
            MaxAutomaticRedirections = 3,
        };
        // The timeout covers the whole download, since GetAsync reads the body before it returns.
        // A body above MaxBytes makes it throw, which Fetch turns into null.
        client = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(8), MaxResponseContentBufferSize = MaxBytes };
        client.DefaultRequestHeaders.UserAgent.ParseAdd("Tovrin");
        setup.Route(HttpMethods.Get, SettingsFiles.AvatarProxyPath, Serve);
    }

    public void Dispose() => client.Dispose();

    private async Task Serve(HttpContext context)
    {
        // The raw target, because the picture's URL must keep its own escapes and query.
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        // A target that does not start with the path leaves an empty address, which then fails to
        // parse and gives Bad Request.
        var address = target.StartsWith(SettingsFiles.AvatarProxyPath, StringComparison.Ordinal)
            ? target[SettingsFiles.AvatarProxyPath.Length..]
            : "";
        // The key is tested first, so a caller without it causes no lookup or download.
        if (!Secrets.Match(context.Request.Headers["x-cors-api-key"], backend.Settings.AvatarProxyKey))
            await context.WriteText("The key is missing or wrong.", HttpStatusCode.Unauthorized);
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            await context.WriteText("Only http and https pictures are fetched.", HttpStatusCode.BadRequest);
        else if (await Fetch(url, context.RequestAborted) is var (bytes, mediaType))
            await context.Write(bytes, mediaType);
        else
            await context.WriteText("That address gave no picture that may be fetched.", HttpStatusCode.BadGateway);
    }

    private async Task<(byte[] Bytes, string MediaType)?> Fetch(Uri url, CancellationToken cancellation)
    {
        // Stays outside the try: if the wait is canceled no slot was taken, and the finally would
        // release one too many.
        await fetches.WaitAsync(cancellation);
        try
        {
            using var response = await client.GetAsync(url, cancellation);
            var mediaType = response.Content.Headers.ContentType?.MediaType?.ToLowerInvariant();
            // The type is the one the server declares; the bytes themselves are not examined.
            return response.IsSuccessStatusCode && ImageTypes.Contains(mediaType)
                ? (await response.Content.ReadAsByteArrayAsync(cancellation), mediaType!)
                : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            // A timeout arrives as OperationCanceledException, so it ends here like a refused
            // connection.
            return null;
        }
        finally
        {
            fetches.Release();
        }
    }

    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var addresses = await Dns.GetHostAddressesAsync(context.DnsEndPoint.Host, cancellation);
        // One private address among several is enough to refuse the host, because the socket may
        // connect to any of them. The host setting turns the check off.
        if (!backend.Host.AllowPrivateAvatarHosts && !Array.TrueForAll(addresses, IsPublic))
            throw new HttpRequestException("The address is private.");

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Connects to the addresses just checked and not to the name, which could resolve
            // differently a second time.
            await socket.ConnectAsync(addresses, context.DnsEndPoint.Port, cancellation);
            // From here the stream owns the socket and closes it; the catch covers only failures
            // before that handover.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
