/*
 * Shows the contents of an opened loot box as a row of item icons, a line of their names and a row
 * of currency icons with amounts. Display may be called again on the same view: it hides the old
 * icons, then draws the new result through IconAt, which reuses pooled icons and creates one only
 * when the pool runs out. Collect just deactivates the view, so the pool is kept for the next
 * result.
 */
namespace Zelk.UI.LootBoxes;

/// <summary>What came out of a loot box.</summary>
public sealed class LootBoxResult : Component
{
    public static readonly Template<LootBoxResult> Template = Ui.Template<LootBoxResult>("LootBoxResult", view =>
        new Dialog("You found", Glyphs.Gift)
        {
            FrameWidth = 520,
            Children =
            [
                view.BundleRoot = new Row { Spacing = 12, Justify = Align.Center, Margin = (0, Theme.GapSmall, 0, 0) },
                view.itemNames = new Body { Align = Align.Center },
                view.CurrencyRoot = new Row { Spacing = 12, Justify = Align.Center },
                new PrimaryButton("Collect", () => view.SceneObject.SetActive(false)),
            ],
        });

    private const float ItemSize = 112;
    private const float CurrencySize = 72;

    private readonly List<SimpleIcon> LootPool = [];
    private Element BundleRoot = null!;
    private Element CurrencyRoot = null!;
    private Label itemNames = null!;

    public void Display(ZelkOpenLootboxResult result)
    {
        // Hidden first, because a smaller result reuses only the front of the pool and the rest
        // would otherwise stay on screen.
        LootPool.ForEach(icon => icon.Visible = false);
        itemNames.Text = string.Join("  ·  ", result.GrantedItems.Select(item => item.DisplayName));

        // One counter runs through both loops. Two items and one currency take icons 0, 1 and 2; a
        // following result of one item and two currencies moves icon 1 to the currency row.
        var used = 0;
        foreach (var item in result.GrantedItems)
            IconAt(used++, BundleRoot, ItemSize).DrawItem(item.ItemID);
        foreach (var (code, amount) in result.Currencies)
        {
            var icon = IconAt(used++, CurrencyRoot, CurrencySize);
            icon.DrawCurrency(code);
            icon.DrawValue(amount.ToString());
        }
    }

    /// <summary>Items and currencies share the pool, so a reused icon moves to its row and forgets its amount.</summary>
    private SimpleIcon IconAt(int index, Element root, float size)
    {
        // Indices must rise by one from zero within a Display, so the pool is short by at most one
        // icon here; skipping an index could make the lookup below throw.
        if (index == LootPool.Count)
            LootPool.Add(ZelkScriptable.Get<CommonPrefabs>().SimpleIcon.Instantiate(root.Transform).Require<SimpleIcon>());

        var icon = LootPool[index];
        icon.Transform.SetParent(root.Transform);
        // Icons are requested in display order, so moving each to the end makes its row follow the
        // result whatever order earlier use left.
        icon.Transform.SetAsLastSibling();
        icon.Size = size;
        icon.Visible = true;
        icon.HideValue();
        return icon;
    }
}
