using Engine.UI;
using Zelk.UI.Currencies;

namespace Game.Content.Economy;

/// <summary>The pictures and window templates of currencies, stores, the inventory, the forge, loot boxes and the roulette.</summary>
public static class EconomyAssets
{
    /// <summary>Each picture is named by the id that it stands for.</summary>
    private static VectorSprite[] Items => [.. GearArt.All, .. SupplyArt.All, .. ContainerArt.All, .. CurrencyArt.Heaps];

    public static void Register()
    {
        ZelkScriptable.Register(() => new ItemsIcons { AllSprites = Rows(Items) });
        ZelkScriptable.Register(() => new StoreIcons { AllSprites = Rows(Items) });
        ZelkScriptable.Register(() => new CurrencyIcons { AllSprites = Rows([.. CurrencyArt.Units, .. CurrencyArt.Heaps]) });

        ZelkScriptable.Register(() => new CurrencyPrefabs
        {
            CurrencyPanel = CurrencyPanel.Template,
            CurrencyItem = CurrencyItem.Template,
            CurrencySlot = CurrencySlot.Template,
        });
    }

    private static List<IconData> Rows(VectorSprite[] sprites) => [.. sprites.Select(sprite => new IconData(sprite.Name, sprite))];
}
