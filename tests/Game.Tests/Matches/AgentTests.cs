/*
 * Plays the hosting agent for a duel server and checks what the two tell each other. The
 * constructor hooks the rig's backend so that a heartbeat sent to the agent's address is recorded
 * and answered with whatever text the answer field holds at that moment. A test therefore steers
 * the server by changing that field and letting the world run, then compares the last recorded
 * body with one built by Heartbeat. StartUnderAgent has to come first, since it writes the
 * configuration that names the agent.
 */
using System.Net;
using System.Text.Json;
using Engine.Networking;
using Game.Session;
using Services;
using TestKit.Matches;

namespace Game.Tests.Matches;

public sealed class AgentTests : IDisposable
{
    private readonly MatchRig rig = new();
    private readonly List<string> heartbeats = [];
    private string answer = """{"operation":"Continue"}""";

    public AgentTests() => rig.Backend.Intercept = request =>
    {
        // The host and h1 in this address repeat the values StartUnderAgent writes, so they have
        // to change together.
        if (request.Method != HttpMethod.Patch || request.RequestUri!.ToString() != "http://agent.test:5/v1/sessionHosts/h1")
            return null;
        heartbeats.Add(request.Content!.ReadAsStringAsync().Result);
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) };
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheServerStandsByListensOnTheAgentsPortReportsItsPlayersAndStopsWhenTold()
    {
        StartUnderAgent("gameport");
        rig.World.Run(2);
        Assert.Equal(Heartbeat("Initializing"), heartbeats[0]);
        Assert.Equal(Heartbeat("StandingBy"), heartbeats[^1]);
        // The agent has said nothing but Continue so far, so the network server must not have
        // started yet.
        Assert.False(rig.OnServer(() => NetworkManager.Current!.Server.IsStarted));

        // An unreadable answer must not end the exchange: the valid one that follows still has to
        // take effect.
        answer = "not JSON";
        rig.World.Run(1);
        answer = """{"operation":"Active","sessionConfig":{"sessionId":"s"},"nextScheduledMaintenanceUtc":"2030-04-01T00:00:00Z"}""";
        rig.World.Run(2);
        Assert.Contains("Listening on port 4321", rig.World.LogLines);
        Assert.Single(rig.World.LogLines, "Maintenance scheduled for: Monday, 01 April 2030");

        var alice = rig.Join("Alice");
        rig.World.Step(3);
        Assert.Equal(Heartbeat("Active", alice.Read(() => WebApi.Current.Context!.PlayFabId!)), heartbeats[^1]);
        alice.Do(MatchExit.ToLobby);
        rig.World.Step(6);
        Assert.Equal(Heartbeat("Active"), heartbeats[^1]);

        answer = """{"operation":"Terminate"}""";
        rig.World.RunUntil(() => rig.Server.IsDisposed, seconds: 6.5f);
        Assert.Equal(Heartbeat("Terminating"), heartbeats[^1]);
    }

    /// <summary>
    /// With only "other" the search for gameport finds nothing, and with gameport twice it finds
    /// two where one is required.
    /// </summary>
    [Theory]
    [InlineData("Cannot find port with name gameport", "other")]
    [InlineData("exactly one", "gameport", "gameport")]
    public void AConfigurationWithoutOneGamePortStopsTheStart(string complaint, params string[] portNames) =>
        Assert.Contains(complaint, Assert.Throws<SettingsException>(() => StartUnderAgent(portNames)).Message);

    /// <summary>
    /// Bodies are compared as whole strings, so the order of these properties matters. Without
    /// players the list is written as [] and not left out.
    /// </summary>
    private static string Heartbeat(string state, params string[] players) => JsonSerializer.Serialize(
        new { CurrentGameState = state, CurrentGameHealth = "Healthy", CurrentPlayers = players.Select(id => new { PlayerId = id }) });

    private void StartUnderAgent(params string[] portNames)
    {
        var file = Path.Combine(rig.World.Folder("agent"), "config.json");
        File.WriteAllText(file, JsonSerializer.Serialize(new
        {
            heartbeatEndpoint = "agent.test:5",
            sessionHostId = "h1",
            gameServerConnectionInfo = new { gamePortsConfiguration = portNames.Select(name => new { name, serverListeningPort = 4321 }) },
        }));
        // Only this one variable has a value; other names give null, as if they were not set.
        string? Variable(string name) => name == "GSDK_CONFIG_FILE" ? file : null;
        rig.StartServer(MatchMode.Duel, configure: options => options with { Environment = Variable });
    }
}
