/*
 * Connects the editor's controls to a preview character. Init builds a slider row for each face
 * shape and fills the texture pickers, so it has to run before anything is loaded or randomized.
 * From then on changes go both ways: controls push their values to the character, while the
 * methods ending in AndUI set control and character together for a loaded or random appearance.
 * The rows in allVariables are the shared list that saving, loading and randomizing walk through.
 */
using Engine.UI;

namespace Game.Characters.Editor;

/// <summary>The appearance editor: the controls that change a preview character.</summary>
public sealed partial class CharacterCustomizationUI : Component
{
    private const float AlternateRowShade = 0.8f;

    public required CharacterCustomization character;
    public Template<CharacterCustomizationUICategory> catPrefab = null!;
    public Template<CharacterCustomizationUICategory>? catPrefabBody;
    public Element categoryList = null!;
    public CharacterCustomizationColorPicker primarySkin = null!, lipSkin = null!, hairColor = null!, browHaircolor = null!;
    public CharacterCustomizationUITexturePicker details = null!, browTextures = null!, eyeTextures = null!;
    public Slider skinDetailsSlider = null!, eyebrowSlider = null!, eyeSlider = null!, ageSlider = null!;
    public Toggle maleToggle = null!, femaleToggle = null!;
    public CharacterElementsUI elementsUI = null!;
    public IProfile ProfileModule = null!;

    // Every blend-shape slider, in the order they were made.
    private readonly List<CharacterCustomizationUISubCategory> allVariables = [];

    /// <summary>Whether the list of something worn below the neck is open, which needs the whole figure in view.</summary>
    public bool IsOnClothes => elementsUI is { IsActiveAndEnabled: true, activeCat: >= CharacterElementsUICatagories.Torso };

    /// <summary>
    /// Call it once: UpdateAllUI only adds panels and rows, so a second call would leave two
    /// sliders for each shape. LoadTextures also puts each texture slider back to 0.
    /// </summary>
    public void Init()
    {
        ProfileModule = ZelkModule.Get<ZelkProfileModule>();
        UpdateAllUI();
        UpdateGenderToggles();
        details.LoadTextures(character.female ? character.femaleDetails : character.maleDetails);
        eyeTextures.LoadTextures(character.eyeTextures);
        browTextures.LoadTextures(character.browTextures);
    }

    /// <summary>Builds a panel for each category of the character's face shapes, with a slider for each shape.</summary>
    public void UpdateAllUI()
    {
        foreach (var category in character.categories)
        {
            var panel = catPrefab.Instantiate(categoryList.Transform);
            panel.charUI = this;
            panel.catTitle.Text = category.name;
            foreach (var (position, shape) in category.blendShapes.Index())
            {
                var row = (shape.isAdvancedSetting ? panel.subCatPrefabAdvanced : panel.subCatPrefab).Instantiate(panel.Transform);
                row.charUI = this;
                // The index drives the character's mesh directly, while actualName is the key
                // under which the shape is saved and found again. The display name is only for the
                // label.
                row.blendShapeIndex = shape.blendShapeIndex;
                row.actualName = shape.nameActual;
                row.subCatTitle.Text = shape.displayName;
                // Positions 0, 2, 4 and so on are dimmed to 0.8 of the template's colour. Counting
                // starts again in each category, so the first row of a panel is a dimmed one.
                if (position % 2 == 0)
                    row.subCatTitle.Color = Color.From(row.subCatTitle.Color.ToVector4() * AlternateRowShade);
                allVariables.Add(row);
            }
        }
    }

    public void UpdateGenderToggles()
    {
        // Set silently because the character already has this sex; the toggles only need to show
        // it.
        femaleToggle.SetIsOnSilently(character.female);
        maleToggle.SetIsOnSilently(!character.female);
    }

    /// <summary>Gives the character the sex that the toggles show.</summary>
    public void UpdateGenderFromToggle(bool isOn)
    {
        // Goes by femaleToggle and not by the argument, so the toggles must be set before the
        // call. Each sex has its own list of skin details, and loading one resets the chosen
        // detail to the first.
        details.LoadTextures(femaleToggle.IsOn ? character.femaleDetails : character.maleDetails);
        character.female = femaleToggle.IsOn;
        details.UpdateSkinDetailTexture();
        browTextures.UpdateSkinDetailTexture();
        eyeTextures.UpdateSkinDetailTexture();
        character.UpdateSex();
    }

