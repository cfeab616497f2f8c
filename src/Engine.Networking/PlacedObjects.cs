namespace Engine.Networking;

/// <summary>Numbers the networked objects of a scene in the order it builds them, which is the same on every peer.</summary>
internal sealed class PlacedObjects
{
    private readonly List<NetworkObject> objects = [];
    private Scene? scene;
    private int count;

    public static PlacedObjects Current => EngineInstance.Current.Service<PlacedObjects>();

    public IReadOnlyList<NetworkObject> All => objects;

    public void Add(NetworkObject placed)
    {
        if (placed.SceneObject.Scene != scene)
            (scene, count) = (placed.SceneObject.Scene, 0);
        placed.Placement = count++;
        objects.Add(placed);
    }

    public void Remove(NetworkObject placed) => objects.Remove(placed);

    public List<NetworkObject> Unspawned() => objects.FindAll(placed => placed.Network is null && placed.Exists());

    public NetworkObject? Find(int placement) => objects.FindLast(placed => placed.Placement == placement && placed.Network is null);
}
