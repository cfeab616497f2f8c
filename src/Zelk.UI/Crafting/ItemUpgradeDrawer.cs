/*
 * Shows an item's next upgrade in two stages. Load draws the title, the data and the crown at once
 * from the item itself, then asks the crafting module for the cost, which DrawDependency shows
 * when it arrives. Subject creates the labels, so the drawer must be placed in its host before
 * Load.
 */
using static Zelk.UI.Inventories.InventoryItemInfo;

namespace Zelk.UI.Crafting;

/// <summary>What an item's next upgrade brings and what it needs.</summary>
public sealed class ItemUpgradeDrawer : CostDrawer
{
    private Label UpgradeTitle = null!;
    private Label UpgradeData = null!;
    private Element maxMark = null!;

    public void Load(ZelkInventoryItem item, bool fromCache)
    {
        // Hides the former item's cost until the new answer is in.
        DependencyContainer.Visible = false;
        maxMark.Visible = item.IsMaxUpgrade();
        // UpgradeIndex 2 gives "Next upgrade level - 3"; at the maximum the number is ignored.
        UpgradeTitle.Text = ItemTXTHandler.GetUpgradeTitle(item.UpgradeIndex + 1, item.IsMaxUpgrade());
        UpgradeData.Text = item.GetNextUpgradeCustomDataAsReadableText(CustomDataTitleColor, CustomDataValueColor);

        var answer = Request.Begin<ZelkGetNextUpgradeStateResult>(OnGetDependencyState);
        if (fromCache)
            Crafting.GetItemNextUpgradeStateFromCache(item.InstanceID, answer);
        else
            Crafting.GetItemNextUpgradeState(item.InstanceID, answer);
    }

    internal override Element Subject() => new Column
    {
        Spacing = Theme.GapSmall,
        Children =
        [
            UpgradeTitle = new Heading { Color = Theme.Gold },
            UpgradeData = new Body { IsRich = true },
            maxMark = new IconTile(Glyphs.Crown, 128, Theme.Gold) { AlignSelf = Align.Center, Margin = Theme.Gap },
        ],
    };

    private void OnGetDependencyState(ZelkGetNextUpgradeStateResult result)
    {
        // On failure the requirements stay hidden and OnGetDependency is not raised.
        if (PopupViewer.Succeeded(result))
            DrawDependency(result.DependencyState);
    }
}

public static class ItemTXTHandler
{
    public static string GetUpgradeTitle(int nextLevel, bool isMax) => isMax ? "Max level reached!" : $"Next upgrade level - {nextLevel}";
}
