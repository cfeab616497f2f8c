/*
 * Builds the panel's elements and ties them to a `CharacterCustomizationUI`, which does the work
 * when a control changes. `Create` makes that component with its preview character and category
 * template, and `Tree` then builds the four pages, the tabs that switch between them and the two
 * buttons below. Building a page also stores its controls in fields of `ui`, and the handlers call
 * back into `ui` or into a picker, so each page is to be built once per component. `Line`,
 * `Textures` and `Colours` make the rows that the pages share.
 */
using Engine.UI;
using Game.Characters;
using Game.Characters.Editor;
using Game.Motion;
using Game.Transforms;
using Zelk.UI.Theming;
using static Game.Characters.StaticConvertUISaveDataToCharacterOnly;
using ColourTarget = Game.Characters.Editor.CharacterCustomizationUISkinColorSubCategory;

namespace Game.Content.Characters;

/// <summary>The lobby's customise panel, and beside it the area in which a drag turns the preview character.</summary>
internal static class AppearanceEditor
{
    private const float PanelWidth = 400;
    /// <summary>
    /// `Line` gives every title this same width, so that whatever follows the titles starts at the
    /// same distance from the left in row after row.
    /// </summary>
    private const float TitleWidth = 104;
    /// <summary>
    /// Slots are numbered from 1, so 3 gives the slots 1, 2 and 3.
    /// </summary>
    private const int Slots = 3;

    /// <summary>
    /// Static fields are initialised in the order they are written. Both shape templates therefore
    /// stand above `Category`, whose builder reads them; below it, a builder that ran at once would
    /// find null.
    /// </summary>
    private static readonly Template<CharacterCustomizationUISubCategory> BasicShape = ShapeRow(Theme.Accent);
    private static readonly Template<CharacterCustomizationUISubCategory> AdvancedShape = ShapeRow(Theme.TextFaint);

    private static readonly Template<CharacterCustomizationUICategory> Category =
        Ui.Template<CharacterCustomizationUICategory>("Category", category =>
        {
            // The category makes its own rows from these two templates, which differ only in the
            // colour of the slider's bar.
            category.subCatPrefab = BasicShape;
            category.subCatPrefabAdvanced = AdvancedShape;
            return Group(category.catTitle = new Strong());
        });

    public static Element Create(CharacterCustomization preview) =>
        Ui.Part(new CharacterCustomizationUI { character = preview, catPrefab = Category }, Tree);

