/*
 * Keeps a pool of purchase buttons that grows to the largest number of prices shown so far and is
 * refilled for each item.
 */
namespace Zelk.UI.Stores;

/// <summary>A price button for each currency that a store item is sold in. The buttons are reused by position.</summary>
public sealed class PriceList : Row
{
    private readonly List<StorePurchaseButton> CurrencyPool = [];

    public PriceList()
    {
        Height = Theme.ControlHeight;
        Spacing = Theme.GapSmall;
    }

    public void SpawnPrices(ZelkStoreItem item, Action<string, int> onPress)
    {
        while (CurrencyPool.Count < item.Prices.Count)
            CurrencyPool.Add(ZelkScriptable.Get<StorePrefabs>().PurchaseButton.Instantiate(Transform).Require<StorePurchaseButton>());
        // With three buttons and two prices, the third is hidden here, and Zip below stops after
        // the second.
        for (var index = 0; index < CurrencyPool.Count; index++)
            CurrencyPool[index].SceneObject.SetActive(index < item.Prices.Count);

        foreach (var (button, (code, amount)) in CurrencyPool.Zip(item.Prices))
        {
            // An amount above int.MaxValue is passed on as int.MaxValue rather than wrapping to a
            // negative number.
            button.Display(code, int.CreateSaturating(amount), onPress);
            if (item.HasDiscount(code))
                button.DrawDicount(item.GetDiscount(code));
        }
    }

    public void SetPurchaseActivity(bool active) => CurrencyPool.ForEach(button => button.SetActivity(active));
}
