namespace Zelk.Contracts.Items;

/// <summary>A catalog entry that is neither a bundle nor a container.</summary>
public class ZelkItem : ZelkBaseItem
{
    public ZelkItem(CatalogItem item, ZelkItemRecipe? recipe, List<ZelkItemUpgradeState>? upgrades) : base(item, ItemType.ITEMS)
    {
        IsConsumable = item.IsConsumable();
        UsageCount = (int)(item.Consumable?.UsageCount ?? 0);
        IsStackable = item.IsStackable;
        IsTradable = item.IsTradable;
        HasLifeTime = item.Consumable?.UsagePeriod is not null;
        LifeTime = (int)(item.Consumable?.UsagePeriod ?? 0);

        var flags = GetCustomData<ZelkItemCustomData>();
        IsEquippable = flags?.IsEquippable ?? false;
        IsRecipe = flags?.IsRecipe ?? false;

        RecipeData = recipe;
        UpgradeData = upgrades;
        IsUpgradable = upgrades is { Count: > 0 };
    }

    public bool IsConsumable { get; set; }
    public bool IsStackable { get; set; }
    public bool IsTradable { get; set; }
    public bool HasLifeTime { get; set; }
    public int UsageCount { get; set; }

    /// <summary>Seconds.</summary>
    public int LifeTime { get; set; }

    public bool IsEquippable { get; set; }
    public bool IsRecipe { get; set; }
    public ZelkItemRecipe? RecipeData { get; set; }
    public bool IsUpgradable { get; set; }

    /// <summary>The steps in order; the first is the item as granted.</summary>
    public List<ZelkItemUpgradeState>? UpgradeData { get; set; }

    public override ZelkItemRecipe? GetRecipeData() => RecipeData;

    public override List<ZelkItemUpgradeState>? GetUpgradeList() => UpgradeData;
}

/// <summary>A bundle of items and currencies, unpacked when it is granted.</summary>
public class ZelkItemPack(CatalogItem item) : ZelkBaseItem(item, ItemType.PACKS)
{
    public List<string> PackItemsIDs { get; set; } = item.Bundle?.BundledItems ?? [];
    public Dictionary<string, uint> PackCurrecnies { get; set; } = item.Bundle?.BundledVirtualCurrencies ?? [];
}

/// <summary>A container that stays in the inventory until its owner opens it.</summary>
public class ZelkLootbox(CatalogItem item) : ZelkBaseItem(item, ItemType.LOOT_BOXES)
{
    /// <summary>The drop tables that opening it draws from.</summary>
    public List<string> RandomItemsIDs { get; set; } = item.Container?.ResultTableContents ?? [];

    public Dictionary<string, uint> PackCurrecnies { get; set; } = item.Container?.VirtualCurrencyContents ?? [];
}
