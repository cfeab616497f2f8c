/*
 * Follows a player's matchmaking ticket until it leads to a match, is canceled or the player logs
 * out. SchedulePoll starts a Poll routine that waits, asks for the ticket and passes the answer to
 * Follow, which turns the ticket's status into a MatchmakingStatus. A matched ticket ends the
 * polling and goes to StartMatch, which loads the match and raises OnMatchStart. ActiveTicketID is
 * the shared key: answers arrive later than their requests, so a poll answer or loaded match
 * counts only while its ticket is still the active one.
 */
namespace Zelk.Matchmaking;

/// <summary>Holds the player's one ticket, polls it, and announces the match it leads to.</summary>
public sealed partial class ZelkMatchmakingModule : ZelkModule, IMatchmaking
{
    private IFabMatchmaking FabMatchmaking = null!;
    private IProfile Profile = null!;
    /// <summary>
    /// Stopping a routine does not recall a request already sent, so the poll's answer handler
    /// checks this flag too.
    /// </summary>
    private bool CompareIsRunning;
    private Routine? pendingPoll;

    public event Action<MatchmakingStatus>? OnStatusChanged;

    public event Action<ZelkStartMatchResult>? OnMatchStart;

    public string ActiveQueue { get; private set; } = "";

    public string ActiveTicketID { get; private set; } = "";

    public MatchmakingStatus Status { get; private set; }

    public void GetMatchmakingQueuesList(Action<ZelkGetMatchmakingListResult>? callback) =>
        FabMatchmaking.GetMatchmakingList(Reply(callback, (ListMatchmakingQueuesResult answer) => new ZelkGetMatchmakingListResult
        {
            Queues = answer.MatchMakingQueues?.ConvertAll(ZelkMatchmakingQueue.FromMatchConfig) ?? [],
        }));

    /// <summary>
    /// An answer without a queue still yields one, built from a configuration that holds just the
    /// requested name.
    /// </summary>
    public void GetMatchmakingQueue(string queueName, Action<ZelkGetQueueResult>? callback) =>
        FabMatchmaking.GetQueue(queueName, Reply(callback, (GetMatchmakingQueueResult answer) => new ZelkGetQueueResult
        {
            Queue = ZelkMatchmakingQueue.FromMatchConfig(answer.MatchmakingQueue ?? new() { Name = queueName }),
        }));

    public void GetMatch(string queueName, string matchID, Action<ZelkGetMatchResult>? callback) =>
        FabMatchmaking.GetMatch(queueName, matchID, Reply(callback, (GetMatchResult answer) => new ZelkGetMatchResult
        {
            ArrangementString = answer.ArrangementString,
            MatchId = answer.MatchId,
            Members = PlayersOf(answer),
            RegionPreferences = answer.RegionPreferences ?? [],
            ServerDetails = answer.ServerDetails,
        }));

    public void CancelMatch(string queueName, Action<ZelkBaseResult>? callback)
    {
        search = null;
        ClearTickets(queueName, callback);
    }

    protected override void Init()
    {
        FabMatchmaking = FabExecuter.Get<FabMatchmaking>();
        Profile = Get<ZelkProfileModule>();
    }

    protected override void OnLogout()
    {
        search = null;
        CleanUp();
    }

    private static List<ZelkMatchmakingPlayer> PlayersOf(GetMatchResult match) =>
        match.Members?.ConvertAll(ZelkMatchmakingPlayer.FromFabModel) ?? [];

    /// <summary>
    /// The request names the queue and the player's entity, not a ticket. EndAsCanceled hangs on
    /// the success step, so a refused cancel does not reset the ticket here.
    /// </summary>
    private void ClearTickets(string queueName, Action<ZelkBaseResult>? callback) => FabMatchmaking.CancelMatchForPlayer(
        queueName, Profile.EntityID, _ => Succeed(callback, new ZelkBaseResult(), after: _ => EndAsCanceled()), FailWith(callback));

    private void SchedulePoll() => pendingPoll = CoroutineRunner.StartCoroutine(Poll(ActiveTicketID));

    /// <summary>An answer about a ticket that has been given up meanwhile is dropped.</summary>
    private IEnumerable<Wait> Poll(string ticketId)
    {
        yield return Wait.Seconds(ZelkConstants.MatchmakingRefreshTime);
        // A failed request becomes a null ticket, which Follow ignores, so one lost answer costs a
        // single interval and polling goes on.
        FabMatchmaking.GetMatchmakingTicket(ActiveQueue, ticketId, Answered, _ => Answered(null));

        void Answered(GetMatchmakingTicketResult? ticket)
        {
            if (CompareIsRunning && ticketId == ActiveTicketID)
            {
                // The next poll is scheduled before Follow runs, because Follow may end the search
                // and StopPolling then stops the routine just started. In the reverse order a
                // canceled ticket would be polled again.
                SchedulePoll();
                Follow(ticket);
            }
        }
    }

    private void Follow(GetMatchmakingTicketResult? ticket)
    {
        switch (ticket?.Status)
        {
            case MatchmakingUtils.StatusCanceled:
                EndAsCanceled();
                break;
            case MatchmakingUtils.StatusMatched:
                // Polling stops before the match is loaded, so a further poll answer cannot start
                // the same match twice.
                StopPolling();
                StartMatch(ticket.QueueName ?? ActiveQueue, ticket.MatchId);
                break;
            case MatchmakingUtils.StatusWaitingForMatch:
                SetStatus(MatchmakingStatus.WaitingForMatch);
                break;
            case MatchmakingUtils.StatusWaitingForPlayers:
                SetStatus(MatchmakingStatus.WaitingForPlayers);
                break;
        }
    }

    private void StartMatch(string queueName, string? matchId)
    {
        // Keeps the ticket the match belongs to, since ActiveTicketID may have changed by the time
        // the match arrives.
        var ticketId = ActiveTicketID;
        FabMatchmaking.GetMatch(queueName, matchId, Announce, _ => CancelMatch(queueName, _ => CleanUp()));

        void Announce(GetMatchResult match)
        {
            if (ticketId != ActiveTicketID)
                return;

            SetStatus(MatchmakingStatus.Matched);
            OnMatchStart?.Invoke(new ZelkStartMatchResult
            {
                MatchID = match.MatchId,
                TicketID = ticketId,
                QueueName = queueName,
                Players = PlayersOf(match),
                ServerDetails = match.ServerDetails,
            });
        }
    }

    private void SetStatus(MatchmakingStatus status)
    {
        // Polls often repeat a status: three answers of WaitingForMatch in a row raise one event.
        if (status != Status)
        {
            OnStatusChanged?.Invoke(status);
            Status = status;
        }
    }

    private void EndAsCanceled()
    {
        // A running search announces Canceled and then None. If the status is None already,
        // neither is raised.
        if (Status != MatchmakingStatus.None)
            SetStatus(MatchmakingStatus.Canceled);

        CleanUp();
    }

    private void StopPolling()
    {
        CompareIsRunning = false;
        pendingPoll?.Stop();
    }

    private void CleanUp()
    {
        ActiveQueue = ActiveTicketID = "";
        StopPolling();
        SetStatus(MatchmakingStatus.None);
    }
}
