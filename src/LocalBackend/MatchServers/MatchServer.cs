namespace LocalBackend.MatchServers;

/// <summary>One server of the fleet, from its start until it has ended.</summary>
internal sealed class MatchServer(int slot, int port, DateTime started)
{
    public const string PortName = "gameport";

    /// <summary>Unguessable: knowing it is what lets a server report to the agent endpoint.</summary>
    public string Id { get; } = Secrets.New();

    public string DeleteToken { get; } = Secrets.New();

    /// <summary>Names its data folder, which the next server in that slot reuses.</summary>
    public int Slot => slot;

    public int Port => port;

    public DateTime Started { get; } = started;

    /// <summary>Set for a server that runs under the agent protocol.</summary>
    public string? SessionId { get; init; }

    public IServerProcess Process { get; set; } = null!;

    public DateTime LastHeartbeat { get; set; } = started;

    /// <summary>Players can connect.</summary>
    public bool IsReady { get; set; }

    public bool HasEnded { get; set; }

    public T DetailsAt<T>(string address)
        where T : ServerDetails, new() =>
            new() { IPV4Address = address, Ports = [new Port { Name = PortName, Num = port, Protocol = "UDP" }] };
}
