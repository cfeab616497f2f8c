namespace Game.Events;

/// <summary>What a <see cref="MultiuseGameEvent"/> carries. Raisers may reuse a record, so listeners read it during the call.</summary>
public class EventData;

public sealed class GenericEventData : EventData
{
    public object[] data = [];
}

public sealed class GunFiredData : EventData
{
    /// <summary>The gun's item id.</summary>
    public int networkId;
}

public sealed class ThrowData : EventData
{
    /// <summary>The throwable's item id.</summary>
    public int networkId;

    /// <summary>The thrower's own velocity at the release.</summary>
    public Vector3 velocity;
}

public sealed class PickupData : EventData
{
    public int playerId;
    public int pickupId;
    public int itemNetworkId;
}

/// <summary>This client saw its own bullet or swing hit a body part.</summary>
public sealed class LocalHitData : EventData
{
    public int networkItemId;
    public int hitPlayerId;
    public string hitPartName = "";
}

/// <summary>A hit that the server itself detected.</summary>
public sealed class ServerHitData : EventData
{
    public int networkItemId;
    public int attackingPlayerId;
    public int hitPlayerId;
    public string hitPartName = "";
}

/// <summary>A hit that the server confirmed.</summary>
public sealed class BroadcastHitPlayerData : EventData
{
    public int hitPlayerId;

    /// <summary>The item's base damage, before body part and distance.</summary>
    public float damage;
    public Vector3 hitDir;
    public float hitForce;
    public string hitPartName = "";
}

public sealed class PlayerDeadData : EventData
{
    public int killerId;
    public int deadPlayerId;
}
