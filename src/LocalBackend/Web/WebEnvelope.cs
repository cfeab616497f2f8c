/*
 * Reads a typed request, runs its handler and writes the result as JSON in a common envelope. A
 * Refusal, from the reading or the handler, becomes an error envelope through Fail. Other
 * exceptions pass to the caller.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Web;

/// <summary>The web API's way of reading a call and of wrapping its answer or its error.</summary>
internal static class WebEnvelope
{
    public static async Task Serve<TRequest>(HttpContext context, Func<HttpContext, TRequest, object> run)
        where TRequest : class
    {
        try
        {
            var request = await context.ReadJson<TRequest>() ?? throw Refusal.Invalid("The request is malformed or too large.");
            // The handler finishes before writing begins, so its Refusal can still set the status.
            await context.WriteJson(new { code = 200, status = "OK", data = run(context, request) });
        }
        catch (Refusal refusal)
        {
            var status = refusal.ServiceCode switch
            {
                PlayFabErrorCode.NotAuthenticated => HttpStatusCode.Unauthorized,
                PlayFabErrorCode.NotAuthorized or PlayFabErrorCode.AccountBanned => HttpStatusCode.Forbidden,
                PlayFabErrorCode.ServiceUnavailable => HttpStatusCode.ServiceUnavailable,
                _ => HttpStatusCode.BadRequest,
            };
            await Fail(context, status, refusal.ServiceCode, refusal.Message);
        }
    }

    /// <summary>
    /// The status goes into both the HTTP answer and the body: NotFound gives code 404 and status
    /// "NotFound".
    /// </summary>
    public static Task Fail(HttpContext context, HttpStatusCode status, PlayFabErrorCode error, string message) => context.WriteJson(
        new { code = (int)status, status = status.ToString(), error = error.ToString(), errorCode = (int)error, errorMessage = message },
        status);
}
