/*
 * Shows the elements of one category and lets the player try them on the preview character.
 * PopulateCatagories rebuilds the list from allItems for activeCat, giving each entry its element
 * and skin swatches. Choosing a swatch stores the skin on the element and then passes the element
 * to the character through TryItem. The worn and selected marks aren't pushed by these steps:
 * entries and swatches read the current state again on each update.
 */
using Engine.UI;

namespace Game.Characters.Editor;

/// <summary>
/// The order carries meaning. CategoryOf adds 1 to a clothing type to reach its category, and the
/// editor's IsOnClothes counts Torso and everything after it as clothes below the neck.
/// </summary>
public enum CharacterElementsUICatagories { Hair, Head, Face, Torso, Hands, Legs, Feet }

/// <summary>The list of hair styles, or of one kind of clothing, to try on.</summary>
public sealed class CharacterElementsUI : Component
{
    private const int LockedPlaceholders = 4;

    public required CharacterCustomizationUI charUI;
    public required Template<CharacterElementEntry> entryPrefab, entryPrefabOwned;
    public required Template entryPrefabLocked;
    public Element entries = null!;
    public List<CharacterElement> allItems = [];
    public CharacterElementsUICatagories activeCat;

    public void UpdateCatagory(CharacterElementsUICatagories category)
    {
        // Set before the rebuild, which filters by it.
        activeCat = category;
        PopulateCatagories();
    }

    public void PopulateCatagories()
    {
        // Works on a copy, because destroying an entry changes the collection of children during
        // the loop.
        foreach (var shown in entries.Transform.Children.ToArray())
            shown.SceneObject.DestroyNow();

        foreach (var element in allItems.Where(element => CategoryOf(element) == activeCat))
        {
            var entry = (element.purchased ? entryPrefabOwned : entryPrefab).Instantiate(entries.Transform);
            entry.list = this;
            entry.reference = element;
            entry.icon.Sprite = element.icon;
            entry.title.Text = element.Name;
            // Comes after reference is set, since the swatches are made from that element's skins.
            entry.AddSkinToggles();
        }

        // Hair styles end here; only clothing lists are followed by the locked placeholders.
        if (activeCat == CharacterElementsUICatagories.Hair)
            return;

        for (var i = 0; i < LockedPlaceholders; i++)
            entryPrefabLocked.Instantiate(entries.Transform);
    }

    public void TryItem(CharacterElementEntry entry) => charUI.character.SolveCharacterElement(entry.reference);

    /// <summary>
    /// Needs an exact match of the name and returns the first one, or null if there is none.
    /// </summary>
    public CharacterElement? GetElementByName(string name) => allItems.Find(element => element.Name == name);

    protected override void OnStart() => PopulateCatagories();

    /// <summary>
    /// Hair takes value 0, so clothing types are shifted up by one: type 0 becomes Head and type 2
    /// becomes 3, Torso. Anything that isn't clothing counts as hair.
    /// </summary>
    private static CharacterElementsUICatagories CategoryOf(CharacterElement element) =>
        element is ClothingElement clothing
            ? (CharacterElementsUICatagories)(clothing.clothingType + 1)
            : CharacterElementsUICatagories.Hair;
}

/// <summary>One element of the list, with a toggle for each of its skins.</summary>
public sealed class CharacterElementEntry : Component
{
    public CharacterElementsUI list = null!;
    public CharacterElement reference = null!;
    public Image icon = null!;
    public Label title = null!;

    /// <summary>Shown while the preview character wears the element.</summary>
    public Element wornMark = null!;
    public Element skins = null!;
    public Template<ElementSkinSelectionUI> skinTogglePrefab = null!;

    public void AddSkinToggles()
    {
        // An element that isn't clothing, or has no skin list, gets no swatches.
        foreach (var (index, skin) in ((reference as ClothingElement)?.skins ?? []).Index())
        {
            var toggle = skinTogglePrefab.Instantiate(skins.Transform);
            toggle.entry = this;
            toggle.elementSkinIndex = index;
            toggle.GetElement().Fill = skin.uiColor;
        }
    }

    /// <summary>
    /// The choice is kept on the element and not on the entry, so it is still there after the list
    /// has been rebuilt.
    /// </summary>
    public void UpdateSkinSelectionFromUI(ElementSkinSelectionUI toggle) =>
        (reference as ClothingElement)?.skinIndex = toggle.elementSkinIndex;

    protected override void OnUpdate() => wornMark.Visible = list.charUI.character.elementsDefination?.Includes(reference) == true;
}

/// <summary>The swatch of one skin.</summary>
public sealed class ElementSkinSelectionUI : Component
{
    public CharacterElementEntry entry = null!;
    public int elementSkinIndex;
    public Element selectedMark = null!;

    /// <summary>Selects the skin and tries the element on in it.</summary>
    public void Choose()
    {
        // The skin has to be stored first, because TryItem passes on only the element and its skin
        // index is read from there.
        entry.UpdateSkinSelectionFromUI(this);
        entry.list.TryItem(entry);
    }

    /// <summary>
    /// For an element that isn't clothing the comparison is with null, which is false, so the mark
    /// stays hidden.
    /// </summary>
    protected override void OnUpdate() => selectedMark.Visible = (entry.reference as ClothingElement)?.skinIndex == elementSkinIndex;
}