    /// <summary>
    /// Each page is one element used twice: its tab shows and hides it, and the area under the tabs
    /// holds it as a child. That is why the pages are gathered in an array first. Calling a page
    /// method a second time would give the tabs a different element from the one on show, and would
    /// overwrite the controls stored in `ui`.
    /// </summary>
    private static Row Tree(CharacterCustomizationUI ui)
    {
        (string Title, Element Page)[] pages =
        [
            ("Face", FacePage(ui)), ("Colours", ColoursPage(ui)), ("Outfit", OutfitPage.Create(ui)), ("Slots", SlotsPage(ui)),
        ];
        return new Row
        {
            Align = Align.Stretch,
            Children =
            [
                new Element
                {
                    // The drag component is attached to this element, so its area, 560 wide beside
                    // the panel's 400, is where a drag turns the character.
                    Width = 560, BlocksPointer = true,
                    Children = [new Chip("Drag to turn") { Anchor = Anchor.Bottom, Fill = Theme.Glass }],
                }.With(new RotateObjectOnUIDrag { objectToRotate = ui.character.Transform, rotationSpeed = 0.5f }),
                new GlassPanel
                {
                    Width = PanelWidth, Spacing = 12, Fill = Theme.Surface,
                    Children =
                    [
                        new TabBar { Children = [.. pages.Select((page, index) => PageTab(page.Title, page.Page, isOpen: index == 0))] },
                        new Element { Height = Length.Fill, Children = [.. pages.Select(page => page.Page)] },
                        new Row
                        {
                            Spacing = Theme.GapSmall,
                            Children =
                            [
                                new SecondaryButton("Randomize", ui.RandomizeButton) { Icon = Glyphs.Dice, Width = Length.Fill },
                                new PrimaryButton("Save", () => ui.SaveData(1)) { Icon = Glyphs.Save, Width = Length.Fill },
                            ],
                        },
                        ui.status = new Caption("Loading your character") { Align = Align.Center },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Without `onChanged` the tab has no handler of its own, as with "Male".
    /// </summary>
    private static Tab WideTab(string title, bool isOn, Action<bool>? onChanged = null) =>
        new(title) { IsOn = isOn, OnChanged = onChanged, Width = Length.Fill, Padding = 0, Justify = Align.Center };

    /// <summary>
    /// The page starts out matching its tab, so only the first one, "Face", is visible at the
    /// start. Afterwards a page follows nothing but its own tab: opening "Slots" hides "Face" only
    /// because the "Face" tab then reports that it is off.
    /// </summary>
    private static Tab PageTab(string title, Element page, bool isOpen)
    {
        page.Visible = isOpen;
        return WideTab(title, isOpen, isOn => page.Visible = isOn);
    }

    /// <summary>
    /// Only the female tab carries a handler, since its flag alone tells the two choices apart. The
    /// three texture rows create their pickers here and pass the slider back into a field of `ui`.
    /// `categoryList` begins as an empty column.
    /// </summary>
    private static ScrollList FacePage(CharacterCustomizationUI ui) => new()
    {
        Children =
        [
            Group(
                new TabBar
                {
                    Margin = (0, 0, 0, Theme.GapTiny),
                    Children =
                    [
                        ui.maleToggle = WideTab("Male", isOn: true),
                        ui.femaleToggle = WideTab("Female", isOn: false, ui.UpdateGenderFromToggle),
                    ],
                },
                Line(new Body("Age"), ui.ageSlider = new ThemedSlider { OnChanged = _ => ui.UpdateAge() }),
                Textures("Skin", ui.details = new() { ui = ui, isSkin = true }, out ui.skinDetailsSlider),
                Textures("Eye colour", ui.eyeTextures = new() { ui = ui, isEyes = true }, out ui.eyeSlider),
                Textures("Eyebrows", ui.browTextures = new() { ui = ui, isBrows = true }, out ui.eyebrowSlider)),
            ui.categoryList = new Column { Spacing = Theme.GapSmall },
        ],
    };

    /// <summary>
    /// Each picker is stored in `ui` before it goes to `Colours`, so both hold the same object. The
    /// last argument picks a method from a target that doesn't exist yet; `Colours` makes the
    /// target and then asks for the method.
    /// </summary>
    private static ScrollList ColoursPage(CharacterCustomizationUI ui) => new()
    {
        Children =
        [
            Colours(ui, ui.primarySkin = Picker("Skin", skinSaturationMinMax, skinValueMinMax), skinMinHue, skinMaxHue,
                target => target.UpdatePrimarySkinColor),
            Colours(ui, ui.hairColor = Picker("Hair", hairSaturationMinMax, hairValueMinMax), hairMinHue, hairMaxHue,
                target => target.UpdatePrimaryHairColor),
            Colours(ui, ui.browHaircolor = Picker("Eyebrows", eyebrowSaturationMinMax, eyebrowValueMinMax), eyebrowMinHue, eyebrowMaxHue,
                target => target.UpdateEyebrowColor),
            Colours(ui, ui.lipSkin = Picker("Lips", lipSaturationMinMax, lipValueMinMax), lipMinHue, lipMaxHue,
                target => target.UpdatePrimaryLipColor),
        ],
    };

    /// <summary>
    /// The numbers run from 1 and not from 0, in step with the Save button of the panel, which
    /// passes 1 to `SaveData`.
    /// </summary>
    private static ScrollList SlotsPage(CharacterCustomizationUI ui) => new()
    {
        Children =
        [
            new Body("Your opponents see the character in slot 1. The other slots keep looks for later.") { Color = Theme.TextMuted },
            .. Enumerable.Range(1, Slots)
                .Select(number => Ui.Part(new CharacterCustomizationSaveSlot { charUi = ui, saveSlotIndex = number }, SlotRow)),
        ],
    };

    /// <summary>
    /// The title is made from `saveSlotIndex`, so the index must be set before this runs;
    /// `SlotsPage` does so in the initialiser.
    /// </summary>
    private static ListRow SlotRow(CharacterCustomizationSaveSlot slot) => new()
    {
        Spacing = Theme.GapSmall,
        Children =
        [
            new Strong($"Slot {slot.saveSlotIndex}") { Width = Length.Fill },
            new SecondaryButton("Load", slot.Load) { IsCompact = true },
            new SecondaryButton("Save here", slot.Save) { IsCompact = true },
        ],
    };

    private static Card Group(params Element[] rows) => new() { Padding = 12, Spacing = 0, Children = rows };

    /// <summary>
    /// Changes the title and slider it is given, so a width that the caller set on either is lost.
    /// An absent `before` or `after` stays in the list as null, and the row has to pass over it.
    /// </summary>
    private static Row Line(Label title, Slider slider, Element? before = null, Element? after = null)
    {
        title.Width = TitleWidth;
        title.Wraps = false;
        slider.Width = Length.Fill;
        return new Row { Spacing = Theme.GapTiny, Children = [title, before, slider, after] };
    }

    /// <summary>
    /// Zero lies in the middle of the range, so a shape can be pushed either way. The handler drops
    /// the slider's value and passes on only that something changed.
    /// </summary>
    private static Template<CharacterCustomizationUISubCategory> ShapeRow(Color bar) =>
        Ui.Template<CharacterCustomizationUISubCategory>("Shape", row => Line(
            row.subCatTitle = new Body(),
            row.valueSlider = new ThemedSlider { Minimum = -100, Maximum = 100, BarColor = bar, OnChanged = _ => row.UpdateBlendShape() }
                .With(new BlendShapeSliderValue())));

    /// <summary>
    /// `picker.slider` and the out parameter are the same slider, so the picker and `ui` always see
    /// one value. Slider and caption are both in place before `With` attaches the picker to the
    /// row.
    /// </summary>
    private static Row Textures(string title, CharacterCustomizationUITexturePicker picker, out Slider slider)
    {
        slider = picker.slider = new ThemedSlider { WholeNumbers = true, OnChanged = _ => picker.UpdateSkinDetailTexture() };
        return Line(new Body(title), slider, after: picker.choice = new Caption { Width = 64, Align = Align.End }).With(picker);
    }

    /// <summary>
    /// The name also becomes the heading in `Colours`, so a new heading changes the picker's
    /// `pickerUniqueName` as well.
    /// </summary>
    private static CharacterCustomizationColorPicker Picker(string name, Vector2 saturation, Vector2 value) =>
        new() { pickerUniqueName = name, saturationMinMax = saturation, valueMinMax = value };

    private static Card Colours(
        CharacterCustomizationUI ui, CharacterCustomizationColorPicker picker, Color minHue, Color maxHue,
        Func<ColourTarget, Action> handler)
    {
        static Element Dot(Color colour) => new() { Size = 12, Radius = Theme.Round, Fill = colour };
        // Initialisers run in written order, so `Value` is set while no handler is attached. The
        // other way round, the starting value could call the picker before its remaining sliders
        // exist.
        static ThemedSlider Control(Action changed) => new() { Value = 0.5f, OnChanged = _ => changed() };

        // The handler needs this instance: for "Lips" it returns `UpdatePrimaryLipColor` bound to
        // this very target, and the picker keeps that in `myEvent`.
        var target = new ColourTarget { charUI = ui };
        picker.myEvent = handler(target);
        // The swatch is one element shared by target and picker. Arguments are evaluated first, so
        // all sliders, dots and the swatch are assigned by the time `With` attaches the two
        // components.
        return Group(
            new Row
            {
                Children =
                [
                    target.subCatTitle = new Strong(picker.pickerUniqueName) { Width = Length.Fill },
                    target.finalColor = picker.finalColor =
                        new Element { Width = 48, Height = 20, Radius = Theme.Round, Border = Theme.LineStrong },
                ],
            },
            Line(new Body("Hue"), picker.hueSlider = Control(picker.UpdateHue),
                picker.hueLeft = Dot(minHue), picker.hueRight = Dot(maxHue)),
            Line(new Body("Saturation"), picker.saturationSlider = Control(picker.UpdateSaturation)),
            Line(new Body("Brightness"), picker.brightnessSlider = Control(picker.UpdateBrightness))).With(picker, target);
    }
}
