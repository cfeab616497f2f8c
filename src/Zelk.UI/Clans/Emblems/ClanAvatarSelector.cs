namespace Zelk.UI.Clans.Emblems;

/// <summary>The emblem editor, in whichever mode the game uses. It edits the record that it is given and sends nothing.</summary>
public sealed class ClanAvatarSelector : Component
{
    public SimpleAvatarSelector SimpleSelector { get; } = new();
    public ComplexAvatarSelector ComplexSelector { get; } = new();

    private static ClanIcons Icons => ZelkScriptable.Get<ClanIcons>();

    private static bool IsSimple => Icons.DisplayMode == ClanAvatarViewMode.SIMPLE;

    public Element Build() => new Panel
    {
        Width = 440, Height = Length.Fill, Justify = Align.Center, Padding = Theme.GapLarge,
        Children = [SimpleSelector.Build(), ComplexSelector.Build()],
    }.With(this);

    public void Load(ClanAvatarInfo? info)
    {
        SimpleSelector.SceneObject.SetActive(IsSimple);
        ComplexSelector.SceneObject.SetActive(!IsSimple);
        if (IsSimple)
            SimpleSelector.Load(Icons.AllSprites, info);
        else
            ComplexSelector.Load(Icons.Backgrounds, Icons.Foregrounds, Icons.Emblems, info);
    }

    public ClanAvatarInfo GetAvatarInfo() => IsSimple ? SimpleSelector.GetAvatarInfo() : ComplexSelector.GetAvatarInfo();

    /// <summary>The place of the picture with that id, or else the first.</summary>
    internal static int IndexOf(List<IconData> pictures, string? id) => Math.Max(0, pictures.FindIndex(picture => picture.ID == id));

    /// <summary>The nearest place that a list of that length has; 0 in an empty one.</summary>
    internal static int Nearest(int index, int count) => Math.Clamp(index, 0, Math.Max(0, count - 1));

    /// <summary>A picture between the arrows that page through its choices.</summary>
    internal static Row Carousel(Action onLeft, Action onRight, params Image[] layers) => new()
    {
        Justify = Align.Center, Spacing = Theme.GapLarge,
        Children =
        [
            new IconButton(Glyphs.ChevronLeft, onLeft) { Fill = Theme.Raised },
            new Element { Size = 216, Children = layers },
            new IconButton(Glyphs.ChevronRight, onRight) { Fill = Theme.Raised },
        ],
    };
}
