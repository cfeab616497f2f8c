/*
 * Edits a clan emblem as three layers, keeping a picture list, a picture index and a colour index
 * for each AvatarComplexPart. Load fills these and draws every layer, so it has to run before the
 * arrows, the swatches or GetAvatarInfo, which look the parts up by key. The arrows and the
 * swatches share one set of controls and act on whichever part TabListener.ActiveTab names at the
 * click. GetAvatarInfo turns the indexes back into stored choices.
 */
using static Zelk.UI.Clans.Emblems.ClanAvatarSelector;

namespace Zelk.UI.Clans.Emblems;

/// <summary>Composes an emblem of three layers, each with a picture and a colour.</summary>
public sealed class ComplexAvatarSelector : Component
{
    /// <summary>
    /// Pictures on offer for each part; IconsIndex holds a position in the list of the same part,
    /// so LoadPart replaces both together.
    /// </summary>
    private readonly Dictionary<AvatarComplexPart, List<IconData>> IconsPreset = [];
    private readonly Dictionary<AvatarComplexPart, int> IconsIndex = [];

    /// <summary>As stored, so that an index which the palette lacks is drawn as the nearest colour but saved unchanged.</summary>
    private readonly Dictionary<AvatarComplexPart, int> ColorsIndex = [];

    /// <summary>
    /// Filled in palette order, so a swatch's position here is also its colour index; MarkSwatch
    /// relies on that.
    /// </summary>
    private readonly List<ColorSwatch> swatches = [];
    /// <summary>
    /// Keeps the loaded info whole: GetAvatarInfo overwrites its three complex layers only, so its
    /// other fields, such as SimpleIconID, come back as they were loaded.
    /// </summary>
    private ClanAvatarInfo AvatarInfo = new();

    public Image BackgroundHolder { get; } = new();
    public Image ForegroundHolder { get; } = new();
    public Image EmblemHolder { get; } = new();
    public ComplexAvatarTabListener TabListener { get; } = new();
    public Element ColorButtonsRoot { get; } = new Grid { Columns = 6, Spacing = Theme.GapSmall };

    private static List<Color> Palette => ZelkScriptable.Get<ClanIcons>().ColorsToSet;

    public Element Build() => new Column
    {
        Spacing = Theme.Gap, Visible = false,
        Children =
        [
            Carousel(SelectLeftHandler, SelectRightHandler, BackgroundHolder, ForegroundHolder, EmblemHolder),
            TabListener.Build(),
            ColorButtonsRoot,
        ],
    }.With(this);

    public void Load(List<IconData> backgrounds, List<IconData> foregrounds, List<IconData> emblems, ClanAvatarInfo? info)
    {
        AvatarInfo = info ?? new ClanAvatarInfo();
        LoadPart(AvatarComplexPart.BACKGROUND, backgrounds, AvatarInfo.ComplexBackground);
        LoadPart(AvatarComplexPart.FOREGROUND, foregrounds, AvatarInfo.ComplexForeground);
        LoadPart(AvatarComplexPart.EMBLEM, emblems, AvatarInfo.ComplexEmblem);
        // Loading raises no tab event, so the swatches are marked here by hand. It comes after the
        // three LoadPart calls because marking reads the colour index they store.
        OnChangeComplexPart(TabListener.ActiveTab);
    }

    public ClanAvatarInfo GetAvatarInfo()
    {
        AvatarInfo.ComplexBackground = ChoiceOf(AvatarComplexPart.BACKGROUND);
        AvatarInfo.ComplexForeground = ChoiceOf(AvatarComplexPart.FOREGROUND);
        AvatarInfo.ComplexEmblem = ChoiceOf(AvatarComplexPart.EMBLEM);
        return AvatarInfo;
    }

    public void SelectLeftHandler() => StepPicture(TabListener.ActiveTab, -1);

    public void SelectRightHandler() => StepPicture(TabListener.ActiveTab, 1);

