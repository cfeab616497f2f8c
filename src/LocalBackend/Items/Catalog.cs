/*
 * Holds the entries of catalog.json and derives from them what the features ask for: single
 * entries by id, the client form, recipes, upgrades and category lists. CatalogFeature registers
 * Check as the validation of that content, and granting, stacking and loot box opening lean on the
 * rules it states. The published list is built on first use and then kept, so a later change to
 * Items would not show in it.
 */
namespace LocalBackend.Items;

/// <summary>The content of catalog.json.</summary>
public sealed class Catalog
{
    public const string Version = ZelkConstants.ItemsCatalog;

    public List<CatalogEntry> Items { get; set; } = [];

    /// <summary>The whole catalog as clients get it.</summary>
    internal List<CatalogItem> Published => field ??= Items.ConvertAll(entry => entry.Published);

    /// <summary>
    /// Scans the list for an exact match and answers null for an unknown id, which callers use for
    /// owned items that may have left the catalog.
    /// </summary>
    public CatalogEntry? Find(string? itemId) => Items.Find(entry => entry.Id == itemId);

    public CatalogEntry Require(string? itemId) => Find(itemId) ?? throw new Refusal(ErrorCode.ITEM_NOT_FOUND, "There is no such item.");

    /// <summary>
    /// ToDictionary throws on a repeated id, so this and Upgrades depend on the uniqueness that
    /// Check asks for.
    /// </summary>
    public ZelkRecipeContainer Recipes() => new()
    {
        Recipes = Items.Where(entry => entry.Recipe is not null).ToDictionary(entry => entry.Id, entry => entry.Recipe!),
    };

    public ZelkItemUpgradesContainer Upgrades() => new()
    {
        Upgrades = Items.Where(entry => entry.Upgrades is not null).ToDictionary(entry => entry.Id, entry => entry.Upgrades!),
    };

    /// <summary>The category list of each kind under its title-data key. Unlike other title records these are plain JSON.</summary>
    public Dictionary<string, string> Categories() => new(
    [
        CategoriesOf(ItemType.ITEMS, TitleKeys.ItemsCategoriesKey),
        CategoriesOf(ItemType.PACKS, TitleKeys.PackCategoriesKey),
        CategoriesOf(ItemType.LOOT_BOXES, TitleKeys.LootboxesCategoriesKey),
    ]);

    internal void Check(ContentCheck check)
    {
        check.Unique(Items.Select(entry => entry.Id));
        foreach (var entry in Items)
        {
            check.Amounts(entry.Id, entry.Prices);
            check.That(entry.Uses is null or > 0, entry.Id, "has no uses");
            check.That(entry.Pack is null || entry.Lootbox is null, entry.Id, "is both a pack and a loot box");
            // Inventory.Put merges a new grant into the existing stack by changing only its uses,
            // so an expiry, upgrade step or equipped flag could not belong to a single unit.
            check.That(
                !entry.Stackable || (entry.LifeSeconds is null && entry.Upgrades is null && !entry.Equippable),
                entry.Id,
                "stacks, so it cannot expire, be upgraded or be equipped");
            CheckContents(entry, check);
            // A recipe and each upgrade step state their needs in the same base type, so one loop
            // checks both; OfType drops the null left by an entry without a recipe.
            ZelkItemDependency?[] requirements = [entry.Recipe, .. entry.Upgrades ?? []];
            foreach (var needs in requirements.OfType<ZelkItemDependency>())
            {
                check.Items(entry.Id, needs.ItemsDependencies.Keys);
                check.Amounts(entry.Id, needs.CurrencyDependecies);
                // Require throws for an id the catalog lacks, so keep this after the check of the
                // ids themselves.
                check.That(
                    !needs.ItemsDependencies.Keys.Any(id => Require(id) is { Stackable: true, Consumable: false }),
                    entry.Id,
                    "needs a material that stacks without being consumable, so that its whole stack would count as one");
            }
        }
    }

    private void CheckContents(CatalogEntry entry, ContentCheck check)
    {
        if (entry.Recipe is { } recipe)
            check.Item(entry.Id, recipe.ItemIdToGraft);

        if (entry.Pack is { } pack)
        {
            check.Items(entry.Id, pack.Items);
            check.Amounts(entry.Id, pack.Currencies);
            // Inventory.Grant calls itself for the contents of a pack, so a pack that held itself
            // would never finish unpacking.
            check.That(pack.Items.TrueForAll(id => Require(id).Pack is null), entry.Id, "holds another pack");
        }

        if (entry.Lootbox is { } box)
        {
            check.Items(entry.Id, box.Drops.Keys);
            check.Amounts(entry.Id, box.Currencies);
            check.That(box.Rolls > 0 && box.Drops.Count > 0 && box.Drops.Values.All(weight => weight > 0), entry.Id, "has nothing to drop");
        }
    }

    /// <summary>
    /// Categories keep the order of first appearance: entries in A, B, A give A, B. A kind without
    /// entries still gets its key, with an empty list.
    /// </summary>
    private KeyValuePair<string, string> CategoriesOf(ItemType kind, string key) => new(key, JsonPlugin.ToJson(new Categories
    {
        TitleKey = key,
        List = [.. Items.Where(entry => entry.Kind == kind).Select(entry => entry.Category).Distinct()],
    }));
}
