namespace Zelk.Contracts.Items;

public enum ItemType
{
    ITEMS,
    PACKS,
    LOOT_BOXES,
}

/// <summary>What catalog entries and owned instances have in common.</summary>
public abstract class ZelkBaseItem
{
    protected ZelkBaseItem()
    {
    }

    /// <param name="entry">The catalog entry to copy.</param>
    /// <param name="defaultType">The kind of an entry without custom data.</param>
    protected ZelkBaseItem(CatalogItem entry, ItemType defaultType)
    {
        ItemID = entry.ItemId;
        DisplayName = entry.DisplayName ?? "";
        Description = entry.Description ?? "";
        Category = entry.Tags?.FirstOrDefault() ?? ZelkConstants.UndefinedCategory;
        ItemClass = entry.ItemClass;
        ExternalIconURL = entry.ItemImageUrl;
        Prices = entry.VirtualCurrencyPrices ?? [];
        CustomData = entry.CustomData;
        Type = JsonPlugin.TryRead<ZelkItemCustomData>(CustomData)?.ItemType ?? defaultType;
    }

    public string ItemID { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public string Description { get; set; } = "";
    public string Category { get; set; } = "";

    /// <summary>Also names the class of the custom data.</summary>
    public string? ItemClass { get; set; }

    public string? ExternalIconURL { get; set; }
    public ItemType Type { get; set; }
    public Dictionary<string, uint> Prices { get; set; } = [];

    /// <summary>JSON, plain or compressed.</summary>
    public string? CustomData { get; set; }

    public virtual T? GetCustomData<T>() where T : ZelkItemCustomData => JsonPlugin.TryRead<T>(CustomData);

    public virtual ZelkItemRecipe? GetRecipeData() => null;

    public virtual List<ZelkItemUpgradeState>? GetUpgradeList() => null;

    /// <summary>The title's own members of the custom data, without the framework's flags.</summary>
    public Dictionary<string, object?> GetCustomDataAsDictionary() => CustomDataRegistry.List<ZelkItemCustomData>(ItemClass, CustomData);
}
