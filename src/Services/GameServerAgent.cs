/*
 * Keeps a match server in step with its hosting agent by sending heartbeats and acting on the
 * answers. Start reads the configuration named by an environment variable and schedules BeatIfDue,
 * which sends the state and players when a heartbeat is due. OnAnswer takes the reply, moves the
 * state forward and raises the events. The game calls ReadyForPlayers once it can take players and
 * UpdateConnectedPlayers when they change. Both make the next heartbeat due at once, by setting
 * its time to 0.
 */
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>
/// A match server's line to the agent that hosts it: a heartbeat once a second, and at once on a change, whose answer tells the
/// server when to go active and when to stop.
/// </summary>
public sealed class GameServerAgent
{
    public const string ConfigVariable = "GSDK_CONFIG_FILE";

    private const float HeartbeatInterval = 1;

    /// <summary>
    /// The agent's property names are matched in any case, and states travel as their names, not as
    /// numbers.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly EngineInstance engine = EngineInstance.Current;
    private readonly Configuration configuration;
    private GameState state = GameState.Initializing;
    private ConnectedPlayer[] players = [];
    /// <summary>
    /// The last date raised in MaintenanceScheduled. Answers may repeat a date, and the event
    /// should come once for each change.
    /// </summary>
    private DateTime? announcedMaintenance;
    private float nextHeartbeat;
    /// <summary>
    /// Keeps to one heartbeat under way at a time, so answers are handled in the order the
    /// heartbeats were sent.
    /// </summary>
    private bool isWaitingForAnswer;

    private GameServerAgent(Configuration configuration) => this.configuration = configuration;

    /// <summary>The next maintenance, in UTC.</summary>
    public event Action<DateTime?>? MaintenanceScheduled;

    public event Action? ShutdownRequested;

    public event Action? Activated;

    public event Action<string>? Failed;

    /// <summary>
    /// The order matters: OnAnswer compares states with &lt;, so that a server moves forward and
    /// never back. The names are also what the agent receives.
    /// </summary>
    private enum GameState
    {
        Initializing,
        StandingBy,
        Active,
        Terminating,
    }

    /// <summary>Whether this process was started by an agent.</summary>
    public static bool IsPresent => !string.IsNullOrEmpty(EngineInstance.Current.Options.Environment(ConfigVariable));

    /// <summary>Logs every change of state.</summary>
    public bool IsDebugging { get; set; }

    /// <summary>Known once the server is active.</summary>
    public string? SessionId { get; private set; }

    public IReadOnlyList<GamePort> GamePorts => configuration.GameServerConnectionInfo?.GamePortsConfiguration ?? [];

    public Dictionary<string, string?> ConfigSettings => new()
    {
        ["heartbeatEndpoint"] = configuration.HeartbeatEndpoint,
        ["sessionHostId"] = configuration.SessionHostId,
        ["sessionId"] = SessionId,
    };

    /// <summary>Reads the agent's configuration and starts the heartbeat.</summary>
    /// <exception cref="SettingsException">The configuration is missing or unreadable.</exception>
    public static GameServerAgent Start()
    {
        // The configuration is read before anything is scheduled, so a failure here leaves no
        // heartbeat running.
        var agent = new GameServerAgent(ReadConfiguration(EngineInstance.Current.Options.Environment(ConfigVariable) ?? ""));
        agent.engine.Schedule(FramePhase.NetworkOut, agent.BeatIfDue);
        return agent;
    }

    public void ReadyForPlayers()
    {
        // Ignored in any later state, so a late or second call cannot take an active server back
        // to standing by.
        if (state == GameState.Initializing)
            Enter(GameState.StandingBy);
    }

    public void UpdateConnectedPlayers(IEnumerable<ConnectedPlayer> connected)
    {
        // A new array is made each time, so a heartbeat already being sent keeps the list it was
        // given.
        players = [.. connected];
        nextHeartbeat = 0;
    }

