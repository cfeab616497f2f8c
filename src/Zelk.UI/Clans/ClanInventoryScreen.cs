/*
 * Shows two item lists side by side and moves items between the player and the clan. Both sides
 * derive from TransferList, which handles loading, display and the confirmation, while the
 * subclasses supply the question, the source and the direction of transfer. Clicking a slot asks
 * first; after a successful transfer the side calls UpdateRequest, which the screen passed to
 * Build, and both lists are read again. The clan's funds sit below in a panel that loads by
 * itself.
 */
using Zelk.UI.Currencies;
using Zelk.UI.Inventories;

namespace Zelk.UI.Clans;

/// <summary>The player's items beside the clan's; a click moves one across.</summary>
public sealed class ClanInventoryScreen : ClanSubScreen
{
    public ProfileInventoryInsideClan ProfileInventory { get; } = new();
    public ClanInventoryDrawer ClanInventory { get; } = new();

    public override Element Build() => Frame(
        "Clan inventory",
        new Row
        {
            Height = Length.Fill, Spacing = Theme.Gap,
            Children =
            [
                ProfileInventory.Build("Yours", "Click to give", "You have nothing to give", UpdateRequest),
                ClanInventory.Build("The clan's", "Click to take", "The clan owns no items yet", UpdateRequest),
            ],
        },
        new Overline("Clan funds"),
        new Row { Spacing = Theme.GapSmall }.With(
            new ClanCurrencyPanel { DisplayOption = CurrencyDisplayOptions.SELECTED, SelectedCurrencies = ["GD", "GM"] }));

    /// <summary>
    /// A transfer takes from one list and adds to the other, so reloading a single side would leave
    /// the other outdated. Both sides must be built first, since loading ends in their scrollers.
    /// </summary>
    public void UpdateRequest()
    {
        ProfileInventory.LoadInventory();
        ClanInventory.LoadInventory();
    }

    protected override void Load() => UpdateRequest();
}

/// <summary>One side of the clan's inventory screen.</summary>
public abstract class TransferList : Component
{
    /// <summary>
    /// Each side tracks its own request, so loading one list doesn't disturb the other.
    /// </summary>
    private readonly LatestRequest load = new();

    public SimpleItemScroller Scroller { get; private set; } = null!;
    public Action? UpdateRequest { get; private set; }

    protected static IClanEconomy ClanEconomy => ZelkModule.Get<ZelkClanModule>();

    protected abstract string Question { get; }

    /// <summary>
    /// onMoved is stored rather than called; it runs after each successful transfer from this side.
    /// </summary>
    public Element Build(string title, string hint, string emptyText, Action onMoved)
    {
        UpdateRequest = onMoved;
        return new Panel
        {
            Width = Length.Fill, Height = Length.Fill, Spacing = 12,
            Children =
            [
                new Row { Children = [new Strong(title) { Width = Length.Fill }, new Caption(hint) { Color = Theme.TextFaint }] },
                Scroller = new SimpleItemScroller { Height = Length.Fill, Columns = 4, PoolCount = 32, EmptyText = emptyText },
            ],
        }.With(this);
    }

    /// <summary>
    /// Wraps the answer in this side's tracker and leaves it to the subclass where the items come
    /// from.
    /// </summary>
    public void LoadInventory() => Read(load.Begin<ZelkGetInventoryResult>(OnGetInventory));

    /// <summary>
    /// The implementation must pass its result to onAnswer, as that is the only way items reach the
    /// scroller.
    /// </summary>
    protected abstract void Read(Action<ZelkGetInventoryResult> onAnswer);

    protected abstract void Transfer(string instanceId, Action<ZelkBaseResult> onAnswer);

    /// <summary>The next visit may be to another clan, whose items these are not.</summary>
    protected override void OnEnable() => Scroller.HideAll();

    /// <summary>
    /// Drops the pending load when the list is hidden, so its answer isn't drawn into a later
    /// visit.
    /// </summary>
    protected override void OnDisable() => load.Cancel();

    private void OnGetInventory(ZelkGetInventoryResult result)
    {
        if (Scroller.Loaded(result))
            DisplayItems(result.NonEquippedItems);
    }

    private void DisplayItems(List<ZelkInventoryItem> items)
    {
        Scroller.Spawn(ZelkScriptable.Get<InventoryPrefabs>().InventorySlot, items);
        // The slots exist only after Spawn, so the click is attached here, on every load.
        foreach (var view in Scroller.Views<InventorySlot>())
            view.ClickAction = OnSelectItem;
    }

    /// <summary>
    /// The item is captured by the callback, so a yes moves the item that was clicked even if the
    /// list has been redrawn meanwhile.
    /// </summary>
    private void OnSelectItem(ZelkInventoryItem item) => PopupViewer.ShowYesNoPopup(new()
    {
        Title = ClanTXTHandler.TransferTitle,
        Body = Question,
        OnYesAction = () => Transfer(item.InstanceID, this.OnSuccess<ZelkBaseResult>(_ => UpdateRequest?.Invoke())),
    });
}

public sealed class ProfileInventoryInsideClan : TransferList
{
    protected override string Question => ClanTXTHandler.TransferItemToClan;

    protected override void Read(Action<ZelkGetInventoryResult> onAnswer) => ZelkModule.Get<ZelkInventoryModule>().GetInventory(onAnswer);

    protected override void Transfer(string instanceId, Action<ZelkBaseResult> onAnswer) =>
        ClanEconomy.TransferItemFromProfileToClan(instanceId, onAnswer);
}

public sealed class ClanInventoryDrawer : TransferList
{
    protected override string Question => ClanTXTHandler.TransferItemToProfile;

    /// <summary>
    /// The clan id is read from the profile at each load, so a change of clan is followed without
    /// rebuilding the list.
    /// </summary>
    protected override void Read(Action<ZelkGetInventoryResult> onAnswer) =>
        ClanEconomy.GetClanInventory(ZelkModule.Get<ZelkProfileModule>().ClanID, onAnswer);

    protected override void Transfer(string instanceId, Action<ZelkBaseResult> onAnswer) =>
        ClanEconomy.TransferItemFromClanToProfile(instanceId, onAnswer);
}
