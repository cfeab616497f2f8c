/*
 * Lists the paid tickets of a battle pass and runs their purchase. Draw joins each ticket with its
 * owned state and a purchase callback, and the scroller takes these requests as its entries. The
 * callback sends the ticket's ID to the module with the pass ID that Draw stored, and a successful
 * answer asks the owner to reload and shows a popup.
 */
namespace Zelk.UI.BattlePasses;

/// <param name="PurchaseRequest">Takes the ticket's id, and the currency and amount on its button.</param>
public sealed record TicketUIRequest(BattlePassTicket Ticket, bool Puchased, Action<string, string, int> PurchaseRequest);

public sealed class TicketScroller : PreloadScroller<TicketUIRequest>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The tickets tab: what can be bought for this pass.</summary>
public sealed class BattlePassTicketsDrawer : Component
{
    private string BattlePassID = "";

    public TicketScroller TicketScroller { get; private set; } = null!;

    public Action? ReloadRequest { get; set; }

    private static BattlePassPrefabs PassPrefabs => ZelkScriptable.Get<BattlePassPrefabs>();

    private static IBattlePass BattlePass => ZelkModule.Get<ZelkBattlePassModule>();

    public static Element Tree(BattlePassTicketsDrawer drawer) => drawer.TicketScroller = new TicketScroller
    {
        Direction = ScrollerSide.HORISONTAL, Spacing = Theme.Gap, PoolCount = 10, EmptyText = "This pass has no tickets", Visible = false,
        Content = { Justify = Align.Center },
    };

    public void Draw(BattlePassInstance instance, BattlePassUserInfo state)
    {
        BattlePassID = instance.ID;
        // Ownership is looked up by catalog ID, not by the ticket ID that a purchase sends. Select
        // is lazy, so the lookups run when the rows are enumerated.
        var rows = instance.GetPaidTickets()
            .Select(ticket => new TicketUIRequest(ticket, state.PurchasedTickets.Contains(ticket.GetCatalogID()), PurchaseTicketRequest));
        TicketScroller.Spawn(PassPrefabs.TicketSlot, rows);
    }

    // The module charges the ticket's own price, whatever the button showed.
    private void PurchaseTicketRequest(string ticketId, string code, int value) =>
        BattlePass.PurchaseTicket(BattlePassID, ticketId, OnPurchaseTicket);

    private void OnPurchaseTicket(ZelkPurchaseTicketResult result)
    {
        // Without success there is no reload, so the tickets stay as drawn. ReloadRequest may be
        // null, and then only the popup follows.
        if (PopupViewer.Succeeded(result))
        {
            ReloadRequest?.Invoke();
            PopupViewer.ShowSimplePopup(BattlePassTXTHandler.PurchaseTitle, BattlePassTXTHandler.PurchaseBody);
        }
    }
}
