/*
 * Shows one level of the pass's bank as a row with its title, its state and its reward. The
 * template builds the row once and hands its changing parts to the slot's properties. Display then
 * fills those parts from a level.
 */
namespace Zelk.UI.BattlePasses;

public sealed class BattlePassBankSlot : Component, IScrollableItem<BattlePassBankLevel>
{
    public static readonly Template<BattlePassBankSlot> Template = Ui.Template<BattlePassBankSlot>("BankSlot", slot => new ListRow
    {
        Height = 88,
        Children =
        [
            new IconTile(Glyphs.Bank, 56, Theme.Premium),
            new Column
            {
                Width = Length.Fill, Spacing = 6,
                Children =
                [
                    slot.Title = new Heading(),
                    new Row
                    {
                        Spacing = Theme.GapSmall,
                        Children =
                        [
                            slot.Passed = new Chip("Reached", Theme.Success, Glyphs.Check),
                            slot.Locked = new Chip("Needs a ticket", glyph: Glyphs.Lock),
                        ],
                    },
                ],
            },
            slot.RewardDrawer = new RewardDrawer(),
        ],
    });

    /// <summary>
    /// Like the other parts below, null until the template has built the row, so Display must come
    /// after that.
    /// </summary>
    public Label Title { get; private set; } = null!;

    public Element Passed { get; private set; } = null!;

    public Element Locked { get; private set; } = null!;

    public RewardDrawer RewardDrawer { get; private set; } = null!;

    public void Display(BattlePassBankLevel level)
    {
        Title.Text = BattlePassTXTHandler.GetBankSlotTitle(level.TargetIndex);
        // The two chips are independent: a level that is reached but not available shows both.
        Passed.Visible = level.Reached;
        Locked.Visible = !level.Available;
        RewardDrawer.Display(level.Reward);
    }
}