    public void UpdateAge() => character.UpdateAge(ageSlider.Value);

    public void UpdateAgeAndUI(float age)
    {
        ageSlider.Value = age;
        // Updates the character directly, so the result doesn't depend on what the slider does
        // when its value is set.
        character.UpdateAge(age);
    }

    public void UpdateBlendShapeAndUI(string? name, float value)
    {
        var index = character.HeadShapeIndex(name);
        // A name that the head doesn't have is logged and skipped, so one unknown shape in a
        // document doesn't stop the others from loading.
        if (index < 0)
        {
            Log.Info("invalid index");
            return;
        }

        character.UpdateHeadBlendShape(index, value);
        // Rows are matched by name, and if several share it they all move. Without this step the
        // next save would store the old slider values.
        foreach (var row in allVariables.Where(row => row.actualName == name))
            row.valueSlider.Value = value;
    }

    /// <summary>
    /// Assigning Position moves the three sliders silently and then recomputes the colour once,
    /// instead of once per slider.
    /// </summary>
    public void UpdatePrimarySkinColorAndUI(Vector3 position) => primarySkin.Position = position;

    public void UpdateLipSkinColorAndUI(Vector3 position) => lipSkin.Position = position;

    public void UpdateHairColorAndUI(Vector3 position) => hairColor.Position = position;

    public void BrowHairColorAndUI(Vector3 position) => browHaircolor.Position = position;

    /// <summary>
    /// The numbers are indices into the pickers' present lists, so load those lists first; loading
    /// resets their sliders.
    /// </summary>
    public void UpdateSliders(int skin, int eyebrows, int eyes)
    {
        eyeSlider.Value = eyes;
        eyebrowSlider.Value = eyebrows;
        skinDetailsSlider.Value = skin;
    }

    public void LoadElementsData(CharacterElementsDefinationSaveData? elements) => character.Wear(elements);

    public void RandomizeButton() => Randomize(initialCharacter: false);

    /// <summary>Draws a new face, colours and age. Sex, hair style and clothes stay.</summary>
    public void Randomize(bool initialCharacter)
    {
        // Scales both the face shapes and the age. A first character gets 0.8 whatever its sex;
        // later draws use 0.5 for a female character and 1 for a male one.
        var boldness = initialCharacter ? 0.8f : character.female ? 0.5f : 1;

        // Brightness is drawn far beyond its slider's end, which makes most skins fair.
        primarySkin.Position = Rng.Range(0, 4) == 3
            ? AnyPosition()
            : new(Rng.Range(0.25f, 0.75f), Rng.Range(0.2f, 7f), Rng.Range(0.3f, 0.75f));
        lipSkin.Position = AnyPosition();
        PickAny(skinDetailsSlider);
        details.UpdateSkinDetailTexture();
        hairColor.Position = AnyPosition();
        browHaircolor.Position = AnyPosition();
        PickAny(eyebrowSlider);
        PickAny(eyeSlider);

        foreach (var row in allVariables)
        {
            // A draw of 2 or more gives the milder reach. With a boldness of 0.5 the weights lie
            // within 20 or 37.5 either side of zero, and with 1 within 40 or 75.
            var reach = boldness * (Rng.Range(0, 4) >= 2 ? 40 : 75);
            row.valueSlider.Value = Rng.Range(-reach, reach);
            row.UpdateBlendShape();
        }

        UpdateAgeAndUI(boldness * Rng.Value);
    }

    /// <summary>However the preview was turned, it faces the lobby again afterwards.</summary>
    protected override void OnDisable() => character.Transform.LocalRotation = Quaternion.Identity;

    private static Vector3 AnyPosition() => new(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>
    /// A picker's Maximum is its number of textures, one past the last index. With five textures
    /// the draw stays at 4 or below and so avoids the stop that wraps to the first.
    /// </summary>
    private static void PickAny(Slider textures) => textures.Value = Rng.Range(0, textures.Maximum - 1);
}
