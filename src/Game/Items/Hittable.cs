using Engine.Physics;
using Game.Events;
using Game.Players;

namespace Game.Items;

/// <summary>A surface that shows an effect where it is hit. It sits beside the collider.</summary>
public class Hittable : Component
{
    public Template? hitEffect;

    /// <summary>Shows the effect with its up axis along the normal.</summary>
    public void OnHit(Vector3 hitPos, Vector3 hitNormal) => hitEffect?.Instantiate(hitPos, Rotations.FromTo(Vector3.UnitY, hitNormal));

    /// <summary>Shows a hit by an item on whatever a cast met.</summary>
    /// <returns>The claim to report, when that is part of a player.</returns>
    internal static LocalHitData? Strike(in CastHit hit, Item item)
    {
        var target = hit.Collider.SceneObject;
        var hittable = target.Get<Hittable>();
        hittable?.OnHit(hit.Point, hit.Normal);
        return hittable is HittableBodyPart && target.GetInParent<PlayerControllerTovrin>() is { } player
            ? new LocalHitData { networkItemId = item.Id, hitPlayerId = player.OwnerId, hitPartName = target.Name }
            : null;
    }
}

/// <summary>Makes a hit on its collider count as a hit on the player, under the name of its object.</summary>
public sealed class HittableBodyPart : Hittable
{
    public int bodyPartIndex;
}
