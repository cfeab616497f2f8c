using Engine.Physics;
using Game.Events;
using Game.Players;

namespace Game.Items;

/// <summary>A trigger in the world that tells the server's game mode, once, of the player who touched it.</summary>
public sealed class ItemPickup : Component
{
    public required Item itemReference;
    public required MultiuseGameEvent pickupItemEvent;

    protected override void OnCreate() => SceneObject.Require<Collider>().TriggerEntered += OnTriggerEnter;

    private void OnTriggerEnter(Collider visitor)
    {
        if (visitor.SceneObject.Get<PlayerStateHandler>() is not { IsServer: true, dead: false } player)
            return;

        var id = itemReference.Id;
        pickupItemEvent.Raise(new PickupData { pickupId = id, itemNetworkId = id, playerId = player.playerController.OwnerId });
        SceneObject.SetActive(false);
    }
}
