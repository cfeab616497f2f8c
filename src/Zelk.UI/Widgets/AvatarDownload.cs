namespace Zelk.UI.Widgets;

/// <summary>
/// Fetches the picture at a player's avatar address. The address is that player's input, so everything about it is bounded.
/// </summary>
internal static class AvatarDownload
{
    private const int MaxBytes = 2 * 1024 * 1024;
    private const int MaxPixels = 2048 * 2048;
    private const int LongestSide = 256;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>The file, or null on any failure. Only the proxy is ever contacted, so its key goes nowhere else.</summary>
    public static async Task<byte[]?> Fetch(string url, CancellationToken cancellation)
    {
        var engine = EngineInstance.Current;
        var settings = engine.FindService<ServiceSettings>();
        if (WebAddress(url) is not { } picture || WebAddress(settings?.AvatarProxyUrl) is not { } proxy
            || WebAddress(settings!.AvatarProxyUrl + picture.AbsoluteUri) is not { } target
            || target.Authority != proxy.Authority || !target.AbsolutePath.StartsWith(proxy.AbsolutePath, StringComparison.Ordinal))
        {
            return null;
        }

        using var request = new HttpRequestMessage(HttpMethod.Get, target);
        request.Headers.TryAddWithoutValidation("x-cors-api-key", settings.AvatarProxyKey);
        request.Headers.TryAddWithoutValidation("origin", settings.AvatarProxyOrigin);
        request.Headers.TryAddWithoutValidation("x-requested-with", "XMLHttpRequest");

        // A redirect would carry the key to whatever host it names.
        using var http = engine.Options.HttpHandler is { } handler
            ? new HttpClient(handler, disposeHandler: false)
            : new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        http.Timeout = Patience;
        http.MaxResponseContentBufferSize = MaxBytes;
        try
        {
            using var response = await http.SendAsync(request, cancellation).ConfigureAwait(false);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false) : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    public static Texture? Decode(byte[]? file)
    {
        try
        {
            return file is null ? null : ImageCodec.Decode("Avatar", file, MaxPixels, LongestSide);
        }
        catch (InvalidDataException failure)
        {
            Log.Error("Exception processing texture: " + failure.Message);
            return null;
        }
    }

    private static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
