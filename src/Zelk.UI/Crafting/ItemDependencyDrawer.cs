/*
 * Draws a cost as a scrolling list of requirements. CostDrawer passes its state to
 * ItemDependencyDrawer.Draw, which spawns one DependencySlot for each entry of the state's
 * dependency list. Each slot's Display then fills the icon, name, counts and marks from its own
 * entry.
 */
namespace Zelk.UI.Crafting;

/// <summary>One line for each requirement: items first, then currencies.</summary>
public sealed class ItemDependencyDrawer : Column
{
    private readonly ItemDependencyScroller Scroller;

    public ItemDependencyDrawer()
    {
        Spacing = Theme.GapSmall;
        Add(new Overline("Requires"));
        Scroller = Add(new ItemDependencyScroller
        {
            Height = Length.Fit,
            MaxHeight = 216,
            Spacing = Theme.GapTiny,
            PoolCount = 8,
            EmptyText = "",
        });
    }

    /// <summary>
    /// The lines appear in the order GetDependencyList returns; nothing is sorted or filtered here.
    /// </summary>
    public void Draw(CraftStateContainer state) =>
        Scroller.Spawn(ZelkScriptable.Get<CraftPrefabs>().DependencySlot, state.GetDependencyList());
}

public sealed class ItemDependencyScroller : PreloadScroller<ItemDependencyState>
{
    public override float DeltaToPreload => 0.75f;
}

/// <summary>One requirement: how much the player has, how much is needed, and whether that is enough.</summary>
public sealed class DependencySlot : Component, IScrollableItem<ItemDependencyState>
{
    public static readonly Template<DependencySlot> Template = Ui.Template<DependencySlot>("DependencySlot", line => new ListRow
    {
        Height = 40,
        Padding = (Theme.GapSmall, 0, 12, 0),
        Spacing = 6,
        Radius = Theme.RadiusSmall,
        Children =
        [
            line.Icon = new Image(null, 30),
            line.itemName = new Strong { Width = Length.Fill, Weight = FontWeight.Medium },
            line.PresentTitle = new Strong(),
            new Caption("/"),
            line.NeedTitle = new Strong(),
            line.CheckMark = new Image(Glyphs.Check, 18) { Color = Theme.Success },
            line.Close = new Image(Glyphs.Close, 18) { Color = Theme.Danger },
        ],
    });

    private static readonly Color Enough = new(0, 1, 0);
    private static readonly Color TooFew = new(1, 0, 0);

    private Label itemName = null!;

    public Image Icon { get; private set; } = null!;
    public Label NeedTitle { get; private set; } = null!;
    public Label PresentTitle { get; private set; } = null!;
    public Element CheckMark { get; private set; } = null!;
    public Element Close { get; private set; } = null!;

    /// <summary>
    /// Sets everything that differs between requirements on every call, so a line displayed again
    /// keeps nothing of its former entry.
    /// </summary>
    public void Display(ItemDependencyState item)
    {
        // Any type other than ITEM is treated as a currency: its icon comes from CurrencyIcons and
        // its name is the fixed word "Fee".
        var isItem = item.Type == ItemDependencyType.ITEM;
        Icon.Sprite = isItem ? AvatarUtils.Find<ItemsIcons>(item.ID) : AvatarUtils.Find<CurrencyIcons>(item.ID);
        // An item that is not in the cache leaves the name null, but its counts and marks are
        // still shown.
        itemName.Text = isItem ? ZelkModule.Get<ZelkItemsModule>().GetFromCache(item.ID)?.DisplayName : "Fee";
        NeedTitle.Text = item.NeedCount.ToString();
        PresentTitle.Text = item.PresentCount.ToString();
        // IsValid decides the colour and both marks, so they agree and just one mark shows. If 3
        // of 5 is not valid, the line reads a red 3, a slash, 5 and the cross.
        PresentTitle.Color = item.IsValid() ? Enough : TooFew;
        CheckMark.Visible = item.IsValid();
        Close.Visible = !item.IsValid();
    }
}
