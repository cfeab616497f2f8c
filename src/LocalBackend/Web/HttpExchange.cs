/*
 * Adds helpers to HttpContext for reading a bounded JSON body, writing an answer and naming the
 * two ends of the connection. ReadJson turns bad input into null, leaving the error to its caller.
 * WriteJson and WriteText encode their value and pass it to Write, which sets the status and
 * headers before sending the body.
 */
using System.IO.Pipelines;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Web;

/// <summary>Reading from a request and answering it.</summary>
internal static class HttpExchange
{
    public const int MaxBodyBytes = 256 * 1024;

    extension(HttpContext context)
    {
        public string RemoteAddress => Text(context.Connection.RemoteIpAddress);

        // Holds when both ends of the connection have the same address, so it covers a caller
        // using the machine's network address as well as loopback.
        public bool IsFromThisMachine => context.RemoteAddress == context.LocalAddress;

        /// <summary>The address by which the caller reached this machine.</summary>
        public string LocalAddress => Text(context.Connection.LocalIpAddress);

        /// <summary>What follows the last slash of the path.</summary>
        public string LastSegment => Path.GetFileName(context.Request.Path.Value ?? "");

        /// <summary>The body, or nothing when it is too large or not the JSON of that type.</summary>
        public async Task<T?> ReadJson<T>()
            where T : class
        {
            var reader = context.Request.BodyReader;
            try
            {
                // Waits for one byte more than the limit or the end of the body, whichever comes
                // first. A body of 262144 bytes is parsed and one of 262145 is refused, without
                // reading the rest of a long one.
                var read = await reader.ReadAtLeastAsync(MaxBodyBytes + 1, context.RequestAborted);
                try
                {
                    return read.Buffer.Length > MaxBodyBytes ? null : Parse<T>(read);
                }
                finally
                {
                    // The buffer's memory goes back to the reader here, so parsing must be over.
                    // It runs after a failed parse too.
                    reader.AdvanceTo(read.Buffer.End);
                }
            }
            catch (Exception error) when (error is JsonException or IOException)
            {
                return null;
            }
        }

        public Task WriteJson(object value, HttpStatusCode status = HttpStatusCode.OK) =>
            context.Write(JsonSerializer.SerializeToUtf8Bytes(value, Json.Wire), "application/json", status);

        public Task WriteText(string text, HttpStatusCode status = HttpStatusCode.OK, string mediaType = "text/plain") =>
            context.Write(System.Text.Encoding.UTF8.GetBytes(text), mediaType + "; charset=utf-8", status);

        public Task Write(byte[] body, string contentType, HttpStatusCode status = HttpStatusCode.OK)
        {
            context.Response.StatusCode = (int)status;
            context.Response.ContentType = contentType;
            // Counted in bytes of the encoded body, which can exceed the characters of the text.
            context.Response.ContentLength = body.Length;
            return context.Response.Body.WriteAsync(body).AsTask();
        }
    }

    private static T? Parse<T>(ReadResult read)
    {
        var json = new Utf8JsonReader(read.Buffer);
        return JsonSerializer.Deserialize<T>(ref json, Json.Wire);
    }

    /// <summary>
    /// On a dual-stack socket an IPv4 caller appears as a mapped IPv6 address. Turning it back
    /// gives one spelling to show and compare. A missing address reads as loopback.
    /// </summary>
    private static string Text(IPAddress? address) =>
        (address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address ?? IPAddress.Loopback).ToString();
}
