using System.Text.Json.Serialization;
using Services;

namespace Game.Matchmaking;

/// <summary>The wrapper around every reply of the hosted matchmaker.</summary>
public sealed class Response<T>
{
    [JsonPropertyName("request_id")]
    public string? RequestId { get; set; }

    public T? data { get; set; }
}

public struct TicketData
{
    [JsonPropertyName("ticket_id")]
    public string? Id { get; set; }

    /// <summary>Absent until a server is assigned.</summary>
    [JsonPropertyName("assignment")]
    public HostData? Connection { get; set; }
}

public struct HostData
{
    /// <summary>Address, colon, port.</summary>
    public string? server_host { get; set; }
}

/// <summary>The client of the hosted matchmaker. Each operation is a routine that sends one request and waits for its answer.</summary>
public static class EdgegapMatchmakingUtilities
{
    private const string TicketsPath = "/v1/tickets";

    private static readonly string TicketBody = JsonPlugin.ToJson(new
    {
        edgegap_profile_id = "ffa",
        matchmaking_data = new { selector_data = new { mode = "rank", map = "Dust II" }, filter_data = new { elo = 734 } },
    });

    /// <summary>Calls back with the new ticket's id, or with nothing.</summary>
    public static IEnumerable<Wait> CreateTicketCoroutine(Action<string?> callback) =>
        Send(HttpMethod.Post, TicketsPath, TicketBody, reply => callback(TicketOf(reply)?.Id));

    public static IEnumerable<Wait> GetTicketCoroutine(string ticketId, Action<TicketData?> callback) =>
        Send(HttpMethod.Get, PathOf(ticketId), null, reply => callback(TicketOf(reply)));

    public static IEnumerable<Wait> DeleteTicketCoroutine(string ticketId, Action<bool>? callback) =>
        Send(HttpMethod.Delete, PathOf(ticketId), null, reply => callback?.Invoke(reply.Error is null));

    private static string PathOf(string ticketId) => $"{TicketsPath}/{Uri.EscapeDataString(ticketId)}";

    private static TicketData? TicketOf(TextReply reply) => JsonPlugin.TryRead<Response<TicketData?>>(reply.Body)?.data;

    private static IEnumerable<Wait> Send(HttpMethod method, string path, string? json, Action<TextReply> then)
    {
        var settings = EngineInstance.Current.FindService<ServiceSettings>();
        TextReply? reply = null;
        HttpText.Send(method, settings?.MatchmakerUrl + path, answer => reply = answer, settings?.MatchmakerToken, json);
        yield return Wait.Until(() => reply is not null);

        if (reply!.Error is not null)
            Log.Error(reply.Error);

        then(reply);
    }
}
