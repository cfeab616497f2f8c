/*
 * Keeps a grid of slots in step with the player's inventory. Reload asks the backend,
 * OnGetInventory lets the subclass pick the items through Select, and the scroller then raises
 * OnSpawn for each view, where OnItemSpawn fills the slot and records it in SlotCache. Equipping
 * reads the whole list again, while use, removal and upgrades change just the slot found in the
 * cache. Enabling only subscribes to events, so the first read needs a call to Reload, and
 * ItemsScroller must be set before that.
 */
namespace Zelk.UI.Inventories;

/// <summary>
/// A grid of some of the player's items. It reads the backend when asked to, and while it is shown it follows equipping, use,
/// removal and upgrades.
/// </summary>
public abstract class OwnedItemList : Component
{
    /// <summary>
    /// The slots on show by item instance ID. Views are reused by position, so an entry left from
    /// an earlier draw could point at a slot that now shows another item.
    /// </summary>
    private readonly Dictionary<string, InventorySlot> SlotCache = [];
    private readonly LatestRequest request = new();

    public BaseScroller ItemsScroller { get; set; } = null!;
    /// <summary>
    /// The items of the last successful read. Use, removal and upgrades alter the slots, not this
    /// list.
    /// </summary>
    public List<ZelkInventoryItem> CurrentItems { get; private set; } = [];

    protected static IZelkInventory ZORInventory => ZelkModule.Get<ZelkInventoryModule>();

    /// <summary>The only category to show; null for all.</summary>
    protected virtual string? Category => null;

    protected virtual Template SlotTemplate => ZelkScriptable.Get<InventoryPrefabs>().InventorySlot;

    private static ICrafting Crafting => ZelkModule.Get<ZelkCraftingModule>();

    /// <summary>Reads the list again. A failure leaves it as it is.</summary>
    public void Reload() => ZORInventory.GetInventoryByCategory(Category, request.Begin<ZelkGetInventoryResult>(OnGetInventory));

    /// <summary>
    /// The order returned is the order of the grid, as item 0 goes to the first view.
    /// </summary>
    protected abstract List<ZelkInventoryItem> Select(ZelkGetInventoryResult inventory);

    protected virtual void OnItemClicked(ZelkInventoryItem item) =>
        UIView.ShowWindow<InventoryItemInfo>(ZelkScriptable.Get<InventoryPrefabs>().ItemInfo).Draw(item);

    protected override void OnEnable()
    {
        // Without this handler the scroller would show its views but nobody would fill them.
        ItemsScroller.OnSpawn += OnItemSpawn;
        ZORInventory.OnItemEquiped += OnItemEquipmentChange;
        ZORInventory.OnItemUnEquiped += OnItemEquipmentChange;
        ZORInventory.OnItemUsageCountChange += OnItemConsumed;
        ZORInventory.OnItemRemoved += OnItemRemoved;
        Crafting.OnItemUpgraded += OnItemUpgraded;
    }

    protected override void OnDisable()
    {
        // Each subscription made in OnEnable is undone here. One left out would be doubled at the
        // next enabling, and a single equip would then reload twice.
        request.Cancel();
        ItemsScroller.OnSpawn -= OnItemSpawn;
        ZORInventory.OnItemEquiped -= OnItemEquipmentChange;
        ZORInventory.OnItemUnEquiped -= OnItemEquipmentChange;
        ZORInventory.OnItemUsageCountChange -= OnItemConsumed;
        ZORInventory.OnItemRemoved -= OnItemRemoved;
        Crafting.OnItemUpgraded -= OnItemUpgraded;
    }

    private void OnGetInventory(ZelkGetInventoryResult result)
    {
        // No popup opens on failure, and the rows already drawn stay.
        if (!ItemsScroller.Loaded(result, reportsFailure: false))
            return;

        CurrentItems = Select(result);
        DrawItems();
    }

    private void DrawItems()
    {
        // Cleared before spawning, because SpawnItems calls OnItemSpawn for each view before it
        // returns and so fills the cache again.
        SlotCache.Clear();
        ItemsScroller.SpawnItems(SlotTemplate, CurrentItems.Count);
    }

    private void OnItemSpawn(SceneObject view, int index)
    {
        var item = CurrentItems[index];
        var slot = view.Require<InventorySlot>();
        SlotCache[item.InstanceID] = slot;
        slot.Init(item, OnItemClicked);
    }

    /// <summary>
    /// The item passed in is not used: Select decides afresh what belongs in the list.
    /// </summary>
    private void OnItemEquipmentChange(ZelkInventoryItem item) => Reload();

    private void OnItemConsumed(ItemUsesCountChange change)
    {
        if (change.UsesLeft == 0)
        {
            OnItemRemoved(change.ItemInventoryID);
        }
        else if (SlotCache.TryGetValue(change.ItemInventoryID, out var slot))
        {
            // The item goes first, as UpdateCount takes its tint from it. If the change carries no
            // item, the slot keeps its own.
            slot.UpdateItem(change.ChangedItem ?? slot.Item);
            slot.UpdateCount(change.UsesLeft);
        }
    }

    private void OnItemRemoved(string instanceID)
    {
        // An item that is not shown, or is already gone, ends here. Using the last one and a
        // removal event for the same item can thus both arrive.
        if (!SlotCache.Remove(instanceID, out var slot))
            return;

        // Hidden and not destroyed, because the scroller reuses the view at the next draw. The
        // note is refreshed afterwards, since it looks for views that are still active.
        slot.SceneObject.SetActive(false);
        ItemsScroller.RefreshEmptyNote();
    }

    /// <summary>
    /// Keeps the next click from opening the item as it was before the upgrade.
    /// </summary>
    private void OnItemUpgraded(ZelkInventoryItem item) => SlotCache.GetValueOrDefault(item.InstanceID)?.UpdateItem(item);
}
