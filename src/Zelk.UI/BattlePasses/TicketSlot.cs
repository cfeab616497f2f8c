/*
 * Shows one ticket as a card with its picture, texts, owned mark and purchase button. Display
 * fills the card from a request and keeps the ticket and its callback. A press on the button then
 * goes through OnPurchasePress, which puts the ticket's ID before the currency code and amount
 * that the button reports.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.BattlePasses;

public sealed class TicketSlot : Component, IScrollableItem<TicketUIRequest>
{
    public static readonly Template<TicketSlot> Template = Ui.Template<TicketSlot>("TicketSlot", slot => new Card
    {
        Width = 320, Height = 440, Padding = Theme.GapLarge, Spacing = 12, Fill = Color.Lerp(Theme.Raised, Theme.Premium, 0.2f),
        FillEnd = Theme.Raised,
        Children =
        [
            slot.picture = new Image { Height = 150 },
            slot.DisplayName = new Headline { Align = Align.Center },
            slot.Description = new Body
            {
                Height = Length.Fill, Color = Theme.TextMuted, Align = Align.Center, VerticalAlign = Align.Start,
            },
            slot.ownedMark = new Chip("Owned", Theme.Success, Glyphs.Check) { AlignSelf = Align.Center },
            Ui.Part(slot.Button, PurchaseButton.Tree),
        ],
    });

    private Action<string, string, int>? PurchaseAction;
    private Image picture = null!;
    private Element ownedMark = null!;

    public Label DisplayName { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public PurchaseButton Button { get; } = new();

    public BattlePassTicket Ticket { get; private set; } = null!;

    public void Display(TicketUIRequest request)
    {
        Ticket = request.Ticket;
        PurchaseAction = request.PurchaseRequest;
        DisplayName.Text = Ticket.DisplayName;
        Description.Text = Ticket.Description;
        picture.Sprite = TicketPictures.Of(Ticket);
        ownedMark.Visible = request.Puchased;
        // An owned ticket shows its mark and has its button set inactive; the button's visibility
        // depends on the price alone.
        Button.SetActivity(!request.Puchased);
        // Without a price the button is hidden and its Display skipped, so it may still hold the
        // price of the ticket shown before. It has to stay hidden until a priced ticket comes.
        Button.Button.Visible = Ticket.Price is not null;
        if (Ticket.Price is { } price)
            Button.Display(price, OnPurchasePress);
    }

    private void OnPurchasePress(string code, int value) => PurchaseAction?.Invoke(Ticket.ID, code, value);
}
