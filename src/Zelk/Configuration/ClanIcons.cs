/*
 * Resolves the ids and colour indexes of a clan avatar to sprites and tints. The rows live in
 * public lists; Initialize copies them into one dictionary per list when the asset is loaded, and
 * the icon getters below read those dictionaries. Rows therefore have to be in the lists before
 * Initialize runs. With no Resource attribute, the asset is looked up under its class name.
 */
using Engine.Rendering;

namespace Zelk.Configuration;

public enum ClanAvatarViewMode
{
    SIMPLE,
    COMPLEX,
}

/// <summary>Clan avatars: whole icons, or three tinted layers.</summary>
public class ClanIcons : IconsData
{
    private Dictionary<string, Sprite> SimpleIconsDictionary = [];
    private Dictionary<string, Sprite> BackgroundIconsDictionary = [];
    private Dictionary<string, Sprite> ForegroundIconsDictionary = [];
    private Dictionary<string, Sprite> EmblemsIconsDictionary = [];

    public Sprite? DefaultAvatar { get; set; }
    public ClanAvatarViewMode DisplayMode { get; set; }
    public List<IconData> Backgrounds { get; set; } = [];
    public List<IconData> Foregrounds { get; set; } = [];
    public List<IconData> Emblems { get; set; } = [];

    /// <summary>The tints to pick from. Avatars store an index, so only append.</summary>
    public List<Color> ColorsToSet { get; set; } = [];

    /// <summary>
    /// A null id is looked up as an empty one, since a dictionary throws on a null key; an id
    /// without a row gives null.
    /// </summary>
    public Sprite? GetSimpeIcon(string? id) => SimpleIconsDictionary.GetValueOrDefault(id ?? "");

    public Sprite? GetBackgroundIcon(string? id) => BackgroundIconsDictionary.GetValueOrDefault(id ?? "");

    public Sprite? GetForegroundIcon(string? id) => ForegroundIconsDictionary.GetValueOrDefault(id ?? "");

    public Sprite? GetEmblemIcon(string? id) => EmblemsIconsDictionary.GetValueOrDefault(id ?? "");

    /// <summary>
    /// With three colours, indexes 0 to 2 give a tint, while -1 or 3 gives white instead of
    /// throwing.
    /// </summary>
    public Color GetColorByIndex(int index) => index >= 0 && index < ColorsToSet.Count ? ColorsToSet[index] : Color.White;

    public bool SimpleIconsExist() => AllSprites.Count > 0;

    /// <summary>
    /// One row in any of the three layers is enough; the other two may be empty.
    /// </summary>
    public bool ComplexIconsExist() => Backgrounds.Count + Foregrounds.Count + Emblems.Count > 0;

    public void RemoveBackground(string? id) => RemoveFirst(Backgrounds, id);

    public void RemoveForeground(string? id) => RemoveFirst(Foregrounds, id);

    public void RemoveEmblems(string? id) => RemoveFirst(Emblems, id);

    protected override void Initialize()
    {
        SimpleIconsDictionary = ById(AllSprites);
        BackgroundIconsDictionary = ById(Backgrounds);
        ForegroundIconsDictionary = ById(Foregrounds);
        EmblemsIconsDictionary = ById(Emblems);
    }

    /// <summary>Takes out the first row of that id, if any, and gives back the room it held.</summary>
    private static void RemoveFirst(List<IconData> rows, string? id)
    {
        // A null or empty id becomes -1 without a search, so it cannot take out a row whose own ID
        // is empty.
        var index = string.IsNullOrEmpty(id) ? -1 : rows.FindIndex(row => row.ID == id);
        if (index < 0)
            return;

        rows.RemoveAt(index);
        rows.TrimExcess();
    }

    private static Dictionary<string, Sprite> ById(List<IconData> rows) => rows.ToDictionary(row => row.ID, row => row.Sprite);
}
