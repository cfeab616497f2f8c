using Zelk.UI.Currencies;

namespace Zelk.UI.Crafting;

/// <summary>The forge: an owned recipe is dragged onto it, shows what it needs, and is crafted.</summary>
public sealed class CraftingWindow : Component
{
    public static readonly Template<CraftingWindow> Template = Ui.Template<CraftingWindow>("CraftWindow", window =>
        new Window("Forge", Glyphs.Forge)
        {
            FrameHeight = 636,
            Header = [CurrencyPanel.ForHeader()],
            Children =
                [new Row { Height = Length.Fill, Spacing = Theme.Gap, Align = Align.Stretch, Children = [Shelf(window), Bench(window)] }],
        });

    private readonly RecipeInventory recipes = new();
    private readonly RecipeDependencyDrawer DependencyDrawer = new();
    private readonly CraftDropArea DropArea = new();
    private DraggableInventorySlot? DroppedSlot;

    public Element RootDrop { get; private set; } = null!;
    public Element DragAndDropNotification { get; private set; } = null!;
    public Button CraftButton { get; private set; } = null!;

    public void CraftItem()
    {
        if (DroppedSlot?.Item is not { } recipe)
            return;

        // A second click must not spend a second recipe of the stack.
        CraftButton.Interactable = false;
        ZelkModule.Get<ZelkCraftingModule>().CraftItemFromRecipe(recipe.InstanceID, result => OnCrafted(recipe, result));
    }

    protected override void OnCreate()
    {
        DropArea.OnDropSlot += OnDropInventoryItem;
        DependencyDrawer.OnGetDependency += OnGetRecipeDependency;
        recipes.ItemsScroller.OnSpawn += OnRecipeSpawn;
    }

    protected override void OnEnable() => ReleaseSlot();

    private static Element Shelf(CraftingWindow window) => new Panel
    {
        Width = 420,
        Spacing = Theme.Gap,
        Children =
        [
            new Overline("Your blueprints"),
            window.recipes.ItemsScroller = new BaseScroller
            {
                Height = Length.Fill,
                Columns = 3,
                EmptyText = "You have no blueprints. The store sells them, and crates hold some.",
            },
        ],
    }.With(window.recipes);

    /// <summary>All of it takes a drop, since the anvil shrinks to make room for a recipe's requirements.</summary>
    private static Column Bench(CraftingWindow window) => new Column
    {
        BlocksPointer = true,
        Width = Length.Fill,
        Spacing = Theme.Gap,
        Children =
        [
            window.RootDrop = new Element
            {
                Height = Length.Fill,
                MinHeight = 132,
                Fill = Theme.Well,
                FillEnd = Color.Lerp(Theme.Well, Theme.Accent, 0.16f),
                Border = Theme.Accent.WithAlpha(0.5f),
                Radius = Theme.Radius,
                Children =
                [
                    window.DragAndDropNotification = new Column
                    {
                        Anchor = Anchor.Center,
                        Align = Align.Center,
                        Spacing = Theme.GapLarge,
                        Children = [new IconTile(Glyphs.Forge, 136), new Heading("Drag a blueprint onto the forge")],
                    },
                ],
            },
            new Column().Holding(window.DependencyDrawer),
            window.CraftButton = new PrimaryButton("Craft", window.CraftItem) { Icon = Glyphs.Forge },
        ],
    }.With(window.DropArea);

    /// <summary>A list that arrives late may give the slot on the forge another recipe than the one whose cost is shown.</summary>
    private void OnRecipeSpawn(SceneObject view, int index)
    {
        if (DroppedSlot?.SceneObject == view)
            ReleaseSlot();
    }

    private void OnDropInventoryItem(DraggableInventorySlot slot)
    {
        ReleaseSlot();
        DroppedSlot = slot;
        slot.SetParent(RootDrop.Transform);
        slot.OnStartDrag += OnCancelCraft;
        LoadRecipe(slot.Item);
    }

    private void LoadRecipe(ZelkInventoryItem recipe)
    {
        DragAndDropNotification.Visible = false;
        DependencyDrawer.SceneObject.SetActive(true);
        DependencyDrawer.Load(recipe.ItemID, fromCache: false);
    }

    private void UnloadRecipe()
    {
        DroppedSlot?.OnStartDrag -= OnCancelCraft;
        DroppedSlot = null;
        DragAndDropNotification.Visible = true;
        DependencyDrawer.SceneObject.SetActive(false);
        CraftButton.Interactable = false;
    }

    /// <summary>The recipe is being dragged off the forge; where it ends up is the drag's business.</summary>
    private void OnCancelCraft() => UnloadRecipe();

    private void ReleaseSlot()
    {
        DroppedSlot?.ReturnToInitialPosition();
        UnloadRecipe();
    }

    private void OnGetRecipeDependency(CraftStateContainer state) => CraftButton.Interactable = state.ReadyToGraft();

    private void OnCrafted(ZelkInventoryItem recipe, ZelkCraftResult result)
    {
        if (!this.Exists())
            return;

        var stillDropped = DroppedSlot?.Item.InstanceID == recipe.InstanceID;
        if (!PopupViewer.Succeeded(result))
        {
            if (stillDropped)
                CraftButton.Interactable = true;
            return;
        }

        // The list itself has hidden the slot, or counted it down if more of that recipe are left.
        if (stillDropped)
            ReleaseSlot();
        PopupViewer.ShowItemPopup(result.CraftedItemInstance?.ItemID ?? "", "You are successfully craft item");
    }
}
