/*
 * Sends matchmaking requests by two routes: the queue lookups and one form of GetMatch run backend
 * functions through the inherited Execute and answer with a FunctionReply, while ticket work and
 * the other GetMatch go straight to WebApi.Current with separate success and failure callbacks.
 * Nothing is remembered between calls, so polling and keeping track of the active ticket are left
 * to the caller.
 */
using Services;

namespace Zelk.Matchmaking;

public interface IFabMatchmaking
{
    void GetMatchmakingList(FunctionReply reply);

    void CreateTicket(
        string queueName, int waitTime, string? entityID, MatchmakingPlayerAttributes attributes,
        Action<CreateMatchmakingTicketResult> onCreate, Action<PlayFabError> onFailed);

    void GetMatchmakingTicket(string queueName, string ticketID, Action<GetMatchmakingTicketResult> onGet, Action<PlayFabError> onFailed);

    void GetQueue(string queueName, FunctionReply reply);

    /// <summary>
    /// Answers with the service's own result type; the overload ending in a FunctionReply asks a
    /// backend function instead.
    /// </summary>
    void GetMatch(string queueName, string? matchID, Action<GetMatchResult> onGet, Action<PlayFabError> onFailed);

    void CancelMatchForPlayer(string queueName, string? entityID, Action<EmptyResponse> onCancel, Action<PlayFabError> onFailed);

    void GetMatch(string queueName, string matchID, FunctionReply reply);
}

public sealed class FabMatchmaking : FabExecuter, IFabMatchmaking
{
    public void GetMatchmakingList(FunctionReply reply) =>
        Execute(AzureFunctions.GetMatchmakingListMethod, new FunctionMatchmakingQueueRequest(), reply);

    /// <summary>
    /// waitTime is in seconds and goes unchanged into GiveUpAfterSeconds.
    /// </summary>
    public void CreateTicket(
        string queueName, int waitTime, string? entityID, MatchmakingPlayerAttributes attributes,
        Action<CreateMatchmakingTicketResult> onCreate, Action<PlayFabError> onFailed)
    {
        var creator = new MatchmakingPlayer { Entity = PlayerEntity(entityID), Attributes = attributes };
        WebApi.Current.CreateMatchmakingTicket(
            new() { Creator = creator, QueueName = queueName, GiveUpAfterSeconds = waitTime }, onCreate, onFailed);
    }

    public void GetMatchmakingTicket(
        string queueName, string ticketID, Action<GetMatchmakingTicketResult> onGet, Action<PlayFabError> onFailed) =>
        WebApi.Current.GetMatchmakingTicket(new() { QueueName = queueName, TicketId = ticketID }, onGet, onFailed);

    public void GetQueue(string queueName, FunctionReply reply) =>
        Execute(AzureFunctions.GetMatchmakingQueueMethod, new FunctionMatchmakingQueueRequest { Queue = queueName }, reply);

    /// <summary>
    /// ReturnMemberAttributes is needed because ZelkMatchmakingPlayer.FromFabModel reads a member's
    /// profile ID out of the attributes; without them there is none to read.
    /// </summary>
    public void GetMatch(string queueName, string? matchID, Action<GetMatchResult> onGet, Action<PlayFabError> onFailed) =>
        WebApi.Current.GetMatch(new() { QueueName = queueName, MatchId = matchID, ReturnMemberAttributes = true }, onGet, onFailed);

    /// <summary>
    /// Cancels by player and queue, not by ticket ID, so it covers all the player's tickets in this
    /// queue and none in other queues.
    /// </summary>
    public void CancelMatchForPlayer(string queueName, string? entityID, Action<EmptyResponse> onCancel, Action<PlayFabError> onFailed) =>
        WebApi.Current.CancelAllMatchmakingTicketsForPlayer(
            new() { QueueName = queueName, Entity = PlayerEntity(entityID) }, onCancel, onFailed);

    public void GetMatch(string queueName, string matchID, FunctionReply reply) =>
        Execute(AzureFunctions.GetMatchMethod, new FunctionMatchRequest { Queue = queueName, MatchID = matchID }, reply);

    /// <summary>
    /// Creation and cancellation both build their key here, which keeps them addressing the same
    /// kind of entity.
    /// </summary>
    private static EntityKey PlayerEntity(string? id) => new() { Id = id, Type = ZelkConstants.EntityPlayerType };
}
