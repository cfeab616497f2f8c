using Engine.Networking;

namespace Game.Players;

/// <summary>The root of a player object, as the session keeps it: the way to the player's state hub.</summary>
public sealed class PlayerBaseNetworkBehaviour : NetworkComponent
{
    public required PlayerStateHandler playerStateHandler;
}

/// <summary>Marks the networked player.</summary>
public sealed class NetworkPlayerHandler : NetworkComponent;

/// <summary>Marks an object whose look the player chooses.</summary>
public sealed class PlayerCustomizationState : Component;

/// <summary>Marks an object that carries a rig.</summary>
public sealed class ObjectRigHandler : Component;

/// <summary>Health data for objects outside the damage rules; a player's own health is in <see cref="PlayerStateHandler"/>.</summary>
public sealed class PlayerHealthBehaviours : Component
{
    public float health = PlayerStateHandler.FullHealth;
    public SceneGameplayData? sceneGameplayData;
}
