/*
 * Follows players to a game server by two roads: tickets in the 1v1 queue, and tickets of the
 * matchmaker's HTTP interface. A test creates tickets, moves the clock with Wait, then reads the
 * tickets again and looks at the processes in Backend.Servers. Heartbeat speaks for the game
 * server, while LadderTicket, Assignment and Send speak for a client of the matchmaker.
 */
using System.Net;
using System.Text.Json;
using TestKit;

namespace LocalBackend.Tests;

public sealed class MatchmakingTests : BackendTest
{
    private const string TicketsUrl = "/matchmaker/v1/tickets";

    [Fact]
    public void TwoTicketsGetADuelServerAndItsDetailsOnceItIsActive()
    {
        // Alice's attributes claim another id and an address; the match below must show her real
        // id and nothing else.
        string[] tickets = [Search(Alice, """{"ProfileID":"forged","PlayerIP":"10.0.0.1"}"""), Search(Bob)];
        Wait(TimeSpan.FromSeconds(1));
        var ticket = Read(Alice, tickets[0]);
        Assert.Equal(("Matched", ticket.MatchId), (ticket.Status, Read(Bob, tickets[1]).MatchId));

        var match = Bob.Post("Match/GetMatch", JsonPlugin.ToJson(new { ticket.MatchId })).GetRawText();
        Assert.Contains($$"""{"ProfileID":"{{Alice.Id}}"}""", match);
        Assert.Equal(PlayFabErrorCode.InvalidParams, Backend.SignIn("Eve").Outcome("Match/GetMatch", new { ticket.MatchId }));

        var server = Assert.Single(Backend.Servers);
        Assert.Equal("Continue", Heartbeat(server, "Initializing"));
        Assert.Equal("Active", Heartbeat(server, "StandingBy"));
        // Being told to go Active is not enough: the details appear only once the server itself
        // has reported that state.
        Assert.Null(ServerDetails(Alice));
        Assert.Equal("Continue", Heartbeat(server, "Active"));
        var port = server.Plan.Port;
        // Three dollar signs make three braces the placeholder, so the shorter runs of braces stay
        // plain JSON.
        var mapping = $$$"""{"gameport": {"internal": {{{port}}}, "external": {{{port}}}, "protocol": "UDP"}}""";
        Assert.Equal($"Public IP: 127.0.0.1, Ports Mapping: {mapping}, Match ID: {ticket.MatchId}", ServerDetails(Bob));

        Wait(TimeSpan.FromMinutes(2));
        Assert.Equal("Terminate", Heartbeat(server, "Active"));
        Assert.True(server.HasExited);
    }

    /// <summary>
    /// The cases give Bob's attributes, then Alice's status after 3 and after 30 seconds. The
    /// custom filter does not give way in that time, so her ticket is cancelled, while the region
    /// does. A LevelDifference of 5 passes at once, one of 6 only later.
    /// </summary>
    [Theory]
    [InlineData("""{"CustomFilter":"ours"}""", "WaitingForMatch", "Canceled")]
    [InlineData("""{"ActiveRegion":"EuropeWest"}""", "WaitingForMatch", "Matched")]
    [InlineData("""{"LevelDifference":6}""", "WaitingForMatch", "Matched")]
    [InlineData("""{"LevelDifference":5}""", "Matched", "Matched")]
    public void RulesKeepPlayersApartUntilTheyLapseOrTheTicketGivesUp(string attributes, string atFirst, string inTheEnd)
    {
        string[] tickets = [Search(Alice), Search(Bob, attributes)];
        List<string?> statuses = [];
        // Ten rounds of 3 seconds reach the 30 after which a ticket from Search gives up. Bob's
        // ticket is read as well, because one that goes unread is treated as abandoned before
        // that.
        for (var second = 0; second < 30; second += 3)
        {
            Wait(TimeSpan.FromSeconds(3));
            Read(Bob, tickets[1]);
            statuses.Add(Read(Alice, tickets[0]).Status);
        }

        Assert.Equal((atFirst, inTheEnd), (statuses[0], statuses[^1]));
    }

    [Fact]
    public void NobodyIsMatchedWithACancelledOrAbandonedTicketAndNobodyCancelsAnothers()
    {
        Search(Alice);
        Assert.Equal(
            PlayFabErrorCode.NotAuthorized,
            Bob.Outcome("Match/CancelAllMatchmakingTicketsForPlayer", new { QueueName = "1v1", Alice.Entity }));
        Alice.Web<EmptyResponse>("Match/CancelAllMatchmakingTicketsForPlayer", new { QueueName = "1v1", Alice.Entity });
        // If Alice's cancelled ticket still counted, Bob would get a server here. His own ticket
        // then goes unread for 20 seconds, less than the 30 it has to give up, and still must not
        // be matched with her new one.
        Search(Bob);
        Wait(TimeSpan.FromSeconds(20));
        var ticket = Search(Alice);
        Wait(TimeSpan.FromSeconds(1));

        Assert.Equal("WaitingForMatch", Read(Alice, ticket).Status);
        Assert.Empty(Backend.Servers);
    }

