/*
 * Turns a lobby search into a running match by way of one ticket. CreateTicket asks for the
 * ticket, OnTicketCreated stores its id and starts CheckTicketStatus, and that routine polls until
 * an answer names a server and then begins the match. The requests run as routines of this
 * component, so Abandon can stop them together before it withdraws the ticket held in
 * currentTicketId.
 */
using Engine.UI;
using Game.Session;

namespace Game.Matchmaking;

/// <summary>The lobby's road into the weapon ladder: a ticket at the hosted matchmaker, polled until it names a server.</summary>
public sealed class TovrinEdgegapMatchmaking : Component
{
    private const float PollSeconds = 5;

    public Element[] matchmakingStarted = [];
    public Element[] matchmakingMatchFound = [];
    public string? currentTicketId;

    /// <summary>Tells the player why no search began.</summary>
    public Action<string>? report;

    public void CreateTicket() => StartRoutine(EdgegapMatchmakingUtilities.CreateTicketCoroutine(OnTicketCreated));

    public void CancelTicket()
    {
        Abandon();
        Show(matchmakingStarted, false);
    }

    private static void Show(Element[] elements, bool visible) => Array.ForEach(elements, element => element.Visible = visible);

    private void OnTicketCreated(string? ticketId)
    {
        if (string.IsNullOrEmpty(ticketId))
        {
            Log.Error("Failed to create ticket");
            report?.Invoke("The matchmaker is not available.");
            return;
        }

        Log.Info("Ticket created with ID: " + ticketId);
        // Withdraws a ticket left from an earlier search, so that one ticket at most is polled. It
        // must precede the assignment below, or the new ticket would be the one deleted.
        Abandon();
        currentTicketId = ticketId;
        Show(matchmakingStarted, true);
        StartRoutine(CheckTicketStatus(ticketId));
    }

    /// <summary>Stops polling and withdraws the ticket, so that no server waits for a player who will not come.</summary>
    private void Abandon()
    {
        // Comes before the delete routine starts, since it would stop that one too.
        StopAllRoutines();
        if (currentTicketId is { } ticketId)
        {
            StartRoutine(EdgegapMatchmakingUtilities.DeleteTicketCoroutine(ticketId, null));
            currentTicketId = null;
        }
    }

    private IEnumerable<Wait> CheckTicketStatus(string ticketId)
    {
        while (true)
        {
            // Fresh in each round, so that a failed reading cannot pass off the previous answer as
            // new.
            TicketData? ticket = null;
            yield return Wait.For(EdgegapMatchmakingUtilities.GetTicketCoroutine(ticketId, answer => ticket = answer));
            if (ticket is null)
            {
                Log.Info("Ticket data not ready yet, checking again...");
            }
            else
            {
                // Null while no server is assigned, which keeps the searching elements up and
                // leads to another round.
                var host = ticket.Value.Connection?.server_host;
                Show(matchmakingMatchFound, host is not null);
                Show(matchmakingStarted, host is null);
                if (host is not null)
                {
                    Log.Info("Ticket obtained successfully! Server Host: " + host);
                    ClientMultiplayerInitalize.Instance!.BeginMultiplayerMatchEdgegap(MatchNetwork.SceneName, host);
                    yield break;
                }
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
