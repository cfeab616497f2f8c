using System.Text.Json.Nodes;

namespace LocalBackend.Items;

/// <summary>An item, a pack or a loot box as catalog.json describes it.</summary>
public sealed class CatalogEntry
{
    public required string Id { get; set; }

    public required string Name { get; set; }

    public string Description { get; set; } = "";

    public required string Category { get; set; }

    /// <summary>The custom-data class that <see cref="Data"/> fills on the client.</summary>
    public string Class { get; set; } = nameof(ZelkDefaultData);

    public JsonObject Data { get; set; } = [];

    public Dictionary<string, uint> Prices { get; set; } = [];

    public bool Equippable { get; set; }

    /// <summary>Whether the player may use it up by hand.</summary>
    public bool Consumable { get; set; }

    public bool Stackable { get; set; }

    public bool Tradable { get; set; }

    /// <summary>Uses that one grant brings; whatever stacks or is consumable has at least one.</summary>
    public int? Uses
    {
        get => field ?? (Stackable || Consumable ? 1 : null);
        set;
    }

    public uint? LifeSeconds { get; set; }

    /// <summary>Makes the entry a recipe.</summary>
    public ZelkItemRecipe? Recipe { get; set; }

    /// <summary>The first step is the item as granted.</summary>
    public List<ZelkItemUpgradeState>? Upgrades { get; set; }

    public PackContents? Pack { get; set; }

    public LootboxContents? Lootbox { get; set; }

    public ItemType Kind => Pack is not null ? ItemType.PACKS : Lootbox is not null ? ItemType.LOOT_BOXES : ItemType.ITEMS;

    /// <summary>The entry as the hosted catalog would answer it.</summary>
    internal CatalogItem Published => field ??= new()
    {
        ItemId = Id,
        ItemClass = Class,
        CatalogVersion = Catalog.Version,
        DisplayName = Name,
        Description = Description,
        Tags = [Category],
        CustomData = Compressor.Compress(CustomData().ToJsonString()),
        IsStackable = Stackable,
        IsTradable = Tradable,
        VirtualCurrencyPrices = Prices,
        Consumable = new CatalogItemConsumableInfo { UsageCount = (uint?)Uses, UsagePeriod = LifeSeconds },
        Bundle = Pack is null ? null : new CatalogItemBundleInfo { BundledItems = Pack.Items, BundledVirtualCurrencies = Pack.Currencies },
        Container = Lootbox is null ? null : new CatalogItemContainerInfo
        {
            ItemContents = [],
            ResultTableContents = [.. Lootbox.Drops.Keys],
            VirtualCurrencyContents = Lootbox.Currencies,
        },
    };

    /// <summary>An owned instance learns its kind and flags from here alone, so every one of them is stated.</summary>
    private JsonObject CustomData()
    {
        var data = Data.DeepClone().AsObject();
        data[nameof(ZelkItemCustomData.IsEquippable)] = Equippable;
        data[nameof(ZelkItemCustomData.IsConsumable)] = Consumable;
        data[nameof(ZelkItemCustomData.IsStackable)] = Stackable;
        data[nameof(ZelkItemCustomData.IsTradable)] = Tradable;
        data[nameof(ZelkItemCustomData.IsRecipe)] = Recipe is not null;
        data[nameof(ZelkItemCustomData.ItemType)] = Kind.ToString();
        return data;
    }
}

public sealed class PackContents
{
    public List<string> Items { get; set; } = [];

    public Dictionary<string, uint> Currencies { get; set; } = [];
}

public sealed class LootboxContents
{
    /// <summary>How many items are drawn.</summary>
    public int Rolls { get; set; } = 1;

    /// <summary>The relative chance of each item id.</summary>
    public Dictionary<string, int> Drops { get; set; } = [];

    /// <summary>Given with every opening.</summary>
    public Dictionary<string, uint> Currencies { get; set; } = [];
}
