/*
 * Sets up every way to a match server and runs the clock that drives them. Install builds one
 * fleet and hands it to both the queues and the hosted matchmaker, and RequestServer draws on it
 * too, so all three compete for the same servers. A timer updates them five times a second, while
 * web calls and functions create, read and cancel tickets in between. Install has to run before
 * Dispose or any request, because the fleet is null until then.
 */
using LocalBackend.MatchServers;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Matchmaking;

/// <summary>The ways to get a match server: a queue, the hosted matchmaker, or asking for one outright.</summary>
internal sealed class MatchmakingFeature : IFeature, IDisposable
{
    /// <summary>
    /// Servers handed out by RequestServer, each with the player whose request started it. The list
    /// lives in memory only, and ended servers leave it at the next request.
    /// </summary>
    private readonly List<(string PlayerId, MatchServer Server)> requested = [];
    private ServerFleet fleet = null!;

    public void Install(Setup setup)
    {
        fleet = new ServerFleet(setup);
        var queues = new MatchQueues(fleet);
        var matchmaker = new HostedMatchmaker(setup, fleet);
        setup.Content<MatchmakingTable>("matchmaking.json", (table, check) => table.Check(check));
        // The fleet goes first, so that the queues and the matchmaker work from its state as of
        // this tick.
        setup.Every(TimeSpan.FromMilliseconds(200), call =>
        {
            fleet.Update(call.Now);
            queues.Update(call);
            matchmaker.Update(call);
        });

        setup.WebCall<CreateMatchmakingTicketRequest>("Match/CreateMatchmakingTicket", Credential.EntityToken, queues.Create);
        setup.WebCall<GetMatchmakingTicketRequest>("Match/GetMatchmakingTicket", Credential.EntityToken, queues.Read);
        setup.WebCall<CancelAllMatchmakingTicketsForPlayerRequest>(
            "Match/CancelAllMatchmakingTicketsForPlayer", Credential.EntityToken, queues.Cancel);
        setup.WebCall<GetMatchRequest>("Match/GetMatch", Credential.EntityToken, (call, request) =>
            queues.ReadMatch(call, request.MatchId));
        setup.WebCall<RequestMultiplayerServerRequest>("MultiplayerServer/RequestMultiplayerServer", Credential.EntityToken, RequestServer);

        setup.Function(GetMatchmakingListMethod, Rights.Anyone, call =>
            new ListMatchmakingQueuesResult { MatchMakingQueues = call.Content<MatchmakingTable>().Queues });
        setup.Function<FunctionMatchmakingQueueRequest>(GetMatchmakingQueueMethod, Rights.Anyone, (call, request) =>
            new GetMatchmakingQueueResult { MatchmakingQueue = call.Content<MatchmakingTable>().Queue(request.Queue) });
        setup.Function<FunctionMatchRequest>(GetMatchMethod, Rights.Owner, (call, request) =>
            queues.ReadMatch(call, request.MatchID));
    }

    public void Dispose() => fleet.Dispose();

    /// <summary>Whoever names the same session gets the same server. A player keeps one such server going at a time.</summary>
    private RequestMultiplayerServerResponse RequestServer(Call call, RequestMultiplayerServerRequest request)
    {
        var sessionId = Input.Text(request.SessionId, "session id");
        Refusal.Unless(request.BuildId == call.Backend.Settings.BuildId, ErrorCode.INVALID_INPUT, "There is no such server build.");
        // Ended servers go before the lookup. Otherwise one could be handed out again for its
        // session id, or keep blocking the player who started it.
        requested.RemoveAll(entry => entry.Server.HasEnded);
        // With no match, Find returns a default tuple whose Server is null.
        var server = requested.Find(entry => entry.Server.SessionId == sessionId).Server;
        if (server is null)
        {
            // The limit counts only servers a player started. If A starts "x" and B joins it, A is
            // refused "y" while "x" runs, but B may still start "y".
            Refusal.Unless(
                !requested.Exists(entry => entry.PlayerId == call.ActorId), ErrorCode.ACTION_BLOCKED, "You already have a server.");
            server = fleet.StartDuel(call, sessionId) ?? throw new Refusal(PlayFabErrorCode.ServiceUnavailable, "No match server is free.");
            requested.Add((call.ActorId, server));
        }

        // The details are made anew for each caller, because the address to connect to depends on
        // how that caller reached the backend.
        var answer = server.DetailsAt<RequestMultiplayerServerResponse>(call.LocalAddress);
        answer.SessionId = sessionId;
        return answer;
    }
}
