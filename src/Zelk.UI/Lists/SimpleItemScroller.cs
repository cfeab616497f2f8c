/*
 * Feeds inventory items to the inherited sliding pool, adding just its threshold.
 */
namespace Zelk.UI.Lists;

public sealed class SimpleItemScroller : PreloadScroller<ZelkInventoryItem>
{
    /// <summary>
    /// With 0.7, a vertical list may slide forwards from 0.3 of its range, a horizontal one from
    /// 0.7; both may slide back at 0.3 or below.
    /// </summary>
    public override float DeltaToPreload => 0.7f;
}
