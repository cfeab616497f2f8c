namespace Zelk.Matchmaking;

/// <summary>Searching the backend's queues for a match.</summary>
public interface IMatchmaking
{
    /// <summary>Raised only when the status really changes.</summary>
    event Action<MatchmakingStatus>? OnStatusChanged;

    event Action<ZelkStartMatchResult>? OnMatchStart;

    /// <summary>The queue of the running ticket; empty when there is none.</summary>
    string ActiveQueue { get; }

    string ActiveTicketID { get; }

    MatchmakingStatus Status { get; }

    void GetMatchmakingQueuesList(Action<ZelkGetMatchmakingListResult>? callback);

    /// <summary>Creates a ticket and polls it until it is matched or cancelled. Only players with the same filter meet.</summary>
    void FindMatch(ZelkFindMatchRequest request, Action<ZelkFindMatchResult>? callback, string? customFilter);

    void GetMatchmakingQueue(string queueName, Action<ZelkGetQueueResult>? callback);

    void CancelMatch(string queueName, Action<ZelkBaseResult>? callback);

    void GetMatch(string queueName, string matchID, Action<ZelkGetMatchResult>? callback);
}
