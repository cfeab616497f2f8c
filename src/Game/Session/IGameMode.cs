namespace Game.Session;

/// <summary>The rules of a match, as the session handler drives them.</summary>
public interface IGameMode
{
    /// <summary>Whether someone who asks to join now could still play.</summary>
    bool AcceptsPlayers { get; }

    /// <summary>Whether the match was won or given up, as far as this peer knows.</summary>
    bool HasEnded { get; }

    /// <summary>On the server, once, when it starts.</summary>
    void Initialize();

    /// <summary>On every peer, after a record was added.</summary>
    void HandleNewPlayerJoined(PlayerData player);

    /// <summary>On a joining client, with those who joined before it.</summary>
    void ClientSyncPlayers(List<PlayerData> players);

    /// <summary>On the server, when someone who never passed the ticket check has left.</summary>
    void PlayerLeftUnchecked(int clientId);

    void Cleanup();

    /// <summary>On the server, when the match ends early.</summary>
    void PlayerDisconnected(int clientId);
}
