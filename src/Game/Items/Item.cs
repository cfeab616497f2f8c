namespace Game.Items;

/// <summary>The base of guns, melee weapons, throwables and gun attachments.</summary>
public class Item : Component
{
    public ItemNetworkData? networkData;

    /// <summary>The trigger by which the item is picked up while it lies in the world.</summary>
    public ItemPickup? pickupPrefab;

    /// <summary>The id that names this item on every peer; −1 until a game mode has given it one.</summary>
    public int Id => networkData?.itemId ?? -1;

    internal void AttachTo(Transform mount)
    {
        Transform.SetParent(mount, keepWorldPose: false);
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
