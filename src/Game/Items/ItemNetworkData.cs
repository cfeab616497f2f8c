namespace Game.Items;

/// <summary>The record of one item of a match, which the server and every client keep under the same id.</summary>
public class ItemNetworkData
{
    public Template? itemType;
    public Item? itemWorldInstance;
    public int itemId;
    public int ownerId;
}

public sealed class GunNetworkData : ItemNetworkData
{
    public int currentAmmo;
}

public sealed class GunAttachmentNetworkData : ItemNetworkData
{
    public GunAttachment? gunAttachment;
}
