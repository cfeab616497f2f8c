/*
 * Draws a store item as a card and buys it through its price buttons. Redraw fills the card from
 * Item, and DisplayNotification then picks what the limit calls for: nothing, a chip with the
 * quantity left or a countdown to the reset. A press goes through PurchaseRequest, and the answer
 * to a purchase writes the new limit back into the item.
 */
using Zelk.UI.Inventories;

namespace Zelk.UI.Stores;

/// <summary>The card of one item of a store: its prices and, if it is limited, how many are left or when there will be more.</summary>
public sealed class StoreItem : RowView<ZelkStoreItem>
{
    private const float SoldOutAlpha = 0.4f;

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

    /// <summary>On the player's wall clock; set only while the item is sold out for its period.</summary>
    public DateTime? LimitResetDate { get; private set; }

    protected override void Redraw()
    {
        Icon.Sprite = Item.GetSprite();
        DisplayName.Text = Item.DisplayName;
        Description.Text = Item.Description;
        PriceRoot.SpawnPrices(Item, PurchaseRequest);
        // Comes after SpawnPrices, because the buttons have to exist before they can be enabled or
        // disabled.
        DisplayNotification(Item.HasQuantityLimit ? Item.Limitation : null);
    }

    private void DisplayNotification(StoreLimitationInfo? limit)
    {
        // Without a limit the comparison with null is false, so the item does not count as sold
        // out, and limit is not null wherever isSoldOut is true.
        var isSoldOut = limit?.LeftQuantity <= 0;
        LimitResetDate = isSoldOut ? limit!.ResetLimitDate : null;
        DisplayLimitationTimer(limit);
        CheckButtonsActivity(limit);

        // The chip and the countdown sit in the same place, so one gives way to the other. With 3
        // left the chip shows the quantity; with 0 left and a reset date the countdown takes over;
        // with 0 left and no date the chip shows NotAvailable.
        Notification.Visible = limit is not null && LimitResetDate is null;
        if (limit is not null)
        {
            Notification.Text = isSoldOut
                ? StoreTXTHandler.NotAvailable
                : StoreTXTHandler.GetLimitationNotification(limit.LimitPeriod, limit.LeftQuantity);
        }

        // The picture makes room for the line under it.
        Icon.Size = limit is null ? 96 : 80;
        Icon.Anchor = limit is null ? Anchor.Center : Anchor.Top;
        Icon.Margin = limit is null ? 0 : 6;
        Icon.Alpha = isSoldOut ? SoldOutAlpha : 1;
    }

    private void DisplayLimitationTimer(StoreLimitationInfo? limit) =>
        resetTimer.Start(LimitResetDate, date => StoreTXTHandler.GetNextResetLimitNotification(date, limit!.LimitPeriod));

    private void CheckButtonsActivity(StoreLimitationInfo? limit)
    {
        // The buttons are reused and may still be off from a sold-out item, so an unlimited one
        // has to turn them on.
        if (limit is null)
            ResetButtonsActivity();
        else
            PriceRoot.SetPurchaseActivity(limit.LeftQuantity > 0);
    }

    private void ResetButtonsActivity() => PriceRoot.SetPurchaseActivity(true);

    private void PurchaseRequest(string code, int value)
    {
        // Item may be another one by the time the answer comes, so the one that was asked for is
        // held here.
        var asked = Item;
        var onAnswer = Answer<ZelkPurchaseStoreItemResult>(result => OnPurchaseItem(asked, result));
        ZelkModule.Get<ZelkStoreModule>().PurchaseStoreItem(asked.ItemID, asked.StoreID, code, value, onAnswer);
    }

    private static ZelkStoreItem OnPurchaseItem(ZelkStoreItem bought, ZelkPurchaseStoreItemResult result)
    {
        StoreTXTHandler.ShowPurchased();
        bought.Limitation = result.LimitationInfo;
        return bought;
    }
}
