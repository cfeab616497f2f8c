namespace Game.Events;

/// <summary>The channels of a match. Each carries records of one type.</summary>
public sealed class MatchChannels
{
    public static MatchChannels Current => EngineInstance.Current.Service<MatchChannels>();

    /// <summary><see cref="GunFiredData"/>, on the shooter's client.</summary>
    public MultiuseGameEvent GunFired { get; } = new();

    /// <summary><see cref="ThrowData"/>, on the thrower's client.</summary>
    public MultiuseGameEvent Throw { get; } = new();

    /// <summary><see cref="LocalHitData"/>, on the attacker's client.</summary>
    public MultiuseGameEvent LocalHit { get; } = new();

    /// <summary><see cref="ServerHitData"/>, on the server.</summary>
    public MultiuseGameEvent ServerHit { get; } = new();

    /// <summary><see cref="PickupData"/>, on the server.</summary>
    public MultiuseGameEvent Pickup { get; } = new();

    /// <summary><see cref="BroadcastHitPlayerData"/>, on every client.</summary>
    public MultiuseGameEvent ConfirmedHit { get; } = new();

    /// <summary><see cref="PlayerDeadData"/>, on every peer.</summary>
    public MultiuseGameEvent PlayerDead { get; } = new();

    /// <summary><see cref="PlayerDeadData"/>, on the server, for gun and melee kills.</summary>
    public MultiuseGameEvent ServerPlayerDead { get; } = new();

    public MultiuseGameEvent BackToLobby { get; } = new();

    public MultiuseGameEvent OpenSettings { get; } = new();
}
