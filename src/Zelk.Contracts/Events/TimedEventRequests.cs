/*
 * Carries the parameters of the timed-event functions. Each request extends FunctionBaseRequest,
 * and starting and stopping share their members through FunctionEventProccesRequest while staying
 * separate types.
 */
using System.Text.Json.Nodes;

namespace Zelk.Contracts.Events;

public sealed class FunctionGetZelkEventsRequest : FunctionBaseRequest
{
    public bool ActiveOnly { get; set; }
    public string? ByCategory { get; set; }
}

public sealed class FunctionGetZelkEventRequest : FunctionBaseRequest
{
    public string? EventID { get; set; }
}

public sealed class CreateZelkEventRequest : FunctionBaseRequest
{
    public string? DisplayName { get; set; }
}

public class FunctionEventProccesRequest : FunctionBaseRequest
{
    public string? EventID { get; set; }
    public bool Manual { get; set; }
}

public sealed class FunctionStartEventRequest : FunctionEventProccesRequest;

public sealed class FunctionStopEventRequest : FunctionEventProccesRequest;

public sealed class FunctionExecuteEventRequest : FunctionBaseRequest
{
    public string? EventID { get; set; }
}

/// <summary>Runs a function after a delay.</summary>
public sealed class FunctionDurableTaskRequest : FunctionBaseRequest
{
    public string? EventID { get; set; }
    /// <summary>
    /// Kept as a JSON tree, so one request type can carry the arguments of differing functions.
    /// </summary>
    public JsonNode? FunctionRequest { get; set; }
    public string? FunctionName { get; set; }
    public long Delay { get; set; }

    /// <summary>
    /// Needs both names and a positive delay: 1 passes, while 0 and -5 fail. ProfileID and
    /// FunctionRequest are not checked and may be null.
    /// </summary>
    public bool IsValid() => !string.IsNullOrEmpty(FunctionName) && !string.IsNullOrEmpty(EventID) && Delay > 0;
}
