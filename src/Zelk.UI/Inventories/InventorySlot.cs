/*
 * Draws one inventory item as a clickable card and hands the item to a callback when it is
 * clicked. Tree builds the card once and stores the parts that change; Init then fills them, and
 * can do so again for another item. UpdateCount and UpdateItem change a filled slot in part, so
 * Init has to come first.
 */
namespace Zelk.UI.Inventories;

/// <summary>One owned item: its picture, its name and, if it has any, its uses.</summary>
public class InventorySlot : Component, IScrollableItem<ZelkInventoryItem>
{
    /// <summary>
    /// Tree is handed over as a method and not called on this line. It reads CounterPlate, which
    /// static initialisation sets only after this field.
    /// </summary>
    public static readonly Template<InventorySlot> Template = Ui.Template<InventorySlot>("InventorySlot", Tree);

    private static readonly Color ConsumableTint = new(0, 1, 0);
    private static readonly Color StackTint = new(1, 0, 0);

    /// <summary>Grey, so that a full tint still carries white digits.</summary>
    private static readonly VectorSprite CounterPlate = new("CounterPlate", 8, s =>
        s.Rect(0, 0, 8, 8, Brush.Vertical("#949494", "#747474")));

    private Label caption = null!;

    public Image Icon { get; private set; } = null!;
    public Image CounterBack { get; private set; } = null!;
    public Label Counter { get; private set; } = null!;
    public ZelkInventoryItem Item { get; private set; } = null!;
    public Action<ZelkInventoryItem>? ClickAction { get; set; }

    /// <summary>Shows another item in a recycled slot, which keeps its click action.</summary>
    public void Display(ZelkInventoryItem item) => Init(item, ClickAction);

    public void Init(ZelkInventoryItem item, Action<ZelkInventoryItem>? onClick)
    {
        // Set before UpdateCount runs, because the tint is taken from Item.
        Item = item;
        ClickAction = onClick;
        Icon.Sprite = item.GetSprite();
        caption.Text = item.DisplayName;
        // The digits are a child of the plate and vanish with it. A count of null is written as
        // "0" below, but on a hidden plate.
        CounterBack.Visible = item.Count is not (null or 0);
        UpdateCount(item.Count ?? 0);
    }

    /// <summary>
    /// Changes the tint and the digits only; whether the plate shows is decided in Init.
    /// OwnedItemList turns a use count of 0 into a removal instead of sending it here.
    /// </summary>
    public void UpdateCount(int count)
    {
        // Consumable is tested first, so an item that is also stackable gets the consumable tint.
        CounterBack.Color = Item.IsConsumable ? ConsumableTint : Item.IsStackable ? StackTint : Color.White;
        Counter.Text = count.ToString();
    }

    /// <summary>
    /// Replaces what the next click passes on. The picture, caption and count stay as they were
    /// drawn.
    /// </summary>
    public void UpdateItem(ZelkInventoryItem item) => Item = item;

    public void ClickSlot() => ClickAction?.Invoke(Item);

    /// <summary>
    /// The click is bound to the slot and not to an item, so a recycled slot needs no new binding.
    /// </summary>
    protected static Element Tree(InventorySlot slot) => new CardButton(slot.ClickSlot)
    {
        Axis = Axis.Vertical,
        Align = Align.Center,
        Height = 116,
        Padding = Theme.GapTiny,
        Spacing = Theme.GapTiny,
        Children =
        [
            slot.Icon = new Image(null, 68),
            slot.caption = new Caption
            {
                FontSize = 12,
                Width = Length.Fraction(1),
                Height = 32,
                Wraps = true,
                MaxLines = 2,
                Align = Align.Center,
                Color = Theme.Text,
            },
            slot.CounterBack = new Image(CounterPlate)
            {
                Anchor = Anchor.TopRight,
                Margin = 2,
                Width = 28,
                Height = 20,
                Radius = Theme.Round,
                Fit = ImageFit.Stretch,
                Children =
                    [slot.Counter = new Caption { FontSize = 12, Weight = FontWeight.Bold, Color = Theme.Text, Align = Align.Center }],
            },
        ],
    };
}
