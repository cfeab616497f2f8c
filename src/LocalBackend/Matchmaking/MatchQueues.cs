/*
 * Groups waiting tickets that suit each other and starts a duel server for each group. Create,
 * Read, Cancel and ReadMatch serve a player's requests, while Update, which must run regularly,
 * moves the tickets on: it expires them, has TryMatch form groups, and has Announce publish the
 * address once a server is ready. A match is reached through its players' tickets, so it can be
 * read only while the reader's own ticket is in the list. All methods share that list and the
 * fleet.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalBackend.MatchServers;

namespace LocalBackend.Matchmaking;

/// <summary>The matchmaking queues. Tickets live in memory, since the servers they lead to end with the backend too.</summary>
internal sealed class MatchQueues(ServerFleet fleet)
{
    private const int MaxGiveUpSeconds = 600;

    /// <summary>A ticket that nobody has read for this long belongs to a game that has gone.</summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromSeconds(15);
    /// <summary>
    /// Longer than Abandoned, so that a ticket cancelled for silence can still be read as such for
    /// a while. It applies to matched tickets too.
    /// </summary>
    private static readonly TimeSpan Forgotten = TimeSpan.FromMinutes(5);

    /// <summary>Oldest first; a player has one at most.</summary>
    private readonly List<QueueTicket> tickets = [];

    public CreateMatchmakingTicketResult Create(Call call, CreateMatchmakingTicketRequest request)
    {
        // Must come first: a request without a Creator is refused here, which is what lets the
        // attributes be read from it below.
        var player = RequireOwn(call, request.Creator?.Entity);
        Refusal.Unless(
            request.GiveUpAfterSeconds is > 0 and <= MaxGiveUpSeconds, ErrorCode.INVALID_INPUT, "The wait time is out of range.");
        var ticket = new QueueTicket
        {
            Id = call.NewId(),
            Queue = call.Content<MatchmakingTable>().Queue(request.QueueName),
            Player = player,
            Attributes = ReadAttributes(request.Creator!.Attributes),
            HostAddress = call.LocalAddress,
            Created = call.Now,
            LastRead = call.Now,
            GiveUpAfterSeconds = request.GiveUpAfterSeconds,
        };
        // Checked only after the ticket is built, so malformed attributes are reported as such
        // even on a backend without match servers.
        if (!fleet.CanHost)
            throw new Refusal(PlayFabErrorCode.ServiceUnavailable, "This backend was started without match servers.");

        // Opponents read these attributes: they must name the true player, and have no use for their address.
        ticket.Attributes["ProfileID"] = player.Id;
        ticket.Attributes.Remove("PlayerIP");
        // Replaces the player's earlier ticket in whatever queue, which keeps it to one each;
        // appending keeps the oldest first. An earlier ticket already in a match stays in that
        // match's own list, but its player can no longer read the match.
        tickets.RemoveAll(earlier => earlier.Player.Id == player.Id);
        tickets.Add(ticket);
        return new CreateMatchmakingTicketResult { TicketId = ticket.Id };
    }

    /// <summary>A ticket that is unknown, as after a restart, reads as cancelled, which ends its owner's search.</summary>
    public GetMatchmakingTicketResult Read(Call call, GetMatchmakingTicketRequest request)
    {
        // Another player's ticket is treated like an unknown one, so its id reveals nothing about
        // it.
        if (tickets.Find(own => own.Id == request.TicketId && own.Player.Id == call.ActorId) is not { } ticket)
        {
            return new GetMatchmakingTicketResult
            {
                TicketId = request.TicketId,
                QueueName = request.QueueName,
                Status = "Canceled",
                Members = [],
            };
        }

        // Each read puts off both time limits, Abandoned and Forgotten.
        ticket.LastRead = call.Now;
        return new GetMatchmakingTicketResult
        {
            TicketId = ticket.Id,
            QueueName = ticket.Queue.Name,
            Status = ticket.IsCanceled ? "Canceled" : ticket.Match is null ? "WaitingForMatch" : "Matched",
            Created = ticket.Created,
            MatchId = ticket.Match?.Id,
            Creator = ticket.Player.Entity,
            Members = [new MatchmakingPlayer { Entity = ticket.Player.Entity }],
            GiveUpAfterSeconds = ticket.GiveUpAfterSeconds,
        };
    }

    /// <summary>
    /// Removes the ticket instead of marking it, and a later Read reports a missing ticket as
    /// Canceled. A ticket in another queue is left alone.
    /// </summary>
    public EmptyResponse Cancel(Call call, CancelAllMatchmakingTicketsForPlayerRequest request)
    {
        var player = RequireOwn(call, request.Entity);
        var queue = call.Content<MatchmakingTable>().Queue(request.QueueName);
        tickets.RemoveAll(ticket => ticket.Player.Id == player.Id && ticket.Queue == queue);
        return new EmptyResponse();
    }

    /// <summary>Only its players may read a match.</summary>
    public GetMatchResult ReadMatch(Call call, string? matchId)
    {
        var own = tickets.Find(ticket => ticket.Match is { } match && match.Id == matchId && ticket.Player.Id == call.ActorId)
            ?? throw Refusal.Invalid("There is no such match.");
        // Teams are dealt out in turn by place in the match: with two teams, four players get the
        // first, second, first and second. That order is fixed when the group is formed, so every
        // reader sees the same teams. Without teams the id is empty.
        var teams = own.Queue.Teams ?? [];
        // The address comes from the reader's own ticket, since players may have reached this
        // backend by different addresses. Attributes are cloned because a JSON node can have only
        // one parent and the ticket keeps its own.
        return new GetMatchResult
        {
            MatchId = matchId,
            ArrangementString = "",
            RegionPreferences = [],
            ServerDetails = own.Match!.Server.DetailsAt<ServerDetails>(own.HostAddress),
            Members =
            [
                .. own.Match.Tickets.Select((ticket, index) => new MatchmakingPlayerWithTeamAssignment
                {
                    Entity = ticket.Player.Entity,
                    TeamId = teams.Count == 0 ? "" : teams[index % teams.Count].Name,
                    Attributes = new MatchmakingPlayerAttributes { DataObject = ticket.Attributes.DeepClone() },
                }),
            ],
        };
    }

    /// <summary>
    /// Runs in three steps: forget, cancel, then match or announce. Cancelling before matching
    /// keeps players who have left out of new groups.
    /// </summary>
    public void Update(Call call)
    {
        tickets.RemoveAll(ticket => call.Now - ticket.LastRead > Forgotten);
        // Reading a ticket does not extend GiveUpAfterSeconds: at 30, it is cancelled 30 seconds
        // after its creation even if it was read a moment ago.
        foreach (var ticket in tickets.Where(ticket => ticket.IsWaiting))
        {
            ticket.IsCanceled = call.Now - ticket.LastRead > Abandoned
                || (call.Now - ticket.Created).TotalSeconds >= ticket.GiveUpAfterSeconds;
        }

        // Both conditions are asked anew for each ticket, because a TryMatch earlier in the loop
        // may have taken this ticket or the last room. Without room, tickets go on waiting. The
        // loop may call TryMatch since that changes tickets but never the list.
        foreach (var ticket in tickets)
        {
            if (ticket.IsWaiting && fleet.HasRoom)
                TryMatch(call, ticket);
            else if (ticket.Match is { IsAnnounced: false, Server.IsReady: true } match)
                Announce(call, match);
        }
    }

    /// <summary>
    /// The account is that of the caller, never one looked up from the request; the request only
    /// has to name the same entity. A missing entity is refused.
    /// </summary>
    private static Account RequireOwn(Call call, EntityKey? entity)
    {
        var player = call.Profiles.Account(call.ActorId);
        return entity?.Id == player.EntityId ? player : throw Refusal.Forbidden("A ticket can only be your own.");
    }

    private static JsonObject ReadAttributes(MatchmakingPlayerAttributes? attributes)
    {
        // The escaped text wins over the object, and with neither the attributes are empty.
        var json = Input.OptionalText(attributes?.EscapedDataObject ?? attributes?.DataObject?.ToString() ?? "{}", "attributes", 4000);
        try
        {
            // Through a document, so that whatever is malformed shows now and not when a rule reads it.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) is { } members
                ? JsonSerializer.SerializeToNode(members)!.AsObject()
                : [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw Refusal.Invalid("The ticket's attributes are not a JSON object.");
        }
    }

    /// <summary>Tells each player where the server is, now that it listens.</summary>
    private static void Announce(Call call, QueueMatch match)
    {
        // Update meets the match once for each of its tickets; this mark makes the first meeting
        // serve them all.
        match.IsAnnounced = true;
        var port = match.Server.Port;
        // With three dollar signs only triple braces insert a value, so the others are literal
        // JSON. Port 5000 gives {"gameport": {"internal": 5000, "external": 5000, "protocol":
        // "UDP"}}.
        var mapping = $$$"""{"{{{MatchServer.PortName}}}": {"internal": {{{port}}}, "external": {{{port}}}, "protocol": "UDP"}}""";
        foreach (var ticket in match.Tickets)
        {
            var details = $"Public IP: {ticket.HostAddress}, Ports Mapping: {mapping}, Match ID: {match.Id}";
            call.DataOf(ticket.Player.Id).Set(OwnerData.ServerDetailsKey, details);
        }
    }

    /// <summary>
    /// Builds a group around one ticket, whose queue sets the sizes. It does not hold out for a
    /// full group: with a minimum of 2 and a maximum of 4, two suitable tickets start at once.
    /// </summary>
    private void TryMatch(Call call, QueueTicket first)
    {
        List<QueueTicket> group = [first];
        // Goes through the whole list and not just what follows the first ticket, since earlier
        // ones may still be waiting. A newcomer must suit every member so far, so older tickets
        // are preferred and may shut out later ones.
        foreach (var other in tickets)
        {
            if (other != first && other.IsWaiting && group.Count < first.Queue.MaxMatchSize
                && group.TrueForAll(member => member.Suits(other, call.Now)))
            {
                group.Add(other);
            }
        }

        // Nothing has been changed yet, so the tickets simply wait for the next attempt.
        if (group.Count < first.Queue.MinMatchSize)
            return;

        var matchId = call.NewId();
        // The match id doubles as the server's session id. If the server cannot be started, the
        // whole group is cancelled below, so its players learn of it at their next read instead of
        // waiting on.
        var match = fleet.StartDuel(call, matchId) is { } server ? new QueueMatch(matchId, group, server) : null;
        foreach (var ticket in group)
        {
            ticket.Match = match;
            ticket.IsCanceled = match is null;
        }
    }
}
