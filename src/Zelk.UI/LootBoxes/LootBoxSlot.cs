/*
 * Draws one loot box as a toggle card and reports it when the toggle goes on. The owner calls
 * Configurate first, then SetSelectAction, then SetToggleValue: switched on any earlier, the slot
 * would report the box it held before, or report to no one.
 */
namespace Zelk.UI.LootBoxes;

/// <summary>One loot box to choose.</summary>
public sealed class LootBoxSlot : Component
{
    public static readonly Template<LootBoxSlot> Template = Ui.Template<LootBoxSlot>("LootBoxSlot", slot => slot.Toggle = new CardToggle
    {
        Axis = Axis.Vertical,
        Align = Align.Center,
        Padding = (Theme.GapTiny, 12),
        OnChanged = slot.OnToggleValueChanged,
        Children = [slot.Icon = new Image(null, 76), slot.caption = new Caption { Color = Theme.Text }],
    });

    private Toggle Toggle = null!;
    private Image Icon = null!;
    private Label caption = null!;
    private ZelkInventoryItem? Box;
    private Action<ZelkInventoryItem?>? SelectAction;

    public void Configurate(ZelkInventoryItem box, ToggleGroup group)
    {
        Box = box;
        Icon.Sprite = box.GetSprite();
        caption.Text = box.DisplayName;
        Toggle.Group = group;
    }

    public void SetSelectAction(Action<ZelkInventoryItem?> action) => SelectAction = action;

    /// <summary>Switching on always reports the box, also when the slot was on for an earlier one.</summary>
    public void SetToggleValue(bool value)
    {
        // A reused slot may still be on, and setting true over true is no change to report, so it
        // first goes off without a report.
        Toggle.SetIsOnSilently(false);
        Toggle.IsOn = value;
    }

    private void OnToggleValueChanged(bool isOn)
    {
        if (isOn)
            SelectAction?.Invoke(Box);
    }
}
