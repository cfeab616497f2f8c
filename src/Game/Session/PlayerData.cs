using Engine.Networking;
using Game.Characters;
using Game.Players;

namespace Game.Session;

/// <summary>The session's record of a player who has asked to join.</summary>
public sealed class PlayerData
{
    /// <summary>Whether the backend has confirmed that the player's session ticket belongs to <see cref="playfabId"/>.</summary>
    public bool authenticatedUser;

    /// <summary>The id that the client declared.</summary>
    public string? playfabId;

    /// <summary>Absent until the game mode spawns the character.</summary>
    public PlayerBaseNetworkBehaviour? playerRoot;
    public CharacterOnlySaveData? characterData;
    public NetworkConnection? conn;
    public string? username;
    public string? bio;

    /// <summary>The player's id in every match message.</summary>
    public int ClientId => conn?.ClientId ?? -1;

    /// <summary>The state hub of the player's character, while that exists.</summary>
    public PlayerStateHandler? Hub => playerRoot.Exists() ? playerRoot.playerStateHandler : null;
}

public sealed class Team
{
    public string? teamName;
    public List<PlayerData> teamPlayers = [];
    public int roundsWon;
}

/// <summary>The settings of a team game.</summary>
public sealed class GameMode
{
    public List<string> maps = [];
    public int currentRound;
    public int maxPlayers = 2;
    public int maxteams = 2;
    public int roundsToWin = 3;
    public int maxRounds = 5;
}
