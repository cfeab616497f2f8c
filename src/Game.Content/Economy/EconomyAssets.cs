/*
 * Connects the drawn pictures and the window templates to the UI library's asset types. Register
 * hands over one factory for each asset, and the picture lists are put together inside those
 * factories, not while registering. Rows turns sprites into icon entries keyed by sprite name, so
 * the name given to a picture in the art classes is the id under which the UI receives it.
 */
using Engine.UI;
using Zelk.UI.Crafting;
using Zelk.UI.Currencies;
using Zelk.UI.Inventories;
using Zelk.UI.LootBoxes;
using Zelk.UI.Roulette;
using Zelk.UI.Stores;

namespace Game.Content.Economy;

/// <summary>The pictures and window templates of currencies, stores, the inventory, the forge, loot boxes and the roulette.</summary>
public static class EconomyAssets
{
    /// <summary>Each picture is named by the id that it stands for.</summary>
    private static VectorSprite[] Items => [.. GearArt.All, .. SupplyArt.All, .. ContainerArt.All, .. CurrencyArt.Heaps];

    public static void Register()
    {
        // Items is a property that joins the four art arrays anew on every read, so this asset and
        // the store's each get a list of their own.
        ZelkScriptable.Register(() => new ItemsIcons { AllSprites = Rows(Items) });
        ZelkScriptable.Register(() => new StoreIcons { AllSprites = Rows(Items) });
        // The single symbols are added only here, not to Items; the heaps are in both, since they
        // also appear among items and in the store.
        ZelkScriptable.Register(() => new CurrencyIcons { AllSprites = Rows([.. CurrencyArt.Units, .. CurrencyArt.Heaps]) });

        ZelkScriptable.Register(() => new CurrencyPrefabs
        {
            CurrencyPanel = CurrencyPanel.Template,
            CurrencyItem = CurrencyItem.Template,
            CurrencySlot = CurrencySlot.Template,
        });
        ZelkScriptable.Register(() => new StorePrefabs
        {
            StoreWindows = StoreWindow.Template,
            StoreTitle = StoreTitle.Template,
            StoreItem = StoreItem.Template,
            PurchaseButton = StorePurchaseButton.Template,
            SpecialOfferFrame = SpecialOfferFrame.Template,
            SpecialOfferWindow = SpecialOfferWindow.Template,
        });
        ZelkScriptable.Register(() => new InventoryPrefabs
        {
            Inventory = Inventory.Template,
            InventorySlot = InventorySlot.Template,
            ItemInfo = InventoryItemInfo.Template,
            CategoryTab = CategoryTab.Template,
        });
        // Recipe slots reuse the inventory's draggable slot, so a change to that template also
        // alters the forge.
        ZelkScriptable.Register(() => new CraftPrefabs
        {
            CraftWindow = CraftingWindow.Template,
            DependencySlot = DependencySlot.Template,
            RecipeSlot = DraggableInventorySlot.Template,
        });
        ZelkScriptable.Register(() => new LootboxPrefabs
        {
            LootBoxes = LootBoxWindow.Template,
            LootBoxSlot = LootBoxSlot.Template,
            LootBoxResult = LootBoxResult.Template,
        });
        ZelkScriptable.Register(() => new RoulettePrefabs
        {
            RouletteWindow = RouletteWindow.Template,
            RouletteSlot = RouletteSlot.Template,
        });
    }

    /// <summary>
    /// The key is taken from the sprite itself: the picture named "medkit" becomes the entry
    /// "medkit". Renaming a sprite therefore breaks the link to whatever uses the old id.
    /// </summary>
    private static List<IconData> Rows(VectorSprite[] sprites) => [.. sprites.Select(sprite => new IconData(sprite.Name, sprite))];
}
