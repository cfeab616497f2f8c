/*
 * Shows one offer with its name, description and price buttons, and sends the purchase. It builds
 * on SpecialOfferFrame, which fills the picture and countdown, remembers the offer and hides the
 * window when its time runs out. A successful purchase shows a confirmation and closes the window.
 */
using Zelk.UI.Inventories;

namespace Zelk.UI.Stores;

/// <summary>One special offer with its prices.</summary>
public sealed class SpecialOfferWindow : SpecialOfferFrame
{
    public static new readonly Template<SpecialOfferWindow> Template = Ui.Template<SpecialOfferWindow>("SpecialOfferWindow", window =>
        new Dialog("Special offer", Glyphs.Tag, window.CloseWindow)
        {
            Children =
            [
                new Showcase(190, window.Icon = new Image(null, 144))
                {
                    Children = [window.Label = new Countdown { Anchor = Anchor.TopRight, Margin = Theme.GapSmall }],
                },
                window.DisplayName = new Headline { Align = Align.Center },
                window.Descrition = new Body { Align = Align.Center, Color = Theme.TextMuted },
                window.PriceRoot = new PriceList(),
            ],
        });

    public Label DisplayName { get; private set; } = null!;
    public Label Descrition { get; private set; } = null!;
    public PriceList PriceRoot { get; private set; } = null!;

    public override void Load(ZelkSpecialOffer offer)
    {
        base.Load(offer);
        DisplayName.Text = offer.DisplayName;
        Descrition.Text = offer.Description;
        PriceRoot.SpawnPrices(offer, (code, value) => PurchaseRequest(offer, code, value));
    }

    public void CloseWindow() => SceneObject.SetActive(false);

    private void PurchaseRequest(ZelkSpecialOffer offer, string code, int value) =>
        ZelkModule.Get<ZelkStoreModule>().PurchaseStoreItem(offer.ItemID, offer.StoreID, code, value, result =>
        {
            // The answer can come after the window is gone, and then not even the confirmation is
            // shown.
            if (!this.Exists() || !PopupViewer.Succeeded(result))
                return;

            StoreTXTHandler.ShowPurchased();
            // Hiding the window sets Offer to null and another Load replaces it, so a late answer
            // for one offer does not close the window on another.
            if (Offer == offer)
                CloseWindow();
        });
}
