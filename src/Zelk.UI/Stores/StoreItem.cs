using Zelk.UI.Inventories;

namespace Zelk.UI.Stores;

/// <summary>The card of one item of a store: its prices and, if it is limited, how many are left or when there will be more.</summary>
public sealed class StoreItem : RowView<ZelkStoreItem>
{
    public static readonly Template<StoreItem> Template = Ui.Template<StoreItem>("StoreItem", card => new Card
    {
        Padding = 10,
        Spacing = Theme.GapTiny,
        Children =
        [
            new Showcase(116, card.Icon = new Image())
            {
                Children =
                [
                    card.Notification = new Chip("", Theme.Info) { Anchor = Anchor.Bottom, Margin = Theme.GapTiny, Fill = Theme.Glass },
                    card.resetTimer = new Countdown(Theme.AccentLight)
                    {
                        Anchor = Anchor.Bottom,
                        Margin = Theme.GapTiny,
                        Fill = Theme.Glass,
                    },
                ],
            },
            card.DisplayName = new Strong { Align = Align.Center },
            card.Description = new Caption { Height = 36, Wraps = true, MaxLines = 2, Align = Align.Center, VerticalAlign = Align.Start },
            card.PriceRoot = new PriceList { Margin = (0, 6, 0, 0) },
        ],
    });

    private Countdown resetTimer = null!;

    public Image Icon { get; private set; } = null!;
    public Label DisplayName { get; private set; } = null!;
    public Label Description { get; private set; } = null!;
    public Chip Notification { get; private set; } = null!;
    public PriceList PriceRoot { get; private set; } = null!;

    protected override void Redraw()
    {
        Icon.Sprite = Item.GetSprite();
        DisplayName.Text = Item.DisplayName;
        Description.Text = Item.Description;
        PriceRoot.SpawnPrices(Item, PurchaseRequest);
        DisplayNotification(Item.HasQuantityLimit ? Item.Limitation : null);
    }

    private void DisplayNotification(StoreLimitationInfo? limit)
    {
        var soldOut = limit?.LeftQuantity <= 0;
        var resetDate = soldOut ? limit!.ResetLimitDate : null;
        PriceRoot.SetPurchaseActivity(!soldOut);
        Icon.Alpha = soldOut ? 0.4f : 1;

        // The picture makes room for the line under it.
        (Icon.Size, Icon.Anchor, Icon.Margin) = limit is null ? (96, Anchor.Center, 0) : (80, Anchor.Top, 6);
        resetTimer.Start(resetDate, date => StoreTXTHandler.GetNextResetLimitNotification(date, limit!.LimitPeriod));

        Notification.Visible = limit is not null && resetDate is null;
        Notification.Text = limit is null ? ""
            : soldOut ? StoreTXTHandler.NotAvailable
            : StoreTXTHandler.GetLimitationNotification(limit.LimitPeriod, limit.LeftQuantity);
    }

    private void PurchaseRequest(string code, int value)
    {
        var item = Item;
        ZelkModule.Get<ZelkStoreModule>().PurchaseStoreItem(
            item.ItemID, item.StoreID, code, value, Answer((ZelkPurchaseStoreItemResult result) =>
            {
                StoreTXTHandler.ShowPurchased();
                item.Limitation = result.LimitationInfo;
                return item;
            }));
    }
}
