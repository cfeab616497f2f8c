/*
 * Sorts catalog entries into packs, loot boxes and plain items, and wraps them in the matching
 * model. The kind follows from the entry's parts: a bundle makes a pack, a container a loot box,
 * and an item is what has neither. The converters do not check the kind, so the caller has to test
 * it first.
 */
using System.Globalization;

namespace Zelk.Contracts.Items;

/// <summary>Turns the hosted service's catalog entries into the framework's models.</summary>
public static class PlayfabUtils
{
    // The service's limits, in characters.
    public const int DEFAULT_CUSTOM_DATA_SIZE = 10_000;
    public const int ITEM_CUSTOM_DATA_SIZE = 1_000;
    public const int TITLE_DATA_SIZE = 1_000_000;

    public static ZelkItem ToZelkItem(this CatalogItem entry, ZelkItemRecipe? recipe, List<ZelkItemUpgradeState>? upgrades) =>
        new(entry, recipe, upgrades);

    public static ZelkItemPack ToZelkPack(this CatalogItem entry) => new(entry);

    public static ZelkLootbox ToZelkLootbox(this CatalogItem entry) => new(entry);

    public static bool IsItem(this CatalogItem entry) => !entry.IsPack() && !entry.IsLootbox();

    public static bool IsPack(this CatalogItem entry) => entry.Bundle is not null;

    public static bool IsLootbox(this CatalogItem entry) => entry.Container is not null;

    /// <summary>
    /// A missing consumable part or usage count gives null, and null &gt; 0 is false; a count of 1
    /// gives true.
    /// </summary>
    public static bool IsConsumable(this CatalogItem entry) => entry.Consumable?.UsageCount > 0;

    /// <summary>
    /// The first tag is the category. Without tags this gives an empty string, whereas ZelkBaseItem
    /// falls back to UndefinedCategory.
    /// </summary>
    public static string GetCategory(this CatalogItem entry) => entry.Tags?.FirstOrDefault() ?? "";

    /// <summary>
    /// A null bundle and a bundle without currencies both give an empty dictionary.
    /// </summary>
    public static Dictionary<string, ZelkCurrency> GetZelkCurrencies(this CatalogItemBundleInfo? bundle) =>
        bundle?.BundledVirtualCurrencies?.ToDictionary(entry => entry.Key, entry => ZelkCurrency.Create(entry.Key, entry.Value)) ?? [];

    /// <summary>Every currency is written alike: plain digits.</summary>
    public static string CurrencyValueToString(string code, int amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static string ToJson(this PlayFabAuthenticationContext context) => JsonPlugin.ToJson(context);

    public static string ToJson(this MatchmakingQueueConfig queue) => JsonPlugin.ToJson(queue);
}
