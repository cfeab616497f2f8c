/*
 * Builds the item dialog as a tree of elements and, in the same pass, stores the ones that change
 * in the panel's fields. The template makes the dialog, Summary fills the left column and Actions
 * the row of buttons beneath. Nothing here knows the item: Draw later writes the texts and
 * switches columns, chips and buttons on or off, so the tree must exist before Draw is called.
 */
using Zelk.UI.Crafting;

namespace Zelk.UI.Inventories;

public sealed partial class InventoryItemInfo
{
    /// <summary>
    /// Equip and Unequip take each other's place, so one width keeps the row still when they swap.
    /// </summary>
    private const float ActionWidth = 166;

    public static readonly Template<InventoryItemInfo> Template = Ui.Template<InventoryItemInfo>("ItemInfo", panel =>
    {
        // The title starts empty, because DisplayFields writes the item's name into it.
        var dialog = new Dialog("", Glyphs.Box, panel.ClickClose)
        {
            FrameWidth = Length.Fit,
            Children =
            [
                new Row
                {
                    Spacing = Theme.Gap,
                    Align = Align.Stretch,
                    Children =
                    [
                        Summary(panel),
                        panel.UpgradeContainer = new Panel { Width = 340 }.Holding(panel.UpgradeDrawer = new ItemUpgradeDrawer()),
                        panel.RecipeContainer = new Panel { Width = 340 }.Holding(panel.RecipeDrawer = new RecipeDependencyDrawer()),
                    ],
                },
                Actions(panel),
            ],
        };
        // The title label belongs to the dialog, so it can be taken over only once the dialog has
        // been constructed.
        panel.Name = dialog.Title;
        return dialog;
    });

    /// <summary>Throwing out stands apart, so that it never moves under the pointer when another button goes away.</summary>
    private static Row Actions(InventoryItemInfo panel) => new()
    {
        Spacing = Theme.GapSmall,
        Children =
        [
            panel.ThrowButton = new DangerButton("Throw out", panel.ClickThowOut) { Icon = Glyphs.Trash },
            new Spacer(),
            panel.UpgradeButton = new SecondaryButton("Upgrade", panel.ClickUpgrade) { Width = ActionWidth, Icon = Glyphs.Upgrade },
            panel.UnEquipButton = new SecondaryButton("Unequip", panel.ClickUnequip) { Width = ActionWidth },
            panel.EquipButton = new PrimaryButton("Equip", panel.ClickEquip) { Width = ActionWidth },
            panel.ConsumeButton = new SecondaryButton("", panel.ClickConsume) { Width = ActionWidth },
        ],
    };

    /// <summary>
    /// Each element stored here is one that DisplayFields or DisplayCustomData writes to. An
    /// element added without its field being set would leave that field null when Draw runs.
    /// </summary>
    private static Column Summary(InventoryItemInfo panel) => new()
    {
        Width = 360,
        Spacing = 12,
        Children =
        [
            new Showcase(170, panel.Icon = new Image(null, 132))
            {
                // Both chips lie over the picture, in opposite corners. They start without text,
                // and DisplayFields hides the ones that do not apply to the item.
                Children =
                [
                    panel.UpgradeLevelContainer = new Chip("", Theme.Gold, Glyphs.Upgrade)
                    {
                        Anchor = Anchor.TopLeft,
                        Margin = Theme.GapSmall,
                    },
                    panel.CountContainer = new Chip("", Theme.Success) { Anchor = Anchor.TopRight, Margin = Theme.GapSmall },
                ],
            },
            panel.Description = new Body(),
            panel.materialNote = new Body("A material: the forge and upgrades take it from your inventory.") { Color = Theme.TextMuted },
            panel.CustomData = new Body { IsRich = true },
        ],
    };
}
