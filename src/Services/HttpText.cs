/*
 * Sends one HTTP request and turns its outcome into a TextReply. Send hands the running SendAsync
 * to the engine's WhenDone, which passes the finished reply to the callback, so callers look at
 * Error instead of catching network exceptions.
 */
using System.Text;

namespace Services;

/// <summary>The body of a successful answer, or what went wrong.</summary>
public sealed record TextReply(string? Body, string? Error);

/// <summary>One request whose answer is a short text. The answer arrives on the main thread, on a later frame.</summary>
public static class HttpText
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public static void Send(HttpMethod method, string url, Action<TextReply> callback, string? authorization = null, string? json = null)
    {
        var engine = EngineInstance.Current;
        engine.WhenDone(SendAsync(engine.Http, method, url, authorization, json), done => callback(done.Result));
    }

    private static async Task<TextReply> SendAsync(HttpClient http, HttpMethod method, string url, string? authorization, string? json)
    {
        try
        {
            // The clock starts before the request is built, and the same token covers both the
            // wait for the headers and the reading of the body, so the two share the fifteen
            // seconds.
            using var timeout = new CancellationTokenSource(Patience);
            using var request = new HttpRequestMessage(method, url);
            request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
            if (authorization is not null)
                request.Headers.TryAddWithoutValidation("Authorization", authorization);

            using var response = await http.SendAsync(request, timeout.Token).ConfigureAwait(false);
            // Any status outside 200 to 299 gives up the body: a 404 becomes a null Body and the
            // Error "HTTP 404".
            return response.IsSuccessStatusCode
                ? new TextReply(await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false), null)
                : new TextReply(null, $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException
            or FormatException or NotSupportedException)
        {
            return new TextReply(null, error.Message);
        }
    }
}
