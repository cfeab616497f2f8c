/*
 * Builds the hair and clothes page as a tree of UI elements and wires it to the editor's logic.
 * Create makes the CharacterElementsUI, hands it the item list and three entry templates, then
 * lays out a tab per category above a three-column grid. The builders store the elements they make
 * in fields of the logic objects, such as list.entries and entry.icon, through which those objects
 * reach the view. Clicks go the other way, into UpdateCatagory, TryItem and Choose.
 */
using Engine.UI;
using Game.Characters.Editor;
using Zelk.UI.Theming;

namespace Game.Content.Characters;

/// <summary>The appearance editor's page of hair styles and clothes.</summary>
internal static class OutfitPage
{
    /// <summary>
    /// Shared by the locked panel and the item cards, so that both kinds of cell stand equally tall
    /// in the grid.
    /// </summary>
    private const float EntryHeight = 144;

    /// <summary>
    /// Declared above the entry templates, whose builder reads it: static fields initialise in
    /// textual order, so it is set whenever that builder runs.
    /// </summary>
    private static readonly Template<ElementSkinSelectionUI> Swatch =
        Ui.Template<ElementSkinSelectionUI>("Swatch", swatch => new Button(swatch.Choose)
        {
            Size = 20, Radius = Theme.Round, Border = Theme.LineStrong,
            Children = [swatch.selectedMark = Outline(Theme.Text, Theme.Round)],
        });

    private static readonly Template<CharacterElementEntry> Owned = Entry(Theme.Raised);
    private static readonly Template<CharacterElementEntry> NotOwned = Entry(Theme.Well);

    private static readonly Template Locked = Ui.Template("Locked", () => new Panel
    {
        Height = EntryHeight, Align = Align.Center, Justify = Align.Center,
        Children = [new Image(Glyphs.Lock, 24) { Color = Theme.TextFaint }, new Caption("Locked") { Color = Theme.TextFaint }],
    });

    /// <summary>
    /// Reads ui.character and its allCharacterElements at once, so both must be set before the
    /// call. ui.elementsUI is assigned before the tree is built.
    /// </summary>
    public static Element Create(CharacterCustomizationUI ui) => Ui.Part(
        ui.elementsUI = new()
        {
            charUI = ui,
            allItems = ui.character.allCharacterElements.items,
            entryPrefab = NotOwned,
            entryPrefabOwned = Owned,
            entryPrefabLocked = Locked,
        },
        list => new Column
        {
            Spacing = Theme.GapSmall,
            Children =
            [
                new TabBar
                {
                    // Enum.GetValues yields numeric order, so the enum's values set the order of
                    // the tabs, and a new member gets a tab without a change here.
                    Spacing = 0,
                    Children = [.. Enum.GetValues<CharacterElementsUICatagories>().Select(category => CategoryTab(list, category))],
                },
                new ScrollList { Height = Length.Fill, Children = [list.entries = new Grid { Columns = 3, Spacing = Theme.GapSmall }] },
            ],
        });

    /// <summary>
    /// The category's name in code doubles as its label. IsOn compares with activeCat as it stands
    /// when the tab is built.
    /// </summary>
    private static Tab CategoryTab(CharacterElementsUI list, CharacterElementsUICatagories category) =>
        new(category.ToString(), () => list.UpdateCatagory(category))
        {
            IsOn = category == list.activeCat, Width = Length.Fill, Height = 32, Padding = 0, Justify = Align.Center,
            Caption = { FontSize = 13 },
        };

    /// <summary>
    /// Starts hidden, for the holder of the reference to show. It lies over its parent at full
    /// size, so it must ignore the pointer for clicks to reach the button.
    /// </summary>
    private static Element Outline(Color colour, float radius) => new()
    {
        Anchor = Anchor.Center, Size = Length.Fraction(1), Border = colour, BorderWidth = 2, Radius = radius,
        IgnoresPointer = true, Visible = false,
    };

    private static Template<CharacterElementEntry> Entry(Color fill) => Ui.Template<CharacterElementEntry>("Element", entry =>
    {
        entry.skinTogglePrefab = Swatch;
        // entry.list is read at the click, not while building, so it may be filled in after the
        // card is made.
        return new CardButton(() => entry.list.TryItem(entry))
        {
            Height = EntryHeight, Padding = 0, Fill = fill,
            Children =
            [
                new Column
                {
                    Width = Length.Fill, Padding = Theme.GapTiny, Spacing = Theme.GapTiny, Align = Align.Center,
                    Children =
                    [
                        entry.icon = new Image(null, 88),
                        entry.title = new Caption { Color = Theme.Text, FontSize = 12 },
                        entry.skins = new Row { Spacing = Theme.GapTiny },
                    ],
                },
                entry.wornMark = Outline(Theme.Accent, Theme.Radius),
            ],
        };
    });
}
