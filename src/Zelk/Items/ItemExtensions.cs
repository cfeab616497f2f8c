using System.Diagnostics.CodeAnalysis;

namespace Zelk.Items;

/// <summary>What the item models can do only on a client, where there is a catalog cache and there are assets.</summary>
public static class ItemExtensions
{
    /// <summary>Joins an instance with its catalog entry as the cache holds it now.</summary>
    [return: NotNullIfNotNull(nameof(instance))]
    public static ZelkInventoryItem? ToZelkInventoryItem(this ItemInstance? instance) =>
        instance is null ? null : new ZelkInventoryItem(instance, ZelkModule.Get<ZelkItemsModule>().GetFromCache(instance.ItemId));

    public static List<ZelkInventoryItem> ToZelkInventoryItems(this IEnumerable<ItemInstance>? instances) =>
        [.. (instances ?? []).Select(instance => instance.ToZelkInventoryItem())];

    public static Template? GetLinkedPrefab(this ZelkBaseItem item) => ZelkScriptable.Find<LinkedPrefabData>()?.GetLinkedData(item.ItemID);

    public static T? GetLinkedScriptable<T>(this ZelkBaseItem item) where T : ZelkScriptable =>
        ZelkScriptable.Find<LinkedScriptableData>()?.GetScriptableData<T>(item.ItemID);
}
