using System.Text;
using System.Text.Json;

namespace TestKit;

/// <summary>Calls a backend over HTTP with one set of credentials, without an engine, and waits for each answer.</summary>
public sealed record TestCaller(HttpClient Http)
{
    /// <summary>The profile id.</summary>
    public string Id { get; init; } = "";

    public EntityKey? Entity { get; init; }

    public string? SessionTicket { get; init; }

    public string? EntityToken { get; init; }

    public string? SecretKey { get; init; }

    public static TestCaller SignIn(HttpClient http, ServiceSettings settings, string customId)
    {
        var request = new LoginWithCustomIDRequest { TitleId = settings.TitleId, CustomId = customId, CreateAccount = true };
        return Of(http, new TestCaller(http).Web<LoginResult>("Client/LoginWithCustomID", request));
    }

    public static TestCaller Of(HttpClient http, SessionResult session) => new(http)
    {
        Id = session.PlayFabId!,
        Entity = session.EntityToken!.Entity,
        SessionTicket = session.SessionTicket,
        EntityToken = session.EntityToken.EntityToken,
    };

    public static TestCaller AsTitle(HttpClient http, ServiceSettings settings)
    {
        var title = new TestCaller(http) { SecretKey = settings.SecretKey };
        return title with { EntityToken = title.Web<EntityTokenResponse>("Authentication/GetEntityToken", new { }).EntityToken };
    }

    /// <summary>Runs a cloud function that must succeed. The request is a record or an anonymous object.</summary>
    public T Call<T>(string function, object? request = null)
    {
        var answer = Execute(function, request);
        var error = JsonPlugin.FromJson<BaseErrorResult>(answer)!.Error;
        Assert.True(error?.Exist() != true, $"{function} was refused with {error?.ZelkCode}: {error?.Message}");
        return JsonPlugin.FromJson<T>(answer)!;
    }

    public void Call(string function, object? request = null) => Call<FunctionEmptyResult>(function, request);

    /// <summary>Runs a cloud function that must be refused, and answers why it was.</summary>
    public ErrorCode Refused(string function, object? request = null)
    {
        var error = JsonPlugin.FromJson<BaseErrorResult>(Execute(function, request))!.Error;
        Assert.True(error?.Exist(), $"{function} was not refused.");
        return error!.ZelkCode;
    }

    /// <summary>Runs a cloud function and answers its JSON, whether that is a result or a refusal.</summary>
    public string Execute(string function, object? request)
    {
        var result = Web<ExecuteFunctionResult>(
            "CloudScript/ExecuteFunction", new { FunctionName = function, FunctionParameter = request });
        Assert.True(result.Error is null, $"{function} failed: {result.Error?.Message}");
        return Compressor.Decompress(result.FunctionResult!.ToString()!);
    }

    /// <summary>Sends <c>PurchaseItem</c> and answers its outcome.</summary>
    public PlayFabErrorCode Buy(
        string itemId, string currency, int price, string? storeId = null, string catalog = ZelkConstants.ItemsCatalog) =>
        Outcome(
            "Client/PurchaseItem",
            new PurchaseItemRequest
            {
                ItemId = itemId, VirtualCurrency = currency, Price = price, StoreId = storeId, CatalogVersion = catalog,
            });

    /// <summary>Makes a web call, such as "Client/GetTitleData", that must succeed.</summary>
    public T Web<T>(string path, object request)
    {
        var answer = Post(path, JsonPlugin.ToJson(request));
        Assert.True(answer.TryGetProperty("data", out var data), $"{path} failed: {answer}");
        return data.Deserialize<T>(JsonPlugin.Plugin)!;
    }

    /// <summary>Makes a web call and answers its error code, or success.</summary>
    public PlayFabErrorCode Outcome(string path, object request) =>
        (PlayFabErrorCode)(Post(path, JsonPlugin.ToJson(request)).TryGetProperty("errorCode", out var code) ? code.GetInt32() : 0);

    /// <summary>Posts any text and answers the whole envelope.</summary>
    public JsonElement Post(string path, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        request.Headers.TryAddWithoutValidation(ServiceHeaders.SessionTicket, SessionTicket);
        request.Headers.TryAddWithoutValidation(ServiceHeaders.EntityToken, EntityToken);
        request.Headers.TryAddWithoutValidation(ServiceHeaders.SecretKey, SecretKey);
        using var response = Http.SendAsync(request).GetAwaiter().GetResult();
        var answer = JsonSerializer.Deserialize<JsonElement>(response.Content.ReadAsStream());
        Assert.Equal((int)response.StatusCode, answer.GetProperty("code").GetInt32());
        return answer;
    }
}
