/*
 * Shows the inventory as two lists side by side: equipped items on the left, the rest on the right
 * under a row of category tabs. Enabling the window rebuilds the tabs and selects the "all"
 * category. Selecting a tab stores its category, clears the items and calls Reload; the Category
 * property turns the choice into a filter and Select takes the items that are not equipped. The
 * equipped list is a component of its own and is not affected by the chosen category.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.Inventories;

/// <summary>The inventory window: the items that are not equipped, by category, beside those that are.</summary>
public sealed class Inventory : OwnedItemList
{
    public static readonly Template<Inventory> Template = Ui.Template<Inventory>("Inventory", window =>
        new Window("Inventory", Glyphs.Inventory)
        {
            FrameWidth = 1060,
            Header = [CurrencyPanel.ForHeader()],
            Children =
            [
                new Row
                {
                    Height = Length.Fill,
                    Spacing = Theme.Gap,
                    Align = Align.Stretch,
                    Children =
                    [
                        Ui.Part(new Equipments(), equipped => new Panel
                        {
                            Width = 272,
                            Spacing = Theme.Gap,
                            Children =
                            [
                                new Overline("Equipped"),
                                equipped.ItemsScroller = new BaseScroller
                                {
                                    Height = Length.Fill,
                                    Columns = 2,
                                    EmptyText = "Nothing is equipped",
                                },
                            ],
                        }),
                        new Column
                        {
                            Width = Length.Fill,
                            Spacing = Theme.Gap,
                            Children =
                            [
                                window.CategoryScroller = new BaseScroller
                                {
                                    Height = 44,
                                    Padding = Theme.GapTiny,
                                    Fill = Theme.Well,
                                    Radius = Theme.Radius,
                                    ShowsBar = false,
                                }.With(window.CategoryGroup),
                                window.ItemsScroller = new BaseScroller
                                {
                                    Height = Length.Fill,
                                    Columns = 6,
                                    EmptyText = "You own nothing of this kind",
                                },
                            ],
                        },
                    ],
                },
            ],
        });

    /// <summary>
    /// Shared with OnCategorySpawned, which looks up each tab's category by its index, so it has to
    /// be filled before the tabs are spawned.
    /// </summary>
    private string[] CurrentCategories = [];
    private string CurrentCategory = UIUtils.ALL_MENU_TITLE;

    public ToggleGroup CategoryGroup { get; } = new();
    public BaseScroller CategoryScroller { get; private set; } = null!;

    /// <summary>
    /// The "all" title is only a label for the first tab, so it becomes null, meaning no category,
    /// instead of being used as a category name.
    /// </summary>
    protected override string? Category => CurrentCategory == UIUtils.ALL_MENU_TITLE ? null : CurrentCategory;

    protected override List<ZelkInventoryItem> Select(ZelkGetInventoryResult inventory) => inventory.NonEquippedItems;

    /// <summary>
    /// Subscribed once, at creation, and not in OnEnable, where each reopening would add the
    /// handler again and set up every tab more than once.
    /// </summary>
    protected override void OnCreate() => CategoryScroller.OnSpawn += OnCategorySpawned;

    protected override void OnEnable()
    {
        base.OnEnable();
        DisplayCategories();
    }

    private void DisplayCategories()
    {
        // The "all" title always takes index 0 and the module's categories follow, so two
        // categories give three tabs.
        CurrentCategories = [UIUtils.ALL_MENU_TITLE, .. ZelkModule.Get<ZelkItemsModule>().ItemCategories];
        // As many columns as tabs keeps them in a single row.
        CategoryScroller.Columns = CurrentCategories.Length;
        CategoryScroller.SpawnItems(ZelkScriptable.Get<InventoryPrefabs>().CategoryTab, CurrentCategories.Length);
        // Called directly because the first tab is switched on silently below, which does not
        // report a selection. This call resets the category and starts the load.
        OnCategorySelected(UIUtils.ALL_MENU_TITLE);
    }

    /// <summary>
    /// Runs for each tab that the scroller spawns and gives it its category, its handler and its
    /// place in the toggle group.
    /// </summary>
    private void OnCategorySpawned(SceneObject view, int index)
    {
        var tab = view.Require<CategoryTab>();
        tab.TabObject = CurrentCategories[index];
        tab.SetSelectAction(OnCategorySelected);
        tab.Toggle.Group = CategoryGroup;
        // Only the "all" tab starts switched on. The other tabs are set to off explicitly, so a
        // view that is used again does not keep an earlier selection.
        tab.Toggle.SetIsOnSilently(index == 0);
    }

    private void OnCategorySelected(string category)
    {
        CurrentCategory = category;
        // Cleared before the reload, so items of the previous category are not left under the
        // newly chosen tab while the load runs.
        ItemsScroller.Clear();
        Reload();
    }
}

/// <summary>
/// A tab whose template only builds the toggle and links its caption as the title; its category and
/// handler come from Inventory after spawning.
/// </summary>
public sealed class CategoryTab : BaseTab<string>
{
    public static readonly Template<CategoryTab> Template = Ui.Template<CategoryTab>("CategoryTab", category =>
    {
        var tab = new Tab { Justify = Align.Center };
        category.Title = tab.Caption;
        return tab;
    });
}
