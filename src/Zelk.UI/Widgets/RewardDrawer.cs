/*
 * Redraws a reward from a pool of icons that only grows. Display hides the old icons, then fills
 * the pool from index 0 with one running index shared by both loops, so currencies continue where
 * items and loot boxes stop. Icons past the last index used stay hidden for a later, longer
 * reward.
 */
namespace Zelk.UI.Widgets;

/// <summary>A reward as a row of icons: items, loot boxes, then currencies. The icons are pooled.</summary>
public class RewardDrawer : Row
{
    public RewardDrawer()
    {
        Spacing = Theme.GapSmall;
        Justify = Engine.UI.Align.Center;
    }

    /// <summary>The icon template; the common one when unset.</summary>
    public virtual Template? RewardPrefab { get; set; }

    /// <summary>The parent of the icons.</summary>
    public Element BundleRoot => this;

    public List<SimpleIcon> LootPool { get; } = [];

    public void Display(RewardObject? reward)
    {
        // Hiding comes before the null check, so a null reward leaves the row empty.
        Clear();
        if (reward is null)
            return;

        var next = 0;
        foreach (var id in reward.BundledItems.Concat(reward.Lootboxes))
        {
            var icon = ShowIcon(next++);
            icon.DrawItem(id);
            // A pooled icon may still show an earlier amount, so the value is either set or
            // hidden.
            if (ZelkModule.Get<ZelkItemsModule>().GetFromCache(id) is ZelkItem { Type: ItemType.ITEMS, UsageCount: > 0 } item)
                icon.DrawValue($"{item.UsageCount}");
            else
                icon.HideValue();
        }

        foreach (var (code, amount) in reward.BundledVirtualCurrencies)
        {
            var icon = ShowIcon(next++);
            icon.DrawCurrency(code);
            icon.DrawValue($"{amount}");
        }
    }

    public void Clear() => LootPool.ForEach(icon => icon.Visible = false);

    private SimpleIcon ShowIcon(int index)
    {
        // With two pooled icons, index 2 equals Count and adds a third; indexes must therefore
        // rise by one.
        if (index == LootPool.Count)
        {
            var template = RewardPrefab ?? ZelkScriptable.Get<CommonPrefabs>().SimpleIcon;
            LootPool.Add(template.Instantiate(BundleRoot.Transform).Require<SimpleIcon>());
        }

        LootPool[index].Visible = true;
        return LootPool[index];
    }
}
