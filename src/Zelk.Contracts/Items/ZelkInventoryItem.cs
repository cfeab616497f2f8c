/*
 * Models an item that a player owns by joining two sources: the owned instance, with its uses,
 * dates and string data, and the cached catalog entry, with category, prices and flags. The
 * constructor copies the instance first, then reads the framework's keys out of its data, and lets
 * Inherit add the catalog's part last. Upgrade and recipe queries go through BaseItem at each
 * call, so they give nothing without it. CustomData holds the catalog's JSON, while InventoryData
 * holds what belongs to this one instance.
 */
using System.Text.Json.Serialization;

namespace Zelk.Contracts.Items;

public enum PurchaseType
{
    PURCHASED,
    GRANTED,
}

/// <summary>The keys of an instance's data that the framework writes.</summary>
public static class ItemDataKeys
{
    public const string InventoryEquippedKey = "IsEquipped";
    public const string InventoryTradeKey = "IsInTrading";
    public const string UpgradeIndexKey = "UpgradeIndex";
    public const string InventoryBaseDataKey = "InventoryBaseData";

    /// <summary>What an instance loses when it changes hands.</summary>
    public static IReadOnlyList<string> DontCopyProperties { get; } = [InventoryEquippedKey];
}

/// <summary>An owned instance of a catalog entry.</summary>
public class ZelkInventoryItem : ZelkBaseItem
{
    public ZelkInventoryItem()
    {
    }

    /// <summary>
    /// Without a base item the instance's own values stand, the category stays empty and flags such
    /// as IsEquippable stay false.
    /// </summary>
    public ZelkInventoryItem(ItemInstance instance, ZelkBaseItem? baseItem)
    {
        ItemID = instance.ItemId;
        InstanceID = instance.ItemInstanceId;
        DisplayName = instance.DisplayName ?? "";
        ItemClass = instance.ItemClass;
        Expiration = instance.Expiration;
        HasLifeTime = Expiration.HasValue;
        PurchaseDate = instance.PurchaseDate;
        Count = instance.RemainingUses;
        PurchasePrice = (int)instance.UnitPrice;
        PurchaseCurrency = instance.UnitCurrency;
        // Only a zero price together with no currency counts as granted. A price of 0 with a
        // currency code is still a purchase, one that was free.
        PurchaseAction = PurchasePrice == 0 && string.IsNullOrEmpty(PurchaseCurrency) ? PurchaseType.GRANTED : PurchaseType.PURCHASED;

        // Has to be set before the three reads below, which look their keys up in InventoryData.
        InventoryData = instance.CustomData;
        Equipped = ReadFlag(ItemDataKeys.InventoryEquippedKey);
        IsInTrading = ReadFlag(ItemDataKeys.InventoryTradeKey);
        // Missing or unreadable text gives 0, and a negative number is raised to 0: "3" gives 3,
        // "-2" gives 0. There is no upper limit here; GetCurrentUpgradeData deals with an index
        // past the end.
        UpgradeIndex = int.TryParse(GetInventoryDataByKey(ItemDataKeys.UpgradeIndexKey), out var index) ? Math.Max(index, 0) : 0;

        // Comes last because the catalog's ItemClass replaces the one copied from the instance.
        if (baseItem is not null)
            Inherit(baseItem);
    }

    public string InstanceID { get; set; } = "";
    public bool IsEquippable { get; set; }
    public bool IsConsumable { get; set; }
    public bool IsStackable { get; set; }
    public bool IsTradable { get; set; }
    public bool IsRecipe { get; set; }
    public bool IsUpgradable { get; set; }
    public bool HasLifeTime { get; set; }
    public DateTime? Expiration { get; set; }
    public DateTime? PurchaseDate { get; set; }

    /// <summary>Uses left; none for an instance that is not consumable.</summary>
    public int? Count { get; set; }

    public int PurchasePrice { get; set; }
    public string? PurchaseCurrency { get; set; }
    public PurchaseType PurchaseAction { get; set; }
    public int UpgradeIndex { get; set; }
    public bool Equipped { get; set; }
    public bool IsInTrading { get; set; }

    /// <summary>The cached catalog entry; none when the catalog lacks it.</summary>
    [JsonIgnore]
    public ZelkBaseItem? BaseItem { get; set; }

