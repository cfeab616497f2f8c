using System.Net;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Web;

/// <summary>Finds a request's handler by method and path. A route that ends in a slash takes everything below it.</summary>
internal sealed class Router
{
    private readonly Dictionary<(string Method, string Path), RequestDelegate> routes = [];

    public void Add(string method, string path, RequestDelegate handle) => routes.Add((method, path), handle);

    public RequestDelegate Find(HttpRequest request)
    {
        var path = request.Path.Value ?? "";
        if (routes.TryGetValue((request.Method, path), out var exact))
            return exact;

        foreach (((var method, var prefix), var handle) in routes)
        {
            if (method == request.Method && prefix.EndsWith('/') && path.StartsWith(prefix, StringComparison.Ordinal))
                return handle;
        }

        return context => WebEnvelope.Fail(context, HttpStatusCode.NotFound, PlayFabErrorCode.InvalidParams, "There is no such call.");
    }
}