    protected override void OnCreate()
    {
        // Makes one set of swatches for all three parts; MarkSwatch has nothing to mark until this
        // has run.
        DrawColorTable();
        TabListener.OnTabSelected += OnChangeComplexPart;
    }

    private void LoadPart(AvatarComplexPart part, List<IconData> pictures, ColorAvatar? stored)
    {
        IconsPreset[part] = pictures;
        IconsIndex[part] = IndexOf(pictures, stored?.AvatarID);
        // A part with no stored choice starts on colour 0.
        ColorsIndex[part] = stored?.ColorID ?? 0;
        DisplayFromPart(part);
    }

    private void StepPicture(AvatarComplexPart part, int step)
    {
        // The sum may fall outside the list, and Nearest deals with that. With 5 pictures, a right
        // step from 4 asks for 5 and a left step from 0 asks for -1.
        IconsIndex[part] = Nearest(IconsIndex[part] + step, IconsPreset[part].Count);
        DisplayFromPart(part);
    }

    private void PickColor(AvatarComplexPart part, int index)
    {
        // The index is stored first, since both the drawing and the marking read it back from
        // ColorsIndex. Only here does a user's choice replace the stored colour.
        ColorsIndex[part] = index;
        DrawAvatarColor(part);
        MarkSwatch(part);
    }

    private void OnChangeComplexPart(AvatarComplexPart part) => MarkSwatch(part);

    private void DisplayFromPart(AvatarComplexPart part)
    {
        DrawAvatarSprite(part, PictureOf(part)?.Sprite);
        DrawAvatarColor(part);
    }

    private void DrawAvatarSprite(AvatarComplexPart part, Sprite? picture) => HolderOf(part).Sprite = picture;

    /// <summary>
    /// An empty palette has no entry to index, so it is tested first and the layer is drawn white.
    /// </summary>
    private void DrawAvatarColor(AvatarComplexPart part) =>
        HolderOf(part).Color = Palette.Count == 0 ? Color.White : Palette[ShownColorIndex(part)];

    private void DrawColorTable()
    {
        foreach (var (index, color) in Palette.Index())
        {
            var swatch = ZelkScriptable.Get<ClanPrefabs>().ColorButton.Instantiate(ColorButtonsRoot.Transform).Require<ColorSwatch>();
            swatch.Paint(color);
            // ActiveTab is read at the click, not when the swatch is made, which lets the same
            // swatch colour any part. The index is a fresh variable in each pass, so each handler
            // keeps its own.
            swatch.Button.OnClick = () => PickColor(TabListener.ActiveTab, index);
            swatches.Add(swatch);
        }
    }

    private void MarkSwatch(AvatarComplexPart part)
    {
        // Compares with the shown index, not the stored one, so the ring agrees with the drawn
        // colour. With 12 colours and a stored 20, the last swatch is marked while 20 stays in
        // ColorsIndex.
        foreach (var (index, swatch) in swatches.Index())
            swatch.MarkChosen(index == ShownColorIndex(part));
    }

    private int ShownColorIndex(AvatarComplexPart part) => Nearest(ColorsIndex[part], Palette.Count);

    /// <summary>
    /// Gives null when the index has no picture, as with an empty list; DisplayFromPart then clears
    /// the layer's sprite.
    /// </summary>
    private IconData? PictureOf(AvatarComplexPart part) => IconsPreset[part].ElementAtOrDefault(IconsIndex[part]);

    /// <summary>
    /// Takes the colour from ColorsIndex and not from ShownColorIndex, so opening and saving does
    /// not alter a colour that the palette lacks.
    /// </summary>
    private ColorAvatar ChoiceOf(AvatarComplexPart part) => new() { AvatarID = PictureOf(part)?.ID ?? "", ColorID = ColorsIndex[part] };

    private Image HolderOf(AvatarComplexPart part) => part switch
    {
        AvatarComplexPart.BACKGROUND => BackgroundHolder,
        AvatarComplexPart.FOREGROUND => ForegroundHolder,
        _ => EmblemHolder,
    };
}
