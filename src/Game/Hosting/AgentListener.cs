/*
 * Ties the match server's life to the game-server agent. Begin subscribes to both, gives the
 * server the agent's port and, half a second later, reports readiness; the server starts to listen
 * only when the agent raises Activated. Each player added or removed then makes it send the agent
 * the whole list again. A shutdown request ends the process after a delay, while a failure to
 * listen quits with exit code 1.
 */
using System.Globalization;
using Services;

namespace Game.Hosting;

/// <summary>Runs the server under a game-server agent: takes its port, listens once it says so, and tells it who is connected.</summary>
public sealed class AgentListener : Component
{
    private const string PortName = "gameport";
    private const float ReadyDelay = 0.5f;
    private const float ShutdownDelay = 5;

    public required GameServerAgent agent;
    public bool Debugging = true;

    private readonly List<GameServerAgent.ConnectedPlayer> _connectedPlayers = [];

    private static OrbelNetworkServer Server => OrbelNetworkServer.Instance!;

    /// <summary>Called by whoever starts the process, so that a wrong configuration stops it.</summary>
    /// <exception cref="SettingsException">The agent has no single game port.</exception>
    public void Begin()
    {
        // Call this once, after OrbelNetworkServer exists: a second call would subscribe each
        // handler twice. Debugging is copied here, so a later change to it does not reach the
        // agent.
        agent.IsDebugging = Debugging;
        agent.MaintenanceScheduled += OnMaintenance;
        agent.ShutdownRequested += OnShutdown;
        agent.Activated += OnServerActive;
        agent.Failed += OnAgentError;
        Server.OnPlayerAdded += OnPlayerAdded;
        Server.OnPlayerRemoved += OnPlayerRemoved;

        // A bad configuration throws here, before readiness is scheduled, so the agent is not told
        // that this process can take players.
        Server.Port = FindGamePort();
        Log.Info($"port with name {PortName} was found in GSDK Config Settings.");
        After(ReadyDelay, agent.ReadyForPlayers);
    }

    private static void OnAgentError(string message) => Log.Info(message);

    private static void OnMaintenance(DateTime? next)
    {
        if (next is { } date)
            Log.Info($"Maintenance scheduled for: {date.ToString("D", CultureInfo.InvariantCulture)}");
    }

    private int FindGamePort()
    {
        var ports = agent.GamePorts.Where(port => port.Name == PortName).ToList();
        // StartListen casts the port to ushort, which would turn 70000 into 4464, so the range is
        // checked first. Two ports of this name are refused too.
        if (ports is [{ ServerListeningPort: >= 0 and <= ushort.MaxValue } only])
            return only.ServerListeningPort;

        var problem = ports.Count > 0
            ? $"The agent's configuration must name exactly one valid port {PortName}."
            : $"Cannot find port with name {PortName} in GSDK Config Settings. If you are running locally, make sure the "
                + "LocalMultiplayerAgent is running and that the MultiplayerSettings.json file includes correct name as a GamePort Name. "
                + "If you are running this sample in the cloud, make sure you have assigned the correct name to the port";
        Log.Error(problem);
        throw new SettingsException(problem);
    }

    private void OnServerActive()
    {
        // Set before listening, because each connection's record copies LobbyId when the client
        // connects.
        Server.LobbyId = agent.SessionId;
        try
        {
            Server.StartListen();
        }
        catch (IOException error)
        {
            Log.Notice(error.Message);
            EngineInstance.Current.Quit(exitCode: 1);
            return;
        }

        Log.Info("Server Started From Agent Activation");
        if (!agent.IsDebugging)
            return;
        foreach (var (key, value) in agent.ConfigSettings)
            Log.Info($"{key}: {value}");
    }

    private void OnPlayerAdded(string playfabId)
    {
        _connectedPlayers.Add(new(playfabId));
        agent.UpdateConnectedPlayers(_connectedPlayers);
    }

    private void OnPlayerRemoved(string playfabId)
    {
        // Ids match whatever their case, and one removal takes out one entry. An unknown id leaves
        // the list unchanged, but it is still sent.
        var index = _connectedPlayers.FindIndex(player => player.PlayerId.Equals(playfabId, StringComparison.OrdinalIgnoreCase));
        if (index >= 0)
            _connectedPlayers.RemoveAt(index);
        agent.UpdateConnectedPlayers(_connectedPlayers);
    }

    private void OnShutdown()
    {
        Log.Info("Server is shutting down");
        After(ShutdownDelay, () => EngineInstance.Current.Quit());
    }
}
