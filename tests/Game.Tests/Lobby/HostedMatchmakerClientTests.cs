/*
 * Checks the request that creates a matchmaking ticket and how its replies are read. The backend's
 * intercept records the outgoing request and answers with the row's reply, while a coroutine on a
 * scene object runs the call until its callback delivers a ticket or null.
 */
using System.Net;
using Game.Matchmaking;
using TestKit;

namespace Game.Tests.Lobby;

public sealed class HostedMatchmakerClientTests
{
    /// <summary>
    /// Null is expected when the data is missing, when the reply isn't JSON, and when the status is
    /// an error, even if the body holds a ticket.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"request_id": "r", "data": {"ticket_id": "t", "extra": 1}}""", "t")]
    [InlineData(HttpStatusCode.OK, """{"request_id": "r"}""", null)]
    [InlineData(HttpStatusCode.OK, "<html>Bad gateway</html>", null)]
    [InlineData(HttpStatusCode.Unauthorized, """{"data": {"ticket_id": "t"}}""", null)]
    public void CreatingATicketSendsTheFixedBodyAndAlwaysCallsBack(HttpStatusCode status, string reply, string? expected)
    {
        using var world = new TestWorld();
        var backend = new TestBackend(world);
        string? sent = null;
        backend.Intercept = request =>
        {
            sent = $"{request.Method} {request.RequestUri} {request.Headers.GetValues("Authorization").Single()} "
                + new StreamReader(request.Content!.ReadAsStream()).ReadToEnd();
            return new HttpResponseMessage(status) { Content = new StringContent(reply) };
        };
        backend.AddClient();
        var host = new SceneObject("Host").Add(new TovrinEdgegapMatchmaking());

        Assert.Equal(expected, world.Await<string?>(done => host.StartRoutine(EdgegapMatchmakingUtilities.CreateTicketCoroutine(done))));
        // The whole request is compared as text, so the order of the JSON keys counts too.
        Assert.Equal(
            $"POST {backend.ClientSettings.MatchmakerUrl}/v1/tickets {backend.ClientSettings.MatchmakerToken} "
                + """{"edgegap_profile_id":"ffa","matchmaking_data":"""
                + """{"selector_data":{"mode":"rank","map":"Dust II"},"filter_data":{"elo":734}}}""",
            sent);
    }
}
