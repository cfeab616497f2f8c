using Zelk.UI.Crafting;

namespace Zelk.UI.Inventories;

public sealed partial class InventoryItemInfo
{
    public static readonly Template<InventoryItemInfo> Template = Ui.Template<InventoryItemInfo>("ItemInfo", panel =>
    {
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
                        new Panel { Width = 340 }.Holding(panel.UpgradeDrawer = new ItemUpgradeDrawer()),
                        new Panel { Width = 340 }.Holding(panel.RecipeDrawer = new RecipeDependencyDrawer()),
                    ],
                },
                new ButtonRow(
                    panel.ThrowButton = new DangerButton("Throw out", panel.ClickThowOut) { Icon = Glyphs.Trash },
                    panel.UpgradeButton = new SecondaryButton("Upgrade", panel.ClickUpgrade) { Icon = Glyphs.Upgrade },
                    panel.UnEquipButton = new SecondaryButton("Unequip", panel.ClickUnequip),
                    panel.EquipButton = new PrimaryButton("Equip", panel.ClickEquip),
                    panel.ConsumeButton = new PrimaryButton("Use", panel.ClickConsume)),
            ],
        };
        panel.Name = dialog.Title;
        return dialog;
    });

    private static Column Summary(InventoryItemInfo panel) => new()
    {
        Width = 360,
        Spacing = 12,
        Children =
        [
            new Showcase(170, panel.Icon = new Image(null, 132))
            {
                Children =
                [
                    panel.UpgradeLevelContainer = new Chip("", Theme.Gold, Glyphs.Upgrade) { Anchor = Anchor.TopLeft, Margin = Theme.GapSmall },
                    panel.CountContainer = new Chip("", Theme.Success) { Anchor = Anchor.TopRight, Margin = Theme.GapSmall },
                ],
            },
            panel.Description = new Body(),
            panel.CustomData = new Body { IsRich = true },
        ],
    };
}
