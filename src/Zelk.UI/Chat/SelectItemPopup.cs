namespace Zelk.UI.Chat;

/// <summary>Offers the player's unequipped items as gifts.</summary>
public sealed class SelectItemPopup : PickerPopup<ZelkInventoryItem>
{
    public static readonly Template<SelectItemPopup> Template = Ui.Template<SelectItemPopup>("ItemsPopup", popup => popup.Build(
        "Send a gift",
        Glyphs.Gift,
        "A gift goes to whoever claims it first, or to the player you tag.",
        new SimpleItemScroller { Height = Length.Fill, Columns = 4, EmptyText = "You have nothing to give" }));

    public ZelkInventoryItem? SelectedItem => Selected;

    protected override void Load(LatestRequest request) =>
        ZelkModule.Get<ZelkInventoryModule>().GetInventory(request.Begin<ZelkGetInventoryResult>(OnGetItems));

    private void OnGetItems(ZelkGetInventoryResult result)
    {
        if (PopupViewer.Succeeded(result))
        {
            Display(ZelkScriptable.Get<ChatPrefabs>().ItemSlot, result.NonEquippedItems);
        }
    }
}

public sealed class SimpleItemDrawer : PickerEntry<ZelkInventoryItem>
{
    public static readonly Template<SimpleItemDrawer> Template = Ui.Template<SimpleItemDrawer>("ItemSlot", entry => entry.Build(
        68,
        entry.Title = new Caption { FontSize = 12, MaxWidth = 104, Color = Theme.Text },
        entry.Count = new Caption { Anchor = Anchor.TopRight, Margin = (Theme.GapSmall, 6), Weight = FontWeight.Bold }));

    public Label Title { get; private set; } = null!;
    public Label Count { get; private set; } = null!;

    protected override void Redraw() =>
        (Icon.Sprite, Title.Text, Count.Text) = (Item.GetSprite(), Item.DisplayName, Item.Count > 1 ? $"×{Item.Count}" : "");
}
