/*
 * Posts one JSON request and unpacks the answer into either data or a PlayFabError. Post handles
 * the transport and turns a timeout or a broken connection into ConnectionError; once a body has
 * arrived, Read decides by status and envelope. Callers test Error first, since Data is left at
 * its default whenever Error is set.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>One request to the backend and its envelope. It runs off the main thread and turns every failure into an error.</summary>
internal static class WebExchange
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    public static async Task<(TResult? Data, PlayFabError? Error)> Post<TResult>(
        HttpClient http, string apiBase, string path, string json, (string Header, string Value)? credential)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{apiBase}/{path}");
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");
            // A null credential does not match the pattern, so calls that need none go out without
            // the header.
            if (credential is var (header, value))
                request.Headers.Add(header, value);

            using var timeout = new CancellationTokenSource(Timeout);
            using var response = await http.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
            return Read<TResult>(path, (int)response.StatusCode, body);
        }
        catch (OperationCanceledException)
        {
            // The only token in use is the timeout's, so a cancellation here means that the twenty
            // seconds ran out.
            return (default, Failure(path, PlayFabErrorCode.ConnectionError, "The server did not answer in time."));
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return (default, Failure(path, PlayFabErrorCode.ConnectionError, "The server cannot be reached."));
        }
    }

    private static (TResult?, PlayFabError?) Read<TResult>(string path, int status, string body)
    {
        // A body that is not JSON, such as a proxy's HTML page, leaves the envelope null and ends
        // as JsonParseError below.
        var envelope = JsonPlugin.IsValidJson(body) ? JsonPlugin.TryRead<Envelope<TResult>>(body) : null;
        // Both conditions are needed: a 200 whose data is missing and whose errorCode is 0 is
        // reported as JsonParseError with "HTTP 200".
        if (status == 200 && envelope is { Data: { } data })
            return (data, null);

        var error = envelope is { ErrorCode: not 0 }
            ? Failure(path, (PlayFabErrorCode)envelope.ErrorCode, envelope.ErrorMessage)
            : Failure(path, PlayFabErrorCode.JsonParseError, $"The server's answer could not be read (HTTP {status}).");
        // Set here and not in Failure, because the errors made in Post have no answer to take a
        // status from.
        error.HttpCode = status;
        error.HttpStatus = envelope?.Status;
        return (default, error);
    }

    private static PlayFabError Failure(string path, PlayFabErrorCode code, string? message) =>
        new() { ApiEndpoint = path, Error = code, ErrorMessage = message };

    private sealed record Envelope<TResult>(
        [property: JsonPropertyName("status")] string? Status,
        [property: JsonPropertyName("data")] TResult? Data,
        [property: JsonPropertyName("errorCode")] int ErrorCode,
        [property: JsonPropertyName("errorMessage")] string? ErrorMessage);
}
