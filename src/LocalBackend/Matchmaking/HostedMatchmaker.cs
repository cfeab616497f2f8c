/*
 * Answers ticket requests over HTTP and seats the tickets on ladder servers. Every request passes
 * through Answer, which checks the shared token before it runs the work in the backend. A ticket
 * waits while its Server is null; Create may seat it on a server that has just started, otherwise
 * Update does so once a group is ready. Read gives out an address only when that server can be
 * joined. Update must run regularly, as it also drops unread tickets and returns those whose
 * server has ended to waiting.
 */
using System.Net;
using System.Text.Json.Serialization;
using LocalBackend.MatchServers;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Matchmaking;

/// <summary>The hosted matchmaker's ticket API: whoever asks within a profile's gathering time shares one ladder server.</summary>
internal sealed class HostedMatchmaker
{
    private const string TicketsPath = SettingsFiles.MatchmakerPath + "/v1/tickets";
    private const int MaxTickets = 1000;

    /// <summary>Clients read their ticket every five seconds; one unread for this long has no player behind it.</summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromSeconds(15);

    /// <summary>How long a new server takes more players: too short for anyone to have played and left, which ends its match.</summary>
    private static readonly TimeSpan Boarding = TimeSpan.FromSeconds(7);

    private readonly Backend backend;
    private readonly ServerFleet fleet;
    private readonly List<Ticket> tickets = [];

    public HostedMatchmaker(Setup setup, ServerFleet fleet)
    {
        backend = setup.Backend;
        this.fleet = fleet;
        setup.Route(HttpMethods.Post, TicketsPath, async context =>
        {
            var request = await context.ReadJson<TicketRequest>();
            await Answer(context, call => Create(call, request));
        });
        setup.Route(HttpMethods.Get, TicketsPath + "/", context => Answer(context, call => Read(call, context)));
        // Deleting a ticket leaves its server running, and an id that matches none gives NotFound.
        setup.Route(HttpMethods.Delete, TicketsPath + "/", context => Answer(context, _ =>
            (tickets.RemoveAll(ticket => ticket.Id == context.LastSegment) > 0 ? HttpStatusCode.OK : HttpStatusCode.NotFound, null)));
    }

    /// <summary>
    /// The order matters: abandoned tickets go first so that no server starts for them, and tickets
    /// that lost their server wait again before the groups are formed.
    /// </summary>
    public void Update(Call call)
    {
        tickets.RemoveAll(ticket => call.Now - ticket.LastRead > Abandoned);
        foreach (var ticket in tickets.Where(ticket => ticket.Server?.HasEnded == true))
        {
            ticket.Server = null;
            // The wait starts afresh, giving the players of an ended match time to gather again.
            ticket.WaitingSince = call.Now;
        }

        foreach (var profile in call.Content<MatchmakingTable>().Profiles)
        {
            // New tickets are appended, so the earliest come first. Those beyond MaxPlayers stay
            // for a later update.
            List<Ticket> group = [.. tickets.Where(ticket => ticket.Profile == profile && ticket.Server is null).Take(profile.MaxPlayers)];
            // One ticket that has waited long enough brings the whole group along. All are checked
            // because a ticket returned to waiting may stand first with a later WaitingSince. With
            // MaxPlayers 4 and GatherSeconds 10, four tickets start at once and a lone one after
            // 10 seconds.
            var gathered = group.Exists(ticket => (call.Now - ticket.WaitingSince).TotalSeconds >= profile.GatherSeconds);
            if (fleet.HasRoom && (gathered || group.Count == profile.MaxPlayers))
            {
                // Null if the start fails: the tickets then go on waiting, and since their wait is
                // reset below, a group that is not full tries again only after another gathering
                // time.
                var server = fleet.StartLadder(call);
                foreach (var ticket in group)
                {
                    ticket.Server = server;
                    ticket.WaitingSince = call.Now;
                }
            }
        }
    }

    /// <summary>
    /// A wrong token is answered without entering the backend, so the work never runs.
    /// </summary>
    private Task Answer(HttpContext context, Func<Call, (HttpStatusCode Status, object? Data)> work)
    {
        (var status, var data) = Secrets.Match(context.Request.Headers.Authorization, backend.Settings.MatchmakerToken)
            ? backend.Run(work)
            : (HttpStatusCode.Unauthorized, null);
        return context.WriteJson(new { request_id = context.TraceIdentifier, data }, status);
    }

    private (HttpStatusCode, object?) Create(Call call, TicketRequest? request)
    {
        if (call.Content<MatchmakingTable>().Profiles.Find(known => known.Id == request?.ProfileId) is not { } profile)
            return (HttpStatusCode.BadRequest, null);

        // Asks whether servers can be hosted at all, not whether there is room: with a full fleet
        // the ticket is accepted and waits.
        if (!fleet.CanHost || tickets.Count >= MaxTickets)
            return (HttpStatusCode.ServiceUnavailable, null);

        var ticket = new Ticket(Secrets.New(), profile) { WaitingSince = call.Now, LastRead = call.Now };
        ticket.Server = FindBoardingServer(profile, call.Now);
        tickets.Add(ticket);
        return (HttpStatusCode.OK, new { ticket_id = ticket.Id });
    }

    /// <summary>
    /// Counts the tickets seated on each young server and takes the first with a seat left, or
    /// null. Waiting tickets drop out because a comparison with a null start time is false. With
    /// MaxPlayers 4, a server started 5 seconds ago with three tickets takes a fourth; at 7 seconds
    /// it takes none.
    /// </summary>
    private MatchServer? FindBoardingServer(MatchmakerProfile profile, DateTime now) => tickets
        .Where(ticket => ticket.Profile == profile && now - ticket.Server?.Started < Boarding)
        .CountBy(ticket => ticket.Server!)
        .FirstOrDefault(seated => seated.Value < profile.MaxPlayers).Key;

    private (HttpStatusCode, object?) Read(Call call, HttpContext context)
    {
        if (tickets.Find(known => known.Id == context.LastSegment) is not { } ticket)
            return (HttpStatusCode.NotFound, null);

        // Reading is what keeps a ticket from being dropped as abandoned.
        ticket.LastRead = call.Now;
        // Stays null while the ticket waits and while its server is still starting, so a client
        // simply asks again.
        var assignment = ticket.Server is { IsReady: true } server ? new { server_host = $"{context.LocalAddress}:{server.Port}" } : null;
        return (HttpStatusCode.OK, new { ticket_id = ticket.Id, assignment });
    }

    private sealed record TicketRequest([property: JsonPropertyName("edgegap_profile_id")] string? ProfileId);

    private sealed class Ticket(string id, MatchmakerProfile profile)
    {
        public string Id => id;

        public MatchmakerProfile Profile => profile;

        /// <summary>
        /// Start of the current wait: the ticket's creation, the loss of its server, or the last
        /// attempt to start one.
        /// </summary>
        public DateTime WaitingSince { get; set; }

        public DateTime LastRead { get; set; }

        public MatchServer? Server { get; set; }
    }
}
