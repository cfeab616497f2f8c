using Zelk.UI.Currencies;

namespace Zelk.UI.Stores;

/// <summary>A price button for each currency that a store item is sold in. The buttons are reused by position.</summary>
public sealed class PriceList : Row
{
    private readonly List<StorePurchaseButton> CurrencyPool = [];

    public PriceList() => (Height, Spacing) = (Theme.ControlHeight, Theme.GapSmall);

    public void SpawnPrices(ZelkStoreItem item, Action<string, int> onPress)
    {
        while (CurrencyPool.Count < item.Prices.Count)
            CurrencyPool.Add(ZelkScriptable.Get<StorePrefabs>().PurchaseButton.Instantiate(Transform).Require<StorePurchaseButton>());
        for (var index = 0; index < CurrencyPool.Count; index++)
            CurrencyPool[index].SceneObject.SetActive(index < item.Prices.Count);

        foreach (var (button, (code, amount)) in CurrencyPool.Zip(item.Prices))
        {
            button.Display(code, int.CreateSaturating(amount), onPress);
            if (item.HasDiscount(code))
                button.DrawDicount(item.GetDiscount(code));
        }
    }

    public void SetPurchaseActivity(bool active) => CurrencyPool.ForEach(button => button.SetActivity(active));
}

/// <summary>A price button that can wear a discount badge.</summary>
public sealed class StorePurchaseButton : PurchaseButton
{
    public static new readonly Template<StorePurchaseButton> Template = Ui.Template<StorePurchaseButton>("StorePurchaseButton", price =>
    {
        var button = Tree(price);
        button.Width = Length.Fill;
        price.DiscountLabel = button.Add(new Caption
        {
            Anchor = Anchor.TopRight,
            Margin = (0, -10, -4, 0),
            Padding = (6, 1),
            FontSize = 12,
            Radius = Theme.Round,
            Fill = Theme.Accent,
            Color = Theme.OnAccent,
            Weight = FontWeight.Bold,
        });
        return button;
    });

    public Label DiscountLabel { get; private set; } = null!;

    public override void Display(string code, int value, Action<string, int>? onPress)
    {
        base.Display(code, value, onPress);
        DiscountLabel.Visible = false;
    }

    public void DrawDicount(int percent) => (DiscountLabel.Text, DiscountLabel.Visible) = (TextUtils.GetDiscountText(percent), true);
}
