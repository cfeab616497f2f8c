namespace Zelk.UI.BattlePasses;

public sealed class BattlePassBankScroller : PreloadScroller<BattlePassBankLevel>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The bank tab: the levels that put a reward aside. The backend pays them out, so there is nothing to press.</summary>
public sealed class BattlePassBankDrawer : Component
{
    public BattlePassBankScroller Scroller { get; private set; } = null!;

    private static BattlePassPrefabs PassPrefabs => ZelkScriptable.Get<BattlePassPrefabs>();

    public static Element Tree(BattlePassBankDrawer drawer) => new Column
    {
        Height = Length.Fill, Spacing = Theme.Gap, Visible = false,
        Children =
        [
            new Body("With bank access, the rewards of the levels you reach are saved up and sent to you when the pass ends.")
            {
                Color = Theme.TextMuted,
            },
            drawer.Scroller = new BattlePassBankScroller { EmptyText = "This pass banks no rewards" },
        ],
    };

    public void Draw(List<BattlePassBankLevel> levels) => Scroller.Spawn(PassPrefabs.BankSlot, levels);
}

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

    public Label Title { get; private set; } = null!;

    public Element Passed { get; private set; } = null!;

    public Element Locked { get; private set; } = null!;

    public RewardDrawer RewardDrawer { get; private set; } = null!;

    public void Display(BattlePassBankLevel level)
    {
        Title.Text = BattlePassTXTHandler.GetBankSlotTitle(level.TargetIndex);
        (Passed.Visible, Locked.Visible) = (level.Reached, !level.Available);
        RewardDrawer.Display(level.Reward);
    }
}
