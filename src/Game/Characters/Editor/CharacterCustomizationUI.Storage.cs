/*
 * Turns the state of the editor's controls into a stored document and back, one per save slot.
 * SaveData collects the controls, sends the JSON to the profile service and makes the result the
 * active character. LoadData asks for a slot, and OnLoaded either applies the document, creates a
 * random character for an empty slot, or reports a failure. Requests answer through callbacks, so
 * loadIndex holds the slot wanted last, and reportedAt times how long an outcome stays in the
 * status label.
 */
using Engine.UI;
using Game.Session;

namespace Game.Characters.Editor;

// Saving and loading the editor's controls as a document in the player's profile data.
public sealed partial class CharacterCustomizationUI
{
    private const float ReportSeconds = 4;

    /// <summary>Tells the player, for a moment, how a save or load went.</summary>
    public Label status = null!;

    /// <summary>
    /// The slot of the latest load request. Answers for a different slot are dropped, so OnLoaded
    /// can use this field as the slot it is handling.
    /// </summary>
    private int loadIndex;
    private float reportedAt;

    public void SaveData(int slot)
    {
        // The casts cut a slider's fraction off, as the texture pickers do when they look up a
        // texture: 2.7 is stored as 2.
        var document = new CharacterUISaveData
        {
            elementsDefination = WornElements(),
            savedShapes = allVariables.ConvertAll(row =>
                new BlendShapeSaved { blendShapeName = row.actualName, value = row.valueSlider.Value }),
            primarySkinColor = primarySkin.Position,
            lipColor = lipSkin.Position,
            hairColor = hairColor.Position,
            browHairColor = browHaircolor.Position,
            eyebrowTexture = (int)eyebrowSlider.Value,
            eyeTexture = (int)eyeSlider.Value,
            skinDetail = (int)skinDetailsSlider.Value,
            currentAge = ageSlider.Value,
            female = character.female,
        };
        ProfileModule.SaveProfileData(CharacterUISaveData.KeyOf(slot), document.ToJson(), result =>
        {
            Log.Info(result.IsSuccess ? "Success update character!" : result.Error?.Message ?? "");
            Report(result.IsSuccess ? $"Saved in slot {slot}" : $"Slot {slot} could not be saved");
        });
        // Runs without waiting for the profile service, so the active character changes even if
        // the save later fails.
        MagicalAlwaysPersistentData.UpdateActiveCharacter(UISaveDataToCharacterOnlyData(document));
    }

    /// <summary>Loads a slot. An empty one is given a random character.</summary>
    public void LoadData(int slot)
    {
        loadIndex = slot;
        var player = ProfileModule.AuthenticationContex?.PlayFabId ?? "";
        ProfileModule.GetProfileDataByPlayerID(player, CharacterUISaveData.KeyOf(slot), result =>
        {
            // An answer that a later request has overtaken says nothing about the slot now wanted.
            if (this.Exists() && slot == loadIndex)
                OnLoaded(result);
        });
    }

    /// <summary>The character-only form of a document, in the colours that the pickers now show.</summary>
    public CharacterOnlySaveData UISaveDataToCharacterOnlyData(CharacterUISaveData document)
    {
        var data = StaticConvertUISaveDataToCharacterOnly.UISaveDataToCharacterOnlyData(document);
        // The static conversion has already filled these four colours from its own ranges. They
        // are replaced by what the pickers compute, so the pickers must already show this
        // document.
        data.primarySkinColor = Recomputed(primarySkin);
        data.lipColor = Recomputed(lipSkin);
        data.browHairColor = Recomputed(browHaircolor);
        data.hairColor = Recomputed(hairColor);
        return data;
    }

    // A lasting "Saved" would vouch for edits made since.
    protected override void OnUpdate()
    {
        // A report made at 10 seconds stays until the clock passes 14. After that the hint is
        // written on each update.
        if (Time.RealNow - reportedAt > ReportSeconds)
            status.Text = "Save to wear your changes in matches";
    }

