/*
 * Lets the player choose one unequipped inventory item and passes it to the callback given to
 * Show. Show clears the last choice, lets Begin hide the send button, then requests the inventory;
 * the answer becomes SimpleItemDrawer entries. Clicking an entry stores its item in SelectedItem
 * and reveals the button, whose handler sends what is stored.
 */
namespace Zelk.UI.Chat;

/// <summary>Offers the player's unequipped items as gifts.</summary>
public sealed class SelectItemPopup : PickerPopup<ZelkInventoryItem>
{
    public static readonly Template<SelectItemPopup> Template = Ui.Template<SelectItemPopup>("ItemsPopup", popup => popup.Build(
        "Send a gift",
        Glyphs.Gift,
        "A gift goes to whoever claims it first, or to the player you tag.",
        new SimpleItemScroller { Height = Length.Fill, Columns = 4, EmptyText = "You have nothing to give" },
        popup.SelectItemHandler));

    public ZelkInventoryItem? SelectedItem { get; private set; }

    public void Show(Action<ZelkInventoryItem>? onChosen)
    {
        // Cleared before loading, so an item from the last showing can't be sent in this one.
        SelectedItem = null;
        Begin(onChosen);
        LoadItems();
    }

    public void SelectItemHandler() => Send(SelectedItem);

    private void LoadItems() => ZelkModule.Get<ZelkInventoryModule>().GetInventory(Loading.Begin<ZelkGetInventoryResult>(OnGetItems));

    private void OnGetItems(ZelkGetInventoryResult result)
    {
        // Entries are spawned only if the scroller accepts the result; otherwise no item list is
        // displayed.
        if (Scroller.Loaded(result))
            DisplayItems(result.NonEquippedItems);
    }

    private void DisplayItems(List<ZelkInventoryItem> items) => Display(ZelkScriptable.Get<ChatPrefabs>().ItemSlot, items, OnSelectItem);

    private void OnSelectItem(ZelkInventoryItem item)
    {
        SelectedItem = item;
        SendButton.Visible = true;
    }
}

public sealed class SimpleItemDrawer : PickerEntry<ZelkInventoryItem>
{
    /// <summary>
    /// Title and Count are assigned while the arguments are evaluated, so both exist before Redraw
    /// needs them.
    /// </summary>
    public static readonly Template<SimpleItemDrawer> Template = Ui.Template<SimpleItemDrawer>("ItemSlot", entry => entry.Build(
        68,
        entry.Title = new Caption { FontSize = 12, MaxWidth = 104, Color = Theme.Text },
        entry.Count = new Caption { Anchor = Anchor.TopRight, Margin = (Theme.GapSmall, 6), Weight = FontWeight.Bold }));

    public Label Title { get; private set; } = null!;
    public Label Count { get; private set; } = null!;

    protected override void Redraw()
    {
        Icon.Sprite = Item.GetSprite();
        Title.Text = Item.DisplayName;
        // A single item shows no number, while a stack of 5 shows "×5".
        Count.Text = Item.Count > 1 ? $"×{Item.Count}" : "";
    }
}
