using System.Diagnostics;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Frame;

/// <summary>The title's cloud functions, and the web call that runs them.</summary>
public sealed class CloudFunctions(Backend backend)
{
    private readonly Dictionary<string, Function> functions = [];

    /// <summary>The request record of every function that is served, by its name.</summary>
    public IReadOnlyDictionary<string, Type> RequestTypes => functions.ToDictionary(pair => pair.Key, pair => pair.Value.RequestType);

    /// <summary>Runs a function for a stored command: as the title, inside the transaction of the call that fired it.</summary>
    public void RunNested(string? name, string? requestJson, string? profileId)
    {
        var function = functions.GetValueOrDefault(name ?? "") ?? throw Refusal.Invalid($"There is no function named {name}.");
        var request = function.Parse(JsonSerializer.Deserialize<JsonElement>(string.IsNullOrEmpty(requestJson) ? "{}" : requestJson));
        if (profileId is not null && request is FunctionBaseRequest about)
            about.ProfileID = profileId;

        function.Invoke(new Call(backend, Caller.Title), request);
    }

    internal void Add<TRequest>(string name, Rights rights, Func<Call, TRequest, object> run)
        where TRequest : class, new() =>
        functions.Add(name, new Function(rights, typeof(TRequest), (call, request) => run(call, (TRequest)request)));

    internal ExecuteFunctionResult Execute(HttpContext context, ExecuteFunctionRequest request)
    {
        var started = Stopwatch.GetTimestamp();
        var result = new ExecuteFunctionResult { FunctionName = request.FunctionName };
        var function = functions.GetValueOrDefault(request.FunctionName ?? "");
        var signedIn = false;
        try
        {
            // Read before the database is held; a fault in it is told only to a caller who is signed in.
            var parameter = function?.Parse(request.FunctionParameter as JsonElement?);
            var answer = backend.Run(context, Credential.EntityToken, call =>
            {
                signedIn = true;
                return function is null ? null : WrittenAnswer.Of(function.Invoke(call, parameter!));
            });
            result.FunctionResult = answer?.Compressed;
            result.Error = answer is null ? HostError("CloudScriptNotFound", $"There is no function named {request.FunctionName}.") : null;
        }
        catch (Refusal refusal) when (signedIn)
        {
            result.FunctionResult = new WrittenAnswer(refusal).Compressed;
        }
        catch (Exception error) when (signedIn)
        {
            backend.Options.OnFault($"Function {request.FunctionName}", error);
            result.Error = HostError("CloudScriptFunctionFailed", "The server could not carry that out.");
        }

        result.ExecutionTimeMilliseconds = (int)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return result;
    }

    private static FunctionExecutionError HostError(string error, string message) => new() { Error = error, Message = message };

    private sealed record Function(Rights Rights, Type RequestType, Func<Call, object, object> Run)
    {
        /// <summary>The request, or the refusal that says it is malformed.</summary>
        public object Parse(JsonElement? parameter)
        {
            try
            {
                return parameter?.Deserialize(RequestType, Json.Wire) ?? Activator.CreateInstance(RequestType)!;
            }
            catch (JsonException)
            {
                return Refusal.Invalid("The request is malformed.");
            }
        }

        public object Invoke(Call call, object request)
        {
            if (request is Refusal malformed)
                throw malformed;

            call.Authorize(Rights, (request as FunctionBaseRequest)?.ProfileID);
            return Run(call, request);
        }
    }
}
