/*
 * Shows battle pass rewards as icons that carry one mark for collected and one for locked. The
 * drawer names the prefab for its icons and passes each state on to the icons in its pool; the
 * icon then shows or hides the matching mark, so the two marks are independent of each other.
 */
namespace Zelk.UI.BattlePasses;

/// <summary>A reward's icon with the marks for collected and locked.</summary>
public sealed class BattlePassRewardIcon : SimpleIcon
{
    public static new readonly Template<BattlePassRewardIcon> Template = Ui.Template("BattlePassReward", () => new BattlePassRewardIcon());

    public BattlePassRewardIcon() : base(84)
    {
        RewardedObject = Add(Mark(Glyphs.Check, Theme.Success, Theme.OnAccent));
        LockObject = Add(Mark(Glyphs.Lock, Theme.Backdrop, Theme.Text));
    }

    public Element RewardedObject { get; }

    public Element LockObject { get; }

    public void MarkAsRewarded(bool isRewarded) => RewardedObject.Visible = isRewarded;

    public void MarkAsLocked(bool isLocked) => LockObject.Visible = isLocked;

    private static Image Mark(Sprite glyph, Color fill, Color ink) =>
        new(glyph, 24) { Anchor = Engine.UI.Anchor.TopRight, Margin = -5, Padding = 5, Fill = fill, Color = ink, Radius = Theme.Round };
}

public sealed class BattlePassRewardDrawer : RewardDrawer
{
    public override Template? RewardPrefab => ZelkScriptable.Get<BattlePassPrefabs>().RewardDrawer;

    /// <summary>
    /// The cast holds only while the prefab behind RewardPrefab makes BattlePassRewardIcon views;
    /// with another icon type it throws an InvalidCastException.
    /// </summary>
    public void MarkAsRewarded(bool isRewarded) => LootPool.ForEach(icon => ((BattlePassRewardIcon)icon).MarkAsRewarded(isRewarded));

    public void MarkAsLocked(bool isLocked) => LootPool.ForEach(icon => ((BattlePassRewardIcon)icon).MarkAsLocked(isLocked));
}
