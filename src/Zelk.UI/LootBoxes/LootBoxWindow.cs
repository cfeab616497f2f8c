/*
 * Loads the player's loot boxes on enable and lets one be picked, previewed and opened.
 * GetLootBoxes clears the selection and asks for the list; the answer spawns the slots, and
 * OnItemSpawn fills each one and switches on the first. A slot that goes on calls OnBoxSelected,
 * which changes SelectedBox and the preview together. Opening sends SelectedBox to the inventory,
 * and a successful answer reloads the list and shows the result window.
 */
using Zelk.UI.Inventories;

namespace Zelk.UI.LootBoxes;

/// <summary>The player's loot boxes, of which one is selected and can be opened.</summary>
public sealed class LootBoxWindow : Component
{
    public static readonly Template<LootBoxWindow> Template = Ui.Template<LootBoxWindow>("LootBoxes", window =>
        new Window("Loot boxes", Glyphs.LootBox)
        {
            FrameWidth = 880,
            FrameHeight = 500,
            Children =
            [
                new Row
                {
                    Height = Length.Fill,
                    Spacing = Theme.Gap,
                    Align = Align.Stretch,
                    Children =
                    [
                        window.Scroller = new BaseScroller
                        {
                            Width = Length.Fill,
                            Columns = 4,
                            EmptyText = "You have no loot boxes. Earn them by playing, or buy one in the store.",
                        }.With(window.Group),
                        window.preview = new Card
                        {
                            Width = 300,
                            Spacing = 12,
                            Children =
                            [
                                new Showcase(200, window.picture = new Image(null, 164)),
                                window.boxName = new Heading { Align = Align.Center },
                                window.description = new Body
                                {
                                    Height = Length.Fill,
                                    Align = Align.Center,
                                    VerticalAlign = Align.Start,
                                    Color = Theme.TextMuted,
                                },
                                window.OpenBtn = new PrimaryButton("Open", window.OpenLootBox) { Icon = Glyphs.Unlock },
                            ],
                        },
                    ],
                },
            ],
        });

    private readonly LatestRequest request = new();
    private Element preview = null!;
    private Image picture = null!;
    private Label boxName = null!;
    private Label description = null!;
    private List<ZelkInventoryItem> CurrentBoxes = [];

    public Button OpenBtn { get; private set; } = null!;
    public BaseScroller Scroller { get; private set; } = null!;
    public ToggleGroup Group { get; } = new();
    public ZelkInventoryItem? SelectedBox { get; private set; }

    private static IZelkInventory ZORInventory => ZelkModule.Get<ZelkInventoryModule>();
    private static LootboxPrefabs Prefabs => ZelkScriptable.Get<LootboxPrefabs>();

    public void OpenLootBox()
    {
        // With an empty list nothing is selected, and the call does nothing.
        if (SelectedBox is not null)
            ZORInventory.OpenLootbox(SelectedBox.InstanceID, OnOpenLootBox);
    }

    protected override void OnCreate() => Scroller.OnSpawn += OnItemSpawn;

    protected override void OnEnable()
    {
        Scroller.Clear();
        GetLootBoxes();
    }

    /// <summary>
    /// Drops the pending list request, so that its answer is not drawn into a closed window.
    /// OnEnable asks again.
    /// </summary>
    protected override void OnDisable() => request.Cancel();

    private void GetLootBoxes()
    {
        // The old selection goes before the request does, so the preview stays hidden if the new
        // list is empty or fails to load.
        OnBoxSelected(null);
        ZORInventory.GetLootboxes(request.Begin<ZelkGetLootboxesResult>(OnLootBoxGetted));
    }

    private void OnLootBoxGetted(ZelkGetLootboxesResult result)
    {
        if (!Scroller.Loaded(result, reportsFailure: false))
            return;

        // Toggles from the earlier list must not stay on in the group, since OnItemSpawn is about
        // to choose the first slot again.
        Group.SetAllOff();
        // Must be set before SpawnItems, because OnItemSpawn looks up its box here by index.
        CurrentBoxes = result.Lootboxes;
        Scroller.SpawnItems(Prefabs.LootBoxSlot, CurrentBoxes.Count);
    }

    private void OnItemSpawn(SceneObject view, int index)
    {
        var slot = view.Require<LootBoxSlot>();
        slot.Configurate(CurrentBoxes[index], Group);
        slot.SetSelectAction(OnBoxSelected);
        // Index 0 goes on and so reports its box, which becomes SelectedBox; the others are set
        // off and report nothing. The action has to be in place by now, or that first report would
        // be lost.
        slot.SetToggleValue(index == 0);
    }

    private void OnBoxSelected(ZelkInventoryItem? box)
    {
        // Null stands for no selection: the preview is hidden and its picture and texts are
        // emptied.
        SelectedBox = box;
        preview.Visible = box is not null;
        picture.Sprite = box?.GetSprite();
        boxName.Text = box?.DisplayName;
        description.Text = box?.Description;
    }

    private void OnOpenLootBox(ZelkOpenLootboxResult result)
    {
        // The window may be gone by the time the answer comes, so that is checked before its
        // members are used.
        if (!this.Exists() || !PopupViewer.Succeeded(result))
            return;

        GetLootBoxes();
        UIView.ShowWindow<LootBoxResult>(Prefabs.LootBoxResult).Display(result);
    }
}
