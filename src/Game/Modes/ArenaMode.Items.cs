using Engine.Networking;
using Game.Events;
using Game.Items;

namespace Game.Modes;

// Items: the server numbers them, and every client makes its own copy of each by name.
public abstract partial class ArenaMode<TPlayer>
{
    /// <summary>Every item that a client may be told to create.</summary>
    public IReadOnlyList<Template> allItemTypes = [];

    public readonly Dictionary<int, ItemNetworkData> networkedItems = [];

    /// <summary>The pickup last placed at each grenade spawn of the map.</summary>
    private readonly Dictionary<Transform, ItemNetworkData> placedPickups = [];
    private ClientCall<(int PlayerId, int ItemId, string Name, Vector3 Position, Vector3 Degrees)> clientCreateItem = null!;
    private ClientCall<(int PlayerId, int ItemId)> clientAssignItemToPlayer = null!;
    private int itemId;

    /// <summary>A client's request to take an item that lies in the world.</summary>
    public ServerCall<(int PlayerId, int ItemId)> RequestPickupItem { get; private set; } = null!;

    public Template<Weapon> GetRandomWeaon() => Rng.Pick(currentMapData!.allWeapons);

    public Template? GetRandomAttachment() => currentMapData!.gunAttachments is { Count: > 0 } attachments ? Rng.Pick(attachments) : null;

    public Template? GetItem(string name) => allItemTypes.FirstOrDefault(type => type.Name == name);

    public void ServerCreateItemAndAssignToPlayer(Template type, TPlayer record)
    {
        var item = ServerCreateItemNetworkData(type);
        CreateItemInstance(item, Vector3.Zero, Vector3.Zero, liesInWorld: false);
        clientCreateItem.Send((record.ClientId, item.itemId, type.Name, Vector3.Zero, Vector3.Zero));
        HandOver(record, item);
    }

    public ItemNetworkData ServerCreateItemWorld(Template type, Vector3 position, Vector3 rotationDegrees)
    {
        var item = ServerCreateItemNetworkData(type);
        CreateItemInstance(item, position, rotationDegrees, liesInWorld: true);
        clientCreateItem.Send((Nobody, item.itemId, type.Name, position, rotationDegrees));
        return item;
    }

    protected void RegisterItemCalls()
    {
        RequestPickupItem = RegisterServerCall<(int PlayerId, int ItemId)>((sender, call) =>
        {
            if (call.PlayerId == sender.ClientId)
                PlayerPicksUpItemServerOnly(call.PlayerId, call.ItemId);
        });
        clientCreateItem = RegisterClientCall<(int PlayerId, int ItemId, string Name, Vector3 Position, Vector3 Degrees)>(
            call => ClientCreateItem(call.PlayerId, call.ItemId, call.Name, call.Position, call.Degrees), CallOptions.NotOnHost);
        clientAssignItemToPlayer = RegisterClientCall<(int PlayerId, int ItemId)>(
            call => ClientAssignItemToPlayer(call.PlayerId, call.ItemId), CallOptions.NotOnHost);
    }

    /// <summary>Lays a grenade at each of the map's grenade spawns that has none. They belong to the map, and go with it.</summary>
    protected void RestockPickups()
    {
        if (currentMapData is not { throwableTypes.Count: > 0 } map)
            return;
        foreach (var spawn in map.grenadeSpawns)
        {
            if (placedPickups.TryGetValue(spawn, out var last) && LiesInWorld(last))
                continue;
            placedPickups[spawn] = ServerCreateItemWorld(Rng.Pick(map.throwableTypes), spawn.Position, spawn.EulerAngles);
        }
    }

    /// <summary>Tells a client who came late about every item that still exists.</summary>
    protected void SendItemsTo(NetworkConnection latecomer)
    {
        foreach (var item in networkedItems.Values.OrderBy(item => item.itemId))
        {
            if (!item.itemWorldInstance.Exists() || item.itemWorldInstance is Throwable { thrown: true })
                continue;
            var place = item.itemWorldInstance.Transform;
            clientCreateItem.SendTo(latecomer, (item.ownerId, item.itemId, item.itemType!.Name, place.Position, place.EulerAngles));
            if (item.ownerId != Nobody)
                clientAssignItemToPlayer.SendTo(latecomer, (item.ownerId, item.itemId));
        }
    }

    private static bool LiesInWorld(ItemNetworkData item) => item.ownerId == Nobody && item.itemWorldInstance.Exists();

    private static void AssignItemToPlayer(TPlayer record, ItemNetworkData item)
    {
        if (record.player.Hub is not { } hub || !LiesInWorld(item))
            return;
        item.ownerId = record.ClientId;
        Log.Info("adding weapon on player");
        hub.AddItem(item.itemWorldInstance);

        // An optic that fits none of the player's guns would otherwise hang in the middle of the map.
        if (item.itemWorldInstance is { Transform.Parent: null } unfitted)
            unfitted.SceneObject.Destroy();
    }

    /// <summary>The clients hear of it first: a host equips the item at once, and they must have it by then.</summary>
    private void HandOver(TPlayer record, ItemNetworkData item)
    {
        clientAssignItemToPlayer.Send((record.ClientId, item.itemId));
        AssignItemToPlayer(record, item);
    }

    private ItemNetworkData ServerCreateItemNetworkData(Template type)
    {
        var item = type is Template<Weapon> ? new GunNetworkData() : new ItemNetworkData();
        item.itemId = itemId++;
        item.itemType = type;
        return item;
    }

    private void CreateItemInstance(ItemNetworkData item, Vector3 position, Vector3 rotationDegrees, bool liesInWorld)
    {
        foreach (var (id, known) in networkedItems)
        {
            if (!known.itemWorldInstance.Exists())
                networkedItems.Remove(id);
        }

        var instance = item.itemType!.Instantiate(position, Rotations.Euler(rotationDegrees)).Require<Item>();
        item.itemWorldInstance = instance;
        item.ownerId = Nobody;
        instance.networkData = item;
        networkedItems[item.itemId] = item;
        if (liesInWorld)
            instance.pickupPrefab?.SceneObject.SetActive(true);
    }

    private void ClientCreateItem(int playerId, int id, string name, Vector3 position, Vector3 rotationDegrees)
    {
        if (GetItem(name) is not { } type)
        {
            Log.Error($"item isn't added to all items list{name}");
            return;
        }

        // A latecomer hears twice of an item that was made while its ticket was being checked.
        if (networkedItems.ContainsKey(id))
            return;
        Log.Info("Client creating item");
        CreateItemInstance(new ItemNetworkData { itemType = type, itemId = id }, position, rotationDegrees, playerId == Nobody);
    }

    private void ClientAssignItemToPlayer(int playerId, int id)
    {
        Log.Info("Client assigning item");
        if (!versusPlayers.TryGetValue(playerId, out var record) || !networkedItems.TryGetValue(id, out var item))
            return;
        AssignItemToPlayer(record, item);
    }

    private void OnPickupEvent(EventData data)
    {
        if (IsServer && data is PickupData pickup)
            PlayerPicksUpItemServerOnly(pickup.playerId, pickup.itemNetworkId);
    }

    private void PlayerPicksUpItemServerOnly(int playerId, int itemNetworkId)
    {
        if (!versusPlayers.TryGetValue(playerId, out var record) || record.player.Hub is null)
            return;
        if (!networkedItems.TryGetValue(itemNetworkId, out var item) || !LiesInWorld(item))
            return;
        Log.Info("pickedup item");
        HandOver(record, item);
    }
}
