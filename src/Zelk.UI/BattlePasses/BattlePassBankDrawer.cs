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
