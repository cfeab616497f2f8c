/*
 * Holds the small components that stand between single controls and the editor. Shape rows, colour
 * rows and texture pickers read their control and pass the value to the preview character, while
 * save slots call the editor's SaveData and LoadData. The panels and shape rows are created from
 * templates by the editor, which sets their charUI before they are used.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters.Editor;

/// <summary>The panel of one category of face shapes.</summary>
public sealed class CharacterCustomizationUICategory : Component
{
    public CharacterCustomizationUI charUI = null!;
    public Label catTitle = null!;
    public Template<CharacterCustomizationUISubCategory> subCatPrefab = null!, subCatPrefabAdvanced = null!;
}

/// <summary>The slider of one face shape.</summary>
public sealed class CharacterCustomizationUISubCategory : Component
{
    public CharacterCustomizationUI charUI = null!;
    public Label subCatTitle = null!;
    public Slider valueSlider = null!;
    public int blendShapeIndex;
    public string actualName = "";

    /// <summary>
    /// Sends the slider's present value, so set the slider before calling this, as Randomize does.
    /// </summary>
    public void UpdateBlendShape() => charUI.character.UpdateHeadBlendShape(blendShapeIndex, valueSlider.Value);
}

/// <summary>Carries a colour picker's result to one part of the character.</summary>
public sealed class CharacterCustomizationUISkinColorSubCategory : Component
{
    public required CharacterCustomizationUI charUI;
    public Label subCatTitle = null!;
    public Element finalColor = null!;

    /// <summary>
    /// Takes the colour from the swatch and not from the sliders. A picker fills its swatch before
    /// it invokes myEvent, so a handler that reads it there gets the new colour.
    /// </summary>
    public void UpdatePrimarySkinColor() => charUI.character.UpdateSkinColor(finalColor.Fill);

    public void UpdatePrimaryLipColor() => charUI.character.UpdateLipSkinColor(finalColor.Fill);

    public void UpdatePrimaryHairColor() => charUI.character.UpdateHairColor(finalColor.Fill);

    public void UpdateEyebrowColor() => charUI.character.UpdateBrowHairColor(finalColor.Fill);
}

/// <summary>A slider through a list of textures. Its last stop wraps round to the first.</summary>
public sealed class CharacterCustomizationUITexturePicker : Component
{
    public required CharacterCustomizationUI ui;
    /// <summary>
    /// Tested in this order, and the first one set decides which part is changed. With none set,
    /// only the name is shown.
    /// </summary>
    public bool isSkin, isEyes, isBrows;
    public Slider slider = null!;

    /// <summary>Shows the chosen texture's name.</summary>
    public Label choice = null!;
    public IReadOnlyList<Texture> textures = [];

    public void LoadTextures(IReadOnlyList<Texture> list)
    {
        textures = list;
        // One more than the last index, which makes the extra stop that wraps. With four textures
        // the indices are 0 to 3, and stop 4 leads back to 0.
        slider.Maximum = list.Count;
        slider.Value = 0;
    }

    public void UpdateSkinDetailTexture()
    {
        // Also covers a slider left beyond the end of a shorter list. The silent set moves the
        // slider without announcing another change.
        if (slider.Value >= textures.Count)
            slider.SetValueSilently(0);
        // The fraction is cut off, so 2.7 picks texture 2. With an empty list nothing is found,
        // and the label and the character stay as they were.
        if (textures.ElementAtOrDefault((int)slider.Value) is not { } texture)
            return;

        choice.Text = texture.Name;
        if (isSkin)
            ui.character.UpdateSkinDetail(texture);
        else if (isEyes)
            ui.character.UpdateEyeTexture(texture);
        else if (isBrows)
            ui.character.UpdateBrowTexture(texture);
    }

    public void UpdateSkinAge()
    {
    }
}

/// <summary>The save and load buttons of one slot.</summary>
public sealed class CharacterCustomizationSaveSlot : Component
{
    public required CharacterCustomizationUI charUi;
    /// <summary>
    /// Becomes part of the storage key, for example character_2, so renumbering a slot would point
    /// its buttons at another record.
    /// </summary>
    public int saveSlotIndex;
    public CharacterCustomization? character;

    public void Save() => charUi.SaveData(saveSlotIndex);

    public void Load() => charUi.LoadData(saveSlotIndex);

    protected override void OnStart() => character = charUi.character;
}