    private static Color Recomputed(CharacterCustomizationColorPicker picker)
    {
        // Runs the picker's whole chain so that the swatch matches the sliders before it is read.
        // This also invokes the picker's myEvent.
        picker.UpdateHue();
        return picker.finalColor.Fill;
    }

    private void OnLoaded(ZelkGetProfileDataResult result)
    {
        if (!result.IsSuccess)
        {
            FailToLoad(result.Error?.Message ?? "");
        }
        else if (!result.Data.TryGetValue(CharacterUISaveData.KeyOf(loadIndex), out var record))
        {
            // A successful answer without the key means that the slot is empty. The random
            // character is saved at once, so the next load finds a document.
            Randomize(initialCharacter: true);
            SaveData(loadIndex);
        }
        else if (CharacterUISaveData.FromJson(record.Value) is { } document)
        {
            // Must come before the conversion below, which takes its colours from the pickers and
            // not from the document.
            Apply(document);
            MagicalAlwaysPersistentData.UpdateActiveCharacter(UISaveDataToCharacterOnlyData(document));
            Report($"Showing slot {loadIndex}");
        }
        else
        {
            // The stored text is left as it is; only a missing record leads to a new character
            // being saved.
            FailToLoad("The stored appearance is unreadable");
        }
    }

    private void Apply(CharacterUISaveData document)
    {
        Log.Info($"loading blend shapes {document.savedShapes?.Count ?? 0}");
        foreach (var shape in document.savedShapes ?? [])
            UpdateBlendShapeAndUI(shape.blendShapeName, shape.value);

        // The order matters: the toggles copy character.female, and UpdateGenderFromToggle then
        // reads the toggles.
        character.female = document.female;
        UpdateGenderToggles();
        UpdateGenderFromToggle(document.female);
        UpdateAgeAndUI(document.currentAge);
        UpdatePrimarySkinColorAndUI(document.primarySkinColor);
        UpdateLipSkinColorAndUI(document.lipColor);
        UpdateHairColorAndUI(document.hairColor);
        BrowHairColorAndUI(document.browHairColor);
        // Must follow the change of sex, which reloads the skin details and puts their slider back
        // to 0.
        UpdateSliders(document.skinDetail, document.eyebrowTexture, document.eyeTexture);
        LoadElementsData(document.elementsDefination);
    }

    private CharacterElementsDefinationSaveData WornElements()
    {
        // An empty place is stored as an empty name with skin 0, so the document needs no nulls
        // for single garments.
        static (string, int) Entry(ClothingElement? element) => (element?.Name ?? "", element?.skinIndex ?? 0);

        var saved = new CharacterElementsDefinationSaveData();
        if (character.elementsDefination is not { } worn)
        {
            Log.Error("Character elements is null");
            return saved;
        }

        (saved.feetElement, saved.feetElementSkinIndex) = Entry(worn.feetElement);
        (saved.legsElement, saved.legsElementSkinIndex) = Entry(worn.legsElement);
        (saved.torsoElement, saved.torsoElementSkinIndex) = Entry(worn.torsoElement);
        if (worn.torsoElement is not null)
            Log.Info($"saving torso with skin index of {saved.torsoElementSkinIndex}");
        (saved.handsElement, saved.handsElementSkinIndex) = Entry(worn.handsElement);
        (saved.faceElement, saved.faceElementSkinIndex) = Entry(worn.faceElement);
        (saved.headElement, saved.headElementSkinIndex) = Entry(worn.headElement);
        saved.hairElement = worn.hairElement?.Name ?? "";
        return saved;
    }

    private void FailToLoad(string reason)
    {
        Log.Error(reason);
        Report($"Slot {loadIndex} could not be loaded");
    }

    private void Report(string text)
    {
        reportedAt = Time.RealNow;
        // The answer to a save can arrive after the label is gone, so its existence is checked
        // here.
        if (status.Exists())
            status.Text = text;
    }
}