    [Fact]
    public void TheMatchmakerGathersTicketsOnOneServerWhichDeletesItself()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, Send(HttpMethod.Post, TicketsUrl, "wrong").StatusCode);
        string[] tickets = [LadderTicket(), LadderTicket(), LadderTicket()];
        Send(HttpMethod.Delete, $"{TicketsUrl}/{tickets[2]}").EnsureSuccessStatusCode();
        // Two tickets are left after the deletion. Ten seconds bring them a server, but no address
        // until it listens.
        Wait(TimeSpan.FromSeconds(10));
        Assert.Null(Assignment(tickets[0]));

        var server = Assert.Single(Backend.Servers);
        var environment = server.Plan.Environment;
        Assert.Equal("ladder", server.Plan.Mode);
        server.IsListening = true;
        Wait(TimeSpan.FromSeconds(1));
        // A latecomer gets the address of the running server at once; the ticket made seven
        // seconds later does not.
        tickets[2] = LadderTicket();
        Assert.All(tickets, ticket => Assert.Equal($"127.0.0.1:{server.Plan.Port}", Assignment(ticket)));
        Wait(TimeSpan.FromSeconds(7));
        Assert.Null(Assignment(LadderTicket()));

        // Deletion takes the token from the server's environment; the matchmaker's token, which
        // Send uses by default, is refused.
        Assert.Equal(HttpStatusCode.Unauthorized, Send(HttpMethod.Delete, environment["ARBITRIUM_DELETE_URL"]).StatusCode);
        Assert.False(server.HasExited);
        Send(HttpMethod.Delete, environment["ARBITRIUM_DELETE_URL"], environment["ARBITRIUM_DELETE_TOKEN"]).EnsureSuccessStatusCode();
        Assert.True(server.HasExited);
    }

    [Fact]
    public void AFullHostKeepsTicketsWaitingUntilADeadServerIsReapedAndEndsItsServersWhenItStops()
    {
        Backend.Instance.Host.MaxMatchServers = 1;
        // Takes the only slot, so the ladder ticket gets no server until this one is marked as
        // exited.
        Alice.Web<RequestMultiplayerServerResponse>(
            "MultiplayerServer/RequestMultiplayerServer", new { Backend.ServerSettings.BuildId, SessionId = "ours" });
        var ticket = LadderTicket();
        Wait(TimeSpan.FromSeconds(10));
        // The answer is dropped: the call only polls the ticket, and throws if the request fails.
        Assignment(ticket);
        Assert.Single(Backend.Servers).HasExited = true;

        Wait(TimeSpan.FromSeconds(5));
        Assignment(ticket);
        // The list keeps the dead server, so two entries mean one replacement.
        Assert.Equal(2, Backend.Servers.Count);
        Backend.Stop();
        Assert.True(Backend.Servers[1].HasExited);
    }

    /// <summary>
    /// Sends the attributes as a string of JSON within the JSON. The waits in the tests depend on
    /// the 30 seconds set here.
    /// </summary>
    private static string Search(TestCaller player, string attributes = "{}") => player.Web<CreateMatchmakingTicketResult>(
        "Match/CreateMatchmakingTicket",
        new
        {
            QueueName = "1v1",
            GiveUpAfterSeconds = 30,
            Creator = new { player.Entity, Attributes = new { EscapedDataObject = attributes } },
        }).TicketId!;

    private static GetMatchmakingTicketResult Read(TestCaller player, string ticket) =>
        player.Web<GetMatchmakingTicketResult>("Match/GetMatchmakingTicket", new { QueueName = "1v1", TicketId = ticket });

    private static JsonElement Body(HttpResponseMessage response) =>
        JsonSerializer.Deserialize<JsonElement>(response.EnsureSuccessStatusCode().Content.ReadAsStream());

    /// <summary>
    /// Moves the clock on by a second at each call before it reads the player's data, and answers
    /// null if there are no details yet.
    /// </summary>
    private string? ServerDetails(TestCaller player)
    {
        Wait(TimeSpan.FromSeconds(1));
        return player.Call<GetUserDataResult>(AzureFunctions.GetProfilesDataMethod).Data!.GetValueOrDefault("serverDetails")?.Value;
    }

    /// <summary>
    /// Takes the address and the session id from the file named in the server's environment,
    /// reports the state there and answers the operation ordered in return.
    /// </summary>
    private string? Heartbeat(TestServerProcess server, string state)
    {
        var config = JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(server.Plan.Environment["GSDK_CONFIG_FILE"]));
        var url = $"http://{config.GetProperty("heartbeatEndpoint")}/v1/sessionHosts/{config.GetProperty("sessionHostId")}";
        return Body(Send(HttpMethod.Patch, url, body: $$"""{"CurrentGameState":"{{state}}"}""")).GetProperty("operation").GetString();
    }

    private string LadderTicket() => Body(Send(HttpMethod.Post, TicketsUrl, body: """{"edgegap_profile_id":"ffa"}"""))
        .GetProperty("data").GetProperty("ticket_id").GetString()!;

    private string? Assignment(string ticket)
    {
        var host = Body(Send(HttpMethod.Get, $"{TicketsUrl}/{ticket}")).GetProperty("data").GetProperty("assignment");
        return host.ValueKind == JsonValueKind.Null ? null : host.GetProperty("server_host").GetString();
    }

    /// <summary>
    /// Without a token the matchmaker's own is sent. Skipping validation lets it go out as it is,
    /// with no scheme in front.
    /// </summary>
    private HttpResponseMessage Send(HttpMethod method, string url, string? token = null, string body = "")
    {
        var request = new HttpRequestMessage(method, url) { Content = new StringContent(body) };
        request.Headers.TryAddWithoutValidation("Authorization", token ?? Backend.ServerSettings.MatchmakerToken);
        return Backend.Http.SendAsync(request).GetAwaiter().GetResult();
    }
}
