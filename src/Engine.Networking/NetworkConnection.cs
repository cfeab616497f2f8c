namespace Engine.Networking;

public enum ConnectionState
{
    Stopped,
    Starting,
    Started,
}

/// <summary>A client of the match. On the server it leads to that client; on clients it only stands for the id.</summary>
public sealed class NetworkConnection(int clientId)
{
    public int ClientId => clientId;

    /// <summary>Absent once the connection has ended.</summary>
    internal Outbox? Outbox { get; set; }

    /// <summary>Whether this is a host's own client.</summary>
    internal bool IsHostClient { get; init; }

    /// <summary>The client's tick minus the server's, as the client's messages arrive.</summary>
    internal uint? TickOffset { get; set; }

    /// <summary>Ends the connection from the server's side.</summary>
    public void Disconnect()
    {
        Outbox?.Flush();
        Outbox?.Link.Close();
        Outbox = null;
    }
}
