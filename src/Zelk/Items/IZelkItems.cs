/*
 * Describes the catalog as it is held in memory, and the calls that refresh it, buy from it or
 * grant from it. The lists and the dictionary are filled from a sign-in or FetchAll, whereas
 * GetZelkItems and GetZelkItemByID only answer their callback and store nothing.
 */
namespace Zelk.Items;

/// <summary>The title's catalog: items, packs and loot boxes, their categories, recipes and upgrades. A sign-in fills it.</summary>
public interface IZelkItems
{
    event Action<ZelkPurchaseItemWithCurrencyResult>? OnItemPurchased;
    /// <summary>
    /// Raised for grants to the signed-in player, not for those to other profiles.
    /// </summary>
    event Action<ZelkGrantItemsResult>? OnItemGranted;

    /// <summary>
    /// A refresh replaces the list instead of editing it, so a kept reference goes stale.
    /// </summary>
    List<ZelkItem> AllItems { get; }
    List<ZelkItemPack> AllPacks { get; }
    List<ZelkLootbox> AllLootboxes { get; }
    ZelkRecipeContainer Recipes { get; }
    ZelkItemUpgradesContainer Upgrades { get; }

    /// <summary>Every entry seen since sign-in, also those that have left the catalog.</summary>
    Dictionary<string, ZelkBaseItem> ItemsDictionary { get; }

    string[] ItemCategories { get; }
    string[] PackCategories { get; }
    string[] LootboxCategories { get; }

    void FetchAll(Action<ZelkFetchAllResult>? callback = null);
    void GetCategories(ItemType type, Action<ZelkGetCategoriesResult>? callback);
    void GetZelkItems(ZelkGetItemsRequest request, Action<ZelkGetItemsResult>? callback);
    void GetZelkItemByID(string itemID, Action<ZelkGetItemResult>? callback);
    void PurchaseZelkItemWithCurrency(string itemID, string code, int price, Action<ZelkPurchaseItemWithCurrencyResult>? callback = null);
    void GrantItem(string itemID, Action<ZelkGrantItemsResult>? callback = null);
    void GrantItems(string[] itemIDs, Action<ZelkGrantItemsResult>? callback = null);
    void GrantItemToProfile(string profileID, string itemID, Action<ZelkGrantItemsResult>? callback = null);
    void GrantItemsToProfile(string profileID, string[] itemIDs, Action<ZelkGrantItemsResult>? callback = null);
    /// <summary>
    /// Null when no entry with this id was seen; a null id is accepted.
    /// </summary>
    ZelkBaseItem? GetFromCache(string? itemID);
}
