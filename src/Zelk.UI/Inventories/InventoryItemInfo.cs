using Zelk.UI.Crafting;

namespace Zelk.UI.Inventories;

/// <summary>One owned item in full, with the actions that fit it.</summary>
public sealed partial class InventoryItemInfo : Component
{
    /// <summary>Materials are consumable so that they count by their uses, but using one by hand only destroys it.</summary>
    private const string MaterialCategory = "Materials";

    internal static readonly Color CustomDataTitleColor = Theme.TextMuted;
    internal static readonly Color CustomDataValueColor = Theme.Text;

    private Label materialNote = null!;
    private Element RecipeContainer = null!;
    private Element UpgradeContainer = null!;
    private RecipeDependencyDrawer RecipeDrawer = null!;
    private ItemUpgradeDrawer UpgradeDrawer = null!;

    public Label Name { get; private set; } = null!;
    public Label Description { get; private set; } = null!;
    public Label CustomData { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;

    /// <summary>The uses left of a consumable, as a bare number.</summary>
    public Chip CountContainer { get; private set; } = null!;

    /// <summary>The upgrade level, as a bare number beside the upgrade glyph.</summary>
    public Chip UpgradeLevelContainer { get; private set; } = null!;
    public Button EquipButton { get; private set; } = null!;
    public Button UnEquipButton { get; private set; } = null!;
    public TextButton ConsumeButton { get; private set; } = null!;
    public Button ThrowButton { get; private set; } = null!;
    public Button UpgradeButton { get; private set; } = null!;
    public ZelkInventoryItem Item { get; private set; } = null!;

    private static IZelkInventory ZORInventory => ZelkModule.Get<ZelkInventoryModule>();
    private static ICrafting ZORCrafting => ZelkModule.Get<ZelkCraftingModule>();

    /// <summary>Requirements can be counted from the caches only if the sign-in filled them.</summary>
    private static bool FromCache => ZelkScriptable.Get<AuthData>() is { PreloadCurrency: true, PreloadInventory: true };

    public void Draw(ZelkInventoryItem item)
    {
        Item = item;
        DisplayFields();
        DisplayCustomData();
    }

    public void ClickEquip() => ZORInventory.EquipItem(Item.InstanceID, CloseOnAnswer());

    public void ClickUnequip() => ZORInventory.UnEquipItem(Item.InstanceID, CloseOnAnswer());

    public void ClickConsume() => ZORInventory.ConsumeItem(Item.InstanceID, CloseOnAnswer());

    public void ClickThowOut() => ZORInventory.RemoveInventoryItem(Item.InstanceID, CloseOnAnswer());

    public void ClickUpgrade()
    {
        var asked = Item;

        // A second click must not buy the step after this one.
        UpgradeButton.Interactable = false;
        ZORCrafting.UpgradeItemToNextLevel(asked.InstanceID, result =>
        {
            if (!this.Exists())
                return;

            PopupViewer.Succeeded(result);
            if (Item != asked || !IsActiveAndEnabled)
                return;

            // The balances are still being read again, so only the backend knows what the next step can be paid with.
            Draw(result.UpgradedItem ?? asked);
            UpgradeDrawer.Load(Item, fromCache: false);
        });
    }

    public void ClickClose() => SceneObject.SetActive(false);

    protected override void OnCreate() => UpgradeDrawer.OnGetDependency += OnGetUpgadeDependency;

    private void DisplayFields()
    {
        Name.Text = Item.DisplayName;
        Description.Text = Item.Description;
        Icon.Sprite = Item.GetSprite();
        CountContainer.Text = Item.Count is { } count ? $"{count}" : "";
        materialNote.Visible = Item.Category == MaterialCategory;
        ConsumeButton.Text = materialNote.Visible ? "Discard one" : "Use";

        EquipButton.Visible = Item.IsEquippable && !Item.Equipped;
        UnEquipButton.Visible = Item.Equipped;
        ConsumeButton.Visible = Item.IsConsumable;

        // An empty chip would be a bare pill.
        CountContainer.Visible = Item.IsConsumable && CountContainer.Text != "";
        UpgradeButton.Visible = Item.IsUpgradable && !Item.IsMaxUpgrade();
        UpgradeButton.Interactable = false;
        UpgradeContainer.Visible = UpgradeLevelContainer.Visible = Item.IsUpgradable;
        RecipeContainer.Visible = Item.IsRecipe;

        if (Item.IsUpgradable)
            DisplayUpgrades();
        if (Item.IsRecipe)
            DisplayRecipe();
    }

    private void DisplayUpgrades()
    {
        UpgradeLevelContainer.Text = $"{Item.UpgradeIndex}";
        UpgradeDrawer.Load(Item, FromCache);
    }

    private void DisplayRecipe() => RecipeDrawer.Load(Item.ItemID, FromCache);

    private void DisplayCustomData()
    {
        CustomData.Text = Item.IsUpgradable
            ? Item.GetCurrentUpgradeCustomDataAsReadableText(CustomDataTitleColor, CustomDataValueColor)
            : Item.GetCustomDataAsReadableText(CustomDataTitleColor, CustomDataValueColor);
        CustomData.Visible = CustomData.Text != "";
    }

    private void OnGetUpgadeDependency(CraftStateContainer state) => UpgradeButton.Interactable = state.ReadyToGraft();

    /// <summary>Whatever the outcome the panel closes, unless it has moved on to another item.</summary>
    private Action<ZelkBaseResult> CloseOnAnswer()
    {
        var asked = Item;
        return result =>
        {
            if (!this.Exists())
                return;

            if (Item == asked)
                ClickClose();
            PopupViewer.Succeeded(result);
        };
    }
}
