/*
 * Extends the ordinary price button with a corner badge that the template builds once and the
 * methods then show or hide. Display always hides the badge, so a caller with a discount to show
 * calls Display first and DrawDicount after it.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.Stores;

/// <summary>A price button that can wear a discount badge.</summary>
public sealed class StorePurchaseButton : PurchaseButton
{
    public static new readonly Template<StorePurchaseButton> Template = Ui.Template<StorePurchaseButton>("StorePurchaseButton", price =>
    {
        var button = Tree(price);
        button.Width = Length.Fill;
        price.DiscountObject = button.Add(new Row
        {
            Anchor = Anchor.TopRight,
            Margin = (0, -10, -4, 0),
            Padding = (6, 1),
            Radius = Theme.Round,
            Fill = Theme.Accent,
            Children = [price.DiscountLabel = new Caption { FontSize = 12, Color = Theme.OnAccent, Weight = FontWeight.Bold }],
        });
        return button;
    });

    public Element DiscountObject { get; private set; } = null!;
    public Label DiscountLabel { get; private set; } = null!;

    public override void Display(string code, int value, Action<string, int>? onPress)
    {
        base.Display(code, value, onPress);
        // Without this, a button displayed again for another item would keep the discount of the
        // one before.
        DiscountObject.Visible = false;
    }

    public void DrawDicount(int percent)
    {
        DiscountLabel.Text = TextUtils.GetDiscountText(percent);
        DiscountObject.Visible = true;
    }
}
