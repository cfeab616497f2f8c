/*
 * Drives the character editor through the lobby's own buttons and sliders, then checks what the
 * preview wears and what text the player's profile holds. The constructor brings Alice to the
 * editor and waits until her first character is saved in slot 1, so each test starts from a stored
 * look. Tests act through the UI driver or the live editor component, let the rig's world step so
 * that replies arrive, and read the result back with Stored. Saved looks are compared as
 * serialised text.
 */
using System.Text.Json;
using Engine.UI;
using Game.Characters;
using Game.Characters.Editor;
using Game.Content.Lobby;
using Game.Session;
using Game.Tests.Lobby;
using TestKit;

namespace Game.Tests.Characters;

public sealed class EditorTests : IDisposable
{
    /// <summary>
    /// System.Text.Json skips public fields by default. Without this option, differences held in
    /// fields would vanish from the compared text.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly LobbyRig rig = new();
    private readonly EngineInstance engine;
    private readonly UiDriver ui;

    public EditorTests()
    {
        (engine, ui) = rig.Enter("Alice");
        ui.Click("Customize");
        ui.See("Saved in slot 1");
    }

    /// <summary>
    /// Looked up on each use, because reloading the lobby scene replaces the component and a kept
    /// reference would point at the old one.
    /// </summary>
    private static CharacterCustomizationUI Editor => SceneObject.FindComponent<CharacterCustomizationUI>(includeInactive: true)!;

    private static IProfile Profile => ZelkModule.Get<ZelkProfileModule>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASavedLookComesBackOnTheNextVisit()
    {
        Assert.False(ui.Shows("SPECIAL OFFER"));
        ui.Click("Female");
        ui.Click("Randomize");
        ui.Click(Editor.ageSlider);
        Picture("editor-face");
        ui.Click("Colours");
        Editor.browHaircolor.brightnessSlider.Value = 0.9f;
        Picture("editor-colours");
        ui.Click("Outfit");
        ui.Click("Ponytail");
        Assert.False(ui.Shows("Locked"));
        Picture("editor-hair");
        ui.Click("Torso");
        Assert.Equal(4, ui.Texts.Count(text => text == "Locked"));
        // Index 1 is the second skin, which the test later expects to find as skinIndex 1.
        ui.Click(ui.In<CharacterElementEntry>("Hoodie").All<ElementSkinSelectionUI>()[1].GetElement());
        Picture("editor-clothes");
        ui.Click("Save");
        rig.World.Step(3);
        // Both values are taken before the scene is reloaded, since afterwards the editor is a new
        // one built from the stored slot.
        var (saved, brows) = (Describe(MagicalAlwaysPersistentData.activeCharacter), Editor.character.browHairColor);

        SceneLoader.LoadNow(LobbyScene.Name);
        rig.World.Step(5);

        var worn = Editor.character.elementsDefination!;
        Assert.Equal(("Ponytail", "Hoodie", 1), (worn.hairElement!.Name, worn.torsoElement!.Name, worn.torsoElement.skinIndex));
        Assert.Equal((true, brows), (Editor.character.female, Editor.character.browHairColor));
        Assert.Equal(0.5f, Editor.character.currentAge, 0.02f);
        Assert.Equal(saved, Describe(MagicalAlwaysPersistentData.activeCharacter));

        // An opponent, who has only the stored text, sees the very same person.
        var document = CharacterUISaveData.FromJson(Stored(1))!;
        Assert.Equal(saved, Describe(StaticConvertUISaveDataToCharacterOnly.UISaveDataToCharacterOnlyData(document)));
    }

    [Fact]
    public void NewPlayersAreNotDressedAlike()
    {
        // Select is lazy, so ToList runs these visits one after another, and each slot is read
        // while its own player is the latest to have entered.
        var outfits = new[] { "Bob", "Carol", "Dave" }.Select(name =>
        {
            rig.Enter(name);
            rig.World.Step(5);
            return JsonSerializer.Serialize(CharacterUISaveData.FromJson(Stored(1))!.elementsDefination, WithFields);
        });
        Assert.Distinct(outfits.ToList());
    }

    [Fact]
    public void AnEmptySlotGetsItsOwnNewCharacterAndNoOtherSlotIsTouched()
    {
        var first = Stored(1);
        ui.Click("Slots");
        ui.In<CharacterCustomizationSaveSlot>("Slot 2").Click("Load");
        ui.See("Saved in slot 2");
        Picture("editor-slots");
        Assert.NotEqual(first, Stored(2));

        // The answer about the empty slot 3 arrives when slot 1 is the one wanted.
        Editor.LoadData(3);
        Editor.LoadData(1);
        ui.See("Showing slot 1");
        Assert.Equal((first, null), (Stored(1), Stored(3)));
    }

    [Fact]
    public void AnUnreadableSlotIsReportedAndLeftAsItIs()
    {
        // The stored JSON lacks its closing brace. The save is awaited first, so the load is sure
        // to meet the broken text, which must survive unchanged.
        rig.World.Await<ZelkBaseResult>(done => Profile.SaveProfileData("character_2", "{\"savedShapes\":7", done));
        Editor.LoadData(2);
        ui.See("Slot 2 could not be loaded");
        Assert.Equal("{\"savedShapes\":7", Stored(2));
    }

    [Fact]
    public void TheRandomiserKeepsWithinItsBoundsAndThePreviewTurnsByDragging()
    {
        ui.Click("Female");
        var shapes = Editor.character.categories.SelectMany(category => category.blendShapes).ToList();
        // The strongest shape must lie between 40 and 75 times the boldness: 32 to 60 for the
        // initial 0.8, and 20 to 37.5 for 0.5.
        foreach (var (isInitial, boldness) in new[] { (true, 0.8f), (false, 0.5f) })
        {
            Editor.Randomize(isInitial);
            Assert.InRange(shapes.Max(shape => MathF.Abs(shape.currentValue)), 40 * boldness, 75 * boldness);
            Assert.InRange(Editor.character.currentAge, 0, boldness);
            Assert.True(Editor.character.female);
        }

        Editor.eyeSlider.Value = Editor.eyeSlider.Maximum;
        Assert.Same(Editor.character.eyeTextures[0], Editor.character.eyeMaterial.GetTexture("_IrisColorTex"));

        ui.Drag(new Vector2(500, 360), new Vector2(700, 360));
        // DeltaAngle gives a signed turn, so a yaw of 275 counts as -85 and falls within the
        // range.
        Assert.InRange(MathX.DeltaAngle(0, Editor.character.Transform.LocalEulerAngles.Y), -100, -70);
    }

    private static string Describe(CharacterOnlySaveData? appearance) => JsonSerializer.Serialize(appearance, WithFields);

    /// <summary>
    /// Gives null when the profile has no entry for the slot, which is how a test tells an
    /// untouched slot from a saved one.
    /// </summary>
    private string? Stored(int slot) => rig.World
        .Await<ZelkGetProfileDataResult>(done => Profile.GetProfileData($"character_{slot}", done))
        .Data.GetValueOrDefault($"character_{slot}")?.Value;

    private void Picture(string name)
    {
        rig.World.Run(1);
        Screenshots.Save(engine, name);
    }
}