    public Dictionary<string, string>? InventoryData { get; set; }

    /// <summary>
    /// BaseItem is left out of the JSON, so a copy read back from it has no recipe or upgrades
    /// until BaseItem is set again.
    /// </summary>
    public override ZelkItemRecipe? GetRecipeData() => BaseItem?.GetRecipeData();

    public override List<ZelkItemUpgradeState>? GetUpgradeList() => BaseItem?.GetUpgradeList();

    /// <summary>
    /// With no data this returns a new dictionary that is not stored, so entries added to it do not
    /// reach the instance.
    /// </summary>
    public Dictionary<string, string> GetInventoryData() => InventoryData ?? [];

    /// <summary>
    /// An absent key and an empty value look the same to the caller: both give an empty string.
    /// </summary>
    public string GetInventoryDataByKey(string key) => InventoryData?.GetValueOrDefault(key) ?? "";

    public Dictionary<string, object?>? GetInventoryDataAsDictionary<T>(string key) where T : ZelkBaseCustomData =>
        JsonPlugin.TryRead<T>(GetInventoryDataByKey(key))?.ToDictionaryWithout<ZelkItemCustomData>();

    /// <summary>
    /// An item that cannot be upgraded is not at its maximum. With three states, index 2 is the
    /// maximum, since there is no state at 3.
    /// </summary>
    public bool IsMaxUpgrade() => IsUpgradable && GetNextUpgradeData() is null;

    /// <summary>
    /// An index past the end falls back to the last state: with three states, index 5 gives the one
    /// at 2. The result is null when there is no list or it is empty.
    /// </summary>
    public ZelkItemUpgradeState? GetCurrentUpgradeData() =>
        GetUpgradeList()?.ElementAtOrDefault(UpgradeIndex) ?? GetUpgradeList()?.LastOrDefault();

    /// <summary>
    /// Has no such fallback, since null is how IsMaxUpgrade learns that no further state exists.
    /// </summary>
    public ZelkItemUpgradeState? GetNextUpgradeData() => GetUpgradeList()?.ElementAtOrDefault(UpgradeIndex + 1);

    public T? GetCurrentUpgradeCustomData<T>() where T : ZelkUpgradeItemCustomData => GetCurrentUpgradeData()?.GetCustomData<T>();

    public T? GetNextUpgradeCustomData<T>() where T : ZelkUpgradeItemCustomData => GetNextUpgradeData()?.GetCustomData<T>();

    public Dictionary<string, object?>? GetCurrentUpgradeCustomDataAsDictionary() => GetCurrentUpgradeData()?.GetCustomDataAsDictionary();

    public Dictionary<string, object?>? GetNextUpgradeCustomDataAsDictionary() => GetNextUpgradeData()?.GetCustomDataAsDictionary();

    public void SetUsageCount(int count) => Count = count;

    /// <summary>Spends part of the uses. An instance that would be used up is left as it is, since it gets removed instead.</summary>
    public void SpendCount(int count)
    {
        if (Count > count)
            Count -= count;
    }

    /// <summary>
    /// "True" and "true" both count as set; a missing key, or text such as "1" that is no boolean,
    /// counts as not set.
    /// </summary>
    private bool ReadFlag(string key) => bool.TryParse(GetInventoryDataByKey(key), out var flag) && flag;

    private void Inherit(ZelkBaseItem entry)
    {
        // Keeps a reference, not a copy. Prices below is likewise the catalog entry's own
        // dictionary, so changing it here changes it for the entry and for the other instances
        // that share it.
        BaseItem = entry;
        Category = entry.Category;
        Description = entry.Description;
        ExternalIconURL = entry.ExternalIconURL;
        Prices = entry.Prices;
        CustomData = entry.CustomData;
        ItemClass = entry.ItemClass;
        IsUpgradable = entry.GetUpgradeList() is { Count: > 0 };

        // Absent or unreadable custom data gives the default flags in place of an exception.
        var flags = entry.GetCustomData<ZelkItemCustomData>() ?? new ZelkItemCustomData();
        Type = flags.ItemType;
        IsEquippable = flags.IsEquippable;
        IsRecipe = flags.IsRecipe;
        IsConsumable = flags.IsConsumable;
        IsStackable = flags.IsStackable;
        IsTradable = flags.IsTradable;
    }
}