    private static Configuration ReadConfiguration(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Configuration>(File.ReadAllText(path), Format);
            // JSON that parses but yields no usable URL is thrown into the catch below, to give
            // the same SettingsException as an unreadable file.
            return read?.HeartbeatUrl is null ? throw new JsonException() : read;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            throw new SettingsException($"The game-server agent's configuration {path} cannot be read.");
        }
    }

    private void Enter(GameState next)
    {
        if (IsDebugging)
            Log.Info($"Telling the agent: {next}");
        state = next;
        nextHeartbeat = 0;
    }

    private void BeatIfDue()
    {
        if (isWaitingForAnswer || Time.RealNow < nextHeartbeat)
            return;
        isWaitingForAnswer = true;
        // Set before sending, so a change that comes during the wait can put it back to 0, and the
        // next heartbeat then follows as soon as the answer is in. The second is counted from the
        // sending, not from the answer.
        nextHeartbeat = Time.RealNow + HeartbeatInterval;
        engine.WhenDone(Send(new Heartbeat(state, "Healthy", players)), OnAnswer);
    }

    private async Task<Answer?> Send(Heartbeat heartbeat)
    {
        // One limit of 10 seconds covers both the request and the reading of its answer. A timeout
        // or an error status fails the task, which OnAnswer reports.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        using var body = JsonContent.Create(heartbeat, options: Format);
        using var response = await engine.Http.PatchAsync(configuration.HeartbeatUrl, body, patience.Token).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Answer>(Format, patience.Token).ConfigureAwait(false);
    }

    private void OnAnswer(Task<Answer?> finished)
    {
        // Cleared before the outcome is looked at, since a failed heartbeat must not stop the
        // following ones.
        isWaitingForAnswer = false;
        if (!finished.IsCompletedSuccessfully || finished.Result is not { } answer)
        {
            Failed?.Invoke($"The agent did not answer a heartbeat: {finished.Exception?.InnerException?.Message}");
            return;
        }

        // An answer without a session keeps the id already known. It is set before Activated is
        // raised, so handlers can read it.
        SessionId = answer.SessionConfig?.SessionId ?? SessionId;
        if (answer.NextScheduledMaintenanceUtc is { } date && date != announcedMaintenance)
        {
            announcedMaintenance = date;
            MaintenanceScheduled?.Invoke(date);
        }

        // The agent may repeat "Active", but the state check lets it act once. "Terminate" is
        // accepted from any earlier state, and after it "Active" has no effect. In both cases the
        // state changes before the event, so handlers see the new one reflected in the next
        // heartbeat.
        if (answer.Operation == "Active" && state < GameState.Active)
        {
            Enter(GameState.Active);
            Activated?.Invoke();
        }
        else if (answer.Operation == "Terminate" && state < GameState.Terminating)
        {
            Enter(GameState.Terminating);
            ShutdownRequested?.Invoke();
        }
    }

    public sealed record GamePort(string? Name, int ServerListeningPort, int ClientConnectionPort);

    public sealed record ConnectedPlayer(string PlayerId);

    private sealed record Configuration(string? HeartbeatEndpoint, string? SessionHostId, ConnectionInfo? GameServerConnectionInfo)
    {
        /// <summary>
        /// Null when the two parts do not form an absolute URL, which ReadConfiguration rejects, so
        /// a started agent has an address to send to.
        /// </summary>
        public Uri? HeartbeatUrl =>
            Uri.TryCreate($"http://{HeartbeatEndpoint}/v1/sessionHosts/{SessionHostId}", UriKind.Absolute, out var url) ? url : null;
    }

    private sealed record ConnectionInfo(List<GamePort>? GamePortsConfiguration);

    private sealed record Heartbeat(GameState CurrentGameState, string CurrentGameHealth, ConnectedPlayer[] CurrentPlayers);

    private sealed record Answer(string? Operation, Session? SessionConfig, DateTime? NextScheduledMaintenanceUtc);

    private sealed record Session(string? SessionId);
}
